using System.Text;

namespace Vorlan.Desktop.Rendering;

/// <summary>
/// Lays a single-line run out glyph by glyph, each character in the first font that has it, and measures text
/// for the interface with the very same fonts.
/// </summary>
internal sealed class TextShaper(Fonts fonts) : ITextMeasurer
{
    // Advances are measured once at this size and scaled, so they do not depend on the drawn size.
    private const float MeasureSize = 64;

    private readonly Dictionary<(int Face, ushort Glyph), float> _advances = new();
    private readonly Dictionary<FontFace, Dictionary<int, ushort>> _glyphIds = new();
    private readonly List<ShapedGlyph> _scratch = new();

    public float Width(string text, float size, int weight, bool italic, string language)
    {
        lock (_scratch)
        {
            Shape(text, size, weight, italic, language, _scratch);
            var width = _scratch.Count == 0 ? 0 : _scratch[^1].X + _scratch[^1].Advance;
            _scratch.Clear();
            return width;
        }
    }

    public float Ascent(float size) => fonts.Inter(400, false).Ascent * size;

    public bool HasGlyph(int codePoint, string language) => fonts.Pick(codePoint, 400, false, language) is not null;

    /// <summary>Appends the glyphs of a run at <paramref name="size"/>, pen positions from 0 along the baseline.</summary>
    public void Shape(string text, float size, int weight, bool italic, string language, List<ShapedGlyph> into)
    {
        if (string.IsNullOrEmpty(text))
            return;
        if (!text.IsNormalized(NormalizationForm.FormC))
            text = text.Normalize(NormalizationForm.FormC);
        var x = 0f;
        var w = weight <= 0 ? 400 : weight;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value is '\n' or '\r')
                continue;
            var face = fonts.Pick(rune.Value, w, italic, language);
            if (face is null)
                continue;
            var glyph = GlyphOf(face, rune.Value);
            var advance = AdvanceOf(face, glyph) * size;
            into.Add(new ShapedGlyph(face, glyph, x, advance));
            x += advance;
        }
    }

    private ushort GlyphOf(FontFace face, int codePoint)
    {
        lock (_glyphIds)
        {
            if (!_glyphIds.TryGetValue(face, out var map))
                _glyphIds[face] = map = new();
            if (!map.TryGetValue(codePoint, out var glyph))
            {
                using var font = face.Font(MeasureSize);
                map[codePoint] = glyph = font.GetGlyph(codePoint);
            }
            return glyph;
        }
    }

    private float AdvanceOf(FontFace face, ushort glyph)
    {
        lock (_advances)
        {
            if (_advances.TryGetValue((face.Id, glyph), out var known))
                return known;
            using var font = face.Font(MeasureSize);
            var advance = font.GetGlyphWidths([glyph])[0] / MeasureSize;
            _advances[(face.Id, glyph)] = advance;
            return advance;
        }
    }
}

/// <summary>One laid-out glyph: pen position and advance in the units of the size asked for.</summary>
internal readonly record struct ShapedGlyph(FontFace Face, ushort Glyph, float X, float Advance);
