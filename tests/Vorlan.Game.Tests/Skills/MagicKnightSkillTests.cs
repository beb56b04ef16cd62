/*
 * Covers the MagicKnight's buff and passives by reading the hero's calculated attributes before
 * and after. Prayer is cast twice with overlapping lives, passive points are spent through the
 * real skill dialog, and magic react is provoked by repeated slashes with a chipped blade.
 * Baselines are taken after the setup and before the change under test, so the expected values are
 * worked from them.
 */
using Vorlan.Game.Skills.MagicKnight;

namespace Vorlan.Game.Tests.Skills;

public class MagicKnightSkillTests
{
    /// <summary>The panel index of the MagicKnight.</summary>
    private const int MagicKnight = 3;

    [Fact]
    public void Two_prayers_raise_health_until_the_second_ends()
    {
        var play = HeroPlay.OfClass(MagicKnight);
        HeroPlay.Stand(-10);
        HeroPlay.Learn(Prayer.SkillIdPrayer, 0);
        HeroPlay.PlentyOfMana();
        var hero = HeroPlay.Hero;
        var record = HeroPlay.Record;
        var life = record.GetExistTime(Prayer.SkillIdPrayer);

        play.PressSlot(0);
        play.Ticks((int)(life * 30));
        Assert.Single(HeroPlay.ShownSkills());
        Assert.True(hero.HealthPointBuff > 0);
        play.PressSlot(0);
        // One second after the first prayer ran out, the second alone must keep the buff, so
        // ending the first may lower the count but not clear the value.
        play.Ticks((int)(life * 30) + 60);
        Assert.Equal(1, hero.HealthPointBuffCount);
        Assert.True(hero.HealthPointBuff > 0);

        play.Ticks((int)(life * 30) + 120);
        Assert.Equal(0, hero.HealthPointBuffCount);
        Assert.Equal(0, hero.HealthPointBuff);
        // Once the buff has gone, current health must fit within the record's Health again.
        Assert.True(record.CurrentHealth <= record.Health);
    }

    [Fact]
    public void A_reset_magic_knight_spends_soul_points_on_its_own_passives_and_blade_mastery_and_they_count()
    {
        var play = HeroPlay.OfClass(
            MagicKnight,
            r =>
            {
                r.Level = 150;
                r.HeroStatus = 2;
                r.ResetCount = 15;
            }
        );
        var d = play.Play.Driver;
        var hero = HeroPlay.Hero;
        hero.CalculateAttributes();
        // Damage before any point is spent, from which the expected raises are worked.
        var (min, max) = (hero.TotalMinDamage, hero.TotalMaxDamage);
        Assert.Equal(0, hero.CriticalDamageRate);

        d.Click("SkillButton");
        d.Click("SkillDialog/Tab2");
        // Selecting a skill and pressing plus goes through the dialog, so a refused click shows up
        // as fewer than five points.
        foreach (var id in new[] { 800, 34, 802 })
        {
            d.Click($"SkillDialog/Skill{id}");
            for (var i = 0; i < 5; i++)
                d.Click("SkillDialog/PlusButton");
            Assert.Equal(5, HeroPlay.Record.GetSkillPoint(id));
        }

        // 1 + 0.2 x 5 percent of critical blows; Blade Mastery at 4 a point (2 + 4 x 5), then 2 + 0.5 x 5.
        Assert.Equal(2, hero.CriticalDamageRate);
        // Cuts each raise to a whole number before the next, so the raises cannot be merged. From
        // 101, 22 percent gives 123 and 4.5 percent of that gives 128, whereas 26.5 percent at
        // once gives 127.
        static int Raise(int x, float p) => x + (int)(x * p / 100);
        Assert.Equal(Raise(Raise(min, 22), 4.5f), hero.TotalMinDamage);
        Assert.Equal(Raise(Raise(max, 22), 4.5f), hero.TotalMaxDamage);
    }

    [Fact]
    public void Magic_react_goes_off_from_a_chipped_blade_triples_the_damage_doubles_the_defence_and_ends()
    {
        var play = HeroPlay.OfClass(
            MagicKnight,
            r =>
            {
                r.Level = 220;
                r.LeftHandItem = ItemUtils.SetChipAttribute(ItemUtils.CreateItem(ItemCategory.Sword, 14));
            }
        );
        HeroPlay.Stand(-10);
        HeroPlay.Learn(OneSlashId, 0);
        HeroPlay.Learn(MagicReactId, 1, points: 100);
        HeroPlay.PlentyOfMana();
        var hero = HeroPlay.Hero;
        hero.CalculateAttributes();
        // Taken before react starts, since the tripled damage and doubled defence are compared
        // with these.
        var (min, defense) = (hero.TotalMinDamage, hero.TotalDefense);
        // v = 1.5 + 0.15 x 100: a 34 % chance for 10.9 seconds.
        Assert.Equal(34, hero.MagicReactRate);
        Assert.Equal(16.5f / 1.5f - 0.1f, hero.MagicReactTime, 0.001f);
        HeroPlay.Monster(hero.Transform.Position.X + 1.5f, hero.Transform.Position.Y, health: 10_000_000);

        // React is a matter of chance, so the slash is repeated until it goes off. If each slash
        // rolls once at 34 percent, thirty misses in a row come about four times in a million.
        for (var i = 0; i < 30 && !hero.IsUsingMagicReact; i++)
        {
            play.PressSlot(0);
            play.Ticks(45);
        }

        Assert.True(hero.IsUsingMagicReact, "thirty slashes and no react");
        Assert.Contains(HeroPlay.Showing(), o => o.Name == "MagicReact");
        Assert.Equal(3 * min, hero.TotalMinDamage);
        Assert.Equal(2 * defense, hero.TotalDefense);
        // One second beyond the react's own time, after which damage must be back at the baseline.
        play.Seconds(hero.MagicReactTime + 1);
        Assert.False(hero.IsUsingMagicReact);
        Assert.Equal(min, hero.TotalMinDamage);
        Assert.DoesNotContain(HeroPlay.Showing(), o => o.Name == "MagicReact");
    }

    private const int OneSlashId = 768;
    private const int MagicReactId = 803;
}
