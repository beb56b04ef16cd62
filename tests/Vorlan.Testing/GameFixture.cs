using Vorlan.Engine;
using Vorlan.Engine.Platform;
using Vorlan.Game.Data.Config;

namespace Vorlan.Testing;

/// <summary>Starts a fresh game: empty data folder, fresh log, seeded dice and reset static stores.</summary>
public static class GameFixture
{
    public static MemoryFileStore Files => (MemoryFileStore)Host.Files;

    public static MemoryLog Log => (MemoryLog)Host.Log;

    public static void Start(ulong seed = 1)
    {
        Host.Files = new MemoryFileStore();
        Host.Log = new MemoryLog();
        Dice.Seed(seed);
        GameConfig.ResetItemStores();
    }
}
