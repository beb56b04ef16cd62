/*
 * Turns the account-wide settings, warehouses and item tables into one flat run of bytes and back.
 * WriteConfig and ReadConfig mirror each other: nothing in the stream names a field, so both must
 * visit the same fields, in the same order and widths. Tables of varying length carry a count
 * first, and the read helpers compare it with the bytes left before they loop. A helper that meets
 * an impossible count ends in Damaged, which logs the reason and answers false, and ReadConfig
 * passes that answer on. Both directions work directly on the static state of the class.
 */
using Vorlan.Game.Data.Save;

namespace Vorlan.Game.Data.Config;

// The config file's bytes: the account's fields in a fixed order, in the save encoding. Fields are appended at the
// end as the format grows; a reserved field keeps its place and width.
public static partial class GameConfig
{
    // Counts beyond these cannot come from a file this game wrote: the file is damaged.
    private const int MaxTableCount = 65_535;
    /// <summary>
    /// WriteConfig cuts the table to this size too, so a longer one still gives a file that
    /// ReadMysteryTable accepts.
    /// </summary>
    private const int MaxMysteryEntries = 999;

    // Lets a new configuration continue the serials of a damaged file it replaces.
    private static int SerialRead { get; set; }

    /// <summary>
    /// A fixed part plus the tables that grow: 12 bytes for a serial and its long, 10 for a short
    /// and a long, and 5 plus 8 per socket for a socket list. Two lists of 3 and 5 sockets add 29 +
    /// 45 = 74.
    /// </summary>
    private static int EstimatedSize()
    {
        var size = 3_400 + 12 * _extItemData.Count + 10 * MysteryDat.Count;
        foreach (var sockets in _sockItemData.Values)
            size += 5 + 8 * sockets.Count;
        return size;
    }

    /// <summary>
    /// The type of each argument decides how many bytes go out, so changing a field's type moves
    /// the fields after it. Any change here needs its twin at the same place in ReadConfig.
    /// </summary>
    private static void WriteConfig(ByteBuffer b)
    {
        b.Put(Version);
        b.Put(Serial);
        b.Put(Sound);
        b.Put(Music);
        b.Put(Vibrate);
        b.Put(ShowMonsterHealth);
        b.Put(ShowDamage);
        b.Put(AutoHealing);
        b.Put(AutoMana);
        PutNames(b, CharacterNameList);
        b.Put(CurrentCharacterIndex);
        b.Put(Diamond);
        PutZeroBytes(b, 6);
        b.Put(LastEnterHellForcesFree);
        b.Put(LastPlayLineUpFree);
        // No count precedes this page: the reader relies on exactly WarehousePageCells longs.
        PutCells(b, Warehouse, WarehousePageCells);
        // ReadConfig adds this int to WarehouseCoin, so an amount left here would be paid again on
        // each load.
        b.Put(0); // legacy warehouse coin, folded into WarehouseCoin
        b.Put(AutoPickupJewel);
        b.Put(ShowItemLabel);
        b.Put(GiftWrongCount);
        b.Put(GiftWrongTime);
        b.Put(AutoPickupValueItem);
        b.Put(ShowBuffInfo);
        b.Put(HasReceivedNewbieGift);
        b.Put(ReserveValue);
        b.Put(LastDarkMonaEventTime);
        b.Put(AutoSellAll);
        b.Put(AutoSellJewel);
        b.Put(AutoSellItem);
        PutZeroBytes(b, 1);
        b.Put(WarehouseCoin);
        b.Put(LastHellGateBoss);
        PutInverted(b, AutoFindTarget);
        // The literal is an int, so it fills the four reserved bytes that ReadConfig skips.
        b.Put(0);
        b.Put(LastEnterTheJailFree);
        b.Put(LastReceiveEventGift);
        b.Put(_extItemData.Count);
        foreach (var (serial, ext) in _extItemData)
        {
            b.Put(serial);
            b.Put(ext);
        }
        b.Put(LastEnterSevenTowers);
        b.Put(AutoSellSignOfDove);
        PutZeroBytes(b, 1);
        b.Put(CreatedDate);
        b.Put(AutoRenewExpCard);
        b.Put(LastHuntFeatherOfIcarus);
        PutZeroBytes(b, 2);
        b.Put(InitC);
        b.Put(InitD);
        PutZeroBytes(b, 4);
        b.Put(LastPlayTime);
        PutNames(b, CharacterNameList2);
        b.Put(LastHuntSuperItem);
        b.Put(LastSoulOfDarkRaven);
        b.Put(LastHornOfDarkHorse);
        b.Put(LastHuntSplinterOfArmor);
        b.Put(HuntSplinterOfArmorCount);
        b.Put(LastHuntAmuletOfGuardian);
        b.Put(HuntAmuletOfGuardianCount);
        b.Put(LastHuntClaw);
        b.Put(HuntClawCount);
        b.Put(LastCraftBrokenHorn);
        b.Put(LastCraftHornOfFenrir);
        b.Put(LastCraftHornOfFenrirEvolution);
        b.Put(LastRescueSelena);
        // A fixed number of shorts goes out whatever the array's length: a short array is padded
        // with zeros and a long one is cut, which keeps the following fields in place.
        for (var i = 0; i < FailedCraftCountLength; i++)
            b.Put(i < FailedCraftCount.Length ? FailedCraftCount[i] : (short)0);
        b.Put("");
        b.Put(_sockItemData.Count);
        foreach (var (serial, sockets) in _sockItemData)
        {
            // The reader refuses a list above MaxSockets as damage, so the surplus is left out and
            // the length byte states the number really written.
            var n = Math.Min(sockets.Count, MaxSockets);
            b.Put(serial);
            b.Put((byte)n);
            for (var i = 0; i < n; i++)
                b.Put(sockets[i]);
        }
        b.Put(LastHuntDarkSphere);
        b.Put(ReceivedNewbieCode);
        PutInverted(b, CoinDropEffect);
        PutZeroBytes(b, 1);
        b.Put((short)ExtWarehouse.Length);
        PutCells(b, ExtWarehouse, ExtWarehouse.Length);
        PutZeroBytes(b, 1);
        b.Put(LastCanaWorld);
        b.Put(DConsume);
        b.Put(LastOrbOfUniversal);
        PutList(b, GIData);
        PutList(b, AWIData);
        PutList(b, PrimMaleDefenseData);
        PutList(b, PrimMaleAttackData);
        PutList(b, PrimFemaleDefenseData);
        PutList(b, PrimFemaleAttackData);
        // The count must equal the entries that follow, so it is limited first and Take then stops
        // at the same number.
        var mystery = Math.Min(MysteryDat.Count, MaxMysteryEntries);
        b.Put((short)mystery);
        foreach (var (questId, time) in MysteryDat.Take(mystery))
        {
            b.Put((short)questId);
            b.Put(time);
        }
        b.Put(AccountId);
        b.Put(Account);
        b.Put(""); // the token lives in protected storage
        b.Put(ScreenSaver);
        PutZeroBytes(b, 1);
        // With the zero byte before them, this int, three floats and three ints make 1 + 4 + 12 +
        // 12 = 29 reserved bytes, skipped in one step on reading.
        b.Put(0);
        for (var i = 0; i < 3; i++)
            b.Put(0f);
        for (var i = 0; i < 3; i++)
            b.Put(0);
        b.Put(GICC);
        b.Put(AWICC);
    }

    /// <summary>Reads the fields in order; false when a count shows the file is damaged.</summary>
    private static bool ReadConfig(ByteBuffer b)
    {
        // Version is loaded but steers none of the reads below: one sequence serves whatever
        // number is stored. Fields are assigned as they are read, so a false answer leaves those
        // before the damage already changed.
        Version = b.ReadInt();
        Serial = b.ReadInt();
        // Taken before the first damage check, so it is set whichever check fails later.
        SerialRead = Serial;
        Sound = b.ReadBool();
        Music = b.ReadBool();
        Vibrate = b.ReadBool();
        ShowMonsterHealth = b.ReadBool();
        ShowDamage = b.ReadBool();
        AutoHealing = b.ReadBool();
        AutoMana = b.ReadBool();
        CharacterNameList = ReadNames(b);
        CurrentCharacterIndex = b.ReadByte();
        // Every file this game has written holds the names whole: one that stops before them was cut, and loading
        // it would hide every character.
        if (b.ReadPastEnd || b.CutInsideValue)
            return Damaged("less than the character names");
        Diamond = b.ReadInt();
        Skip(b, 6);
        _dataBucket = new DataBucket();
        LastEnterHellForcesFree = b.ReadLong();
        LastPlayLineUpFree = b.ReadLong();
        // Eight bytes per cell, since each cell is one long.
        Warehouse = new ItemBucket(new byte[WarehousePageCells * 8]);
        for (var i = 0; i < WarehousePageCells; i++)
            Warehouse[i] = b.ReadLong();
        // Held as a long so that the sum with WarehouseCoin is made in 64 bits. A file with 500
        // here and 2,000 there loads as 2,500, and the next save writes 0 and 2,500.
        long legacyCoin = b.ReadInt();
        AutoPickupJewel = b.ReadBool();
        ShowItemLabel = b.ReadBool();
        GiftWrongCount = b.ReadInt();
        GiftWrongTime = b.ReadLong();
        AutoPickupValueItem = b.ReadBool();
        ShowBuffInfo = b.ReadBool();
        HasReceivedNewbieGift = b.ReadBool();
        ReserveValue = b.ReadInt();
        LastDarkMonaEventTime = b.ReadLong();
        AutoSellAll = b.ReadBool();
        AutoSellJewel = b.ReadBool();
        AutoSellItem = b.ReadBool();
        Skip(b, 1);
        WarehouseCoin = b.ReadLong() + legacyCoin;
        LastHellGateBoss = b.ReadLong();
        AutoFindTarget = ReadInverted(b);
        Skip(b, 4);
        LastEnterTheJailFree = b.ReadLong();
        LastReceiveEventGift = b.ReadLong();
        if (!ReadExtTable(b))
            return false;
        LastEnterSevenTowers = b.ReadLong();
        AutoSellSignOfDove = b.ReadBool();
        Skip(b, 1);
        CreatedDate = b.ReadLong();
        // Zero stands for no recorded date, so the account counts as created now.
        if (CreatedDate == 0)
            CreatedDate = Host.Now.Ticks;
        AutoRenewExpCard = b.ReadBool();
        LastHuntFeatherOfIcarus = b.ReadLong();
        Skip(b, 2);
        InitC = b.ReadInt();
        InitD = b.ReadInt();
        Skip(b, 4);
        LastPlayTime = b.ReadLong();
        CharacterNameList2 = ReadNames(b);
        LastHuntSuperItem = b.ReadLong();
        LastSoulOfDarkRaven = b.ReadLong();
        LastHornOfDarkHorse = b.ReadLong();
        LastHuntSplinterOfArmor = b.ReadLong();
        HuntSplinterOfArmorCount = b.ReadInt();
        LastHuntAmuletOfGuardian = b.ReadLong();
        HuntAmuletOfGuardianCount = b.ReadInt();
        LastHuntClaw = b.ReadLong();
        HuntClawCount = b.ReadInt();
        LastCraftBrokenHorn = b.ReadLong();
        LastCraftHornOfFenrir = b.ReadLong();
        LastCraftHornOfFenrirEvolution = b.ReadLong();
        LastRescueSelena = b.ReadLong();
        FailedCraftCount = new short[FailedCraftCountLength];
        for (var i = 0; i < FailedCraftCountLength; i++)
            FailedCraftCount[i] = b.ReadInt16();
        // Read only to move past the string that WriteConfig puts here; the result is dropped.
        b.ReadString();
        if (!ReadSocketTable(b))
            return false;
        LastHuntDarkSphere = b.ReadLong();
        ReceivedNewbieCode = b.ReadBool();
        CoinDropEffect = ReadInverted(b);
        Skip(b, 1);
        if (!ReadExtWarehouse(b))
            return false;
        Skip(b, 1);
        LastCanaWorld = b.ReadLong();
        DConsume = b.ReadInt();
        LastOrbOfUniversal = b.ReadLong();
        // A list rolled here counts on top of the rolls the file remembers, read at its end.
        GICC = AWICC = 0;
        // All six lists are read before any is rolled, and the first damaged one ends the chain,
        // so a file refused here causes no rolling.
        if (
            !ReadList(b, out var gods)
            || !ReadList(b, out var wings)
            || !ReadList(b, out var maleDefense)
            || !ReadList(b, out var maleAttack)
            || !ReadList(b, out var femaleDefense)
            || !ReadList(b, out var femaleAttack)
        )
            return false;
        // Null means the list was stored empty. In the four calls to CreatePrimData the first
        // argument is true for male and the second true for defense.
        GIData = gods ?? CreateGIData();
        AWIData = wings ?? CreateAWIData();
        PrimMaleDefenseData = maleDefense ?? CreatePrimData(true, true);
        PrimMaleAttackData = maleAttack ?? CreatePrimData(true, false);
        PrimFemaleDefenseData = femaleDefense ?? CreatePrimData(false, true);
        PrimFemaleAttackData = femaleAttack ?? CreatePrimData(false, false);
        if (!ReadMysteryTable(b))
            return false;
        AccountId = b.ReadString();
        if (AccountId.Length == 0)
            AccountId = NewAccountId();
        Account = b.ReadString();
        var token = b.ReadString();
        // A file without a token leaves the current AccountToken alone.
        if (token.Length > 0)
            AccountToken = token;
        ScreenSaver = b.ReadBool();
        // Fields 95 to 102 are reserved.
        Skip(b, 1 + 4 + 3 * 4 + 3 * 4);
        // Added, not assigned: GICC and AWICC may already count lists rolled a few lines above,
        // and assigning would lose those.
        GICC += b.ReadInt();
        AWICC += b.ReadInt();
        // Counts and lengths that were read wrong leave the file cut inside a value or with bytes over.
        if (b.CutInsideValue)
            return Damaged("a value cut short at its end");
        // Damaged answers false, so the message is logged only when bytes are left over.
        return b.Remaining == 0 || Damaged($"{b.Remaining} bytes after its last field");
    }

    /// <summary>
    /// Empties the table first, so entries of an earlier load do not mix with the file's. The whole
    /// table is checked before the loop: with 100 bytes left, at most 8 entries of 12 bytes fit.
    /// </summary>
    private static bool ReadExtTable(ByteBuffer b)
    {
        _extItemData.Clear();
        var count = b.ReadInt();
        if (count > MaxTableCount || !b.CanHold(count, 12))
            return Damaged($"{count} extension words, with room for {b.Remaining / 12}");
        for (var i = 0; i < count; i++)
        {
            var serial = b.ReadInt();
            // The first entry wins when a serial repeats. The long is read even then, because the
            // argument is evaluated before TryAdd runs, so the next entry still starts at the
            // right byte.
            _extItemData.TryAdd(serial, b.ReadLong());
        }
        return true;
    }

    private static bool ReadSocketTable(ByteBuffer b)
    {
        _sockItemData.Clear();
        var count = b.ReadInt();
        // An entry is at least a serial and a length byte.
        if (count > MaxTableCount || !b.CanHold(count, 5))
            return Damaged($"{count} socket lists, with room for {b.Remaining / 5}");
        for (var i = 0; i < count; i++)
        {
            // The check before the loop assumed empty lists, and sockets use up that room. With 15
            // bytes left, two lists pass it; a first list with one socket takes 13, and the 2 left
            // cannot start the second.
            if (!b.CanHold(1, 5))
                return Damaged($"{count} socket lists, with room for {i}");
            var serial = b.ReadInt();
            int n = b.ReadByte();
            if (n > MaxSockets || !b.CanHold(n, 8))
                return Damaged($"a socket list of {n}, with room for {Math.Min(b.Remaining / 8, MaxSockets)}");
            // The list is read whole before it is offered to the table, so a repeated serial is
            // dropped without losing the position.
            var sockets = new List<long>(n);
            for (var k = 0; k < n; k++)
                sockets.Add(b.ReadLong());
            _sockItemData.TryAdd(serial, sockets);
        }
        return true;
    }

    private static bool ReadExtWarehouse(ByteBuffer b)
    {
        // Built at full size, so cells beyond the stored count stay zero.
        ExtWarehouse = new ItemBucket(new byte[ExtWarehouseCells * 8]);
        // Widened without a sign: a stored -1 becomes 65,535 and meets the upper limit instead of
        // passing as a negative count.
        int count = (ushort)b.ReadInt16();
        if (count > ExtWarehouseCells || !b.CanHold(count, 8))
            return Damaged($"{count} extra warehouse cells, with room for {b.Remaining / 8}");
        for (var i = 0; i < count; i++)
            ExtWarehouse[i] = b.ReadLong();
        return true;
    }

    private static bool ReadMysteryTable(ByteBuffer b)
    {
        MysteryDat = new Dictionary<ushort, long>();
        int count = b.ReadInt16();
        if (count > MaxMysteryEntries || !b.CanHold(count, 10))
            return Damaged($"{count} Mystery Leaf entries, with room for {b.Remaining / 10}");
        for (var i = 0; i < count; i++)
        {
            // Undoes the writer's cast to short: id 40,000 is stored as -25,536 and comes back as
            // 40,000.
            var questId = (ushort)b.ReadInt16();
            MysteryDat.TryAdd(questId, b.ReadLong());
        }
        return true;
    }

    /// <summary>
    /// Answers false so that a reader can log and refuse in a single return.
    /// </summary>
    private static bool Damaged(string what)
    {
        Host.Log.Error($"The config file is damaged: it claims {what}");
        return false;
    }

    // A pre-rolled list, or null when it is stored empty and must be rolled afresh; false when the file cannot
    // hold the values its count claims.
    private static bool ReadList(ByteBuffer b, out List<ushort>? list)
    {
        // The return value reports damage and the out value reports emptiness, so a caller must
        // test both.
        int count = b.ReadByte();
        list = null;
        if (!b.CanHold(count, 2))
            return Damaged($"a list of {count}, with room for {b.Remaining / 2}");
        if (count == 0)
            return true;
        list = new List<ushort>(count);
        for (var i = 0; i < count; i++)
            list.Add((ushort)b.ReadInt16());
        return true;
    }

    /// <summary>
    /// The count is one byte, so entries past the 255th are not stored. An empty list is written as
    /// count 0, which makes the next load roll a new one.
    /// </summary>
    private static void PutList(ByteBuffer b, List<ushort> list)
    {
        var n = Math.Min(list.Count, byte.MaxValue);
        b.Put((byte)n);
        for (var i = 0; i < n; i++)
            b.Put((short)list[i]);
    }

    /// <summary>
    /// The stream holds five names with no count; missing ones are filled in and any past the fifth
    /// are left out.
    /// </summary>
    private static void PutNames(ByteBuffer b, string[] names)
    {
        for (var i = 0; i < 5; i++)
            b.Put(i < names.Length ? names[i] : "");
    }

    private static string[] ReadNames(ByteBuffer b)
    {
        var names = new string[5];
        for (var i = 0; i < 5; i++)
            names[i] = b.ReadString();
        return names;
    }

    /// <summary>
    /// Writes no count, so the reader must know it. The bucket must have at least the given number
    /// of cells.
    /// </summary>
    private static void PutCells(ByteBuffer b, ItemBucket bucket, int cells)
    {
        for (var i = 0; i < cells; i++)
            b.Put(bucket[i]);
    }

    private static void PutZeroBytes(ByteBuffer b, int count)
    {
        for (var i = 0; i < count; i++)
            b.Put((byte)0);
    }

    private static void Skip(ByteBuffer b, int count)
    {
        for (var i = 0; i < count; i++)
            b.ReadByte();
    }

    // Stored as 0 for true; any byte but 1 reads as true.
    private static void PutInverted(ByteBuffer b, bool value) => b.Put(value ? (byte)0 : (byte)1);

    private static bool ReadInverted(ByteBuffer b) => b.ReadByte() != 1;
}
