namespace Vorlan.Engine.UI.Text;

/// <summary>Rich text laid out into lines (y down from the top left).</summary>
public sealed class TextBlock
{
    public static readonly TextBlock Empty = new([], [], Vector2.Zero);

    public TextBlock(IReadOnlyList<TextPiece> pieces, IReadOnlyList<TextLine> lines, Vector2 size)
    {
        Pieces = pieces;
        Lines = lines;
        Size = size;
    }

    public IReadOnlyList<TextPiece> Pieces { get; }

    public IReadOnlyList<TextLine> Lines { get; }

    public Vector2 Size { get; }
}
