/*
 * Checks the Lancer's volleys, javelins and wrath buff on a scripted play session. Start equips
 * the weapon a skill wants, learns the skill into slot 0 and turns the hero; the tests then place
 * monsters and press the slot. Volley objects live under the pool manager, so they are found by
 * searching its children and keeping the active ones. The wrath test instead reads the rate and
 * count kept on the hero while two casts overlap.
 */
using Vorlan.Game.Skills.Lancer;

namespace Vorlan.Game.Tests.Skills;

public class LancerSkillTests
{
    /// <summary>The panel index of the Lancer.</summary>
    private const int Lancer = 7;

    private static HeroPlay Start(int skillId, bool facingLeft, int points = 1)
    {
        // Javelin skills want a spear in hand, the others a lance.
        var javelin = skillId is 1794 or 1799;
        // The weapon is chosen in the setup callback handed to OfClass, while the skill is learned
        // only once the session exists.
        var play = HeroPlay.OfClass(
            Lancer,
            r => r.LeftHandItem = Vorlan.Game.Data.Items.ItemUtils.CreateItem(ItemCategory.Sword, javelin ? 128 : 112)
        );
        HeroPlay.Stand(-10);
        HeroPlay.Learn(skillId, 0, points);
        HeroPlay.PlentyOfMana();
        if (facingLeft)
            play.Drag(new Vector2(-60, 0), 0.05);
        return play;
    }

    [Theory]
    [InlineData(1804, 1, 3)]
    [InlineData(1804, 25, 5)]
    [InlineData(1799, 1, 3)]
    [InlineData(1799, 25, 5)]
    public void A_volley_makes_three_objects_and_one_more_for_every_ten_points(int skillId, int points, int count)
    {
        // Three plus the whole tens of points: 25 points hold two tens, so five objects.
        Assert.Equal(count, LanceVolley.SkillPointToNumOfTarget(points));
        var play = Start(skillId, false, points);
        var hero = HeroPlay.Hero;
        play.PressSlot(0);
        // The highest count seen at one moment. Equality with the expected number means the whole
        // volley must be active together on some tick, with no extra object.
        var most = 0;
        for (var i = 0; i < 120; i++)
        {
            play.Ticks();
            most = Math.Max(most, ActiveStrikes());
        }
        Assert.Equal(count, most);
        play.Ticks(120);
        Assert.Equal(0, ActiveStrikes());
    }

    [Fact]
    public void Lightning_javelins_go_round_the_monsters_of_the_area_in_turn()
    {
        var play = Start(1799, false, 25);
        var hero = HeroPlay.Hero;
        var x = hero.Transform.Position.X;
        var first = HeroPlay.Monster(x + 1.5f, hero.Transform.Position.Y);
        var second = HeroPlay.Monster(x + 3.5f, hero.Transform.Position.Y);
        play.PressSlot(0);
        // Keyed by the bolt object, with TryAdd keeping the first target seen, so a bolt counts
        // once however many ticks it flies.
        var targets = new Dictionary<LightningStrikeStrike, float>();
        for (var i = 0; i < 120; i++)
        {
            play.Ticks();
            var bolts = new List<LightningStrikeStrike>();
            Vorlan.Game.World.Pool.PoolManager.instance!.GameObject.GetComponentsInChildren(bolts);
            foreach (var bolt in bolts.Where(b => b.IsActive))
                targets.TryAdd(bolt, bolt.Target.X);
        }
        // Five javelins: the first, third and fifth to the first monster, the others to the second.
        Assert.Equal(3, targets.Values.Count(t => MathF.Abs(t - first.Transform.Position.X) < 0.01f));
        Assert.Equal(2, targets.Values.Count(t => MathF.Abs(t - second.Transform.Position.X) < 0.01f));
    }

    [Fact]
    public void A_javelin_skips_a_monster_beyond_its_reach_of_the_throw()
    {
        var play = Start(1794, false);
        var hero = HeroPlay.Hero;
        var x = hero.Transform.Position.X;
        // Taken from the definition, so the far monster stays 1.5 beyond the reach even if the
        // range is changed.
        var range = Vorlan.Game.Data.Definitions.GameData.GetSkillById(1794)!.Range;
        var near = HeroPlay.Monster(x + 2, hero.Transform.Position.Y);
        var far = HeroPlay.Monster(x + range + 1.5f, hero.Transform.Position.Y);
        play.PressSlot(0);
        play.Ticks(200);
        Assert.Single(near.SkillHits);
        Assert.Empty(far.SkillHits);
    }

    [Fact]
    public void A_lance_blow_whose_lance_is_taken_off_mid_volley_ends_normally()
    {
        var play = Start(1804, false);
        var hero = HeroPlay.Hero;
        var ahead = HeroPlay.Monster(hero.Transform.Position.X + 2, hero.Transform.Position.Y);
        play.PressSlot(0);
        play.Ticks(20);
        // Changes the sprite under a running cast, twenty ticks after the press. The strikes that
        // follow must still land and the effect must still end.
        if (hero.Weapon is { } weapon)
            weapon.Sprite = "";
        play.Ticks(200);
        // A volley may strike the same monster several times, so presence is checked and not a
        // count.
        Assert.Contains(1804, ahead.SkillHits);
        Assert.Empty(HeroPlay.ShownSkills());
    }

    [Fact]
    public void Two_wraths_hold_the_rate_until_the_second_ends()
    {
        var play = Start(WrathSkill.SkillIdWrath, false, 10);
        var hero = HeroPlay.Hero;
        var life = HeroPlay.Record.GetExistTime(WrathSkill.SkillIdWrath);

        play.PressSlot(0);
        // Thirty ticks per second of life is half the life at sixty ticks a second, so the second
        // wrath starts halfway through the first.
        play.Ticks((int)(life * 30));
        Assert.Equal(WrathSkill.Rate(10), hero.LWrathRate);
        play.PressSlot(0);
        // Now one second past the end of the first wrath. The second has half its life less a
        // second to go, so one count must hold the full rate.
        play.Ticks((int)(life * 30) + 60);
        Assert.Equal(1, hero.LWrathRateCount);
        Assert.Equal(WrathSkill.Rate(10), hero.LWrathRate);

        // Three seconds past the end of the second wrath, when both the count and the rate must be
        // back at zero.
        play.Ticks((int)(life * 30) + 120);
        Assert.Equal(0, hero.LWrathRateCount);
        Assert.Equal(0, hero.LWrathRate);
        Assert.Empty(HeroPlay.ShownSkills());
    }

    /// <summary>
    /// Adds the active strikes of both volley types, so one helper serves either skill. Objects
    /// lying idle in the pool are left out by IsActive.
    /// </summary>
    private static int ActiveStrikes()
    {
        var lances = new List<LanceBlowStrike>();
        var bolts = new List<LightningStrikeStrike>();
        Vorlan.Game.World.Pool.PoolManager.instance!.GameObject.GetComponentsInChildren(lances);
        Vorlan.Game.World.Pool.PoolManager.instance!.GameObject.GetComponentsInChildren(bolts);
        return lances.Count(l => l.IsActive) + bolts.Count(b => b.IsActive);
    }
}
