using Vorlan.Engine.Particles;

namespace Vorlan.Game.Skills.Wizard;

/// <summary>Frost gathered from behind the hero onto its chest, bursting after 0.3 s.</summary>
public class Nova : BaseSkill
{
    public const string BurstTemplate = "IceExplotion";

    /// <summary>World units a second the frost moves to its gathering point.</summary>
    public const float Pull = 10;

    public ParticleSystem? system;

    /// <summary>Where the frost gathers and bursts.</summary>
    public Vector3 Target;

    public int count;

    private readonly Particle[] _particles = new Particle[100];

    protected override void OnActivated()
    {
        base.OnActivated();
        if (system is not null)
            count = system.GetParticles(_particles);
    }

    protected override void OnLaunch(ISkillCaster caster)
    {
        Gather(caster);
    }

    private void Gather(ISkillCaster caster)
    {
        var c = caster.Object.Transform.Position;
        Target = new Vector3(c.X, c.Y + 0.8f, 0);
        var d = SkillModel.DeltaPosition;
        // Behind the caster for a positive offset: the frost streams forward onto the hero.
        Transform.Position = new Vector2(c.X - SpellMath.Sign(caster) * d.X, c.Y + d.Y);
        GameObject.SetActive(true);
    }

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        _time += dt;
        if (_time >= 0.3f && !_callOnHit)
        {
            OnStartHit();
            _callOnHit = true;
            PoolManager.instance?.Despawn(GameObject, 1);
        }
        if (system is null)
            return;
        count = system.GetParticles(_particles);
        var target = new Vector2(Target.X, Target.Y);
        for (var i = 0; i < count; i++)
        {
            ref var p = ref _particles[i];
            var to = target - p.Position;
            var l = to.Length();
            if (l <= 0.1f)
                continue;
            p.Position += to / l * MathF.Min(Pull * dt, l);
            p.Rotation = 45;
        }
        system.SetParticles(_particles, count);
    }

    public override void OnStartHit()
    {
        ShowEffect(BurstTemplate, new Vector2(Target.X, Target.Y), 0, 2);
        base.OnStartHit();
    }
}
