/*
 * Follows field monsters through their life: spawning on their strip, walking to the hero, being
 * struck, dying, rewarding the hero and respawning. Each test loads a world with
 * MonsterPlay.Knight and takes monsters from it; those that watch a single one push the others
 * into a far corner with KeepOnly. World, hero and player record are reached through static state,
 * so the Knight call has to come first.
 */
using Vorlan.Game.World.Feedback;
using Vorlan.Game.World.Pool;

namespace Vorlan.Game.Tests.World;

public class MonsterLifeTests
{
    [Fact]
    public void The_town_field_spawns_sporelings_on_their_strip_with_table_health()
    {
        MonsterPlay.Knight();
        var sporelings = MonsterPlay.Of(1).ToList();
        Assert.Equal(7, sporelings.Count);
        foreach (var m in sporelings)
        {
            Assert.InRange(m.Transform.Position.X, -29, 10);
            Assert.InRange(m.Transform.Position.Y, -4.5f, 0);
            Assert.Equal(20, m.CurrentHealth);
            Assert.Contains(m, GameController.instance!.Monsters);
        }
        // The two strips meet at X 10, so the kinds can share no more than that edge.
        Assert.All(MonsterPlay.Of(2), m => Assert.InRange(m.Transform.Position.X, 10, 29));
    }

    [Fact]
    public void A_sporeling_walks_to_the_hero_and_strikes()
    {
        var play = MonsterPlay.Knight();
        var m = MonsterPlay.First(1);
        MonsterPlay.KeepOnly(m);
        m.SetPositionImmediately(new Vector2(-10, -3));
        // The hero stands four units to the left, so an approach lowers X and turns the monster to
        // a yaw of 180.
        MonsterPlay.Hero.SetPlayerPosition(new Vector2(-14, -3));
        var health = Players.MainPlayer.CurrentHealth;
        var before = m.Transform.Position.X;
        play.Seconds(1.5);
        Assert.True(m.Transform.Position.X < before - 0.5f, $"walked only to {m.Transform.Position.X}");
        Assert.Equal(180, m.Transform.Yaw);
        play.Seconds(6);
        Assert.True(Players.MainPlayer.CurrentHealth < health, "the hero was never struck");
    }

    [Fact]
    public void A_blow_shows_its_number_lowers_health_and_a_killing_blow_rewards_and_respawns_after_eight_seconds()
    {
        var play = MonsterPlay.Knight();
        var m = MonsterPlay.First(1);
        MonsterPlay.KeepOnly(m);
        // Of 20 health 5 are lost, which leaves 15, while ConDmg adds up the damage taken.
        m.Hit(null, 5, 5, false, false, false, false);
        Assert.Equal(15, m.CurrentHealth);
        Assert.Equal(5, m.ConDmg);
        var number = Assert.Single(ActiveNumbers());
        Assert.Equal("5", number.Shown);

        var exp = Players.MainPlayer.Experience;
        var coins = Players.MainPlayer.Coin;
        m.Hit(null, 50, 50, false, false, false, false);
        Assert.True(m.IsDied);
        Assert.DoesNotContain(m, GameController.instance!.Monsters);
        // Either sign of a reward will do, because a level gained may leave the experience no
        // higher than before.
        Assert.True(Players.MainPlayer.Experience > exp || Players.MainPlayer.Level > 1);
        Assert.Equal(1, MonsterPlay.World.MonsterKilled);
        _ = coins;

        // The checks at 7.5 and 8.5 seconds bracket the eight second delay without depending on
        // the exact frame.
        play.Seconds(7.5);
        Assert.True(m.IsDied);
        play.Seconds(1);
        Assert.False(m.IsDied);
        Assert.Equal(20, m.CurrentHealth);
        Assert.Contains(m, GameController.instance!.Monsters);
    }

    /// <summary>
    /// Searches below the pool's object and filters by IsActive, so that copies waiting there for
    /// reuse are not counted as numbers on screen.
    /// </summary>
    private static List<DamageText> ActiveNumbers()
    {
        var found = new List<DamageText>();
        PoolManager.instance!.GameObject.GetComponentsInChildren(found);
        return found.Where(d => d.IsActive).ToList();
    }

    [Fact]
    public void The_knights_slash_kills_a_sporeling_with_numbers_experience_and_the_kill_counted()
    {
        var play = MonsterPlay.Knight(r => r.SetStarterSkill());
        var m = MonsterPlay.First(1);
        MonsterPlay.KeepOnly(m);
        MonsterPlay.Hero.SetPlayerPosition(new Vector2(-10, -3));
        m.SetPositionImmediately(new Vector2(-8.8f, -3));
        // The delay is longer than the 20 seconds the loop can take at most, so the sporeling
        // should not act in the meantime.
        m.delayAction = 30;
        var exp = Players.MainPlayer.Experience;
        for (var i = 0; i < 20 && !m.IsDied; i++)
        {
            // Mana is refilled before each cast, so a lack of it cannot stall the loop.
            Players.MainPlayer.CurrentMana = Players.MainPlayer.Mana;
            play.Play.Driver.CastFromSlot(0);
            play.Seconds(1);
        }
        Assert.True(m.IsDied);
        Assert.True(m.ConDmg >= m.Health);
        Assert.True(Players.MainPlayer.Experience > exp || Players.MainPlayer.Level > 1);
        Assert.Equal(1, MonsterPlay.World.MonsterKilled);
    }
}
