namespace Vorlan.Game.Skills.Fighter;

/// <summary>
/// The Fighter's piercing focus: a chance to ignore a monster's defence while it lasts, with the counter rule
/// of the other buffs.
/// </summary>
public class IgnoreDefenseSkill : AuraBuff
{
    public const int SkillIdFocus = 1544;

    /// <summary>Height over a caster riding the Dark Wolf; the horse and the bear lift nothing.</summary>
    private const float RideLift = 1.2f;

    /// <summary>Half a percent a point plus one, and the passive's bonus.</summary>
    public static byte Rate(int points, float passive) => (byte)((int)(0.5f * Math.Max(points, 0) + 1) + (int)passive);

    protected override bool OnSecondTimer => true;

    protected override void Apply(BaseCharacter hero) =>
        hero.FIgnoreDefenseRate = Rate(Players.MainPlayer.GetSkillPoint(SkillModel.Id), hero.FPassiveAddIgnoreDefense);

    protected override int Casts(BaseCharacter hero) => hero.FIgnoreDefenseRateCount;

    protected override void SetCasts(BaseCharacter hero, int count) => hero.FIgnoreDefenseRateCount = count;

    protected override void Lift(BaseCharacter hero) => hero.FIgnoreDefenseRate = 0;

    protected override float Rise(ISkillCaster caster) => Wizard.SpellMath.RidesWolf(caster) ? RideLift : 0;
}
