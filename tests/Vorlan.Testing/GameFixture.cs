using Vorlan.Engine;
using Vorlan.Engine.Platform;
using Vorlan.Game.Data.Characters;
using Vorlan.Game.Data.Config;
using Vorlan.Game.Data.Localisation;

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
        Host.Settings = new FileSettings();
        Dice.Seed(seed);
        GameConfig.ResetItemStores();
        Content.Install();
        Players.MainPlayer = new CharacterData();
        LanguageManager.instance = null;
    }
}
