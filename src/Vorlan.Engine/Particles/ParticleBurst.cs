namespace Vorlan.Engine.Particles;

/// <summary>Particles emitted at once, at a time (seconds) of each cycle. In content: { Time: 0, Count: 20 }.</summary>
public sealed class ParticleBurst
{
    public float Time;
    public int Count;
}
