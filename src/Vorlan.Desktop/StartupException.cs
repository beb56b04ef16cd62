namespace Vorlan.Desktop;

/// <summary>Why the program cannot start, as the one line the player sees, and the exit code that goes with it.</summary>
internal sealed class StartupException(string message, int exitCode) : Exception(message)
{
    public const int BadArguments = 2;
    public const int NoDisplay = 3;
    public const int NoOpenGl = 4;
    public const int DataFolderUnusable = 5;
    public const int AlreadyRunning = 6;

    public int ExitCode { get; } = exitCode;
}
