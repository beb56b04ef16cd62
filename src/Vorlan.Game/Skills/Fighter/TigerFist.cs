/*
 * Places the blow by the weapon anchor, tries its hit each frame until ExistSecond, and follows
 * the hit with the fist's procs.
 */
namespace Vorlan.Game.Skills.Fighter;

/// <summary>A tiger's blow that bursts at a slightly random point by the fist.</summary>
public class TigerFist : BaseSkill
{
    protected override void OnLaunch(ISkillCaster caster)
    {
        if (!ShapedByHero(caster, out var skiller))
            return;
        var anchor = skiller.WeaponAnchor?.Transform.Position ?? skiller.Transform.Position;
        var d = SkillModel.DeltaPosition;
        var sign = skiller.FacesLeft ? -1 : 1;
        // The sign covers offset and jitter together: facing left, an offset of 1 with a jitter of
        // 0.2 gives -1.2.
        Transform.Position =
            anchor + new Vector2(sign * (d.X + Dice.Range(-0.3f, 0.3f)), d.Y + Dice.Range(-0.5f, 0.5f));
        // Mirrors the hero's turn: 0 becomes 180 and 180 becomes 0.
        Transform.Yaw = 180 - skiller.Transform.Yaw;
        GameObject.SetActive(true);
    }

    protected override void Tick()
    {
        HitOnce();
        _timeExist += Time.DeltaTime;
        if (_timeExist >= SkillModel.ExistSecond)
            ReturnToPool();
    }

    public override void OnStartHit()
    {
        base.OnStartHit();
        Fist.StrikeProcs(this);
    }
}
