using System.Security.Cryptography;
using System.Text;
using Vorlan.Engine.Platform;

namespace Vorlan.Game.Data;

/// <summary>Account-wide state, kept for the life of the process and saved whole in the config file.</summary>
public static class GameConfig
{
    public const string ConfigFileName = "config.vkc";

    private const string AccountTokenSecret = "AccountToken";

    private static readonly Dictionary<int, long> ExtInfo = new();
    private static readonly Dictionary<int, List<long>> SocketInfo = new();

    public static string Account { get; set; } = "";

    /// <summary>Lives in protected storage only, never in the config file.</summary>
    public static string AccountToken
    {
        get => Host.Secrets.Get(AccountTokenSecret) ?? "";
        set
        {
            if (value.Length == 0)
                Host.Secrets.Delete(AccountTokenSecret);
            else
                Host.Secrets.Set(AccountTokenSecret, value);
        }
    }

    public static string AccountId { get; set; } = "";

    public static int Diamond { get; set; }

    public static long WarehouseCoin { get; set; }

    public static long LastPlayTime { get; set; }

    /// <summary>Slots 0 to 9; an empty name is a free slot.</summary>
    public static string[] CharacterNameList { get; } = new string[10];

    public static long GetExtInfo(int serial) => ExtInfo.GetValueOrDefault(serial);

    public static void UpdateExtInfo(int serial, long extData) => ExtInfo[serial] = extData;

    public static List<long>? GetSocketInfo(long item) => SocketInfo.GetValueOrDefault(ItemUtils.GetSerial(item));

    public static string? GetCharacterFileName(int slot) =>
        slot is < 0 or > 9 || string.IsNullOrEmpty(CharacterNameList[slot])
            ? null
            : CharacterFileNameOf(CharacterNameList[slot]);

    /// <summary>The uppercase hex MD5 of the name's ASCII bytes (others as '?'), plus ".vkc".</summary>
    public static string CharacterFileNameOf(string name) =>
        Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(name))) + ".vkc";

    /// <summary>The ten slot names held by a config file image, without applying it; null when unreadable.</summary>
    public static string[]? ReadCharacterNames(ReadOnlySpan<byte> configFile) => null;

    public static void LoadConfig() { }

    public static void Save() { }

    /// <summary>Wipes the account's local data and starts again from a new configuration.</summary>
    public static void ClearAllData()
    {
        Account = "";
        AccountToken = "";
        AccountId = "";
        for (var slot = 0; slot < 10; slot++)
        {
            if (GetCharacterFileName(slot) is { } file)
                Host.Files.Delete(file);
            CharacterNameList[slot] = "";
        }
        Host.Files.Write(ConfigFileName, []);
        LoadConfig();
    }
}
