namespace Vorlan.Desktop.Rendering;

/// <summary>
/// Premultiplied RGBA pixels of one image at one scale. <see cref="Origin"/> is where the top-left pixel lies in
/// the file's own pixels, <see cref="Scale"/> is bitmap pixels per file pixel, and <see cref="Canvas"/> is the
/// file's canvas size, outside which nothing is drawn.
/// </summary>
internal sealed record RasterImage(byte[] Pixels, int Width, int Height, Vector2 Origin, float Scale, Vector2 Canvas)
{
    public static readonly RasterImage Empty = new([], 0, 0, Vector2.Zero, 1, Vector2.Zero);

    /// <summary>The area the bitmap covers, in file pixels (left, top, width, height).</summary>
    public Vorlan.Engine.Drawing.Rect FileRect => new(Origin.X, Origin.Y, Width / Scale, Height / Scale);
}
