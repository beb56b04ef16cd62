using Microsoft.Extensions.Time.Testing;
using Vorlan.Engine;
using Vorlan.Engine.Platform;
using Vorlan.Game.Data.Config;
using Vorlan.Game.Data.Localisation;

namespace Vorlan.Testing;

/// <summary>Starts a fresh game: empty data folder, fresh log, seeded dice and reset static stores.</summary>
public static class GameFixture
{
    public static MemoryFileStore Files => (MemoryFileStore)Host.Files;

    public static MemoryLog Log => (MemoryLog)Host.Log;

    /// <summary>The game's clock; tests move it forward by hand.</summary>
    public static FakeTimeProvider Clock { get; private set; } = new();

    public static void Start(ulong seed = 1)
    {
        StageFixture.ResetServices(seed, keepSettingsInFolder: false);
        Host.Clock = Clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 14, 15, 9, 26, TimeSpan.Zero));
        Clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        GameConfig.ResetAll();
        Players.Reset();
        Vorlan.Game.World.Spawning.WorldManager.ResetAll();
        Vorlan.Game.Online.Net.Handlers.BossEvents.ResetAll();
        Content.Install();
        LanguageManager.instance = null;
    }
}
