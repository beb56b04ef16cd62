/*
 * Exercises the account and its ten character slots through GameConfig: creating, naming,
 * deleting, wiping, and cleaning out extra item info that nothing holds any more. The constructor
 * installs the item kinds and runs Init, and xUnit builds a new instance for each case, so a test
 * begins with an initialised account. Tests write through Host.Files, inspect the raw bytes in
 * GameFixture.Files and read characters back with Load. Those that restart the game hold on to the
 * store, call GameFixture.Start, hand the store back and repeat Install before Init.
 */
using Vorlan.Game.World.Drops;

namespace Vorlan.Game.Tests.Data;

public class SlotTests : GameTest
{
    public SlotTests()
    {
        TestKinds.Install();
        GameConfig.Init();
        // The controller is static, so one set by another test would carry over and bring its
        // world into the cleaning tests.
        GameController.instance = null;
    }

    /// <summary>
    /// Reads the slot's saved file into a new record, so asserts see what was written and not what
    /// a test still holds in memory. Changes to the result need a Save to reach the file.
    /// </summary>
    private static CharacterData Load(int slot)
    {
        var record = new CharacterData();
        Assert.True(record.LoadCharacter(slot));
        return record;
    }

    [Fact]
    public void ANameInUseInAnySlotIsRefused()
    {
        Assert.True(GameConfig.CreateCharacter("Ann", CharacterData.Archer, 6, false));
        // Slot 6 already holds the name, so slot 2 is refused and stays empty. The comparison
        // minds case, which is why "ann" passes.
        Assert.False(GameConfig.CreateCharacter("Ann", CharacterData.Knight, 2, false));
        Assert.Equal("", GameConfig.GetCharacterNameBySlot(2));
        Assert.True(GameConfig.CreateCharacter("ann", CharacterData.Knight, 2, false));
    }

    [Theory]
    [InlineData("")]
    [InlineData("A\0B")]
    public void NamesTheFileCannotHoldAreRefused(string name)
    {
        Assert.False(GameConfig.CreateCharacter(name, CharacterData.Knight, 0, false));
        // One file in the store means the refusal left no character file behind.
        Assert.Single(GameFixture.Files.Files);
    }

    [Fact]
    public void ANameOfMoreThan254BytesIsRefusedAnd254Fit()
    {
        // The limit counts UTF-8 bytes, not characters: this one takes three, so 85 make 255 and
        // are refused, while 84 plus two ASCII letters make 252 + 2 = 254.
        Assert.False(GameConfig.CreateCharacter(new string('名', 85), CharacterData.Knight, 0, false));
        var longest = new string('名', 84) + "ab";
        Assert.True(GameConfig.CreateCharacter(longest, CharacterData.Knight, 0, false));
        // The store is held across Start and handed back before Init, which must then read the
        // long name from the saved account.
        var files = GameFixture.Files;
        GameFixture.Start();
        Host.Files = files;
        TestKinds.Install();
        GameConfig.Init();
        Assert.Equal(longest, GameConfig.GetCharacterNameBySlot(0));
        Assert.Equal(longest, Load(0).Name);
        Assert.Equal(180, GameConfig.Diamond);
    }

    [Fact]
    public void AFileLeftUnderTheNameIsSetAsideBeforeANewCharacterTakesIt()
    {
        var fileName = GameConfig.CharacterFileName("Ann");
        // No slot names this file, yet it sits where Ann's would go. Its bytes must survive in
        // exactly one .replaced copy while the new character takes the plain name.
        Host.Files.Write(fileName, [1, 2, 3]);
        Assert.True(GameConfig.CreateCharacter("Ann", CharacterData.Knight, 0, false));
        Assert.Equal([1, 2, 3], GameFixture.Files.Files.Single(f => f.Key.StartsWith(fileName + ".replaced")).Value);
        Assert.Equal("Ann", Load(0).Name);
    }

    [Fact]
    public void AnUnreadableFileUnderTheNameIsLeftAloneAndTheNameRefused()
    {
        var fileName = GameConfig.CharacterFileName("Ann");
        Host.Files.Write(fileName, [1, 2, 3]);
        // Wrapped only after the write, so the file exists but is locked for the game; the bytes
        // are then checked through Inner.
        Host.Files = new LockedFileStore(GameFixture.Files, fileName);
        Assert.False(GameConfig.CreateCharacter("Ann", CharacterData.Knight, 0, false));
        Assert.Equal([1, 2, 3], ((LockedFileStore)Host.Files).Inner.Files[fileName]);
        Assert.False(GameConfig.SavesBlocked);
    }

    /// <summary>
    /// With 1, 3 and 6 named, deleting 3 selects 1, because the first list goes before the second.
    /// With 3 and 6 the first list is left empty, so 6 is taken, and with nothing left the index
    /// falls back to 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 3, 6 }, 3, 1)]
    [InlineData(new[] { 3, 6 }, 3, 6)]
    [InlineData(new[] { 3 }, 3, 0)]
    public void DeletingPicksTheHighestNamedSlotOfTheFirstListFirst(int[] slots, int deleted, int current)
    {
        foreach (var slot in slots)
            GameConfig.CreateCharacter($"Hero{slot}", CharacterData.Knight, slot, false);
        // Fetched before the delete, since an emptied slot has no file name to give.
        var fileName = GameConfig.GetCharacterFileName(deleted)!;

        GameConfig.DeleteCharacter(deleted);

        Assert.Equal(current, GameConfig.CurrentCharacterIndex);
        Assert.False(Host.Files.Exists(fileName));
        Assert.Null(GameConfig.GetCharacterFileName(deleted));
    }

    [Fact]
    public void SlotsOutsideTheTenHaveNoName()
    {
        // Valid slots run from 0 to 9. Outside them, and for the current slot of an account
        // without characters, the answer is null and not an exception.
        Assert.Null(GameConfig.GetCharacterFileName(10));
        Assert.Null(GameConfig.GetCharacterFileName(-1));
        Assert.Null(GameConfig.GetCurrentCharacterFileName());
    }

    [Fact]
    public void WipingLeavesOnlyANewAccount()
    {
        GameConfig.CreateCharacter("Ann", CharacterData.Knight, 0, false);
        GameConfig.CreateCharacter("Bob", CharacterData.Wizard, 7, false);
        GameConfig.Diamond = 5;
        GameConfig.Sound = false;

        GameConfig.ClearAllData();

        // The old files stay only as the copies the wipe kept aside.
        var files = GameFixture.Files.Files.Keys.ToList();
        Assert.Equal([GameConfig.ConfigFileName], files.Where(f => !f.Contains(".wiped-", StringComparison.Ordinal)));
        // Three copies: one for each of the two characters and one for the account itself.
        Assert.Equal(3, files.Count(f => f.Contains(".vkc.wiped-", StringComparison.Ordinal)));
        Assert.All(Enumerable.Range(0, 10), s => Assert.Equal("", GameConfig.GetCharacterNameBySlot(s)));
        Assert.Equal(180, GameConfig.Diamond);
        // A new account has its starting item in the first warehouse cell, and the serial counter
        // begins again at 1.
        Assert.Equal(
            (10, 5, 1),
            (
                ItemUtils.GetCategory(GameConfig.Warehouse[0]),
                ItemUtils.GetId(GameConfig.Warehouse[0]),
                GameConfig.Serial
            )
        );
        Assert.False(GameConfig.Sound, "options stay");
    }

    [Fact]
    public void CleaningKeepsWhatAnyCharacterHoldsAndDropsTheRest()
    {
        GameConfig.CreateCharacter("Ann", CharacterData.Knight, 0, false);
        GameConfig.CreateCharacter("Bob", CharacterData.Wizard, 6, false);
        var bob = Load(6);
        var crafted = ItemUtils.CreateItem((int)ItemCategory.Armor, 48);
        ItemUtils.SetGodType(crafted, 4);
        GameConfig.AddSocketSlot(crafted);
        bob.CraftItems![3] = crafted;
        // Bob is made current before his record is saved. He is not in play, so cleaning can learn
        // of the crafted item only from his file.
        GameConfig.CurrentCharacterIndex = 6;
        bob.Save(false);
        // Placed in no cell, so its info has no holder and the god type must read 0 after
        // cleaning.
        var sold = ItemUtils.CreateItem((int)ItemCategory.Armor, 48);
        ItemUtils.SetGodType(sold, 5);
        // The opposite case: the warehouse does hold this ring, but info of 0 carries nothing and
        // its entry is dropped all the same.
        var zero = ItemUtils.CreateItem((int)ItemCategory.Ring, 1);
        GameConfig.UpdateExtInfo(ItemUtils.GetSerial(zero), 0);
        GameConfig.Warehouse[9] = zero;

        GameConfig.CheckAndCleanExtInfo();

        Assert.Equal(4, ItemUtils.GetGodType(crafted));
        Assert.NotNull(GameConfig.GetSocketInfo(crafted));
        Assert.Equal(0, ItemUtils.GetGodType(sold));
        Assert.False(GameConfig._extItemData.ContainsKey(ItemUtils.GetSerial(zero)));
    }

    [Fact]
    public void CleaningWaitsWhileANamedCharacterCannotBeRead()
    {
        GameConfig.CreateCharacter("Ann", CharacterData.Knight, 0, false);
        GameConfig.CreateCharacter("Bob", CharacterData.Wizard, 1, false);
        var held = Load(1).LeftHandItem;
        ItemUtils.SetGodType(held, 3);
        // An empty file cannot be loaded, so cleaning cannot tell what Bob holds. It must then
        // drop nothing, or his items would lose their info.
        Host.Files.Write(GameConfig.GetCharacterFileName(1)!, []);

        GameConfig.CheckAndCleanExtInfo();

        Assert.Equal(3, ItemUtils.GetGodType(held));
    }

    [Fact]
    public void InPlayTheHeroAndTheGroundKeepTheirItems()
    {
        GameConfig.CreateCharacter("Ann", CharacterData.Knight, 0, false);
        var ann = Load(0);
        Players.MainPlayer = ann;
        ann.CurrentCharacter = new BaseCharacter();
        var picked = ItemUtils.CreateItem((int)ItemCategory.Unidentified, 1);
        GameConfig.UpdateExtInfo(ItemUtils.GetSerial(picked), 77);
        // Put in the record after loading and never saved, so only the hero in memory shows that
        // the item is still held.
        ann.InventoryItems![20] = picked;
        var ground = ItemUtils.CreateItem((int)ItemCategory.Unidentified, 1);
        GameConfig.UpdateExtInfo(ItemUtils.GetSerial(ground), 88);
        var world = new WorldManager();
        // An item on the ground is in no inventory or file; the world's drop list is its one
        // holder.
        world.ItemDroppedList.Add(new ItemDropped { Item = ground });
        GameController.instance = new GameController { WorldManager = world };

        GameConfig.CheckAndCleanExtInfo();

        Assert.Equal(77, GameConfig.GetExtInfo(ItemUtils.GetSerial(picked)));
        Assert.Equal(88, GameConfig.GetExtInfo(ItemUtils.GetSerial(ground)));
        GameController.instance = null;
    }

    [Fact]
    public void AnAccountWithEveryCellFullOfEightSocketGodItemsRoundTrips()
    {
        // Makes a new item with god type 7 and eight gems. A slot has to be added before
        // SetSocketGem can fill it, hence the pairs in the loop.
        long GodItem()
        {
            var item = ItemUtils.CreateItem((int)ItemCategory.Armor, 48, 15, 1, 1, 1, 1, 1, 1, 1, 1);
            ItemUtils.SetGodType(item, 7);
            for (var s = 0; s < 8; s++)
            {
                GameConfig.AddSocketSlot(item);
                ItemUtils.SetSocketGem(item, ItemUtils.CreateItem((int)ItemCategory.Gem, 26, 9));
            }
            return item;
        }
        for (var cell = 0; cell < 54; cell++)
            GameConfig.Warehouse[cell] = GodItem();
        for (var cell = 0; cell < 216; cell++)
            GameConfig.ExtWarehouse[cell] = GodItem();
        for (var slot = 0; slot < GameConfig.SlotCount; slot++)
        {
            GameConfig.CreateCharacter($"Hero{slot}", CharacterData.Knight, slot, slot % 2 == 0);
            var hero = Load(slot);
            // SeasonItems may be null, and such a bucket counts as having no cells.
            foreach (var bucket in new[] { hero.InventoryItems!, hero.CraftItems!, hero.SeasonItems })
            {
                for (var cell = 0; cell < (bucket?.Length ?? 0); cell++)
                    bucket![cell] = GodItem();
            }
            // One item goes into both places, so the two share a serial and one info entry.
            hero.ArmorItem = hero.LeftHandItem = GodItem();
            hero.Save(false);
        }
        // Cleaning first removes info of items that were overwritten, so the count covers held
        // items and can be compared after the restart.
        GameConfig.CheckAndCleanExtInfo();
        var items = GameConfig._extItemData.Count;
        Assert.True(items > 1_500, $"{items} items");
        // Lists left empty would be rolled afresh at the next start.
        GameConfig.GIData = GameConfig.CreateGIData();
        GameConfig.AWIData = GameConfig.CreateAWIData();
        GameConfig.PrimMaleDefenseData = GameConfig.PrimMaleAttackData = [1];
        GameConfig.PrimFemaleDefenseData = GameConfig.PrimFemaleAttackData = [2];
        GameConfig.Save();
        var first = GameFixture.Files.Files[GameConfig.ConfigFileName];

        var files = GameFixture.Files;
        GameFixture.Start();
        Host.Files = files;
        TestKinds.Install();
        GameConfig.Init();
        // If the restart or the scan missed a bucket, its items would look unheld and the count
        // would fall.
        GameConfig.CheckAndCleanExtInfo();
        Assert.Equal(items, GameConfig._extItemData.Count);
        Assert.All(GameConfig._sockItemData.Values, sockets => Assert.Equal(8, sockets.Count));
        GameConfig.Save();
        // Byte equality shows that loading and saving again neither loses nor reorders anything in
        // the account.
        Assert.Equal(first, GameFixture.Files.Files[GameConfig.ConfigFileName]);
    }

    [Fact]
    public void FileNamesHashOtherScriptsAsQuestionMarks()
    {
        // Each such character is hashed as one question mark, so the name of a file depends on
        // this replacement; changing it would leave saved characters unfound.
        Assert.Equal(GameConfig.CharacterFileName("??"), GameConfig.CharacterFileName("名前"));
        Assert.Equal("D41D8CD98F00B204E9800998ECF8427E.vkc", GameConfig.CharacterFileName(""));
        // 32 characters of hash and 4 of ".vkc".
        Assert.Equal(32 + 4, GameConfig.CharacterFileName("Ann").Length);
    }
}
