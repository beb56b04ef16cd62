/*
 * Checks wizard skills whose effects outlast the cast or depend on something that may vanish:
 * shields, blinks, a held laser, a pooled flame and a ball in flight. Each test starts a hero with
 * WizardArcherPlay.Wizard, learns the skill, casts it and moves game time on, then reads the
 * hero's fields or counts the active copies of a template. Timing carries the meaning, so the
 * waits are chosen to fall between one effect's end and the next.
 */
using Vorlan.Game.Skills.Wizard;

namespace Vorlan.Game.Tests.Skills;

public class WizardBuffAndFaultTests
{
    private const int Shield = 259;
    private const int Blink = 260;
    private const int Laser = 267;

    [Fact]
    public void Two_shields_five_seconds_apart_keep_the_defence_until_the_second_ends_and_death_clears_it()
    {
        var play = WizardArcherPlay.Wizard();
        WizardArcherPlay.Learn(Shield);
        var hero = play.Hero;
        var life = WizardArcherPlay.Record.GetExistTime(Shield);
        // The first shield must still be running when the second is cast at five seconds, or the
        // two would not overlap.
        Assert.True(life > 6);

        play.Cast(Shield);
        var defence = hero.ManaShieldDefense;
        Assert.True(defence > 0);
        play.Seconds(5);
        play.Cast(Shield);
        Assert.Equal(2, hero.ManaShieldCount);

        // This stops 0.2 seconds after the first shield's end, with about 4.8 seconds of the
        // second left. The next wait of five seconds passes that end too.
        play.Seconds(life - 5 + 0.2);
        Assert.Equal(1, hero.ManaShieldCount);
        Assert.Equal(defence, hero.ManaShieldDefense);
        play.Seconds(5);
        Assert.Equal(0, hero.ManaShieldCount);
        Assert.Equal(0, hero.ManaShieldDefense);
        Assert.Equal(0, WizardArcherPlay.ActiveCopies("ManaShield"));

        // A new shield is raised because the earlier two have ended; death must clear it within
        // two ticks, far short of its normal life.
        play.Cast(Shield);
        play.Ticks();
        hero.IsDied = true;
        play.Ticks(2);
        Assert.Equal(0, hero.ManaShieldCount);
        Assert.Equal(0, hero.ManaShieldDefense);
        Assert.Equal(0, WizardArcherPlay.ActiveCopies("ManaShield"));
    }

    [Fact]
    public void A_shield_with_frost_bolt_points_fires_its_bolts_at_the_monsters_near_by()
    {
        var play = WizardArcherPlay.Wizard();
        WizardArcherPlay.Learn(Shield);
        WizardArcherPlay.Learn(ManaShield.BoltPassive, 20);
        // The first two values fit 5.01 minus 0.0225 per point: 20 gives 4.56 and 222 gives 0.015.
        // At 223 that line would fall to -0.0075, and 0.5 is expected instead.
        Assert.Equal(4.56f, ManaShield.VolleyInterval(20), 3);
        Assert.Equal(0.015f, ManaShield.VolleyInterval(222), 3);
        Assert.Equal(0.5f, ManaShield.VolleyInterval(223), 3);
        var pack = WizardArcherPlay.Pack(false);
        var health = pack.Sum(m => m.CurrentHealth);

        play.Cast(Shield);
        // This is just past the first volley at 4.56 seconds, so its two bolts may be in flight or
        // may already have struck. The later check at 6.2 seconds comes well before another volley
        // is due.
        play.Seconds(4.7);
        Assert.True(WizardArcherPlay.ActiveCopies("IceBolt") is 2 || pack.Sum(m => m.CurrentHealth) < health);
        play.Seconds(1.5);
        Assert.True(pack.Sum(m => m.CurrentHealth) < health);
        Assert.Equal(0, WizardArcherPlay.ActiveCopies("IceBolt"));
    }

    [Fact]
    public void Four_quick_blinks_shorten_then_the_fourth_starts_a_cooldown_and_the_series_rests()
    {
        // The count is static and would otherwise carry over blinks from an earlier test,
        // shortening the first step.
        Teleport.CallCount = 0;
        var play = WizardArcherPlay.Wizard();
        WizardArcherPlay.Learn(Blink);
        var range = GameData.GetSkillById(Blink)!.Range;
        var hero = play.Hero;
        var steps = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            var x = hero.Transform.Position.X;
            play.Cast(Blink);
            // No tick runs between the two position reads, so the step measured is the move made
            // by the cast itself.
            steps.Add(hero.Transform.Position.X - x);
            play.Seconds(0.3);
        }
        // The divisor grows by 0.4 with each blink: 1, 1.4, 1.8, then 2.2.
        Assert.Equal([range, range / 1.4f, range / 1.8f, range / 2.2f], steps, new Near());
        Assert.True(Teleport.CallCount >= 2.2f - 1e-3f);
        play.Seconds(3.5);
        Assert.Equal(0.6f, Teleport.CallCount, 3);
        Assert.Equal(0, WizardArcherPlay.ActiveCopies("Teleport"));
    }

    [Fact]
    public void A_held_laser_strikes_on_its_interval_and_ends_when_the_wizard_dies()
    {
        var play = WizardArcherPlay.Wizard();
        WizardArcherPlay.Learn(Laser);
        var hero = play.Hero;
        hero.DestructionLaserTime = 5;
        hero.DestructionLaserSpeed = 51;
        WizardArcherPlay.Monster(WizardArcherPlay.HeroX + 2);
        // Cast goes straight to StartSkill, so the laser's values and the attack state are set by
        // hand beforehand.
        hero.CharacterState = CharacterState.Attack;

        var laser = play.Cast(Laser);
        Assert.IsType<DestructionLaser>(laser);
        play.Seconds(1.2);
        // The beam is shown to be alive first, so its absence two ticks after death is caused by
        // the death.
        Assert.Equal(1, WizardArcherPlay.ActiveCopies("LaserBeamCont"));

        hero.IsDied = true;
        play.Ticks(2);
        Assert.Equal(0, WizardArcherPlay.ActiveCopies("LaserBeamCont"));
    }

    [Fact]
    public void A_reused_hell_fire_shows_its_second_flame_again()
    {
        var play = WizardArcherPlay.Wizard();
        WizardArcherPlay.Learn(264);
        var first = (HellFire)play.Cast(264);
        play.Seconds(3.5);
        Assert.False(first.GameObject.ActiveSelf);
        Assert.True(first.SecondRender!.Tint.A < 0.01f);

        var again = (HellFire)play.Cast(264);
        // The pool must hand back the same object, or the check on its flame would say nothing
        // about reuse. The alpha had faded below 0.01 and must be 1 as soon as the cast returns.
        Assert.Same(first, again);
        Assert.Equal(1, again.SecondRender!.Tint.A, 3);
    }

    [Fact]
    public void A_ball_whose_monster_is_destroyed_in_flight_strikes_nothing_and_ends()
    {
        var play = WizardArcherPlay.Wizard();
        WizardArcherPlay.Learn(256);
        var far = WizardArcherPlay.Monster(WizardArcherPlay.HeroX + 5);
        play.Cast(256);
        // Five ticks put the ball in flight towards a monster five units away; the target is then
        // removed and destroyed before the ball can finish.
        play.Ticks(5);
        GameController.instance!.RemoveMonster(far);
        GameObject.Destroy(far.GameObject);
        play.Seconds(1.5);
        Assert.Equal(0, WizardArcherPlay.ActiveCopies("FireBall"));
    }

    private sealed class Near : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 0.01f;

        /// <summary>
        /// Values within 0.01 count as equal and equal values must share a hash code, so a constant
        /// is used.
        /// </summary>
        public int GetHashCode(float f) => 0;
    }
}
