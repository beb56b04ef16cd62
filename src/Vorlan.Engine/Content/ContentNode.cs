namespace Vorlan.Engine.Content;

/// <summary>
/// A value read from a content file: a scalar, a mapping (keys in file order) or a sequence, with the file
/// and line it came from. Inheritance builds new mappings from the nodes of several files, so every node
/// keeps its own place.
/// </summary>
public sealed class ContentNode
{
    private ContentNode(string file, int line) => (File, Line) = (file, line);

    public string File { get; }

    public int Line { get; }

    /// <summary>The text of a scalar; null for a mapping, a sequence or an empty value (<c>~</c>).</summary>
    public string? Scalar { get; private init; }

    public IReadOnlyList<KeyValuePair<ContentNode, ContentNode>>? Map { get; private init; }

    public IReadOnlyList<ContentNode>? Sequence { get; private init; }

    public bool IsNull => Scalar is null && Map is null && Sequence is null;

    public static ContentNode Of(string file, int line, string? scalar) => new(file, line) { Scalar = scalar };

    public static ContentNode OfMap(string file, int line, IReadOnlyList<KeyValuePair<ContentNode, ContentNode>> map) =>
        new(file, line) { Map = map };

    public static ContentNode OfSequence(string file, int line, IReadOnlyList<ContentNode> items) =>
        new(file, line) { Sequence = items };

    public ContentError Error(string message) => new(File, Line, message);

    /// <summary>A mistake at this node, to throw where the content cannot be used at all.</summary>
    public ContentException Mistake(string message) => new([Error(message)]);

    /// <summary>The value under a key of a mapping, or null.</summary>
    public ContentNode? Get(string key)
    {
        if (Map is null)
            return null;
        foreach (var (k, v) in Map)
            if (k.Scalar == key)
                return v;
        return null;
    }

    public override string ToString() =>
        Scalar
        ?? (
            Map is not null ? "{...}"
            : Sequence is not null ? "[...]"
            : "~"
        );
}
