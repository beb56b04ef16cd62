/*
 * Exercises the hero's jewel actions, which check an item and a jewel, change the item, and use
 * the jewel up on success. The constructor prepares the definitions, the GameConfig stores and the
 * message sink before it puts a saved knight in play. A test then fills inventory cells, calls one
 * action and checks the JewelResult, the cells and any data stored under the item's serial.
 */
using Vorlan.Game.Hero.Pets;
using Vorlan.Game.UI;

namespace Vorlan.Game.Tests.Data;

public class JewelTests : GameTest
{
    private readonly CharacterData _hero;

    /// <summary>
    /// xUnit builds a new instance for each test, so the static message sink is replaced every time
    /// and a test sees only its own lines.
    /// </summary>
    public JewelTests()
    {
        TestKinds.Install();
        GameConfig.Init();
        CoolMessage.instance = new CoolMessage();
        _hero = SavedKnight.InPlay();
    }

    private static long Make(ItemCategory category, int id, int level = 0) =>
        ItemUtils.CreateItem((int)category, id, level);

    [Fact]
    public void ARuneForAnOptionAlreadySetStillSucceedsAndIsUsed()
    {
        // In the call below, 10 addresses inventory cell 0, while the jewel is named by its plain
        // cell index 1.
        _hero.InventoryItems![0] = ItemUtils.SetOption(Make(ItemCategory.Armor, 1), 3);
        _hero.InventoryItems[1] = Make(ItemCategory.Gem, 5);
        Assert.Equal(JewelResult.Done, _hero.UpgradeItemOption(10, 1, 1));
        Assert.Equal(1, ItemUtils.GetOptionCount(_hero.InventoryItems[0]));
        Assert.Equal(0, _hero.InventoryItems[1]);
    }

    [Fact]
    public void ASocketGemNeedsAnEmptySocket()
    {
        var armor = Make(ItemCategory.Armor, 1);
        _hero.InventoryItems![0] = armor;
        var gem = Make(ItemCategory.Gem, 27, 3);
        _hero.InventoryItems[1] = gem;
        // A refusal explains itself in one message and must not use up the gem: the same cell
        // serves the successful call once a slot exists.
        Assert.Equal(JewelResult.NoSuitableItem, _hero.SetSocketGem(10, 1, 1));
        Assert.Contains("socket", CoolMessage.instance!.Lines.Single());
        GameConfig.AddSocketSlot(armor);
        Assert.Equal(JewelResult.Done, _hero.SetSocketGem(10, 1, 1));
        Assert.Equal([gem], GameConfig.GetSocketInfo(armor)!);
        Assert.Equal(0, _hero.InventoryItems[1]);
    }

    [Fact]
    public void TheRavenEvolvesWhenItsJewelOrderIsUsedUp()
    {
        var raven = Make(ItemCategory.Pet, 16);
        var serial = ItemUtils.GetSerial(raven);
        // Level 200, order 1, 2, 3, 0 from the lowest entry.
        GameConfig.UpdateExtInfo(serial, 200 | (long)(1 | 2 << 2 | 3 << 4) << 24);
        // The order takes two bits an entry: 1 + 8 + 48 = 57, read from the bottom as 1, 2, 3, 0.
        // The jewels below are offered in that sequence.
        _hero.InventoryItems![0] = raven;
        foreach (var jewel in new[] { 1, 10, 16, 60 })
        {
            _hero.InventoryItems[1] = Make(ItemCategory.Gem, jewel);
            Assert.Equal(JewelResult.Done, _hero.EnhanceDarkRaven(10, 1, 1));
            Assert.Equal(0, _hero.InventoryItems[1]);
        }
        Assert.Equal(1, DarkRaven.GetDarRavenType(serial, 0));
        // With the order used up the raven has reached type 1, so a further jewel is refused.
        _hero.InventoryItems[1] = Make(ItemCategory.Gem, 1);
        Assert.Equal(JewelResult.PetNotEligible, _hero.EnhanceDarkRaven(10, 1, 1));
    }

    [Fact]
    public void APrimitiveItemBecomesAFullTopTierItemKeepingItsGems()
    {
        var old = ItemUtils.SetLevel(Make(ItemCategory.Armor, 1), 9);
        ItemUtils.SetPrimitive(old, true);
        ItemUtils.SetPrimitiveGender(old, 1);
        GameConfig.AddSocketSlot(old);
        GameConfig.AddSocketSlot(old);
        var gem = Make(ItemCategory.Gem, 26);
        // The gem goes in the second slot on purpose, because the new item must keep both slots
        // but close the gap, giving gem then 0.
        GameConfig.GetSocketInfo(old)![1] = gem;
        // One entry packs the category in the low 5 bits, the god type from bit 5 and the id from
        // bit 8, here 1, 4 and 48. Making the item takes the entry out of the table.
        GameConfig.PrimMaleDefenseData = [(ushort)((int)ItemCategory.Armor | 4 << 5 | 48 << 8)];
        _hero.InventoryItems![0] = old;
        _hero.InventoryItems[1] = Make(ItemCategory.Gem, 58);

        Assert.Equal(JewelResult.Done, _hero.GenPrimitiveItem(10, 1, 1));

        var made = _hero.InventoryItems[0];
        Assert.Equal(
            (1, 48, 15, 8),
            (
                ItemUtils.GetCategory(made),
                ItemUtils.GetId(made),
                ItemUtils.GetLevel(made),
                ItemUtils.GetOptionCount(made)
            )
        );
        Assert.True(ItemUtils.HasHarmony(made));
        Assert.Equal(4, ItemUtils.GetGodType(made));
        Assert.Equal([gem, 0], GameConfig.GetSocketInfo(made)!);
        Assert.Empty(GameConfig.PrimMaleDefenseData);
        Assert.Equal(JewelResult.WrongJewel, _hero.GenPrimitiveItem(1, 1, 1));
    }

    [Fact]
    public void PetJewelsHealAndEnhanceThePetWord()
    {
        var bear = Make(ItemCategory.Pet, 33);
        var serial = ItemUtils.GetSerial(bear);
        // Health sits in the byte at bit 8, so the pet starts at 254. One jewel brings it to the
        // full 255, after which healing is refused.
        GameConfig.UpdateExtInfo(serial, 254 << 8);
        _hero.InventoryItems![1] = Make(ItemCategory.Gem, 14);
        Assert.Equal(JewelResult.Done, _hero.HealingPet(bear, 1, 1));
        Assert.Equal(255, DarkRaven.GetHP(serial, 0));
        _hero.InventoryItems[1] = Make(ItemCategory.Gem, 14);
        Assert.Equal(JewelResult.NoSuitableItem, _hero.HealingPet(bear, 1, 1));

        // Level 6 is not accepted for this jewel. With level 4 and amount 3 the pet word reads
        // type 3 and element 4, and the whole stack goes in one use.
        _hero.InventoryItems[2] = ItemUtils.SetAmount(Make(ItemCategory.Gem, 56, 6), 3);
        Assert.Equal(JewelResult.WrongJewel, _hero.EnhancePet(bear, 2, 1));
        _hero.InventoryItems[2] = ItemUtils.SetAmount(Make(ItemCategory.Gem, 56, 4), 3);
        Assert.Equal(JewelResult.Done, _hero.EnhancePet(bear, 2, 1));
        // The wolf and raven readers work on a bear because the pets share one layout of the
        // stored word.
        Assert.Equal((3, 4), (DarkWolf.GetDarkWolfType(serial, 0), DarkBear.GetDarkBearElementType(serial, 0)));
        Assert.Equal(0, _hero.InventoryItems[2]);
    }

    [Fact]
    public void CountingAndConsumingWorkOnWholeCells()
    {
        // A stack of 5 counts as one cell, so the bag holds 2 matches. The first flag adds the
        // crafting cell for 3, and the second, with id 0, leaves only the super gem.
        _hero.InventoryItems![20] = ItemUtils.SetAmount(Make(ItemCategory.Gem, 10), 5);
        _hero.InventoryItems[21] = ItemUtils.SetSuper(Make(ItemCategory.Gem, 10));
        _hero.CraftItems![0] = Make(ItemCategory.Gem, 10);
        Assert.Equal(2, _hero.GetItemCount((byte)ItemCategory.Gem, 10, false, false));
        Assert.Equal(3, _hero.GetItemCount((byte)ItemCategory.Gem, 10, true, false));
        Assert.Equal(1, _hero.GetItemCount((byte)ItemCategory.Gem, 0, true, true));

        // Consuming one clears a whole cell, so all 5 of the stack go and the super gem in cell 21
        // remains.
        _hero.ConsumeItem((byte)ItemCategory.Gem, 10, 1);

        Assert.Equal(0, _hero.InventoryItems[20]);
        Assert.Equal(1, _hero.GetItemCount(ItemCategory.Gem, 10));
    }
}
