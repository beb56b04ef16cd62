namespace Vorlan.Engine.Drawing;

/// <summary>The window's drawable size. The interface canvas is always 1080 units high; its width follows the ratio.</summary>
public static class Screen
{
    public const float CanvasHeight = 1080;

    /// <summary>The smallest window, in window points, that the interface is laid out for.</summary>
    public static readonly Vector2 SmallestWindow = new(1024, 576);

    /// <summary>The narrowest shape, width over height, at which every dialog fits and can be closed.</summary>
    public const float NarrowestRatio = 4f / 3;

    public static Vector2 PixelSize { get; set; } = new(1920, 1080);

    public static Vector2 CanvasSize => new(CanvasHeight * PixelSize.X / MathF.Max(1, PixelSize.Y), CanvasHeight);

    /// <summary>Pixels per canvas unit.</summary>
    public static float Scale => PixelSize.Y / CanvasHeight;

    public static Vector2 PixelToCanvas(Vector2 pixel) => new(pixel.X / Scale, CanvasHeight - pixel.Y / Scale);

    /// <summary>
    /// The window size nearest to the one asked for that the interface is laid out for: no smaller than
    /// <see cref="SmallestWindow"/>, and widened where it is narrower than <see cref="NarrowestRatio"/>.
    /// </summary>
    public static Vector2 Fit(Vector2 size)
    {
        var height = MathF.Max(size.Y, SmallestWindow.Y);
        var width = MathF.Max(MathF.Max(size.X, SmallestWindow.X), MathF.Ceiling(height * NarrowestRatio));
        return new Vector2(width, height);
    }
}
