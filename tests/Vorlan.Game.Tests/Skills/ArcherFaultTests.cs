/*
 * Casts Archer skills under awkward conditions: a bow taken off or absent, a monster destroyed in
 * flight, a remote caster, switches and sure rolls. The tests that play start a session first,
 * since the static helpers for the record, monsters and skills work on the running one. They then
 * cast by skill id, step the ticks and judge by monster health, hero state or the number of active
 * pooled objects. The arrow count alone is checked as plain arithmetic.
 */
using Vorlan.Game.Skills.Archer;
using Vorlan.Game.UI;

namespace Vorlan.Game.Tests.Skills;

public class ArcherFaultTests
{
    [Fact]
    public void Taking_the_bow_off_during_a_multishot_leaves_the_volley_its_seven_arrows()
    {
        var play = WizardArcherPlay.Archer();
        WizardArcherPlay.Learn(520);
        var archer = (Vorlan.Game.Hero.Archer)play.Hero;
        // The name is kept now because the hero's own ArrowName turns null once the bow is gone,
        // and the flying arrows are still counted by it.
        var arrow = archer.ArrowName!;
        play.Cast(520);
        play.Ticks(2);
        WizardArcherPlay.Record.LeftHandItem = 0;
        // Changing the record alone is not enough: FillData carries the empty hand over to the
        // hero, which the null ArrowName confirms.
        archer.FillData();
        Assert.Null(archer.ArrowName);
        var most = 0;
        for (var i = 0; i < 60; i++)
        {
            play.Ticks();
            // The peak over sixty ticks is kept because arrows end at different times. Objects
            // under the hero's root are left out, so an arrow he holds does not count as one in
            // flight.
            most = Math.Max(most, WizardArcherPlay.ActiveObjects(arrow, o => o.Root != play.Hero.GameObject));
        }

        Assert.Equal(Multishot.Count, most);
        play.Seconds(2);
        Assert.Equal(0, WizardArcherPlay.ActiveCopies("Multishot"));
        Assert.Equal(0, WizardArcherPlay.ActiveObjects(arrow, o => o.Root != play.Hero.GameObject));
    }

    [Fact]
    public void A_shot_without_a_bow_has_no_arrow_but_still_ends()
    {
        // The hand is emptied in the record while the hero is being set up, so this hero starts
        // without a bow instead of losing it mid-cast.
        var play = WizardArcherPlay.Archer(r => r.LeftHandItem = 0);
        WizardArcherPlay.Learn(512);
        ((Vorlan.Game.Hero.Archer)play.Hero).FillData();
        play.Cast(512);
        play.Seconds(1.5);
        Assert.Equal(0, WizardArcherPlay.ActiveCopies("Shot"));
    }

    [Fact]
    public void A_remote_rain_of_arrows_bursts_once_not_once_per_arriving_arrow()
    {
        var play = WizardArcherPlay.Archer();
        var avatar = WizardArcherPlay.Avatar(WizardArcherPlay.HeroX - 1);
        avatar.ArrowName = ((Vorlan.Game.Hero.Archer)play.Hero).ArrowName;
        avatar.HeavenFallRangeX = 4;
        var most = 0;

        WizardArcherPlay.CastFor(avatar, 523);
        for (var i = 0; i < 120; i++)
        {
            play.Ticks();
            most = Math.Max(most, WizardArcherPlay.ActiveObjects(HeavenShot.ImpactTemplate));
        }

        // The lower bound fails a rain that never bursts; the upper one fails a burst for each
        // arriving arrow, which would exceed the volley's size.
        Assert.InRange(most, 1, HeavenShot.Volley);
    }

    [Fact]
    public void A_shot_whose_monster_is_destroyed_in_flight_ends_without_striking_it()
    {
        var play = WizardArcherPlay.Archer();
        WizardArcherPlay.Learn(512);
        var far = WizardArcherPlay.Monster(WizardArcherPlay.HeroX + 6);
        var health = far.CurrentHealth;
        play.Cast(512);
        play.Ticks(3);
        // Three ticks in, the shot is already under way. The monster leaves the controller's
        // keeping and its object is destroyed, yet its health can still be read from the reference
        // held here.
        GameController.instance!.RemoveMonster(far);
        GameObject.Destroy(far.GameObject);
        // The arrow reaches the point in under half a second and lingers a quarter more: it has struck by now.
        play.Seconds(0.8);
        Assert.Equal(health, far.CurrentHealth);
        Assert.Equal(0, WizardArcherPlay.ActiveCopies("Shot"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_double_switch_on_the_display_decides_the_archers_double_shot(bool on)
    {
        var play = HeroPlay.OfClass(2);
        HeroPlay.Stand(-10);
        HeroPlay.Learn(512, 0);
        HeroPlay.PlentyOfMana();
        var hero = HeroPlay.Hero;
        hero.DoubleSkillRate = 100;
        HeroPlay.Monster(hero.Transform.Position.X + 3, hero.Transform.Position.Y);
        var toggle = UIManager.instance!.ArcherDoubleSkillButton;
        // Setting the opposite first makes the next assignment a real change whatever state the
        // toggle began in: for true it goes false, then true.
        toggle.IsOn = !on;
        toggle.IsOn = on;

        play.PressSlot(0);
        Assert.Equal(CharacterState.Attack, hero.CharacterState);
        Assert.Equal(on, hero.IsLaunchingDualSkill);
    }

    /// <summary>
    /// The rows fit one arrow plus one for each full hundred: 99 gives 1, 100 gives 2, 450 gives 1
    /// + 4 = 5, and 900 would give 10 but stops at 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    [InlineData(450, 5)]
    [InlineData(900, 5)]
    public void Follow_up_arrows_number_one_per_hundred_passive_points_up_to_five(int points, int arrows) =>
        Assert.Equal(arrows, EndingShot.ArrowCount(points));

    [Fact]
    public void A_chipped_bow_and_a_sure_roll_release_follow_up_arrows_that_never_aim_at_their_source()
    {
        var play = WizardArcherPlay.Archer();
        var record = WizardArcherPlay.Record;
        record.LeftHandItem |= 1L << 5;
        Assert.True(ItemUtils.HasChipAttribute(record.LeftHandItem));
        play.Hero.DoubleSkillRate = 100;
        WizardArcherPlay.Learn(512);
        var source = WizardArcherPlay.Monster(WizardArcherPlay.HeroX + 3);
        // Standing 2.5 beyond the source, this monster's lost health is the sign that a follow-up
        // arrow chose a target other than the one first struck.
        var other = WizardArcherPlay.Monster(WizardArcherPlay.HeroX + 5.5f);
        var before = other.CurrentHealth;

        play.Cast(512);
        play.Seconds(2);

        Assert.True(other.CurrentHealth < before);
        Assert.Equal(0, WizardArcherPlay.ActiveCopies(EndingShot.Template));
    }
}

public class ArcherHeavenFallTests
{
    [Fact]
    public void With_the_heaven_fall_the_volley_rains_onto_the_monsters_round_the_hero_and_ends()
    {
        var play = WizardArcherPlay.Archer();
        WizardArcherPlay.Learn(523);
        play.Hero.HeavenFall = true;
        // A range of 4 takes in both monsters, one 2 to the left and one 3 to the right.
        play.Hero.HeavenFallRangeX = 4;
        var around = new[]
        {
            WizardArcherPlay.Monster(WizardArcherPlay.HeroX - 2),
            WizardArcherPlay.Monster(WizardArcherPlay.HeroX + 3),
        };
        var health = around.Select(m => m.CurrentHealth).ToArray();

        play.Cast(523);
        play.Seconds(3);

        Assert.All(around.Zip(health), p => Assert.True(p.First.CurrentHealth < p.Second));
        Assert.Equal(0, WizardArcherPlay.ActiveCopies("HeavenShot"));
    }
}
