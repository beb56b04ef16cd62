using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Skills.Summoner;

/// <summary>One drop of poison that falls from high above onto a target and bursts where it lands.</summary>
public class PoisonDrops : BaseSkill
{
    /// <summary>World units a second the drop falls.</summary>
    public const float Speed = 16;

    /// <summary>Height above the caster a drop starts at, and the gap between the drops of one group.</summary>
    public const float StartHeight = 10;
    public const float Gap = 2;

    /// <summary>Seconds the drop lingers after landing.</summary>
    public const float Linger = 0.3f;

    public Vector2 pos;
    public float _despawnTime;
    public BaseMonster? TartgetMonster;
    public Transform? TartgetMonsterG;
    public int Index;

    private Vector2 _aim;
    private bool _landed;

    protected override void OnLaunch(ISkillCaster caster)
    {
        _aim =
            IsLocal && TartgetMonster is { IsAlive: true } m ? m.Transform.Position
            : TartgetMonsterG is { GameObject.IsDestroyed: false } t ? t.Position
            : caster.Object.Transform.Position + new Vector2(caster.FacesLeft ? -3 : 3, 0);
        Start(caster);
    }

    private void Start(ISkillCaster caster)
    {
        var c = caster.Object.Transform;
        var sign = c.Yaw > 0 ? -1 : 1;
        Transform.Position = new Vector2(
            c.Position.X + sign * SkillModel.DeltaPosition.X,
            c.Position.Y + StartHeight + Gap * Index
        );
        Transform.Yaw = 180 - c.Yaw;
        var order = (int)(MathF.Abs(Transform.Position.Y) * 100) + 131;
        Vorlan.Game.Skills.Wizard.SpellMath.SortParticles(GameObject, order);
        if (SpriteRenderer is not null)
            SpriteRenderer.Visible = true;
        _landed = false;
        GameObject.SetActive(true);
    }

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        if (!_landed)
        {
            pos = Transform.Position;
            if (Vector2.Distance(pos, _aim) <= 0.01f)
                OnStartHit();
            else
            {
                Vorlan.Game.Skills.Wizard.SpellMath.FlyTowards(Transform, _aim, Speed * dt);
                _timeExist += dt;
                if (_timeExist >= SkillModel.ExistSecond)
                {
                    ReturnToPool();
                    return;
                }
            }
        }
        if (!_landed)
            return;
        _despawnTime -= dt;
        if (_despawnTime <= 0)
            ReturnToPool();
    }

    /// <summary>The landing: a local drop strikes round the point and reports it; every drop bursts and sounds.</summary>
    public override void OnStartHit()
    {
        if (IsLocal && GameController.instance is { } game)
        {
            HitAll(game.QueryMagicHitMonsters(GameObject, this));
            ReportHit(Transform.Position, 0, 0);
        }
        _despawnTime = Linger;
        if (SpriteRenderer is not null)
            SpriteRenderer.Visible = false;
        _landed = true;
        SummonerEffects.Show("ToxicExplosion", Transform.Position, 1);
        SummonerEffects.Play((int)AudioListing.ExplodingHit);
    }
}
