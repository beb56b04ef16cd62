/*
 * Tests what WorldManager does when its world comes to life: showing or hiding two town objects by
 * date and elapsed time, and filling an arena with monsters. The town tests build an inactive
 * world, set the clock or the rescue time, and then activate it, so the manager decides with those
 * values in place. The arena test sets up the hero's record and a monster template, then runs one
 * tick and inspects the spawned monsters.
 */
namespace Vorlan.Game.Tests.World;

public class WorldDecorTests : GameTest
{
    private static (WorldManager World, GameObject Noel, GameObject Selena) Town()
    {
        var o = new GameObject("Town");
        // Inactive until the test activates it, so the manager does not start before its two
        // objects are assigned.
        o.SetActive(false);
        var world = o.AddComponent<WorldManager>();
        world.NoelEffect = new GameObject("Noel", o);
        world.NpcSelena = new GameObject("Selena", o);
        Stage.Add(o);
        return (world, world.NoelEffect, world.NpcSelena);
    }

    [Theory]
    [InlineData(13, false)]
    [InlineData(14, true)]
    [InlineData(31, true)]
    public void The_december_decoration_shows_from_the_14th_to_the_31st(int day, bool shown)
    {
        GameFixture.Clock.SetUtcNow(new DateTimeOffset(2026, 12, day, 12, 0, 0, TimeSpan.Zero));
        var (world, noel, _) = Town();
        world.GameObject.SetActive(true);
        Assert.Equal(shown, noel.ActiveSelf);
    }

    /// <summary>
    /// The limit is exclusive: at 179 minutes she is still shown, at exactly 180 she is gone.
    /// </summary>
    [Theory]
    [InlineData(179, true)]
    [InlineData(180, false)]
    public void Selena_stays_in_town_for_180_minutes_after_her_rescue(int minutes, bool shown)
    {
        Players.MainPlayer.WorldId = 1;
        // The rescue time is stored in ticks, counted back from the host's present time.
        GameConfig.LastRescueSelena = Vorlan.Engine.Platform.Host.Now.Ticks - TimeSpan.FromMinutes(minutes).Ticks;
        var (world, _, selena) = Town();
        world.GameObject.SetActive(true);
        Assert.Equal(shown, selena.ActiveSelf);
    }

    [Fact]
    public void An_arena_spawns_twelve_monsters_scaled_to_the_hero_and_records_no_keys()
    {
        Vorlan.Game.VorlanGame.Register();
        var record = Players.MainPlayer;
        record.WorldId = 10;
        record.ClassType = CharacterData.Knight;
        record.Level = 100;
        record.Health = 500;
        var o = new GameObject("HellForces");
        var world = o.AddComponent<WorldManager>();
        var template = new GameObject("Imp");
        template.AddComponent<Vorlan.Game.World.Monsters.Goblin1>().MonsterId = 128;
        // An Amount of 0 still has to give twelve monsters, so the number does not come from this
        // entry.
        world.MonsterInfos = [new MonsterInfo { Monster = template, Amount = 0 }];
        Stage.Add(o);
        Stage.RunTick();

        Assert.Equal(12, world.Monsters.Count);
        Assert.All(
            world.Monsters,
            m =>
            {
                // A hero of level 100 with 500 health must give monsters of level 150 with 1500
                // health. Their current health is expected at 3500, above Health, so the two must
                // not be treated as equal.
                Assert.Equal(150, m.Level);
                Assert.Equal(1500, m.Health);
                Assert.Equal(3500, m.CurrentHealth);
                Assert.Equal(5, m.RebornTime);
                Assert.Equal(0, m.MonsterKey);
                Assert.InRange(m.Transform.Position.X, -17, 17);
            }
        );
    }
}
