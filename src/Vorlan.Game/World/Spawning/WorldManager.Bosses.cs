using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.World.Spawning;

// What the bosses, the map events and the Seven Towers hook into. Their rules stand with those events;
// here they find the monsters of this world.
public partial class WorldManager
{
    /// <summary>Dark Mona's event: the world she walks in (0: none), and what the last blow left of her.</summary>
    public static int _darkMonaWorldId;
    public static bool _foundDarkMona;
    public static int _darkMonaHealth;
    public static float _darkMonaPosX;
    public static float _darkMonaPosY;

    /// <summary>A blow landed on Dark Mona; at 0 her event is over.</summary>
    public static void OnDarkMonaHit(int health)
    {
        _foundDarkMona = true;
        _darkMonaHealth = health;
        if (health > 0)
            return;
        _darkMonaWorldId = 0;
        _foundDarkMona = false;
        UI.UIManager.instance?.DarkMonaAlert?.Hide();
    }

    public virtual void CheckAndCreateGlobalBoss() { }

    public virtual void CheckAndCreateNarkanBoss() { }

    /// <summary>The Narkan Lord's event is over (defeated or gone): its boss leaves this world.</summary>
    public virtual void EndNarkanBoss() { }

    public virtual void CheckAndCheckShadowOfNatas() { }

    public virtual void EndShadowOfNatasBoss() { }

    /// <summary>The Goblin Legion leaves at once: its boss and every creep.</summary>
    public void EndGlobalBoss()
    {
        for (var i = _monsters.Count - 1; i >= 0; i--)
        {
            var monster = _monsters[i];
            if (monster.MonsterId is not (MonsterIds.GoblinCreep or MonsterIds.GoblinBoss))
                continue;
            GameController.instance?.RemoveMonster(monster);
            Engine.Scenes.GameObject.Destroy(monster.GameObject);
            _monsters.RemoveAt(i);
        }
    }
}
