using Vorlan.Engine.Particles;
using Vorlan.Game.Online.Net;

namespace Vorlan.Game.Skills.Wizard;

/// <summary>A meteor called down onto the nearest monster; it explodes on the monsters where it lands.</summary>
public class Meteor : BaseSkill
{
    public const string ExplodeTemplate = "Explode";

    /// <summary>World units a second.</summary>
    public const float Speed = 16;

    /// <summary>Seconds the meteor is kept hidden after its explosion.</summary>
    public const float AfterHit = 0.65f;

    protected Vector2 pos;
    protected float _despawnTime;
    protected GameObject? _tartgetCharacter;

    protected override void OnLaunch(ISkillCaster caster)
    {
        _tartgetCharacter = null;
        AimAtNearest(caster);
        if (!caster.IsRemote && SpellMath.InOnlineWorld)
        {
            _tartgetCharacter = GGame.GetNearestCharacter(caster.Object, this, true);
            AttackTarget = _tartgetCharacter?.Transform.Position ?? SpellMath.Fallback(caster);
        }
        Call(caster);
        GameObject.SetActive(true);
    }

    /// <summary>Aims at the nearest monster of the hero's cast or the nearest player of an avatar's, else ahead.</summary>
    protected void AimAtNearest(ISkillCaster caster)
    {
        var at = caster.IsRemote
            ? GGame.GetNearestCharacterPosition(caster.Object, this, false)
            : GameController.instance?.GetNearestMonsterPosition(caster.Object, this) ?? new Vector2(9999, 9999);
        AttackTarget = SpellMath.IsNoTarget(at) ? SpellMath.Fallback(caster) : at;
    }

    /// <summary>High above and behind: at the offset point, turned by facing, sorted and shown.</summary>
    protected void Call(ISkillCaster caster)
    {
        Transform.Position = SpellMath.OffsetPoint(caster, SkillModel.DeltaPosition, false);
        Transform.Yaw = 180 - caster.Object.Transform.Yaw;
        Sort(Transform.Position.Y);
        if (SpriteRenderer is not null)
            SpriteRenderer.Visible = true;
    }

    protected void Sort(float y)
    {
        if (SpriteRenderer is not null)
            SpriteRenderer.SortingOrder = SpellMath.Depth(y, 132);
        if (GameObject.GetComponentInChildren<ParticleSystem>() is { } trail)
            trail.SortingOrder = SpellMath.Depth(y, 131);
    }

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        if (!_callOnHit)
        {
            if (Fly(Vector2.Distance(Transform.Position, AttackTarget) <= 0.01f, Speed * dt, out var from))
                pos = from;
        }
        else
        {
            _despawnTime -= dt;
            if (_despawnTime <= 0)
            {
                ReturnToPool();
                return;
            }
        }
        _timeExist += dt;
        if (!_callOnHit && _timeExist >= SkillModel.ExistSecond)
            ReturnToPool();
    }

    public override void OnStartHit()
    {
        if (IsLocal && GameController.instance is { } game)
            HitAll(game.QueryMagicHitMonsters(GameObject, this));
        Burst(true);
        ReportHit(Transform.Position, 0, 0);
    }

    /// <summary>Hides the meteor and shows its explosion, heard or not.</summary>
    protected void Burst(bool audible)
    {
        _despawnTime = AfterHit;
        if (SpriteRenderer is not null)
            SpriteRenderer.Visible = false;
        _callOnHit = true;
        if (PoolManager.instance?.Spawn(ExplodeTemplate, false) is not { } o)
            return;
        if (o.GetComponent<SkillSound>() is { } sound)
            sound.Muted = !audible;
        o.Transform.LocalScale = new Vector2(2.5f, 2.5f);
        o.Transform.Position = Transform.Position;
        o.SetActive(true);
        PoolManager.instance.Despawn(o, 2);
    }
}
