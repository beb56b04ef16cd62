using Vorlan.Game.Hero;
using Vorlan.Game.Online.Net;

namespace Vorlan.Game.Skills.Wizard;

/// <summary>A single beam ahead of the hand that strikes its area once and fades.</summary>
public class LaserBeam : BaseSkill
{
    public override void Launch(BaseCharacter skiller)
    {
        base.Launch(skiller);
        if (SpriteRenderer is not null)
            SpriteRenderer.SortingOrder = SpellMath.Depth(Transform.Position.Y, 121);
        Transform.Position = SpellMath.OffsetPoint(skiller, SkillModel.DeltaPosition, true);
    }

    public override void LaunchByGCharacter(GCharacter skiller)
    {
        base.LaunchByGCharacter(skiller);
        Transform.Position = SpellMath.OffsetPoint(skiller, SkillModel.DeltaPosition, true);
    }
}
