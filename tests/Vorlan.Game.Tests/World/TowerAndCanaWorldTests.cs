/*
 * Takes a strong character through the Land of Grim, the tower floors and Cana. Hero prepares the
 * character in town, Walk changes world and confirms the arrival, and Spawned reads the monsters
 * of whichever world is current. State that decides what a world holds, such as a received quest,
 * is set before the walk, because the world fills on arrival. The climb uses Walk only to reach
 * world 15, then goes up by tapping the rift that opens once a floor is cleared.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.Quests;
using Vorlan.Game.Skills;
using Vorlan.Game.Tests.Quests;
using Vorlan.Game.World.Events;
using Vorlan.Game.World.Interactables;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Tests.World;

/// <summary>The Land of Grim, the Seven Towers and Cana, played through: they load, fill, open and are climbed.</summary>
public class TowerAndCanaWorldTests
{
    private static QuestPlay Hero()
    {
        var q = QuestPlay.InTown();
        var p = QuestPlay.Player;
        p.Level = 300;
        p.HeroStatus = 2;
        p.Coin = 2_000_000_000;
        return q;
    }

    /// <summary>
    /// The assertion stops a test here if the change of world did not happen, so later failures
    /// concern the world itself.
    /// </summary>
    private static void Walk(QuestPlay q, int world)
    {
        WorldPlay.Controller.WrapZone(world, 0, true, true);
        q.Ticks(5);
        Assert.Equal(world, QuestPlay.Player.WorldId);
    }

    private static IReadOnlyList<BaseMonster> Spawned => WorldPlay.Controller.WorldManager!.Monsters;

    /// <summary>
    /// Each row gives a world, its monster kinds and the worlds its gates lead to, both lists
    /// ascending and without repeats because the checks sort that way. World 23 expects kinds 34
    /// and 37 and a gate to 24; world 51 has no monsters, so its per-monster checks pass without
    /// running.
    /// </summary>
    [Theory]
    [InlineData(15, new[] { 25, 26 }, new[] { 1, 19 })]
    [InlineData(19, new[] { 33 }, new[] { 20 })]
    [InlineData(20, new[] { 34 }, new[] { 21 })]
    [InlineData(21, new[] { 35 }, new[] { 22 })]
    [InlineData(22, new[] { 36 }, new[] { 23 })]
    [InlineData(23, new[] { 34, 37 }, new[] { 24 })]
    [InlineData(24, new[] { 33, 38 }, new[] { 25 })]
    [InlineData(25, new[] { 39 }, new[] { 1 })]
    [InlineData(50, new[] { 42, 43, 44 }, new[] { 1, 51 })]
    [InlineData(51, new int[0], new[] { 50 })]
    public void AWorldLoadsWithItsMonstersOnItsGroundAndWaysOut(int id, int[] monsters, int[] ways)
    {
        var q = Hero();
        Walk(q, id);

        var world = GameController.CurrentWorld;
        Assert.Equal(monsters, Spawned.Select(m => m.MonsterId).Distinct().Order());
        Assert.All(
            Spawned,
            m =>
            {
                Assert.Equal(MonsterHealth.Of(m.MonsterId), m.Health);
                Assert.InRange(m.Transform.Position.X, world.MaxLeft, world.MaxRight);
                Assert.InRange(m.Transform.Position.Y, world.MaxBottom, world.MaxTop);
                // The tower floors past the first hurt in full only by their picked skills; none respawns there.
                Assert.Equal(id is >= 20 and <= 25, m.WillFearRandomSkill);
                // Floor 19 is in this range but not in the one above: its monsters do not come
                // back either, yet they are not tied to picked skills.
                if (id is >= 19 and <= 25)
                    Assert.Equal(0, m.RebornTime);
                if (m.MonsterId is >= 42 and <= 44)
                    Assert.True(m.EliteRes > 0 && m.ExperienceThreshold < 800_000, $"elite {m.MonsterId}");
                // The clearing is the strip around x = 0: a monster at -75 passes, one at 5 fails.
                if (id == 15)
                    Assert.True(
                        Math.Abs(m.Transform.Position.X) >= 12,
                        "a monster of the Land of Grim in Mona's clearing"
                    );
            }
        );
        var layers = new List<Vorlan.Game.World.Scenery.SceneryLayer>();
        WorldPlay.Controller.CurrentWorldObject!.GetComponentsInChildren(layers);
        Assert.True(layers.Count(l => l.Parallax > 0) >= 3, "fewer than three scrolling layers");
        Assert.All(layers, l => Assert.True(l.Count > 0, $"{l.GameObject} scattered nothing"));
        var gates = WorldPlay.Gates();
        Assert.Equal(ways, gates.Select(g => g.WorldId).Distinct().Order());
        WorldPlay.LeadSomewhere(gates);
    }

    [Fact]
    public void TheGrimLordWalksOnlyWhileTheWorthyHeroHuntsHim()
    {
        var q = Hero();
        // Set before the walk, since the lord is placed when the world fills. The theory's row for
        // world 15 covers the other half: without the quest, only kinds 25 and 26 are there.
        QuestPlay.Player.SetQuestReceived(103);
        Walk(q, 15);
        var lord = Assert.Single(Spawned, m => m.MonsterId == 27);
        Assert.Equal(0, lord.RebornTime);
        Assert.InRange(lord.Transform.Position.X, -75, -50);
    }

    [Fact]
    public void MonaOpensGodCraftingEverywhereAndTheTowersOnlyInTheLandOfGrim()
    {
        var q = Hero();
        var ui = QuestPlay.Ui;
        QuestPlay.Player.UnlockEliteWorld = true;
        Walk(q, 1);
        q.Play.TapWorld(
            WorldPlay.Controller.CurrentWorldObject!.Find("AzonaCanaNpc")!.Transform.Position + new Vector2(0, 1.3f)
        );
        Assert.True(ui.MonaAskDialog.Visible);
        Assert.False(ui.MonaAskDialog.TowersButton.Visible);
        q.Click(ui.MonaAskDialog.CloseButton!);

        Walk(q, 15);
        q.Play.TapWorld(
            WorldPlay.Controller.CurrentWorldObject!.Find("Mona")!.Transform.Position + new Vector2(0, 1.3f)
        );
        Assert.True(ui.MonaAskDialog.Visible);
        q.Click(ui.MonaAskDialog.CraftButton);
        Assert.True(ui.CraftDialog.Visible && ui.InventoryDialog.Visible);
        Assert.Equal(MonaAskDialog.GodFirstMode, ui.CraftDialog.Mode);
        q.CloseDialogs();

        // CloseDialogs has left nothing open, so Mona is tapped again to reach the towers button.
        q.Play.TapWorld(
            WorldPlay.Controller.CurrentWorldObject!.Find("Mona")!.Transform.Position + new Vector2(0, 1.3f)
        );
        q.Click(ui.MonaAskDialog.TowersButton);
        Assert.False(ui.MonaAskDialog.Visible);
        Assert.True(ui.SevenTowersEntryDialog!.Visible);
    }

    /// <summary>
    /// The tap lands 1.3 above the person's position. A person missing from the current world ends
    /// the test with a null reference.
    /// </summary>
    private static void TapPerson(QuestPlay q, string name) =>
        q.Play.TapWorld(WorldPlay.Controller.CurrentWorldObject!.Find(name)!.Transform.Position + new Vector2(0, 1.3f));

    [Fact]
    public void SelenaAndCathyOpenTheirCraftsOnTheFirstRecipeOfTheirGroup()
    {
        var q = Hero();
        var ui = QuestPlay.Ui;
        var craft = ui.CraftDialog;
        (int World, string Person, Control Dialog, string Button, int Mode)[] cases =
        [
            (1, "Selena", ui.SelenaDialog!, "FenrirButton", SelenaDialog.FenrirFirstMode),
            (1, "Selena", ui.SelenaDialog!, "AncientWingButton", SelenaDialog.AncientWingMode),
            (50, "Cathy", ui.CathyDialog!, "CraftButton", CathyDialog.CanaFirstMode),
            (51, "Cathy", ui.CathyDialog!, "EarringButton", CathyDialog.EarringMode),
        ];
        foreach (var (world, person, dialog, button, mode) in cases)
        {
            // Makes the rescue as recent as possible before the walk, so that Selena can be met in
            // world 1.
            GameConfig.LastRescueSelena = Engine.Platform.Host.Now.Ticks;
            if (world == 51)
            {
                // Only the case in world 51 gets this: a fresh bucket with eight bytes for each
                // cell, and cell 1 set to 1 before the walk.
                QuestPlay.Player.FameData = new ItemBucket(new byte[CharacterData.FameCells * 8]);
                QuestPlay.Player.FameData[1] = 1;
            }
            Walk(q, world);
            TapPerson(q, person);
            Assert.True(dialog.Visible, $"{person} in world {world} opened nothing");
            q.Click(dialog, "Body/Buttons/" + button);
            Assert.False(dialog.Visible);
            Assert.True(craft.Visible && ui.InventoryDialog.Visible);
            Assert.Equal(mode, craft.Mode);
            q.CloseDialogs();
        }
    }

    [Fact]
    public void TheTowersAreClimbedFloorByFloorToTheSymbolAndTheTowerLordsCrystal()
    {
        var q = Hero();
        var ui = QuestPlay.Ui;
        GameConfig.Diamond = 100;
        QuestPlay.Put(ItemCategory.Gem, Gems.TowerSigil);
        Walk(q, 15);
        var hero = WorldPlay.Controller.MainPlayer!;

        q.Play.TapWorld(
            WorldPlay.Controller.CurrentWorldObject!.Find("Mona")!.Transform.Position + new Vector2(0, 1.3f)
        );
        q.Click(ui.MonaAskDialog.TowersButton);
        q.Click(ui.SevenTowersEntryDialog!.EntryButton);
        q.Yes();
        var rift = WorldPlay.Controller.CurrentWorldObject!.Find("TowerRift")!;
        Assert.True(rift.ActiveSelf);
        // Read after the entry is confirmed. The range keeps the question off the first floor, 19,
        // and the top one, 25.
        var question = SevenTowersEntryDialog.SymbolQuestionFloor;
        Assert.InRange(question, 20, 24);
        // C# needs a value here because the assignment in the loop is conditional; floor 19
        // replaces it with the symbol clicked later.
        var sigil = SevenTowersSymbol.SymbolId;

        for (var floor = 19; floor <= 25; floor++)
        {
            // Puts the hero about 1.1 from the rift, so that entering it fits into the five ticks
            // that follow the tap.
            hero.SetPlayerPosition(rift.Transform.Position + new Vector2(-1, -0.5f));
            q.Play.TapWorld(rift.Transform.Position + new Vector2(0, 1.2f));
            q.Ticks(5);
            Assert.True(
                floor == QuestPlay.Player.WorldId,
                $"{floor}: {QuestPlay.Player.WorldId} {QuestPlay.Message} {hero.Transform.Position} {rift.ActiveInHierarchy}"
            );
            if (floor == 19)
                sigil = SevenTowersSymbol.SymbolId;
            // Carries the first of the floor's picked skills, or Id 1 where there are none. Floor
            // 19 is struck with no skill at all.
            var skill = new BaseSkill
            {
                SkillModel = new SkillModel
                {
                    Id = (short)(WorldManager.FearSkillId.Count > 0 ? WorldManager.FearSkillId[0] : 1),
                },
                Character = hero,
            };
            // A copy, so the check for deaths below still covers a monster that the world takes
            // off its own list.
            var monsters = Spawned.ToList();
            if (floor > 19)
            {
                // A skill outside the floor's picks must do next to nothing: of a 50,000 blow at
                // most 99 may count. A miss adds 0 and passes too.
                var stranger = new BaseSkill
                {
                    SkillModel = new SkillModel { Id = 30000 },
                    Character = hero,
                };
                var before = monsters[0].ConDmg;
                monsters[0].Hit(stranger, 50_000, 50_000, true, false, false, false);
                Assert.InRange(monsters[0].ConDmg - before, 0, 99);
            }
            // A blow can miss on the rates; strike until each falls.
            foreach (var m in monsters)
                for (var i = 0; i < 50 && !m.IsDied; i++)
                    m.Hit(floor == 19 ? null : skill, 500_000_000, 500_000_000, true, false, false, false);
            q.Ticks(2);
            Assert.All(monsters, m => Assert.True(m.IsDied));
            // The top floor has no way up, so the loop ends before looking for one.
            if (floor == 25)
                break;
            rift = WorldPlay.Controller.CurrentWorldObject!.Find("RiftUp")!;
            Assert.True(rift.ActiveSelf, $"floor {floor} opened no way up");
            Assert.True(ui.SevenTowersFloorResultDialog!.Visible);
            // With the question on floor 22, for example, the dialog must show there and stay
            // hidden on 19 to 21, 23 and 24.
            Assert.Equal(floor == question, ui.SevenTowersFinalSymbolDialog!.Visible);
            if (floor == question)
            {
                // The button is named after the symbol read on floor 19, so symbol 3 clicks
                // Symbol3; the message shows that the answer was accepted.
                q.Click(ui.SevenTowersFinalSymbolDialog, $"Body/Symbols/Symbol{sigil}");
                Assert.Equal(
                    L("Congratulation! You have rescued Selena, you can meet her at Azona right now!"),
                    QuestPlay.Message
                );
                q.OK();
            }
            q.CloseDialogs();
        }
        // The loop ended on floor 25 with its monsters dead, so this searches what lies on the top
        // floor.
        Assert.Contains(
            QuestPlay.Ground(),
            i => ItemUtils.GetCategory(i) == (int)ItemCategory.Gem && ItemUtils.GetId(i) == 16
        );
    }
}
