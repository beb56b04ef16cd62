using Vorlan.Game.Hero;
using Vorlan.Game.Skills.MagicKnight;
using Vorlan.Game.Tests.Hero;

namespace Vorlan.Game.Tests.Skills;

public class MagicKnightSkillTests
{
    /// <summary>The panel index of the MagicKnight.</summary>
    private const int MagicKnight = 3;

    public static TheoryData<int, bool> Slashes() => HeroPlay.BothFacings(768, 769, 771, 772, 776, 777, 778);

    [Theory]
    [MemberData(nameof(Slashes))]
    public void Each_slash_strikes_the_monster_ahead_takes_its_mana_once_and_leaves_nothing_behind(
        int skillId,
        bool facingLeft
    )
    {
        var play = HeroPlay.OfClass(MagicKnight);
        HeroPlay.Stand(-10);
        HeroPlay.Learn(skillId, 0);
        HeroPlay.PlentyOfMana();
        if (facingLeft)
            play.Drag(new Vector2(-60, 0), 0.05);
        var hero = HeroPlay.Hero;
        var sign = facingLeft ? -1 : 1;
        var ahead = HeroPlay.Monster(hero.Transform.Position.X + sign * 1.2f, hero.Transform.Position.Y);
        var cost = (int)HeroPlay.Record.GetTotalManaCost(skillId);

        for (var cast = 0; cast < 3; cast++)
        {
            ahead.SkillHits.Clear();
            hero.Attack(0, true);
            // Regeneration may give back a point in the tick that pays; a second payment would double the cost.
            Assert.InRange(play.ManaSpentOver(180), cost - 1, cost);
            Assert.Contains(skillId, ahead.SkillHits);
            Assert.Empty(HeroPlay.ShownSkills());
        }
        Assert.Equal(CharacterState.Idle, hero.CharacterState);
    }

    [Fact]
    public void Two_prayers_raise_health_until_the_second_ends()
    {
        var play = HeroPlay.OfClass(MagicKnight);
        HeroPlay.Stand(-10);
        HeroPlay.Learn(Prayer.SkillIdPrayer, 0);
        HeroPlay.PlentyOfMana();
        var hero = HeroPlay.Hero;
        var record = HeroPlay.Record;
        var life = record.GetExistTime(Prayer.SkillIdPrayer);

        hero.Attack(0, true);
        play.Ticks((int)(life * 30));
        Assert.Single(HeroPlay.ShownSkills());
        Assert.True(hero.HealthPointBuff > 0);
        hero.Attack(0, true);
        play.Ticks((int)(life * 30) + 60);
        Assert.Equal(1, hero.HealthPointBuffCount);
        Assert.True(hero.HealthPointBuff > 0);

        play.Ticks((int)(life * 30) + 120);
        Assert.Equal(0, hero.HealthPointBuffCount);
        Assert.Equal(0, hero.HealthPointBuff);
        Assert.True(record.CurrentHealth <= record.Health);
    }
}
