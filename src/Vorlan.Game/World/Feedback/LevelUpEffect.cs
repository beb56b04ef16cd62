/*
 * Plays a pooled flash that restarts from zero scale and full white on each activation, and
 * despawns itself once its alpha is used up.
 */
namespace Vorlan.Game.World.Feedback;

/// <summary>The level-up flash: grows toward its target scale while it fades out within two seconds.</summary>
public class LevelUpEffect : Component
{
    private Colour _colour = Colour.White;

    public SpriteRenderer? SpriteRenderer;

    public Vector2 TargetScale = new(15, 7);

    public float Timer { get; private set; }

    protected override void OnActivated()
    {
        Timer = 0;
        Transform.LocalScale = Vector2.Zero;
        _colour = Colour.White;
        if (SpriteRenderer is { } sprite)
            sprite.Tint = _colour;
    }

    protected override void Tick()
    {
        // Alpha, not Timer, ends the effect: losing 0.5 a second from 1 takes two seconds.
        if (_colour.A <= 0)
        {
            PoolManager.instance?.Despawn(GameObject);
            return;
        }
        var dt = Time.DeltaTime;
        Timer += dt;
        // Covers a share of the remaining distance, a third per frame at 60 frames a second; the
        // cap stops overshoot on frames longer than 0.05 seconds.
        Transform.LocalScale = Vector2.Lerp(Transform.LocalScale, TargetScale, MathF.Min(1, 20 * dt));
        _colour = _colour with { A = _colour.A - 0.5f * dt };
        if (SpriteRenderer is { } sprite)
            sprite.Tint = _colour.WithAlpha(_colour.A);
    }
}
