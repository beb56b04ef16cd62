using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Skills.Lancer;

/// <summary>Lightning javelins sent in turn to the monsters the cast found; with none they strike where they appear.</summary>
public class LightningStrike : LanceVolley
{
    public const string StrikeTemplate = "JavelinLightning";

    protected override float Interval => 0.05f;

    protected override bool NeedsRange => false;

    protected override (GameObject, IVolleyStrike)? CreateStrike(Transform caster, BaseMonster? enemy)
    {
        if (FromPool<LightningStrikeStrike>(StrikeTemplate) is not { } bolt)
            return null;
        var o = bolt.GameObject;
        var d = SkillModel.DeltaPosition;
        var start = caster.Position + d;
        if (hasRiding)
            start.Y += Vorlan.Game.Hero.Archer.ArcherRidePetDeltaY;
        bolt.Target = enemy is null ? start : enemy.Transform.Position + d;
        // Drawn pointing at its target, or ahead when it has none.
        var to = bolt.Target - start;
        o.Transform.Yaw = 0;
        o.Transform.LocalRotation =
            to.Length() > 0.01f ? MathF.Atan2(to.Y, to.X) * 180 / MathF.PI
            : caster.Yaw > 0 ? 180
            : 0;
        o.Transform.Position = start;
        o.SetActive(true);
        return (o, bolt);
    }
}
