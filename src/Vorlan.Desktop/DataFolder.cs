namespace Vorlan.Desktop;

/// <summary>Where saves, settings and the log live, and the check that the program can write there.</summary>
internal static class DataFolder
{
    public const string AppName = "Vorlan";

    /// <summary>
    /// The folder asked for, or the system's usual per-user place: the roaming application data on Windows,
    /// Application Support on macOS, and $XDG_DATA_HOME (or ~/.local/share) elsewhere.
    /// </summary>
    public static string Resolve(string? asked)
    {
        if (!string.IsNullOrWhiteSpace(asked))
            return Path.GetFullPath(asked);
        var root = OperatingSystem.IsWindows()
            ? Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData)
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        if (string.IsNullOrEmpty(root))
            root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, AppName);
    }

    /// <summary>Creates the folder if needed and proves it takes a write, or throws with the reason.</summary>
    public static void EnsureWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, $".write-test-{Environment.ProcessId}");
            File.WriteAllBytes(probe, [1]);
            File.Delete(probe);
        }
        catch (Exception e)
            when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new StartupException(
                $"Cannot write to the data folder {folder}: {e.Message}",
                StartupException.DataFolderUnusable
            );
        }
    }
}
