namespace Vorlan.Game.Data.Characters;

/// <summary>Skill ids that the character's own rules test.</summary>
public static class SkillIds
{
    /// <summary>Knight passive that lets a sword be held in the right hand.</summary>
    public const int KnightTwoSwords = 32;

    /// <summary>Knight passive whose level adds SD per reset.</summary>
    public const int KnightSdPassive = 35;

    /// <summary>Fighter passive that multiplies two matching weapons.</summary>
    public const int FighterResonance = 1572;

    /// <summary>Warlord skills that gain from energy and strength.</summary>
    public static readonly int[] WarlordScaled = [1281, 1282, 1283, 1287, 1289];
}
