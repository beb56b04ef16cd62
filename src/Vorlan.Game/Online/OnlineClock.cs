namespace Vorlan.Game.Online;

/// <summary>The frame's time as the online messages report it, advanced by the endpoint's per-frame step.</summary>
public static class OnlineClock
{
    /// <summary>Seconds the current frame lasts.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Seconds of game time since start.</summary>
    public static float SinceStart { get; private set; }

    public static void Advance(float deltaTime)
    {
        DeltaTime = deltaTime;
        SinceStart += deltaTime;
    }
}
