/*
 * Checks what the hero does frame by frame: healing and mana recovery, drawing order by height,
 * sleep, and the winged knight's dash. Each test starts a knight, sets the record by hand and
 * calls FillData where the derived values must follow, then plays a known number of frames or
 * seconds and compares exact amounts. Current health and mana are set after FillData, so that the
 * test's own starting values count.
 */
namespace Vorlan.Game.Tests.Hero;

public class StepTests
{
    [Theory]
    [InlineData(250, 1)]
    [InlineData(3000, 10)]
    public void The_healing_pool_restores_a_three_hundredth_of_the_maximum_a_frame(int maximum, int step)
    {
        var play = HeroPlay.Knight();
        var record = HeroPlay.Record;
        // Turns the maximum back into vitality, at 35 plus 3 a point. The division drops the
        // remainder: 250 gives 71 points and only 248 health, so the exact maximum is set after
        // FillData.
        record.Vitality = (maximum - 2 - 33) / 3;
        HeroPlay.Hero.FillData();
        record.Health = maximum;
        record.CurrentHealth = 1;
        HeroPlay.Hero.OnMonsterDie(null!);
        HeroPlay.Hero.HealingAfterKillingMonsterPercent = 50;
        HeroPlay.Hero.OnMonsterDie(null!);

        play.Ticks(5);

        // 250 / 300 is below one point, yet a frame still restores 1, giving 6; 3000 / 300 is 10,
        // giving 51.
        Assert.Equal(1 + 5 * step, record.CurrentHealth);
    }

    [Fact]
    public void Mana_comes_back_a_point_every_135_over_the_maximum_seconds()
    {
        var play = HeroPlay.Knight();
        var record = HeroPlay.Record;
        record.Energy = 270 - 10;
        HeroPlay.Hero.FillData();
        Assert.Equal(270, record.Mana);
        record.CurrentMana = 0;

        // At 270 maximum mana a point takes 135 / 270 = 0.5 s, so 5.02 s is just past the tenth
        // point and well short of the eleventh.
        play.Seconds(5.02);

        Assert.Equal(10, record.CurrentMana);
    }

    [Fact]
    public void The_lower_of_two_figures_is_drawn_over_the_higher()
    {
        var play = HeroPlay.Knight();
        HeroPlay.Stand(-10, -2);
        play.Ticks();
        var high = HeroPlay.Hero.Body!.SortingOrder;
        HeroPlay.Stand(-10, -4);
        play.Ticks();

        // The order grows by 100 for each unit below height 2: -2 gives 400 and -4 gives 600, plus
        // 10 for the body.
        Assert.Equal(10 + 400, high);
        Assert.Equal(10 + 600, HeroPlay.Hero.Body.SortingOrder);
        Assert.True(HeroPlay.Hero.Weapon!.SortingOrder > HeroPlay.Hero.Body.SortingOrder);
    }

    [Fact]
    public void Asleep_the_hero_ignores_presses_and_is_tinted_then_fades_back_to_white()
    {
        var play = HeroPlay.Knight();
        HeroPlay.Stand(-10);
        var hero = HeroPlay.Hero;
        hero.SleepTime = 1;
        // Stops just short of the one second of sleep, so the press still falls inside it.
        play.Seconds(0.9);
        play.PressSlot();
        Assert.NotEqual(CharacterState.Attack, hero.CharacterState);
        Assert.True(hero.Body!.Tint.G < 0.1f);

        play.Seconds(2);

        Assert.True(hero.Body.Tint.G > 0.95f);
    }

    /// <summary>
    /// A single point of mana is not enough to dash, and two are. Both rows end at 1: the first
    /// spends nothing and the second pays for one frame.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_knight_with_a_wing_dashes_to_a_target_in_reach_at_a_mana_point_a_frame(int mana, bool dashes)
    {
        var play = HeroPlay.Knight();
        HeroPlay.Stand(-10);
        var record = HeroPlay.Record;
        HeroPlay.Learn(HeroIds.KnightDash, 3, 60);
        record.Wing = ItemUtils.CreateItem(ItemCategory.Wing, 16);
        HeroPlay.Hero.FillData();
        Assert.True(HeroPlay.Hero.IsCanApproachTarget);
        // Off the hero's line, so that auto-hunt walks there before it strikes.
        var target = HeroPlay.Monster(-6, -3.5f);
        record.CurrentMana = mana;
        var x = HeroPlay.Hero.Transform.Position.X;

        HeroPlay.Hero.Attack(0, false);
        play.Ticks();

        // A walking frame is 1/30 of a unit raised by the wing's movement bonus; the Charge of wing 16 adds 280 %.
        var rune = HeroPlay.Hero.MovementSpeedRune;
        // The way to the target is 4 across and 0.5 up or down, so only 4 / √16.25, about 0.992,
        // of a step shows along X.
        var along = 4 / MathF.Sqrt(16 + 0.25f);
        // With a movement bonus of 0, a dash frame is 2 × 3.8 / 60, about 0.127, against 0.033 for
        // a walking frame, so the tolerance of 0.002 tells them apart.
        var expected = dashes ? 2 * (1 + (rune + 280) / 100f) / 60 : (100 + rune) / 100f / 30;
        Assert.Equal(expected * along, HeroPlay.Hero.Transform.Position.X - x, 0.002f);
        Assert.Equal(1, record.CurrentMana);
        Assert.False(target.IsDied);
    }

    [Fact]
    public void A_dash_that_lands_on_its_mark_ends_in_a_strike()
    {
        var play = HeroPlay.Knight();
        HeroPlay.Stand(-10);
        HeroPlay.PlentyOfMana();
        HeroPlay.Learn(HeroIds.KnightDash, 3, 60);
        HeroPlay.Record.Wing = ItemUtils.CreateItem(ItemCategory.Wing, 16);
        HeroPlay.Hero.FillData();
        // A dummy that never moves: the dash's last step sets the hero exactly on the approach point.
        var target = HeroPlay.Monster(-6);

        HeroPlay.Hero.Attack(0, false);
        play.Seconds(2);

        Assert.NotEmpty(target.SkillHits);
    }
}
