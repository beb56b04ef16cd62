using Vorlan.Engine.Particles;

namespace Vorlan.Game.Skills.Warlord;

/// <summary>One chain of a chain trap: its picture and the sparks along it.</summary>
public class ChainTrapStrike : WarlordStrike
{
    public ParticleSystem? Chain;

    protected override IEnumerable<ParticleSystem?> Particles => [Chain];
}
