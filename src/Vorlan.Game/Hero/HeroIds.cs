using Vorlan.Game.Data;

namespace Vorlan.Game.Hero;

/// <summary>Item, world and skill ids that the hero's rules test.</summary>
public static class HeroIds
{
    /// <summary>Sword definition ids by weapon kind.</summary>
    public static bool IsAxe(int id) => id is >= 96 and <= 103;

    public static bool IsClaw(int id) => id is >= 104 and <= 111;

    public static bool IsLance(int id) => id is (>= 0 and <= 2) or (>= 112 and <= 127);

    public static bool IsSpear(int id) => id is >= 128 and <= 143;

    /// <summary>In the town, left of this x the hero stands in the safe zone.</summary>
    public const float SafeZoneX = -30;

    /// <summary>The town street band left of the town's edge, in world units.</summary>
    public const float StreetTop = -2.2f;
    public const float StreetBottom = -3.5f;
    public const float StreetLength = 25;
    public const float EliteStreetLength = 40;

    /// <summary>The two horse skills; the Dark Horse launches them, not the rider.</summary>
    [Ids(IdKind.Skill)]
    public const int EarthShake = 1285;

    [Ids(IdKind.Skill)]
    public const int Furious = 1288;

    [Ids(IdKind.Skill)]
    public const int FighterDragonKick = 1539;

    [Ids(IdKind.Skill)]
    public const int SkullPiece = 1029;

    [Ids(IdKind.Skill)]
    public const int DestructionLaser = 267;

    [Ids(IdKind.Skill)]
    public const int Wrath = 1796;

    /// <summary>The Wizard's passive that lets a laser cast while one burns continue it.</summary>
    [Ids(IdKind.Skill, ForClass = ClassType.Wizard)]
    public const int DestructionLaserPassive = 303;

    /// <summary>The Archer's passive behind the double shot and its switch on the display.</summary>
    [Ids(IdKind.Skill, ForClass = ClassType.Archer)]
    public const int DoubleShot = 600;

    /// <summary>Passive skills read by the hero's values.</summary>
    [Ids(IdKind.Skill, ForClass = ClassType.Knight)]
    public const int KnightDualRate = 32;

    [Ids(IdKind.Skill, ForClass = ClassType.Knight)]
    public const int KnightExcellent = 33;

    [Ids(IdKind.Skill, ForClass = ClassType.Knight)]
    public const int KnightDamage = 34;

    [Ids(IdKind.Skill, ForClass = ClassType.Knight)]
    public const int KnightHealth = 35;

    [Ids(IdKind.Skill, ForClass = ClassType.Knight)]
    public const int KnightDash = 36;

    [Ids(IdKind.Skill, ForClass = ClassType.Knight)]
    public const int KnightFury = 37;

    /// <summary>Monsters that reflection never answers.</summary>
    public static bool IsUnreflectable(int monsterId) => monsterId is 20 or 21;

    /// <summary>Seconds from a death to the return to the town.</summary>
    public const float RespawnSeconds = 5;

    [Ids(IdKind.Item, Category = ItemCategory.Pet)]
    public const int DarkHorse = 17;

    [Ids(IdKind.Item, Category = ItemCategory.Pet)]
    public const int DarkRaven = 16;

    [Ids(IdKind.Item, Category = ItemCategory.Pet)]
    public const int DarkWolf = 32;

    [Ids(IdKind.Item, Category = ItemCategory.Pet)]
    public const int DarkBear = 33;
    public const int AngelLimit = 16;
}
