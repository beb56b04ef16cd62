/*
 * Holds the shared text measurer, which is the estimate until another is set.
 */
namespace Vorlan.Engine.Drawing;

public static class TextMetrics
{
    public static ITextMeasurer Measurer { get; set; } = new EstimatedTextMeasurer();
}
