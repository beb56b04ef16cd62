using Vorlan.Engine;
using Vorlan.Game.World.Selection;
using Vorlan.Testing;
using Xunit.Abstractions;

namespace Vorlan.Game.Tests.World;

/// <summary>
/// A prepared Knight of the stage each world is made for goes there on auto-hunt, on the seeded dice: it must kill
/// and live; so must every other class in the hardest of them. The stages (<see cref="PreparedStage"/>) are what a player brings: a level with its points spent, the
/// best gear it may wear then as far as jewels, runes and the machine take a player, and the resets of late play.
/// </summary>
public class StageWorldTests(ITestOutputHelper output)
{
    private static readonly PreparedStage Fresh30 = PreparedStage.Level30;
    private static readonly PreparedStage Level80 = PreparedStage.Level80;
    private static readonly PreparedStage Level150 = PreparedStage.Level150;
    private static readonly PreparedStage Level220 = PreparedStage.Level220;
    private static readonly PreparedStage Reset5 = PreparedStage.Reset5;
    private static readonly PreparedStage Endgame = PreparedStage.Endgame;

    /// <summary>The stage each world with monsters is made for, with a Knight.</summary>
    public static TheoryData<int, PreparedStage, string> Worlds()
    {
        var rows = new TheoryData<int, PreparedStage, string>();
        foreach (var (world, stage) in KnightWorlds)
            rows.Add(world, stage, "Knight");
        // Every other class where the monsters are strongest: the last world before the endgame, the hero
        // status world, the dungeon that drags, the tower's top (only the floor's chosen skills bite) and the
        // three last worlds.
        int[] hardest = [12, 15, 18, 25, 30, 31, 50];
        foreach (var look in ClassLook.PanelOrder.Skip(1))
        foreach (var world in hardest)
            rows.Add(world, KnightWorlds.First(w => w.World == world).Stage, look.Name);
        return rows;
    }

    private static readonly (int World, PreparedStage Stage)[] KnightWorlds =
    [
        (2, Fresh30),
        (3, Fresh30),
        (4, Level80),
        (5, Level80),
        (6, Level80),
        (7, Level150),
        (8, Level150),
        (9, Level150),
        (10, Level220),
        (11, Level220),
        (13, Reset5),
        (15, Level220),
        (16, Level220),
        (14, Reset5),
        (17, Endgame),
        (19, Endgame),
        (20, Endgame),
        (21, Endgame),
        (22, Endgame),
        (23, Endgame),
        (24, Endgame),
        // The strongest residents: 100,000 to 200,000,000 health, fixed by kind.
        (12, Reset5),
        (18, Endgame),
        (25, Endgame),
        (30, Endgame),
        (31, Endgame),
        (50, Endgame),
    ];

    /// <summary>A minute on auto-hunt from the world's start: three kills (fewer on a small tower floor), no death.</summary>
    [Theory]
    [MemberData(nameof(Worlds))]
    public void APreparedCharacterKillsThereAndLives(int world, PreparedStage stage, string hero)
    {
        const int seconds = 60;
        var play = StagePlay.Start(stage, hero: hero);
        play.Arrive(world);
        Dice.Seed((ulong)world);
        var p = StagePlay.Player;
        var character = StagePlay.Hero;
        var killed = p.MonsterKilled;
        var asked = Math.Min(3, WorldPlay.Controller.Monsters.Count);
        var times = new List<int>();
        play.AutoHunt();
        for (var second = 1; second <= seconds && !character.IsDied; second++)
        {
            play.Play.Driver.Advance(1);
            while (p.MonsterKilled - killed > times.Count)
                times.Add(second);
        }
        output.WriteLine(
            $"{hero} of {stage} in world {world}: kills at {string.Join(", ", times.Take(asked))} s; {StagePlay.Look()}"
        );
        Assert.True(
            !character.IsDied && times.Count >= asked,
            $"{hero} of {stage} in world {world}: {times.Count} kills, died {character.IsDied}; dealt {StagePlay.Dealt(WorldPlay.Controller.Monsters)}; {StagePlay.Look()}"
        );
    }
}
