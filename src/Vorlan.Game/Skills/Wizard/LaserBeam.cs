namespace Vorlan.Game.Skills.Wizard;

/// <summary>A single beam ahead of the hand that strikes its area once and fades.</summary>
public class LaserBeam : BaseSkill
{
    protected override void OnLaunch(ISkillCaster caster)
    {
        base.OnLaunch(caster);
        // The hero's beam is sorted by where it was first put; the avatar's keeps the template's order.
        if (!caster.IsRemote && SpriteRenderer is not null)
            SpriteRenderer.SortingOrder = SpellMath.Depth(Transform.Position.Y, 121);
        Transform.Position = SpellMath.OffsetPoint(caster, SkillModel.DeltaPosition, true);
    }
}
