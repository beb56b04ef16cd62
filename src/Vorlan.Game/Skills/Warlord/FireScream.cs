/*
 * Sends three lanes of fire ahead of the caster, the outer two spreading slightly from the middle
 * one. Start places the base, sets the headings and spawns the lanes; Tick moves each lane until
 * it has covered the skill's range, and Scorch strikes what a lane of a local cast touches. The
 * lanes share the _monsters list, so a target met by one is passed over by the others. Time alone
 * ends the cast: the lanes fade after ExistSecond and go back to the pool two seconds past it.
 */
using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills.Wizard;
using static Vorlan.Game.Skills.Warlord.WarlordRules;

namespace Vorlan.Game.Skills.Warlord;

/// <summary>Three straight lanes of fire, a little apart, that rush ahead and scorch every target once a cast.</summary>
public class FireScream : WarlordLaneSkill
{
    /// <summary>How far the outer lanes start above and below the middle one.</summary>
    public const float LaneGap = 0.8f;

    public FireScreamStrike?[] _spikes = [];
    /// <summary>
    /// Transforms of the monsters and online characters already struck; cleared at the start of a
    /// cast, or a reused skill object would spare its earlier targets.
    /// </summary>
    public List<Transform> _monsters = new();
    public float _startX;

    protected override void OnLaunch(ISkillCaster caster)
    {
        Start(caster.Object.Transform);
        if (!caster.IsRemote)
            ForceWave.RollChaosDance(this);
    }

    private void Start(Transform caster)
    {
        Begin(caster);
        _monsters.Clear();
        GameObject.SetActive(true);
        Lanes(ref _spikes, 3);
        // Moves the skill 1.5 further ahead than Begin did, before the lanes are spawned and the
        // depth is read.
        PlaceAhead(this, caster, SkillModel.DeltaPosition.X + 1.5f);
        var s = Sign(caster);
        var ahead = new Vector2(s, 0);
        _direct[0] = ahead / 10;
        // The sign turns both the heading and the angle, so lane 1 slants to the same side, up or
        // down, whichever way the caster faces.
        _direct[1] = Unit(SpellMath.Rotate(ahead, -5 * s)) / 10;
        _direct[2] = Unit(SpellMath.Rotate(ahead, 5 * s)) / 10;
        var order = SpellMath.Depth(Transform.Position.Y, 131);
        for (var i = 0; i < 3; i++)
        {
            var lane = Spike<FireScreamStrike>(this, "FireScreamStrike", caster);
            _spikes[i] = lane;
            if (lane is null)
                continue;
            if (lane.SpriteRenderer is not null)
                lane.SpriteRenderer.SortingOrder = order;
            if (lane.Fire is not null)
                lane.Fire.SortingOrder = order;
        }
        if (_spikes[1] is { } low)
            low.Transform.Position -= new Vector2(0, LaneGap);
        if (_spikes[2] is { } high)
            high.Transform.Position += new Vector2(0, LaneGap);
        // Travel is measured from the middle lane, or from the skill itself when that lane could
        // not be spawned.
        _startX = _spikes[0]?.Transform.Position.X ?? Transform.Position.X;
    }

    protected override void Tick()
    {
        // When this is false, End has already emptied the slots and closed the cast, so nothing
        // more may be done.
        if (!GoesOn(_spikes))
            return;
        for (var i = 0; i < _spikes.Length; i++)
        {
            if (_spikes[i] is not { IsAlive: true } lane)
                continue;
            // A lane past the range stops and no longer scorches, but keeps its slot until End.
            // Time is not tested here, so a lane still within range goes on striking while it
            // fades.
            if (MathF.Abs(lane.Transform.Position.X - _startX) > SkillModel.Range)
                continue;
            lane.Transform.Position += Unit(_direct[i]) / 3.5f;
            if (IsLocal)
                Scorch(lane);
        }
        _timeExist += Time.DeltaTime;
        if (_timeExist >= SkillModel.ExistSecond)
            foreach (var lane in _spikes)
            {
                if (lane is not { IsAlive: true })
                    continue;
                if (lane.SpriteRenderer is not null)
                    lane.SpriteRenderer.Tint = lane.SpriteRenderer.Tint.WithAlpha(
                        SkillModel.ExistSecond - _timeExist + 1
                    );
                lane.Fire?.Stop();
            }
        if (_timeExist >= SkillModel.ExistSecond + 2)
            End(_spikes);
    }

    private void Scorch(FireScreamStrike lane)
    {
        if (GameController.instance is { } game)
            foreach (var m in game.QuerySummonerHitMonsters(lane.GameObject, 1, 1))
            {
                if (_monsters.Contains(m.Transform))
                    continue;
                _monsters.Add(m.Transform);
                _monsterHit++;
                HandOver(m);
            }
        if (!InOnlineWorld)
            return;
        foreach (var g in GGame.QuerySummonerHitMonsters(lane.GameObject, 1, 1))
        {
            if (_monsters.Contains(g.Transform))
                continue;
            // Characters enter the list but not _monsterHit, which counts monsters only.
            _monsters.Add(g.Transform);
            ReportHit(lane.Transform.Position, 1, 1);
        }
    }
}
