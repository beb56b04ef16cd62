using Vorlan.Game.World.Drops;

namespace Vorlan.Game.Tests.World;

/// <summary>A Knight in the town's field of the real game, with the monsters its world spawned.</summary>
internal sealed class MonsterPlay
{
    private MonsterPlay(WorldPlay play) => Play = play;

    public WorldPlay Play { get; }

    public static MonsterPlay Knight(Action<CharacterData>? prepare = null)
    {
        return new MonsterPlay(WorldPlay.NewHero(0, prepare));
    }

    public static WorldManager World =>
        GameController.instance?.WorldManager ?? throw new InvalidOperationException("no world loaded");

    public static Vorlan.Game.Hero.BaseCharacter Hero =>
        GameController.instance?.MainPlayer ?? throw new InvalidOperationException("no hero");

    public static IEnumerable<BaseMonster> Of(int monsterId) => World.Monsters.Where(m => m.MonsterId == monsterId);

    public static BaseMonster First(int monsterId) => Of(monsterId).First();

    public void Seconds(double seconds) => Play.Driver.Advance(seconds);

    public void Ticks(int count = 1) => Play.Driver.Ticks(count);

    /// <summary>Every other monster out of the way, so one can be watched alone.</summary>
    public static void KeepOnly(BaseMonster kept)
    {
        foreach (var m in World.Monsters)
            if (m != kept)
                m.SetPositionImmediately(new Vector2(-29, -4.5f));
    }

    public static IEnumerable<ItemDropped> GroundItems => World.ItemDroppedList;
}
