namespace Vorlan.Game.World.Monsters;

/// <summary>
/// A monster that throws a ball at the hero. The ball is only for show: the blow lands in the attack itself;
/// the ball leaves the hand after <see cref="FireDelay"/> seconds and flies to the hero's chest.
/// </summary>
public class Ghost1 : BaseMonster
{
    /// <summary>Units a second the ball flies at most.</summary>
    private const float BallSpeed = 15;

    /// <summary>Height of the hero's chest above its feet, where balls aim.</summary>
    protected const float AimHeight = 1.1f;

    public SpriteRenderer? RedBall;

    protected Vector2 _targetAttackPos;

    /// <summary>The throw's own sound, silenced with the sound option like every sound an object plays itself.</summary>
    public AudioClient? _fireAudio;

    public bool isFire;

    public float FireDelay;

    protected float _timeFire;

    protected bool _isPlayAudio;

    /// <summary>Where the ball rests in the hand, local units.</summary>
    protected virtual Vector2 BallRest => new(1.492f, 1.33f);

    protected override void OnActivated()
    {
        base.OnActivated();
        isFire = false;
        RespawnRedBall();
    }

    /// <summary>Puts the ball back in the monster's hand.</summary>
    public virtual void RespawnRedBall()
    {
        if (RedBall is { } ball)
        {
            ball.Transform.LocalPosition = BallRest;
            ball.Visible = true;
        }
        isFire = false;
        _timeFire = 0;
        _isPlayAudio = false;
    }

    public override void Attack()
    {
        TurnToHero();
        base.Attack();
        if (RedBall is { } ball)
            ball.Visible = true;
        isFire = true;
    }

    protected void TurnToHero()
    {
        if (_player is { } hero)
            Face(hero.Transform.Position.X < Transform.Position.X ? 180 : 0);
    }

    protected override void Tick()
    {
        base.Tick();
        if (RedBall is not { } ball)
            return;
        if (isFire)
        {
            _timeFire += Time.DeltaTime;
            if (_timeFire >= FireDelay)
            {
                if (!_isPlayAudio)
                {
                    _isPlayAudio = true;
                    _fireAudio?.audio.Play();
                }
                FlyBall(ball);
            }
        }
        ball.Visible = !IsDied;
    }

    /// <summary>Moves the ball toward the hero's chest; back in the hand once it arrives.</summary>
    protected void FlyBall(SpriteRenderer ball)
    {
        if (_player is not { } hero)
            return;
        ball.SortingOrder = (int)(MathF.Abs(ball.Transform.Position.Y) * 100);
        _targetAttackPos = hero.Transform.Position + new Vector2(0, AimHeight);
        var at = ball.Transform.Position;
        var step = BallSpeed * Time.DeltaTime;
        var away = _targetAttackPos - at;
        ball.Transform.Position = away.Length() <= step ? _targetAttackPos : at + Vector2.Normalize(away) * step;
        if (Vector2.Distance(ball.Transform.Position, _targetAttackPos) < 0.01f)
            RespawnRedBall();
    }
}
