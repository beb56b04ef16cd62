using Vorlan.Engine.Particles;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Skills.Summoner;

/// <summary>
/// Three venom sparks: one leaves straight ahead, one steeply up, one steeply down, and each homes on its own
/// target; a spark without a target flies off ahead. Each contact is called back every frame while it lasts.
/// </summary>
public class PoisonRaidEffect : Component
{
    private const float Speed = 4;
    private const float Turn = 12;
    private const float Contact = 0.2f;

    /// <summary>Where a spark without a target heads: far ahead, low.</summary>
    private const float Far = 9999;

    private static readonly Vector2[] _directTemplate =
    [
        new(1, 0),
        new(0.19611615f, 0.9805807f),
        new(0.19611615f, -0.9805807f),
    ];

    public ParticleSystem? system;

    public bool LaunchFromGChar { get; set; }

    public bool LaunchFromMaster { get; set; }

    public BaseMonster?[] Target = new BaseMonster?[3];

    public Transform?[] TargetG = new Transform?[3];

    public int count;

    /// <summary>+1 when the caster faces right, −1 when it faces left.</summary>
    public int Direct = 1;

    public Action<int, BaseMonster?>? _onContact;

    public Action<int, float, float>? _onContactG;

    private readonly Particle[] _particles = new Particle[3];
    private bool _first = true;

    protected override void OnActivated()
    {
        _first = true;
        if (system is not null)
            count = system.GetParticles(_particles);
    }

    protected override void Tick()
    {
        if (system is null)
            return;
        if (_first)
        {
            // The three sparks are made on the first frame, once the system has started afresh.
            system.Clear();
            system.Emit(3);
        }
        count = system.GetParticles(_particles);
        if (_first)
        {
            _first = false;
            for (var i = 0; i < count; i++)
            {
                var t = _directTemplate[i % 3];
                _particles[i].Velocity = new Vector2(t.X * Speed * Direct, t.Y * Speed);
            }
        }
        var step = Turn * Time.DeltaTime;
        for (var i = 0; i < count; i++)
        {
            ref var p = ref _particles[i];
            var target = TargetOf(i);
            var aim = target is not null
                ? target.Position + new Vector2(0, SummonerEffects.Chest)
                : new Vector2(Direct * Far, -2.2f);
            if (!LifeLeakEffect.Steer(ref p, aim, Speed, step, Contact))
                continue;
            if (target is null)
                continue;
            _onContact?.Invoke(i, i < Target.Length ? Target[i] : null);
            if (LaunchFromMaster && SummonerRules.InOnlineWorld)
                _onContactG?.Invoke(i, p.Position.X, p.Position.Y);
        }
        system.SetParticles(_particles, count);
    }

    /// <summary>The target of a spark; one destroyed by travel or gone from the world counts as none.</summary>
    private Transform? TargetOf(int i)
    {
        if (LaunchFromGChar)
            return i < TargetG.Length && TargetG[i] is { GameObject.IsDestroyed: false } t ? t : null;
        return i < Target.Length && Target[i] is { IsAlive: true } m ? m.Transform : null;
    }
}
