namespace Vorlan.Engine.Drawing;

/// <summary>Measures text for layout. The desktop measures with the real fonts; headless runs use an estimate.</summary>
public interface ITextMeasurer
{
    /// <summary>Advance width of a single-line run, in the same units as <paramref name="size"/>.</summary>
    float Width(string text, float size, int weight, bool italic, string language);

    /// <summary>Distance between baselines of two lines.</summary>
    float LineHeight(float size) => size * 1.4f;

    /// <summary>Distance from the top of a line to its baseline.</summary>
    float Ascent(float size) => size * 0.95f;

    /// <summary>False when no installed font draws this character.</summary>
    bool HasGlyph(int codePoint, string language) => true;
}

public static class TextMetrics
{
    public static ITextMeasurer Measurer { get; set; } = new EstimatedTextMeasurer();
}

/// <summary>A fixed estimate: wide characters (Chinese, Japanese) one em, the rest about half.</summary>
public sealed class EstimatedTextMeasurer : ITextMeasurer
{
    public float Width(string text, float size, int weight, bool italic, string language)
    {
        var em = 0f;
        foreach (var rune in text.EnumerateRunes())
            em +=
                IsWide(rune.Value) ? 1f
                : rune.Value == ' ' ? 0.28f
                : 0.56f;
        return em * size * (weight >= 700 ? 1.04f : 1f);
    }

    private static bool IsWide(int c) =>
        c
            is >= 0x1100
                and <= 0x115F
                or >= 0x2E80
                and <= 0xA4CF
                or >= 0xAC00
                and <= 0xD7A3
                or >= 0xF900
                and <= 0xFAFF
                or >= 0xFE30
                and <= 0xFE4F
                or >= 0xFF00
                and <= 0xFF60
                or >= 0x20000;
}
