namespace Vorlan.Game.Online.Net;

public static class Utils
{
    /// <summary>Socket failures go to the log with their stack trace while this is on.</summary>
    public static bool IsDebug { get; set; } = true;

    internal static void LogFailure(string what, Exception e) =>
        Host.Log.Warn(IsDebug ? $"{what}: {e}" : $"{what}: {e.Message}");
}
