/*
 * Release takes the heads from the pool at the cast and fills four lists, for sprite, trail, step
 * and bite delay, in which one index stands for one head. Tick then runs Steer for each head,
 * which moves it, picks its next turn, lets it try a Bite and fades it near the end. Once the life
 * is over the heads stop where they are, and two seconds later they go back to the pool and the
 * cast ends.
 */
using Vorlan.Engine.Particles;
using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills.Wizard;
using Vorlan.Game.World.Monsters;
using static Vorlan.Game.Skills.Summoner.SummonerRules;

namespace Vorlan.Game.Skills.Summoner;

/// <summary>
/// A swarm of soul heads let loose ahead of the caster: each wanders in a box round the cast point, turning
/// back when it strays, and bites what it touches at most twice a second; the swarm fades over its last two
/// seconds and stops.
/// </summary>
public class SummonSoul : BaseSkill
{
    public const float BiteGap = 0.5f;

    /// <summary>Seconds the heads fade before they stop, and linger stopped.</summary>
    public const float FadeSeconds = 2;

    /// <summary>Degrees a head turns a frame: back into the box, or wandering either way.</summary>
    public const float TurnBack = 10;
    public const float Wander = 15;

    public byte numOfHead = 2;
    public List<SpriteRenderer> _headList = new();
    public List<Trail?> _headTrailList = new();

    /// <summary>Steps per frame, eight directions twice over.</summary>
    public static readonly List<Vector2> _directModel = MakeDirections();

    /// <summary>
    /// The step each head takes in a sixtieth of a second; Steer turns it every frame.
    /// </summary>
    public List<Vector2> _direct = new();
    public int _i;
    public Vector2 _charPos;
    /// <summary>
    /// Seconds until each head may bite again; 0 means ready.
    /// </summary>
    public List<float> _hitTime = new();
    /// <summary>
    /// The different monsters bitten so far; their number is handed to EndCast.
    /// </summary>
    public List<BaseMonster> _monsters = new();
    public float _life;
    public bool off;

    /// <summary>
    /// Starts at 2 and adds one for each threshold reached: 22 points give 4, and 50 or more give
    /// 6.
    /// </summary>
    public static int SkillPointToNumOfSoul(int point) => 2 + Tier(point, 8, 22, 35, 50);

    public static int PassiveSkillPointToNumOfSoul(int point) => Tier(point, 1, 15, 30, 45, 60, 75, 90, 110, 135, 150);

    private static List<Vector2> MakeDirections()
    {
        // This is 0.2 divided by the square root of 2, so the diagonal steps are as long as the
        // straight ones.
        const float d = 0.14142135f;
        Vector2[] eight =
        [
            new(0.2f, 0),
            new(-0.2f, 0),
            new(0, 0.2f),
            new(0, -0.2f),
            new(d, -d),
            new(-d, -d),
            new(-d, d),
            new(d, d),
        ];
        return [.. eight, .. eight];
    }

    protected override void OnLaunch(ISkillCaster caster)
    {
        Release(caster.Object.Transform);
    }

    private void Release(Transform caster)
    {
        _life = SkillModel.ExistSecond;
        // The two sums reach at most 6 and 10, so the count fits a byte and does not exceed the 16
        // directions.
        numOfHead = (byte)(
            SkillPointToNumOfSoul(Points(this, SkillModel.Id))
            + PassiveSkillPointToNumOfSoul(Points(this, SummonPassive))
        );
        _headList.Clear();
        _headTrailList.Clear();
        _direct.Clear();
        _hitTime.Clear();
        _monsters.Clear();
        off = false;
        // The box stays round this point even if the caster walks away.
        _charPos = caster.Position;
        var sign = caster.Yaw > 0 ? -1 : 1;
        var d = SkillModel.DeltaPosition;
        for (var i = 0; i < numOfHead; i++)
        {
            if (PoolManager.instance?.Spawn("SummonSoulHead", false) is not { } head)
                continue;
            head.SetParent(GameObject.Parent);
            head.Transform.Position = new Vector2(caster.Position.X + sign * (d.X + 0.8f), caster.Position.Y + d.Y);
            head.Transform.Yaw = caster.Yaw;
            var sprite = head.GetComponent<SpriteRenderer>();
            if (sprite is null)
                continue;
            sprite.Tint = sprite.Tint.WithAlpha(1);
            head.SetActive(true);
            var trail = head.GetComponent<Trail>();
            if (trail is not null)
            {
                trail.Clear();
                trail.Colour = trail.Colour.WithAlpha(1);
            }
            // The four lists grow together, and after the checks above, so a head that could not
            // be made leaves no gap and the indexes still match.
            _headList.Add(sprite);
            _headTrailList.Add(trail);
            _direct.Add(_directModel[i % 16]);
            _hitTime.Add(0);
        }
        GameObject.SetActive(true);
    }

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        _time += dt;
        if (!off)
            for (_i = 0; _i < _headList.Count; _i++)
                Steer(_i, dt);
        // Set after the steering, so the heads still move in the frame in which the life runs out.
        if (_time >= _life)
            off = true;
        if (_time < _life + FadeSeconds)
            return;
        foreach (var head in _headList)
            if (head.IsAlive)
                PoolManager.instance?.Despawn(head.GameObject);
        _headList.Clear();
        _headTrailList.Clear();
        EndCast(_monsters.Count);
    }

    private void Steer(int i, float dt)
    {
        var sprite = _headList[i];
        if (!sprite.IsAlive)
            return;
        var t = sprite.Transform;
        var step = _direct[i];
        // Scaled by the frame time: a step of 0.2 makes 12 units a second at any frame rate.
        t.Position += step * 60 * dt;
        t.Yaw = 0;
        t.LocalRotation = step.Length() < 1e-6f ? 0 : SpellMath.SignedAngle(Vector2.UnitX, step);
        var r = Dice.Range(0, 100);
        var p = t.Position;
        // Outside the box the head always turns the same way, so it curves round until it comes
        // back; inside, it swings to one side or the other at random.
        var turn =
            MathF.Abs(p.X - _charPos.X) > SkillModel.Range || MathF.Abs(p.Y - _charPos.Y) > SkillModel.RangeY ? TurnBack
            : r < 50 ? -Wander
            : Wander;
        _direct[i] = SpellMath.Rotate(step, turn) * step.Length();
        // Runs before the fade check, so heads go on biting while they fade.
        Bite(i, sprite.GameObject, dt);
        if (_time < _life - FadeSeconds)
            return;
        // Half the alpha a second takes a full picture to nothing in the two seconds before the
        // life ends.
        sprite.Tint = sprite.Tint.WithAlpha(MathF.Max(0, sprite.Tint.A - 0.5f * dt));
        if (_headTrailList[i] is { } trail)
            trail.Colour = trail.Colour.WithAlpha(MathF.Max(0, trail.Colour.A - 0.5f * dt));
    }

    private void Bite(int i, GameObject head, float dt)
    {
        // The frame that brings the delay down to 0 still returns; the next one may bite.
        if (_hitTime[i] > 0)
        {
            _hitTime[i] = MathF.Max(0, _hitTime[i] - dt);
            return;
        }
        if (!IsLocal)
            return;
        if (GameController.instance?.QueryArcherHitMonster(head, this, 1, 0.5f) is { } m)
        {
            _hitTime[i] = BiteGap;
            // A monster bitten again is counted once, yet HandOver runs for every bite.
            if (!_monsters.Contains(m))
                _monsters.Add(m);
            HandOver(m);
        }
        // Checked apart from the monsters above, so one head can bite on both sides in the same
        // frame.
        if (InOnlineWorld && GGame.QueryArcherHitMonster(head, this) is not null)
        {
            _hitTime[i] = BiteGap;
            ReportHit(head.Transform.Position, 0, 0);
        }
    }
}
