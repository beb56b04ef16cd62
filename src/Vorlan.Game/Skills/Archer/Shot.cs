using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills.Wizard;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Skills.Archer;

/// <summary>
/// One arrow flown to the nearest monster; it strikes the monsters round the point it reaches and always the
/// one it was shot at. The impact variants add their picture at the arrival.
/// </summary>
public class Shot : BaseSkill
{
    /// <summary>Seconds the struck arrow lingers hidden before the object goes back.</summary>
    public const float AfterHit = 0.27f;

    protected Vector2 pos;
    protected float _despawnTime;
    protected SpriteRenderer? _arrow;
    protected int _monsterHit;
    protected BaseMonster? _tartgetMonster;
    protected GameObject? _targetCharacter;
    protected readonly List<BaseMonster> _hitMonster = new();
    protected float _speed;

    protected override void OnLaunch(ISkillCaster caster)
    {
        _monsterHit = 0;
        _speed = ArrowRules.RapidArrowOf(caster) * 0.5f + 15;
        _arrow = ArrowRules.TakeArrow(this, ArrowRules.ArrowNameOf(caster), true);
        if (caster is BaseCharacter hero)
        {
            Aim(hero);
            Transform.Position = StartAt(hero);
        }
        else
        {
            _tartgetMonster = null;
            _targetCharacter = GGame.GetNearestCharacterV2(caster.Object, this, false);
            AttackTarget = GGame.GetNearestCharacterPosition(caster.Object, _targetCharacter);
            Transform.Position = ArrowRules.Place(caster, SkillModel.DeltaPosition, false);
        }
        Loose(caster);
    }

    /// <summary>Where the local arrow starts: at the hero, lifted by a ridden wolf or bear.</summary>
    protected virtual Vector2 StartAt(BaseCharacter skiller) =>
        ArrowRules.Place(skiller, SkillModel.DeltaPosition, true);

    /// <summary>The nearest monster ahead; online, the nearest remote player decides the point instead.</summary>
    protected virtual void Aim(BaseCharacter skiller)
    {
        _tartgetMonster = GameController.instance?.GetNearestMonsterV2(skiller.GameObject, this);
        _targetCharacter = SpellMath.Aim(this, skiller.GameObject, _tartgetMonster);
    }

    /// <summary>The level flight of a missing aim, the tilt, the depth order and the activation.</summary>
    protected void Loose(ISkillCaster caster)
    {
        SpellMath.LevelAim(this);
        var sign = SpellMath.Sign(caster);
        Transform.Yaw = caster.Object.Transform.Yaw;
        Transform.LocalRotation = ArrowRules.Tilt(sign, Transform.Position, AttackTarget);
        if (_arrow is not null)
        {
            _arrow.Transform.LocalPosition = Vector2.Zero;
            _arrow.SortingOrder = SpellMath.Depth(Transform.Position.Y, 131);
            _arrow.Visible = true;
        }
        GameObject.SetActive(true);
    }

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        if (_callOnHit)
            _despawnTime -= dt;
        else
        {
            if (MathF.Abs(Transform.Position.X - AttackTarget.X) <= 0.01f)
            {
                OnStartHit();
                if (IsLocal && SpellMath.InOnlineWorld)
                    OnStartHitG();
            }
            if (_callOnHit)
                _despawnTime -= dt;
            else
            {
                pos = Transform.Position;
                SpellMath.FlyTowards(Transform, AttackTarget, _speed * dt);
            }
        }
        _timeExist += dt;
        if ((_callOnHit && _despawnTime <= 0) || _timeExist > SkillModel.ExistSecond)
            End();
    }

    /// <summary>Reports the count, gives back the arrow (once) and the object.</summary>
    protected void End()
    {
        if (IsLocal)
            Character?.OnMonsterHit(_monsterHit);
        ArrowRules.Return(_arrow);
        _arrow = null;
        ReturnToPool();
    }

    public override void OnStartHit()
    {
        if (!IsLocal || GameController.instance is not { } game)
            return;
        _hitMonster.Clear();
        _hitMonster.AddRange(Landing(game, _tartgetMonster));
        _monsterHit += _hitMonster.Count;
        foreach (var m in _hitMonster)
        {
            HandOver(m);
            FollowUp(m);
        }
        _despawnTime = AfterHit;
        if (_arrow is not null)
            _arrow.Visible = false;
        _callOnHit = true;
        AudioManager.instance?.Play(AudioListing.ArrowHit);
    }

    /// <summary>The follow-up arrows a struck monster may release; none for the follow-ups themselves.</summary>
    protected virtual void FollowUp(BaseMonster m)
    {
        if (Character is { } hero)
            EndingShot.CreateEndingShot(hero, Transform.Position, m.GameObject);
    }

    /// <summary>The online report of a local arrow that reached its point.</summary>
    public void OnStartHitG()
    {
        _callOnHit = true;
        if (!SpellMath.Present(_targetCharacter))
            return;
        ReportHit(Transform.Position, 0, 0);
        AudioManager.instance?.Play(AudioListing.ArrowHit);
    }
}
