namespace Vorlan.Game.Tests.Hero;

public class AttackTests
{
    private static long ManaPotions(int count) =>
        ItemUtils.SetAmount(ItemUtils.CreateItem(ItemCategory.Consumable, 2), (byte)count);

    [Fact]
    public void A_cast_short_of_mana_with_nothing_to_drink_blinks_the_mana_bar_and_says_nothing()
    {
        var play = HeroPlay.Knight();
        HeroPlay.Stand(-10);
        HeroPlay.Learn(1, 0, 1);
        HeroPlay.Record.CurrentMana = 0;
        var ui = Game.UI.UIManager.instance!;
        var lines = ui.CoolMessage.Lines.Count;
        play.Ticks(60);
        Assert.False(ui.ManaBlink.IsBlinking);

        // The bar greys the slot at no mana: this is the rule under the press.
        HeroPlay.Hero.Attack(0, true);
        play.Ticks();

        Assert.True(ui.ManaBlink.IsBlinking, "the mana bar did not blink");
        Assert.NotEqual(CharacterState.Attack, HeroPlay.Hero.CharacterState);
        Assert.True(ui.CoolMessage.Lines.Count <= lines, "a refusal for mana wrote a line");
        play.Seconds(1);
        Assert.False(ui.ManaBlink.IsBlinking);
    }

    [Fact]
    public void A_cost_above_the_maximum_mana_drinks_no_potion_and_casts_nothing()
    {
        var play = HeroPlay.Knight(r => r.InventoryItems![3] = ManaPotions(3));
        HeroPlay.Stand(-10);
        // Slash at 37 points costs 20.5; the level-1 Knight's maximum is 20.
        HeroPlay.Learn(1, 0, 37);
        var record = HeroPlay.Record;
        Assert.Equal(20, record.Mana);
        record.CurrentMana = 20;
        GameConfig.AutoMana = true;

        play.PressSlot();
        HeroPlay.Hero.Attack(0, false);
        play.Ticks(5);

        Assert.Equal(3, record.GetManaPotionAmount());
        Assert.NotEqual(CharacterState.Attack, HeroPlay.Hero.CharacterState);
    }

    [Fact]
    public void Short_of_mana_the_hero_drinks_one_potion_a_retry_until_the_cost_is_met_and_casts_once()
    {
        var play = HeroPlay.Knight(r => r.InventoryItems![3] = ManaPotions(5));
        HeroPlay.Stand(-10);
        HeroPlay.Learn(1, 0, 30);
        var record = HeroPlay.Record;
        record.CurrentMana = 0;
        GameConfig.AutoMana = true;
        var monster = HeroPlay.Monster(HeroPlay.Hero.Transform.Position.X + 1.2f);

        play.PressSlot();
        play.Seconds(1);

        Assert.InRange(record.GetManaPotionAmount(), 1, 4);
        Assert.Single(monster.SkillHits);
    }

    [Fact]
    public void A_press_during_an_attack_is_ignored_and_auto_hunt_presses_break_a_stuck_attack_after_a_while()
    {
        var play = HeroPlay.Knight();
        HeroPlay.Stand(-10);
        var hero = HeroPlay.Hero;
        play.PressSlot();
        // The clip is held: an attack that never returns to idle.
        hero.Animator!.SetFloat("AttackSpeed", 0.0001f);
        play.PressSlot();
        Assert.Equal(CharacterState.Attack, hero.CharacterState);

        for (var i = 0; i < 95; i++)
        {
            hero.Attack(0, false);
            play.Ticks();
        }

        Assert.Equal(CharacterState.Idle, hero.CharacterState);
    }

    [Fact]
    public void Auto_hunt_walks_to_the_nearest_monster_and_strikes_it_on_arrival()
    {
        var play = HeroPlay.Knight();
        HeroPlay.Stand(-10);
        HeroPlay.PlentyOfMana();
        var hero = HeroPlay.Hero;
        var far = HeroPlay.Monster(hero.Transform.Position.X + 9, health: 1);
        GameConfig.AutoFindTarget = true;

        // What the display's auto-hunt does after the hero's step: press the main slot every second frame unless
        // the hero is walking to its target.
        for (var i = 0; i < 60 * 8 && !far.IsDied; i++)
        {
            play.Ticks();
            if (i % 2 == 0 && !hero.IsAutoMoving)
                hero.Attack(0, false);
        }

        Assert.True(far.IsDied);
        Assert.InRange(far.Transform.Position.X - hero.Transform.Position.X, 0.5f, 1.2f);
    }

    [Fact]
    public void A_kick_that_lands_while_auto_hunt_walks_on_ends_the_walk_and_the_hunt_goes_on()
    {
        // A Fighter's Dragon Kick forgets the target where it lands; by then the next auto press may have set off.
        var play = HeroPlay.OfClass(6);
        HeroPlay.Stand(-10);
        HeroPlay.PlentyOfMana();
        var hero = HeroPlay.Hero;
        var far = HeroPlay.Monster(hero.Transform.Position.X + 12, health: 1);
        GameConfig.AutoFindTarget = true;
        hero.Attack(0, false);
        play.Ticks(20);
        Assert.True(hero.IsAutoMoving);

        hero.ResetNearMonster();
        Assert.NotEqual(CharacterState.Walk, hero.CharacterState);
        for (var i = 0; i < 60 * 10 && !far.IsDied; i++)
        {
            play.Ticks();
            if (i % 2 == 0 && !hero.IsAutoMoving)
                hero.Attack(0, false);
        }

        Assert.True(
            far.IsDied,
            $"hero at {hero.Transform.Position}, {hero.CharacterState}, walking {hero.IsAutoMoving}"
        );
    }

    [Fact]
    public void A_hunter_that_already_stands_where_its_skill_keeps_the_target_strikes_again_after_an_empty_hit()
    {
        // An Archer keeps its distance: two units from the target is where auto-hunt would walk it anyway.
        var play = HeroPlay.OfClass(2);
        HeroPlay.Stand(-10);
        HeroPlay.PlentyOfMana();
        var hero = HeroPlay.Hero;
        var target = HeroPlay.Monster(hero.Transform.Position.X + 2);
        GameConfig.AutoFindTarget = true;
        hero.Attack(0, false);
        play.Seconds(1);
        Assert.Single(target.SkillHits);

        // A follow-up arrow that struck nothing sends the hero to look again, from where it already stands.
        hero.OnMonsterHit(0);
        for (var i = 0; i < 60 * 3; i++)
        {
            play.Ticks();
            if (i % 2 == 0 && !hero.IsAutoMoving)
                hero.Attack(0, false);
        }

        Assert.True(
            target.SkillHits.Count > 1,
            $"{target.SkillHits.Count} hits, {hero.CharacterState}, walking {hero.IsAutoMoving}"
        );
    }
}
