using Vorlan.Engine.Platform;
using Vorlan.Game.Data.Config;

namespace Vorlan.Testing.StandIn;

/// <summary>
/// One client's own world: folder, settings, protected storage and device id, pointed at a stand-in, with a
/// character of reset 5 (a Knight, never a Lancer) in slot 0 and in play.
/// </summary>
public sealed class StandInProfile
{
    public const int SeedResets = 5;

    public required IFileStore Files { get; init; }

    public required NullDevice Device { get; init; }

    public required MemorySecretStore Secrets { get; init; }

    public MemoryFileStore Memory => (MemoryFileStore)Files;

    /// <param name="folder">A data folder on disk for a game run by hand; null keeps everything in memory.</param>
    public static StandInProfile Apply(
        StandInServer server,
        string deviceId = "device-a",
        string name = "Tester",
        string? folder = null
    )
    {
        var profile = new StandInProfile
        {
            Files = folder is null ? new MemoryFileStore() : new DiskFileStore(folder, Host.Log),
            Device = new NullDevice(deviceId),
            Secrets = new MemorySecretStore(),
        };
        Host.Files = profile.Files;
        Host.Settings = new FileSettings(profile.Files);
        Host.Secrets = profile.Secrets;
        Host.Device = profile.Device;
        Host.AppSettings = server.Settings();

        GameConfig.LoadConfig();
        if (GameConfig.GetCharacterFileName(0) is null)
            GameConfig.CreateCharacter(name, (int)Game.Data.ClassType.Knight, 0, false);
        var character = new CharacterData();
        character.LoadCharacter(0);
        if (character.ResetCount < SeedResets)
        {
            character.ResetCount = SeedResets;
            character.Save(false);
        }
        Players.MainPlayer = character;
        return profile;
    }
}
