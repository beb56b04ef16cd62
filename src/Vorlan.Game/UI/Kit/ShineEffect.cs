namespace Vorlan.Game.UI.Kit;

/// <summary>Breathes a sprite's alpha between 0.5 and 1, one degree of a cosine a tick.</summary>
public sealed class ShineEffect : Component
{
    private Colour _color;
    private int _time;

    public SpriteRenderer? SpriteRenderer { get; set; }

    protected override void OnActivated()
    {
        SpriteRenderer ??= GetComponent<SpriteRenderer>();
        if (SpriteRenderer is not null)
            _color = SpriteRenderer.Tint;
    }

    protected override void Tick()
    {
        _time = _time + 1 >= 360 ? 0 : _time + 1;
        if (SpriteRenderer is not null)
            SpriteRenderer.Tint = _color.WithAlpha(0.25f * MathF.Cos(_time * MathF.PI / 180) + 0.75f);
    }
}
