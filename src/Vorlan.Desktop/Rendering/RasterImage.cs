namespace Vorlan.Desktop.Rendering;

/// <summary>
/// Premultiplied RGBA pixels of one image at one scale. <see cref="Origin"/> is where the top-left pixel lies in
/// the file's own pixels, and <see cref="Scale"/> is bitmap pixels per file pixel.
/// </summary>
internal sealed record RasterImage(byte[] Pixels, int Width, int Height, Vector2 Origin, float Scale)
{
    public static readonly RasterImage Empty = new([], 0, 0, Vector2.Zero, 1);

    /// <summary>The area the bitmap covers, in file pixels (left, top, width, height).</summary>
    public Vorlan.Engine.Drawing.Rect FileRect => new(Origin.X, Origin.Y, Width / Scale, Height / Scale);
}
