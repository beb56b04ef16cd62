namespace Vorlan.Engine.UI.Text;

/// <summary>
/// One run of laid-out text in one style, or one inline sprite. <see cref="X"/> is from the line's left;
/// <see cref="Line"/> indexes <see cref="TextBlock.Lines"/>.
/// </summary>
public readonly record struct TextPiece(
    SpanKind Kind,
    string Text,
    int Line,
    float X,
    float Width,
    float Height,
    float Size,
    int Weight,
    bool Italic,
    Colour? Colour,
    Colour? Mark
);
