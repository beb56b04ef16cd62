using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Skills.Lancer;

/// <summary>A volley of spectral lances in the weapon's likeness, flung ahead at random heights.</summary>
public class LanceBlow : LanceVolley
{
    public const string StrikeTemplate = "LanceBlowStrike";

    /// <summary>How far ahead of its start a lance flies, in world units.</summary>
    private const float Flight = 16;

    private const float Tilt = 26.5f;

    private WeaponImage? _weapon;

    protected override float Interval => 0.02f;

    protected override bool NeedsRange => true;

    protected override void TakeWeapon(BaseCharacter hero) => _weapon = LancerSkills.TakeWeapon(hero);

    protected override (GameObject, IVolleyStrike)? CreateStrike(Transform caster, BaseMonster? enemy)
    {
        if (FromPool<LanceBlowStrike>(StrikeTemplate) is not { } lance)
            return null;
        var o = lance.GameObject;
        o.Transform.Yaw = caster.Yaw;
        o.Transform.LocalRotation = Tilt;
        LancerSkills.Paint(lance.SpriteRenderer, _weapon);
        var model = SkillModel;
        // The offset is taken as it stands, whichever way the hero faces.
        var start =
            caster.Position
            + new Vector2(model.DeltaPosition.X, model.DeltaPosition.Y + Dice.Range(-model.RangeY, model.RangeY));
        if (hasRiding)
            start.Y += Vorlan.Game.Hero.Archer.ArcherRidePetDeltaY;
        lance.Target = start + new Vector2(Flight * (caster.Yaw > 0 ? -1 : 1), 0);
        o.Transform.Position = start;
        o.SetActive(true);
        return (o, lance);
    }
}
