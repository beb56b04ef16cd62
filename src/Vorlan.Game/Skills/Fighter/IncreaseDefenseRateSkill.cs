namespace Vorlan.Game.Skills.Fighter;

/// <summary>
/// The Fighter's guard: a higher defence rate while it lasts. Each cast overwrites the value and counts itself;
/// the value goes when the last running guard ends or the hero dies.
/// </summary>
public class IncreaseDefenseRateSkill : CountedBuff
{
    public const int SkillIdGuard = 1543;

    /// <summary>Two percent a point, raised by the defence passive's share of itself.</summary>
    public static short Rate(int points, short passive)
    {
        var b = 2 * Math.Max(points, 0);
        return (short)(b + (int)(passive * b / 100f));
    }

    protected override bool OnSecondTimer => false;

    protected override void Apply(BaseCharacter hero) =>
        hero.FIncreaseDefenseRate = Rate(
            Players.MainPlayer.GetSkillPoint(SkillModel.Id),
            hero.FPassiveIncreaseDefenseRate
        );

    protected override int Casts(BaseCharacter hero) => hero.FIncreaseDefenseRateCount;

    protected override void SetCasts(BaseCharacter hero, int count) => hero.FIncreaseDefenseRateCount = count;

    protected override void Lift(BaseCharacter hero) => hero.FIncreaseDefenseRate = 0;

    protected override void Launched(BaseCharacter hero) => RefreshSheet();

    protected override void Ended(BaseCharacter hero, bool cleared, bool died) => RefreshSheet();
}
