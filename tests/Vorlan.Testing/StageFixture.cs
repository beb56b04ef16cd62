using Vorlan.Engine;
using Vorlan.Engine.Platform;
using Vorlan.Engine.Scenes;

namespace Vorlan.Testing;

/// <summary>A fresh stage on a fake clock, an in-memory folder and a seeded random source.</summary>
public static class StageFixture
{
    public static void Reset(ulong seed = 1)
    {
        Stage.Reset();
        Stage.RethrowHookErrors = true;
        ResetServices(seed, keepSettingsInFolder: true);
        Host.Audio = new Vorlan.Engine.Audio.SilentAudio();
        Host.CanDraw = (_, _) => true;
    }

    /// <summary>
    /// A seeded random source, an empty in-memory folder, a fresh log, no secrets and no device; the settings start
    /// in the reset's language and are kept in the folder or in memory only.
    /// </summary>
    public static void ResetServices(ulong seed, bool keepSettingsInFolder)
    {
        Dice.Seed(seed);
        Host.Files = new MemoryFileStore();
        Host.Settings = new FileSettings(keepSettingsInFolder ? Host.Files : null);
        Host.Secrets = new MemorySecretStore();
        Host.Device = new NullDevice();
        Host.Log = new MemoryLog();
        if (Language is { } language)
            Host.Settings.SetString("lang", language);
    }

    /// <summary>The language every reset starts in (the gallery draws in one); none keeps the game's default.</summary>
    public static string? Language { get; set; }

    /// <summary>Runs whole ticks covering this many game seconds.</summary>
    public static void RunSeconds(double seconds)
    {
        var ticks = (int)Math.Round(seconds * Time.TicksPerSecond);
        for (var i = 0; i < ticks; i++)
            Stage.RunTick();
    }
}
