using Vorlan.Game.Craft;
using Vorlan.Game.Craft.Recipes;

namespace Vorlan.Game.Tests.Craft;

public class RowsAndRatesTests : CraftTest
{
    private static long[] Gems10(int count) => Enumerable.Range(0, count).Select(_ => Gem(10)).ToArray();

    private long[] ClassItems(int count, ItemCategory lastCategory = ItemCategory.Armor, bool super = false)
    {
        var items = CreateGodItem
            .ClassOrder.Take(count)
            .Select(c => Item(ItemCategory.Armor, HeroArmour(c).Id, 15, 8, super))
            .ToArray();
        if (count == 8 && lastCategory != ItemCategory.Armor)
        {
            var other = GameData.AllItems.First(m =>
                m.HeroLevelRequired == 1
                && m.Category == lastCategory
                && m.ForClass.Count > 0
                && m.ForClass[0] == ClassType.Lancer
            );
            items[7] = Item(other.Category, other.Id, 15, 8, super);
        }
        return items;
    }

    [Fact]
    public void AnEmptyMachineOffersNoCraft()
    {
        foreach (var recipe in RecipeBook.All)
        {
            var a = recipe.Assess(Hero);
            Assert.False(a.CanCombine, $"mode {recipe.Mode}");
            Assert.Equal(0, a.Rate);
        }
        var upgrade = Assess(1);
        Assert.Equal(CraftTexts.Unknown, upgrade.RowTexts[1]);
        Assert.Equal(CraftTexts.Unknown, upgrade.RowTexts[3]);
    }

    [Fact]
    public void AnUpgradeAboveNineteenIsRefusedButStillSaysWhatItWouldCost()
    {
        Load([Item(ItemCategory.Armor, 1, 20), .. Enumerable.Range(0, 7).Select(_ => Gem(1)), Gem(10)]);
        var a = Assess(1);
        Assert.Equal(RowState.Failed, a.Rows[0]);
        Assert.Equal("7 Ancient Jewel", a.RowTexts[1]);
        Assert.Equal(StringUtils.ToNumberString(6_000_000), a.RowTexts[3]);
    }

    [Theory]
    [InlineData(15, 0, 35, 29)]
    [InlineData(19, 0, 1, 1)]
    [InlineData(19, 26, 1, 1)]
    [InlineData(17, 25, 40, 34)]
    public void AWingUpgradeTakesLessOfTheRateButNeverNothing(int level, byte luck, int shown, int applied)
    {
        Hero.UpgradeLuck = luck;
        Load([Item(ItemCategory.Wing, 1, level), .. Enumerable.Range(0, level - 13).Select(_ => Gem(1)), Gem(10)]);
        var a = Assess(1);
        Assert.Equal(shown, a.Rate);
        Assert.Equal(applied, a.Applied);
        Assert.True(a.CanCombine);
    }

    [Fact]
    public void ATimedPetIsNoUpgradeItem()
    {
        // 18,000 seconds would read as +16.
        var pet = ItemUtils.SetPeriod(ItemUtils.CreateItem(ItemCategory.Pet, 1), 0, 18_000);
        Assert.True(ItemUtils.GetLevel(pet) >= 15);
        Load(pet, Gem(1), Gem(1), Gem(1), Gem(10));
        Assert.Equal(RowState.Failed, Assess(1).Rows[0]);
    }

    [Theory]
    [InlineData(2, 12)]
    [InlineData(3, 7)]
    [InlineData(4, 3)]
    [InlineData(5, 1)]
    [InlineData(6, 1)]
    public void HigherHeroLevelsTakeLessOfTheEnhancementRate(int heroLevel, int applied) =>
        Assert.Equal(applied, EnhanceWeapon.HeroScaled(20, heroLevel));

    [Fact]
    public void EnhancementLooksOnlyAtTheFirstFullItem()
    {
        Load([Item(ItemCategory.Armor, 1, 15, 8), Item(ItemCategory.Sword, 1, 15, 8), Gem(14), .. Gems10(8)]);
        Assert.Equal(RowState.Failed, Assess(4).Rows[0]);
    }

    [Fact]
    public void ASecondWingNeedsAFirstWingOtherThanFive()
    {
        Load(Item(ItemCategory.Wing, 5, 12, 8), Gem(13), Gem(10));
        Assert.Equal(RowState.Failed, Assess(3).Rows[0]);
    }

    [Fact]
    public void EightClassItemsOfOneKindGiveTheBetterGodRate()
    {
        Load([.. ClassItems(8), Gem(16), Gem(15)]);
        Assert.Equal(65, Assess(5).Rate);
        Load([.. ClassItems(8, ItemCategory.Sword), Gem(16), Gem(15)]);
        var mixed = Assess(5);
        Assert.Equal(35, mixed.Rate);
        Assert.Equal(35, mixed.Applied);
    }

    [Fact]
    public void SevenClassItemsWithSixArmoursAndTwoSignsShowTheLowerRateButApplyTheHigher()
    {
        var items = ClassItems(7);
        var sword = GameData.Swords.First(m =>
            m.HeroLevelRequired == 1 && m.ForClass.Count > 0 && m.ForClass[0] == ClassType.MagicKnight
        );
        items[3] = Item(ItemCategory.Sword, sword.Id, 15, 8);
        Load([.. items, Gem(36), Gem(36), Gem(16), Gem(15)]);
        var a = Assess(5);
        Assert.Equal(RowState.Passed, a.Rows[0]);
        Assert.Equal(35, a.Rate);
        Assert.Equal(65, a.Applied);
    }

    [Theory]
    [InlineData(18, 5)]
    [InlineData(19, 10)]
    [InlineData(20, 30)]
    public void AnAxeGemStandsInForTheClassItems(int axe, int rate)
    {
        Load(Gem(axe), Gem(16), Gem(15));
        var a = Assess(5);
        Assert.True(a.CanCombine);
        Assert.Equal(rate, a.Rate);
    }

    [Fact]
    public void OnlyTheFirstWolfCountsForItsEvolution()
    {
        Load([
            Wolf(0, 200),
            Wolf(0, 255),
            ItemUtils.SetInfinityLevel(Item(ItemCategory.Sword, 1, 15), 4),
            .. Gems10(8),
        ]);
        Assert.Equal(RowState.Failed, Assess(12).Rows[0]);
    }

    [Fact]
    public void AProtectionArmourEvolvesTheWolfIntoAProtectionWolf()
    {
        var armour = GameData.Armors.First(m => m.HeroLevelRequired > 0);
        Load([Wolf(0, 255), Item(ItemCategory.Armor, armour.Id, 15, 8, super: true), .. Gems10(8)]);
        var a = Assess(12);
        Assert.True(a.CanCombine);
        Assert.Equal(MachineItems.ProtectionWolf, a.Value);
    }

    [Fact]
    public void AnEarlierJewelOfAnotherKindSpoilsTheSetOfTen()
    {
        Load([Gem(1), .. Gems10(10)]);
        Assert.False(Assess(17).CanCombine);
        Load([.. Gems10(10), Gem(1)]);
        Assert.True(Assess(17).CanCombine);
    }

    [Fact]
    public void OneSuperGemAmongTheThreeColoursTheCombinedGem()
    {
        Load(Gem(28, 1), ItemUtils.SetSuper(Gem(28, 1)), Gem(28, 1), Gem(10));
        var a = Assess(15);
        Assert.True(a.Has(CraftFlags.Colour));
        Assert.Equal(RowState.Untested, a.Rows[1]);
        Assert.Equal(60, a.Rate);
    }

    [Fact]
    public void FiveElementGemsMustShareALevelAboveZero()
    {
        Load(Gem(26, 0), Gem(27, 0), Gem(28, 0), Gem(29, 0), Gem(30, 0), Gem(25), Gem(33));
        Assert.False(Assess(21).CanCombine);
        Load(Gem(26, 2), Gem(27, 2), Gem(28, 1), Gem(29, 2), Gem(30, 2), Gem(25), Gem(33));
        Assert.False(Assess(21).CanCombine);
    }

    [Fact]
    public void TheSocketRateFallsWithEachSocketAndTheMaximumIsShown()
    {
        var armour = ItemUtils.SetHarmony(Item(ItemCategory.Armor, 1, 15, 6));
        GameConfig_AddSockets(armour, 1);
        Load([armour, Gem(25), .. Gems10(6), Gem(14), Gem(14), Gem(14)]);
        var a = Assess(13);
        Assert.Equal(40, a.Rate);
        Assert.Contains("Max socket slot: 2", a.DescriptionExtra);
        Assert.Null(a.Stop);
    }

    private static void GameConfig_AddSockets(long item, int count)
    {
        for (var i = 0; i < count; i++)
            Vorlan.Game.Data.Config.GameConfig.AddSocketSlot(item);
    }

    [Fact]
    public void TheFluteNumberDecidesTheGhostWolf()
    {
        Load([Wolf(MachineItems.GoldenWolf, 255), Gem(MachineItems.GhostFlute), .. Gems10(8)]);
        var a = Assess(20);
        Assert.True(a.CanCombine);
        Assert.Equal(CreateGhostFenrir.NoFlute, a.Value);
        Assert.Equal([0], a.Kept);
    }

    [Fact]
    public void EveryItemTheMachineNamesHasADefinition()
    {
        (ItemCategory Category, int[] Ids)[] needed =
        [
            (
                ItemCategory.Gem,
                [1, 10, 11, 12, 13, 14, 15, 16, .. Enumerable.Range(18, 20), 39, 40, 41, 51, 52, 53, 56, 57]
            ),
            (ItemCategory.Wing, [1, 2, 3, 4, 6, 7, 8, .. Enumerable.Range(16, 8), .. Enumerable.Range(32, 7)]),
            (ItemCategory.Pet, [16, 17, 32]),
            (ItemCategory.Event, [96, 97, 98]),
            (ItemCategory.Unidentified, [1, 2, 3, 4, 5]),
            (ItemCategory.Earring, [1]),
        ];
        foreach (var (category, ids) in needed)
        foreach (var id in ids)
            Assert.True(GameData.GetItem(category, id) != null, $"{category} {id} has no definition");
        foreach (var c in CreateGodItem.ClassOrder)
            Assert.NotNull(HeroArmour(c));
        Assert.Contains(GameData.AllItems, (ItemModel m) => m.HeroLevelRequired == 2);
    }
}
