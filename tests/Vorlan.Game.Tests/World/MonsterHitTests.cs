/*
 * Checks how much damage a monster takes from a blow, when it dies, and which text template and
 * colours it is shown with. Monster, Skill and Taken work together: the first builds a lone
 * target, the second a skill tied to the shared hero, and the third measures a blow. Tests change
 * the hero's rates or the monster's fields between blows to single out one rule at a time.
 */
using Vorlan.Game.Skills;

namespace Vorlan.Game.Tests.World;

/// <summary>The damage intake on a lone monster, struck by a Knight's skill or without one.</summary>
public class MonsterHitTests : GameTest
{
    /// <summary>
    /// The high attack rate makes blows land on monsters built with no defense rate; tests that
    /// want misses lower it.
    /// </summary>
    private readonly Knight _hero = new() { ClassType = 0, TotalAttackRate = 1000 };

    private static BaseMonster Monster(int id = 9999, float defense = 0, float defenseRate = 0)
    {
        var o = new GameObject("Monster");
        var m = o.AddComponent<Goblin1>();
        // Id and defenses are set before the object joins the stage, so they are in place when the
        // monster is activated and its health is looked up by id.
        m.MonsterId = id;
        m.Defense = defense;
        m.DefenseRate = defenseRate;
        Stage.Add(o);
        return m;
    }

    private BaseSkill Skill(int id = 1) =>
        new()
        {
            SkillModel = new SkillModel { Id = (short)id },
            Character = _hero,
        };

    private static int Taken(BaseMonster m, Action blow)
    {
        // ConDmg adds up over the blows, so the difference across one blow is what that blow
        // dealt, even on a monster hit before.
        var before = m.ConDmg;
        blow();
        return m.ConDmg - before;
    }

    [Fact]
    public void A_full_hit_takes_half_the_defense_off_and_a_lower_attack_rate_misses_or_grazes_for_a_fifth()
    {
        var m = Monster(defense: 11);
        // Half of 11 is 5.5, yet 100 comes down to 95: the half point is not taken off.
        Assert.Equal(95, Taken(m, () => m.Hit(Skill(), 100, 100, true, false, false, false)));

        _hero.TotalAttackRate = 5;
        m.DefenseRate = 10;
        // Chance decides between a miss and a graze, so sixty blows are gathered into a set. The
        // graze is 100 / 5 = 20, a fifth of the blow before defense; a fifth of 95 would be 19.
        var seen = new HashSet<int>();
        for (var i = 0; i < 60; i++)
            seen.Add(Taken(m, () => m.Hit(Skill(), 100, 100, true, false, false, false)));
        Assert.Equal(new HashSet<int> { 0, 20 }, seen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Main_damage_from_the_broken_ceiling_on_becomes_0(bool withSkill)
    {
        var m = Monster();
        var taken = Taken(
            m,
            () => m.Hit(withSkill ? Skill() : null, 2_010_235_469, 2_010_235_469, true, false, false, false)
        );
        Assert.Equal(0, taken);
        // Just below it the blow lands, rounded through single precision by the resistance step.
        Assert.Equal(
            2_010_235_520,
            Taken(m, () => m.Hit(null, 2_010_235_468, 2_010_235_468, true, false, false, false))
        );
    }

    [Fact]
    public void A_negative_elite_resistance_absorbs_the_whole_blow_and_a_half_one_halves_it()
    {
        var m = Monster();
        m.EliteRes = -1;
        Assert.Equal(0, Taken(m, () => m.Hit(Skill(), 400, 400, true, false, false, false)));
        m.EliteRes = 0.5f;
        Assert.Equal(200, Taken(m, () => m.Hit(Skill(), 400, 400, true, false, false, false)));
    }

    [Fact]
    public void The_goblin_boss_takes_one_point_a_blow_and_keeps_full_health()
    {
        var m = Monster(MonsterIds.GoblinBoss);
        Assert.Equal(1, Taken(m, () => m.Hit(Skill(), 5000, 5000, true, false, false, false)));
        Assert.Equal(m.Health, m.CurrentHealth);
        Assert.False(m.IsDied);
    }

    [Fact]
    public void A_fearful_monster_takes_nothing_without_a_skill_little_from_an_unlisted_skill_and_all_from_a_listed_one()
    {
        var m = Monster();
        m.WillFearRandomSkill = true;
        Assert.Equal(0, Taken(m, () => m.Hit(null, 500, 500, true, false, false, false)));
        // An unlisted skill gets through with less than a fifth of its 500. Adding id 7 to the
        // list then lets the same blow deal all of it.
        Assert.InRange(Taken(m, () => m.Hit(Skill(7), 500, 500, true, false, false, false)), 0, 99);
        WorldManager.FearSkillId.Add(7);
        Assert.Equal(500, Taken(m, () => m.Hit(Skill(7), 500, 500, true, false, false, false)));
    }

    [Fact]
    public void Damage_taken_since_activation_decides_death_not_the_health_left()
    {
        var m = Monster(1);
        // The lowered value does not count: the first blow of 10 leaves the monster alive and
        // health is worked out anew as 10. The second brings the total to 20 and kills it, and a
        // dead monster takes nothing more.
        m.CurrentHealth = 5;
        m.Hit(null, 10, 10, true, false, false, false);
        Assert.False(m.IsDied);
        Assert.Equal(10, m.CurrentHealth);
        m.Hit(null, 10, 10, true, false, false, false);
        Assert.True(m.IsDied);
        Assert.Equal(0, Taken(m, () => m.Hit(null, 10, 10, true, false, false, false)));
    }

    [Fact]
    public void An_excellent_hit_lands_between_1_6_and_2_times_the_maximum()
    {
        var m = Monster();
        _hero.ExcellentDamageRate = 100;
        // The maximum is 100, so the range is 160 to 200. The roll varies, hence twenty blows.
        for (var i = 0; i < 20; i++)
            Assert.InRange(Taken(m, () => m.Hit(Skill(), 50, 100, true, false, false, false)), 160, 200);
    }

    [Fact]
    public void A_poison_tick_of_v_deals_1_to_v()
    {
        var m = Monster();
        for (var i = 0; i < 40; i++)
            Assert.InRange(Taken(m, () => m.Hit(null, 6, 0, false, true, false, false)), 1, 6);
    }

    /// <summary>
    /// Ten points on 100 add 100 * 10 * 30 / 100 = 300, which gives 400. In the last case the
    /// product exceeds an int, and the test only checks that the call returns without throwing.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 100)]
    [InlineData(100, 10, 400)]
    [InlineData(int.MaxValue, 30, int.MaxValue)]
    public void Earring_points_add_thirty_percent_each_in_wrapping_integer_products(
        int amount,
        int points,
        int expected
    )
    {
        if (expected == int.MaxValue)
            BaseMonster.WithEarring(amount, points);
        else
            Assert.Equal(expected, BaseMonster.WithEarring(amount, points));
    }

    /// <summary>
    /// Marks are combined flags, and the order of the checks decides: super power goes before
    /// critical, excellent before holy, wrath before ignored defense.
    /// </summary>
    [Theory]
    [InlineData(DamageKind.SuperPower | DamageKind.Critical, "SuperPowerDamageText")]
    [InlineData(DamageKind.Excellent | DamageKind.Holy, "ExcellentDamageText")]
    [InlineData(DamageKind.Wrath | DamageKind.DefenseIgnored, "WrathDamageText")]
    [InlineData(DamageKind.DefenseIgnored, "PlayerDamageText")]
    [InlineData(DamageKind.None, "DamageText")]
    public void A_number_takes_the_template_of_its_first_marked_kind(DamageKind marks, string template) =>
        Assert.Equal(template, DamageTemplates.ForMain(marks));

    [Fact]
    public void An_unlisted_monster_has_the_largest_health_and_the_named_bosses_their_own()
    {
        Assert.Equal(int.MaxValue, Monster(77_777).Health);
        Assert.Equal(1, Monster(MonsterIds.NarkanLord).Health);
        Assert.Equal(1_900_000_000, Monster(MonsterIds.ShadowOfNatas).Health);
    }

    [Fact]
    public void Kin_colours_reach_every_part_of_the_figure()
    {
        var o = new GameObject("Kin");
        var rig = new GameObject("Rig", o);
        var head = new GameObject("Head", rig).AddComponent<Vorlan.Engine.Drawing.SpriteRenderer>();
        var body = new GameObject("Body", rig).AddComponent<Vorlan.Engine.Drawing.SpriteRenderer>();
        // The colours are set on the root before it joins the stage and must reach renderers two
        // levels down, beneath the rig.
        o.AddComponent<FigureColours>().Recolour = ":root{--cap:#7a4ad0}";
        Stage.Add(o);
        Assert.All(new[] { head, body }, p => Assert.Equal(":root{--cap:#7a4ad0}", p.Recolour));
    }
}
