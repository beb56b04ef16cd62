/*
 * Fires a fan of three pooled arrows from one skill object and tracks each arrow by its index in
 * four parallel arrays. OnLaunch places the object and picks a target, Release sets directions,
 * takes the arrows and activates the object last, and Tick then moves, tests and retires them. A
 * remote cast runs the same launch and flight but skips the hit tests. Arrows are separate pooled
 * objects, so they are handed back before the skill object itself.
 */
using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills.Wizard;

namespace Vorlan.Game.Skills.Archer;

/// <summary>Three arrows in a narrow fan; each stops on the first monster it meets.</summary>
public class TripleShot : BaseSkill
{
    /// <summary>Degrees between the middle arrow and each outer one.</summary>
    public const float Fan = 6;

    /// <summary>Seconds a stopped arrow stays before it goes back.</summary>
    public const float Linger = 0.17f;

    /// <summary>
    /// Index 0 is the middle arrow, 1 and 2 the outer ones. A null slot means no arrow was
    /// available or it has gone back, and Tick passes over it.
    /// </summary>
    protected readonly SpriteRenderer?[] _arrows = new SpriteRenderer?[3];
    protected readonly Vector2[] _directs = new Vector2[3];
    protected readonly bool[] _hit = new bool[3];
    protected readonly float[] _despawn = new float[3];
    protected Vector2 _direct;
    protected int _monsterHit;
    protected float _speed;

    protected override void OnLaunch(ISkillCaster caster)
    {
        Transform.Position = ArrowRules.Place(caster, SkillModel.DeltaPosition, false);
        if (caster.IsRemote)
        {
            var seen = GGame.GetNearestCharacterV2(caster.Object, this, false);
            Release(caster, seen, seen is not null);
            return;
        }
        // Online the hero aims at another character, elsewhere at a monster. Without a
        // GameController the aim stays null and Release fires along the facing.
        var aim = SpellMath.InOnlineWorld
            ? GGame.GetNearestCharacterV2(caster.Object, this, true)
            : GameController.instance?.GetNearestMonsterV2(caster.Object, this)?.GameObject;
        Release(caster, aim, !caster.FacesLeft || aim is not null);
    }

    private void Release(ISkillCaster caster, GameObject? aim, bool upwardOnTop)
    {
        // The object is reused from the pool, so marks left by the last cast would stop new arrows
        // from flying or hitting.
        for (var i = 0; i < 3; i++)
            _hit[i] = false;
        _monsterHit = 0;
        _speed = ArrowRules.RapidArrowOf(caster) + 60;
        var s = SpellMath.Sign(caster);
        if (aim is not null)
        {
            var a = aim.Transform.Position;
            // Direction is measured from Transform.Position, so OnLaunch must place the object
            // before calling Release.
            var to = new Vector2(a.X, a.Y + SkillModel.DeltaPosition.Y + ArrowRules.AimLift(caster));
            _direct = SpellMath.Normalised(to - Transform.Position) / 5;
            _directs[1] = SpellMath.Rotate(_direct, Fan) / 5;
            _directs[2] = SpellMath.Rotate(_direct, -Fan) / 5;
        }
        else
        {
            _direct = new Vector2(s / 5, 0);
            _directs[1] = SpellMath.Rotate(new Vector2(s, 0), s * Fan) / 5;
            _directs[2] = SpellMath.Rotate(new Vector2(s, 0), -s * Fan) / 5;
        }
        _directs[0] = _direct;
        var name = ArrowRules.ArrowNameOf(caster);
        // Arrow 1 is shifted by o and arrow 2 by -o. With s = 1 and upwardOnTop true, arrow 1
        // starts 0.2 higher and arrow 2 0.2 lower.
        var o = upwardOnTop ? s * 0.2f : -s * 0.2f;
        for (var i = 0; i < 3; i++)
        {
            // Hands back an arrow still held from an earlier use before its slot is overwritten
            // and the reference lost.
            ReturnArrow(i);
            _arrows[i] = CreateArrow(caster.Object.Transform, name);
            if (_arrows[i] is not { } arrow)
                continue;
            arrow.Transform.LocalRotation = ArrowRules.Tilt(s, Vector2.Zero, _directs[i]);
            if (i > 0)
                arrow.Transform.Position += new Vector2(0, i == 1 ? o : -o);
            arrow.Visible = true;
        }
        GameObject.SetActive(true);
    }

    /// <summary>One arrow beside the skill object, turned by the caster's facing; none without a bow.</summary>
    public SpriteRenderer? CreateArrow(Transform skiller, string? arrowName) =>
        ArrowRules.TakeTurnedArrow(this, skiller, arrowName);

    private void ReturnArrow(int i)
    {
        ArrowRules.Return(_arrows[i]);
        _arrows[i] = null;
    }

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        Transform.Position += _direct * dt * _speed;
        var hero = Character;
        for (var i = 0; i < 3; i++)
        {
            if (_arrows[i] is not { } arrow)
                continue;
            if (!_hit[i])
                arrow.Transform.Position += _directs[i] * dt * _speed;
            if (!IsLocal || hero is null)
                continue;
            var at = arrow.Transform.Position;
            // Range is measured from where the hero stands now, not from the launch point. An
            // arrow beyond it keeps flying but can strike nothing.
            if (Vector2.Distance(at, hero.Transform.Position) > SkillModel.Range)
                continue;
            if (!_hit[i] && GameController.instance?.QueryArcherHitMonster(arrow.GameObject, this, 1, 0.5f) is { } m)
            {
                _hit[i] = true;
                _monsterHit++;
                HandOver(m);
                EndingShot.CreateEndingShot(hero, at, m.GameObject);
                _despawn[i] = Linger;
                AudioManager.instance?.Play(AudioListing.ArrowHit);
            }
            // Testing the mark again keeps an arrow that struck a monster in this frame from also
            // striking a player. This hit is only reported to the server, and _monsterHit does not
            // count it.
            if (!_hit[i] && SpellMath.InOnlineWorld && GGame.QueryArcherHitMonster(arrow.GameObject, this) is not null)
            {
                ReportHit(at, 0, 0);
                _hit[i] = true;
                AudioManager.instance?.Play(AudioListing.ArrowHit);
            }
        }
        for (var i = 0; i < 3; i++)
            if (_hit[i] && _arrows[i] is not null)
            {
                // The countdown starts in the frame of the hit: at 0.05 s a frame, 0.17 falls to
                // 0.12, 0.07, 0.02, then below zero, so the arrow goes back in the fourth.
                _despawn[i] -= dt;
                if (_despawn[i] <= 0)
                    ReturnArrow(i);
            }
        _timeExist += dt;
        if (_timeExist >= SkillModel.ExistSecond)
        {
            for (var i = 0; i < 3; i++)
                ReturnArrow(i);
            EndCast(_monsterHit);
        }
    }

    /// <summary>
    /// Empty so that the inherited area hit cannot add damage to what Tick hands over arrow by
    /// arrow.
    /// </summary>
    public override void OnStartHit() { }
}
