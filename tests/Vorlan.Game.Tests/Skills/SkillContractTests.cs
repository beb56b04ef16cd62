/*
 * Pins down rules that skills share: who a cast belongs to, what damage it hands over, how long it
 * lives and how it moves. Some tests press a slot, while others start an effect by its template
 * name through the hero, the pool or ShowEffect, which leaves learning and mana out of the
 * picture. Time advances only through Ticks and Seconds, at sixty ticks a second, so lifetimes and
 * drifts can be checked to within a few ticks.
 */
using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills;
using Vorlan.Game.World.Pool;

namespace Vorlan.Game.Tests.Skills;

public class SkillContractTests
{
    /// <summary>
    /// Builds a bare remote character on the stage, without a play session of its own. Yaw 180
    /// stands for facing left and 0 for facing right.
    /// </summary>
    private static GCharacter Avatar(Vector2 at, bool facingLeft)
    {
        var o = new GameObject("Remote");
        var avatar = o.AddComponent<GCharacter>();
        avatar.ClassType = 0;
        Stage.Add(o);
        o.Transform.Position = at;
        o.Transform.Yaw = facingLeft ? 180 : 0;
        return avatar;
    }

    [Theory]
    [InlineData("Slash", false)]
    [InlineData("Slash", true)]
    [InlineData("Quake", false)]
    [InlineData("Cyclone", true)]
    public void A_remote_players_cast_is_drawn_at_the_avatar_and_takes_no_mana_and_hurts_no_monster(
        string effect,
        bool facingLeft
    )
    {
        var play = HeroPlay.Knight();
        HeroPlay.Stand(-10);
        var avatar = Avatar(new Vector2(-2, -3), facingLeft);
        // On the side the avatar faces: x is -3.2 for left and -0.8 for right, within the way of
        // the drawn blow.
        var monster = HeroPlay.Monster(-2 + (facingLeft ? -1.2f : 1.2f));
        var mana = HeroPlay.Record.CurrentMana;
        var skill = PoolManager.instance!.Spawn(effect, false)!.GetComponent<BaseSkill>()!;
        skill.WillConsumeMana = false;

        skill.LaunchByGCharacter(avatar);
        play.Ticks(3);

        Assert.False(skill.IsLocal);
        Assert.Same(avatar, skill.Caster);
        var d = skill.SkillModel.DeltaPosition;
        // The forward offset is mirrored with the facing: an offset of 1 puts the effect at -3 for
        // left and at -1 for right. The hero was stood elsewhere, so drawing at the hero would
        // fail.
        Assert.Equal(-2 + (facingLeft ? -d.X : d.X), skill.Transform.Position.X, 0.001f);
        Assert.Empty(monster.SkillHits);
        Assert.Equal(mana, HeroPlay.Record.CurrentMana);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    public void A_hit_hands_the_monster_the_heros_damage_plus_the_skills_damage_at_its_learned_points(int points)
    {
        var play = HeroPlay.Knight();
        HeroPlay.Stand(-10);
        HeroPlay.PlentyOfMana();
        HeroPlay.Learn(1, 0, points);
        var hero = HeroPlay.Hero;
        hero.CalculateAttributes();
        var monster = HeroPlay.Monster(hero.Transform.Position.X + 1.2f);

        play.PressSlot(0);
        play.Seconds(1);

        // Worked from the definition, not from the record's own sum: each learned point adds one step.
        var model = Vorlan.Game.Data.Definitions.GameData.GetSkillById(1)!;
        // With a step of zero both rows would expect the same damage, and the learned points would
        // go untested.
        Assert.True(model.DamageStepBase > 0);
        var hit = Assert.Single(monster.Handed);
        // The sum is cut to a whole number once, at the end; rounding the parts separately could
        // differ by one. Forty points add forty steps, not thirty-nine.
        Assert.Equal((int)(hero.TotalMinDamage + model.MinDamage + model.DamageStepBase * points), hit.Min);
        Assert.Equal((int)(hero.TotalMaxDamage + model.MaxDamage + model.DamageStepBase * points), hit.Max);
    }

    [Theory]
    [InlineData("Cyclone", 2.0)]
    [InlineData("WindStab", 2.0)]
    [InlineData("CriticalStrike", 2.0)]
    [InlineData("IceSlash", 1.0)]
    public void Skills_with_a_fixed_life_go_back_to_the_pool_on_time_whatever_their_definition_says(
        string effect,
        double seconds
    )
    {
        var play = HeroPlay.Knight();
        HeroPlay.Stand(-10);
        var skill = HeroPlay.Hero.StartSkill(effect, false)!;

        // Brackets the end by 0.05 seconds on each side: a life of 2 must still be active at 1.95
        // and gone at 2.05.
        play.Seconds(seconds - 0.05);
        Assert.True(skill.IsActive);
        play.Seconds(0.1);

        Assert.False(skill.IsActive);
    }

    [Fact]
    public void A_stab_vanishes_soon_after_its_life_but_drifts_on_for_two_seconds()
    {
        var play = HeroPlay.Knight();
        HeroPlay.Stand(-10);
        var stab = HeroPlay.Hero.StartSkill("Stab", false)!;
        var start = stab.Transform.Position.X;
        var life = stab.SkillModel.ExistSecond;

        // Fully transparent by now but still active and moving, so being invisible does not yet
        // mean being back in the pool.
        play.Seconds(life + 0.4);
        Assert.True(stab.IsActive);
        Assert.Equal(0, stab.SpriteRenderer!.Tint.A, 0.01f);
        Assert.True(stab.Transform.Position.X > start + 3);

        play.Seconds(2);
        Assert.False(stab.IsActive);
    }

    [Fact]
    public void A_power_slash_drifts_forward_the_way_the_hero_faces()
    {
        var play = HeroPlay.Knight();
        HeroPlay.Stand(-10);
        play.Drag(new Vector2(-60, 0), 0.05);
        var slash = HeroPlay.Hero.StartSkill("PowerSlash", false)!;
        var start = slash.Transform.Position.X;

        play.Ticks(10);

        // Half a unit to the left in ten ticks is 0.05 a tick.
        Assert.Equal(start - 0.5f, slash.Transform.Position.X, 0.01f);
        Assert.Equal(1.5f, slash.Transform.LocalScale.X);
    }

    [Fact]
    public void The_fury_proc_sends_a_crash_wave_free_of_mana_after_enough_attacks()
    {
        var play = HeroPlay.Knight();
        HeroPlay.Stand(-10);
        HeroPlay.PlentyOfMana();
        var hero = HeroPlay.Hero;
        // Fury at 400 points: a sure wave every sixth attack.
        for (var i = 0; i < 400; i++)
            HeroPlay.Record.AddSkillPoint(Vorlan.Game.Hero.HeroIds.KnightFury);
        // The points went straight into the record, so the hero must work out its attributes again
        // before Fury counts.
        hero.CalculateAttributes();
        var crashes = 0;
        var spent = 0;
        for (var attack = 0; attack < 24; attack++)
        {
            play.PressSlot(0);
            for (var tick = 0; tick < 42; tick++)
            {
                // Mana is compared tick by tick and rises are ignored, so points regained between
                // attacks do not cancel what was spent.
                var before = HeroPlay.Record.CurrentMana;
                play.Ticks();
                spent += Math.Max(0, before - HeroPlay.Record.CurrentMana);
            }
            // An attack lasts 42 ticks, or 0.7 seconds. A wave left from the attack before is at
            // least that old, so the age limit keeps it from being counted twice.
            crashes += HeroPlay.ShownSkills().Count(s => s.GameObject.Name == "Crash" && s.TimeExist < 0.69f);
        }

        // A wave on every sixth of 24 attacks makes four.
        Assert.Equal(4, crashes);
        // The attacks cost 2 mana each, 48 in all. Up to six points may be hidden by mana regained
        // on the same tick as a payment; a paid wave would push the total up.
        Assert.InRange(spent, 24 * 2 - 6, 24 * 2);
    }

    [Fact]
    public void The_ravens_blue_burst_turns_four_degrees_a_sixtieth_of_a_second()
    {
        var play = HeroPlay.Knight();
        var burst = BaseSkill.ShowEffect("BlueExplode", Vector2.Zero, 0, 2)!;
        var start = burst.Transform.LocalRotation;
        play.Seconds(0.5);
        // Half a second is thirty ticks at four degrees, so the rotation falls by 120.
        Assert.Equal(start - 120, burst.Transform.LocalRotation, 1f);
    }
}
