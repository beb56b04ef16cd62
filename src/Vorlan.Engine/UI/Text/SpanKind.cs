/*
 * RichText.Parse sets this on each span, and TextLayout chooses its handling by it.
 */
namespace Vorlan.Engine.UI.Text;

public enum SpanKind : byte
{
    Text,
    Sprite,
    LineBreak,
}
