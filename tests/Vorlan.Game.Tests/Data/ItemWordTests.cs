/*
 * Pins down how an item is packed into one 64-bit number and which facts about it are kept
 * elsewhere. CreateItem stamps the word with a serial drawn from GameConfig.Serial, and setters
 * such as SetLevel hand back a changed word that the caller must keep. God type, legend and socket
 * data go to GameConfig instead, so those setters act on the store and leave the caller's word
 * alone. Tests on stored data therefore create the item first, write under it, then read back
 * through ItemUtils.
 */
using static Vorlan.Game.Data.Items.ItemUtils;

namespace Vorlan.Game.Tests.Data;

public class ItemWordTests : GameTest
{
    /// <summary>
    /// Covers both signs: int.MinValue and -1 have the top bit set, which a careless widening or
    /// shift of the word would smear into other fields.
    /// </summary>
    private static readonly int[] Serials = [1, 77, int.MaxValue, int.MinValue, -1];

    [Fact]
    public void CreateItemPacksFieldsAndTakesTheNextSerial()
    {
        // The counter is raised before use, so 41 gives the new item serial 42 and leaves the
        // counter there. The arguments after the level are option flags 0 to 7; here 0, 6 and 7
        // are on, hence the count of 3.
        GameConfig.Serial = 41;
        var item = CreateItem(3, 112, 9, 1, 0, 0, 0, 0, 0, 1, 1);
        Assert.Equal(42, GameConfig.Serial);
        Assert.Equal(42, GetSerial(item));
        Assert.Equal((3, 112, 9), (GetCategory(item), GetId(item), GetLevel(item)));
        Assert.True(GetOption(item, 0) && GetOption(item, 6) && GetOption(item, 7));
        Assert.Equal(3, GetOptionCount(item));
    }

    [Fact]
    public void OptionEightDoesNotSpillIntoTheSerial()
    {
        // Starting from 0 makes the expected serial exactly 1, so a bit carried or sign-extended
        // out of option index 7 would show up as a different number.
        GameConfig.Serial = 0;
        var item = CreateItem(1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 1);
        Assert.Equal(1, GetSerial(item));
        Assert.True(GetOption(item, 7));
    }

    [Fact]
    public void FieldChangesKeepTheSerialWhateverItsTopBit()
    {
        foreach (var serial in Serials)
        {
            // Level 3 is set up front so that the SetInfinityLevel case can prove it leaves the
            // ordinary level alone.
            var item = SetSerial(CreateItem(8, 1, 3), serial);
            long[] changed =
            [
                SetLevel(item, 20),
                SetInfinityLevel(item, 7),
                ClearOption(SetOption(item, 7)),
                IncreaseConsumeItem(item),
                DecreaseConsumeItem(item),
                SetAmount(item, 255),
                SetSuper(SetHarmony(SetChipAttribute(item))),
            ];
            Assert.All(changed, c => Assert.Equal(serial, GetSerial(c)));
            Assert.Equal(20, GetLevel(changed[0]));
            Assert.Equal((3, 7), (GetLevel(changed[1]), GetInfinityLevel(changed[1])));
        }
    }

    [Fact]
    public void StackAmountsWrapAtAByte()
    {
        // The amount is one byte: 255 plus one becomes 0, and a new item's 0 minus one becomes
        // 255. Comparing the low 24 bits shows that the wrap does not carry or borrow into the
        // fields below.
        var item = SetSerial(CreateItem(8, 1), 9);
        var full = SetAmount(item, 255);
        Assert.Equal(0, GetAmount(IncreaseConsumeItem(full)));
        Assert.Equal(255, GetAmount(DecreaseConsumeItem(item)));
        Assert.Equal(full & 0xFFFFFF, IncreaseConsumeItem(full) & 0xFFFFFF);
    }

    [Fact]
    public void PeriodDropsTheSerialAndCountsMinutesWhenBit31IsSet()
    {
        var pet = CreateItem(16, 1);
        // The period takes the place of the serial, so a timed item reads serial 0 and can no
        // longer be used to look up stored data. The second argument picks the unit: 0 keeps 18000
        // as seconds, while 1 takes 5 as minutes and reads back 5 * 60 = 300.
        var timed = SetPeriod(pet, 0, 18000);
        Assert.Equal(0, GetSerial(timed));
        Assert.Equal(18000, GetPeriodInSecond(timed));
        Assert.Equal((16, 1), (GetCategory(timed), GetId(timed)));
        Assert.Equal(300, GetPeriodInSecond(SetPeriod(pet, 1, 5)));
    }

    [Fact]
    public void MysteryPointsUseBits16To31()
    {
        // 65535 fills the whole 16-bit field, so an overlap with the category bits would change
        // the 25 read below.
        var leaf = SetMysteryPoint(CreateItem(25, 1), 65535);
        Assert.Equal(65535, GetMysteryPoint(leaf));
        Assert.Equal(25, GetCategory(leaf));
    }

    [Theory]
    [InlineData(3, 200, 0, 0, 0, 0)]
    [InlineData(12, 200, 0, 0, 0, 0)]
    [InlineData(1, 0, 200, 0, 0, 0)]
    [InlineData(11, 0, 0, 200, 0, 0)]
    [InlineData(15, 0, 0, 0, 200, 0)]
    [InlineData(17, 0, 0, 0, 0, 10)]
    [InlineData(21, 0, 0, 0, 0, 0)]
    public void HarmonyValuesFollowTheCategory(int category, int damage, int defense, int hp, int mp, int speed)
    {
        var item = SetHarmony(CreateItem(category, 1));
        // Comparing the five values as one tuple also proves that a category gets no bonus meant
        // for another; category 21 gets none.
        Assert.Equal(
            (damage, defense, hp, mp, speed),
            (
                GetHarmonyDamage(item),
                GetHarmonyDefense(item),
                GetHarmonyHP(item),
                GetHarmonyMP(item),
                GetHarmonySpeed(item)
            )
        );
        Assert.Equal(0, GetHarmonyDamage(RemoveHarmony(item)) + GetHarmonyDefense(RemoveHarmony(item)));
    }

    [Fact]
    public void PotionTestsReadOnlyConsumables()
    {
        Assert.True(IsHealingPotion(CreateItem(8, 10)));
        Assert.True(IsManaPotion(CreateItem(8, 11)));
        Assert.True(IsSDPotion(CreateItem(8, 33)));
        // Category 6 fails whatever its id, while the next case has the right category but an id
        // that is not a mana potion.
        Assert.False(IsHealingPotion(CreateItem(6, 1)));
        Assert.False(IsManaPotion(CreateItem(8, 3)));
    }

    [Fact]
    public void ExtensionSettersWriteTheStoreAndReadersPreferAGivenWord()
    {
        var sword = CreateItem(3, 5);
        SetGodType(sword, 3);
        // Writing god type 0 does not clear the 3 stored just before, as the read below shows.
        SetGodType(sword, 0);
        SetLegendOption(sword, 2);
        SetSpecialOption(sword, 7);
        // 99 is beyond the range and reads back as 7; keeping only its low three bits would have
        // given 3.
        SetUniqueOptionValue(sword, 99);
        SetPrimitive(sword, true);
        SetPrimitiveGender(sword, 1);
        // Taken before the reads and compared after them, to show that asking about an item does
        // not alter its stored word.
        var ext = GameConfig.GetExtInfo(GetSerial(sword));
        Assert.Equal(3, GetGodType(sword));
        Assert.True(IsLegendItem(sword) && HasLegendOpt(sword, 0, 2));
        // The 0 passed as the extension word means none is given, so the reader falls back to the
        // store. A nonzero word wins: the new sword further down has nothing stored, yet reports
        // type 5 from the word 5.
        Assert.True(GetSpecialOption(sword, 0, 7));
        Assert.Equal(1, GetSpecialOptionCount(sword, 0));
        Assert.Equal(7, GetUniqueOptionValue(sword, 0));
        Assert.True(IsPrimitive(sword, 0));
        Assert.Equal(1, PrimitiveGender(sword, 0));
        Assert.Equal(ext, GameConfig.GetExtInfo(GetSerial(sword)));
        Assert.Equal(5, GetGodType(CreateItem(3, 5), 5));
        SetPrimitive(sword, false);
        Assert.False(IsPrimitive(sword, 0));
    }

    [Fact]
    public void SerialZeroHasNoGodTypeAndLegendNeedsALegendCategory()
    {
        // Serial 0 belongs to items without an identity, so even a word put under it must not give
        // them a god type.
        GameConfig.UpdateExtInfo(0, 7);
        Assert.Equal(0, GetGodType(SetSerial(CreateItem(1, 1), 0)));
        var gem = CreateItem(6, 1);
        var wing = CreateItem(14, 1);
        // 0x1F shifted by 16 sets bits 16 to 20, and the gem still is not a legend item because
        // its category rules it out. The wing needs only bit 18.
        GameConfig.UpdateExtInfo(GetSerial(gem), 0x1FL << 16);
        GameConfig.UpdateExtInfo(GetSerial(wing), 1L << 18);
        Assert.False(IsLegendItem(gem));
        Assert.True(IsLegendItem(wing));
    }

    [Fact]
    public void SocketListsGrowToEightAndTakeGemsInOrder()
    {
        var armor = CreateItem(1, 1);
        Assert.Null(GameConfig.GetSocketInfo(armor));
        GameConfig.AddSocketSlot(armor);
        Assert.Equal(1, GetItemSocketSlot(armor));
        // One slot exists already, so nine more calls would make ten; the list stops at 8.
        for (var i = 0; i < 9; i++)
            GameConfig.AddSocketSlot(armor);
        Assert.Equal(8, GetItemSocketSlot(armor));
        SetSocketGem(armor, SetSuper(CreateItem(6, 27)));
        SetSocketGem(armor, 0);
        // This is the live list, not a copy: the gems written into it by index are counted by the
        // queries below. Slots 0, 2 and 3 end up filled, leaving 8 - 3 = 5 free.
        var sockets = GameConfig.GetSocketInfo(armor)!;
        sockets[1] = 0;
        sockets[2] = CreateItem(6, 30);
        sockets[3] = SetSuper(CreateItem(6, 26));
        Assert.Equal(1, GetLastGemSocketItemWithColor(armor));
        Assert.Equal(5, GetItemSocketAvailableSlot(armor));
        var wing = CreateItem(14, 1);
        // A wing takes no sockets, so the call leaves it without a list instead of creating an
        // empty one.
        GameConfig.AddSocketSlot(wing);
        Assert.Null(GameConfig.GetSocketInfo(wing));
        Assert.Equal(0, GetLastGemSocketItemWithColor(CreateItem(1, 2)));
    }

    /// <summary>
    /// Rows two and three differ only in harmony, which lifts the limit from 4 to 7. Tier 3 gives 0
    /// even with harmony and a legend option.
    /// </summary>
    [Theory]
    [InlineData(2, true, 1024, true, 7)]
    [InlineData(2, false, 3, false, 4)]
    [InlineData(2, true, 3, false, 7)]
    [InlineData(1, true, 0, false, 4)]
    [InlineData(0, false, 0, true, 2)]
    [InlineData(3, true, 0, true, 0)]
    public void MaxSocketsFollowTierHarmonyGodTypeAndLegend(
        int tier,
        bool harmony,
        int godType,
        bool legend,
        int expected
    )
    {
        GameData.Install(new DefinitionSet().Add("Armors", new ItemModel { Id = 40, HeroLevelRequired = tier }));
        var item = CreateItem(1, 40);
        if (harmony)
            item = SetHarmony(item);
        SetGodType(item, godType);
        if (legend)
            SetLegendOption(item, 0);
        Assert.Equal(expected, GetMaxSocketSlot(item));
        // Id 41 is not in the set installed above, and an item without a definition gets no
        // sockets.
        Assert.Equal(0, GetMaxSocketSlot(CreateItem(1, 41)));
    }
}
