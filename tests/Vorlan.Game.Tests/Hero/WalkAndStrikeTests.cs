/*
 * Checks the basic controls: dragging on the world to walk, and pressing a skill slot to strike.
 * Each test starts a knight, sends input through the play object, which also advances the game,
 * and reads position, state, mana and monster health from HeroPlay. The two skill tests stand the
 * hero on either side of the safe zone's edge, at -30.5 and at -30.
 */
using Vorlan.Game.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Tests.Hero;

public class WalkAndStrikeTests
{
    [Fact]
    public void A_drag_on_the_world_walks_the_knight_two_units_a_second_and_lifting_stands_him_still()
    {
        var play = HeroPlay.Knight();
        var hero = HeroPlay.Hero;
        Assert.IsType<Knight>(hero);
        var from = hero.Transform.Position;

        play.Drag(new Vector2(400, 0), 2);

        var walked = hero.Transform.Position.X - from.X;
        // Two seconds at two units a second make 4, with 0.2 either way for starting and stopping.
        Assert.InRange(walked, 3.8f, 4.2f);
        Assert.Equal(from.Y, hero.Transform.Position.Y, 0.01f);
        Assert.False(hero.FacesLeft);
        Assert.Equal(CharacterState.Idle, hero.CharacterState);
        Assert.Equal("Idle", hero.Animator!.StateName);
    }

    [Fact]
    public void A_short_and_a_long_drag_walk_at_the_same_speed_and_a_drag_to_the_left_turns_the_hero()
    {
        var play = HeroPlay.Knight();
        var hero = HeroPlay.Hero;
        var x0 = hero.Transform.Position.X;
        // The drags differ a hundredfold in length but last equally long, so equal distances show
        // that only the direction counts.
        play.Drag(new Vector2(5, 0), 1);
        var shortWalk = hero.Transform.Position.X - x0;
        var x1 = hero.Transform.Position.X;
        play.Drag(new Vector2(500, 0), 1);
        Assert.Equal(shortWalk, hero.Transform.Position.X - x1, 0.05f);

        play.Drag(new Vector2(-300, 0), 0.5);
        Assert.True(hero.FacesLeft);
    }

    [Fact]
    public void In_the_safe_zone_a_skill_is_refused_with_a_warning_and_takes_no_mana()
    {
        var play = HeroPlay.Knight();
        HeroPlay.Stand(-30.5f);
        var mana = HeroPlay.Record.CurrentMana;

        play.PressSlot();
        // Refused at the press: a second later a swing would have ended and its mana grown back in part.
        Assert.NotEqual(CharacterState.Attack, HeroPlay.Hero.CharacterState);
        play.Seconds(1);

        Assert.Contains(L("Can not use skill in safe zone!"), CoolMessage.instance!.Lines.Last());
        // Mana may have grown back during the second, so it is only required not to have dropped.
        Assert.True(HeroPlay.Record.CurrentMana >= mana);
    }

    [Fact]
    public void Out_of_the_safe_zone_slash_hits_the_monster_ahead_once_and_takes_its_mana_once()
    {
        var play = HeroPlay.Knight();
        HeroPlay.Stand(-30);
        // The monsters stand 1.2 units to the right and left, so distance cannot explain why only
        // one is hit.
        var monster = HeroPlay.Monster(-28.8f);
        var behind = HeroPlay.Monster(-31.2f);
        var record = HeroPlay.Record;
        record.CurrentMana = record.Mana;
        var cost = (int)record.GetTotalManaCost(1);
        // With no cost, the mana check below would pass even if nothing were taken.
        Assert.True(cost > 0);

        play.PressSlot(0);
        Assert.Equal(CharacterState.Attack, HeroPlay.Hero.CharacterState);
        play.Seconds(1.2);

        Assert.True(monster.CurrentHealth < 100_000);
        Assert.Equal(100_000, behind.CurrentHealth);
        // The upper end leaves room for one point grown back; a second charge would fall below the
        // lower end.
        Assert.InRange(record.CurrentMana, record.Mana - cost, record.Mana - cost + 1);
        Assert.Equal(CharacterState.Idle, HeroPlay.Hero.CharacterState);
    }
}
