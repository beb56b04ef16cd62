/*
 * Drives the event panel, the Seven Towers entry and the web exchange at hours chosen through the
 * minutes given to InTown. The hour decides between a free and a paid entry; a paid one goes
 * through a message box before anything is taken. Diamonds, entry times and the warehouse are
 * static in GameConfig, so tests set them or note their value first and compare afterwards. Travel
 * needs some ticks after the click before the hero's world can be checked.
 */
using Vorlan.Game.Quests;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Tests.Quests;

public class EventTests
{
    /// <summary>The driver's clock starts at 09:00; these tests open at 09:55.</summary>
    private const double FiftyFive = 55;

    [Fact]
    public void AtMinute55HellForcesIsFreeAndItsResultShowsAfterTenMinutes()
    {
        var q = QuestPlay.InTown(FiftyFive);
        var diamonds = GameConfig.Diamond;
        q.Click(QuestPlay.Ui.EventButton);
        var events = QuestPlay.Ui.EventDialog!;
        Assert.True(events.IsActive);
        // At 09:55 a little under five minutes remain until the full hour, hence a text that
        // begins with 04.
        Assert.StartsWith("04:", events.HellForceTimeText.Text);
        Assert.True(events.HellForcesText.Visible);

        q.Click(events, "Body/HellForces/Line/Enter");
        q.Ticks(30);

        Assert.Equal(Worlds.HellForces, QuestPlay.Player.WorldId);
        Assert.Equal(diamonds, GameConfig.Diamond);
        // The free entry stores its moment as ticks. Comparing only the date keeps the test
        // independent of the seconds that passed since the click.
        Assert.Equal(Host.Now.Date, new DateTime(GameConfig.LastEnterHellForcesFree).Date);
        Assert.False(QuestPlay.Ui.EventResultDialog!.Visible);
        // The arena's twelve would wear a new Knight down in ten minutes; this run only waits for the bell.
        var arena = GameController.instance!.WorldManager!.Monsters;
        Assert.Equal(12, arena.Count);
        // Sleeping for twice the length of the run, the monsters cannot wake before it ends.
        foreach (var monster in arena)
            monster.SleepTime = EventDialog.ArenaSeconds * 2;

        q.Advance(5);
        // With the five seconds above this stops about 15 seconds short of the end, and the 40
        // that follow go about 25 beyond it, so the result is tested on both sides of the bell.
        q.Advance(EventDialog.ArenaSeconds - 20);
        Assert.False(QuestPlay.Ui.EventResultDialog!.Visible);
        q.Advance(40);
        Assert.True(QuestPlay.Ui.EventResultDialog!.Visible);
        Assert.StartsWith("Monster killed: <b>", QuestPlay.Ui.EventResultDialog.ResultText.Text);
    }

    [Fact]
    public void ASecondEntryInTheSameWindowAsksForDiamondsAndTakesThemOnlyOnYes()
    {
        var q = QuestPlay.InTown(FiftyFive);
        // A free entry three minutes ago counts as used, so the panel shows the diamond price
        // although the hour would otherwise allow a free visit.
        GameConfig.LastEnterHellForcesFree = Host.Now.AddMinutes(-3).Ticks;
        GameConfig.Diamond = 30;
        var spent = GameConfig.DConsume;
        q.Click(QuestPlay.Ui.EventButton);
        var events = QuestPlay.Ui.EventDialog!;
        Assert.True(events.HellForcesDiamond.Visible);

        q.Click(events, "Body/HellForces/Line/Enter");
        // The number after the bar fills the {0}, so the question names a price of 19.
        Assert.Equal(L("Use {0} diamonds to enter Hell Forces right now?|19"), QuestPlay.Message);
        q.Click(QuestPlay.Ui.MsgBox.No);
        Assert.Equal(30, GameConfig.Diamond);

        q.Click(events, "Body/HellForces/Line/Enter");
        q.Yes();
        q.Ticks(30);
        // 30 minus 19 leaves 11, and the consumption counter must rise by the same 19.
        Assert.Equal(11, GameConfig.Diamond);
        Assert.Equal(spent + 19, GameConfig.DConsume);
        Assert.Equal(Worlds.HellForces, QuestPlay.Player.WorldId);
    }

    [Fact]
    public void WithTooFewDiamondsTheJailIsRefusedOutsideItsWindow()
    {
        var q = QuestPlay.InTown(FiftyFive);
        // One diamond below the price of 23. The refusal comes at once, without a yes-or-no
        // question, and the hero stays in town.
        GameConfig.Diamond = 22;
        q.Click(QuestPlay.Ui.EventButton);
        q.Click(QuestPlay.Ui.EventDialog!, "Body/TheJail/Line/Enter");
        Assert.Equal(L("You don't have enough {0} diamonds!|23"), QuestPlay.Message);
        Assert.Equal(22, GameConfig.Diamond);
        Assert.Equal(Worlds.Town, QuestPlay.Player.WorldId);
    }

    [Fact]
    public void APaidTowerEntryAnsweredOutsideTheLandOfGrimTakesNothing()
    {
        var q = QuestPlay.InTown();
        var p = QuestPlay.Player;
        (p.HeroStatus, p.Coin) = (2, 150_000_000);
        GameConfig.Diamond = 40;
        var ticket = QuestPlay.Put(ItemCategory.Gem, Gems.TowerSigil);
        var entry = QuestPlay.Ui.SevenTowersEntryDialog!;

        // Called directly, the way an answer arrives when the hero is no longer in the right land.
        // He holds the ticket and the coins, but he stands in town, so all three payments must
        // stay untouched.
        entry.ProceedEvent(false);

        Assert.NotEqual(0, p.InventoryItems![ticket]);
        Assert.Equal(150_000_000, p.Coin);
        Assert.Equal(40, GameConfig.Diamond);
    }

    [Theory]
    [InlineData(-1, 3)]
    [InlineData(0, 1)]
    [InlineData(50, 1)]
    public void TheFebruaryExchangeTakesOnlyTheTwoEventItemsAndNothingWhenRefused(int answer, int left)
    {
        QuestPlay.InTown();
        GameConfig.Warehouse[0] = ItemUtils.CreateItem(ItemCategory.Event, 1);
        GameConfig.Warehouse[1] = ItemUtils.CreateItem(ItemCategory.Event, 2);
        GameConfig.Warehouse[2] = ItemUtils.CreateItem(ItemCategory.Event, EventItems.AncientCoin);
        var diamonds = GameConfig.Diamond;

        // The answer's body is a plain number: -1 refuses, 0 or more accepts and is the count of
        // diamonds to add. Zero is therefore no refusal: the two items go and nothing is gained.
        QuestPlay.Ui.EventDialog!.OnEventAnswer(
            new Vorlan.Game.Online.WebAnswer(
                Vorlan.Game.Online.WebOutcome.Complete,
                200,
                System.Text.Encoding.UTF8.GetBytes(answer.ToString())
            )
        );

        Assert.Equal(left, Enumerable.Range(0, 3).Count(i => GameConfig.Warehouse[i] != 0));
        // The Ancient Coin in the third slot is never part of the exchange, whatever the answer.
        Assert.NotEqual(0, GameConfig.Warehouse[2]);
        // Max turns the refusal's -1 into 0, so a refused exchange must leave the diamonds as they
        // were.
        Assert.Equal(diamonds + Math.Max(0, answer), GameConfig.Diamond);
    }

    [Fact]
    public void At2056InTheLandOfGrimTheTowersAreFreeForATicketAndTheirCoins()
    {
        // 09:00 plus 11 hours 56 minutes is 20:56, inside the free window of hour 20.
        var q = QuestPlay.InTown(11 * 60 + 56);
        var p = QuestPlay.Player;
        (p.HeroStatus, p.Coin, p.Level) = (2, 150_000_000, 300);
        var ticket = QuestPlay.Put(ItemCategory.Gem, Gems.TowerSigil);
        WorldTravel(q, Worlds.LandOfGrim);
        var diamonds = GameConfig.Diamond;

        q.Click(QuestPlay.Ui.EventButton);
        q.Click(QuestPlay.Ui.EventDialog!.SevenTowersButton);
        var entry = QuestPlay.Ui.SevenTowersEntryDialog!;
        Assert.True(entry.IsActive);
        Assert.True(entry.EnterText.Visible);
        q.Click(entry.EntryButton);

        Assert.Equal(0, p.InventoryItems![ticket]);
        // The towers take 100 million of the 150 million coins along with the ticket; being free
        // only spares the diamonds.
        Assert.Equal(50_000_000, p.Coin);
        Assert.Equal(diamonds, GameConfig.Diamond);
        Assert.InRange(SevenTowersEntryDialog.SymbolQuestionFloor, 20, 24);
        Assert.NotEqual(0, GameConfig.LastEnterSevenTowers);
        Assert.False(entry.IsActive);
    }

    /// <summary>
    /// Moves the hero without the map panel, waits for the arrival and proves it, then closes open
    /// dialogs so that the caller's next click starts from a bare screen.
    /// </summary>
    private static void WorldTravel(QuestPlay q, int world)
    {
        GameController.instance!.WrapZone(world, 0, true, true);
        q.Ticks(10);
        Assert.Equal(world, QuestPlay.Player.WorldId);
        q.CloseDialogs();
    }
}
