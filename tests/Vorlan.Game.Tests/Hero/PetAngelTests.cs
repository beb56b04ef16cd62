/*
 * Checks a timed angel pet: its countdown, its removal with the health bonus, how it keeps to its
 * hero and what it takes off a blow. For the hero's own angel, an item from Angel goes into the
 * record through HeroPlay.Knight, game time is advanced, and the outcome is read from the static
 * HeroPlay.Hero and HeroPlay.Record, so Knight must run first. The remote angel and the absorb
 * cases build the pet component by hand.
 */
using Vorlan.Game.Hero.Pets;

namespace Vorlan.Game.Tests.Hero;

public class PetAngelTests
{
    /// <summary>Moon Rabbit: 50 extra health.</summary>
    private const int MoonRabbit = 3;

    /// <summary>
    /// Only the low 16 bits of the new item are kept, so nothing above them mixes with what
    /// SetPeriod adds. The cast to short wraps a period above 32767.
    /// </summary>
    private static long Angel(int id, int period, bool minutes = false) =>
        ItemUtils.SetPeriod(ItemUtils.CreateItem(ItemCategory.Pet, id) & 0xFFFF, minutes ? 1 : 0, (short)period);

    [Fact]
    public void An_angel_with_ten_seconds_left_vanishes_with_its_item_and_health_bonus()
    {
        var play = HeroPlay.Knight(r => r.Pet = Angel(MoonRabbit, 10));
        var hero = HeroPlay.Hero;
        var angel = Assert.IsType<AngelPet>(hero.PetObj);
        var withAngel = HeroPlay.Record.Health;

        // The extra 0.05 s puts the read just past the fifth second, leaving 10 - 5 = 5; the
        // second stretch ends at 10.15 s, past the whole period.
        play.Seconds(5.05);
        Assert.Equal(5, ItemUtils.GetPeriodInSecond(HeroPlay.Record.Pet));
        Assert.Same(angel, hero.PetObj);

        play.Seconds(5.1);

        Assert.Equal(0, HeroPlay.Record.Pet);
        Assert.Null(hero.PetObj);
        Assert.False(angel.IsAlive);
        Assert.Equal(withAngel - 50, HeroPlay.Record.Health);
    }

    [Fact]
    public void A_period_counted_in_minutes_is_rewritten_in_seconds()
    {
        var play = HeroPlay.Knight(r => r.Pet = Angel(MoonRabbit, 3, minutes: true));

        play.Seconds(1.02);

        var pet = HeroPlay.Record.Pet;
        // 3 minutes are 180 seconds, less the one that has passed.
        Assert.Equal(179, ItemUtils.GetPeriodInSecond(pet));
        Assert.Equal(0, (pet >> 31) & 1);
    }

    [Fact]
    public void An_angel_hovers_over_its_hero_and_snaps_back_when_he_is_carried_far_away()
    {
        var play = HeroPlay.Knight(r => r.Pet = Angel(MoonRabbit, 600));
        var angel = HeroPlay.Hero.PetObj!;
        play.Seconds(3);
        var hero = HeroPlay.Hero.Transform.Position;
        Assert.InRange(angel.Transform.Position.X, hero.X - 1, hero.X + 1);
        Assert.InRange(angel.Transform.Position.Y, hero.Y - 0.5f, hero.Y + 3);

        // Carried off without the hero's own placing, as a far push would.
        HeroPlay.Hero.Transform.Position = hero + new Vector2(20, 0);
        play.Ticks(2);

        Assert.Equal(HeroPlay.Hero.Transform.Position.X, angel.Transform.Position.X, 1);
        Assert.Equal(HeroPlay.Hero.Transform.Position.Y + 2.5f, angel.Transform.Position.Y, 1);
    }

    [Fact]
    public void A_remote_players_angel_never_spends_its_period()
    {
        var play = HeroPlay.Knight();
        var o = new GameObject("RemoteAngel");
        var pet = o.AddComponent<AngelPet>();
        pet.FollowType = 1;
        // Four seconds would run out within the six played if this pet counted down.
        pet.ItemValue = Angel(MoonRabbit, 4);
        Stage.Add(o);

        play.Seconds(6);

        Assert.Equal(4, ItemUtils.GetPeriodInSecond(pet.ItemValue));
        Assert.Equal(0, HeroPlay.Record.Pet);
    }

    /// <summary>
    /// The absorb value is a percentage: 25 % of 3 is 0.75, too little to take off a whole point,
    /// so 3 stays. A negative blow comes out as 0.
    /// </summary>
    [Theory]
    [InlineData(25, 100, 75)]
    [InlineData(25, 3, 3)]
    [InlineData(25, -5, 0)]
    [InlineData(0, 100, 100)]
    [InlineData(0, 0, 0)]
    public void An_angel_takes_its_share_off_a_blow(int absorb, int damage, int left)
    {
        var pet = new GameObject("Angel").AddComponent<BasePet>();
        pet.ItemModel = new ItemModel { Defense = absorb };

        Assert.Equal(left, pet.AbsortDamage(damage));
    }
}
