/*
 * Start sets up five lanes, each with a wave phase of its own, and Tick moves them ahead while the
 * phase swings them up and down. A local cast lets a rested lane strike while it is within reach
 * of the starting point. At the end of the skill's time the lanes stop emitting, and two seconds
 * later the cast is closed, which leaves the last particles time to die out.
 */
using Vorlan.Engine.Particles;
using Vorlan.Game.Online.Net;
using static Vorlan.Game.Skills.Warlord.WarlordRules;

namespace Vorlan.Game.Skills.Warlord;

/// <summary>Five wild lanes of dark fire that weave ahead on waves of their own and strike what they cross.</summary>
public class Chaotic : WarlordLaneSkill
{
    /// <summary>World units a lane moves a frame, ahead and up or down.</summary>
    public const float Step = 0.25f;

    /// <summary>Seconds a lane waits after it struck.</summary>
    public const float Rest = 0.3f;

    public ParticleSystem?[] _spikes = [];
    /// <summary>
    /// Seconds each lane must still rest, under the same index as _spikes.
    /// </summary>
    public float[] _hitTime = [];

    protected override void OnLaunch(ISkillCaster caster)
    {
        Start(caster.Object.Transform);
    }

    private void Start(Transform caster)
    {
        Begin(caster);
        GameObject.SetActive(true);
        if (Lanes(ref _spikes, 5))
            _hitTime = new float[5];
        var s = Sign(caster);
        for (var i = 0; i < 5; i++)
        {
            var lane = Spike<ParticleSystem>(this, "ChaoticStrike", caster);
            _spikes[i] = lane;
            if (lane is not null)
            {
                lane.Play();
                lane.Transform.Position -= new Vector2(0, 0.2f);
            }
            // X holds the side the lane flies to and Y its phase in degrees, not a direction. Each
            // lane draws from its own 72 degrees, lane 2 from 144 to 216, so the waves do not
            // start together.
            _direct[i] = new Vector2(s, Dice.Range(72 * i, 72 * i + 72));
        }
    }

    protected override void Tick()
    {
        if (!GoesOn(_spikes))
            return;
        var dt = Time.DeltaTime;
        for (var i = 0; i < _spikes.Length; i++)
        {
            if (_spikes[i] is not { IsAlive: true } lane)
                continue;
            // The phase grows by a random 15 to 25 degrees a frame and wraps at 360: 350 plus 20
            // becomes 10.
            var phase = (int)(_direct[i].Y + Dice.Range(15, 25)) % 360;
            _direct[i].Y = phase;
            // The cosine gives the rise or fall of this frame: 0.25 up at phase 0, none at 90,
            // 0.25 down at 180.
            lane.Transform.Position += new Vector2(Step * _direct[i].X, Step * MathF.Cos(phase * MathF.PI / 180));
            if (IsLocal && _hitTime[i] <= 0 && MathF.Abs(lane.Transform.Position.X - _startPos) <= rangeX)
                Strike(i, lane);
        }
        for (var i = 0; i < _hitTime.Length; i++)
            if (_hitTime[i] > 0)
                _hitTime[i] -= dt;
        _timeExist += dt;
        if (_timeExist >= SkillModel.ExistSecond)
            foreach (var lane in _spikes)
                if (lane is { IsAlive: true, IsEmitting: true })
                    lane.Stop();
        if (_timeExist >= SkillModel.ExistSecond + 2)
            End(_spikes);
    }

    /// <summary>
    /// One pass strikes everything the lane touches. The rest is set only on a hit, so a lane that
    /// found nothing tries again in the next frame.
    /// </summary>
    private void Strike(int i, ParticleSystem lane)
    {
        if (GameController.instance is { } game)
            foreach (var m in game.QuerySummonerHitMonsters(lane.GameObject, 2, 2))
            {
                _monsterHit++;
                HandOver(m);
                _hitTime[i] = Rest;
            }
        foreach (var g in GGame.QuerySummonerHitMonsters(lane.GameObject, 2, 2))
        {
            ReportHit(lane.Transform.Position, 2, 2);
            _hitTime[i] = Rest;
        }
    }
}
