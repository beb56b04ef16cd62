/*
 * Keeps seven arrows in parallel arrays that share one index, the release order. Ready clears
 * every slot and arms the release clock; Tick then lets out one arrow at a time through
 * CreateArrow, moves and probes those in flight, and gives back stopped ones after a short linger.
 * Arrows that never stop stay until ExistSecond, when Finish returns whatever is left together
 * with the skill object.
 */
using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills.Wizard;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Skills.Archer;

/// <summary>Seven arrows released one after another in a wide fan; each may pierce the monsters it strikes.</summary>
public class Multishot : BaseSkill
{
    public const int Count = 7;

    /// <summary>Seconds a stopped arrow stays before it goes back.</summary>
    public const float Linger = 0.27f;

    protected readonly SpriteRenderer?[] _arrow = new SpriteRenderer?[Count];
    protected readonly Vector2[] _direct = new Vector2[Count];
    /// <summary>
    /// True once the arrow has stopped; it then neither moves nor strikes, and its despawn time
    /// runs down.
    /// </summary>
    protected readonly bool[] hit = new bool[Count];
    /// <summary>
    /// True until the arrow has been checked once within range, so a new arrow is probed where it
    /// was released before it moves.
    /// </summary>
    protected readonly bool[] first = new bool[Count];
    protected readonly float[] despawn = new float[Count];
    /// <summary>
    /// One list for each arrow: an arrow strikes a monster once, but several arrows may strike the
    /// same one.
    /// </summary>
    protected readonly List<BaseMonster>[] _hitList = Enumerable
        .Range(0, Count)
        .Select(_ => new List<BaseMonster>())
        .ToArray();

    /// <summary>Degrees of each arrow in release order.</summary>
    public static readonly int[] _directTemplate = [0, -6, 6, -12, 12, -18, 18];

    protected int _arrowIndex;
    protected float _launchThreshold = 0.1f;
    protected float _launchThresholdTime;
    protected int _monsterHit;
    protected int penetPercent;
    protected float _speed;
    private string? _arrowName;

    protected override void OnLaunch(ISkillCaster caster)
    {
        // Twenty skill points give 36, so a local arrow stops only on a roll above 36.
        penetPercent = caster.IsRemote ? 100 : (int)(Players.MainPlayer.GetSkillPoint(SkillModel.Id) * 1.8f);
        Ready(caster);
    }

    private void Ready(ISkillCaster caster)
    {
        _monsterHit = 0;
        var rapid = ArrowRules.RapidArrowOf(caster);
        _speed = rapid / 1.2f + 60;
        // The gap between releases shrinks with rapid arrow: 0 gives 0.1 seconds, 100 gives 0.05.
        _launchThreshold = 0.1f - rapid * 0.1f / 200;
        for (var i = 0; i < Count; i++)
        {
            hit[i] = false;
            first[i] = true;
            _hitList[i].Clear();
            ArrowRules.Return(_arrow[i]);
            _arrow[i] = null;
        }
        // Starts past the threshold so that the first arrow leaves on the first Tick.
        _launchThresholdTime = _launchThreshold + 1;
        // Copied now: a bow taken off mid-volley leaves the volley its arrows.
        _arrowName = ArrowRules.ArrowNameOf(caster);
        Transform.Position = ArrowRules.Place(caster, SkillModel.DeltaPosition, false);
        _arrowIndex = 0;
        GameObject.SetActive(true);
    }

    /// <summary>Releases the next arrow of the fan from beside the skill object.</summary>
    public void CreateArrow(Transform killer, string? arrowName)
    {
        var i = _arrowIndex;
        var c = _directTemplate[i];
        var arrow = ArrowRules.TakeArrow(this, arrowName, false);
        if (arrow is not null)
        {
            arrow.Transform.Yaw = killer.Yaw > 0 ? 180 : 0;
            arrow.Transform.LocalRotation = c;
        }
        _arrow[i] = arrow;
        var s = killer.Yaw > 0 ? -1 : 1;
        // The angle is mirrored with the facing, so the fan keeps its shape to the left. The
        // length 0.5 times a _speed of 60 makes 30 units a second.
        _direct[i] = SpellMath.Rotate(new Vector2(s, 0), s * c) * 0.5f;
        _arrowIndex++;
    }

    protected override void Tick()
    {
        var caster = Caster;
        // A caster that is gone ends the volley at once, without reporting its count.
        if (caster is null || !SpellMath.Present(caster.Object))
        {
            Finish();
            return;
        }
        var dt = Time.DeltaTime;
        _launchThresholdTime += dt;
        // The clock restarts from zero, so at most one arrow leaves in a frame, however long the
        // frame was.
        if (_launchThresholdTime > _launchThreshold && _arrowIndex < Count)
        {
            CreateArrow(caster.Object.Transform, _arrowName);
            _launchThresholdTime = 0;
        }
        var from = caster.Object.Transform.Position;
        for (var i = 0; i < Count; i++)
        {
            if (_arrow[i] is not { } arrow)
                continue;
            if (!hit[i] && !first[i])
                arrow.Transform.Position += _direct[i] * dt * _speed;
            var at = arrow.Transform.Position;
            // Measured from where the caster stands now; an arrow beyond the range flies on but
            // strikes nothing.
            if (Vector2.Distance(at, from) > SkillModel.Range)
                continue;
            first[i] = false;
            if (!IsLocal || Character is not { } hero)
                continue;
            if (GameController.instance?.QueryArcherHitMonster(arrow.GameObject, this, 1, 0.5f) is { } m)
                if (!hit[i] && !_hitList[i].Contains(m))
                {
                    _hitList[i].Add(m);
                    if (Dice.Range(0, 100) > penetPercent)
                        hit[i] = true;
                    _monsterHit++;
                    HandOver(m);
                    EndingShot.CreateEndingShot(hero, at, m.GameObject);
                    despawn[i] = Linger;
                    ArrowRules.PlaySound(arrow);
                }
            // A character always stops the arrow, with no roll for piercing, and is reported
            // rather than handed over.
            if (!hit[i] && SpellMath.InOnlineWorld && GGame.QueryArcherHitMonster(arrow.GameObject, this) is not null)
            {
                ReportHit(at, 0, 0);
                hit[i] = true;
                ArrowRules.PlaySound(arrow);
            }
        }
        for (var i = 0; i < Count; i++)
            if (hit[i] && _arrow[i] is not null)
            {
                despawn[i] -= dt;
                if (despawn[i] <= 0)
                {
                    ArrowRules.Return(_arrow[i]);
                    _arrow[i] = null;
                }
            }
        _timeExist += dt;
        if (_timeExist >= SkillModel.ExistSecond)
        {
            if (IsLocal)
                Character?.OnMonsterHit(_monsterHit);
            Finish();
        }
    }

    private void Finish()
    {
        for (var i = 0; i < Count; i++)
        {
            ArrowRules.Return(_arrow[i]);
            _arrow[i] = null;
        }
        ReturnToPool();
    }

    public override void OnStartHit() { }
}
