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
