/*
 * Plays wizard and archer skills through the WizardArcherPlay harness and checks what they do to
 * monsters, mana, experience and the scene. The spell theory takes a row of Castable, has the hero
 * cast it, then hands the same running game to RemoteCastsOnlyDraw, which repeats the cast from an
 * avatar. The other two classes put a skill in MainSkillSlot and press slot 0, following a starter
 * skill to its kill and a held laser to its end. The hero's record is static state of
 * WizardArcherPlay, so each test starts a Wizard or Archer before it learns a skill or reads
 * Record.
 */
using Vorlan.Game.Skills.Wizard;

namespace Vorlan.Game.Tests.Skills;

public class WizardSkillTests
{
    /// <summary>The Wizard's castable skills and the template each one uses.</summary>
    public static TheoryData<int, string> Castable() =>
        new()
        {
            { 256, "FireBall" },
            { 257, "IceShard" },
            { 258, "Lightning" },
            { 261, "EvilSpirit" },
            { 262, "Meteor" },
            { 263, "Nova" },
            { 264, "HellFire" },
            { 265, "IceStorm" },
            { 266, "Thunder" },
            { 267, "LaserBeam" },
            { 268, "ChainLightning" },
            { 269, "MeteorStorm" },
        };

    [Theory]
    [MemberData(nameof(Castable))]
    public void Each_spell_cast_three_times_each_way_strikes_the_pack_pays_once_and_ends_and_a_remote_cast_only_draws(
        int skillId,
        string template
    )
    {
        var play = WizardArcherPlay.Wizard();
        WizardArcherPlay.Learn(skillId);
        play.CastsStrikeThePackEachWay(skillId, template, "cast");
        RemoteCastsOnlyDraw(play, skillId, template);
    }

    /// <summary>A remote player's cast of the same skill, both ways, shows and ends without harm or cost.</summary>
    internal static void RemoteCastsOnlyDraw(WizardArcherPlay play, int skillId, string template)
    {
        // Right first, then left; the avatar is turned to the side on which its pack was placed.
        foreach (var left in new[] { false, true })
        {
            var pack = WizardArcherPlay.Pack(left);
            var avatar = WizardArcherPlay.Avatar(WizardArcherPlay.HeroX);
            avatar.Transform.Yaw = left ? 180 : 0;
            // Health is summed over the pack, so damage to one monster is enough to fail the check
            // below.
            var health = pack.Sum(m => m.CurrentHealth);
            var mana = WizardArcherPlay.Record.CurrentMana;
            var skill = WizardArcherPlay.CastFor(avatar, skillId);
            // Looked at straight after the cast, before time runs. A Teleport is let through even
            // if its object is inactive at that moment.
            Assert.True(
                skill.GameObject.ActiveSelf || skill is Teleport,
                $"{template} drew nothing for a remote player"
            );
            // By the end of this wait no copy of the template may still be active, so a spell
            // lasting longer than 4.5 seconds would fail here.
            play.Seconds(4.5);
            Assert.Equal(health, pack.Sum(m => m.CurrentHealth));
            Assert.Equal(mana, WizardArcherPlay.Record.CurrentMana);
            Assert.Equal(0, WizardArcherPlay.ActiveCopies(template));
            // Without this the right-hand pack would still stand in the world during the left-hand
            // pass.
            foreach (var m in pack)
                Vorlan.Game.World.GameController.instance!.RemoveMonster(m);
        }
    }
}

public class WizardArcherStarterTests
{
    [Theory]
    [InlineData(16, 256, false)]
    [InlineData(16, 256, true)]
    [InlineData(32, 512, false)]
    [InlineData(32, 512, true)]
    public void A_new_character_kills_a_monster_with_its_starter_skill_through_the_attack_clip(
        int classType,
        int skillId,
        bool left
    )
    {
        var play = classType == 16 ? WizardArcherPlay.Wizard() : WizardArcherPlay.Archer();
        var record = WizardArcherPlay.Record;
        WizardArcherPlay.Learn(skillId);
        record.MainSkillSlot = skillId;
        play.Face(left);
        // With one point of health a single hit kills, so the test does not depend on the skill's
        // damage.
        var monster = WizardArcherPlay.Monster(WizardArcherPlay.HeroX + (left ? -3 : 3), health: 1);
        var mana = record.CurrentMana;
        var cost = (int)record.GetTotalManaCost(skillId);
        var experience = record.Experience;

        var effect = GameData.GetSkillById(skillId)!.SkillEffectName!;
        play.PressSlot(0);
        Assert.Equal(Vorlan.Game.Hero.CharacterState.Attack, play.Hero.CharacterState);
        // The effect appears some time after the press, once the attack is under way. The loop
        // stops at its first copy, or gives up after 60 rounds and lets the next assertion fail.
        for (var i = 0; i < 60 && WizardArcherPlay.ActiveCopies(effect) == 0; i++)
            play.Ticks();
        Assert.Equal(1, WizardArcherPlay.ActiveCopies(effect));
        // One point above the exact remainder is tolerated: with 100 mana and a cost of 20, both
        // 80 and 81 pass, while paying twice would leave too little.
        Assert.InRange(record.CurrentMana, mana - cost, mana - cost + 1);
        play.Seconds(1.5);

        Assert.True(monster.IsDied);
        Assert.True(record.Experience > experience);
    }
}

public class WizardHeldLaserTests
{
    [Fact]
    public void With_laser_passive_points_the_laser_holds_follows_the_hero_and_ends_in_idle_after_its_time()
    {
        var play = WizardArcherPlay.Wizard();
        var record = WizardArcherPlay.Record;
        WizardArcherPlay.Learn(267);
        WizardArcherPlay.Learn(303, 20);
        record.MainSkillSlot = 267;
        // Brings the hero's attributes up to date with the points just learned, before the laser
        // time is read from them.
        play.Hero.CalculateAttributes();
        var time = play.Hero.DestructionLaserTime;
        // The wait of time - 1 further down needs a positive length.
        Assert.True(time > 1);
        var monster = WizardArcherPlay.Monster(WizardArcherPlay.HeroX + 2);
        var health = monster.CurrentHealth;

        play.PressSlot(0);
        play.Seconds(0.6);
        Assert.Equal(1, WizardArcherPlay.ActiveCopies("LaserBeamCont"));
        Assert.Equal("CastCont", play.Hero.Animator!.StateName);
        var mid = health - monster.CurrentHealth;
        Assert.True(mid > 0);
        // Together with the first 0.6 seconds this stops 0.4 short of the end, and the later 0.8
        // goes 0.4 past it. For a time of 3 seconds the checks fall at 2.6 and 3.4.
        play.Seconds(time - 1);
        Assert.Equal(1, WizardArcherPlay.ActiveCopies("LaserBeamCont"));
        Assert.True(health - monster.CurrentHealth > mid, "the held laser struck only once");

        play.Seconds(0.8);
        Assert.Equal(0, WizardArcherPlay.ActiveCopies("LaserBeamCont"));
        Assert.Equal(CharacterState.Idle, play.Hero.CharacterState);
    }
}
