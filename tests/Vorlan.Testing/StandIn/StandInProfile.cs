using Vorlan.Engine.Platform;
using Vorlan.Game.Data.Characters;

namespace Vorlan.Testing.StandIn;

/// <summary>
/// One client's own world: folder, settings, protected storage and device id, pointed at a stand-in, with a
/// seeded character (a Knight of reset 5) in play.
/// </summary>
public sealed class StandInProfile
{
    public required MemoryFileStore Files { get; init; }

    public required NullDevice Device { get; init; }

    public required MemorySecretStore Secrets { get; init; }

    public required CharacterData Character { get; init; }

    public static StandInProfile Apply(StandInServer server, string deviceId = "device-a", string name = "Tester")
    {
        var profile = new StandInProfile
        {
            Files = new MemoryFileStore(),
            Device = new NullDevice(deviceId),
            Secrets = new MemorySecretStore(),
            Character = new CharacterData
            {
                Name = name,
                ClassType = 0,
                ResetCount = 5,
                Level = 200,
            },
        };
        Host.Files = profile.Files;
        Host.Settings = new FileSettings(profile.Files);
        Host.Secrets = profile.Secrets;
        Host.Device = profile.Device;
        Host.AppSettings = server.Settings();
        Players.MainPlayer = profile.Character;
        return profile;
    }
}
