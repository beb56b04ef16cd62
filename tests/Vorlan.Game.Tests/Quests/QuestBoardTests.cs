/*
 * Plays the quest board from the player's side and checks the quest table behind it. The board
 * tests start a hero in town, receive a quest by click or directly, count kills through the quest
 * controller, then press the board's one button, whose text and state follow the picked quest.
 * QueryQuest tells the stage: -2 not received, 0 received with no kills, -1 completed. The table
 * tests need no hero; they read the content and hold it to rules on ids, rewards, bosses and
 * hunts.
 */
using Vorlan.Game.Quests;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Tests.Quests;

public class QuestBoardTests
{
    private static readonly Vector2 Tina = new(-41.8f, -2.3f);

    [Fact]
    public void TinasLeafGrowsWhenAQuestIsReceivedKilledAndProceeded()
    {
        var q = QuestPlay.InTown();
        // The tap lands 1.2 above Tina's position, on her body and not at the point she stands on.
        q.Play.TapWorld(Tina + new Vector2(0, 1.2f));
        var tina = (TinaDialog)QuestPlay.Ui.TinaDialog!;
        Assert.True(tina.IsActive);
        q.Click(tina, "Body/Choices/MysteryLeafButton");
        // The cell index is kept because the leaf's points are read from this same cell after the
        // quest is paid.
        var leafCell = QuestUi.FindFirst(ItemCategory.Mystery, MysteryDialog.LeafId);
        Assert.True(leafCell >= 0);
        q.Click(tina.CloseButton!);

        q.Click(QuestPlay.Ui.QuestButton);
        var board = QuestPlay.Ui.QuestDialog!;
        Assert.True(board.IsActive);
        Assert.Equal(QuestTable.FromContent().Count, board.Rows.Count);
        q.Click(board.Rows[0]);
        Assert.Equal(L("Receive"), board.ProceedButtonText.Text);
        q.Click(board.ProceedButton);
        Assert.Equal(0, QuestPlay.Player.QueryQuest(1));

        QuestPlay.KillCountedFor(1, 10);
        // Picking another row and then the first again makes the board show the quest anew after
        // the kills, so its button now reads Proceed.
        q.Click(board.Rows[1]);
        q.Click(board.Rows[0]);
        Assert.Equal(L("Proceed"), board.ProceedButtonText.Text);
        // Coins are read just before the payment, so the difference of 2000 is the quest's reward
        // alone.
        var coins = QuestPlay.Player.Coin;
        q.Click(board.ProceedButton);

        Assert.Equal(-1, QuestPlay.Player.QueryQuest(1));
        Assert.Equal(coins + 2000, QuestPlay.Player.Coin);
        // Experience may be used up by a level gained, so either a higher level or some experience
        // left proves the payment.
        Assert.True(QuestPlay.Player.Level > 1 || QuestPlay.Player.Experience > 0);
        Assert.Equal(1, ItemUtils.GetMysteryPoint(QuestPlay.Player.InventoryItems![leafCell]));
        Assert.Equal(L("Completed"), board.ProceedButtonText.Text);
        Assert.True(board.Rows[0].Done.Visible);
        Assert.Equal(0.2f, board.LeafRow.Alpha);
    }

    [Fact]
    public void AtTheCoinCeilingTheQuestStillCompletesAndPaysEverythingButCoins()
    {
        var q = QuestPlay.InTown();
        var p = QuestPlay.Player;
        // One coin below the ceiling, the reward of 2000 cannot fit. The balance must stay at
        // MaxCoins - 1, which shows that the coins are dropped whole and not topped up by the one
        // that would fit.
        p.Coin = Players.MaxCoins - 1;
        p.SetQuestReceived(1);
        QuestPlay.KillCountedFor(1, 10);
        q.Click(QuestPlay.Ui.QuestButton);
        var board = QuestPlay.Ui.QuestDialog!;
        q.Click(board.Rows[0]);
        q.Click(board.ProceedButton);

        Assert.Equal(-1, p.QueryQuest(1));
        Assert.Equal(Players.MaxCoins - 1, p.Coin);
        Assert.Contains(QuestPlay.Ui.CoolMessage.Lines, l => l.Contains(L("You have reached maximum coin!")));
        Assert.True(p.Experience > 0 || p.Level > 1);
    }

    [Fact]
    public void AQuestAboveTheHerosLevelShowsItsLevelAndCannotBeReceived()
    {
        var q = QuestPlay.InTown();
        q.Click(QuestPlay.Ui.QuestButton);
        var board = QuestPlay.Ui.QuestDialog!;
        var last = board.Rows[^1];
        // The last row lies below the visible part of the list, and a driver click needs it in
        // view.
        q.Play.Driver.Scroll(board.QuestList.Path, -100);
        q.Ticks();
        q.Click(last);

        Assert.Equal(L("Min Level", true) + last.QuestInfo.MinLevel, board.ProceedButtonText.Text);
        Assert.False(board.ProceedButton.Interactable);
        // The button is disabled, so the handler is called directly to show that it refuses by
        // itself; the quest must still read -2, not received.
        board.OnProceedQuest();
        Assert.Equal(-2, QuestPlay.Player.QueryQuest(last.QuestInfo.Id));
    }

    [Fact]
    public void TheLeafGrowsOncePerQuestPerDayAndStopsAtItsLimit()
    {
        var q = QuestPlay.InTown();
        var p = QuestPlay.Player;
        // Put fills the first empty cell, so the second leaf lands in a later cell than the first.
        // Growth is expected on the first leaf only, and it starts at 65534, one point below its
        // limit of 65535.
        var first = QuestPlay.Put(ItemCategory.Mystery, MysteryDialog.LeafId);
        p.InventoryItems![first] = ItemUtils.SetMysteryPoint(p.InventoryItems[first], 65534);
        var second = QuestPlay.Put(ItemCategory.Mystery, MysteryDialog.LeafId);
        q.Click(QuestPlay.Ui.QuestButton);
        var board = QuestPlay.Ui.QuestDialog!;

        // Runs quest 1 from received to paid. The row is clicked after the kills so that the board
        // shows the finished state before its button is pressed.
        void Complete()
        {
            p.SetQuestReceived(1);
            QuestPlay.KillCountedFor(1, 10);
            q.Click(board.Rows[0]);
            q.Click(board.ProceedButton);
        }

        Complete();
        Assert.Equal(65535, ItemUtils.GetMysteryPoint(p.InventoryItems[first]));
        // The leaf is set back to 100 so that the limit cannot be what stops it, and the quest
        // data is cleared so that quest 1 can be done again. On the same day the points stay at
        // 100.
        p.InventoryItems[first] = ItemUtils.SetMysteryPoint(p.InventoryItems[first], 100);
        p.QuestData.Clear();
        Complete();
        Assert.Equal(100, ItemUtils.GetMysteryPoint(p.InventoryItems[first]));
        Assert.Equal(0, ItemUtils.GetMysteryPoint(p.InventoryItems[second]));

        // With the stored time for the quest moved back one day, the next completion counts again
        // and 100 becomes 101.
        GameConfig.MysteryDat[1] = Host.Now.AddDays(-1).Ticks;
        p.QuestData.Clear();
        Complete();
        Assert.Equal(101, ItemUtils.GetMysteryPoint(p.InventoryItems[first]));
    }

    /// <summary>
    /// An id of 0 marks the box row, where the ids may differ from item to item and only the range
    /// 1 to 3 is checked. The gem rows expect the same id on each item.
    /// </summary>
    [Theory]
    [InlineData(2, ItemCategory.Gem, 5, Gems.GoldenTopaz)]
    [InlineData(3, ItemCategory.Gem, 2, Gems.SignOfDove)]
    [InlineData(18, ItemCategory.Box, 3, 0)]
    public void RewardNumbersDropTheirItems(int reward, ItemCategory category, int count, int id)
    {
        QuestPlay.InTown();
        var items = QuestRewards.Items(reward);
        Assert.Equal(count, items.Count);
        Assert.All(items, item => Assert.Equal((int)category, ItemUtils.GetCategory(item)));
        if (id != 0)
            Assert.All(items, item => Assert.Equal(id, ItemUtils.GetId(item)));
        else
            Assert.All(items, item => Assert.InRange(ItemUtils.GetId(item), 1, 3));
    }

    [Fact]
    public void ManyBoxesArePluralOnlyInEnglish()
    {
        QuestPlay.InTown();
        Assert.Equal("3 " + L("lucky box") + "es", QuestDialog.RewardLine(18));
        Assert.Equal("1 " + L("lucky box"), QuestDialog.RewardLine(16));
        // The expected text calls L again after the switch, so it follows the new language, and
        // the only difference tested is the missing "es".
        Host.Settings.SetString("lang", "vi");
        Assert.Equal("3 " + L("lucky box"), QuestDialog.RewardLine(18));
    }

    [Fact]
    public void TheQuestTableKeepsOneQuestPerMonsterWithLeafPointsAndValidRewards()
    {
        var quests = QuestTable.FromContent();
        // The ids are sorted but not made distinct, so a repeated id fails here just as a missing
        // one does.
        Assert.Equal(Enumerable.Range(1, 33), quests.Select(q => q.Id).Where(id => id <= 33).Order());
        // In a pattern "and" binds tighter than "or", so this reads as three closed ranges: 100 to
        // 103, 301 to 303 and 321 to 324.
        Assert.DoesNotContain(quests, q => q.Id is >= 100 and <= 103 or >= 301 and <= 303 or >= 321 and <= 324);
        var killed = quests.Where(q => q.QuestType != QuestType.Hunting).ToList();
        // Equal counts before and after Distinct mean that no two of these quests ask for the same
        // monster. Hunting quests are left out of the rule.
        Assert.Equal(killed.Count, killed.Select(q => q.MonsterId).Distinct().Count());
        Assert.DoesNotContain(quests, q => q.MonsterId is 25 or 26 or 27 or 16001);
        Assert.All(quests, q => Assert.InRange(q.Amount, 1, 255));
        // Reward numbers 6 to 15 are the gap that no quest may use.
        Assert.All(quests, q => Assert.True(q.RewardedItem is >= 0 and <= 5 or >= 16));
        Assert.Contains(quests, q => q.MinLevel <= 1);
    }

    [Fact]
    public void BossQuestsNameTheirBossAndHuntsTeachASkillPerClassWithARelicOfTheirOwn()
    {
        var quests = QuestTable.FromContent();
        var bosses = quests.Where(q => q.QuestType == QuestType.KillBoss).ToList();
        Assert.Equal([256, 257, 258, 259, 260, 261], bosses.Select(q => q.MonsterId).Order());
        foreach (var quest in bosses)
        {
            Assert.Equal(1, quest.Amount);
            var boss = quest.MonsterInfo.Monster!.GetComponent<Vorlan.Game.World.Monsters.BaseMonster>()!;
            Assert.Equal(quest.MonsterId, boss.MonsterId);
            Assert.Equal(0, boss.RebornTime);
            // Both Single calls throw unless the boss quest names exactly one map and that id
            // occurs once in the world table.
            var world = Vorlan.Game.World.WorldTable.FromContent().Single(w => w.Id == quest.AppearMapId!.Single());
            // Together the two checks give MaxLeft <= MinArea <= MaxArea <= MaxRight, so the
            // boss's area is in order and inside its world.
            Assert.InRange(quest.MonsterInfo.MinArea, world.MaxLeft, quest.MonsterInfo.MaxArea);
            Assert.InRange(quest.MonsterInfo.MaxArea, quest.MonsterInfo.MinArea, world.MaxRight);
        }
        var hunts = quests.Where(q => q.QuestType == QuestType.Hunting).ToList();
        Assert.NotEmpty(hunts);
        // The hunt's arrays have a slot per class, and slot k stands for class value k * 16, so
        // slot 2 must teach a skill open to class 32. A slot without a relic is skipped.
        foreach (var hunt in hunts)
            for (var k = 0; k < 8; k++)
            {
                if (hunt.FindingItem![k] is not { } relic)
                    continue;
                Assert.True(relic.Id < 32);
                Assert.Equal(hunt.Id, relic.QuestId);
                Assert.Equal(hunt.Id, hunt.FindingRewardSkill![k]!.PrerequisiteQuestId);
                Assert.Contains((Vorlan.Game.Data.ClassType)(k * 16), hunt.FindingRewardSkill[k]!.ForClass);
                Assert.False(string.IsNullOrWhiteSpace(hunt.FindingDescription![k]));
            }
        // Skipped slots are made good here: each of the eight classes must have a relic in at
        // least one hunt.
        Assert.All(Enumerable.Range(0, 8), k => Assert.Contains(hunts, h => h.FindingItem![k] is not null));
    }
}
