using Vorlan.Game.Data.Save;

namespace Vorlan.Game.Data.Config;

/// <summary>
/// Everything that belongs to the account rather than to one character: options, diamonds, the warehouse,
/// the slot names, the event and hunt timers, the item serial counter and the stores of extension words and
/// socket lists. Kept for the life of the process and saved whole as the config file.
/// </summary>
public static partial class GameConfig
{
    public const string ConfigFileName = "config.vkc";
    public const int MaxCharacterSlot = 7;
    public const int MaxLevel = 300;
    public const float ItemDroppedTimeInSeconds = 60.0f;
    public const float JewelDropRate = 5.0f;
    public const float RuneDropRate = 3.0f;
    public const int RandomItemCountPerCategory = 16;
    public const int HellForcesTime = 10;
    public const int MasterQuest1Rate = 50;
    public const int MasterQuest2Rate = 10;
    public const int MasterQuest3Rate = 2;

    public const int WarehousePageCells = 54;
    public const int ExtWarehouseCells = 216;
    public const int FailedCraftCountLength = 32;

    public static bool IsInited { get; set; }

    public static int Version { get; set; } = 3;

    public static bool Sound { get; set; } = true;
    public static bool Music { get; set; } = true;
    public static bool Vibrate { get; set; } = true;
    public static bool ShowMonsterHealth { get; set; } = true;
    public static bool ShowDamage { get; set; } = true;
    public static bool AutoHealing { get; set; } = true;
    public static bool AutoMana { get; set; } = true;

    /// <summary>Names of slots 0 to 4; an empty name is a free slot.</summary>
    public static string[] CharacterNameList { get; set; } = EmptyNames();

    /// <summary>Names of slots 5 to 9.</summary>
    public static string[] CharacterNameList2 { get; set; } = EmptyNames();

    public static byte CurrentCharacterIndex { get; set; }

    public static int Diamond { get; set; }

    public static ItemBucket Warehouse { get; set; } = new(new byte[WarehousePageCells * 8]);

    /// <summary>Warehouse pages 1 to 4, page p starting at cell 54 × (p − 1).</summary>
    public static ItemBucket ExtWarehouse { get; set; } = new(new byte[ExtWarehouseCells * 8]);

    public static bool AutoPickupJewel { get; set; }
    public static bool ShowItemLabel { get; set; } = true;
    public static int GiftWrongCount { get; set; }

    /// <summary>Milliseconds since 1970 of the last wrong gift code.</summary>
    public static long GiftWrongTime { get; set; }

    public static bool AutoPickupValueItem { get; set; } = true;
    public static bool ShowBuffInfo { get; set; } = true;
    public static bool HasReceivedNewbieGift { get; set; }
    public static int ReserveValue { get; set; } = 1248549864;
    public static bool AutoSellAll { get; set; }
    public static bool AutoSellJewel { get; set; }
    public static bool AutoSellItem { get; set; }
    public static long WarehouseCoin { get; set; }
    public static bool AutoFindTarget { get; set; } = true;
    public static bool AutoSellSignOfDove { get; set; }

    /// <summary>Creation time of the configuration, in ticks.</summary>
    public static long CreatedDate { get; set; }

    public static bool AutoRenewExpCard { get; set; }

    /// <summary>Starting coin of the most recently created character.</summary>
    public static int InitC { get; set; }

    /// <summary>Diamonds given to the new configuration.</summary>
    public static int InitD { get; set; }

    public static long LastHuntSplinterOfArmor { get; set; }
    public static int HuntSplinterOfArmorCount { get; set; }
    public static long LastHuntAmuletOfGuardian { get; set; }
    public static int HuntAmuletOfGuardianCount { get; set; }
    public static long LastHuntClaw { get; set; }
    public static int HuntClawCount { get; set; }
    public static long LastCraftBrokenHorn { get; set; }
    public static long LastCraftHornOfFenrir { get; set; }
    public static long LastCraftHornOfFenrirEvolution { get; set; }
    public static long LastRescueSelena { get; set; }

    /// <summary>Failure counter of each crafting recipe, by recipe index.</summary>
    public static short[] FailedCraftCount { get; set; } = new short[FailedCraftCountLength];

    public static long LastHuntDarkSphere { get; set; }
    public static bool ReceivedNewbieCode { get; set; }
    public static bool CoinDropEffect { get; set; }
    public static long LastCanaWorld { get; set; }
    public static long LastOrbOfUniversal { get; set; }

    // Pre-rolled craft lists; the craft rules take values from the front.
    public static List<ushort> GIData { get; set; } = new();
    public static List<ushort> AWIData { get; set; } = new();
    public static List<ushort> PrimMaleDefenseData { get; set; } = new();
    public static List<ushort> PrimMaleAttackData { get; set; } = new();
    public static List<ushort> PrimFemaleDefenseData { get; set; } = new();
    public static List<ushort> PrimFemaleAttackData { get; set; } = new();

    /// <summary>Time in ticks of the last Mystery Leaf point of each quest id.</summary>
    public static Dictionary<ushort, long> MysteryDat { get; set; } = new();

    /// <summary>32 lowercase hexadecimal digits naming this installation's account data.</summary>
    public static string AccountId { get; set; } = "";

    public static string Account { get; set; } = "";
    public static bool ScreenSaver { get; set; }
    public static int GICC { get; set; }
    public static int AWICC { get; set; }

    private static DataBucket _dataBucket = new();

    // Byte offsets of the timers kept in the data bucket.
    private const int OffsetLastEnterHellForcesFree = 128;
    private const int OffsetLastPlayLineUpFree = 136;
    private const int OffsetLastDarkMonaEventTime = 144;
    private const int OffsetLastHellGateBoss = 152;
    private const int OffsetLastEnterTheJailFree = 160;
    private const int OffsetLastReceiveEventGift = 168;
    private const int OffsetLastEnterSevenTowers = 176;
    private const int OffsetLastHuntFeatherOfIcarus = 184;
    private const int OffsetLastPlayTime = 192;
    private const int OffsetLastHuntSuperItem = 200;
    private const int OffsetLastSoulOfDarkRaven = 208;
    private const int OffsetLastHornOfDarkHorse = 216;
    private const int OffsetDConsume = 516;

    public static long LastEnterHellForcesFree
    {
        get => _dataBucket.GetLong(OffsetLastEnterHellForcesFree);
        set => _dataBucket.PutLong(OffsetLastEnterHellForcesFree, value);
    }

    public static long LastPlayLineUpFree
    {
        get => _dataBucket.GetLong(OffsetLastPlayLineUpFree);
        set => _dataBucket.PutLong(OffsetLastPlayLineUpFree, value);
    }

    public static long LastDarkMonaEventTime
    {
        get => _dataBucket.GetLong(OffsetLastDarkMonaEventTime);
        set => _dataBucket.PutLong(OffsetLastDarkMonaEventTime, value);
    }

    public static long LastHellGateBoss
    {
        get => _dataBucket.GetLong(OffsetLastHellGateBoss);
        set => _dataBucket.PutLong(OffsetLastHellGateBoss, value);
    }

    public static long LastEnterTheJailFree
    {
        get => _dataBucket.GetLong(OffsetLastEnterTheJailFree);
        set => _dataBucket.PutLong(OffsetLastEnterTheJailFree, value);
    }

    public static long LastReceiveEventGift
    {
        get => _dataBucket.GetLong(OffsetLastReceiveEventGift);
        set => _dataBucket.PutLong(OffsetLastReceiveEventGift, value);
    }

    public static long LastEnterSevenTowers
    {
        get => _dataBucket.GetLong(OffsetLastEnterSevenTowers);
        set => _dataBucket.PutLong(OffsetLastEnterSevenTowers, value);
    }

    public static long LastHuntFeatherOfIcarus
    {
        get => _dataBucket.GetLong(OffsetLastHuntFeatherOfIcarus);
        set => _dataBucket.PutLong(OffsetLastHuntFeatherOfIcarus, value);
    }

    public static long LastPlayTime
    {
        get => _dataBucket.GetLong(OffsetLastPlayTime);
        set => _dataBucket.PutLong(OffsetLastPlayTime, value);
    }

    public static long LastHuntSuperItem
    {
        get => _dataBucket.GetLong(OffsetLastHuntSuperItem);
        set => _dataBucket.PutLong(OffsetLastHuntSuperItem, value);
    }

    public static long LastSoulOfDarkRaven
    {
        get => _dataBucket.GetLong(OffsetLastSoulOfDarkRaven);
        set => _dataBucket.PutLong(OffsetLastSoulOfDarkRaven, value);
    }

    public static long LastHornOfDarkHorse
    {
        get => _dataBucket.GetLong(OffsetLastHornOfDarkHorse);
        set => _dataBucket.PutLong(OffsetLastHornOfDarkHorse, value);
    }

    /// <summary>Total diamonds spent.</summary>
    public static int DConsume
    {
        get => _dataBucket.GetValue(OffsetDConsume);
        set => _dataBucket.PutValue(OffsetDConsume, value);
    }

    /// <summary>The item word of a warehouse cell; a page below 0 counts as 0, above 4 as 4.</summary>
    public static long GetWarehouseItem(int index, int page)
    {
        page = Math.Clamp(page, 0, 4);
        return page == 0 ? Warehouse[index] : ExtWarehouse[index + WarehousePageCells * (page - 1)];
    }

    public static void SetWarehouseItem(int index, int page, long item)
    {
        page = Math.Clamp(page, 0, 4);
        if (page == 0)
            Warehouse[index] = item;
        else
            ExtWarehouse[index + WarehousePageCells * (page - 1)] = item;
    }

    private static string[] EmptyNames() => ["", "", "", "", ""];
}
