namespace Vorlan.Game.World.Scenery;

/// <summary>Keeps a picture (a sky, a screen's backdrop) covering the whole view, whatever the window's shape.</summary>
public sealed class ViewBackdrop : Component
{
    /// <summary>The picture's own width over its height.</summary>
    public float Aspect { get; set; } = 16f / 9f;

    protected override void OnActivated() => LateTick();

    protected override void LateTick()
    {
        if (GetComponent<SpriteRenderer>() is not { } sprite)
            return;
        var camera = Stage.Camera;
        var height = MathF.Max(Camera.Height, camera.Width / Aspect);
        // The art's pivot is its bottom centre.
        Transform.Position = camera.Position - new Vector2(0, height / 2);
        sprite.Size = new Vector2(height * Aspect, height);
    }
}
