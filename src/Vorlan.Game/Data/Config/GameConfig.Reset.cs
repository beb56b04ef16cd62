/*
 * Returns the in-memory configuration to fixed starting values, calling neither LoadConfig nor
 * Save. AccountToken is not assigned, so a token held in Host.Secrets outlasts the reset. IsInited
 * stays false until Init loads or creates a configuration again.
 */
using Vorlan.Game.Data.Save;

namespace Vorlan.Game.Data.Config;

public static partial class GameConfig
{
    /// <summary>Puts every static back to its value at program start, as for a fresh process.</summary>
    internal static void ResetAll()
    {
        ResetItemStores();
        SaveHealth.Reset();
        IsInited = false;
        SavesBlocked = false;
        LoadProblem = null;
        // ResetItemStores has put Serial at 1, which differs from this value, so SerialMoved reads
        // true until a load or save records the serial.
        _savedSerial = int.MinValue;
        SerialRead = 0;
        Version = 3;
        Sound = Music = Vibrate = ShowMonsterHealth = ShowDamage = AutoHealing = AutoMana = true;
        // SetSlotName writes into these lists in place, so slots 0-4 and 5-9 need separate ones.
        CharacterNameList = EmptyNames();
        CharacterNameList2 = EmptyNames();
        CurrentCharacterIndex = 0;
        // Zero is only the state before loading; NewConfiguration grants 180.
        Diamond = 0;
        Warehouse = new ItemBucket(new byte[WarehousePageCells * 8]);
        ExtWarehouse = new ItemBucket(new byte[ExtWarehouseCells * 8]);
        AutoPickupJewel = false;
        ShowItemLabel = true;
        GiftWrongCount = 0;
        GiftWrongTime = 0;
        AutoPickupValueItem = true;
        ShowBuffInfo = true;
        HasReceivedNewbieGift = false;
        ReserveValue = 1248549864;
        AutoSellAll = AutoSellJewel = AutoSellItem = AutoSellSignOfDove = false;
        WarehouseCoin = 0;
        AutoFindTarget = true;
        CreatedDate = 0;
        AutoRenewExpCard = false;
        InitC = InitD = 0;
        LastHuntSplinterOfArmor = LastHuntAmuletOfGuardian = LastHuntClaw = 0;
        HuntSplinterOfArmorCount = HuntAmuletOfGuardianCount = HuntClawCount = 0;
        LastCraftBrokenHorn = LastCraftHornOfFenrir = LastCraftHornOfFenrirEvolution = LastRescueSelena = 0;
        FailedCraftCount = new short[FailedCraftCountLength];
        LastHuntDarkSphere = 0;
        ReceivedNewbieCode = false;
        // Off here, as is ScreenSaver below, whereas NewConfiguration turns both on.
        CoinDropEffect = false;
        LastCanaWorld = LastOrbOfUniversal = 0;
        GIData = new();
        AWIData = new();
        PrimMaleDefenseData = new();
        PrimMaleAttackData = new();
        PrimFemaleDefenseData = new();
        PrimFemaleAttackData = new();
        MysteryDat = new();
        AccountId = "";
        Account = "";
        ScreenSaver = false;
        GICC = AWICC = 0;
        _dataBucket = new DataBucket();
    }
}
