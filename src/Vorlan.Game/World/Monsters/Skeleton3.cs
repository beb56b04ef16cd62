/*
 * Attack faces the hero and shows the ball, and Tick then flies it at the hero until it arrives.
 * The ball's visibility is the only flight state: RespawnRedBall hides it at its hand position,
 * which ends the flight and readies the next throw.
 */
namespace Vorlan.Game.World.Monsters;

/// <summary>A monster whose thrown ball leaves the hand at once and is hidden between throws.</summary>
public class Skeleton3 : BaseMonster
{
    private const float BallSpeed = 15;
    private const float AimHeight = 1.1f;

    public SpriteRenderer? RedBall;

    protected Vector2 _targetAttackPos;

    /// <summary>The throw's own sound, silenced with the sound option like every sound an object plays itself.</summary>
    public AudioClient? _fireAudio;

    protected override void OnActivated()
    {
        base.OnActivated();
        RespawnRedBall();
    }

    public virtual void RespawnRedBall()
    {
        if (RedBall is not { } ball)
            return;
        ball.Transform.LocalPosition = new Vector2(0.826f, 2.154f);
        ball.Visible = false;
    }

    public override void Attack()
    {
        if (_player is { } hero)
            Face(hero.Transform.Position.X < Transform.Position.X ? 180 : 0);
        base.Attack();
        if (RedBall is { } ball)
            ball.Visible = true;
        _fireAudio?.audio.Play();
    }

    protected override void Tick()
    {
        base.Tick();
        if (RedBall is not { Visible: true } ball || _player is not { } hero)
            return;
        ball.SortingOrder = (int)(MathF.Abs(ball.Transform.Position.Y) * 100);
        // The aim is taken afresh each tick, so the ball follows a moving hero, 1.1 above its
        // position.
        _targetAttackPos = hero.Transform.Position + new Vector2(0, AimHeight);
        var at = ball.Transform.Position;
        var step = BallSpeed * Engine.Scenes.Time.DeltaTime;
        var away = _targetAttackPos - at;
        // Landing exactly on the target when one step covers the distance prevents overshooting
        // and normalising a zero vector; at 0.02 s a step is 0.3.
        ball.Transform.Position = away.Length() <= step ? _targetAttackPos : at + Vector2.Normalize(away) * step;
        if (Vector2.Distance(ball.Transform.Position, _targetAttackPos) < 0.01f)
            RespawnRedBall();
    }
}
