using Vorlan.Engine.Particles;

namespace Vorlan.Game.Hero.Pets;

/// <summary>
/// The raven's magic: its sparks are drawn together onto the target, and the first to arrive hurts what stands
/// there. After three seconds the object waits in its raven's queue for the next cast.
/// </summary>
public class DarkRavenMagic : Component
{
    private const int MaxParticles = 100;
    private const float Life = 3;

    /// <summary>The spark colour of an evolved raven.</summary>
    private static readonly Colour EvolvedColour = new(1, 0.92156863f, 1, 1);

    public DarkRaven? DarkRaven { get; set; }

    public ParticleSystem? system { get; set; }

    public Vector2 Target { get; set; }

    private readonly Particle[] _particles = new Particle[MaxParticles];
    private int count;
    private float _time;
    private bool hit;
    private int _ravenType;

    protected override void OnActivated()
    {
        _ravenType = DarkRaven is { FollowType: 0 } raven ? DarkRaven.GetDarRavenType(raven.S, 0) : 0;
        _time = 0;
        system?.Play();
        count = system?.GetParticles(_particles) ?? 0;
        Target += new Vector2(0, 1.25f);
        hit = false;
    }

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        _time += dt;
        if (_time >= Life)
        {
            GameObject.SetActive(false);
            DarkRaven?.RavenMagicQueue.Enqueue(this);
            return;
        }
        if (system is null)
            return;
        count = system.GetParticles(_particles);
        for (var i = 0; i < count; i++)
        {
            ref var p = ref _particles[i];
            if (_ravenType == 0)
                p.Colour = Colour.White;
            else if (_ravenType == 1)
                p.Colour = EvolvedColour;
            var to = Target - p.Position;
            if (to.Length() >= 0.2f)
            {
                var wanted = Vector2.Normalize(to) * 4;
                var d = wanted - p.Velocity;
                var step = 20 * dt;
                p.Velocity = d.Length() <= step ? wanted : p.Velocity + Vector2.Normalize(d) * step;
                continue;
            }
            p.Velocity = Vector2.Zero;
            if (hit)
                continue;
            hit = true;
            DarkRaven?.OnAttack(2);
        }
        system.SetParticles(_particles, count);
    }
}
