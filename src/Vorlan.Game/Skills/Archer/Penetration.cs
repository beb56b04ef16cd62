/*
 * Flies the skill object and its arrow side by side in a straight line fixed at launch. OnLaunch
 * picks an aim, Release sets the direction and takes the arrow and its trail, and Tick moves,
 * probes and strikes along the way. No hit ends the flight; only ExistSecond does, and then the
 * trail, the arrow and the object go back in that order.
 */
using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills.Wizard;

namespace Vorlan.Game.Skills.Archer;

/// <summary>An arrow that flies through everything in its way, striking each monster once.</summary>
public class Penetration : BaseSkill
{
    public const string TrailTemplate = "PenetrationEffect";

    protected SpriteRenderer? _arrow;
    protected Vector2 _direct;
    /// <summary>
    /// Holds game objects rather than monsters, so that struck characters can be remembered in the
    /// same list.
    /// </summary>
    protected readonly List<GameObject> _hitList = new();
    protected GameObject? _effect;
    protected int _monsterHit;
    protected float _sendTime;
    protected float _speed;

    protected override void OnLaunch(ISkillCaster caster)
    {
        // A remote cast aims at characters only; a local one prefers a monster and looks for a
        // character only online, when no monster was found.
        GameObject? aim = caster.IsRemote
            ? GGame.GetNearestCharacterV2(caster.Object, this, false)
            : GameController.instance?.GetNearestMonsterV2(caster.Object, this)?.GameObject;
        if (aim is null && !caster.IsRemote && SpellMath.InOnlineWorld)
            aim = GGame.GetNearestCharacterV2(caster.Object, this, true);
        Release(caster, aim);
    }

    private void Release(ISkillCaster caster, GameObject? aim)
    {
        _speed = ArrowRules.RapidArrowOf(caster) + 60;
        _monsterHit = 0;
        _sendTime = 0;
        _hitList.Clear();
        Transform.Position = ArrowRules.Place(caster, SkillModel.DeltaPosition, false);
        if (aim is not null)
        {
            var a = aim.Transform.Position;
            var to = new Vector2(a.X, a.Y + SkillModel.DeltaPosition.Y + ArrowRules.AimLift(caster));
            // The direction has a length of one seventh, so a _speed of 60 gives about 8.6 units a
            // second, whatever the distance to the aim.
            _direct = SpellMath.Normalised(to - Transform.Position) / 7;
        }
        else
            _direct = new Vector2(SpellMath.Sign(caster) / 7, 0);
        _arrow = CreateArrow(caster.Object.Transform, ArrowRules.ArrowNameOf(caster));
        GameObject.SetActive(true);
        _effect = PoolManager.instance?.Spawn(TrailTemplate, false);
        if (_effect is not null)
        {
            _effect.SetParent(GameObject);
            _effect.Transform.LocalPosition = new Vector2(0, 0.15f);
            _effect.SetActive(true);
        }
    }

    /// <summary>The arrow beside the skill object, turned by the caster's facing, without tilt.</summary>
    public SpriteRenderer? CreateArrow(Transform skiller, string? arrowName) =>
        ArrowRules.TakeTurnedArrow(this, skiller, arrowName);

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        var step = _direct * dt * _speed;
        Transform.Position += step;
        // The arrow takes the same step separately, which keeps it level with the trail that hangs
        // on the skill object.
        if (_arrow is not null)
            _arrow.Transform.Position += step;
        // If no arrow could be taken, the skill object does the probing, so the cast still
        // strikes.
        var probe = _arrow?.GameObject ?? GameObject;
        if (IsLocal && GameController.instance is { } game)
        {
            // The arrow overlaps a monster for many frames; the list keeps it from being struck
            // again in each.
            if (game.QueryArcherHitMonster(probe, this, 1, 0.5f) is { } m && !_hitList.Contains(m.GameObject))
            {
                _monsterHit++;
                HandOver(m);
                if (Character is { } hero)
                    EndingShot.CreateEndingShot(hero, probe.Transform.Position, m.GameObject);
                _hitList.Add(m.GameObject);
                ArrowRules.PlaySound(_arrow);
            }
            if (SpellMath.InOnlineWorld)
            {
                if (
                    _sendTime <= 0
                    && GGame.QueryArcherHitMonster(probe, this) is { } p
                    && !_hitList.Contains(p.GameObject)
                )
                {
                    ReportHit(probe.Transform.Position, 0, 0);
                    _hitList.Add(p.GameObject);
                    ArrowRules.PlaySound(_arrow);
                    // Rests the character query for half a second after a report; monsters are
                    // still probed every frame.
                    _sendTime = 0.5f;
                }
                _sendTime -= dt;
            }
        }
        _timeExist += dt;
        if (_timeExist >= SkillModel.ExistSecond)
        {
            // The trail is a child of this object, so it goes back before the object does.
            if (_effect is not null)
                PoolManager.instance?.Despawn(_effect);
            _effect = null;
            ArrowRules.Return(_arrow);
            _arrow = null;
            EndCast(_monsterHit);
        }
    }

    public override void OnStartHit() { }
}
