namespace Vorlan.Game.Skills.Lancer;

/// <summary>
/// The Lancer's wrath: lower defence for more damage while it lasts. Each cast overwrites the rate and counts
/// itself; the rate goes when the last running wrath ends or the hero dies.
/// </summary>
public class WrathSkill : AuraBuff
{
    public const int SkillIdWrath = HeroIds.Wrath;

    /// <summary>Percent of defence given up and of damage gained: half the points, plus two.</summary>
    public static short Rate(int points) => (short)(Math.Max(points, 0) * 0.5f + 2);

    protected override bool OnSecondTimer => true;

    protected override void Apply(BaseCharacter hero) =>
        hero.LWrathRate = Rate(Players.MainPlayer.GetSkillPoint(SkillModel.Id));

    protected override int Casts(BaseCharacter hero) => hero.LWrathRateCount;

    protected override void SetCasts(BaseCharacter hero, int count) => hero.LWrathRateCount = count;

    protected override void Lift(BaseCharacter hero) => hero.LWrathRate = 0;
}
