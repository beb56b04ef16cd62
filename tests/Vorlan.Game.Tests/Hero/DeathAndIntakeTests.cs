/*
 * Follows a hero through blows, death, the return to town, a mana potion and the closing of the
 * window. The tests start from HeroPlay.Knight, which clears the field's monsters and seeds the
 * dice, and those that need an enemy place one; equal minimum and maximum damage make its roll
 * known. Damage and the state after a blow are read at once, while the return, the animation and
 * the potion's second half need time run through Ticks or Seconds.
 */
namespace Vorlan.Game.Tests.Hero;

public class DeathAndIntakeTests
{
    [Fact]
    public void A_hero_killed_in_the_field_stands_in_town_five_seconds_later_at_full_health()
    {
        var play = HeroPlay.Knight();
        WorldPlay.Controller.WrapZone(2, -1, true, true);
        Assert.Equal(2, HeroPlay.Record.WorldId);
        var hero = HeroPlay.Hero;
        var killer = HeroPlay.Monster(hero.Transform.Position.X + 1, hero.Transform.Position.Y, min: 5000, max: 5000);

        hero.Hit(killer);

        Assert.True(hero.IsDied);
        Assert.Equal(0, HeroPlay.Record.CurrentHealth);
        play.Ticks(2);
        Assert.Equal("Die", hero.Animator!.StateName);
        Assert.Contains("MaleDie", ((Engine.Audio.SilentAudio)Engine.Platform.Host.Audio).Played);
        // Together with the two ticks this stops just short of five seconds, and the 0.4 further
        // on passes it, so the two checks bracket the moment of return.
        play.Seconds(4.8);
        Assert.True(hero.IsDied);
        Assert.Equal(2, HeroPlay.Record.WorldId);

        play.Seconds(0.4);

        Assert.False(hero.IsDied);
        Assert.Equal(Worlds.Town, HeroPlay.Record.WorldId);
        Assert.Equal(HeroPlay.Record.Health, HeroPlay.Record.CurrentHealth);
        Assert.Equal(HeroPlay.Record.Mana, HeroPlay.Record.CurrentMana);
        Assert.Equal(CharacterState.Idle, hero.CharacterState);
        Assert.Equal(1, HeroPlay.Record.DiedCount);
    }

    [Fact]
    public void A_blow_on_the_corpse_changes_nothing_and_starts_no_second_return()
    {
        var play = HeroPlay.Knight();
        var hero = HeroPlay.Hero;
        var killer = HeroPlay.Monster(hero.Transform.Position.X + 1, hero.Transform.Position.Y, min: 5000, max: 5000);
        hero.Hit(killer);
        var died = HeroPlay.Record.DiedCount;
        var dieCount = HeroPlay.Record.DieCount;

        hero.Hit(killer);
        hero.Die(true);
        // The second Die call comes 2.6 seconds after the death. Had it restarted the wait, the
        // hero would still be dead at 5.2; had it queued another return, that would be due at
        // about 7.6, inside the last three seconds.
        play.Seconds(2.6);
        hero.Die(true);
        play.Seconds(2.6);
        Assert.False(hero.IsDied);
        play.Seconds(3);

        Assert.False(hero.IsDied);
        Assert.Equal(died, HeroPlay.Record.DiedCount);
        Assert.Equal(dieCount, HeroPlay.Record.DieCount);
    }

    [Fact]
    public void A_blow_of_three_or_more_flinches_the_hero_and_an_attack_during_the_flinch_casts()
    {
        var play = HeroPlay.Knight();
        HeroPlay.Stand(-10);
        HeroPlay.PlentyOfMana();
        var hero = HeroPlay.Hero;
        var monster = HeroPlay.Monster(hero.Transform.Position.X + 1.2f, hero.Transform.Position.Y, min: 40, max: 40);
        GameConfig.AutoHealing = false;

        play.PressSlot();
        // The hit lands some frames after the press, so the loop waits for it, for 60 ticks at
        // most. The blow then comes after the first strike has counted, and the second hit must
        // stem from the new attack.
        for (var i = 0; i < 60 && monster.SkillHits.Count == 0; i++)
            play.Ticks();
        Assert.Single(monster.SkillHits);
        hero.Hit(monster);
        Assert.Equal(CharacterState.Hurt, hero.CharacterState);
        play.Ticks(2);

        // The slot is still cooling down on the bar: this is the rule under the press.
        hero.Attack(0, true);
        Assert.Equal(CharacterState.Attack, hero.CharacterState);
        play.Seconds(1);

        Assert.Equal(2, monster.SkillHits.Count);
    }

    [Theory]
    [InlineData(40, 61f, 10)]
    [InlineData(2, 0f, 2)]
    public void A_landed_blow_loses_half_the_defence(int roll, float defense, int expected)
    {
        HeroPlay.Knight();
        var hero = HeroPlay.Hero;
        var monster = HeroPlay.Monster(
            hero.Transform.Position.X + 1,
            hero.Transform.Position.Y,
            min: roll + 0.7f,
            max: roll + 0.7f
        );
        hero.TotalDefense = (int)defense;
        // With no defence rate against the attack rate of 1,000,000 that HeroPlay.Monster sets,
        // the blow is expected to land, which leaves the damage as the thing under test.
        hero.TotalDefenseRate = 0;
        var before = HeroPlay.Record.CurrentHealth;

        hero.Hit(monster);

        // 40.7 against a defence of 61 loses 30.5 and costs 10 whole points; 2.7 against none
        // costs 2. The second is below the flinch bound of 3, so the hero stays idle.
        Assert.Equal(expected, before - HeroPlay.Record.CurrentHealth);
        Assert.Equal(expected >= 3 ? CharacterState.Hurt : CharacterState.Idle, hero.CharacterState);
    }

    [Theory]
    // roll, elite factor, defence, mana-lost percent, mana before -> damage, mana after
    [InlineData(100.9f, 0.5f, 600, 0, 20, 50, 20)]
    [InlineData(100.9f, -1f, 600, 0, 20, 100, 20)]
    [InlineData(100.9f, 0f, 0, 20, 5, 95, 0)]
    [InlineData(100.9f, 0f, 0, 50, 5, 100, 5)]
    public void Elite_blows_always_land_and_legend_mana_pays_part_of_a_blow(
        float roll,
        float elite,
        int defence,
        int manaLost,
        int mana,
        int damage,
        int manaAfter
    )
    {
        HeroPlay.Knight();
        var hero = HeroPlay.Hero;
        var monster = HeroPlay.Monster(hero.Transform.Position.X + 1, hero.Transform.Position.Y, min: roll, max: roll);
        monster.EliteDmg = elite;
        hero.TotalDefense = defence;
        hero.TotalDefenseRate = 0;
        hero.LegendManaLost = manaLost;
        var record = HeroPlay.Record;
        // Enough health that no row kills the hero, so the damage can be read as a plain
        // difference.
        record.CurrentHealth = record.Health = 1000;
        record.CurrentMana = mana;

        hero.Hit(monster);

        // In the elite rows half of 600 would swallow the whole roll, yet a factor of 0.5 still
        // costs 50 and -1 the full 100. In the mana rows, 20 per cent takes all 5 mana and leaves
        // 95 for health, while at 50 per cent the same 5 mana pays nothing and health bears 100.
        Assert.Equal(damage, 1000 - record.CurrentHealth);
        Assert.Equal(manaAfter, record.CurrentMana);
    }

    [Fact]
    public void An_ordinary_potion_gives_half_at_once_and_the_rest_step_by_step()
    {
        var play = HeroPlay.Knight(r => r.InventoryItems![5] = ItemUtils.CreateItem(ItemCategory.Consumable, 4));
        HeroPlay.PlentyOfMana();
        var record = HeroPlay.Record;
        record.CurrentMana = 10;

        HeroPlay.Hero.OnMana();
        // What is given at once equals what waits in the pool, so it also sets the waiting time:
        // 30 points would need 30 frames, or 0.5 s, plus half a second of margin.
        var atOnce = record.CurrentMana - 10;
        Assert.True(atOnce > 0);
        // A point a frame from the pool.
        var seconds = atOnce / 60.0 + 0.5;
        play.Seconds(seconds);

        // The other half from the pool, and the natural regeneration of those seconds (a point per 135 / maximum s).
        var regenerated = (int)(seconds * record.Mana / 135) + 1;
        Assert.InRange(record.CurrentMana - 10, 2 * atOnce, 2 * atOnce + regenerated);
    }

    [Fact]
    public void The_hero_on_the_centre_of_an_ellipse_counts_as_inside_it()
    {
        HeroPlay.Knight();
        var hero = HeroPlay.Hero;
        var at = hero.Transform.Position;

        // From the centre no direction leads to the edge, and the answer is the edge point on the
        // right, 3 units away. In the next check the centre lies 2 below the hero and the vertical
        // radius is 1, so the nearest point is 1 below him.
        Assert.Equal(at + new Vector2(3, 0), hero.GetPlayerNearestPosition(at, 3, 1));
        Assert.Equal(at - new Vector2(0, 1), hero.GetPlayerNearestPosition(at - new Vector2(0, 2), 3, 1));
    }

    [Fact]
    public void Closing_the_window_just_after_a_kill_keeps_the_kill()
    {
        var play = HeroPlay.Knight();
        HeroPlay.Stand(-10);
        HeroPlay.PlentyOfMana();
        var record = HeroPlay.Record;
        var victim = HeroPlay.Monster(-8.8f, health: 1);
        play.Seconds(9.5);
        var before = record.Experience;
        play.PressSlot(0);
        for (var i = 0; i < 60 && !victim.IsDied; i++)
            play.Ticks();
        Assert.True(victim.IsDied);
        Assert.True(record.Experience > before);

        // No tick runs between the kill and the quit, so the experience can reach the store only
        // if quitting itself saves it.
        Vorlan.Engine.Scenes.Stage.RaiseQuitting();

        // Loading into a new record reads what was stored, not the live record the hero is using.
        var saved = new Vorlan.Game.Data.Characters.CharacterData();
        Assert.True(saved.LoadCharacter(Vorlan.Game.Data.Config.GameConfig.CurrentCharacterIndex));
        Assert.Equal(record.Experience, saved.Experience);
        Assert.Equal(record.WorldPosX, saved.WorldPosX);
    }

    [Fact]
    public void Closing_the_window_after_a_walk_keeps_where_the_hero_stands_and_that_he_read_the_tutorial()
    {
        var play = HeroPlay.Knight();
        play.Seconds(11);
        HeroPlay.Stand(-33.5f, -2.5f);
        HeroPlay.Record.HasSeenTutorial = true;
        play.Ticks();

        // The position and the tutorial flag changed one tick ago and no kill took place, so the
        // save must not depend on a fight.
        Vorlan.Engine.Scenes.Stage.RaiseQuitting();

        var saved = new Vorlan.Game.Data.Characters.CharacterData();
        Assert.True(saved.LoadCharacter(Vorlan.Game.Data.Config.GameConfig.CurrentCharacterIndex));
        Assert.Equal(-33.5f, saved.WorldPosX, 0.01f);
        Assert.True(saved.HasSeenTutorial);
    }
}
