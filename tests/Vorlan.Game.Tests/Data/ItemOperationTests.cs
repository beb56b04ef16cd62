/*
 * Tests what a hero may do with items: wearing and moving them, upgrading and identifying,
 * selling, opening boxes and drinking potions. The constructor installs the item kinds, then sets
 * up GameConfig and fresh message singletons, and takes a saved knight in play as _hero. The tests
 * change that hero or its inventory, call CharacterData methods and check the result together with
 * the cells, coins and messages left behind. An empty cell is 0, and extra data lives in
 * GameConfig under the item's serial.
 */
using Vorlan.Game.Hero.Pets;
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;
using static Vorlan.Game.Tests.Data.CharacterFileTests;

namespace Vorlan.Game.Tests.Data;

public class ItemOperationTests : GameTest
{
    private readonly CharacterData _hero;

    public ItemOperationTests()
    {
        TestKinds.Install();
        GameConfig.Init();
        // New message objects start without lines, so tests can use Lines.Single() to demand
        // exactly one message, and a null Endpoint stands for playing without a server.
        CoolMessage.instance = new CoolMessage();
        MsgBox.instance = new MsgBox();
        Endpoint.instance = null;
        _hero = SavedKnight.InPlay();
    }

    /// <summary>
    /// Each call takes a new serial, so two items of one kind are still different words.
    /// </summary>
    private static long Make(ItemCategory category, int id, int level = 0) =>
        ItemUtils.CreateItem((int)category, id, level);

    /// <summary>
    /// Each row gives class, category, id, target slot and answer. The fighter's swords 3 and 96
    /// and the pets 16 and 1 differ only by id, so the id decides as well as the category.
    /// </summary>
    public static TheoryData<int, ItemCategory, int, DraggingItemType, bool> WearRules =>
        new()
        {
            { CharacterData.Wizard, ItemCategory.Sword, 1, DraggingItemType.RightHandWeapon, false },
            { CharacterData.Knight, ItemCategory.Sword, 1, DraggingItemType.RightHandWeapon, false },
            { CharacterData.Fighter, ItemCategory.Sword, 3, DraggingItemType.RightHandWeapon, false },
            { CharacterData.Fighter, ItemCategory.Sword, 96, DraggingItemType.RightHandWeapon, true },
            { CharacterData.Knight, ItemCategory.Shield, 1, DraggingItemType.LeftHandWeapon, false },
            { CharacterData.Knight, ItemCategory.Pendant, 1, DraggingItemType.Ring1, false },
            { CharacterData.Knight, ItemCategory.Pet, 16, DraggingItemType.Pet, false },
            { CharacterData.Knight, ItemCategory.Pet, 1, DraggingItemType.Pet, true },
            { CharacterData.Wizard, ItemCategory.Armor, 48, DraggingItemType.Armor, false },
        };

    [Theory]
    [MemberData(nameof(WearRules))]
    public void WearRulesFollowCategoryClassAndRequirements(
        int classType,
        ItemCategory category,
        int id,
        DraggingItemType to,
        bool allowed
    )
    {
        _hero.ClassType = classType;
        Assert.Equal(allowed, _hero.CheckItemSetLogic(Make(category, id), to));
    }

    [Fact]
    public void AKnightHoldsASwordInTheRightHandOnlyAfterLearningTheSkill()
    {
        var sword = Make(ItemCategory.Sword, 1);
        Assert.False(_hero.CheckItemSetLogic(sword, DraggingItemType.RightHandWeapon));
        _hero.AddSkillPoint(SkillIds.KnightTwoSwords);
        Assert.True(_hero.CheckItemSetLogic(sword, DraggingItemType.RightHandWeapon));
    }

    [Fact]
    public void AWarlordNeedsCommandForTheRavenAndARavenNeedsHealth()
    {
        _hero.ClassType = CharacterData.Warlord;
        _hero.Command = 2000;
        _hero.CommandGod = 100;
        var raven = Make(ItemCategory.Pet, 16);
        var serial = ItemUtils.GetSerial(raven);
        // The low byte sets how much command the raven needs and the next byte is its health. With
        // Command 2000 and CommandGod 100, 191 still passes and 192 does not; the plain 1 further
        // down leaves the health byte at 0 and is refused.
        GameConfig.UpdateExtInfo(serial, 191 | 10 << 8);
        Assert.True(_hero.CheckItemSetLogic(raven, DraggingItemType.RightHandWeapon));
        GameConfig.UpdateExtInfo(serial, 192 | 10 << 8);
        Assert.False(_hero.CheckItemSetLogic(raven, DraggingItemType.RightHandWeapon));
        GameConfig.UpdateExtInfo(serial, 1);
        Assert.False(_hero.CheckItemSetLogic(raven, DraggingItemType.RightHandWeapon));
    }

    [Fact]
    public void AnEarringNeedsThePassedHeroChallenge()
    {
        var earring = Make(ItemCategory.Earring, 1);
        Assert.False(_hero.CheckItemSetLogic(earring, DraggingItemType.Earring1));
        _hero.FameData = new(new byte[40]);
        Assert.False(_hero.CheckItemSetLogic(earring, DraggingItemType.Earring1));
        _hero.FameData[1] = 1;
        Assert.True(_hero.CheckItemSetLogic(earring, DraggingItemType.Earring2));
    }

    [Fact]
    public void InTheFlyingWorldsTheWingStaysOnUnlessTheHeroRides()
    {
        _hero.WorldId = 12;
        _hero.CurrentCharacter = new BaseCharacter();
        _hero.Wing = Make(ItemCategory.Wing, 20);
        var drag = Drag(DraggingItemType.Wing, _hero.Wing, -1);
        Assert.False(_hero.MoveItem(drag, DraggingItemType.Inventory, 10, 1));
        Assert.Contains("wing", CoolMessage.instance!.Lines.Single());
        _hero.CurrentCharacter.DarkHorse = new DarkHorse();
        Assert.True(_hero.MoveItem(drag, DraggingItemType.Inventory, 10, 1));
    }

    [Fact]
    public void TakingOffThePetMovesItsCurrentWordAndAnEmptySlotMovesNothing()
    {
        // The drag keeps the word from before the period fell to 40. MoveItem must take the worn
        // word, or the pet would get its 100 back; the second drag finds the slot empty and must
        // not make a copy.
        var fresh = ItemUtils.SetPeriod(Make(ItemCategory.Pet, 1), 0, 100);
        _hero.Pet = ItemUtils.SetPeriod(fresh, 0, 40);
        Assert.True(_hero.MoveItem(Drag(DraggingItemType.Pet, fresh, -1), DraggingItemType.Inventory, 10, 1));
        Assert.Equal(40, ItemUtils.GetPeriodInSecond(_hero.InventoryItems![10]));
        Assert.False(_hero.MoveItem(Drag(DraggingItemType.Pet, fresh, -1), DraggingItemType.Inventory, 11, 1));
        Assert.Equal(0, _hero.InventoryItems[11]);
    }

    [Fact]
    public void LevelJewelFailuresFromNineResetHalveOrLower()
    {
        var seen = new HashSet<(int, int)>();
        // Seeds are tried until the four outcomes have turned up, at most 300; item and jewel are
        // restored in each round.
        for (ulong seed = 0; seed < 300 && seen.Count < 4; seed++)
        {
            Vorlan.Engine.Dice.Seed(seed);
            _hero.InventoryItems![0] = Make(ItemCategory.Armor, 1, 9);
            _hero.InventoryItems[1] = Make(ItemCategory.Gem, 1);
            // The first argument is the cell plus 10, so 10 is the armour in cell 0, and the
            // second is the jewel's cell.
            var result = _hero.UpgradeItemLevel(10, 1, 1);
            seen.Add((result, ItemUtils.GetLevel(_hero.InventoryItems[0])));
            Assert.Equal(0, _hero.InventoryItems[1]);
        }
        // Pairs of result and new level, starting from 9: success gives 10, a reset 0, halving 9 /
        // 2 = 4, and a lowering 8. The jewel is spent in each case.
        Assert.Equal([(0, 10), (1, 0), (2, 4), (3, 8)], seen.Order());
    }

    [Fact]
    public void ALevelJewelStopsAtFifteenAndKeepsItself()
    {
        _hero.InventoryItems![0] = Make(ItemCategory.Armor, 1, 15);
        _hero.InventoryItems[1] = Make(ItemCategory.Gem, 1);
        Assert.Equal(JewelResult.AtMaximum, _hero.UpgradeItemLevel(10, 1, 1));
        Assert.NotEqual(0, _hero.InventoryItems[1]);
        // The armour is still at 15, so this answer shows that the jewel is checked before the
        // maximum.
        Assert.Equal(JewelResult.WrongJewel, _hero.UpgradeItemLevel(10, 2, 1));
    }

    [Fact]
    public void IdentifyingRevealsTheStoredItemWithANewSerialAndSockets()
    {
        var box = Make(ItemCategory.Unidentified, 1);
        var hidden = Make(ItemCategory.Sword, 3, 7) & 0xFFFFFFFFL;
        // Bits above the low 32 hold extras: the 2 at bit 32 is the socket count, and the 1 at bit
        // 35 comes out as legend option 0 with value 1.
        GameConfig.UpdateExtInfo(ItemUtils.GetSerial(box), hidden | 2L << 32 | 1L << 35);
        _hero.InventoryItems![0] = box;
        _hero.InventoryItems[1] = Make(ItemCategory.Gem, 37);
        // Read after the items are made, since each of them moves the counter.
        var serial = GameConfig.Serial;

        Assert.Equal(JewelResult.Done, _hero.IdentifyItem(10, 1, 1));

        var revealed = _hero.InventoryItems[0];
        Assert.Equal(
            (3, 3, 7),
            (ItemUtils.GetCategory(revealed), ItemUtils.GetId(revealed), ItemUtils.GetLevel(revealed))
        );
        Assert.Equal(serial + 1, ItemUtils.GetSerial(revealed));
        Assert.Equal(2, ItemUtils.GetItemSocketSlot(revealed));
        Assert.True(ItemUtils.HasLegendOpt(revealed, 0, 1));
        // The stored item is cleared, so the old box cannot be identified a second time.
        Assert.Equal(0, GameConfig.GetExtInfo(ItemUtils.GetSerial(box)));
    }

    [Fact]
    public void IdentifyingAnEmptyUnidentifiedItemChangesNothing()
    {
        var box = Make(ItemCategory.Unidentified, 1);
        _hero.InventoryItems![0] = box;
        _hero.InventoryItems[1] = Make(ItemCategory.Gem, 37);
        // Without stored data nothing can be revealed, and the scroll must not be spent.
        Assert.Equal(JewelResult.NoSuitableItem, _hero.IdentifyItem(10, 1, 1));
        Assert.Equal(box, _hero.InventoryItems[0]);
        Assert.NotEqual(0, _hero.InventoryItems[1]);
    }

    [Fact]
    public void AWornEarringSellsOnceAndIsNotPaidTwice()
    {
        var earring = Make(ItemCategory.Earring, 1);
        _hero.LeftEarring = earring;
        var coins = _hero.Coin;

        Assert.True(_hero.SellItem(earring));
        Assert.Equal(0, _hero.LeftEarring);
        var paid = _hero.Coin - coins;
        Assert.Equal(500, paid);
        Assert.False(_hero.SellItem(earring));
        Assert.Equal(coins + paid, _hero.Coin);
    }

    [Fact]
    public void AWornAngelPetIsSoldByKindThoughItsWordHasMoved()
    {
        var offered = ItemUtils.SetPeriod(Make(ItemCategory.Pet, 1), 0, 100);
        // The worn word differs from the offered one by its period, 99 against 100, so comparing
        // whole words would miss it.
        _hero.Pet = ItemUtils.SetPeriod(offered, 0, 99);
        Assert.True(_hero.SellItem(offered));
        Assert.Equal(0, _hero.Pet);
        Assert.False(_hero.SellItem(offered));
    }

    [Fact]
    public void ASaleAtTheCoinCeilingTakesTheItemWithoutWrappingTheCoins()
    {
        // Only 483,648 coins remain up to the int maximum of 2,147,483,647, so a higher price
        // added without a check would turn the coins negative.
        _hero.Coin = 2_146_999_999;
        var sword = ItemUtils.SetLevel(Make(ItemCategory.Sword, 1), 20);
        for (var o = 0; o < 8; o++)
            sword = ItemUtils.SetOption(sword, o);
        _hero.InventoryItems![5] = sword;

        Assert.True(_hero.SellItem(sword));

        Assert.Equal(2_146_999_999, _hero.Coin);
        Assert.Equal(0, _hero.InventoryItems[5]);
        Assert.Contains("maximum coin", CoolMessage.instance!.Lines.Single());
    }

    [Fact]
    public void TheGodBoxStaysUntilTheServerHasLetThePlayerIn()
    {
        var box = Make(ItemCategory.Box, 4);
        _hero.InventoryItems![7] = box;
        // The box needs three things, added one by one below: an Endpoint, its connection and a
        // signed-in session. After each failed try it is still in cell 7.
        _hero.ExchangeItem(box);
        Assert.Equal(box, _hero.InventoryItems[7]);
        var endpoint = new GameObject("Endpoint").AddComponent<Endpoint>();
        endpoint.IsConnected = true;
        Endpoint.instance = endpoint;
        var session = new GameObject("Session").AddComponent<SNSManager>();
        Stage.Add(session.GameObject);
        _hero.ExchangeItem(box);
        Assert.Equal(box, _hero.InventoryItems[7]);
        session.IsSignIn = true;
        _hero.ExchangeItem(box);
        Assert.Equal(0, _hero.InventoryItems[7]);
    }

    [Fact]
    public void TheNewcomerBoxWaitsForRoomForAllFourteenGifts()
    {
        var box = Make(ItemCategory.Box, 5);
        // 75 gems, the box and the knight's two saved items fill 78 of 90 cells, leaving 12.
        // Emptying cell 84 makes 13, and the box's own cell is the fourteenth.
        for (var i = 0; i < 75; i++)
            _hero.InventoryItems![10 + i] = Make(ItemCategory.Gem, 2);
        _hero.InventoryItems![2] = box;

        _hero.ExchangeItem(box);
        Assert.Equal(box, _hero.InventoryItems[2]);
        Assert.Equal("Your inventory has been full!", MsgBox.instance!.Message);

        _hero.InventoryItems[84] = 0;
        _hero.ExchangeItem(box);
        Assert.DoesNotContain(box, _hero.InventoryItems.GetItems());
        Assert.True(GameConfig.ReceivedNewbieCode);
        var weapon = _hero
            .InventoryItems.GetItems()
            .Single(i => ItemUtils.GetCategory(i) == (int)ItemCategory.Sword && ItemUtils.IsSuper(i));
        Assert.Equal(
            (1, 7, 8),
            (ItemUtils.GetId(weapon), ItemUtils.GetLevel(weapon), ItemUtils.GetOptionCount(weapon))
        );
    }

    [Fact]
    public void ASecondNewcomerBoxIsRemovedWithoutGifts()
    {
        GameConfig.ReceivedNewbieCode = true;
        var box = Make(ItemCategory.Box, 5);
        _hero.InventoryItems![2] = box;
        _hero.ExchangeItem(box);
        Assert.Equal("You have already received newbie gift!", MsgBox.instance!.Message);
        // Only the knight's two saved items remain, so 2 + 1 makes 3; a gift or the box left
        // behind would raise the count.
        Assert.Equal(3, _hero.InventoryItems.GetItems().Count(i => i != 0) + 1);
    }

    [Fact]
    public void LuckyBoxOnePaysNineToTwentyThousandWhenItPaysCoins()
    {
        var paid = new List<int>();
        for (ulong seed = 0; seed < 200; seed++)
        {
            Vorlan.Engine.Dice.Seed(seed);
            var coins = _hero.Coin = 1000;
            var box = Make(ItemCategory.Box, 1);
            _hero.InventoryItems![3] = box;
            _hero.ExchangeItem(box);
            // An empty cell means the box paid coins; otherwise something still lies there and the
            // round is not counted.
            if (_hero.InventoryItems[3] == 0)
                paid.Add(_hero.Coin - coins);
        }
        Assert.NotEmpty(paid);
        Assert.All(paid, p => Assert.InRange(p, 9_000, 19_999));
    }

    [Fact]
    public void ASeasonHerosMachineEmptiesIntoItsOwnWarehouse()
    {
        _hero.Sh = true;
        _hero.SeasonItems = new(new byte[54 * 8]);
        // Filling each empty cell forces the machine's gem into a warehouse instead of the
        // inventory.
        for (var i = 0; i < CharacterData.InventoryCells; i++)
            _hero.InventoryItems![i] =
                _hero.InventoryItems[i] == 0 ? Make(ItemCategory.Gem, 2) : _hero.InventoryItems[i];
        var gem = Make(ItemCategory.Gem, 9);
        _hero.CraftItems![4] = gem;

        _hero.CleanCraftMachine();

        Assert.Equal(gem, _hero.SeasonItems[0]);
        // Cell 0 of the ordinary warehouse already holds the knight's item, so cell 1 is where a
        // wrongly placed gem would show.
        Assert.Equal(0, GameConfig.Warehouse[1]);
    }

    [Fact]
    public void ALastPotionOfAnUnraisedStackIsUsedUp()
    {
        _hero.InventoryItems![0] = Make(ItemCategory.Consumable, 1);
        _hero.InventoryItems[1] = ItemUtils.SetAmount(Make(ItemCategory.Consumable, 3), 2);
        _hero.Level = 10;
        // Potion 3 heals 210 and is used first although it lies behind potion 1; its stack of 2
        // gives two doses, then potion 1, made without an amount, counts as one dose of 80.
        Assert.Equal(210, _hero.ConsumeHealingPotion());
        Assert.Equal(210, _hero.ConsumeHealingPotion());
        Assert.Equal(80, _hero.ConsumeHealingPotion());
        Assert.Equal(0, _hero.ConsumeHealingPotion());
        _hero.InventoryItems[0] = ItemUtils.SetAmount(Make(ItemCategory.Consumable, 10), 1);
        Assert.Equal(CharacterData.FullPotion, _hero.ConsumeHealingPotion());
    }
}
