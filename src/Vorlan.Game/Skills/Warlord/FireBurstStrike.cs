using Vorlan.Engine.Particles;

namespace Vorlan.Game.Skills.Warlord;

/// <summary>One fire chain of a fire burst: a head turned to its heading, with sparks and flames behind.</summary>
public class FireBurstStrike : WarlordStrike
{
    public ParticleSystem? Chain;
    public ParticleSystem? Fire;

    protected override IEnumerable<ParticleSystem?> Particles => [Chain, Fire];
}
