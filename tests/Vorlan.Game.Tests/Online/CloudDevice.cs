using System.Text;

namespace Vorlan.Game.Tests.Online;

/// <summary>
/// One device of a player: its own folder, settings, protected storage and device id. The game is started on
/// it from the boot scene, so two devices take turns against one stand-in, each keeping its data between turns.
/// </summary>
internal sealed class CloudDevice(StandInServer server, string id)
{
    private readonly List<string> _log = new();

    public MemoryFileStore Files { get; } = new();

    public MemorySecretStore Secrets { get; } = new();

    public string Id => id;

    /// <summary>Every log line of every run on this device.</summary>
    public IReadOnlyList<string> Log => _log;

    /// <summary>Starts the game on this device, at the selection screen; <paramref name="seed"/> runs before boot.</summary>
    public WorldPlay Start(Action? seed = null)
    {
        var play = WorldPlay.Start(() =>
        {
            Host.Files = Files;
            Host.Settings = new FileSettings(Files);
            Host.Secrets = Secrets;
            Host.Device = new NullDevice(id);
            Host.AppSettings = server.Settings();
            if (Host.Log is MemoryLog log)
                log.Written += line =>
                {
                    lock (_log)
                        _log.Add(line);
                };
            if (seed is null)
                return;
            GameConfig.Init();
            seed();
        });
        return play;
    }

    /// <summary>A hero of level 60 and five resets in a free slot, with a socketed sword in the right hand.</summary>
    public static long SeedHero(string name, int classType = CharacterData.Knight)
    {
        var slot = Enumerable.Range(0, 5).First(s => GameConfig.GetCharacterFileName(s) is null);
        Assert.True(GameConfig.CreateCharacter(name, classType, slot, false));
        var hero = new CharacterData();
        hero.LoadCharacter(slot);
        hero.Level = 60;
        hero.ResetCount = StandInProfile.SeedResets;
        var sword = ItemUtils.CreateItem(ItemCategory.Sword, 1, 7);
        GameConfig.AddSocketSlot(sword);
        GameConfig.AddSocketSlot(sword);
        GameConfig.GetSocketInfo(sword)![1] = ItemUtils.SetSuper(ItemUtils.CreateItem(ItemCategory.Gem, 27));
        hero.RightHandItem = sword;
        hero.InventoryItems![0] = ItemUtils.CreateItem(ItemCategory.Sword, 2, 4);
        Assert.True(hero.Save(false));
        Assert.True(GameConfig.Save());
        return sword;
    }

    /// <summary>Whether a text appears in any file (settings included) or log line of this device.</summary>
    public bool Holds(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        return Files.Files.Values.Any(f => f.AsSpan().IndexOf(bytes) >= 0) || _log.Any(l => l.Contains(text));
    }
}
