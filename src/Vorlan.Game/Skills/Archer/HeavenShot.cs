/*
 * Runs as a small state machine driven by Tick. OnLaunch picks the aim, and Climb readies the
 * pooled object with one arrow. ClimbStep then bends the flight upward until Sky, where EndClimb
 * gathers targets and adds the other arrows. FallStep either sends each arrow to its own target
 * and ends in OnStartHit2, or drops the skill object and ends in OnStartHit. Which of the two
 * happens depends only on whether one of the three hit lists holds anything. After landing, Tick
 * only counts time until the cast ends.
 */
using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills.Wizard;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Skills.Archer;

/// <summary>
/// An arrow that climbs to the sky and splits into eight: with the heaven fall they rain onto the monsters
/// round the hero, otherwise they fall as one volley where the arrow climbed.
/// </summary>
public class HeavenShot : BaseSkill
{
    public const string ImpactTemplate = "HeavenArrowEffect";

    /// <summary>World height at which the climb ends.</summary>
    public const float Sky = 6;

    /// <summary>
    /// Counts the climbing arrow, so EndClimb takes seven more; it also sizes _directTarget, which
    /// is indexed like _arr.
    /// </summary>
    public const int Volley = 8;

    /// <summary>Frames a rain arrow takes to reach its target.</summary>
    public const int RainFrames = 20;

    protected Vector2 pos;
    protected SpriteRenderer? _arrow;
    protected int _monsterHit;
    protected BaseMonster? _tartgetMonster;
    protected GameObject? _targetCharacter;
    protected Vector2 _direct;
    /// <summary>
    /// 0 climbs, 1 falls, 3 has landed and waits out its time; no step sets 2.
    /// </summary>
    protected int phase;
    /// <summary>
    /// The climbing arrow comes first when one could be taken, then the extras. Entry k flies by
    /// _directTarget[k] towards TargetObject(k), so the order must not change during the fall.
    /// </summary>
    protected readonly List<SpriteRenderer> _arr = new();
    protected List<BaseMonster>? _hitList;
    protected List<GCharacter>? _hitListG;
    protected List<Transform>? _hitListG2;
    protected readonly Vector2[] _directTarget = new Vector2[Volley];
    /// <summary>
    /// Scales only how fast the climb turns upright, not how fast the arrow travels.
    /// </summary>
    protected float _speed;
    private string? _arrowName;

    protected override void OnActivated()
    {
        base.OnActivated();
        phase = 0;
    }

    protected override void OnLaunch(ISkillCaster caster)
    {
        if (caster.IsRemote)
        {
            _tartgetMonster = null;
            _targetCharacter = GGame.GetNearestCharacter(caster.Object, this, false);
            AttackTarget = GGame.GetNearestCharacterPosition(caster.Object, _targetCharacter);
            Climb(caster);
            return;
        }
        _targetCharacter = null;
        _tartgetMonster = GameController.instance?.GetNearestMonster(caster.Object, this);
        // With no position to aim at, a far point on the side the caster faces still gives Climb
        // its direction.
        AttackTarget =
            GameController.instance?.GetNearestMonsterPosition(caster.Object, _tartgetMonster?.GameObject)
            ?? new Vector2(caster.FacesLeft ? -9999 : 9999, 9999);
        // Online, the character's position replaces the monster's as the aim, yet _tartgetMonster
        // stays set and is still passed to StrikeLanding on landing.
        if (SpellMath.InOnlineWorld)
        {
            _targetCharacter = GGame.GetNearestCharacter(caster.Object, this, true);
            AttackTarget = GGame.GetNearestCharacterPosition(caster.Object, _targetCharacter);
        }
        Climb(caster);
    }

    private void Climb(ISkillCaster caster)
    {
        // The object is reused, and a list left from an earlier cast would turn a plain volley
        // into a rain.
        _hitList = null;
        _hitListG = null;
        _hitListG2 = null;
        _arr.Clear();
        _monsterHit = 0;
        // A rapid arrow value of 40 gives 40 * 0.125 + 1 = 6.
        _speed = ArrowRules.RapidArrowOf(caster) * 0.125f + 1;
        _arrowName = ArrowRules.ArrowNameOf(caster);
        Transform.Position = ArrowRules.Place(caster, SkillModel.DeltaPosition, false);
        _arrow = ArrowRules.TakeArrow(this, _arrowName, true);
        if (_arrow is not null)
        {
            _arrow.Transform.LocalPosition = Vector2.Zero;
            _arr.Add(_arrow);
        }
        // Only the side of the target counts from here on: the height is levelled and _direct
        // becomes plain right or left, with right taken when both X are equal.
        AttackTarget = new Vector2(AttackTarget.X, Transform.Position.Y);
        Transform.Yaw = caster.Object.Transform.Yaw;
        Transform.LocalRotation = 0;
        if (_arrow is not null)
        {
            _arrow.SortingOrder = SpellMath.Depth(Transform.Position.Y, 131);
            _arrow.Visible = true;
        }
        _direct = AttackTarget.X >= caster.Object.Transform.Position.X ? Vector2.UnitX : -Vector2.UnitX;
        GameObject.SetActive(true);
    }

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        // Time runs only after the landing, so ExistSecond measures the wait after the impact and
        // a long flight cannot use it up.
        if (_callOnHit || phase == 3)
            _timeExist += dt;
        else if (phase == 0)
            ClimbStep(dt);
        else if (phase == 1)
            FallStep();
        if (_timeExist > SkillModel.ExistSecond)
        {
            ArrowRules.Return(_arrow);
            _arrow = null;
            _arr.Clear();
            EndCast(_monsterHit);
        }
    }

    private void ClimbStep(float dt)
    {
        // Per frame, as the climb was tuned; only the turning rate follows the frame time.
        Transform.Position += _direct / 3;
        pos = Transform.Position;
        // Each axis closes a random share of its gap to straight up. With dt 0.02, a roll of 4 and
        // _speed 1 the share is 0.08, so (1, 0) becomes (0.92, 0.08). The clamp keeps a slow frame
        // from turning past the vertical.
        var rx = Math.Clamp(dt * Dice.Range(3f, 5f) * _speed, 0, 1);
        var ry = Math.Clamp(dt * Dice.Range(3f, 5f) * _speed, 0, 1);
        _direct = new Vector2(_direct.X + (0 - _direct.X) * rx, _direct.Y + (1 - _direct.Y) * ry);
        Transform.LocalYaw = 0;
        Transform.LocalRotation = SpellMath.Angle(Vector2.UnitX, _direct);
        if (pos.Y >= Sky)
            EndClimb();
    }

    private void EndClimb()
    {
        var caster = Caster;
        // A remote caster's targets come from its own range value and fill _hitListG2; a local
        // hero needs the HeavenFall flag and fills _hitList, plus _hitListG online. If none of
        // them matches, the lists stay null and the volley falls plainly.
        if (caster is GCharacter { HeavenFallRangeX: > 0 } remote)
            _hitListG2 = GGame.QueryHeavenFallForGChar(GameObject, remote.HeavenFallRangeX, 4);
        else if (caster is BaseCharacter { HeavenFall: true } hero && GameController.instance is { } game)
        {
            _hitList = game.QuerySummonerHitMonsters(hero.GameObject, hero.HeavenFallRangeX, 4);
            if (SpellMath.InOnlineWorld)
                _hitListG = GGame.QuerySummonerHitMonsters(hero.GameObject, hero.HeavenFallRangeX, 4);
        }
        phase = 1;
        var main = _arrow?.Transform.Position ?? Transform.Position;
        var left = caster is not null && main.X < caster.Object.Transform.Position.X;
        for (var i = 1; i < Volley; i++)
        {
            if (ArrowRules.TakeArrow(this, _arrowName, true) is not { } extra)
                continue;
            // The spread leans away from the caster: from 4 behind to 2 ahead in X when the arrow
            // is on the left, mirrored on the right.
            var dx = left ? Dice.Range(-4f, 2f) : Dice.Range(-2f, 4f);
            extra.Transform.Position = main + new Vector2(dx, Dice.Range(-2f, 2f));
            extra.Transform.LocalRotation = 0;
            _arr.Add(extra);
            // The extras are handed to the pool here, so Tick gives back the climbing arrow alone,
            // and later loops must check for destroyed sprites.
            PoolManager.instance?.Despawn(extra.GameObject, 1);
        }
        if (TargetObject(0) is null)
            return;
        Transform.LocalRotation = 0;
        // The step is fixed now and does not follow a moving target. A target 3 to the right and 6
        // below gives (0.15, -0.3) a frame, which arrives after 20 frames.
        for (var k = 0; k < _arr.Count; k++)
            if (TargetObject(k) is { IsDestroyed: false } target)
                _directTarget[k] = (target.Transform.Position - _arr[k].Transform.Position) / RainFrames;
    }

    /// <summary>
    /// Local monsters come before online characters, and those before a remote caster's targets.
    /// Arrows wrap round a short list: with three targets, arrows 0, 3 and 6 share the first.
    /// </summary>
    private GameObject? TargetObject(int k)
    {
        if (_hitList is { Count: > 0 } l)
            return l[k % l.Count].GameObject;
        if (_hitListG is { Count: > 0 } g)
            return g[k % g.Count].GameObject;
        if (_hitListG2 is { Count: > 0 } t)
            return t[k % t.Count].GameObject;
        return null;
    }

    private void FallStep()
    {
        if (_hitList is { Count: > 0 } || _hitListG is { Count: > 0 } || _hitListG2 is { Count: > 0 })
        {
            for (var k = 0; k < _arr.Count; k++)
            {
                var sprite = _arr[k];
                if (sprite.GameObject.IsDestroyed)
                    continue;
                sprite.Transform.LocalRotation = -SpellMath.Angle(Vector2.UnitX, _directTarget[k]);
                sprite.Transform.Position += _directTarget[k];
                sprite.Visible = true;
                // Once one arrow has landed, the rest still take this frame's step but cannot
                // trigger the impact again.
                if (_callOnHit || phase == 3)
                    continue;
                var target = TargetObject(k);
                if (!SpellMath.Present(target))
                {
                    phase = 3;
                    continue;
                }
                var tp = target!.Transform.Position;
                var sp = sprite.Transform.Position;
                // Being below the target counts as arrival too, because a whole step can jump over
                // the 0.1 radius.
                if (Vector2.Distance(sp, tp) <= 0.1f || sp.Y < tp.Y)
                {
                    phase = 3;
                    OnStartHit2();
                }
            }
            // Ends a rain that met nothing, so that the clock in Tick can start.
            if (_arr.Count > 0 && _arr[0].Transform.Position.Y < -10)
                phase = 3;
            return;
        }
        // Without targets the skill object itself drops a third of a unit a frame and lands half a
        // unit above the caster's height.
        Transform.LocalRotation = -90;
        _direct = new Vector2(0, -1);
        Transform.Position += _direct / 3;
        pos = Transform.Position;
        if (Caster is { } caster && pos.Y <= caster.Object.Transform.Position.Y + 0.5f)
        {
            phase = 3;
            OnStartHit();
        }
    }

    private void ShowImpacts()
    {
        foreach (var sprite in _arr)
            if (!sprite.GameObject.IsDestroyed)
                ShowEffect(ImpactTemplate, sprite.Transform.Position, 0, 2);
    }

    /// <summary>The rain's impact: a burst at every arrow; a local rain strikes round each of them.</summary>
    public void OnStartHit2()
    {
        if (_callOnHit)
            return;
        // Marked first: a remote rain reaches here once, not once per arriving arrow.
        _callOnHit = true;
        ShowImpacts();
        // Remote casts stop after the picture; striking, counting and reporting belong to the
        // local caster.
        if (!IsLocal || GameController.instance is not { } game)
            return;
        foreach (var sprite in _arr)
        {
            if (sprite.GameObject.IsDestroyed)
                continue;
            // Each arrow queries on its own, so a monster found by several arrows is handed over
            // and counted once for each.
            var struck = game.QueryMagicHitMonsters(sprite.GameObject, this);
            _monsterHit += struck.Count;
            foreach (var m in struck)
                HandOver(m);
            ReportHit(sprite.Transform.Position, 0, 0);
        }
        if (_arrow is not null)
            _arrow.Visible = false;
        AudioManager.instance?.Play(AudioListing.ExplodingHit);
    }

    /// <summary>The volley's fall: a burst at every arrow and a strike round the skill object and its aim.</summary>
    public override void OnStartHit()
    {
        // Shown before the local check so that remote casts get their bursts as well.
        ShowImpacts();
        if (!IsLocal || GameController.instance is not { } game)
            return;
        if (_arrow is not null)
            _arrow.Visible = false;
        _callOnHit = true;
        _monsterHit += StrikeLanding(game, _tartgetMonster);
        AudioManager.instance?.Play(AudioListing.ExplodingHit);
        ReportHit(Transform.Position, 0, 0);
    }
}
