namespace Vorlan.Engine.Tests.UI;

/// <summary>Every character (space included) is ten units wide at any size, so widths are easy to reckon.</summary>
public sealed class FixedWidthMeasurer : ITextMeasurer, IDisposable
{
    private readonly ITextMeasurer _previous = TextMetrics.Measurer;

    public FixedWidthMeasurer() => TextMetrics.Measurer = this;

    public float Width(string text, float size, int weight, bool italic, string language) =>
        new System.Globalization.StringInfo(text).LengthInTextElements * 10;

    public float LineHeight(float size) => 20;

    public float Ascent(float size) => 15;

    public void Dispose() => TextMetrics.Measurer = _previous;
}
