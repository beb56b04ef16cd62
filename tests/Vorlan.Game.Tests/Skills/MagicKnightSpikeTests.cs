/*
 * Casts the MagicKnight's spike skills from slot 0 and watches both the monsters' hit lists and
 * the spikes still active in the pool. Start prepares the hero, and ActiveSpikes counts live
 * renderers by object name, so a leftover spike is noticed even when its skill object has gone.
 * The last theory calls the crescent moon formulas directly and needs no session.
 */
using Vorlan.Game.Skills.MagicKnight;

namespace Vorlan.Game.Tests.Skills;

public class MagicKnightSpikeTests
{
    /// <summary>The panel index of the MagicKnight.</summary>
    private const int MagicKnight = 3;

    public static TheoryData<int, bool> Spikes() => HeroPlay.BothFacings(770, 774, 775, 779);

    private static HeroPlay Start(int skillId, bool facingLeft = false)
    {
        var play = HeroPlay.OfClass(MagicKnight);
        HeroPlay.Stand(-10);
        HeroPlay.Learn(skillId, 0);
        HeroPlay.PlentyOfMana();
        if (facingLeft)
            play.Drag(new Vector2(-60, 0), 0.05);
        return play;
    }

    /// <summary>
    /// Searches the whole pool for active renderers whose object name contains either word. It
    /// counts renderers, not skills, and the name test is case-sensitive, so renaming a template
    /// would empty the count.
    /// </summary>
    private static int ActiveSpikes()
    {
        var list = new List<Vorlan.Engine.Drawing.SpriteRenderer>();
        Vorlan.Game.World.Pool.PoolManager.instance!.GameObject.GetComponentsInChildren(list);
        return list.Count(r =>
            r.IsActive && r.GameObject.Name.Contains("Spike")
            || r.IsActive && r.GameObject.Name.Contains("SpiralStrike")
        );
    }

    [Theory]
    [MemberData(nameof(Spikes))]
    public void Each_spike_skill_hits_the_monster_ahead_takes_its_mana_once_and_leaves_nothing_behind(
        int skillId,
        bool facingLeft
    )
    {
        var play = Start(skillId, facingLeft);
        var hero = HeroPlay.Hero;
        var sign = facingLeft ? -1 : 1;
        var ahead = HeroPlay.Monster(hero.Transform.Position.X + sign * 1.5f, hero.Transform.Position.Y);
        var cost = (int)HeroPlay.Record.GetTotalManaCost(skillId);

        for (var cast = 0; cast < 3; cast++)
        {
            // Cleared so that every cast has to land its own hit rather than pass on an earlier
            // one.
            ahead.SkillHits.Clear();
            play.PressSlot(0);
            // Accepts the full cost or one point less; a second payment would fall outside the
            // range.
            Assert.InRange(play.ManaSpentOver(200), cost - 1, cost);
            Assert.Contains(skillId, ahead.SkillHits);
            Assert.Empty(HeroPlay.ShownSkills());
            Assert.Equal(0, ActiveSpikes());
        }
        Assert.Equal(CharacterState.Idle, hero.CharacterState);
    }

    [Theory]
    [InlineData(770)]
    [InlineData(774)]
    public void A_fan_sends_five_spikes_that_are_all_gone_when_it_ends(int skillId)
    {
        var play = Start(skillId);
        var hero = HeroPlay.Hero;
        play.PressSlot(0);
        // Samples after each tick and keeps the peak, because the spikes need not appear or vanish
        // on the same tick.
        var most = 0;
        for (var i = 0; i < 120; i++)
        {
            play.Ticks();
            most = Math.Max(most, ActiveSpikes());
        }
        Assert.Equal(5, most);
        play.Ticks(60);
        Assert.Equal(0, ActiveSpikes());
    }

    [Fact]
    public void A_spread_slash_strikes_each_monster_once_however_many_blasts_cover_it()
    {
        var play = Start(775);
        var hero = HeroPlay.Hero;
        var x = hero.Transform.Position.X;
        var near = HeroPlay.Monster(x + 2, hero.Transform.Position.Y);
        // Two distances, 2 and 8 ahead, so the blasts must reach far and still strike either
        // monster only once.
        var far = HeroPlay.Monster(x + 8, hero.Transform.Position.Y);
        play.PressSlot(0);
        play.Ticks(200);
        Assert.Single(near.SkillHits);
        Assert.Single(far.SkillHits);
    }

    /// <summary>
    /// With no points there is already a rate of 10 and one moon; 127 points bring the rate to 100
    /// and the amount to six.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1)]
    [InlineData(25, 27, 2)]
    [InlineData(127, 100, 6)]
    public void The_moon_passive_sets_the_chance_and_count_of_extra_moons(int points, int rate, int amount)
    {
        Assert.Equal(rate, CrescentMoon.NewMoonRate(points));
        Assert.Equal(amount, CrescentMoon.NewMoonAmount(points));
    }
}
