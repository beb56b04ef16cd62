namespace Vorlan.Engine.Platform;

/// <summary>Keeps the lines in memory; tests read them, the desktop also writes them to a file.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<string> _lines = new();

    public event Action<string>? Written;

    public IReadOnlyList<string> Lines => _lines;

    public void Info(string message) => Add("info", message);

    public void Warn(string message) => Add("warn", message);

    public void Error(string message) => Add("error", message);

    private void Add(string level, string message)
    {
        var line = $"{level}: {message}";
        lock (_lines)
            _lines.Add(line);
        Written?.Invoke(line);
    }
}
