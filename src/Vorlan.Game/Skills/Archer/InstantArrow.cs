using Vorlan.Game.Skills.Wizard;

namespace Vorlan.Game.Skills.Archer;

/// <summary>A decorative arrow of the instant shot: it darts out at its angle and fades in a quarter second.</summary>
public sealed class InstantArrow : Component
{
    public SpriteRenderer? SpriteRenderer;

    /// <summary>Degrees from straight back.</summary>
    public float Angle;

    private float _time;
    private Vector2 _direct;

    protected override void OnActivated()
    {
        _time = 0;
        SpriteRenderer ??= GameObject.GetComponent<SpriteRenderer>();
        if (SpriteRenderer is not null)
            SpriteRenderer.Tint = Colour.White;
        _direct = SpellMath.Rotate(-Vector2.UnitX, Angle);
        Transform.LocalPosition = new Vector2(2, 0);
    }

    protected override void Tick()
    {
        if (_time >= 0.3f)
        {
            GameObject.SetActive(false);
            return;
        }
        var dt = Time.DeltaTime;
        Transform.LocalPosition += _direct * 35 * dt;
        if (_time >= 0.15f && SpriteRenderer is not null)
            SpriteRenderer.Tint = SpriteRenderer.Tint.WithAlpha(Math.Clamp(1 - (_time - 0.15f) * 10, 0, 1));
        _time += dt;
    }
}
