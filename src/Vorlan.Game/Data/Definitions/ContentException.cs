namespace Vorlan.Game.Data.Definitions;

/// <summary>A mistake in a content file, named by file and line.</summary>
public sealed class ContentException(string file, int line, string problem) : Exception($"{file}:{line}: {problem}")
{
    public string File { get; } = file;
    public int Line { get; } = line;
    public string Problem { get; } = problem;
}
