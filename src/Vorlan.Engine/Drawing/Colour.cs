/*
 * Carries tints as four floats and parses them from hex text. Only WithAlpha clamps, and only the
 * alpha; products and blends keep whatever the arithmetic gives, so a Lerp with t outside 0-1
 * overshoots its ends.
 */
using System.Globalization;

namespace Vorlan.Engine.Drawing;

/// <summary>A colour with straight (not premultiplied) alpha, each channel 0-1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    /// <summary>
    /// White at zero alpha, so a Lerp from here to White changes only the alpha and does not pass
    /// through grey.
    /// </summary>
    public static readonly Colour Clear = new(1, 1, 1, 0);

    public Colour WithAlpha(float a) => this with { A = Math.Clamp(a, 0, 1) };

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Colour Lerp(Colour a, Colour b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>"#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static Colour Hex(string hex)
    {
        if (!TryHex(hex, out var c))
            throw new FormatException($"Not a colour: {hex}");
        return c;
    }

    public static bool TryHex(string hex, out Colour colour)
    {
        // Callers that ignore the result get white for bad text.
        colour = White;
        var s = hex.StartsWith('#') ? hex[1..] : hex;
        // Doubles each digit: "f80" becomes "ff8800".
        if (s.Length == 3)
            s = string.Concat(s.Select(ch => $"{ch}{ch}"));
        if (
            s.Length is not (6 or 8)
            || !uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)
        )
            return false;
        // Appends an opaque alpha, ff8800 to ff8800ff, so both lengths unpack with the same shifts
        // below.
        if (s.Length == 6)
            v = (v << 8) | 0xFF;
        colour = new Colour(
            (v >> 24 & 0xFF) / 255f,
            (v >> 16 & 0xFF) / 255f,
            (v >> 8 & 0xFF) / 255f,
            (v & 0xFF) / 255f
        );
        return true;
    }
}
