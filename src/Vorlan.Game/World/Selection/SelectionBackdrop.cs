using Vorlan.Engine.Drawing;
using Vorlan.Engine.Scenes;

namespace Vorlan.Game.World.Selection;

/// <summary>Keeps the screen's backdrop picture covering the whole view, whatever the window's shape.</summary>
public sealed class SelectionBackdrop : Component
{
    /// <summary>The picture's own width over its height.</summary>
    public float Aspect { get; set; } = 16f / 9f;

    protected override void LateTick()
    {
        if (GetComponent<SpriteRenderer>() is not { } sprite)
            return;
        var camera = Stage.Camera;
        var height = MathF.Max(Camera.Height, camera.Width / Aspect);
        Transform.Position = camera.Position;
        sprite.Size = new Vector2(height * Aspect, height);
    }
}
