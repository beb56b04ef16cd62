using Vorlan.Engine.UI.Text;

namespace Vorlan.Engine.Drawing;

/// <summary>A fixed estimate: wide characters (Chinese, Japanese) one em, the rest about half.</summary>
public sealed class EstimatedTextMeasurer : ITextMeasurer
{
    public float Width(string text, float size, int weight, bool italic, string language)
    {
        var em = 0f;
        foreach (var rune in text.EnumerateRunes())
            em +=
                LineBreaking.IsWide(rune.Value) ? 1f
                : rune.Value == ' ' ? 0.28f
                : 0.56f;
        return em * size * (weight >= 700 ? 1.04f : 1f);
    }
}
