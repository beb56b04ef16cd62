/*
 * Lowers the sprite's alpha and turns the object on every tick until it is despawned; OnActivated
 * restores full alpha, so a reused object does not start out faded.
 */
namespace Vorlan.Game.World.Feedback;

/// <summary>A broken shield: spins and fades, then goes back to the pool.</summary>
public class ShieldDefenseBreakEffect : Component
{
    private float _alpha = 1;

    public SpriteRenderer? SpriteRenderer;

    protected override void OnStarted()
    {
        SpriteRenderer?.SetFloat("_Level", 7);
        SpriteRenderer?.SetFloat("_Super", 1);
    }

    protected override void OnActivated() => _alpha = 1;

    protected override void Tick()
    {
        // At 0.5 a second, a fade from 1 takes about two seconds.
        _alpha = MathF.Max(0, _alpha - 0.5f * Time.DeltaTime);
        if (SpriteRenderer is { } sprite)
            sprite.Tint = sprite.Tint.WithAlpha(_alpha);
        Transform.LocalRotation -= 5;
        if (_alpha <= 0.0001f)
            PoolManager.instance?.Despawn(GameObject);
    }
}
