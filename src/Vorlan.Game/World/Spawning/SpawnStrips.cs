/*
 * Answers two questions from fixed tables keyed by world and monster id: where a monster is
 * placed, and how long it stays dead. WorldManager.Reborn asks Of for every placement and draws a
 * random point inside the strip; on null it falls back to the record's MinArea and MaxArea and the
 * current world's vertical bounds. The spot matters only for monster 17 in world 14 and monster 42
 * in world 50, where an unlisted spot also gives null. WorldManager.RespawnStep asks
 * RespawnSeconds on each one-second step; worlds 10 and 16 set one wait for all their monsters,
 * before the id is looked at.
 */
namespace Vorlan.Game.World.Spawning;

/// <summary>Where each monster of a world spawns, and how long a dead one waits; world units and seconds.</summary>
public static class SpawnStrips
{
    /// <summary>x and y ranges of a strip.</summary>
    public readonly record struct Strip(float Left, float Right, float Bottom, float Top);

    /// <summary>
    /// Lower y edge shared by the strips, except those of world 14, which run from -0.8 to 0.8;
    /// changing it moves the rest together, but not the fallback placement, which takes its bottom
    /// from the current world. For example, Of(13, 22, 0) gives x from 60 to 82 and y from -4.5 to
    /// -1, while Of(14, 17, 2) gives x from -25 to 25, and Of(14, 17, 0) gives null. A new strip
    /// must keep Left below Right and this value below its Top, since Reborn passes each pair to
    /// Dice.Range as lower and upper bound.
    /// </summary>
    private const float Ground = -4.5f;

    /// <summary>The strip of a monster in a world, or none when the record's own strip applies.</summary>
    public static Strip? Of(int world, int monsterId, int spot) =>
        (world, monsterId) switch
        {
            (1, 1) => new(-29, 10, Ground, 0),
            (1, 2) => new(10, 29, Ground, 0),
            (2, 2) => new(-29, 29, Ground, 0),
            (3, 2) => new(-29, -10, Ground, 0),
            (3, 3) => new(-19, 29, Ground, 0),
            (4, 4) => new(-58, 30, Ground, 0.5f),
            (4, 5) => new(30, 58, Ground, 0.5f),
            (5, 6) => new(10, 50, Ground, 1),
            (5, 7 or 8) => new(-53, 10, Ground, 1),
            (6, 9 or 10) => new(-39, 39, Ground, 0),
            (7, 11) => new(-40, 10, Ground, 0),
            (7, 12) => new(10, 45, Ground, 0),
            (8, 13) => new(-40, 10, Ground, 0),
            (8, 14) => new(10, 43, Ground, 0),
            (9, 15) => new(-80, -25, Ground, 0.5f),
            (9, 16) => new(-25, 50, Ground, 0.5f),
            (9, 17) => new(50, 83, Ground, 0.5f),
            (10, 128 or 129 or 130) => new(-17, 17, Ground, 0),
            (11, 18) => new(-95, 30, Ground, 0),
            (11, 19) => new(31, 95, Ground, 0),
            (12, 19) => new(-94.5f, 94.5f, Ground, 0),
            (12, 20) => new(-95, 95, Ground, 0),
            (12, 21) => new(60, 95, Ground, 0),
            (13, 22) => new(60, 82, Ground, -1),
            (13, 23) => new(-80, -25, Ground, -1),
            (13, 24) => new(-25, 70, Ground, -1),
            (14, 17) => spot switch
            {
                1 => new(-84, -25, -0.8f, 0.8f),
                2 => new(-25, 25, -0.8f, 0.8f),
                3 => new(25, 85, -0.8f, 0.8f),
                _ => null,
            },
            (14, 512) => new(100, 150, -0.8f, 0.8f),
            (15, 25) => new(15, 75, Ground, -1),
            (15, 26) => new(-75, -15, Ground, -1),
            (15, 27) => new(-75, -50, Ground, -1),
            (16, 131 or 132 or 133) => new(-15, 15, Ground, -1),
            (17, 29) => new(-85, 20, Ground, 0),
            (17, 30) => new(-20, 85, Ground, 0),
            (17, 31) => new(30, 85, Ground, 0),
            (17, 120) => new(-70, 80, Ground, 0),
            (18, 50) => new(-92, -10, Ground, 0),
            (18, 51) => new(10, 92, Ground, 0),
            (18, 120) => new(-85, 85, Ground, 0),
            (19, 33) or (20, 34) or (21, 35) or (22, 36) or (23, 34 or 37) or (24, 33 or 38) => new(
                -9.5f,
                9.5f,
                Ground,
                0
            ),
            (25, 39) => new(-9.5f, 9.5f, Ground, -0.5f),
            (30, 30 or 50 or 51) => new(-92, 85, Ground, 0),
            (31, 40) => new(-95, 95, Ground, 0),
            (31, 41) => new(-94.5f, 94.5f, Ground, 0),
            (50, 42) => spot switch
            {
                1 => new(60, 80, Ground, 1),
                2 => new(20, 60, Ground, 1),
                3 => new(-10, 20, Ground, 1),
                4 => new(-50, -10, Ground, 1),
                _ => null,
            },
            (50, 44) => new(-90, -50, Ground, 1),
            _ => null,
        };

    /// <summary>Seconds a dead monster waits before it comes back, counted in whole one-second steps.</summary>
    public static int RespawnSeconds(int world, int monsterId) =>
        world switch
        {
            10 => 5,
            16 => 6,
            _ => monsterId switch
            {
                >= 1 and <= 15 => 8,
                16 => 10,
                17 => 15,
                18 => 5,
                19 => 6,
                20 => 45,
                21 => 120,
                22 => 60,
                23 => 7,
                24 => 8,
                25 or 26 => 9,
                27 => 0,
                28 => 10,
                29 or 30 => 8,
                31 or 32 => 10,
                >= 33 and <= 39 => 0,
                40 => 120,
                41 => 9,
                42 => 8,
                43 => 10,
                44 => 8,
                >= 45 and <= 51 => 10,
                120 => 5,
                128 => 5,
                >= 129 and <= 133 => 8,
                512 => 0,
                _ => 10,
            },
        };
}
