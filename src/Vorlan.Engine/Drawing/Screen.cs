namespace Vorlan.Engine.Drawing;

/// <summary>The window's drawable size. The interface canvas is always 1080 units high; its width follows the ratio.</summary>
public static class Screen
{
    public const float CanvasHeight = 1080;

    public static Vector2 PixelSize { get; set; } = new(1920, 1080);

    public static Vector2 CanvasSize => new(CanvasHeight * PixelSize.X / MathF.Max(1, PixelSize.Y), CanvasHeight);

    /// <summary>Pixels per canvas unit.</summary>
    public static float Scale => PixelSize.Y / CanvasHeight;

    public static Vector2 PixelToCanvas(Vector2 pixel) => new(pixel.X / Scale, CanvasHeight - pixel.Y / Scale);
}
