using System.Runtime.InteropServices;

namespace Vorlan.Desktop.Rendering;

/// <summary>
/// Premultiplied RGBA pixels of one image at one scale. <see cref="Origin"/> is where the top-left pixel lies in
/// the file's own pixels, <see cref="Scale"/> is bitmap pixels per file pixel, and <see cref="Canvas"/> is the
/// file's canvas size, outside which nothing is drawn. The pixels live outside the managed heap and only until
/// the image is disposed (once it is in the atlas): they are large, many and short-lived, and as managed arrays
/// they piled up on the large object heap between full collections.
/// </summary>
internal sealed unsafe class RasterImage : IDisposable
{
    public static readonly RasterImage Empty = new(0, 0, Vector2.Zero, 1, Vector2.Zero);

    private byte* _pixels;

    public RasterImage(int width, int height, Vector2 origin, float scale, Vector2 canvas)
    {
        (Width, Height, Origin, Scale, Canvas) = (width, height, origin, scale, canvas);
        if (Length > 0)
            _pixels = (byte*)NativeMemory.AllocZeroed((nuint)Length);
    }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Origin { get; }

    public float Scale { get; }

    public Vector2 Canvas { get; }

    /// <summary>The rectangle of the bitmap where every sample is opaque; empty until measured.</summary>
    public Vorlan.Engine.Drawing.Rect Opaque { get; private set; }

    /// <summary>Opaque rectangles down the bitmap's height (<see cref="Opacity.Bands"/>); none until measured.</summary>
    public Vorlan.Engine.Drawing.Rect[] OpaqueBands { get; private set; } = [];

    /// <summary>Where samples of the bitmap are not transparent; cuts nothing until measured.</summary>
    public Hull Hull { get; private set; }

    /// <summary>Measures <see cref="Opaque"/> and <see cref="Hull"/> once the pixels are final; the sides named run to the canvas.</summary>
    public void Measure(Sides atCanvas = Sides.None)
    {
        Opaque = Opacity.Of(Pixels, Width, Height);
        OpaqueBands = Opacity.Bands(Pixels, Width, Height, 16);
        Hull = Hull.Of(Pixels, Width, Height, atCanvas);
    }

    public Span<byte> Pixels => _pixels == null ? [] : new Span<byte>(_pixels, Length);

    /// <summary>The area the bitmap covers, in file pixels (left, top, width, height).</summary>
    public Vorlan.Engine.Drawing.Rect FileRect => new(Origin.X, Origin.Y, Width / Scale, Height / Scale);

    private int Length => Width * Height * 4;

    public void Dispose()
    {
        if (_pixels == null)
            return;
        NativeMemory.Free(_pixels);
        _pixels = null;
    }
}
