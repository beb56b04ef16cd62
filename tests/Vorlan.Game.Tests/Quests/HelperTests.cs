/*
 * Exercises Tina, the Mystery Leaf exchange, Necro and the travel map, partly by real clicks and
 * partly by calling a dialog's method directly. Bag items are plain numbers that carry their own
 * points, so a changed item has to be written back into its cell. Refusals are checked through the
 * message box text together with an unchanged balance. An open message box is answered before the
 * next click on the panel behind it.
 */
using Vorlan.Game.Quests;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Tests.Quests;

public class HelperTests
{
    /// <summary>
    /// Tina's place in the town; it has to match where she really stands, or the tap in OpenTina
    /// misses her.
    /// </summary>
    private static readonly Vector2 Tina = new(-41.8f, -2.3f);

    private static TinaDialog OpenTina(QuestPlay q)
    {
        // The tap lands 1.2 above her position, at (-41.8, -1.1).
        q.Play.TapWorld(Tina + new Vector2(0, 1.2f));
        return (TinaDialog)QuestPlay.Ui.TinaDialog!;
    }

    /// <summary>
    /// Experience and buff have separate limits: at 8 resets the experience is already refused
    /// while the buff is still given, and at 10 both are refused.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(8, false, true)]
    [InlineData(10, false, false)]
    public void TinaHelpsOnlyYoungCharacters(int resets, bool experience, bool buff)
    {
        var q = QuestPlay.InTown();
        QuestPlay.Player.ResetCount = resets;
        var tina = OpenTina(q);

        q.Click(tina, "Body/Choices/ExpButton");
        Assert.Equal(experience ? 5 : 1, QuestPlay.Player.ExpMul);
        Assert.Equal(
            experience
                ? L("You are now supported with x5 experience for 30 minutes!")
                : L("You're too strong, you don't need my help anymore!"),
            QuestPlay.Message
        );
        q.OK();
        q.Click(tina, "Body/Choices/BuffButton");
        Assert.Equal(buff, GameController.instance!.MainPlayer!.IsUsingNPCBuff);
    }

    [Fact]
    public void TinasLeafIsGivenOnceAndItsSerialIsSavedWithIt()
    {
        var q = QuestPlay.InTown();
        var tina = OpenTina(q);
        q.Click(tina, "Body/Choices/MysteryLeafButton");
        // The second click is the point of the test: it must not add another leaf.
        q.Click(tina, "Body/Choices/MysteryLeafButton");

        var bag = QuestPlay.Player.InventoryItems!;
        Assert.Equal(
            1,
            Enumerable.Range(0, bag.Length).Count(i => ItemUtils.GetCategory(bag[i]) == (int)ItemCategory.Mystery)
        );
        // False means that no serial change is still waiting to be saved once the leaf is in the
        // bag.
        Assert.False(GameConfig.SerialMoved);
    }

    [Fact]
    public void AnExchangeAnsweredAfterTheLeafMovedWritesTheLeafWhereItIsNow()
    {
        QuestPlay.InTown();
        var p = QuestPlay.Player;
        var bag = p.InventoryItems!;
        var cell = QuestPlay.Put(ItemCategory.Mystery, MysteryDialog.LeafId, 5);
        bag[cell] = ItemUtils.SetMysteryPoint(bag[cell], 600);
        // The item's value, not its cell number, is what the late answer uses to find the leaf
        // again.
        var leaf = bag[cell];
        var sword = ItemUtils.CreateItem(ItemCategory.Sword, 1);
        var mystery = QuestPlay.Ui.MysteryDialog as MysteryDialog;

        // Sorting while the server answered moved the leaf to cell 2 and a sword into its old cell.
        bag[2] = leaf;
        bag[cell] = sword;
        // The first tier costs 40 points, so the leaf's 600 become 560, written to cell 2. Writing
        // to the old cell would destroy the sword and leave two leaves.
        mystery!.OnAnswer("0", 0, leaf, 600);

        Assert.Equal(sword, bag[cell]);
        Assert.Equal(560, ItemUtils.GetMysteryPoint(bag[2]));
        Assert.Equal(
            1,
            Enumerable.Range(0, bag.Length).Count(i => ItemUtils.GetCategory(bag[i]) == (int)ItemCategory.Mystery)
        );
    }

    /// <summary>
    /// The ceiling is 191,950. The first row gains exactly 100 to reach it; the second already
    /// stands there, gains nothing and gets the other message.
    /// </summary>
    [Theory]
    [InlineData(191_850, 191_950, "Received {0} diamonds|100")]
    [InlineData(191_950, 191_950, "Can't receive Diamond because you have reached maximum diamond!")]
    public void TheLeafsDiamondsStopAtTheCeilingAndSaySo(int before, int after, string message)
    {
        QuestPlay.InTown();
        GameConfig.Diamond = before;
        MysteryDialog.GiveReward(1, 80);
        Assert.Equal(after, GameConfig.Diamond);
        Assert.Equal(L(message), QuestPlay.Message);
    }

    [Fact]
    public void ALeafWithTooFewPointsAsksForTheTiersCost()
    {
        var q = QuestPlay.InTown();
        var bag = QuestPlay.Player.InventoryItems!;
        var cell = QuestPlay.Put(ItemCategory.Mystery, MysteryDialog.LeafId);
        // One point below the first tier's cost of 40. Show takes the item's value, so the points
        // must be set before it is called.
        bag[cell] = ItemUtils.SetMysteryPoint(bag[cell], 39);
        var mystery = (MysteryDialog)QuestPlay.Ui.MysteryDialog!;
        mystery.Show(bag[cell]);
        q.Click(mystery.Buttons[0]);
        Assert.Equal(L("Require {0} Mystery Points to exchange!|40"), QuestPlay.Message);
    }

    [Fact]
    public void NecroTakesThirteenDiamondsBackIntoDeepDungeon2()
    {
        var q = QuestPlay.InTown();
        QuestPlay.Player.EnteredDD2 = true;
        // One diamond below the price of 13, so the request must be refused and the 12 kept.
        GameConfig.Diamond = 12;
        var necro = (MeetNecroDialog)QuestPlay.Ui.MeetNecroDialog!;
        necro.Open();
        q.Click(necro.EnterButton);
        Assert.Equal(L("You don't have enough {0} diamonds!|13"), QuestPlay.Message);
        Assert.Equal(12, GameConfig.Diamond);
    }

    [Fact]
    public void TheMapListsTheWarpsAsTheWorldTableHasThemAndTravels()
    {
        var q = QuestPlay.InTown();
        // Keyed by world number; a number listed twice in the table would throw here.
        var worlds = WorldTable.FromContent().ToDictionary(w => w.Id);
        q.Click(QuestPlay.Ui.MapButton);
        var map = QuestPlay.Ui.MapDialog;
        Assert.True(map.IsActive);
        Assert.All(
            map.WarpDatas,
            w =>
            {
                Assert.Equal(worlds[w.WarpId].Name, w.WarpName);
                Assert.Equal(worlds[w.WarpId].MinLevel, w.MinLevel);
                Assert.Equal(worlds[w.WarpId].Cost, w.Cost);
            }
        );
        Assert.True(map.Row[0].Visible);
        // Single also proves that the map has exactly one special row, and that row starts hidden.
        Assert.False(map.Row.Single(r => r.Data!.Special).Visible);

        QuestPlay.Player.Level = 10;
        var row = map.Row.First(r => r.Data!.WarpId == 2);
        q.Click(row.Button);
        q.Ticks(10);
        Assert.Equal(2, QuestPlay.Player.WorldId);
        Assert.False(map.IsActive);
    }

    [Fact]
    public void OnlyAHeroWarpsToTheLandOfGrim()
    {
        var q = QuestPlay.InTown();
        var p = QuestPlay.Player;
        // Level and coins are enough for the journey, as the second attempt shows, so only the
        // missing hero status can stop the first.
        p.Level = 250;
        p.Coin = 1_000_000;
        q.Click(QuestPlay.Ui.MapButton);
        var map = QuestPlay.Ui.MapDialog;
        var grim = map.Row.Single(r => r.Data!.WarpId == 15);

        q.ClickInList(grim.Button, map.Path + "/Body/List");
        q.Ticks(10);
        Assert.Equal(L("You must be a Hero to enter this land!"), QuestPlay.Message);
        // The refused hero is still in town and has paid nothing.
        Assert.Equal((1, 1_000_000), (p.WorldId, p.Coin));

        QuestPlay.Ui.MsgBox.OnOKButton();
        p.HeroStatus = 1;
        q.ClickInList(grim.Button, map.Path + "/Body/List");
        q.Ticks(10);
        Assert.Equal(15, p.WorldId);
    }
}
