namespace Vorlan.Engine.Scenes;

/// <summary>Game time. The loop runs exactly 60 ticks a game second, whatever the monitor.</summary>
public static class Time
{
    public const int TicksPerSecond = 60;

    /// <summary>Seconds of one tick.</summary>
    public const float DeltaTime = 1f / TicksPerSecond;

    public const double TickSeconds = 1.0 / TicksPerSecond;

    /// <summary>Game seconds since the program started.</summary>
    public static double SinceStart { get; internal set; }

    /// <summary>Ticks run since the program started.</summary>
    public static long Frame { get; internal set; }

    internal static void Reset()
    {
        SinceStart = 0;
        Frame = 0;
    }
}
