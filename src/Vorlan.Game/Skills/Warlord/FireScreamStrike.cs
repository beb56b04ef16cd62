using Vorlan.Engine.Particles;

namespace Vorlan.Game.Skills.Warlord;

/// <summary>One lane of a fire scream: a rushing flame.</summary>
public class FireScreamStrike : WarlordStrike
{
    public ParticleSystem? Fire;

    protected override IEnumerable<ParticleSystem?> Particles => [Fire];
}
