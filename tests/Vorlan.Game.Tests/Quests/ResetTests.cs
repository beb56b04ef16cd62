/*
 * Covers the ways a hero starts over: the reset, the re-life and the season switch. Each test puts
 * the hero's level, coins, gems or counters at the edge of what is asked, goes through the dialog
 * and its confirmation, and then compares what was taken and given. Refusals are checked as
 * closely as successes, some by calling the handler past the button. Worn items block a reset, so
 * the tests empty those slots first.
 */
using Vorlan.Game.Data.Resets;
using Vorlan.Game.Quests;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Tests.Quests;

public class ResetTests
{
    /// <summary>A Knight at the first reset's level with its coins and gems, the reset dialog opened from the hero sheet.</summary>
    private static QuestPlay ReadyToReset()
    {
        var q = QuestPlay.InTown();
        var p = QuestPlay.Player;
        p.Level = ResetBoard.GetMinLevel(p);
        // The 7 coins above the price must be left over at the end, which proves that exactly the
        // price was taken.
        p.Coin = ResetBoard.GetGold(p) + 7;
        for (var i = 0; i < ResetBoard.GetGoldenTopaz(p); i++)
            QuestPlay.Put(ItemCategory.Gem, Gems.GoldenTopaz);
        // A received quest is put in place so that the reset can be seen to wipe it: QueryQuest(1)
        // goes from 0 to -2.
        p.SetQuestReceived(1);
        q.Click(QuestPlay.Ui.CharAttrButton);
        q.Click(QuestPlay.Ui.CharacterAttributeDialog.ResetButton);
        return q;
    }

    [Fact]
    public void AtTheTablesLevelAnUndressedHeroResetsToLevelOneInTownWithThePromisedPoints()
    {
        var q = ReadyToReset();
        var p = QuestPlay.Player;
        var dialog = QuestPlay.Ui.ResetCharacterDialog!;
        var reset = (ResetCharacterDialog)dialog;
        Assert.True(reset.NormalResetButton.Interactable);
        // The promise is read before the reset, because the board works it out from the hero and
        // the reset changes his count and level.
        var promised = ResetBoard.GetRewardedPoint(p);
        Assert.Equal(Vorlan.Game.Data.StringUtils.ToNumberString(promised), reset.RewardedPoint.Text);

        // The first try is made with the starting gear still on. The question comes first, and the
        // refusal only after Yes, with the reset count unchanged.
        q.Click(reset.NormalResetButton);
        Assert.Equal(L("Do you want to reset your character?"), QuestPlay.Message);
        q.Yes();
        Assert.Equal(L("Please take off all wearing items!"), QuestPlay.Message);
        Assert.Equal(0, p.ResetCount);
        q.OK();

        p.LeftHandItem = p.RightHandItem = p.ArmorItem = 0;
        q.Click(reset.NormalResetButton);
        q.Yes();
        q.Ticks(30);

        Assert.Equal(1, p.ResetCount);
        Assert.Equal(1, p.Level);
        Assert.Equal(promised, p.Point);
        Assert.Equal(7, p.Coin);
        Assert.Equal(Worlds.Town, p.WorldId);
        Assert.Equal(0, p.GetItemCount(ItemCategory.Gem, Gems.GoldenTopaz));
        Assert.Equal(-2, p.QueryQuest(1));
        Assert.False(dialog.Visible);
    }

    [Fact]
    public void AResetShortOfAGemIsRefusedAndTakesNothing()
    {
        var q = ReadyToReset();
        var p = QuestPlay.Player;
        var reset = (ResetCharacterDialog)QuestPlay.Ui.ResetCharacterDialog!;
        p.LeftHandItem = p.RightHandItem = p.ArmorItem = 0;
        // One gem is taken away after the dialog opened, and ResetCharacter is called directly, so
        // the refusal must come from its own check. The coins stay at the price plus 7.
        p.ConsumeItem((byte)ItemCategory.Gem, Gems.GoldenTopaz, 1);
        reset.ResetCharacter();
        Assert.Equal(0, p.ResetCount);
        Assert.Equal(ResetBoard.GetGold(p) + 7, p.Coin);
    }

    /// <summary>
    /// The rows pair each limit with a near miss: level 299 against 300, 1299 resets against 1300
    /// after one re-life, and hero status 2 against 3 after two.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1200, 300, true)]
    [InlineData(0, 0, 1200, 299, false)]
    [InlineData(1, 0, 1299, 300, false)]
    [InlineData(1, 0, 1300, 300, true)]
    [InlineData(2, 2, 1400, 300, false)]
    [InlineData(2, 3, 1400, 300, true)]
    public void AReLifeNeedsLevel300ItsResetsAndFromTheThirdHeroStatus3(
        int relifes,
        int heroStatus,
        int resets,
        int level,
        bool done
    )
    {
        var q = QuestPlay.InTown();
        var p = QuestPlay.Player;
        (p.RelifeCount, p.HeroStatus, p.ResetCount, p.Level) = (relifes, (byte)heroStatus, resets, level);
        p.LeftHandItem = p.RightHandItem = p.ArmorItem = 0;
        // The stores hold more than the price. Of the coins 5 must remain, so 10,000,000,000 are
        // charged. Of the 35 feathers 30 go: all 20 in the warehouse and then 10 of the 15 in the
        // extension.
        GameConfig.WarehouseCoin = 10_000_000_005;
        for (var i = 0; i < 20; i++)
            GameConfig.Warehouse[i] = ItemUtils.CreateItem(ItemCategory.Gem, Gems.FeatherOfIcarus);
        for (var i = 0; i < 15; i++)
            GameConfig.ExtWarehouse[i] = ItemUtils.CreateItem(ItemCategory.Gem, Gems.FeatherOfIcarus);

        var dialog = QuestPlay.Ui.RelifeCharacterDialog!;
        dialog.Open();
        q.Click(dialog.RelifeButton);
        // A disabled button raises no question, so the text is checked only when it is enabled.
        // The handler is then called directly, so that rows with a disabled button still reach its
        // own checks.
        if (dialog.RelifeButton.Interactable)
            Assert.Equal(L("Do you want to re-life your character?"), QuestPlay.Message);
        dialog.OnRelifeButton();
        q.Yes();
        q.Ticks(30);

        Assert.Equal(done ? relifes + 1 : relifes, p.RelifeCount);
        if (!done)
            return;
        Assert.Equal(0, p.ResetCount);
        // The points grow with each re-life: the first gives 20,000, the second 40,000 and the
        // third 60,000.
        Assert.Equal(20_000 * (relifes + 1), p.Point);
        Assert.Equal(5, GameConfig.WarehouseCoin);
        Assert.Equal(5, Enumerable.Range(0, 15).Count(i => GameConfig.ExtWarehouse[i] != 0));
        Assert.Equal(0, Enumerable.Range(0, 20).Count(i => GameConfig.Warehouse[i] != 0));
    }

    [Theory]
    [InlineData("abc", false)]
    [InlineData("sum", true)]
    public void TheSeasonSwitchNeedsTheRightSum(string answer, bool switched)
    {
        var q = QuestPlay.InTown();
        var p = QuestPlay.Player;
        p.Sh = true;
        p.SeasonItems = new Vorlan.Game.Data.Save.ItemBucket(new byte[54 * 8]);
        p.SeasonCoin = new Vorlan.Game.Data.Save.ItemBucket(new byte[8]);
        var dialog = QuestPlay.Ui.SwitchCharacterSeasonDialog!;
        dialog.Open();
        // The word "sum" in the data is replaced by the answer the opened dialog expects, which is
        // known only after Open. Other text is typed as it stands.
        dialog.Answer.Text = answer == "sum" ? (dialog.a + dialog.b).ToString() : answer;
        q.Click(dialog, "Body/Buttons/Switch");

        Assert.Equal(!switched, p.Sh);
        Assert.Equal(switched ? null : L("Wrong answer!"), QuestPlay.Message);
    }
}
