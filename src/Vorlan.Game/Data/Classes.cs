namespace Vorlan.Game.Data;

/// <summary>The class tests by class value: each class owns the sixteen values from its own.</summary>
public static class Classes
{
    public static bool IsKnight(int value) => value is >= 0 and < 16;

    public static bool IsWizard(int value) => value is >= 16 and < 32;

    public static bool IsArcher(int value) => value is >= 32 and < 48;

    public static bool IsMagicKnight(int value) => value is >= 48 and < 64;

    public static bool IsWarlord(int value) => value is >= 64 and < 80;

    public static bool IsSummoner(int value) => value is >= 80 and < 96;

    public static bool IsFighter(int value) => value is >= 96 and < 112;

    public static bool IsLancer(int value) => value is >= 112 and < 128;

    /// <summary>The class a value belongs to; none outside the eight classes' values.</summary>
    public static ClassType? FamilyOf(int value) => value is >= 0 and < 128 ? (ClassType)(value / 16 * 16) : null;
}
