/*
 * Plays the Line Up game from the event panel to its prize. PaidGame pays the entry and makes all
 * pictures alike, and CatchThreeRows then stops the three rows, so a win no longer depends on
 * timing. Each test starts with these two steps and goes on to check the prize, the full bag or
 * the paid repeat.
 */
using Vorlan.Game.Quests;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Tests.Quests;

public class LineUpTests
{
    /// <summary>Pays the entry outside the free window and opens the game with every picture the second box's.</summary>
    private static LineUpDialog PaidGame(QuestPlay q)
    {
        // Exactly the entry price, so the balance is 0 when the game opens; the repeat test
        // depends on that.
        GameConfig.Diamond = 25;
        q.Click(QuestPlay.Ui.EventButton);
        q.Click(QuestPlay.Ui.EventDialog!, "Body/LineUp/Line/Enter");
        Assert.Equal(L("Use {0} diamonds to play Line Up game right now?|25"), QuestPlay.Message);
        q.Yes();
        Assert.Equal(0, GameConfig.Diamond);
        var game = QuestPlay.Ui.EventDialog!.LineUpDialog;
        Assert.True(game.IsActive);
        // With one picture in every place, it does not matter where a row stops.
        foreach (var image in game.Top.Concat(game.Mid).Concat(game.Bot))
            image.Sprite = LineUpDialog.Pic[1];
        return game;
    }

    private static void CatchThreeRows(QuestPlay q, LineUpDialog game)
    {
        for (var row = 0; row < 3; row++)
        {
            q.Click(game.CatchButton);
            // Waits until the row has stopped: the button works again, or after the last row the
            // re-catch button shows. The limit of 600 ticks keeps a stuck game from hanging the
            // test, and the check below then fails.
            for (var i = 0; i < 600 && !game.CatchButton.Interactable && !game.RecatchButton.Visible; i++)
                q.Ticks();
        }
        Assert.True(game.RecatchButton.Visible);
    }

    [Fact]
    public void APaidGameStoppedThreeTimesOnOnePictureWinsItsBox()
    {
        var q = QuestPlay.InTown();
        var game = PaidGame(q);
        CatchThreeRows(q, game);

        // The picture at index 1 belongs to the box with id 2.
        Assert.Equal(2, ItemUtils.GetId(game.LastPrize));
        Assert.True(QuestUi.FindFirst(ItemCategory.Box, 2) >= 0);
        Assert.True(QuestPlay.Ui.MiniGameGiftDialog!.Visible);
        Assert.Equal(L("Lucky Box +2"), QuestPlay.Ui.MiniGameGiftDialog.Title.Text);
        q.Advance(MiniGameGiftDialog.Seconds + 0.5);
        Assert.False(QuestPlay.Ui.MiniGameGiftDialog.Visible);
    }

    [Fact]
    public void AWinWithAFullBagLandsAtTheHerosFeetInsteadOfVanishing()
    {
        var q = QuestPlay.InTown();
        var bag = QuestPlay.Player.InventoryItems!;
        var game = PaidGame(q);
        // Filled only after the entry is paid, and only in empty cells, so that no room is left
        // for the prize.
        for (var i = 0; i < bag.Length; i++)
            if (bag[i] == 0)
                bag[i] = ItemUtils.CreateItem(ItemCategory.Gem, Gems.GoldenTopaz);
        CatchThreeRows(q, game);

        Assert.Contains(game.LastPrize, QuestPlay.Ground());
    }

    [Fact]
    public void ReCatchNeedsItsDiamondsAndStartsANewGame()
    {
        var q = QuestPlay.InTown();
        var game = PaidGame(q);
        CatchThreeRows(q, game);
        var spent = GameConfig.DConsume;
        q.Click(game.RecatchButton);
        Assert.Equal(L("You don't have enough Diamond!, buy more?"), QuestPlay.Message);
        q.Click(QuestPlay.Ui.MsgBox.No);

        GameConfig.Diamond = 25;
        // This time no question follows: the click takes the 25 diamonds and starts the new game
        // at once.
        q.Click(game.RecatchButton);
        Assert.Equal(0, GameConfig.Diamond);
        Assert.Equal(spent + 25, GameConfig.DConsume);
        Assert.True(game.CatchButton.Visible && game.CatchButton.Interactable);
        Assert.False(game.RecatchButton.Visible);
    }
}
