namespace Vorlan.Engine.Content;

/// <summary>One mistake in a content file: where it is (a path under the content folder, a 1-based line) and what was expected.</summary>
public sealed record ContentError(string File, int Line, string Message)
{
    public override string ToString() => $"{File}:{Line}: {Message}";
}
