using Vorlan.Game.Data.Save;

namespace Vorlan.Game.Data.Config;

// Loading and saving the config file: a file that cannot be trusted is set aside and a new account made, and a
// failed write leaves the old file in place.
public static partial class GameConfig
{
    public const string AccountTokenKey = "AccountToken";
    public const string FirstTimeSetting = "first_time";

    private static int _savedSerial = int.MinValue;

    // Set while the wipe of all data reloads: the config file it emptied is then expected to be empty.
    private static bool _wiping;

    /// <summary>
    /// Set when the config file exists but could be neither read nor set aside: the game then writes no
    /// save file at all, so nothing of the account is overwritten.
    /// </summary>
    public static bool SavesBlocked { get; private set; }

    /// <summary>
    /// What the player is to be told about the last load of the config file, as a translation key; null when
    /// it loaded or there was none. The selection screen shows it once.
    /// </summary>
    public static string? LoadProblem { get; set; }

    public const string ConfigSetAsideText =
        "Your saved account could not be read, so a new one was started. The old file was kept as {0}.";

    public const string ConfigNotSavedText =
        "Your saved account could not be read or kept aside, so nothing will be saved until the game starts again.";

    /// <summary>The token of the signed-in account, kept only in the platform's protected storage.</summary>
    public static string AccountToken
    {
        get => Host.Secrets.Get(AccountTokenKey) ?? "";
        set
        {
            if (string.IsNullOrEmpty(value))
                Host.Secrets.Delete(AccountTokenKey);
            else
                Host.Secrets.Set(AccountTokenKey, value);
        }
    }

    /// <summary>True when items were created since the config file was last written.</summary>
    public static bool SerialMoved => Serial != _savedSerial;

    public static void Init()
    {
        // Loading rolls the craft lists from the item definitions, so they must be there first.
        DefinitionLoader.EnsureLoaded();
        LoadConfig();
        IsInited = true;
    }

    /// <summary>Reads the config file, or makes and saves a new configuration when there is none.</summary>
    public static void LoadConfig()
    {
        SavesBlocked = false;
        LoadProblem = null;
        SerialRead = 0;
        var state = ByteBuffer.Load(ConfigFileName, out var buffer);
        if (state == SaveFileState.Unreadable)
            state = ByteBuffer.Load(ConfigFileName, out buffer);

        switch (state)
        {
            case SaveFileState.Read:
                if (ReadConfig(buffer!))
                {
                    _savedSerial = Serial;
                    return;
                }
                if (!SetAsideConfig("damaged"))
                    return;
                break;
            case SaveFileState.Unreadable:
                if (!SetAsideConfig("unreadable"))
                    return;
                break;
            // Only the wipe leaves the file empty; otherwise it was cut to nothing, and the characters it named
            // would vanish without a word.
            case SaveFileState.Empty when !_wiping:
                if (!SetAsideConfig("damaged"))
                    return;
                break;
        }
        NewConfiguration();
        Save();
    }

    /// <summary>Writes the whole config file; false when it could not be written (the old file stays).</summary>
    public static bool Save()
    {
        if (SavesBlocked)
        {
            Host.Log.Warn("The config file was not saved: the one on disk could not be read");
            return false;
        }
        if (string.IsNullOrEmpty(AccountId))
            AccountId = NewAccountId();
        var buffer = ByteBuffer.Create(EstimatedSize());
        WriteConfig(buffer);
        var serial = Serial;
        if (!buffer.WriteToFile(ConfigFileName))
            return false;
        _savedSerial = serial;
        return true;
    }

    // A config file that cannot be trusted is kept aside before a new account replaces it; when even that
    // fails, every save is refused for the rest of the session.
    private static bool SetAsideConfig(string reason)
    {
        if (SetAside(ConfigFileName, reason) is { } aside)
        {
            LoadProblem = ConfigSetAsideText + "|" + aside;
            return true;
        }
        SavesBlocked = true;
        LoadProblem = ConfigNotSavedText;
        return false;
    }

    /// <summary>Copies a file that cannot be trusted to a new name beside it; the new name, or null when that failed.</summary>
    internal static string? SetAside(string fileName, string reason)
    {
        var aside = AsideName(fileName, reason);
        if (Host.Files.Copy(fileName, aside))
        {
            Host.Log.Error($"{fileName} was {reason}; it was kept as {aside}");
            return aside;
        }
        Host.Log.Error($"{fileName} is {reason} and could not be set aside; it was left alone");
        return null;
    }

    private static string AsideName(string fileName, string reason)
    {
        var stem = $"{fileName}.{reason}-{Host.Now:yyyyMMdd-HHmmss}";
        var name = stem;
        for (var i = 2; Host.Files.Exists(name); i++)
            name = $"{stem}-{i}";
        return name;
    }

    internal static string NewAccountId() => Dice.NewGuid().ToString("N");

    private static void NewConfiguration()
    {
        if (!Host.Settings.Has(FirstTimeSetting))
        {
            Host.Settings.SetInt(FirstTimeSetting, 1);
            Host.Settings.Save();
        }

        Diamond = 180;
        // A damaged file may still have told us how far the serials went; never hand one out twice.
        Serial = Math.Max(0, SerialRead);
        CurrentCharacterIndex = 0;
        Warehouse = new ItemBucket(new byte[WarehousePageCells * 8]);
        Warehouse[0] = ItemUtils.CreateItem((int)ItemCategory.Box, 5, 0);
        GiftWrongCount = 0;
        GiftWrongTime = 0;
        // The Hell Gate boss, event gift and feather times are kept.
        LastDarkMonaEventTime = LastEnterHellForcesFree = LastPlayLineUpFree = 0;
        LastEnterTheJailFree = LastEnterSevenTowers = LastHuntSuperItem = 0;
        LastSoulOfDarkRaven = LastHornOfDarkHorse = LastPlayTime = 0;
        DConsume = 0;
        WarehouseCoin = 0;
        LastHuntSplinterOfArmor = 0;
        HuntSplinterOfArmorCount = 0;
        LastHuntAmuletOfGuardian = 0;
        HuntAmuletOfGuardianCount = 0;
        LastHuntClaw = 0;
        HuntClawCount = 0;
        LastCraftBrokenHorn = 0;
        LastCraftHornOfFenrir = 0;
        LastCraftHornOfFenrirEvolution = 0;
        LastRescueSelena = 0;
        LastHuntDarkSphere = 0;
        LastCanaWorld = 0;
        LastOrbOfUniversal = 0;
        AutoRenewExpCard = false;
        InitD = Diamond;
        CreatedDate = Host.Now.Ticks;
        _extItemData.Clear();
        _sockItemData.Clear();
        FailedCraftCount = new short[FailedCraftCountLength];
        ReceivedNewbieCode = false;
        CoinDropEffect = true;
        ScreenSaver = true;
        ExtWarehouse = new ItemBucket(new byte[ExtWarehouseCells * 8]);
        MysteryDat = new Dictionary<ushort, long>();
        AccountId = "";
        Account = "";
        AccountToken = "";
        GICC = 0;
        AWICC = 0;
    }
}
