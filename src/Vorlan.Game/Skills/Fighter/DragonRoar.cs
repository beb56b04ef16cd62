/*
 * Throws balls in mirrored pairs of directions, bends each towards straight down and blows it up
 * there. OnLaunch first lets MakeBalls size the ball list and its arrays, then Arm gives each ball
 * a heading and a turning rate. Tick fades the sprites and calls Fly for each ball, which moves it
 * or sets off its single explosion. Balls, _direct, _active and _f share one index, so the arrays
 * must be rebuilt when the list grows.
 */
using Vorlan.Game.Data;
using Vorlan.Game.Skills.Wizard;

namespace Vorlan.Game.Skills.Fighter;

/// <summary>
/// A roar that throws fireballs up and out; each arcs over, falls and explodes where it turns straight down.
/// Two balls, and more with the fighting-spirit bonus; only the first explosion of a cast is heard.
/// </summary>
public class DragonRoar : BaseSkill
{
    public const string ExplodeTemplate = "Explode";

    /// <summary>World units a second a ball flies.</summary>
    private const float Speed = 20;

    public SpriteRenderer? SpriteRenderer2;

    /// <summary>The template's own ball, copied for the others.</summary>
    public GameObject? BallModel;

    public List<GameObject> Balls = new();

    private Vector2[]? _direct;
    private bool[]? _active;
    /// <summary>
    /// How fast each heading moves towards straight down, in vector length a second.
    /// </summary>
    private float[]? _f;
    private bool _muteSound;

    protected override void OnLaunch(ISkillCaster caster)
    {
        base.OnLaunch(caster);
        MakeBalls(caster is BaseCharacter hero ? hero.FightingSpiritDRAddFireCount : 0);
        Arm();
        // The strike at the launch itself and the camera shake belong to local casts; balls are
        // armed for both kinds.
        if (!caster.IsRemote)
        {
            OnStartHit();
            if (GameConfig.Vibrate)
                ActionCamera.instance?.PlayShakeAnim();
        }
        _muteSound = false;
        _callOnHit = true;
    }

    /// <summary>A remote cast arms the balls it already has in the same way; they hit nothing.</summary>
    public GameObject? CreateSampleBall()
    {
        if (BallModel is null)
            return null;
        return GameObject.Instantiate(BallModel, BallModel.Transform.Position, BallModel.Parent);
    }

    private void MakeBalls(int bonus)
    {
        if (BallModel is null)
            return;
        if (Balls.Count == 0)
        {
            Balls.Add(BallModel);
            if (CreateSampleBall() is { } copy)
                Balls.Add(copy);
        }
        // Balls stay in the list between casts, so it only grows. A first cast with a bonus of 3
        // has 2 balls, fewer than 5, and adds 4 to make 6; the next such cast adds none. A bonus
        // outside 1 to 14 leaves the count as it is.
        if (bonus is >= 1 and <= 14 && Balls.Count < bonus + 2)
        {
            for (var i = 0; i < bonus + 1; i++)
                if (CreateSampleBall() is { } copy)
                    Balls.Add(copy);
            // Dropped so that they are made again below at the new ball count; old lengths would
            // not cover the added balls.
            _direct = null;
            _active = null;
            _f = null;
        }
        foreach (var ball in Balls)
            ball.SetActive(false);
        _direct ??= new Vector2[Balls.Count];
        _active ??= new bool[Balls.Count];
        _f ??= new float[Balls.Count];
    }

    private void Arm()
    {
        if (_direct is null || _active is null || _f is null)
            return;
        for (var i = 0; i < Balls.Count; i++)
        {
            var ball = Balls[i];
            ball.Transform.Position = Transform.Position;
            ball.Transform.LocalRotation = Dice.Range(0, 360);
            ball.SetActive(true);
            // Even balls go right and odd ones left as mirror images: a roll of 60 gives about
            // (0.5, 0.87) and (-0.5, 0.87).
            _direct[i] =
                i % 2 == 0
                    ? VectorUtils.Rotate(new Vector2(1, 0), Dice.Range(45, 90))
                    : VectorUtils.Rotate(new Vector2(-1, 0), -Dice.Range(45, 90));
            _f[i] = Dice.Range(2.5f, 5f);
            _active[i] = true;
        }
    }

    protected override void Tick()
    {
        _timeExist += Time.DeltaTime;
        // Fades over the first second whatever ExistSecond is: at 0.25 s the alpha is 0.75.
        var colour = _color.WithAlpha(Math.Clamp(1 - _timeExist, 0, 1));
        if (SpriteRenderer is not null)
            SpriteRenderer.Tint = colour;
        if (SpriteRenderer2 is not null)
            SpriteRenderer2.Tint = colour;
        if (_direct is not null && _active is not null && _f is not null)
            for (var i = 0; i < Balls.Count && i < _direct.Length; i++)
                Fly(i);
        if (_timeExist >= SkillModel.ExistSecond)
            ReturnToPool();
    }

    private void Fly(int i)
    {
        var ball = Balls[i];
        ball.Transform.LocalRotation += Dice.Range(0, 360);
        var down = new Vector2(0, -1);
        var d = down - _direct![i];
        var step = _f![i] * Time.DeltaTime;
        // The heading slides in a straight line to (0, -1) and is not normalized again, so a ball
        // slows in mid-turn. From (0.5, 0.87) the way is about 1.93 long, 0.77 s at a rate of 2.5,
        // and the heading shrinks to about 0.26 on it.
        _direct[i] = d.Length() <= step ? down : _direct[i] + Vector2.Normalize(d) * step;
        // Rounding can push the dot product just past 1, where Acos gives NaN; the clamp prevents
        // that.
        var angle = MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(_direct[i]), down), -1, 1)) * 180 / MathF.PI;
        if (angle > 5)
        {
            ball.Transform.Position += _direct[i] * Speed * Time.DeltaTime;
            return;
        }
        // Fly still runs each frame for a spent ball, so this flag keeps it from exploding again.
        if (!_active![i])
            return;
        _active[i] = false;
        if (PoolManager.instance?.Spawn(ExplodeTemplate, false) is { } boom)
        {
            var sound = boom.GetComponent<SkillSound>();
            if (sound is not null)
                sound.Muted = _muteSound;
            // Set even if this explosion has no SkillSound, so later ones in the cast are muted
            // all the same.
            _muteSound = true;
            boom.Transform.LocalScale = new Vector2(2);
            boom.Transform.Position = ball.Transform.Position;
            boom.SetActive(true);
            // The pooled copy is shared with other skills: it is heard again on its next use.
            if (sound is not null)
                sound.Muted = false;
            PoolManager.instance.Despawn(boom, 2);
        }
        ball.SetActive(false);
        // Outside the spawn check: the ball hits even when no explosion could be drawn.
        HitRound(ball, 2, 1.5f);
    }
}
