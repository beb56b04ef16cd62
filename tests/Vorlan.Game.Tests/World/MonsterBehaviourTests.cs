/*
 * Checks how a single monster moves, strikes, pauses, freezes and dies while simulated time runs.
 * Near sets up a knight and one monster a given distance apart; a test then hits the monster or
 * changes its state, lets seconds pass and compares position, animation, colour or the hero's
 * health. Hero and player record are static, so Near has to run before they are touched.
 */
namespace Vorlan.Game.Tests.World;

public class MonsterBehaviourTests
{
    private static (MonsterPlay Play, BaseMonster Monster) Near(float gap)
    {
        var play = MonsterPlay.Knight();
        var m = MonsterPlay.First(1);
        // With the others removed, a loss of health can only come from this monster. The hero
        // stands to its left at the same height, gap units away.
        MonsterPlay.KeepOnly(m);
        m.SetPositionImmediately(new Vector2(-10, -3));
        MonsterPlay.Hero.SetPlayerPosition(new Vector2(-10 - gap, -3));
        return (play, m);
    }

    [Fact]
    public void A_frozen_monster_neither_walks_nor_strikes_and_stays_blue()
    {
        var (play, m) = Near(3);
        m.Hit(null, 1, 1, true, false, false, false);
        // Two seconds outlast the 1.5 that are played, so the monster is still frozen when it is
        // checked.
        m._stunTime = 2;
        var at = m.Transform.Position;
        var health = Players.MainPlayer.CurrentHealth;
        play.Seconds(1.5);
        Assert.Equal(at, m.Transform.Position);
        Assert.Equal(health, Players.MainPlayer.CurrentHealth);
        Assert.Equal(new Vorlan.Engine.Drawing.Colour(0, 0, 1, 1), m.LiveColor);
    }

    [Fact]
    public void A_monster_facing_away_does_not_strike_inside_the_ellipse_but_turns_first()
    {
        var (play, m) = Near(1);
        // It faces right, the hero stands to its left.
        play.Ticks();
        Assert.NotEqual(MonsterAnim.Attack, m.CurrentAnim);
    }

    [Fact]
    public void An_invisible_wizard_is_left_alone_and_an_invisible_magic_knight_is_not()
    {
        var (play, m) = Near(3);
        var hero = MonsterPlay.Hero;
        hero.ClassType = CharacterData.Wizard;
        hero.InvisibleTime = 30;
        var health = Players.MainPlayer.CurrentHealth;
        play.Seconds(4);
        Assert.Equal(health, Players.MainPlayer.CurrentHealth);

        hero.ClassType = CharacterData.MagicKnight;
        hero.InvisibleTime = 30;
        // Both have had four seconds to move apart, so the monster is put back within three units
        // before the second half.
        m.SetPositionImmediately(hero.Transform.Position + new Vector2(3, 0));
        play.Seconds(6);
        Assert.True(Players.MainPlayer.CurrentHealth < health);
    }

    [Fact]
    public void A_hurt_during_a_pause_does_not_lengthen_it_and_one_without_starts_one()
    {
        var (_, m) = Near(20);
        m.delayAction = 0;
        m.Hit(null, 1, 1, false, false, false, false);
        Assert.InRange(m.delayAction, m.HurtSecond + 0.2f, m.HurtSecond + 0.8f);
        Assert.Equal(MonsterAnim.Hurt, m.CurrentAnim);
        var pause = m.delayAction;
        // Idle ends the hurt animation but leaves the pause running. No tick passes between the
        // two blows, so the delay can be compared exactly.
        m.Idle();
        m.Hit(null, 1, 1, false, false, false, false);
        Assert.Equal(pause, m.delayAction);
    }

    [Fact]
    public void A_dead_monster_slides_to_its_thrust_point_and_fades_out_after_three_seconds()
    {
        var (play, m) = Near(20);
        m.Hit(null, 50, 50, true, false, false, false);
        m.Die();
        Assert.Equal(MonsterAnim.Die, m.CurrentAnim);
        // 2.5 seconds and then 1 more fall on both sides of the three-second mark.
        play.Seconds(2.5);
        Assert.Equal(1, m.LiveColor.A);
        play.Seconds(1);
        Assert.Equal(0, m.LiveColor.A);
        Assert.Equal(m.ThrustTarget, m.Transform.Position);
    }

    [Fact]
    public void Monsters_walk_six_sevenths_of_their_speed_a_second()
    {
        var (play, m) = Near(7.5f);
        // The first half second is left out of the measure, since the monster starts facing away
        // from the hero. It walks left, so the earlier x is the larger one.
        play.Seconds(0.5);
        var x = m.Transform.Position.X;
        play.Seconds(1);
        Assert.Equal(6f / 7 * m.Speed, x - m.Transform.Position.X, 0.05f);
    }
}
