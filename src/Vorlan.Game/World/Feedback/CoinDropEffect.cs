/*
 * Steers the coins of a particle system toward Target and returns the whole effect to the pool
 * when Life runs out. Activation starts the emission; each Tick then copies the live particles
 * into a buffer, bends their velocities toward the goal and writes them back. Rate must be set
 * before activation, which is when it is read.
 */
using Vorlan.Engine.Particles;

namespace Vorlan.Game.World.Feedback;

/// <summary>Coins that burst from a kill and fly to the hero for five seconds.</summary>
public class CoinDropEffect : Component
{
    private const int MaxParticles = 100;
    private const float Life = 5;
    private const float FlySpeed = 4;
    private const float Steer = 8;
    private const float Arrive = 0.2f;

    // The hero's belt pouch, above the feet: higher, and the coins pile up on the face.
    private const float TargetHeight = 0.7f;

    /// <summary>
    /// Reused every frame. The default Rate emits 50 coins in five seconds, half of what fits; a
    /// Rate above 20 could exceed it.
    /// </summary>
    private readonly Particle[] _particles = new Particle[MaxParticles];
    private float _timer;

    public ParticleSystem? system;

    /// <summary>What the coins fly to.</summary>
    public GameObject? Target;

    /// <summary>Coins emitted a second.</summary>
    public int Rate = 10;

    protected override void OnActivated()
    {
        _timer = 0;
        if (system is { } s)
        {
            s.EmissionRate = Rate;
            s.Play();
        }
        AudioManager.instance?.Play(AudioListing.CoinDrop);
    }

    protected override void Tick()
    {
        // Counted before the Target check, so an effect without a target still expires.
        _timer += Time.DeltaTime;
        if (_timer >= Life)
        {
            PoolManager.instance?.Despawn(GameObject);
            return;
        }
        if (system is not { } s || Target is null)
            return;
        var goal = Target.Transform.Position + new Vector2(0, TargetHeight);
        var count = s.GetParticles(_particles);
        for (var i = 0; i < count; i++)
        {
            ref var p = ref _particles[i];
            var away = goal - p.Position;
            var distance = away.Length();
            if (distance >= Arrive)
            {
                var wanted = distance > 0.00001f ? away / distance * FlySpeed : Vector2.Zero;
                var change = wanted - p.Velocity;
                // Limits the change of velocity, so coins curve in instead of turning sharply;
                // from rest, full speed takes half a second.
                var most = Steer * Time.DeltaTime;
                if (change.Length() > most)
                    change = Vector2.Normalize(change) * most;
                p.Velocity += change;
            }
            else
            {
                // An arrived coin is hidden, not removed, and stays invisible if the target moves
                // away.
                p.Velocity = Vector2.Zero;
                p.Colour = p.Colour.WithAlpha(0);
            }
        }
        // The edits above touch only the buffer until this call hands them back.
        s.SetParticles(_particles, count);
    }
}
