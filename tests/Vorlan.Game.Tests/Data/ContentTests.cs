/*
 * Checks the game's item, shop and skill definitions against what the rules ask of them. Some
 * tests walk tables of kinds or classes and look each one up in GameData, while others scan whole
 * arrays for names, prices and requirements. The last test works from the other side: it runs the
 * item generators many times for a strong hero and demands a definition for every item they make.
 * That one sets the static Players.MainPlayer first, since its level and unlocked worlds are
 * varied between passes.
 */
using static Vorlan.Game.Data.Items.ItemCategory;

namespace Vorlan.Game.Tests.Data;

/// <summary>The game's own definitions hold every kind the rules create, with numbers that fit the rules.</summary>
public class ContentTests : GameTest
{
    /// <summary>
    /// Both ends of a range count, and a single number stands for itself: [48, 49] gives 48 and 49,
    /// and [12] gives 12 alone.
    /// </summary>
    private static IEnumerable<(ItemCategory, int)> Ids(ItemCategory category, params int[][] ranges) =>
        ranges
            .SelectMany(r => Enumerable.Range(r[0], r.Length == 1 ? 1 : r[1] - r[0] + 1))
            .Select(id => (category, id));

    public static TheoryData<ItemCategory, int> NamedKinds()
    {
        // The ids are written out by hand rather than read from GameData, because a list taken
        // from the definitions could not show that one is missing. A kind that the rules begin to
        // use needs its id added here.
        var kinds = new[]
        {
            Ids(Armor, [0, 12], [48, 49], [64, 67], [80, 83], [96, 99], [112, 115]),
            Ids(Shield, [1, 6], [9, 10], [12]),
            Ids(Sword, [1, 14], [21, 23], [96, 100], [104, 109], [112, 116], [128, 132]),
            Ids(Staff, [1, 7], [50, 55]),
            Ids(Bow, [1, 7]),
            Ids(Scepter, [1, 7]),
            Ids(Book, [1, 6], [16, 21]),
            Ids(Arrow, [1, 6]),
            Ids(Gem, [1, 41], [50, 61]),
            Ids(Consumable, [1, 6], [8, 11], [32, 34]),
            Ids(Event, [1, 2], [96, 102]),
            Ids(Box, [1, 5]),
            Ids(Unidentified, [1, 5]),
            Ids(Earring, [1]),
            Ids(Pet, [1, 17], [32, 33]),
            Ids(Wing, [1, 4], [6, 8], [16, 23], [32, 38]),
            Ids(Quest, [10, 12], [32, 33]),
            Ids(Ring, [1, 3], [5, 8]),
            Ids(Pendant, [1, 8]),
            Ids(Mystery, [1]),
        };
        var data = new TheoryData<ItemCategory, int>();
        foreach (var (category, id) in kinds.SelectMany(k => k))
            data.Add(category, id);
        return data;
    }

    [Theory]
    [MemberData(nameof(NamedKinds))]
    public void EveryKindTheRulesNameHasItsOwnDefinition(ItemCategory category, int id)
    {
        var model = GameData.GetItem(category, id);
        Assert.NotNull(model);
        Assert.False(string.IsNullOrWhiteSpace(model.Name));
    }

    [Fact]
    public void NamesAreUniqueAndShapesFitTheirRules()
    {
        var all = GameData.AllItems.ToList();
        // Collects the names that occur more than once, so a failure lists the duplicates
        // themselves.
        Assert.Empty(all.GroupBy(m => m.Name).Where(g => g.Count() > 1).Select(g => g.Key));
        Assert.All(GameData.Misc, m => Assert.Contains(m.Category, new[] { Ring, Pendant }));
        Assert.All(all.Where(m => m.Category is Box or Mystery), m => Assert.Equal(0, m.SellPrice));
        Assert.All(all.Where(m => m.Category is Quest), m => Assert.Equal(0, m.SellPrice));
        // At least one ring and one pendant must be open below hero level 2. With none, a draw
        // limited to lower heroes would have nothing to choose from.
        Assert.Contains(GameData.Misc, m => m.Category == Ring && m.HeroLevelRequired <= 1);
        Assert.Contains(GameData.Misc, m => m.Category == Pendant && m.HeroLevelRequired <= 1);
        Assert.All(all, m => Assert.InRange(m.SellPrice, 0, 200_000));
        Assert.All(all, m => Assert.InRange(m.HeroLevelRequired, 0, 2));
    }

    [Fact]
    public void EveryClassCanCompleteAGodSetAndHasAHeroArmourOfItsOwn()
    {
        foreach (var cls in Enum.GetValues<ClassType>())
        {
            // Looks for a hero level 2 item that names the class. The extra test narrows the
            // search within Misc, which holds rings and pendants together; without one, the class
            // and level are enough.
            bool Has(ItemModel[] array, Func<ItemModel, bool>? also = null) =>
                array.Any(m => m.HeroLevelRequired == 2 && m.ForClass.Contains(cls) && (also?.Invoke(m) ?? true));
            Assert.True(Has(GameData.Armors), $"{cls} armour");
            Assert.True(Has(GameData.Misc, m => m.Category == Ring), $"{cls} ring");
            Assert.True(Has(GameData.Misc, m => m.Category == Pendant), $"{cls} pendant");
            // Weapons and off-hand items lie in seven arrays, so they are pooled before counting.
            var hands = GameData
                .Swords.Concat(GameData.Staves)
                .Concat(GameData.Bows)
                .Concat(GameData.Scepters)
                .Concat(GameData.Shields)
                .Concat(GameData.Books)
                .Concat(GameData.Arrows)
                .Where(m => m.HeroLevelRequired == 2 && m.ForClass.Contains(cls))
                .ToList();
            Assert.True(hands.Count >= 2, $"{cls} weapon and off-hand");
            // The class must come first in the armour's list, not just appear in it, so an armour
            // shared by several classes counts for the first one alone.
            Assert.Contains(GameData.Armors, m => m.HeroLevelRequired == 1 && m.ForClass.FirstOrDefault() == cls);
        }
    }

    /// <summary>
    /// Strength, agility and energy of a new character, in that order. They are the upper limits
    /// for the requirements of the items checked below.
    /// </summary>
    public static TheoryData<ClassType, int, int, int> Starters() =>
        new()
        {
            { ClassType.Knight, 30, 20, 10 },
            { ClassType.Wizard, 20, 20, 30 },
            { ClassType.Archer, 15, 30, 15 },
            { ClassType.MagicKnight, 28, 20, 28 },
            { ClassType.Warlord, 26, 20, 15 },
            { ClassType.Summoner, 21, 21, 23 },
            { ClassType.Fighter, 32, 27, 20 },
            { ClassType.Lancer, 30, 30, 24 },
        };

    [Theory]
    [MemberData(nameof(Starters))]
    public void StarterAndNewcomerItemsSuitTheirClassAtStartingAttributes(
        ClassType cls,
        int strength,
        int agility,
        int energy
    )
    {
        (ItemCategory, int)[] items = cls switch
        {
            ClassType.Knight => [(Sword, 1), (Shield, 1), (Armor, 1), (Sword, 2)],
            ClassType.Wizard => [(Staff, 1), (Armor, 2), (Staff, 2)],
            ClassType.Archer => [(Bow, 1), (Armor, 7), (Bow, 2)],
            ClassType.MagicKnight => [(Sword, 1), (Armor, 1), (Sword, 2)],
            ClassType.Warlord => [(Sword, 1), (Armor, 64), (Scepter, 1)],
            ClassType.Summoner => [(Staff, 1), (Armor, 80), (Staff, 50)],
            ClassType.Fighter => [(Armor, 96), (Sword, 104), (Sword, 96)],
            _ => [(Sword, 1), (Armor, 112), (Sword, 112)],
        };
        foreach (var (category, id) in items)
        {
            var m = GameData.GetItem(category, id)!;
            // An empty class list means that the item is open to all classes.
            Assert.True(m.ForClass.Count == 0 || m.ForClass.Contains(cls), $"{m.Name} for {cls}");
            Assert.True(
                m.StrengthRequired <= strength && m.AgileRequire <= agility && m.EnergyRequired <= energy,
                m.Name
            );
            Assert.True(m.LevelRequired <= 1 && m.HeroLevelRequired == 0, m.Name);
        }
    }

    [Fact]
    public void TheShopHoldsEveryCoinAndDiamondEntry()
    {
        var entries = GameData.Shop.Values.SelectMany(t => t).ToList();
        var coin = entries.Where(e => e.PurchaseMethod == PurchaseMethod.Coin).ToList();
        var diamond = entries.Where(e => e.PurchaseMethod == PurchaseMethod.Diamond).ToList();
        Assert.Equal(111, coin.Count);
        Assert.Equal(25, diamond.Count);
        // A coin entry's id is its item packed into one number, category in the low byte and id
        // above it: Sword 1 is 3 | 1 << 8 = 259. An entry without an item would fail here.
        Assert.All(coin, e => Assert.Equal((int)e.ItemModel!.Category | e.ItemModel.Id << 8, e.Id));
        Assert.Equal(coin.Count, coin.Select(e => e.Id).Distinct().Count());
        // Ids are compared within each way of paying, so a coin entry and a diamond entry are not
        // held against each other.
        Assert.Equal(diamond.Count, diamond.Select(e => e.Id).Distinct().Count());
        Assert.All(
            entries.Where(e => e.PurchaseType == PurchaseType.Consume),
            e => Assert.Equal(Consumable, e.ItemModel!.Category)
        );
        // Pets are sold for a time. The period must be at least 1 and fit a signed 16-bit number,
        // at most 32,767.
        Assert.All(
            entries.Where(e => e.ItemModel?.Category == Pet),
            e => Assert.InRange(e.PeriodSeconds, 1, short.MaxValue)
        );
        string[] services =
        [
            "com.vorlan.shop.coins",
            "com.vorlan.shop.expx5",
            "com.vorlan.shop.luck",
            "com.vorlan.shop.luckybox1",
            "com.vorlan.shop.luckybox2",
            "com.vorlan.shop.luckybox3",
            "com.vorlan.shop.antiloststar",
        ];
        // These products have no item behind them, so they are known by product id alone. Both
        // sides are sorted and repeats dropped, as one product may be sold in several entries.
        Assert.Equal(
            services.Order(),
            diamond.Where(e => e.ItemModel == null).Select(e => e.ProductId!).Distinct().Order()
        );
        Assert.Equal(7, GameData.Shop.Count);
    }

    [Fact]
    public void EveryFirstSkillOfAClassIsDefined()
    {
        // First skills lie 256 apart, up to 7 × 256 = 1,792 for the eighth class. The first class
        // begins at 1 instead of 0.
        foreach (var id in new[] { 1, 256, 512, 768, 1024, 1280, 1536, 1792 })
            Assert.NotNull(GameData.GetSkillById(id));
    }

    [Fact]
    public void NoGeneratorMakesAWordWithoutADefinition()
    {
        var hero = new CharacterData
        {
            Level = 300,
            HeroStatus = 2,
            FameData = new ItemBucket(new byte[40]),
        };
        hero.FameData.Item[1] = 1;
        Players.MainPlayer = hero;
        var made = new List<long>();
        int[] worlds = [1, 2, 4, 5, 8, 10, 11, 12, 13, 14, 16, 17, 18, 30, 31, 50];
        // The first pass runs at level 300 with the elite world locked, the second at level 210
        // with it open, so that drops depending on either have a chance to appear.
        for (var pass = 0; pass < 2; pass++)
        {
            hero.UnlockEliteWorld = pass == 1;
            hero.Level = pass == 0 ? 300 : 210;
            foreach (var world in worlds)
            {
                foreach (var monsterLevel in new[] { 3, 8, 12, 18, 25, 35, 50, 70, 80, 95, 105, 130 })
                    for (var i = 0; i < 150; i++)
                        made.Add(ItemUtils.CreateItemByMonsterLevel(monsterLevel, world));
                // Level 120 gets far more draws than the others, which makes rare drops likely to
                // show. With the 12 × 150 above, a world gives 13,800 draws per pass.
                for (var i = 0; i < 12000; i++)
                    made.Add(ItemUtils.CreateItemByMonsterLevel(120, world));
            }
        }
        for (var i = 0; i < 2000; i++)
        {
            made.Add(ItemUtils.CreateItemByQuestId(1 + i % 5));
            made.Add(ItemUtils.CreateRandomSuperItem());
            var unidentified = ItemUtils.CreateRandomUnidentifiedItem();
            made.Add(unidentified);
            // The item hidden inside an unidentified one is checked too, since the player will
            // hold it one day.
            made.Add(GameConfig_Hidden(unidentified));
        }
        // A word of 0 means that nothing was made. It has no definition, so it would be reported
        // as missing if it stayed in.
        var words = made.Where(w => w != 0).ToList();
        // Keeps the test from passing just because the generators gave almost nothing.
        Assert.True(words.Count > 10_000);
        var missing = words
            .Where(w => GameData.GetItemModel(w) == null)
            .Select(w => $"{(ItemCategory)ItemUtils.GetCategory(w)} {ItemUtils.GetId(w)}")
            .Distinct()
            .ToList();
        Assert.Empty(missing);
        // These two kinds must really turn up among the draws, or their definitions would not have
        // been tried at all.
        Assert.True(words.Any(w => ItemUtils.GetCategory(w) == (int)Event && ItemUtils.GetId(w) == 97), "event 97");
        Assert.True(words.Any(w => ItemUtils.GetCategory(w) == (int)Gem && ItemUtils.GetId(w) == 57), "gem 57");
    }

    /// <summary>
    /// The extra info is kept under the item's serial, and its low 32 bits are the hidden item's
    /// word. The mask clears the upper half, which is not part of that word.
    /// </summary>
    private static long GameConfig_Hidden(long unidentified) =>
        Vorlan.Game.Data.Config.GameConfig.GetExtInfo(ItemUtils.GetSerial(unidentified)) & 0xFFFFFFFF;
}
