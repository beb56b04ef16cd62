using Vorlan.Engine.Particles;
using Vorlan.Game.Skills.Summoner;

namespace Vorlan.Game.Skills.Warlord;

/// <summary>Stolen power: particles rise from a victim and fly to the caster, then shoot off ahead when told.</summary>
public class ManaStealingEffect : Component
{
    private const float Speed = 4;
    private const float Turn = 16;
    private const float Shot = 10;
    private const float Arrived = 0.2f;

    /// <summary>Where the shot particles head: far along the effect's own height.</summary>
    private const float Far = 9999;

    /// <summary>The cast that started this effect; a later cast of the same object never hears of it.</summary>
    public Action<ManaStealingEffect>? OnArrived;

    public ManaStealing? ManaStealing;
    public ParticleSystem? system;
    public Vorlan.Engine.Scenes.GameObject? Target;
    public int count;
    public bool stealCompleted;
    public int _mode;
    public int _direct;

    private readonly Particle[] _particles = new Particle[20];

    protected override void OnActivated()
    {
        _mode = 0;
        stealCompleted = false;
        if (system is null)
            return;
        count = system.GetParticles(_particles);
        system.EmissionRate = 2;
    }

    public void StartAttack(int direct)
    {
        _mode = 1;
        _direct = direct;
    }

    protected override void Tick()
    {
        if (system is null)
            return;
        count = system.GetParticles(_particles);
        var far = new Vector2(_direct == 1 ? Far : -Far, Transform.Position.Y);
        var target = Target is { IsDestroyed: false } t ? t.Transform.Position + new Vector2(0, 1.25f) : (Vector2?)null;
        for (var i = 0; i < count; i++)
        {
            ref var p = ref _particles[i];
            if (_mode == 1)
            {
                var d = far - p.Position;
                p.Velocity = d.Length() < 1e-5f ? Vector2.Zero : Vector2.Normalize(d) * Shot;
                continue;
            }
            if (target is not { } aim)
                continue;
            if (!LifeLeakEffect.Steer(ref p, aim, Speed, Turn * Time.DeltaTime, Arrived) || stealCompleted)
                continue;
            stealCompleted = true;
            OnArrived?.Invoke(this);
        }
        system.SetParticles(_particles, count);
    }
}
