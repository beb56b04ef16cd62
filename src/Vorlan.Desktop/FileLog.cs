namespace Vorlan.Desktop;

/// <summary>
/// The log file in the data folder, one timestamped line a message, written through at once so that a crash
/// loses nothing. The previous run's log is kept beside it.
/// </summary>
internal sealed class FileLog : ILog, IDisposable
{
    public const string FileName = "vorlan.log";
    public const string PreviousFileName = "vorlan.previous.log";

    private readonly TextWriter? _writer;
    private readonly object _lock = new();

    public FileLog(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            _writer = new StreamWriter(path, append: false) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"No log file: {e.Message}");
        }
    }

    /// <summary>A log over a writer of the caller's.</summary>
    internal FileLog(TextWriter writer) => _writer = writer;

    public void Info(string message) => Write("info", message);

    public void Warn(string message) => Write("warn", message);

    public void Error(string message) => Write("error", message);

    /// <summary>Closes the file; lines it could not take (a full disk, a lost folder) are dropped, never thrown.</summary>
    public void Dispose()
    {
        lock (_lock)
        {
            try
            {
                _writer?.Dispose();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"The log file could not be closed: {e.Message}");
            }
        }
    }

    private void Write(string level, string message)
    {
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}";
        lock (_lock)
        {
            try
            {
                _writer?.WriteLine(line);
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException or UnauthorizedAccessException) { }
        }
        if (level == "error")
            Console.Error.WriteLine(line);
    }
}
