using SkiaSharp;

namespace Vorlan.Desktop.Rendering;

/// <summary>A typeface with the styling Skia adds on top: a heavier weight than the file has, or a slant.</summary>
internal sealed record FontFace(int Id, SKTypeface Typeface, bool Embolden, bool Slant)
{
    /// <summary>Distance from the baseline up to the top of a line, per unit of size; read once, as every layout asks.</summary>
    public float Ascent { get; } = AscentOf(Typeface, Embolden, Slant);

    private static float AscentOf(SKTypeface typeface, bool embolden, bool slant)
    {
        using var font = Font(typeface, embolden, slant, 64);
        return -font.Metrics.Ascent / 64;
    }

    public SKFont Font(float size) => Font(Typeface, Embolden, Slant, size);

    private static SKFont Font(SKTypeface typeface, bool embolden, bool slant, float size) =>
        new(typeface, size)
        {
            Embolden = embolden,
            SkewX = slant ? -0.2f : 0,
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
}
