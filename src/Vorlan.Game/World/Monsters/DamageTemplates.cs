/*
 * Names the pooled text objects for floating numbers and picks one for a main number from the
 * marks of its blow. ForMain tests the marks one after another, so Critical with Holy gives
 * CriticalDamageText, and no marks give Plain.
 */
namespace Vorlan.Game.World.Monsters;

/// <summary>The pool templates of the floating numbers.</summary>
public static class DamageTemplates
{
    public const string Plain = "DamageText";
    public const string Critical = "CriticalDamageText";
    public const string Excellent = "ExcellentDamageText";
    public const string Holy = "HolyDamageText";
    public const string SuperPower = "SuperPowerDamageText";
    public const string Resonance = "ResonanceDamageText";
    public const string Wrath = "WrathDamageText";
    /// <summary>
    /// ForMain returns this only when DefenseIgnored is the sole mark it recognises.
    /// </summary>
    public const string Player = "PlayerDamageText";
    /// <summary>
    /// ForMain never returns this or the three names below; a caller has to name them itself.
    /// </summary>
    public const string Poison = "PoisonDamageText";
    public const string Fire = "FireDamageText";
    public const string Ice = "IceDamageText";
    public const string Shield = "SDDamageText";

    /// <summary>The template of a main number: the first marked kind wins.</summary>
    public static string ForMain(DamageKind marks) =>
        marks.HasFlag(DamageKind.SuperPower) ? SuperPower
        : marks.HasFlag(DamageKind.Critical) ? Critical
        : marks.HasFlag(DamageKind.Excellent) ? Excellent
        : marks.HasFlag(DamageKind.Holy) ? Holy
        : marks.HasFlag(DamageKind.Resonance) ? Resonance
        : marks.HasFlag(DamageKind.Wrath) ? Wrath
        : marks.HasFlag(DamageKind.DefenseIgnored) ? Player
        : Plain;
}
