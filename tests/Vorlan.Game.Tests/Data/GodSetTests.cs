/*
 * Tests how worn set pieces turn into attribute bonuses. Wear creates pieces, marks them with a
 * set type and puts them on the shared main player; Calculate then asks which sets are worn, adds
 * the bonuses for each piece count to _hero and applies them. Tests that need single stages call
 * AddSetBonuses and UpdateCharacterGodAttrsAfter directly. Bonuses gather on the BaseCharacter, so
 * a test that compares two sets uses a second one.
 */
using Vorlan.Game.Data.Localisation;
using static Vorlan.Game.Data.Gods.GodItems;
using static Vorlan.Game.Data.Items.ItemUtils;

namespace Vorlan.Game.Tests.Data;

public class GodSetTests : GameTest
{
    private readonly BaseCharacter _hero = new();

    private static CharacterData Me => Players.MainPlayer;

    // Top-tier pieces of each class in slot order: armour, left ring, right ring, left hand, right hand, pendant.
    private static (int Category, int Id)[] Pieces(ClassType cls) =>
        cls switch
        {
            ClassType.Knight => [(1, 20), (11, 9), (11, 9), (3, 24), (2, 13), (12, 9)],
            ClassType.Wizard => [(1, 21), (11, 10), (11, 10), (4, 8), (15, 7), (12, 10)],
            ClassType.Summoner => [(1, 84), (11, 14), (11, 14), (4, 56), (15, 22), (12, 14)],
            ClassType.Fighter => [(1, 100), (11, 15), (11, 15), (3, 109), (3, 100), (12, 15)],
            _ => [(1, 116), (11, 16), (11, 16), (3, 117), (2, 15), (12, 16)],
        };

    /// <summary>Wears <paramref name="count"/> pieces of the set, starting from the armour.</summary>
    private void Wear(ClassType cls, int godType, int count, int from = 0)
    {
        Me.ClassType = (int)cls;
        var pieces = Pieces(cls);
        for (var slot = from; slot < from + count; slot++)
        {
            var item = CreateItem(pieces[slot].Category, pieces[slot].Id);
            // The item is passed by value, so the set type is recorded outside this word and Put
            // can store the word unchanged.
            SetGodType(item, godType);
            Put(slot, item);
        }
    }

    private static void Put(int slot, long item)
    {
        switch (slot)
        {
            case 0:
                Me.ArmorItem = item;
                break;
            case 1:
                Me.LeftRing = item;
                break;
            case 2:
                Me.RightRing = item;
                break;
            case 3:
                Me.LeftHandItem = item;
                break;
            case 4:
                Me.RightHandItem = item;
                break;
            default:
                Me.Pendant = item;
                break;
        }
    }

    /// <summary>The god steps of the hero's attribute calculation, in its order.</summary>
    private void Calculate()
    {
        var added = false;
        // The compound |= evaluates its right side even when added is already true, so a second
        // set still gets its bonuses.
        foreach (var set in GetGodCountSet())
            added |= AddSetBonuses(_hero, Me.ClassType, set, Me.GetGodSetCount(set));
        if (!added)
            return;
        UpdateCharacterGodAttrs(_hero);
        UpdateCharacterGodAttrsAfter(_hero);
    }

    [Fact]
    public void MorePiecesBringMoreBonusesInTableOrder()
    {
        Me.Strength = 250;
        Wear(ClassType.Knight, 1, 1);
        Calculate();
        Assert.All(_hero.GodAttrs, v => Assert.Equal(0, v));

        Wear(ClassType.Knight, 1, 2);
        Calculate();
        // The second piece brings the first bonus, 10 on attribute 1, which is 10% of the 250
        // strength, or 25.
        Assert.Equal(10, _hero.GodAttrs[1]);
        Assert.Equal(10, _hero.GodAttrs.Sum());
        Assert.Equal(25, Me.StrengthGod);
    }

    /// <summary>
    /// Five pieces give one bonus fewer than pieces, while the sixth piece brings the last two at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 1, 3, 5, 7 })]
    [InlineData(6, new[] { 1, 3, 5, 7, 15, 27 })]
    public void FivePiecesGiveFourBonusesAndSixGiveAll(int pieces, int[] attrs)
    {
        Wear(ClassType.Knight, 1, pieces);
        Calculate();
        Assert.Equal(attrs, Enumerable.Range(0, MaxGodIndex).Where(i => _hero.GodAttrs[i] > 0));
    }

    [Fact]
    public void TwoHalfSetsEachGiveTheirFirstTwoBonuses()
    {
        Wear(ClassType.Knight, 1, 3);
        Wear(ClassType.Knight, 2, 3, from: 3);
        Calculate();
        // Attributes 1 and 3 are the first two bonuses of set 1, as in the theory above, so 2 and
        // 64 come from set 2.
        Assert.Equal([1, 2, 3, 64], Enumerable.Range(0, MaxGodIndex).Where(i => _hero.GodAttrs[i] > 0));
    }

    [Fact]
    public void BonusesInTwoPlacesAddUpAndRaiseDefenseByPercent()
    {
        Wear(ClassType.Fighter, 3, 6);
        Calculate();
        Assert.Equal(70, _hero.GodAttrs[26]);

        var other = new BaseCharacter { TotalDefense = 1000 };
        Wear(ClassType.Fighter, 4, 6);
        foreach (var set in GetGodCountSet())
            AddSetBonuses(other, Me.ClassType, set, Me.GetGodSetCount(set));
        UpdateCharacterGodAttrsAfter(other);
        Assert.Equal(1700, other.TotalDefense);
    }

    [Fact]
    public void MagicBonusesNeedTheClassPassive()
    {
        Wear(ClassType.Wizard, 2, 6);
        Calculate();
        Assert.Equal(0, _hero.IncreaseFireMagicPercent);

        // Both percentages start at 5, but only the summon one rises, by 10, so a non-zero start
        // is not enough by itself: the set must also carry that bonus.
        var summoner = new BaseCharacter { IncreaseSummonMaigcPercent = 5, IncreasePoisonMaigcPercent = 5 };
        Wear(ClassType.Summoner, 2, 6);
        foreach (var set in GetGodCountSet())
            AddSetBonuses(summoner, Me.ClassType, set, Me.GetGodSetCount(set));
        UpdateCharacterGodAttrsAfter(summoner);
        Assert.Equal((15, 5), (summoner.IncreaseSummonMaigcPercent, summoner.IncreasePoisonMaigcPercent));
    }

    /// <summary>
    /// Item id 109 in either hand doubles the outcome from 1100 to 2200; id 100 in both hands, or
    /// empty hands, give only the 10% raise.
    /// </summary>
    [Theory]
    [InlineData(109, 100, 2200, 4400)]
    [InlineData(100, 109, 2200, 4400)]
    [InlineData(100, 100, 1100, 2200)]
    [InlineData(0, 0, 1100, 2200)]
    public void FistPowerCountsOnlyWithAClawInHand(int leftId, int rightId, int min, int max)
    {
        Wear(ClassType.Fighter, 6, 6);
        _hero.TotalMinDamage = 1000;
        _hero.TotalMaxDamage = 2000;
        Me.LeftHandItem = leftId == 0 ? 0 : CreateItem(3, leftId);
        Me.RightHandItem = rightId == 0 ? 0 : CreateItem(3, rightId);
        // The set and count are passed as 6 and 6 because the hands now hold items without a set
        // type, so counting the worn pieces would no longer give six.
        AddSetBonuses(_hero, Me.ClassType, 6, 6);
        UpdateCharacterGodAttrsAfter(_hero);
        Assert.Equal((min, max), (_hero.TotalMinDamage, _hero.TotalMaxDamage));
    }

    [Fact]
    public void WhirlingRatesStopAtNinety()
    {
        _hero.WhirlingRate = 60;
        _hero.WhirlingERate = 10;
        Wear(ClassType.Lancer, 7, 6);
        Calculate();
        // Both rates gain 40: 10 becomes 50, while 60 would become 100 and is held at 90.
        Assert.Equal((90, 50), (_hero.WhirlingRate, _hero.WhirlingERate));
    }

    [Fact]
    public void OrdinaryTiersAndSpecialItemsBringNoSet()
    {
        Me.ClassType = (int)ClassType.Knight;
        Me.ArmorItem = CreateItem(1, 10);
        SetGodType(Me.ArmorItem, 3);
        Me.LeftRing = CreateItem(11, 9);
        SetGodType(Me.LeftRing, 1024);
        // The armour has a set type but is below the top tier, and the ring is top tier but
        // carries 1024, so neither counts.
        Assert.Empty(GetGodCountSet());
        Me.Pendant = CreateItem(12, 9);
        SetGodType(Me.Pendant, 3);
        Assert.Equal([3], GetGodCountSet());
        Assert.Equal(1, Me.GetGodSetCount(3));
    }

    [Fact]
    public void NamesTextsAndWordsOfTheSets()
    {
        _ = new LanguageManager(_ => null);
        Assert.Equal("Vega", GetGodName((int)ClassType.Fighter, 3));
        Assert.Equal("", GetGodName(8, 1));
        Assert.Equal("", GetGodName(0, 8));
        Assert.Empty(GetGodSet(5, 1)!);
        Assert.Null(GetGodSet(0, 0));
        Assert.Equal(6, GetGodSet(112, 7)!.Count);
        Assert.Equal("Ice resistant 30%", GetGodAttrFormattedName(A(15, 30, 0)));
        Assert.Equal("Ice resistant 30", GetGodAttrFormattedName(A(15, 30, 1)));
        Assert.Null(GetGodAttrFormattedName(A(23, 30, 0)));
        // 65535 fills 16 bits, so reading all three parts back shows that a full value does not
        // spill into its neighbours.
        var word = A(402, 65535, 3);
        Assert.Equal((402, 65535, 3), (GetGodAttr(word), GetGodAttrValue(word), GetGodAttrValueType(word)));
    }

    /// <summary>
    /// The exact answer would be 33,554,434; the rounded raise makes it 16,777,217 + 16,777,218 =
    /// 33,554,435, because a float cannot hold each whole number above 16,777,216.
    /// </summary>
    [Fact]
    // 1,677,721,700 / 100 in single precision is 16,777,218.
    public void PercentRaisesUseSinglePrecision() => Assert.Equal(33_554_435, Raise(16_777_217, 100));
}
