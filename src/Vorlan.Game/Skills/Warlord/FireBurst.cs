/*
 * Casts three fire chains that bend toward one point chosen at launch. OnLaunch picks the point
 * and Start lays out the base, the headings and the spikes; Tick then turns, moves and fades the
 * chains, and Strike looks for targets around each chain of a local cast. The same index in
 * _spikes and _direct means the same chain, and a slot is null when no spike could be had. One
 * _hitTime countdown serves all three chains.
 */
using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills.Wizard;
using static Vorlan.Game.Skills.Warlord.WarlordRules;

namespace Vorlan.Game.Skills.Warlord;

/// <summary>Three fire chains: straight ahead, slanted down and up, each bending toward the nearest target.</summary>
public class FireBurst : WarlordLaneSkill
{
    /// <summary>Seconds between the chains' bursts, and before the first one.</summary>
    public const float Burst = 0.4f;
    public const float FirstBurst = 0.2f;

    public FireBurstStrike?[] _spikes = [];
    public Vector2 _targets;
    public bool _noTarget;
    public float _hitTime = 0.5f;

    protected override void OnLaunch(ISkillCaster caster)
    {
        if (caster.IsRemote)
        {
            Start(caster.Object.Transform, GGame.GetNearestCharacterPosition(caster.Object, this, false));
            return;
        }
        // Without a game controller the aim is 9999 both ways, which Start reads as no target;
        // online the nearest character replaces the monster found here.
        var aim = GameController.instance?.GetNearestMonsterPosition(caster.Object, this) ?? new Vector2(9999, 9999);
        if (InOnlineWorld)
            aim = GGame.GetNearestCharacterPosition(caster.Object, this, true);
        Start(caster.Object.Transform, aim);
        // Rolled after Start, because the ravens fall around the position that Begin has just
        // given the skill.
        ForceWave.RollChaosDance(this);
    }

    private void Start(Transform caster, Vector2 aim)
    {
        Begin(caster);
        _noTarget = false;
        _hitTime = FirstBurst;
        _targets = aim;
        if (_targets.Y > 9998)
        {
            _targets.Y = 0;
            _noTarget = true;
        }
        GameObject.SetActive(true);
        // Lanes sizes _direct too, so it must run before the headings are written; a later cast
        // finds three slots and reuses both arrays.
        Lanes(ref _spikes, 3);
        var s = Sign(caster);
        var ahead = new Vector2(s, 0);
        _direct[0] = ahead / 10;
        _direct[1] = Unit(SpellMath.Rotate(ahead, s * Dice.Range(-45, -90))) / 10;
        _direct[2] = Unit(SpellMath.Rotate(ahead, s * Dice.Range(45, 90))) / 10;
        for (var i = 0; i < 3; i++)
        {
            var spike = Spike<FireBurstStrike>(this, "FireBurstStrike", caster);
            _spikes[i] = spike;
            if (spike is null)
                continue;
            spike.Transform.Position -= new Vector2(0, 0.2f);
            TurnTo(spike, _direct[i]);
        }
    }

    protected override void Tick()
    {
        if (!GoesOn(_spikes))
            return;
        var dt = Time.DeltaTime;
        var alive = _timeExist < SkillModel.ExistSecond;
        for (var i = 0; i < _spikes.Length; i++)
        {
            if (_spikes[i] is not { IsAlive: true } spike)
                continue;
            var p = spike.Transform.Position;
            var v = _targets - p;
            // With a target a chain bends only while it is more than 30 off; without one the limit
            // of 2 lines it up closely with the far point.
            if (SpellMath.Angle(v, _direct[i]) > (_noTarget ? 2 : 30))
                _direct[i] = SpellMath.StepTowards(_direct[i], Unit(v) / 5, dt / 1.5f);
            if (!alive)
            {
                // Alpha reaches 0 half a second past ExistSecond (0.5 after 0.25 s), while the
                // chain stands still until End.
                if (spike.SpriteRenderer is not null)
                    spike.SpriteRenderer.Tint = spike.SpriteRenderer.Tint.WithAlpha(
                        1 - 2 * (_timeExist - SkillModel.ExistSecond)
                    );
                spike.Chain?.Stop();
                spike.Fire?.Stop();
                continue;
            }
            // Unit drops the heading's length, so the speed stays 60 / 3.5, about 17 units a
            // second.
            spike.Transform.Position = p + Unit(_direct[i]) / 3.5f * 60 * dt;
            TurnTo(spike, _direct[i]);
            // A hit sets _hitTime to Burst at once, so the chains after this one skip the frame; a
            // miss leaves it spent and the next frame tries again.
            if (IsLocal && _hitTime <= 0)
                Strike(spike);
        }
        if (_hitTime > 0)
            _hitTime -= dt;
        _timeExist += dt;
        if (_timeExist >= SkillModel.ExistSecond + 2)
            End(_spikes);
    }

    private void Strike(FireBurstStrike spike)
    {
        if (GameController.instance is { } game)
            foreach (var m in game.QuerySummonerHitMonsters(spike.GameObject, 3, 2))
            {
                if (MathF.Abs(m.Transform.Position.X - _startPos) >= rangeX)
                    continue;
                _hitTime = Burst;
                _monsterHit++;
                HandOver(m);
            }
        if (!InOnlineWorld)
            return;
        foreach (var g in GGame.QuerySummonerHitMonsters(spike.GameObject, 3, 2))
        {
            if (MathF.Abs(g.Transform.Position.X - _startPos) >= rangeX)
                continue;
            _hitTime = Burst;
            _monsterHit++;
            ReportHit(spike.Transform.Position, 3, 2);
        }
    }

    private static void TurnTo(FireBurstStrike spike, Vector2 heading)
    {
        if (spike.SpriteRenderer is null)
            return;
        // The heading already carries left or right in its X, so a yaw left on the picture would
        // turn it twice.
        spike.SpriteRenderer.Transform.Yaw = 0;
        spike.SpriteRenderer.Transform.LocalRotation = Angle(heading);
    }
}
