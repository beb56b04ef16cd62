using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.World;

// The monster registry: the active monsters of the current world, in the order they were added.
public sealed partial class GameController
{
    private readonly List<BaseMonster> _monsters = new();

    public IReadOnlyList<BaseMonster> Monsters => _monsters;

    public void AddMonster(BaseMonster monster)
    {
        if (!_monsters.Contains(monster))
            _monsters.Add(monster);
    }

    public void RemoveMonster(BaseMonster monster) => _monsters.Remove(monster);

    public void CleanMonster() => _monsters.Clear();
}
