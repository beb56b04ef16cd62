namespace Vorlan.Game.Skills.Lancer;

/// <summary>A spectral lance of a lance blow: it fades in while its volley drives it.</summary>
public class LanceBlowStrike : Component, IVolleyStrike
{
    public SpriteRenderer? SpriteRenderer;

    public Vector2 Target { get; set; }

    public bool IsHit { get; set; }

    private float _a;

    protected override void OnActivated()
    {
        _a = 0;
        IsHit = false;
        Paint();
    }

    protected override void Tick()
    {
        _a += (1 - _a) * MathF.Min(1, 6 * Time.DeltaTime);
        Paint();
    }

    private void Paint()
    {
        if (SpriteRenderer is not null)
            SpriteRenderer.Tint = SpriteRenderer.Tint.WithAlpha(_a);
    }
}
