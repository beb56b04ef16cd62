/*
 * Saves, damages and reloads the account's config file and checks what survives. A test fills the
 * static GameConfig, saves it into the fixture's file store, and may then read the bytes with
 * ConfigBytes, alter them at a place found by Offset and put them back with WriteConfig. Restart
 * plays the part of a new process: it starts the fixture again, hands it the same files and runs
 * Init, which loads them. GameConfig, Host and GameFixture are shared static state, so a test must
 * save before Restart, or its changes are gone. The field sizes in Offset have to match the layout
 * that GameConfig writes.
 */
namespace Vorlan.Game.Tests.Data;

public class ConfigFileTests : GameTest
{
    /// <summary>
    /// Restart repeats this call, because the kinds have to be installed again after the fixture
    /// has been started anew.
    /// </summary>
    public ConfigFileTests() => TestKinds.Install();

    private static byte[] ConfigBytes() => Unscrambled(GameFixture.Files.Files[GameConfig.ConfigFileName]);

    /// <summary>
    /// XOR with the same key byte undoes itself, so this one operation both scrambles and
    /// unscrambles. It works byte by byte, so lengths and offsets are the same in both forms.
    /// </summary>
    private static byte[] Unscrambled(byte[] raw) => raw.Select(b => (byte)(b ^ ByteBuffer.KEY)).ToArray();

    private static void WriteConfig(byte[] plain) =>
        Host.Files.Write(GameConfig.ConfigFileName, plain.Select(b => (byte)(b ^ ByteBuffer.KEY)).ToArray());

    // A config file as the game writes it, read back into a fresh process.
    private static void Restart()
    {
        // The store is kept in a local before Start replaces it, and is put back before Init. With
        // Init first, the game would find no config file and make a new account instead of loading
        // the saved one.
        var files = GameFixture.Files;
        GameFixture.Start();
        Host.Files = files;
        TestKinds.Install();
        GameConfig.Init();
    }

    [Fact]
    public void FirstStartMakesANewAccountWithTheNewcomerBox()
    {
        GameConfig.Init();

        Assert.True(GameConfig.IsInited);
        Assert.Equal(180, GameConfig.Diamond);
        // The newcomer box takes the first serial, so the counter stands at 1 and the box in cell
        // 0 carries serial 1.
        Assert.Equal(1, GameConfig.Serial);
        var box = GameConfig.Warehouse[0];
        Assert.Equal((10, 5, 1), (ItemUtils.GetCategory(box), ItemUtils.GetId(box), ItemUtils.GetSerial(box)));
        Assert.True(GameConfig.CoinDropEffect && GameConfig.ScreenSaver && GameConfig.AutoFindTarget);
        Assert.Equal(32, GameConfig.AccountId.Length);
        Assert.Equal("1", Host.Settings.GetString(GameConfig.FirstTimeSetting));
        // The fixed fields, five warehouse pages and the account id; the six craft lists are rolled at the next
        // start, and then add their 256 values.
        Assert.Equal(3_141 - 512, ConfigBytes().Length);
        Restart();
        // The load rolled the lists in memory, and this save puts them in the file. A value takes
        // two bytes, so 256 values add 512 bytes to the 2,629 of the first save.
        GameConfig.Save();
        Assert.Equal(3_141, ConfigBytes().Length);
    }

    [Fact]
    public void AFullAccountSavesLoadsAndSavesTheSameBytes()
    {
        GameConfig.Init();
        // Five pages of 54 cells give 270 items. Page 0 goes to Warehouse and pages 1 to 4 to the
        // 216 cells of ExtWarehouse.
        for (var page = 0; page <= 4; page++)
        {
            for (var cell = 0; cell < GameConfig.WarehousePageCells; cell++)
            {
                var item = ItemUtils.CreateItem((int)ItemCategory.Armor, 48, 15, 1, 1, 1, 1, 1, 1, 1, 1);
                ItemUtils.SetGodType(item, 3);
                ItemUtils.SetLegendOption(item, 2);
                for (var s = 0; s < 8; s++)
                {
                    // The slot is added before its gem, so that the gem has a place to go. Eight
                    // slots fill the list, as a stored length of 9 is refused. The gem ids run
                    // from 26 to 32 and return to 26 for the eighth.
                    GameConfig.AddSocketSlot(item);
                    ItemUtils.SetSocketGem(item, ItemUtils.CreateItem((int)ItemCategory.Gem, 26 + s % 7, s));
                }
                GameConfig.SetWarehouseItem(cell, page, item);
            }
        }
        GameConfig.MysteryDat[7] = 123;
        GameConfig.MysteryDat[9] = 456;
        GameConfig.FailedCraftCount[31] = -5;
        // None of the six craft lists may stay empty here: a load rolls an empty list afresh, and
        // the second save would then differ from the first.
        GameConfig.GIData = [1, 2, 3];
        GameConfig.AWIData = [4];
        GameConfig.PrimMaleDefenseData = [5];
        GameConfig.PrimMaleAttackData = [6];
        GameConfig.PrimFemaleDefenseData = [7];
        GameConfig.PrimFemaleAttackData = [8];
        GameConfig.CharacterNameList2[4] = "Ngọc Ánh";
        Assert.True(GameConfig.Save());
        var first = ConfigBytes();
        Assert.True(first.Length > 16_384, "the file outgrows the old fixed buffer");

        Restart();
        Assert.Equal(
            270,
            GameConfig.Warehouse.GetItems().Concat(GameConfig.ExtWarehouse.GetItems()).Count(i => i != 0)
        );
        // Cell 53 of page 4 is the last one of all: 3 × 54 + 53 gives index 215 in ExtWarehouse.
        Assert.Equal(8, GameConfig.GetSocketInfo(GameConfig.GetWarehouseItem(53, 4))!.Count);
        // The second name list follows the five slots of the first, so its index 4 is slot 9. The
        // accented letters show that names outlive the trip through the file.
        Assert.Equal("Ngọc Ánh", GameConfig.GetCharacterNameBySlot(9));
        GameConfig.Save();
        Assert.Equal(first, ConfigBytes());
    }

    [Fact]
    public void InvertedBoolsAndTheLegacyCoinReadAsStored()
    {
        GameConfig.Init();
        GameConfig.AutoFindTarget = true;
        GameConfig.CoinDropEffect = false;
        GameConfig.WarehouseCoin = 1_000;
        GameConfig.Save();
        var plain = ConfigBytes();
        var autoFind = Offset(plain, "AutoFindTarget");
        // The flag is stored inverted, so true is written as 0.
        Assert.Equal(0, plain[autoFind]);
        plain[autoFind] = 2; // anything but 1 is true
        // The literal is an int, so four bytes are written, the full width of the field.
        BitConverter.TryWriteBytes(plain.AsSpan(Offset(plain, "LegacyCoin")), 500);
        WriteConfig(plain);

        Restart();
        Assert.True(GameConfig.AutoFindTarget);
        Assert.False(GameConfig.CoinDropEffect);
        // The load adds the old coin field to the warehouse coin: 1,000 + 500.
        Assert.Equal(1_500, GameConfig.WarehouseCoin);
        GameConfig.Save();
        // Once merged, the old field must be saved as 0, or the next load would add the 500 a
        // second time.
        Assert.Equal(0, BitConverter.ToInt32(ConfigBytes(), Offset(ConfigBytes(), "LegacyCoin")));
    }

    [Fact]
    public void AnEmptiedCraftListIsRolledAfreshAtTheNextLoadAndTheRollIsCounted()
    {
        GameConfig.Init();
        // An empty list is saved with length 0, and that is what makes the next load roll it. The
        // roll also raises the list's counter by one: GICC goes from 4 to 5, and AWICC from 2 to
        // 3.
        GameConfig.GIData.Clear();
        GameConfig.AWIData.Clear();
        (GameConfig.GICC, GameConfig.AWICC) = (4, 2);
        GameConfig.Save();
        Restart();
        Assert.Equal(GameConfig.CraftListLength, GameConfig.GIData.Count);
        Assert.Equal(GameConfig.CraftListLength, GameConfig.AWIData.Count);
        Assert.Equal((5, 3), (GameConfig.GICC, GameConfig.AWICC));
        int[] topTier =
        [
            (int)ItemCategory.Armor | 48 << 8,
            (int)ItemCategory.Shield | 12 << 8,
            (int)ItemCategory.Sword | 130 << 8,
            (int)ItemCategory.Ring | 1 << 8,
            (int)ItemCategory.Pendant | 7 << 8,
        ];
        // The mask keeps the category in bits 0 to 4 and the id in bits 8 to 15, and drops bits 5
        // to 7, which may differ from roll to roll. Sword 130, for example, is 3 | 130 << 8, or
        // 0x8203.
        Assert.All(GameConfig.GIData, v => Assert.Contains(v & 0xFF1F, topTier));
    }

    [Fact]
    public void AWipeKeepsTheOptionsAndTimersANewAccountKeeps()
    {
        GameConfig.Init();
        // The four values differ from each other and from 0, so a reset or a mix-up shows in the
        // comparison. The first two outlive the wipe, while LastEnterSevenTowers and DConsume
        // return to 0.
        GameConfig.LastHellGateBoss = 5;
        GameConfig.LastHuntFeatherOfIcarus = 6;
        GameConfig.LastEnterSevenTowers = 7;
        GameConfig.DConsume = 8;
        GameConfig.ShowDamage = false;
        GameConfig.ClearAllData();
        Assert.Equal(
            (5L, 6L, 0L, 0),
            (
                GameConfig.LastHellGateBoss,
                GameConfig.LastHuntFeatherOfIcarus,
                GameConfig.LastEnterSevenTowers,
                GameConfig.DConsume
            )
        );
        Assert.False(GameConfig.ShowDamage);
    }

    // Cut before the character names are whole, the file would load with every slot empty.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(20)]
    public void AConfigCutBeforeTheNamesIsSetAsideAndThePlayerTold(int length)
    {
        GameConfig.Init();
        GameConfig.CreateCharacter("Ann", 0, 0, false);
        // The scrambled bytes can be cut directly, since scrambling does not move them. At 20
        // bytes the 15 leading ones are whole and the cut falls among the names.
        var cut = GameFixture.Files.Files[GameConfig.ConfigFileName][..length];
        Host.Files.Write(GameConfig.ConfigFileName, cut);

        Restart();

        var aside = Assert.Single(GameFixture.Files.Files, f => f.Key.StartsWith("config.vkc.damaged"));
        // The copy set aside must hold the very bytes that were found, and the character's own
        // file must still be there, so that nothing is lost with the config.
        Assert.Equal(cut, aside.Value);
        Assert.StartsWith(GameConfig.ConfigSetAsideText, GameConfig.LoadProblem);
        Assert.True(GameFixture.Files.Files.ContainsKey(GameConfig.CharacterFileName("Ann")));
    }

    [Fact]
    public void TheWipeOfAllDataStartsANewAccountWithoutAWord()
    {
        GameConfig.Init();
        GameConfig.CreateCharacter("Ann", 0, 0, false);
        // The wipe itself leaves a new account behind, with its 180 diamonds. Missing data is
        // expected here, so no problem is reported and no file is set aside.
        GameConfig.ClearAllData();
        Assert.Null(GameConfig.LoadProblem);
        Assert.DoesNotContain(GameFixture.Files.Files, f => f.Key.Contains(".damaged"));
        Assert.Equal(180, GameConfig.Diamond);
    }

    /// <summary>
    /// A row gives the words expected in the log, the field name for Offset, and the count to store
    /// there. The first six counts break a limit: 217, for example, is one more than the 216 extra
    /// cells, and 1,000 Mystery entries are one too many where 999 still pass the limit and fail
    /// only because the file ends.
    /// </summary>
    public static TheoryData<string, string, int> DamagedCounts =>
        new()
        {
            { "extension words", "Ext", -1 },
            { "extension words", "Ext", 70_000 },
            { "socket lists", "Sockets", int.MaxValue },
            { "a socket list", "SocketLength", 9 },
            { "extra warehouse cells", "ExtWarehouse", 217 },
            { "Mystery Leaf entries", "Mystery", 1_000 },
            // Within the limits, but more than the rest of the file holds.
            { "extension words", "Ext", 1_000 },
            { "extension words", "Ext", 29_184 },
            { "socket lists", "Sockets", 1_000 },
            { "Mystery Leaf entries", "Mystery", 999 },
            { "a list of", "GIData", 255 },
        };

    [Theory]
    [MemberData(nameof(DamagedCounts))]
    public void ADamagedCountSetsTheFileAsideAndNeverOverwritesIt(string what, string field, int count)
    {
        GameConfig.Init();
        // A socketed item is needed so that the file holds a socket list whose length can be
        // damaged.
        var item = ItemUtils.CreateItem((int)ItemCategory.Armor, 48);
        GameConfig.AddSocketSlot(item);
        GameConfig.Diamond = 777;
        GameConfig.Save();
        var plain = ConfigBytes();
        var at = Offset(plain, field);
        // The count is written in the field's own width of one, two or four bytes. A wider write
        // would spill into the next field and damage more than the count.
        if (field is "SocketLength" or "GIData")
            plain[at] = (byte)count;
        else if (field is "ExtWarehouse" or "Mystery")
            BitConverter.TryWriteBytes(plain.AsSpan(at), (short)count);
        else
            BitConverter.TryWriteBytes(plain.AsSpan(at), count);
        WriteConfig(plain);
        var damaged = GameFixture.Files.Files[GameConfig.ConfigFileName];

        Restart();

        Assert.Contains(what, string.Join("\n", GameFixture.Log.Lines));
        var aside = Assert.Single(GameFixture.Files.Files, f => f.Key.StartsWith("config.vkc.damaged"));
        Assert.Equal(damaged, aside.Value);
        Assert.NotNull(GameConfig.LoadProblem);
        // The 777 diamonds of the damaged file are not taken over: the account is a new one with
        // 180.
        Assert.Equal(180, GameConfig.Diamond);
        // A first start ends with serial 1, so 2 or more shows that counting goes on from the
        // damaged file. Starting over would give new items the serials of items that exist
        // already.
        Assert.True(GameConfig.Serial >= 2, "serials handed out before stay used");
    }

    [Fact]
    public void AConfigThatCannotBeReadIsNeitherOverwrittenNorSavedOver()
    {
        GameConfig.Init();
        GameConfig.CreateCharacter("Ann", 0, 0, false);
        var before = GameFixture.Files.Files.ToDictionary(f => f.Key, f => f.Value);
        // The store is wrapped before Start replaces it. Restart cannot be used here, as it would
        // run Init on the plain store, where the config can be read.
        var locked = new LockedFileStore(GameFixture.Files, GameConfig.ConfigFileName);
        GameFixture.Start();
        Host.Files = locked;
        TestKinds.Install();

        GameConfig.Init();

        Assert.True(GameConfig.SavesBlocked);
        Assert.False(GameConfig.Save());
        // The block covers the character files too, not just the config.
        Assert.False(Vorlan.Game.Data.Characters.Players.MainPlayer.Save(false));
        Assert.Equal(before, locked.Inner.Files.ToDictionary(f => f.Key, f => f.Value));
    }

    // A file that stops inside a table, a list or a value, or runs on past its last field, was not written so:
    // loading it would drop what the counts say is there.
    [Theory]
    [InlineData("Ext", 4 + 12 * 2 + 5)]
    [InlineData("Ext", 4 + 12)]
    [InlineData("GIData", 1 + 2 * 3 + 1)]
    [InlineData("LegacyCoin", 3)]
    [InlineData("End", 1)]
    public void AFileCutInsideAValueOrLongerThanItsFieldsIsSetAside(string field, int from)
    {
        GameConfig.Init();
        // Three entries of 12 bytes follow the four-byte count. A cut at 4 + 12 × 2 + 5 falls
        // inside the third, and one at 4 + 12 falls cleanly after the first, where only the count
        // tells that two are missing.
        for (var i = 0; i < 3; i++)
            GameConfig.UpdateExtInfo(100 + i, 1000 + i);
        GameConfig.GIData = [0x2103, 0x4203, 0x6303, 0x8403];
        GameConfig.Save();
        var plain = ConfigBytes();
        // For End, one zero byte is added after the last field. Otherwise the file is cut the
        // given number of bytes past the field's start: 1 + 2 × 3 + 1 in GIData leaves half of its
        // fourth value.
        var damaged = field == "End" ? [.. plain, 0] : plain[..(Offset(plain, field) + from)];
        WriteConfig(damaged);

        Restart();

        Assert.NotNull(GameConfig.LoadProblem);
        Assert.Single(GameFixture.Files.Files, f => f.Key.StartsWith("config.vkc.damaged"));
    }

    [Fact]
    public void AFileEndingBetweenTwoFieldsStillLoadsAsAnOlderShorterFile()
    {
        GameConfig.Init();
        GameConfig.Diamond = 321;
        GameConfig.Save();
        var plain = ConfigBytes();
        // The cut falls exactly where a field begins, so no value, list or table is broken, and
        // Diamond lies before it. Such a file is accepted, unlike one cut inside a field.
        WriteConfig(plain[..Offset(plain, "AutoFindTarget")]);

        Restart();

        Assert.Null(GameConfig.LoadProblem);
        Assert.Equal(321, GameConfig.Diamond);
    }

    /// <summary>How many damaged files a run tries; 10,000 unless VORLAN_DAMAGED_FILES says otherwise.</summary>
    internal static int DamagedFileRuns =>
        int.TryParse(Environment.GetEnvironmentVariable("VORLAN_DAMAGED_FILES"), out var n) && n > 0 ? n : 10_000;

    /// <summary>
    /// A damaged file may end in one of two ways: it is set aside with its bytes unchanged and the
    /// player is told, or it loads and the next save is at least as long as the damaged file was.
    /// </summary>
    [Fact]
    public void DamagedFilesLoadWholeOrAreSetAsideAndNoneIsSavedBackWithLess()
    {
        GameConfig.Init();
        GameConfig.CreateCharacter("Ann", 0, 0, false);
        for (var i = 0; i < 20; i++)
        {
            var item = ItemUtils.CreateItem((int)ItemCategory.Armor, 48);
            GameConfig.AddSocketSlot(item);
            ItemUtils.SetGodType(item, 2);
            GameConfig.ExtWarehouse[i] = item;
        }
        GameConfig.MysteryDat[3] = 4;
        GameConfig.GIData = [0x2103, 0x4203];
        GameConfig.Save();
        var plain = ConfigBytes();
        // Places and widths of the counts that Damage may overwrite. Offset 15 is where the first
        // of the five names begins.
        Damage.Field[] counts =
        [
            new(15, 1),
            new(Offset(plain, "Ext"), 4),
            new(Offset(plain, "Sockets"), 4),
            new(Offset(plain, "SocketLength"), 1),
            new(Offset(plain, "ExtWarehouse"), 2),
            new(Offset(plain, "GIData"), 1),
            new(Offset(plain, "Mystery"), 2),
        ];
        // The fixed seed makes the same damaged files in each run, so the file number in a failure
        // message is enough to find it again.
        var random = new Random(7);

        for (var n = 0; n < DamagedFileRuns; n++)
        {
            var kind = n % Damage.Kinds;
            // The kinds take turns. No value fields are passed, so kind 4 falls through to the
            // default case and gives a file of fewer than 40 bytes.
            var variant = Damage.Make(plain, random, kind, counts, []);
            var scrambled = variant.Select(b => (byte)(b ^ ByteBuffer.KEY)).ToArray();
            GameFixture.Start((ulong)n);
            Host.Files.Write(GameConfig.ConfigFileName, scrambled);

            GameConfig.Init();

            var files = GameFixture.Files.Files;
            if (files.Any(f => f.Key.Contains(".damaged") && f.Value.AsSpan().SequenceEqual(scrambled)))
            {
                Assert.NotNull(GameConfig.LoadProblem);
                continue;
            }
            // A file that was not set aside must still be in place, byte for byte, after the load.
            Assert.True(files[GameConfig.ConfigFileName].AsSpan().SequenceEqual(scrambled), $"file {n} was lost");
            // Loaded: the next save keeps all that the file held.
            Assert.True(GameConfig.Save());
            var resaved = files[GameConfig.ConfigFileName].Length;
            Assert.True(
                resaved >= variant.Length,
                $"file {n} (kind {kind}) was saved back {variant.Length - resaved} bytes short"
            );
        }
    }

    /// <summary>
    /// Pages above 0 map to index (page - 1) × 54 + cell. Cell 3 of page 2 is 54 + 3 = 57. Page 9
    /// is held to the last page, 4, and gives 162 + 3 = 165, and page -1 is held to page 0.
    /// </summary>
    [Theory]
    [InlineData(2, 57)]
    [InlineData(9, 165)]
    public void WarehousePagesAboveZeroShareTheExtraWarehouse(int page, int cell)
    {
        GameConfig.ExtWarehouse[cell] = 42;
        Assert.Equal(42, GameConfig.GetWarehouseItem(3, page));
        GameConfig.Warehouse[3] = 7;
        Assert.Equal(7, GameConfig.GetWarehouseItem(3, -1));
    }

    [Fact]
    public void PrimitiveListsDrawTopTierKindsOfTheGender()
    {
        Vorlan.Game.Data.Definitions.GameData.Install(
            new Vorlan.Game.Data.Definitions.DefinitionSet().Add(
                "Armors",
                TestKinds.Kind(ItemCategory.Armor, 48, hero: 2, classes: [Vorlan.Game.Data.ClassType.Knight]),
                TestKinds.Kind(ItemCategory.Armor, 49, hero: 2, classes: [Vorlan.Game.Data.ClassType.Lancer]),
                TestKinds.Kind(ItemCategory.Armor, 50, hero: 1)
            )
        );
        // Armour 48 alone passes: 50 has hero level 1, and 49 is drawn for neither gender, as the
        // empty female list below shows.
        var list = GameConfig.CreatePrimData(male: true, defense: true);
        Assert.Equal(32, list.Count);
        Assert.All(list, v => Assert.Equal((int)ItemCategory.Armor | 48 << 8, v & 0xFF1F));
        // Bits 5 to 7 of a value hold a number from 1 to 7, and the 32 draws must show all seven.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], list.Select(v => (v >> 5) & 7).Distinct().Order());
        Assert.Empty(GameConfig.CreatePrimData(male: false, defense: true));
    }

    // Byte offsets of a few fields in a file with empty names and the given tables.
    private static int Offset(byte[] plain, string field)
    {
        // Walks the file in the order of its fields and returns as soon as the cursor stands on
        // the one asked for. Fixed runs are skipped by size, while texts and tables are skipped by
        // their own stored lengths, so the bytes must still be undamaged when this is called.
        var b = ByteBuffer.From(plain);
        Skip(b, 15);
        SkipTexts(b, 5);
        // The last term is the first warehouse page: 54 cells of 8 bytes.
        Skip(b, 1 + 4 + 6 + 16 + 432);
        if (field == "LegacyCoin")
            return b.cursor;
        Skip(b, 4 + 1 + 1 + 4 + 8 + 3 + 4 + 8 + 4 + 8 + 8);
        if (field == "AutoFindTarget")
            return b.cursor;
        Skip(b, 1 + 4 + 8 + 8);
        if (field == "Ext")
            return b.cursor;
        Skip(b, 12 * b.ReadInt());
        Skip(b, 49);
        SkipTexts(b, 5);
        Skip(b, 156);
        SkipTexts(b, 1);
        if (field == "Sockets")
            return b.cursor;
        var lists = b.ReadInt();
        // The cursor stands on the first list, whose length byte comes after a four-byte number.
        // At least one list must be in the file for this place to exist.
        if (field == "SocketLength")
            return b.cursor + 4;
        for (var i = 0; i < lists; i++)
        {
            Skip(b, 4);
            Skip(b, 8 * b.ReadByte());
        }
        Skip(b, 11);
        if (field == "ExtWarehouse")
            return b.cursor;
        // The cast keeps a stored count above 32,767 from turning negative and moving the cursor
        // backwards.
        Skip(b, 8 * (ushort)b.ReadInt16());
        Skip(b, 21);
        if (field == "GIData")
            return b.cursor;
        for (var i = 0; i < 6; i++)
            Skip(b, 2 * b.ReadByte());
        // The Mystery count comes right after the six craft lists, and is what remains once the
        // other names have returned.
        return b.cursor;
    }

    /// <summary>
    /// The count is worked out before the cursor is moved, so in a call such as Skip(b, 2 *
    /// b.ReadByte()) the length byte itself is passed first and then the values.
    /// </summary>
    private static void Skip(ByteBuffer b, int count) => b.cursor += count;

    private static void SkipTexts(ByteBuffer b, int count)
    {
        // Reading moves the cursor past the text whatever its length, and the text itself is
        // dropped.
        for (var i = 0; i < count; i++)
            b.ReadString();
    }
}
