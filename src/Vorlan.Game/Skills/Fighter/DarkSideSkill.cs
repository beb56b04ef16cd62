/*
 * Sends one pooled shadow at each monster in reach, dashing at a point fixed at the cast. OnLaunch
 * fills three parallel lists, so index i is the same shadow in _side, _direct and _target, and
 * entries must be added and cleared together. Tick moves the shadows, strikes on arrival and
 * counts rounds in phase; after the second round they are hidden. The skill itself lives on until
 * ExistSecond, then Clear hands the shadows back before it returns to the pool.
 */
using Vorlan.Game.Data;

namespace Vorlan.Game.Skills.Fighter;

/// <summary>
/// Shadow fighters dash twice at every monster round the hero, each from two units off in a random direction,
/// striking round the point where the monster stood at the cast.
/// </summary>
public class DarkSideSkill : BaseSkill
{
    public const string ShadowTemplate = "FighterSide";

    /// <summary>World units a second a shadow dashes.</summary>
    private const float Speed = 10;

    /// <summary>How far off its monster a shadow starts each dash.</summary>
    private const float StartOff = 2;

    private readonly List<Transform> _side = new();
    private readonly List<Vector3> _direct = new();
    private readonly List<Vector3> _target = new();
    public int phase;
    private bool _noti;

    protected override void OnLaunch(ISkillCaster caster)
    {
        phase = 0;
        Clear();
        if (!ShapedByHero(caster, out var skiller))
            return;
        Transform.Position = skiller.Transform.Position;
        var model = SkillModel;
        var bonus = skiller.FightingSpiritDSAddRange;
        // The bonus counts only strictly between 0 and 6: a range of 5 with a bonus of 3 reaches
        // 8, with a bonus of 6 it stays 5.
        var r = bonus > 0 && bonus < 6 ? model.Range + bonus : model.Range;
        if (GameController.instance is { } game)
            foreach (var monster in game.QuerySummonerHitMonsters(skiller.GameObject, r, model.RangeY))
            {
                // An empty pool ends the spawning, but shadows already listed still dash.
                if (PoolManager.instance?.Spawn(ShadowTemplate, false) is not { } shadow)
                    break;
                // Read once, so a monster that walks off is not followed.
                var target = monster.Transform.Position;
                var from = OffFrom(target);
                shadow.Transform.Position = from;
                _target.Add(new Vector3(target, 0));
                _direct.Add(new Vector3(Direction(from, target), 0));
                _side.Add(shadow.Transform);
                shadow.SetActive(true);
            }
        GameObject.SetActive(true);
    }

    private static Vector2 OffFrom(Vector2 target) =>
        target - StartOff * Vector2.Normalize(VectorUtils.Rotate(new Vector2(1, 0), Dice.Range(0, 360)));

    private static Vector2 Direction(Vector2 from, Vector2 to)
    {
        var d = to - from;
        // Normalizing a zero vector would give NaN, hence the zero direction for points that
        // coincide.
        return d.Length() > 0.00001f ? Vector2.Normalize(d) : Vector2.Zero;
    }

    protected override void Tick()
    {
        _timeExist += Time.DeltaTime;
        _noti = false;
        if (phase <= 1)
        {
            for (var i = 0; i < _side.Count; i++)
            {
                var shadow = _side[i];
                var target = new Vector2(_target[i].X, _target[i].Y);
                // The step below snaps onto the target, so this holds on the frame after arrival.
                // Two units at 10 a second take about 12 frames at 60 a second.
                if (Vector2.Distance(shadow.Position, target) <= 0.05f)
                {
                    var from = OffFrom(target);
                    shadow.Position = from;
                    _direct[i] = new Vector3(Direction(from, target), 0);
                    _noti = true;
                    Strike(shadow.GameObject);
                    continue;
                }
                shadow.Yaw = _direct[i].X > 0 ? 0 : 180;
                var d = target - shadow.Position;
                var step = Speed * Time.DeltaTime;
                shadow.Position = d.Length() <= step ? target : shadow.Position + Vector2.Normalize(d) * step;
            }
            if (_noti)
            {
                // Counted once a frame however many shadows arrive, so phase is rounds, not
                // strikes.
                phase++;
                if (phase > 1)
                    foreach (var shadow in _side)
                        shadow.GameObject.SetActive(false);
            }
        }
        if (_timeExist < SkillModel.ExistSecond)
            return;
        Clear();
        ReturnToPool();
    }

    private void Strike(GameObject shadow) => HitRound(shadow, 3, 2);

    private void Clear()
    {
        foreach (var shadow in _side)
        {
            // A shadow may have been destroyed since the cast; touching it is skipped, and the
            // lists are emptied regardless.
            if (GameObject.IsGone(shadow.GameObject))
                continue;
            if (PoolManager.instance is { } pool)
                pool.Despawn(shadow.GameObject);
            else
                shadow.GameObject.SetActive(false);
        }
        _side.Clear();
        _direct.Clear();
        _target.Clear();
    }
}
