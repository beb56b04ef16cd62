using SkiaSharp;

namespace Vorlan.Desktop.Rendering;

/// <summary>A typeface with the styling Skia adds on top: a heavier weight than the file has, or a slant.</summary>
internal sealed record FontFace(int Id, SKTypeface Typeface, bool Embolden, bool Slant)
{
    /// <summary>Distance from the baseline up to the top of a line, per unit of size.</summary>
    public float Ascent
    {
        get
        {
            using var font = Font(64);
            return -font.Metrics.Ascent / 64;
        }
    }

    public SKFont Font(float size) =>
        new(Typeface, size)
        {
            Embolden = Embolden,
            SkewX = Slant ? -0.2f : 0,
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
}
