using Vorlan.Game.Skills.MagicKnight;
using Vorlan.Game.Tests.Hero;

namespace Vorlan.Game.Tests.Skills;

public class MagicKnightSkillTests
{
    /// <summary>The panel index of the MagicKnight.</summary>
    private const int MagicKnight = 3;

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
