namespace Vorlan.Engine.UI.Text;

/// <summary>A laid-out line: its top and baseline measured down from the block's top, its height and width.</summary>
public readonly record struct TextLine(float Top, float Height, float Baseline, float Width);
