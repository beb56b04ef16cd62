/*
 * Checks the field worlds in two ways. The theory loads one field at a time with a strong hero,
 * lets it run for five ticks and compares the live monsters and gates with its row. The other test
 * plays nothing: it walks the world table and inspects each template, so a bad monster, strip or
 * gate link is reported with the world's name where a message is given.
 */
using Vorlan.Game.World.Interactables;

namespace Vorlan.Game.Tests.World;

/// <summary>The fields past the town, played through: each one loads, fills with its monsters and opens on its neighbours.</summary>
public class FieldWorldTests
{
    /// <summary>
    /// A row holds the world, the world behind it, the world ahead and its monster ids in ascending
    /// order. Neighbours are not always consecutive: 9 leads on to 11, and 11 leads back to 9.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 5, new[] { 4, 5 })]
    [InlineData(5, 4, 6, new[] { 6, 7, 8 })]
    [InlineData(6, 5, 7, new[] { 9, 10 })]
    [InlineData(7, 6, 8, new[] { 11, 12 })]
    [InlineData(8, 7, 9, new[] { 13, 14 })]
    [InlineData(9, 8, 11, new[] { 15, 16, 17 })]
    [InlineData(11, 9, 12, new[] { 18, 19 })]
    [InlineData(12, 11, 13, new[] { 19, 20, 21 })]
    [InlineData(13, 12, 1, new[] { 22, 23, 24 })]
    public void AFieldLoadsWithItsMonstersOnItsGroundAndGatesThatLeadOnAndBack(int id, int back, int on, int[] monsters)
    {
        var play = WorldPlay.NewHero(0);
        var player = Players.MainPlayer;
        player.Level = 300;
        player.Coin = 10_000_000;
        player.Wing = ItemUtils.CreateItem(ItemCategory.Wing, 1);

        WorldPlay.Controller.WrapZone(id, 0, false, true);
        play.Driver.Ticks(5);

        Assert.Equal(id, player.WorldId);
        var world = GameController.CurrentWorld;
        var spawned = WorldPlay.Controller.WorldManager!.Monsters;
        Assert.Equal(monsters, spawned.Select(m => m.MonsterId).Distinct().Order());
        Assert.All(
            spawned,
            m =>
            {
                Assert.Equal(MonsterHealth.Of(m.MonsterId), m.Health);
                Assert.InRange(m.Transform.Position.X, world.MaxLeft, world.MaxRight);
            }
        );

        var gates = WorldPlay.Gates();
        WorldPlay.LeadSomewhere(gates);
        // One way back to where the player came from, one on, each arriving on the gate at the other's side.
        Assert.Contains(gates, g => g.WorldId == back && g.GateId == 1 && g.Transform.Position.X < world.MaxLeft);
        // Gates stand outside the bounds that hold the monsters. From world 5, the left one leads
        // to gate 1 of world 4 and the right one to gate 0 of world 6.
        Assert.Contains(gates, g => g.WorldId == on && g.GateId == 0 && g.Transform.Position.X > world.MaxRight);
    }

    [Fact]
    public void EveryWorldWithATemplateBuildsItsMonstersAndOpensOnlyOnWorldsThatExist()
    {
        var table = WorldTable.FromContent();
        var authored = table.Where(w => w.World is not null).ToList();
        // Assert.All passes on an empty list, so this floor keeps the test from succeeding when
        // few or no templates load.
        Assert.True(authored.Count >= 12, $"only {authored.Count} worlds have a template");
        Assert.All(
            authored,
            w =>
            {
                var template = w.World!;
                var manager = template.GetComponentInChildren<WorldManager>();
                Assert.NotNull(manager);
                Assert.All(
                    manager!.MonsterInfos,
                    info =>
                    {
                        var monster = info.Monster?.GetComponent<BaseMonster>();
                        Assert.NotNull(monster);
                        Assert.NotEqual(BaseMonster.UnlistedHealth, MonsterHealth.Of(monster!.MonsterId));
                        Assert.True(
                            info.MinArea >= w.MaxLeft && info.MaxArea <= w.MaxRight,
                            $"{w.Name}: a strip leaves the bounds"
                        );
                    }
                );
                var gates = new List<CrossZone>();
                template.GetComponentsInChildren(gates);
                Assert.All(
                    gates,
                    g =>
                    {
                        // Returns null for an unknown id, which the next assertion reports, but
                        // throws if two rows of the table share the id.
                        var target = table.SingleOrDefault(t => t.Id == g.WorldId);
                        Assert.True(
                            target?.World is not null,
                            $"{w.Name}: {g.GameObject} leads to world {g.WorldId}, which is not built"
                        );
                        // Gate ids count from zero: a target with two gates accepts 0 and 1, and 2
                        // fails.
                        Assert.True(g.GateId < target!.Gates.Count, $"{w.Name}: {g.GameObject} leads to no gate");
                    }
                );
            }
        );
    }
}
