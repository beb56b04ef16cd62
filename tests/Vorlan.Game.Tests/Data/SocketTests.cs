/*
 * Checks what socket gems, the Dark Bear pet and earrings add to a hero. The tests build items
 * from category and id numbers, store sockets and packed info in GameConfig under the item's
 * serial, and then run the calculation on a BaseCharacter. The calculations add to the hero's
 * totals, so calls within one test pile up. Earring rolls run under fixed seeds.
 */
using Vorlan.Engine;
using Vorlan.Game.Data.Localisation;
using Vorlan.Game.Data.Sockets;
using Vorlan.Game.Hero.Pets;
using static Vorlan.Game.Data.Items.ItemUtils;
using static Vorlan.Game.Data.Sockets.SocketItems;

namespace Vorlan.Game.Tests.Data;

public class SocketTests : GameTest
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the totals start from zero there.
    /// </summary>
    private readonly BaseCharacter _hero = new();

    /// <summary>
    /// Adds one slot per gem and fills it at once; a gem of 0 leaves its slot empty.
    /// </summary>
    private static long Socketed(int category, int id, params long[] gems)
    {
        var item = CreateItem(category, id);
        foreach (var gem in gems)
        {
            GameConfig.AddSocketSlot(item);
            SetSocketGem(item, gem);
        }
        return item;
    }

    private static long Gem(int id, int level = 0) => CreateItem(6, id, level);

    [Fact]
    public void GemsGiveResistanceInDefensiveItemsAndDamageInOffensiveOnes()
    {
        // Built for its effect on shared state. Its source returns null for everything, so the
        // expected texts are the English defaults.
        _ = new LanguageManager(_ => null);
        // A gem's level counts from 0: resistance is level + 1 percent and damage is 100 × (level
        // + 1), so level 3 gives 4% or +400. Category 14 takes neither.
        Assert.Equal("Physical resistant 1%", GetSocketOptIn(CreateItem(1, 3), Gem(26)));
        Assert.Equal("+100 Physical Damage", GetSocketOptIn(CreateItem(3, 3), Gem(26)));
        Assert.Equal("Fire resistant 4%", GetSocketOptIn(CreateItem(11, 1), Gem(29, 3)));
        Assert.Equal("+400 Fire Damage", GetSocketOptIn(CreateItem(12, 1), Gem(29, 3)));
        Assert.Equal("", GetSocketOptIn(CreateItem(14, 1), Gem(29, 3)));
        Assert.Equal(("", 0), (GetDefenseOpt(29, 3, 2), GetDefenseOptValue(29, 3, 2)));
        // Id 25 has no text but still yields a value by level, so a value alone does not show that
        // a gem is usable.
        Assert.Equal(("", 400), (GetAttackOpt(25, 3, 0), GetAttackOptValue(25, 3, 0)));
    }

    [Fact]
    public void AnItemAddsEitherResistancesOrDamagesFromItsUsableGems()
    {
        // Level 2 gives 3 physical and the plain gem 32 gives 1 curse. The empty slots, the gem
        // with an amount of 4 and id 25 add nothing.
        var shield = Socketed(2, 1, Gem(26, 2), 0, Gem(32), SetAmount(Gem(27), 4), Gem(25));
        GameConfig.AddSocketSlot(shield);
        CalculateSocket(_hero, shield);
        Assert.Equal((3, 1, 0), (_hero.ResPhysical, _hero.ResCurse, _hero.ResPoison));
        Assert.Equal(0, _hero.SocketPhysicalDamage);

        CalculateSocket(_hero, Socketed(21, 1, Gem(30, 4), Gem(31), Gem(32, 1)));
        Assert.Equal((500, 100, 200), (_hero.SocketLightningDamage, _hero.SocketSummonDamage, _hero.SocketPetDamage));

        // Three inputs that must leave the hero alone: a category without socket options, no item,
        // and an item without sockets.
        CalculateSocket(_hero, Socketed(14, 1, Gem(28)));
        CalculateSocket(_hero, 0);
        CalculateSocket(_hero, CreateItem(1, 3));
        Assert.Equal(0, _hero.ResIce + _hero.SocketIceDamage);
    }

    [Theory]
    [InlineData(4, 400, 5400)]
    [InlineData(4, 0, 0)]
    [InlineData(10, 400, 400)]
    [InlineData(0, 400, 400)]
    public void ADarkBearRaisesTheSocketDamageOfItsKind(int kind, int fireDamage, int expected)
    {
        Players.MainPlayer.Pet = CreateItem(16, 33);
        var serial = GetSerial(Players.MainPlayer.Pet);
        // The kind sits from bit 16 and the strength from bit 32. Strength 50 adds 50 × 100, so
        // 400 becomes 5400, but a hero with 0 damage of that kind stays at 0.
        GameConfig.UpdateExtInfo(serial, ((long)kind << 16) | (50L << 32));
        _hero.SocketFireDamage = fireDamage;
        BonusDmgFromDarkBear(_hero);
        // The pet item alone does nothing; the hero must also have a DarkBear object.
        Assert.Equal(fireDamage, _hero.SocketFireDamage);
        _hero.DarkBear = new DarkBear();
        BonusDmgFromDarkBear(_hero);
        Assert.Equal(expected, _hero.SocketFireDamage);
    }

    [Fact]
    public void WornEarringsAddTheirFieldsToTheHero()
    {
        var earring = CreateItem(24, 1);
        // Fields are four bits wide from bit 16, so these are fields 0, 6 and 8 with 3, 1 and 15
        // points. Two calls double them to 6, 2 and 30.
        GameConfig.UpdateExtInfo(GetSerial(earring), 1024 | (3L << 16) | (1L << 40) | (15L << 48));
        EarringStruct.CalculateEarring(_hero, earring);
        EarringStruct.CalculateEarring(_hero, earring);
        Assert.Equal(
            (6, 2, 30, 0),
            (_hero.EarringDmg, _hero.EarringElementDmg, _hero.EarringSuperPowerDmg, _hero.EarringHolyDmg)
        );
    }

    [Fact]
    public void EarringRollsFillDistinctFieldsWithOneToFifteenPoints()
    {
        // Indexed by how many of the nine fields are filled, 0 to 9.
        var counts = new int[10];
        for (var i = 0; i < 3000; i++)
        {
            Dice.Seed((ulong)i);
            var earring = CreateItem(24, 1);
            SetGodType(earring, 1024);
            var rolled = EarringStruct.GenerateRandomEarringOption(earring);
            // The roll returns a changed item value, but the serial must stay, as the info is
            // found by it.
            Assert.Equal(GetSerial(earring), GetSerial(rolled));
            Assert.InRange(GetAmount(rolled), 0, 7);
            var ext = GameConfig.GetExtInfo(GetSerial(earring));
            Assert.Equal(1024, GetGodType(earring));
            // Nine fields of four bits from bit 16 end at bit 51, so nothing may be set above.
            Assert.Equal(0, ext >> 52);
            var fields = Enumerable.Range(0, 9).Select(f => EarringStruct.GetOption(ext, f)).ToList();
            Assert.All(fields, v => Assert.InRange(v, 0, 15));
            counts[fields.Count(v => v > 0)]++;
        }
        Assert.Equal(0, counts[0]);
        Assert.True(counts[1] > counts[2] && counts[2] > counts[3]);
    }

    [Fact]
    public void AnEarringWithNoFreeFieldStopsRolling()
    {
        var earring = CreateItem(24, 1);
        // Nine hex ones put one point in each field. The roll must end without finding a free one
        // and leave the info as it was.
        GameConfig.UpdateExtInfo(GetSerial(earring), 0x1111_1111_1L << 16);
        EarringStruct.GenerateRandomEarringOption(earring);
        Assert.Equal(0x1111_1111_1L << 16, GameConfig.GetExtInfo(GetSerial(earring)));
    }
}
