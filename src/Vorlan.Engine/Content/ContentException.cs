namespace Vorlan.Engine.Content;

/// <summary>Content that cannot be used; carries every mistake found, each with its file and line.</summary>
public sealed class ContentException(IReadOnlyList<ContentError> errors)
    : Exception(string.Join(Environment.NewLine, errors))
{
    public ContentException(string file, int line, string message)
        : this([new ContentError(file, line, message)]) { }

    public IReadOnlyList<ContentError> Errors { get; } = errors;
}
