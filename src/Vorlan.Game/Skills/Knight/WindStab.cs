using Vorlan.Engine.Particles;

namespace Vorlan.Game.Skills.Knight;

/// <summary>A stream of wind drawn to a point ahead of the hero, for two seconds.</summary>
public class WindStab : BaseSkill
{
    public const float Life = 2;

    /// <summary>Where the stream gathers: ahead of and above the caster, in world units.</summary>
    public static readonly Vector2 Reach = new(2, 0.8f);

    /// <summary>World units a second the particles move toward the target.</summary>
    public float Speed = 50;

    public ParticleSystem? system;

    /// <summary>The point the particles are drawn to.</summary>
    public Vector3 Target;

    public int count;

    private readonly Particle[] _particles = new Particle[100];

    protected override void OnLaunch(ISkillCaster caster)
    {
        Target = caster is BaseCharacter hero
            ? AimFor(hero, hero.FacesLeft)
            : AimAhead(caster.Object.Transform.Position, caster.FacesLeft);
        Place(SkillPlacement.Unmirrored);
        GameObject.SetActive(true);
    }

    /// <summary>The target of a local launch; a critical strike aims at its first monster.</summary>
    protected virtual Vector3 AimFor(BaseCharacter skiller, bool facesLeft) =>
        AimAhead(skiller.Transform.Position, facesLeft);

    protected static Vector3 AimAhead(Vector2 caster, bool facesLeft) =>
        new(caster.X + (facesLeft ? -Reach.X : Reach.X), caster.Y + Reach.Y, 0);

    protected override void Tick()
    {
        if (ShowFor(Life))
            return;
        HitOnce();
        if (system is null)
            return;
        count = system.GetParticles(_particles);
        var target = new Vector2(Target.X, Target.Y);
        var step = Speed * Vorlan.Engine.Scenes.Time.DeltaTime;
        for (var i = 0; i < count; i++)
        {
            ref var p = ref _particles[i];
            if (!p.IsAlive)
                continue;
            var to = target - p.Position;
            var d = to.Length();
            if (d <= 0.1f)
                continue;
            p.Position += to / d * MathF.Min(step, d);
            p.Rotation = 45;
        }
        system.SetParticles(_particles, count);
    }
}
