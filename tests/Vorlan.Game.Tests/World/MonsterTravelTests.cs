/*
 * Checks what a monster keeps when its world is left and entered again: place, health, damage
 * taken and the wait since its death. The travel tests wrap from world 1 to 2 and back, then look
 * the monster up by its MonsterKey, because the return builds new objects. A boss keeps its health
 * through SaveBossHealth instead. The other tests cover respawn delays, spawn strips and the
 * layout of the key.
 */
namespace Vorlan.Game.Tests.World;

public class MonsterTravelTests
{
    [Fact]
    public void A_wounded_monster_is_back_where_it_was_with_the_health_it_had_and_dies_at_its_own_health()
    {
        var play = MonsterPlay.Knight();
        var m = MonsterPlay.First(1);
        m.Hit(null, 8, 8, true, false, false, false);
        // Key and position are noted before leaving, since m belongs to the world that is about to
        // be replaced.
        var key = m.MonsterKey;
        var at = m.Transform.Position;
        WorldPlay.Controller.WrapZone(2, 0, true, true);
        play.Seconds(1);
        WorldPlay.Controller.WrapZone(1, 0, true, true);
        play.Ticks(2);
        var back = MonsterPlay.World.Monsters.Single(x => x.MonsterKey == key);
        // The object is new but the wound came along: 20 less 8 leaves 12, and the 8 still count
        // as damage taken.
        Assert.NotSame(m, back);
        Assert.Equal(12, back.CurrentHealth);
        Assert.Equal(8, back.ConDmg);
        // Two frames of walking since it came back, at most.
        Assert.True(Vector2.Distance(at, back.Transform.Position) < 0.05f);

        // Twelve more points kill it: its damage taken reaches its health.
        back.Hit(null, 12, 12, true, false, false, false);
        Assert.True(back.IsDied);
    }

    [Fact]
    public void A_monster_left_dead_stays_dead_out_of_the_registry_until_its_delay_and_is_back_at_once_after_a_long_absence()
    {
        var play = MonsterPlay.Knight();
        var m = MonsterPlay.First(1);
        m.Hit(null, 50, 50, true, false, false, false);
        var key = m.MonsterKey;
        WorldPlay.Controller.WrapZone(2, 0, true, true);
        // Three seconds away are fewer than this monster's eight second delay, so the return finds
        // it dead.
        play.Seconds(3);
        WorldPlay.Controller.WrapZone(1, 0, true, true);
        play.Ticks(2);
        var corpse = MonsterPlay.World.Monsters.Single(x => x.MonsterKey == key);
        Assert.True(corpse.IsDied);
        Assert.False(corpse.GameObject.ActiveSelf);
        Assert.DoesNotContain(corpse, WorldPlay.Controller.Monsters);

        // These 8.5 seconds exceed the whole delay by themselves, so the monster is due whether or
        // not the time away counted.
        play.Seconds(8.5);
        Assert.False(corpse.IsDied);
        Assert.Contains(corpse, WorldPlay.Controller.Monsters);

        corpse.Hit(null, 50, 50, true, false, false, false);
        WorldPlay.Controller.WrapZone(2, 0, true, true);
        // Nine seconds away outlast the delay, so the monster stands there alive with full health
        // after only two ticks.
        play.Seconds(9);
        WorldPlay.Controller.WrapZone(1, 0, true, true);
        play.Ticks(2);
        var again = MonsterPlay.World.Monsters.Single(x => x.MonsterKey == key);
        Assert.False(again.IsDied);
        Assert.Equal(20, again.CurrentHealth);
    }

    [Fact]
    public void A_boss_comes_back_with_the_health_it_kept_and_the_damage_it_took()
    {
        MonsterPlay.Knight();
        var world = MonsterPlay.World;
        var template = new GameObject("QuestBoss");
        template.AddComponent<Goblin1>().MonsterId = 256;
        // The template is switched off so that it takes no part in the world itself; the boss is
        // the one CreateMonster returns.
        template.SetActive(false);
        var info = new MonsterInfo
        {
            Monster = template,
            Amount = 1,
            MinArea = -5,
            MaxArea = 5,
        };

        var boss = world.CreateMonster(info);
        Assert.Equal(10_000, boss.CurrentHealth);
        boss.Hit(null, 9_750, 9_750, true, false, false, false);
        // The health is saved while the boss still exists, ahead of the removal. Of 10,000 less
        // 9,750, the next boss made from the same info has 250 left.
        world.SaveBossHealth();
        world.RemoveAllMonsters();

        var back = world.CreateMonster(info);
        Assert.Equal(250, back.CurrentHealth);
        Assert.Equal(9_750, back.ConDmg);
        back.Hit(null, 250, 250, true, false, false, false);
        Assert.True(back.IsDied);
    }

    [Fact]
    public void Travel_into_an_arena_records_no_states_of_the_world_left()
    {
        var play = MonsterPlay.Knight();
        var m = MonsterPlay.First(1);
        var key = m.MonsterKey;
        var before = WorldManager.StateOf(key);
        m.Hit(null, 8, 8, true, false, false, false);
        // The record names the arena before the old world is switched off, which is the order that
        // must leave the stored states alone. The hit of 8 would otherwise show up as a changed
        // state for the key.
        Players.MainPlayer.WorldId = Worlds.HellForces;
        MonsterPlay.World.GameObject.SetActive(false);
        Assert.Equal(before, WorldManager.StateOf(key));
        _ = play;
    }

    /// <summary>
    /// The world is 2 in each row, so only the monster id changes the delay. Zero is a valid delay,
    /// as monster 27 shows.
    /// </summary>
    [Theory]
    [InlineData(1, 8)]
    [InlineData(16, 10)]
    [InlineData(21, 120)]
    [InlineData(27, 0)]
    [InlineData(600, 10)]
    public void Respawn_delays_follow_the_table(int monsterId, int seconds) =>
        Assert.Equal(seconds, SpawnStrips.RespawnSeconds(2, monsterId));

    [Fact]
    public void Arenas_wait_their_own_delay_and_unlisted_strips_fall_back_to_the_record()
    {
        Assert.Equal(5, SpawnStrips.RespawnSeconds(Worlds.HellForces, 129));
        // Monster 1 waits 6 seconds here but 8 in world 2, so the arena's delay goes before the
        // monster's own.
        Assert.Equal(6, SpawnStrips.RespawnSeconds(Worlds.TheJail, 1));
        // Null means that no strip is listed for this world, monster and index. Index 2 of the
        // same monster has one, index 4 does not.
        Assert.Null(SpawnStrips.Of(14, 17, 4));
        Assert.Equal(new SpawnStrips.Strip(-25, 25, -0.8f, 0.8f), SpawnStrips.Of(14, 17, 2));
        Assert.Null(SpawnStrips.Of(1, 3, 0));
    }

    [Fact]
    public void Monster_keys_pack_id_index_and_world()
    {
        // The monster id fills the low 32 bits, the index the eight bits above them, and the world
        // starts at bit 40. An index above 255 would therefore run into the world's bits.
        var key = WorldManager.GetKey(14, 17, 3);
        Assert.Equal(17, (int)(key & 0xFFFFFFFF));
        Assert.Equal(3, (int)((key >> 32) & 0xFF));
        Assert.Equal(14, (int)(key >> 40));
    }
}
