using SkiaSharp;

namespace Vorlan.Desktop.Rendering;

/// <summary>
/// Glyphs in the atlas, white on clear so that a tint colours them, by face, glyph, pixel size and outline.
/// An outline glyph is the round-joined stroke of the outline drawn under the fill.
/// </summary>
internal sealed class GlyphCache(Atlas atlas)
{
    private const int Pad = 2;

    private readonly Dictionary<GlyphKey, GlyphEntry> _entries = new();
    private int _generation;

    public bool TryGet(FontFace face, in GlyphKey key, out GlyphEntry entry)
    {
        if (atlas.Generation != _generation)
        {
            _entries.Clear();
            _generation = atlas.Generation;
        }
        if (_entries.TryGetValue(key, out entry))
            return true;
        using var raster = Rasterise(face, key);
        if (!atlas.TryAdd(raster.Pixels, raster.Width, raster.Height, out var slot))
            return false;
        entry = new GlyphEntry(slot, raster.Left, raster.Top);
        _entries[key] = entry;
        return true;
    }

    private static Glyph Rasterise(FontFace face, in GlyphKey key)
    {
        using var font = face.Font(key.Size);
        using var path = font.GetGlyphPath(key.Glyph);
        if (path is null || path.IsEmpty)
            return new Glyph(null, 0, 0);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        var stroke = key.Outline / 4f;
        if (stroke > 0)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = stroke * 2;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.StrokeCap = SKStrokeCap.Round;
        }
        var bounds = path.TightBounds;
        bounds.Inflate(stroke, stroke);
        var left = (int)MathF.Floor(bounds.Left) - Pad;
        var top = (int)MathF.Floor(bounds.Top) - Pad;
        var width = (int)MathF.Ceiling(bounds.Right) + Pad - left;
        var height = (int)MathF.Ceiling(bounds.Bottom) + Pad - top;
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-left, -top);
            canvas.DrawPath(path, paint);
        }
        return new Glyph(bitmap, left, top);
    }

    /// <summary>A rasterised glyph, read straight from its bitmap until it is in the atlas.</summary>
    private readonly record struct Glyph(SKBitmap? Bitmap, int Left, int Top) : IDisposable
    {
        public ReadOnlySpan<byte> Pixels => Bitmap is null ? [] : Bitmap.GetPixelSpan();

        public int Width => Bitmap?.Width ?? 0;

        public int Height => Bitmap?.Height ?? 0;

        public void Dispose() => Bitmap?.Dispose();
    }
}

/// <summary>A glyph at a whole pixel size; <see cref="Outline"/> is the stroke's half-width in quarter pixels.</summary>
internal readonly record struct GlyphKey(int Face, ushort Glyph, int Size, int Outline);

/// <summary>Where a glyph sits in the atlas and where its top-left lies from the pen, in raster pixels (y down).</summary>
internal readonly record struct GlyphEntry(AtlasSlot Slot, int Left, int Top);
