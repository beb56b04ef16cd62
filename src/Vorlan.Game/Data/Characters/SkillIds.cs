namespace Vorlan.Game.Data.Characters;

/// <summary>Skill ids that the character's own rules test.</summary>
public static class SkillIds
{
    /// <summary>Knight passive that lets a sword be held in the right hand.</summary>
    [Ids(IdKind.Skill, ForClass = ClassType.Knight)]
    public const int KnightTwoSwords = 32;

    /// <summary>Knight passive whose level adds SD per reset.</summary>
    [Ids(IdKind.Skill, ForClass = ClassType.Knight)]
    public const int KnightSdPassive = 35;

    /// <summary>Fighter passive that multiplies two matching weapons.</summary>
    [Ids(IdKind.Skill, ForClass = ClassType.Fighter)]
    public const int FighterResonance = 1572;

    /// <summary>Warlord skills that gain from energy and strength.</summary>
    [Ids(IdKind.Skill, ForClass = ClassType.Warlord)]
    public static readonly int[] WarlordScaled = [1281, 1282, 1283, 1287, 1289];
}
