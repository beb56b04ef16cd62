namespace Vorlan.Game.World.Feedback;

/// <summary>A burn mark that fades slowly; its spawner gives it back.</summary>
public class BurnEffect : Component
{
    public SpriteRenderer? SpriteRenderer;

    protected override void OnActivated()
    {
        if (SpriteRenderer is { } sprite)
            sprite.Tint = sprite.Tint.WithAlpha(1);
    }

    protected override void Tick()
    {
        if (SpriteRenderer is { } sprite)
            sprite.Tint = sprite.Tint.WithAlpha(sprite.Tint.A - 0.25f * Time.DeltaTime);
    }
}
