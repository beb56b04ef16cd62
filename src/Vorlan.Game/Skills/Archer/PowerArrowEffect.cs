/*
 * Animates only scale and alpha; each activation restores both, and Tick then changes them with
 * the frame time.
 */
namespace Vorlan.Game.Skills.Archer;

/// <summary>The power arrow's ring: it swells toward a huge size and fades in two thirds of a second.</summary>
public sealed class PowerArrowEffect : Component
{
    public SpriteRenderer? SpriteRenderer;

    public Vector2 _largeVector = new(500, 500);

    private float _time;
    private Colour _color = Colour.White;
    private Vector2 _startScale = Vector2.One;
    private bool _started;

    protected override void OnActivated()
    {
        SpriteRenderer ??= GameObject.GetComponent<SpriteRenderer>();
        if (!_started)
        {
            // Taken on the first activation only, because a reused ring still carries its swollen
            // scale.
            _startScale = Transform.LocalScale;
            _started = true;
        }
        Transform.LocalScale = _startScale;
        _time = 0;
        if (SpriteRenderer is not null)
        {
            SpriteRenderer.Tint = SpriteRenderer.Tint.WithAlpha(1);
            _color = SpriteRenderer.Tint;
        }
    }

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        var s = Transform.LocalScale;
        // Closes a quarter of the remaining gap a second: from 1, a frame of 0.02 seconds adds 499
        // * 0.005, about 2.5.
        Transform.LocalScale = s + (_largeVector - s) * Math.Clamp(dt * 0.25f, 0, 1);
        // Runs at half speed, so the alpha 1 - 3 * _time reaches zero at 1/3, after two thirds of
        // a second.
        _time += dt / 2;
        if (SpriteRenderer is not null)
            SpriteRenderer.Tint = _color.WithAlpha(Math.Clamp(1 - 3 * _time, 0, 1));
    }
}
