/*
 * Checks the items ItemUtils creates and the texts and prices it derives from them. An item is one
 * long word holding category, id, level and options, and 0 means that nothing was made. The drop
 * and reward tests draw many times and then assert bounds on what came out. Some draws also read
 * or change shared state, such as the player's inventory and SIData or the GameConfig serial, so
 * those tests set or note it first.
 */
using Vorlan.Game.Data.Localisation;
using static Vorlan.Game.Data.Items.ItemUtils;

namespace Vorlan.Game.Tests.Data;

public class ItemCreationTests : GameTest
{
    private static readonly int[] EquipmentCategories = [1, 2, 3, 4, 5, 21];

    /// <summary>
    /// Draws that gave no item are dropped, so the list can be shorter than count.
    /// </summary>
    private static List<long> Drops(int monsterLevel, int world, int count = 5000) =>
        Enumerable
            .Range(0, count)
            .Select(_ => CreateItemByMonsterLevel(monsterLevel, world))
            .Where(w => w != 0)
            .ToList();

    [Fact]
    public void WeakMonstersDropPotionsInsteadOfEquipment()
    {
        var drops = Drops(5, 1);
        Assert.DoesNotContain(drops, w => EquipmentCategories.Contains(GetCategory(w)));
        var potions = drops.Where(w => GetCategory(w) == 8).ToList();
        Assert.NotEmpty(potions);
        Assert.All(potions, p => Assert.True(GetId(p) is >= 1 and <= 6 && GetAmount(p) == 1));
    }

    [Fact]
    public void ALevelTenMonsterDropsOnlyTheFirstTier()
    {
        var equipment = Drops(10, 1).Where(w => EquipmentCategories.Contains(GetCategory(w))).ToList();
        Assert.NotEmpty(equipment);
        // Of the equipment categories, 1 and 21 are missing at this level.
        Assert.All(
            equipment,
            w =>
            {
                Assert.Contains(GetCategory(w), new[] { 2, 3, 4, 5 });
                Assert.Equal(1, GetId(w));
                Assert.InRange(GetLevel(w), 0, 1);
                Assert.Equal(0, GetOptionCount(w));
            }
        );
    }

    [Theory]
    [InlineData(16, 6, 11, 5)]
    [InlineData(2, 7, 13, 4)]
    public void StrongMonstersDropHigherLevelsAndMoreOptionsOutsideTheArenas(
        int world,
        int minLevel,
        int maxLevel,
        int maxOptions
    )
    {
        // The many draws are needed because the last assertions want both ends of the level range
        // and the highest option count to turn up, not just stay within bounds.
        var equipment = Drops(120, world, 20000).Where(w => EquipmentCategories.Contains(GetCategory(w))).ToList();
        Assert.All(equipment, w => Assert.InRange(GetLevel(w), minLevel, maxLevel));
        Assert.Equal(maxOptions, equipment.Max(GetOptionCount));
        Assert.Equal(minLevel, equipment.Min(GetLevel));
        Assert.Equal(maxLevel, equipment.Max(GetLevel));
    }

    [Fact]
    public void TheJailDropsNoSecondScrollOfMastery()
    {
        var hero = Players.MainPlayer;
        hero.Level = 100;
        // Shows first that the scroll does drop with this level and world; otherwise its absence
        // below would prove nothing.
        Assert.Contains(Drops(120, 16, 30000), w => GetCategory(w) == 6 && GetId(w) == 59);
        hero.InventoryItems = new ItemBucket(new byte[90 * 8]);
        hero.InventoryItems.Item[40] = CreateItem(6, 59);
        Assert.DoesNotContain(Drops(120, 16, 30000), w => GetCategory(w) == 6 && GetId(w) == 59);
    }

    [Fact]
    public void DungeonGemsOfWorld17AreSpecialAndDropRecordsMoveForward()
    {
        // A record at the largest long cannot move forward, so a draw that overwrote it would show
        // as a smaller value.
        GameConfig.LastHuntFeatherOfIcarus = long.MaxValue;
        var gems = Drops(120, 17, 20000).Where(w => GetCategory(w) == 6 && GetId(w) is 15 or 18).ToList();
        Assert.NotEmpty(gems);
        Assert.All(gems, g => Assert.Equal(SpecialGodType, GetGodType(g)));
        Drops(120, 11, 20000);
        Assert.Equal(long.MaxValue, GameConfig.LastHuntFeatherOfIcarus);
    }

    [Fact]
    public void QuestRewardsFollowTheirLevel()
    {
        for (var i = 0; i < 300; i++)
        {
            var four = CreateItemByQuestId(4);
            var five = CreateItemByQuestId(5);
            Assert.True(four != 0 && five != 0);
            Assert.Equal(15, GetLevel(four));
            Assert.InRange(GetOptionCount(four), 6, 7);
            Assert.Equal((20, 8), (GetLevel(five), GetOptionCount(five)));
            var one = CreateItemByQuestId(1);
            // Quest 1 may give nothing, unlike 4 and 5.
            if (one != 0)
                Assert.InRange(GetLevel(one), 7, 9);
        }
        Assert.Equal((6, 10), (GetCategory(CreateItemByQuestId(2)), GetId(CreateItemByQuestId(2))));
        Assert.Equal(11, GetId(CreateItemByQuestId(3)));
        // The ids just outside 1 to 5 give no item.
        Assert.Equal(0, CreateItemByQuestId(0));
        Assert.Equal(0, CreateItemByQuestId(6));
    }

    [Fact]
    public void AnUnidentifiedItemHidesAStrongOrdinaryItemWithoutSerial()
    {
        for (var i = 0; i < 500; i++)
        {
            var before = GameConfig.Serial;
            var item = CreateRandomUnidentifiedItem();
            // Each call uses up two serials, yet the hidden word carries none: it is kept under
            // the outer item's serial, with the item in the low 32 bits and extras in bits 32 to
            // 38.
            Assert.Equal(before + 2, GameConfig.Serial);
            Assert.Equal(23, GetCategory(item));
            var hidden = GameConfig.GetExtInfo(GetSerial(item));
            Assert.Equal(0, hidden >> 39);
            var model = GameData.GetItemModel(hidden & 0xFFFFFFFF)!;
            Assert.InRange(model.HeroLevelRequired, 0, 1);
            Assert.InRange(GetLevel(hidden), 15, 20);
            Assert.Equal(8, GetOptionCount(hidden));
            Assert.InRange((hidden >> 32) & 3, 0, 3);
            if (GetId(item) != 2)
                Assert.Equal(0, GetInfinityLevel(hidden));
        }
    }

    [Fact]
    public void SuperItemsComeFromThePresetQueue()
    {
        var hero = Players.MainPlayer;
        // An empty queue is refilled on demand, and 511 entries are left once the first is taken.
        hero.SIData = new Queue<ushort>();
        var first = CreateRandomSuperItem();
        Assert.True(IsSuper(first));
        Assert.NotNull(GameData.GetItemModel(first));
        Assert.Equal(511, hero.SIData.Count);
        Assert.Equal(1, hero.SIH);

        // The low byte is the category and the high byte the id, so this entry asks for sword 250,
        // which has no model, and the fallback is armour 0.
        hero.SIData = new Queue<ushort>([(ushort)(250 << 8 | 3)]);
        var fallback = CreateRandomSuperItem();
        Assert.Equal((1, 0, true), (GetCategory(fallback), GetId(fallback), IsSuper(fallback)));
        Assert.Equal(1, hero.SIH);
    }

    [Fact]
    public void NamesShowSuperLegendLevelAndOptions()
    {
        var sword = SetOption(SetLevel(CreateItem(3, 5), 11), 2);
        Assert.Equal("Knight's Blade +11 <color=#007BCC>+Options</color>", GetItemFeature(sword));
        Assert.StartsWith("<color=green>", GetItemFeature(SetSuper(sword)));
        Assert.Equal("Gem of Venom +3", GetItemFeature(SetSuper(SetLevel(CreateItem(6, 27), 3))));
        // Level 7 is left out of this name, as is the potion's amount in the next.
        Assert.Equal("Scroll of the First Hero", GetItemFeature(SetLevel(CreateItem(13, 10), 7)));
        Assert.Equal("Healing Potion", GetItemFeature(SetAmount(CreateItem(8, 3), 5)));
        var wing = CreateItem(14, 16);
        // The long is passed by value, so the legend option is recorded outside wing, which can be
        // used as it is.
        SetLegendOption(wing, 2);
        Assert.Equal("<color=purple>Wings of the Champion</color>", GetItemFeature(wing));
        Assert.Equal("", GetItemFeature(CreateItem(3, 250)));
    }

    [Fact]
    public void OptionHarmonyAndLegendTextsFollowTheCategory()
    {
        _ = new LanguageManager(_ => null);
        Assert.Equal("Defense +10%", GetItemOptionText(CreateItem(14, 1), 3));
        Assert.Equal("Attack Speed +4", GetItemOptionText(CreateItem(12, 1), 4));
        Assert.Null(GetItemOptionText(CreateItem(6, 1), 0));
        Assert.Equal(
            "<color=Purple>Super Power damage rate +5%\n</color><color=Purple>Max speed +10\nFor game's top 1 player</color>",
            GetHarmonyText(17)
        );
        Assert.Equal("", GetHarmonyText(14));
        var wing = GetLegendText(14, 3);
        Assert.Contains("+25% defense rate when ride the Fenrir\n", wing);
        Assert.Contains("+25% damage when ride the Fenrir\n", wing);
        // Without a legend text the colour tags remain around nothing, whereas a missing harmony
        // text is an empty string.
        Assert.Equal("<color=Purple></color>", GetLegendText(6, 0));
        Assert.Equal("<color=Purple>Ignore Defense: 3%\n</color>", GetLegendText(21, 0));
    }

    [Fact]
    public void SellValuesAddLevelAndOptionsExceptForPets()
    {
        // The trailing eight ones switch on all eight options.
        var sword = SetLevel(CreateItem(3, 5, 0, 1, 1, 1, 1, 1, 1, 1, 1), 20);
        Assert.Equal(877_000, GetItemPriceValue(sword, 1000));
        Assert.Equal(1000, GetItemPriceValue(SetLevel(CreateItem(16, 1), 9), 1000));
        Assert.Equal(500, GetItemPriceValue(SetAmount(CreateItem(8, 5), 5), 500));
        // Without options only the level adds to the base: 31 levels bring 620,000, or 20,000
        // each.
        Assert.Equal(1000 + 620_000, GetItemPriceValue(SetLevel(CreateItem(1, 5), 31), 1000));
    }
}
