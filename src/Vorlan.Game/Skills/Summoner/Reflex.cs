namespace Vorlan.Game.Skills.Summoner;

/// <summary>The Summoner's reflecting buff: while it runs, part of each blow goes back to the monster.</summary>
public class Reflex : BaseSkill
{
    public const int BuffSkillId = 1027;
    public const int PassiveSkillId = 1102;

    /// <summary>Percent of a blow reflected by the buff's points.</summary>
    public static float SkillPointToPercent(int point) => point * 0.5f + 10;

    /// <summary>Extra reflection percent from the passive's points.</summary>
    public static float PassiveSkillPointToPercent(int point) => point;
}
