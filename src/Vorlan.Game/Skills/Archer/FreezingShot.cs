namespace Vorlan.Game.Skills.Archer;

/// <summary>An arrow that leaves a cloud of frost where it lands.</summary>
public class FreezingShot : ImpactShot
{
    protected override string Effect => "IceSmoke";

    protected override float EffectSeconds => 4.5f;

    protected override int ImpactSound => (int)AudioListing.FreezingHit;
}
