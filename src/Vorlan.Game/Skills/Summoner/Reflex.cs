using Vorlan.Game.UI;
using static Vorlan.Game.Skills.Summoner.SummonerRules;

namespace Vorlan.Game.Skills.Summoner;

/// <summary>The Summoner's reflecting buff: while it runs, part of each blow goes back to the monster.</summary>
public class Reflex : SummonerBuffSkill
{
    public const int BuffSkillId = 1027;
    public const int PassiveSkillId = SummonerRules.SleepPassive;

    /// <summary>Percent of a blow reflected by the buff's points.</summary>
    public static float SkillPointToPercent(int point) => point * 0.5f + 10;

    /// <summary>Extra reflection percent from the passive's points.</summary>
    public static float PassiveSkillPointToPercent(int point) => point;

    public static float SkillPointToExistTime(int point) => point * 0.15f + 8;

    protected override float LifeOf(int points) => SkillPointToExistTime(points);

    protected override void Launched(BaseCharacter hero, int points)
    {
        if (UIManager.instance is { } ui)
            ui.BuffSkillTimeValue = (int)_life;
    }

    protected override void Tick() => FollowOwner();

    protected override List<BaseSkill>? Owned => LaunchByGChar ? GCharacter?.ReflexSkill : Character?.ReflexSkill;
}
