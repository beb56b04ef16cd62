namespace Vorlan.Game.Skills.Warlord;

/// <summary>The Warlord's battle cry: a banner of flame at the weapon while every blow strikes harder.</summary>
public class IncreaseWarlordDamage : CountedBuff
{
    /// <summary>The damage raise in percent by the cry's points.</summary>
    public static float SkillPointToDamage(int point) => point * 2 + 48;

    protected override bool OnSecondTimer => false;

    protected override void Apply(BaseCharacter hero) =>
        hero.WLIncreasingDamage = SkillPointToDamage(Players.MainPlayer.GetSkillPoint(SkillModel.Id));

    protected override int Casts(BaseCharacter hero) => hero.WLDamageCall;

    protected override void SetCasts(BaseCharacter hero, int count) => hero.WLDamageCall = count;

    protected override void Lift(BaseCharacter hero) => hero.WLIncreasingDamage = 0;

    protected override void PlaceAtStart(ISkillCaster caster) => Place(SkillPlacement.WeaponAnchor);

    protected override void Follow(ISkillCaster caster) =>
        Transform.Position = (caster.WeaponAnchorTransform ?? caster.Object.Transform).Position;
}
