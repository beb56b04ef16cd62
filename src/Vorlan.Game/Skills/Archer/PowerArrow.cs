namespace Vorlan.Game.Skills.Archer;

/// <summary>A heavy arrow whose impact blooms into a growing ring of light.</summary>
public class PowerArrow : ImpactShot
{
    protected override string Effect => "PowerArrowExplosion";

    protected override float EffectSeconds => 2;

    protected override Vector2 EffectAt => _arrow?.Transform.Position ?? Transform.Position;
}
