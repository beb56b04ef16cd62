/*
 * Pins the character formulas with worked numbers: health and mana, defence and attack values,
 * skill damage, god sets, resonance, reset rewards, soul points and quests. Most tests build a
 * CharacterData in memory with Hero, set the few fields a formula reads and compare the result, so
 * no slot or file is involved. Items come from the kinds that the constructor installs, and extra
 * info such as the god type is kept in GameConfig by serial.
 */
using Vorlan.Engine.Content;
using Vorlan.Game.Data.Resets;
using Vorlan.Game.Hero.Pets;

namespace Vorlan.Game.Tests.Data;

public class StatFormulaTests : GameTest
{
    public StatFormulaTests() => TestKinds.Install();

    /// <summary>
    /// Attributes left out are 0, so a formula shows only the terms a test sets. The inventory is
    /// supplied here because no file is loaded to fill it.
    /// </summary>
    private static CharacterData Hero(
        int classType,
        int level = 1,
        int s = 0,
        int a = 0,
        int v = 0,
        int e = 0,
        int c = 0
    ) =>
        new()
        {
            ClassType = classType,
            Level = level,
            Strength = s,
            Agility = a,
            Vitality = v,
            Energy = e,
            Command = c,
            InventoryItems = new(new byte[720]),
        };

    // class, level, vitality, energy → health, mana
    public static TheoryData<int, int, int, int, int, int> HealthAndMana =>
        new()
        {
            { 0, 1, 25, 10, 110, 20 },
            { 16, 1, 18, 30, 66, 60 },
            { 32, 1, 20, 15, 80, 30 },
            { 48, 1, 20, 28, 98, 64 },
            { 64, 1, 20, 15, 90, 40 },
            { 80, 1, 18, 23, 70, 40 },
            { 96, 150, 25, 20, 293, 234 },
            { 112, 1, 25, 24, 90, 46 },
            { 17, 1, 18, 30, 66, 60 },
            { -3, 1, 25, 10, 110, 20 },
            { 200, 1, 25, 10, 0, 0 },
        };

    [Theory]
    [MemberData(nameof(HealthAndMana))]
    public void HealthAndManaFollowTheClassRangeInSinglePrecision(int cls, int level, int v, int e, int hp, int mp)
    {
        // The class is matched by range: 17 gets the values of 16 and -3 those of 0, while 200
        // lies beyond the ranges and gives 0 for both.
        var hero = Hero(cls, level, v: v, e: e);
        Assert.Equal((hp, mp), (hero.GetHealthPoint(), hero.GetManaPoint()));
    }

    // class → defense, attack speed, PvP defense rate, PvP attack rate, at agility 40, energy 30 and level 10
    public static TheoryData<int, int, int, int, int> AgilityValues =>
        new()
        {
            { 0, 13, 2, 40, 210 },
            { 16, 10, 4, 30, 190 },
            { 32, 4, 0, 24, 54 },
            { 48, 8, 2, 30, 170 },
            { 64, 5, 4, 40, 190 },
            { 80, 13, 2, 30, 190 },
            { 96, 6, 5, 24, 176 },
            { 112, 5, 2, 28, 150 },
        };

    [Theory]
    [MemberData(nameof(AgilityValues))]
    public void EachClassDividesItsAgilityByItsOwnNumbers(
        int cls,
        int defense,
        int speed,
        int pvpDefense,
        int pvpAttack
    )
    {
        // Attributes and level are the same in each row, so differences come from the class alone.
        // Results are cut to whole numbers, as with 40 / 3 = 13.33, which gives 13.
        var hero = Hero(cls, 10, a: 40, e: 30);
        Assert.Equal(
            (defense, speed, pvpDefense, pvpAttack),
            (hero.GetDefense(), hero.GetAttackSpeed(), hero.GetDefenseRatePvP(), hero.GetAttackRatePvP())
        );
    }

    [Fact]
    public void DefenseRatesDamageAndAttackRatesUseTheirDivisors()
    {
        Assert.Equal(10, Hero(80, a: 35).GetDefenseRate());
        // 35 / 3 = 11.67 is cut to 11, not rounded up.
        Assert.Equal(11, Hero(0, a: 35).GetDefense());
        var warlord = Hero(64, 10, s: 60, a: 40, e: 30, c: 55);
        // Agility 40 plus twice level 10 makes 60; 60 × 2.5 + 10 + 5.5 = 165.5, cut to 165.
        Assert.Equal((int)((40 + 20) * 2.5f + 60 / 6.0f + 55 / 10.0f), warlord.GetAttackRate());
        Assert.Equal((10, 15), (warlord.GetMinDamage(), warlord.GetMaxDamage()));
        // A class outside the ranges gets 0 from these formulas even with high attributes.
        var none = Hero(200, 50, 100, 100, 100, 100);
        Assert.Equal(
            0,
            none.GetDefense()
                + none.GetAttackSpeed()
                + none.GetMaxDamage()
                + none.GetAttackRate()
                + none.GetDefenseRatePvP()
        );
    }

    [Fact]
    public void AKnightsSdGainsItsPassiveLevelPerReset()
    {
        var knight = Hero(0, 30, 30, 20, 25, 10);
        knight.ResetCount = 2;
        // Taken before the passive is learned, as the base for the gain. Three passive levels
        // times two resets add 6.
        var without = knight.GetSDPoint();
        for (var i = 0; i < 3; i++)
            knight.AddSkillPoint(SkillIds.KnightSdPassive);
        Assert.Equal(without + 6, knight.GetSDPoint());
        // 85 is the sum of the four attributes, 6 the defence from agility 20, and 900 the level
        // squared: 102 + 3 + 30 = 135.
        Assert.Equal((int)(85 * 1.2f + 6 * 0.5f + 900 / 30f), without);
    }

    /// <summary>
    /// Points go by the exact class number, unlike health: 17 gets none although it shares the
    /// health of 16. A HeroStatus of 1 adds one point for class 16.
    /// </summary>
    [Theory]
    [InlineData(16, 0, 5)]
    [InlineData(16, 1, 6)]
    [InlineData(112, 0, 7)]
    [InlineData(17, 0, 0)]
    public void LevelUpGrantsPointsByExactClassAndRestartsExperience(int cls, byte heroStatus, int points)
    {
        var hero = Hero(cls, 9, v: 20, e: 20);
        hero.HeroStatus = heroStatus;
        hero.Experience = 999_999;
        hero.HandleLevelUp();
        Assert.Equal((10, points, 2), (hero.Level, hero.Point, hero.SkillPoint));
        // Experience is set to the table entry of the new level, so the surplus of 999,999 is not
        // carried over.
        Assert.Equal(GameData.experienceTable[10], hero.Experience);
        Assert.Equal(hero.GetHealthPoint(), hero.CurrentHealth);
        // At level 301 the lookup stays on entry 301 and does not step to 302.
        Assert.Equal(GameData.experienceTable[301], Hero(0, 301).GetNextLevelExp());
    }

    [Fact]
    public void SkillDamageGrowsWithTheWizardsBookAndTheGodAttribute()
    {
        var wizard = Hero(16, e: 30);
        Assert.Equal(1, wizard.GetIceMinDamage(257));
        wizard.AddSkillPoint(257);
        wizard.AddSkillPoint(257);
        // Base damage 10 plus step 3 for each of the two skill levels: 16.
        Assert.Equal((int)(10 + 3 * 2f), wizard.GetTotalMinSkillDamage(257));
        wizard.RightHandItem = ItemUtils.SetLevel(ItemUtils.CreateItem((int)ItemCategory.Book, 4), 5);
        Assert.Equal(16, wizard.GetTotalMinSkillDamage(257)); // a fire book does nothing for an ice skill
        var hero = new BaseCharacter();
        // The attribute works as a percentage on the total: 50 adds half of 16, which is 8. It
        // takes effect once the hero is the wizard's CurrentCharacter.
        hero.GodAttrs[64] = 50;
        wizard.CurrentCharacter = hero;
        Assert.Equal(16 + 8, wizard.GetTotalMinSkillDamage(257));
        // An ice book of the second kind counts three times its level: trunc(2 + 3 × 5 + 3) = 20.
        wizard.RightHandItem = ItemUtils.SetLevel(ItemUtils.CreateItem((int)ItemCategory.Book, 5), 5);
        // The 20 takes the place of skill level 2 as the factor of the step: 10 + 3 × 20 = 70, and
        // the god attribute adds half of that, 35.
        Assert.Equal(70 + 35, wizard.GetTotalMinSkillDamage(257));
    }

    [Fact]
    public void GodSetCountsOneLessExceptAtSixAndForAWarlordsGreatRaven()
    {
        var hero = Hero(64);
        long Piece(ItemCategory c, int id)
        {
            var item = ItemUtils.CreateItem((int)c, id);
            ItemUtils.SetGodType(item, 3);
            return item;
        }
        // One piece counts as 0, and the five pieces below as 4; both rings count although they
        // are of the same kind.
        hero.Pendant = Piece(ItemCategory.Pendant, 7);
        Assert.Equal(0, hero.GetGodSetCount(3));
        hero.ArmorItem = Piece(ItemCategory.Armor, 48);
        hero.LeftHandItem = Piece(ItemCategory.Sword, 130);
        hero.LeftRing = Piece(ItemCategory.Ring, 1);
        hero.RightRing = Piece(ItemCategory.Ring, 1);
        Assert.Equal(4, hero.GetGodSetCount(3));
        var raven = ItemUtils.CreateItem((int)ItemCategory.Pet, 16);
        // The raven has no god type 3, yet for a Warlord with a DarkRaven it fills the sixth
        // place, and six is not reduced by one.
        GameConfig.UpdateExtInfo(ItemUtils.GetSerial(raven), 200);
        hero.RightHandItem = raven;
        hero.CurrentCharacter = new BaseCharacter { DarkRaven = new DarkRaven() };
        Assert.Equal(6, hero.GetGodSetCount(3));
        hero.RightHandItem = Piece(ItemCategory.Sword, 130);
        Assert.Equal(6, hero.GetGodSetCount(3));
        // Type 0 means no set, so items without a god type are not counted as one.
        Assert.Equal(0, hero.GetGodSetCount(0));
    }

    [Fact]
    public void ResonanceNeedsTwoEqualHighGradeWeapons()
    {
        var fighter = Hero(96);
        // The serial is cleared so that two weapons built at the same level are equal values.
        long Super(int level) =>
            ItemUtils.SetSuper(ItemUtils.SetSerial(ItemUtils.SetLevel(ItemUtils.CreateItem(3, 96), level), 0));
        fighter.LeftHandItem = Super(15);
        fighter.RightHandItem = Super(15);
        Assert.Equal(1.5f, fighter.ResonanceMul(10));
        fighter.LeftHandItem = fighter.RightHandItem = Super(17);
        // Each level above 15 adds the argument times 0.008: 1.5 + 2 × 0.08 = 1.66. Levels 17 and
        // 16 do not match and give 0.
        Assert.Equal(10 * 0.008f * 2 + 1.5f, fighter.ResonanceMul(10));
        fighter.RightHandItem = Super(16);
        Assert.Equal(0, fighter.ResonanceMul(10));
    }

    [Fact]
    public void WingMovementByIdBandAndTheArchersLevelBonus()
    {
        var hero = Hero(32);
        Assert.Equal(35, hero.GetWingMovementPlus(ItemUtils.SetLevel(ItemUtils.CreateItem(14, 20), 12)));
        Assert.Equal(29, hero.GetWingMovementPlus(ItemUtils.SetLevel(ItemUtils.CreateItem(14, 3), 9)));
    }

    [Fact]
    public void TheResetTableHoldsItsLimitsAndRowHundredRepeats()
    {
        var data = ResetBoard.Data;
        Assert.Equal((101, 6), (data.GetLength(0), data.GetLength(1)));
        for (var r = 0; r < 101; r++)
        {
            Assert.InRange(data[r, 0], 1, 300);
            // Column 2 is the gold price, kept below the coin limit so that a purse can hold it.
            Assert.InRange(data[r, 2], 0, Players.MaxCoins - 1);
            Assert.InRange(data[r, 3] + data[r, 4] + data[r, 5], 0, 90);
        }
        var hero = Hero(0);
        // Resets beyond the table use its last row, so 1,250 reads row 100.
        hero.ResetCount = 1_250;
        Assert.Equal(data[100, 2], ResetBoard.GetGold(hero));
        hero.ResetCount = 2;
        hero.HeroStatus = 2;
        hero.RelifeCount = 1;
        // Column 1 is summed from row 0 through the reset count itself, so two resets take three
        // rows. The fixed amounts come on top, with HeroStatus 2 and RelifeCount 1 set.
        Assert.Equal(data[0, 1] + data[1, 1] + data[2, 1] + 150 + 20_000 + 300, ResetBoard.GetRewardedPoint(hero));
    }

    [Fact]
    public void ABrokenResetTableNamesItsLine()
    {
        // A short table must fail while it is parsed, because lookups go as far as row 100.
        var e = Assert.Throws<ContentException>(() => ResetBoard.Parse("r.yaml", "rows:\n  - [1, 2, 3]\n"));
        Assert.Contains("101 rows", e.Message);
    }

    [Fact]
    public void TheSoulPointBudgetSubtractsPassiveLevels()
    {
        var hero = Hero(0);
        hero.ResetCount = 12;
        hero.RelifeCount = 1;
        for (var i = 0; i < 3; i++)
            hero.AddSkillPoint(35);
        for (var i = 0; i < 4; i++)
            hero.AddSkillPoint(32);
        // Skill 1 is not passive and costs nothing here. The passives take 3 + 4 = 7 from a budget
        // of 112, leaving 105.
        hero.AddSkillPoint(1);
        Assert.Equal(105, hero.GetSoulPoint());
    }

    [Fact]
    public void QuestEntriesCountKillsToTwoHundredFiftyFiveUntilCompleted()
    {
        var hero = Hero(0);
        // -2 stands for a quest not received and -1 for a completed one; between those the answer
        // is the kill count.
        Assert.Equal(-2, hero.QueryQuest(7));
        hero.SetQuestReceived(7);
        // Receiving the quest twice must keep a single entry.
        hero.SetQuestReceived(7);
        for (var i = 0; i < 300; i++)
            hero.IncreaseMonsterKilledAmountForQuest(7);
        Assert.Equal((1, 255), (hero.QuestCount, hero.QueryQuest(7)));
        hero.SetQuestCompleted(7);
        hero.IncreaseMonsterKilledAmountForQuest(7);
        Assert.Equal(-1, hero.QueryQuest(7));
        // The id is in the low bits, the kills in the eight bits from 16 and the completed flag at
        // bit 24. A count beyond 255 would run into the flag, so it stops there.
        Assert.Equal(7 | 255 << 16 | 1 << 24, hero.QuestData[0]);
    }
}
