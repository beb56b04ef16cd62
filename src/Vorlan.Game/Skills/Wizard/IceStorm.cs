/*
 * Places a storm over the nearest monster, or at a fallback point when none is found, and strikes
 * whatever lies under it three times. Tick drives the strikes from _time and _hitCount, and
 * OnStartHit advances the count. The drop sound runs on its own routine, started at the launch.
 */
using System.Collections;
using Vorlan.Engine.Particles;

namespace Vorlan.Game.Skills.Wizard;

/// <summary>A storm of ice over the nearest monster that strikes there one, two and three seconds after the cast.</summary>
public class IceStorm : BaseSkill
{
    /// <summary>
    /// Strikes made so far in this cast; Tick uses it to tell which strike is due.
    /// </summary>
    protected int _hitCount;
    protected int _monsterHit;

    protected override void OnActivated()
    {
        base.OnActivated();
        _hitCount = 0;
    }

    protected override void OnLaunch(ISkillCaster caster)
    {
        if (!ShapedByHero(caster, out var skiller))
            return;
        _monsterHit = 0;
        var at =
            GameController.instance?.GetNearestMonsterPosition(skiller.GameObject, this) ?? new Vector2(9999, 9999);
        AttackTarget = SpellMath.IsNoTarget(at) ? SpellMath.Fallback(skiller) : at;
        Transform.Position = AttackTarget + SkillModel.DeltaPosition;
        if (GameObject.GetComponent<ParticleSystem>() is { } own)
            own.SortingOrder = SpellMath.Depth(Transform.Position.Y, 131);
        GameObject.SetActive(true);
        StartRoutine(DropSound());
    }

    private static IEnumerator DropSound()
    {
        yield return Wait.Seconds(1);
        AudioManager.instance?.Play(AudioListing.IceStormDrop);
    }

    protected override void Tick()
    {
        // The checks run in order, so a frame that jumps from 0.5 to 3.1 seconds still makes all
        // three strikes. The end is tested last, so strikes due in the same frame land first.
        _time += Time.DeltaTime;
        if (_time >= 1 && !_callOnHit)
            OnStartHit();
        if (_hitCount < 2 && _time >= 2)
            OnStartHit();
        if (_hitCount == 2 && _time >= 3)
            OnStartHit();
        if (_time >= SkillModel.ExistSecond)
        {
            EndCast(_monsterHit);
        }
    }

    public override void OnStartHit()
    {
        // Counted before the local test, because a remote copy must advance as well; otherwise its
        // Tick would call this again on every frame.
        _hitCount++;
        _callOnHit = true;
        if (!IsLocal || GameController.instance is not { } game)
            return;
        var struck = game.QueryMagicHitMonsters(GameObject, this);
        // Adds up over the strikes, so a monster caught by all three counts three times.
        _monsterHit += struck.Count;
        foreach (var m in struck)
            HandOver(m);
        ReportHit(Transform.Position, 0, 0);
    }
}
