using Vorlan.Engine.Particles;

namespace Vorlan.Game.Skills.Summoner;

/// <summary>Particles that stream from a drained victim to whoever drains it, then wait at its chest.</summary>
public class LifeLeakEffect : Component
{
    /// <summary>World units a second the particles fly; their turn is twice that a second.</summary>
    private const float Speed = 4;
    private const float Turn = 8;
    private const float Arrived = 0.2f;

    public ParticleSystem? system;

    /// <summary>What the particles fly to; a target that is gone leaves them drifting.</summary>
    public GameObject? Target;

    public int count;

    private readonly Particle[] _particles = new Particle[20];

    protected override void OnActivated()
    {
        if (system is null)
            return;
        count = system.GetParticles(_particles);
        system.EmissionRate = 2;
    }

    protected override void Tick()
    {
        if (system is null || Target is not { IsDestroyed: false } target)
            return;
        count = system.GetParticles(_particles);
        var aim = target.Transform.Position + new Vector2(0, SummonerEffects.Chest);
        for (var i = 0; i < count; i++)
            Steer(ref _particles[i], aim, Speed, Turn * Time.DeltaTime, Arrived);
        system.SetParticles(_particles, count);
    }

    /// <summary>Turns a particle's velocity toward a point by at most a step; it waits once it is near.</summary>
    public static bool Steer(ref Particle p, Vector2 aim, float speed, float step, float near)
    {
        var to = aim - p.Position;
        var d = to.Length();
        if (d < near)
        {
            p.Velocity = Vector2.Zero;
            return true;
        }
        var wanted = d <= 1e-5f ? Vector2.Zero : to / d * speed;
        var change = wanted - p.Velocity;
        var l = change.Length();
        p.Velocity = l <= step ? wanted : p.Velocity + change / l * step;
        return false;
    }
}
