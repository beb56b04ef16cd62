namespace Vorlan.Engine.UI.Text;

/// <summary>
/// A piece of parsed rich text in one style. <see cref="Colour"/>, <see cref="Mark"/> and <see cref="Size"/>
/// are null where the text keeps the label's own.
/// </summary>
public readonly record struct TextSpan(
    SpanKind Kind,
    string Text,
    bool Bold = false,
    bool Italic = false,
    Colour? Colour = null,
    Colour? Mark = null,
    float? Size = null
);
