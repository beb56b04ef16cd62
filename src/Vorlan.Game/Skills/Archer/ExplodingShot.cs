namespace Vorlan.Game.Skills.Archer;

/// <summary>An arrow that bursts into flame where it lands.</summary>
public class ExplodingShot : ImpactShot
{
    protected override string Effect => "ExplodingArcherEffect";

    protected override float EffectSeconds => 1.5f;

    protected override int ImpactSound => (int)AudioListing.ExplodingHit;
}
