/*
 * Walks the hero quests from the level gate up to the re-life, panel by panel, pressing the same
 * buttons a player would. Kills, items and coins are supplied directly in between, and a panel is
 * reopened before a press so that it takes them in. Quest numbers run 101 to 103, 301 and 302,
 * then 321 to 324, and hero status rises from 0 to 3 on the way. The order matters: each stage of
 * the long test builds on the status and data left by the one before.
 */
using Vorlan.Game.Quests;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Tests.Quests;

public class HeroChainTests
{
    /// <summary>
    /// Raises the quest's kill counter directly; no monster has to exist, so large counts cost no
    /// play time.
    /// </summary>
    private static void Kill(int quest, int times)
    {
        for (var i = 0; i < times; i++)
            QuestPlay.Player.IncreaseMonsterKilledAmountForQuest(quest);
    }

    /// <summary>Opens the panel afresh, as a player who went to fetch what it asks for does, and presses its button.</summary>
    private static void Press(QuestPlay q, Vorlan.Game.UI.Kit.GameDialog dialog, Vorlan.Engine.UI.Button button)
    {
        dialog.Hide();
        dialog.Open();
        q.Click(button);
    }

    [Fact]
    public void BelowLevel220TheHeroQuestAndTheLandOfGrimStayShut()
    {
        QuestPlay.InTown();
        // One level below the gate, so both buttons must stay locked.
        QuestPlay.Player.Level = 219;
        var dialog = (HeroQuestDialog)QuestPlay.Ui.HeroQuestDialog!;
        dialog.Open();
        Assert.True(dialog.LevelRequiredObj.Visible);
        Assert.False(dialog.ProceedButton.Interactable);
        Assert.False(dialog.EnterLandOfGrimButton.Interactable);
    }

    [Fact]
    public void WorthyStepOneWaitsFor128KillsThenAsksForItsFee()
    {
        var q = QuestPlay.InTown();
        // The 199,999,998 coins given next do not cover the fee, so the final press can only be
        // refused.
        var p = QuestPlay.Player;
        (p.Level, p.HeroStatus, p.Coin) = (300, 1, 199_999_998);
        var dialog = (WorthyHeroQuestDialog)QuestPlay.Ui.WorthyHeroQuestDialog!;
        dialog.Open();
        q.Click(dialog.ActionButton);
        // 127 is one short of the 128 needed, and the reopened panel must still lock its button.
        // The single kill added afterwards unlocks it and brings up the fee.
        Kill(101, 127);
        dialog.Hide();
        dialog.Open();
        Assert.False(dialog.ActionButton.Interactable);
        Kill(101, 1);
        dialog.Hide();
        dialog.Open();
        Assert.True(dialog.FeeObj[0].Visible);
        q.Click(dialog.ActionButton);
        Assert.Equal(L("You don't have enough coins, please train or buy more coins!"), QuestPlay.Message);
        // The refusal leaves the count at 128 instead of -1, so the kills are not lost and the fee
        // can be paid later.
        Assert.Equal(128, p.QueryQuest(101));
    }

    [Fact]
    public void APreparedCharacterClimbsTheWholeChainFromHeroStatusZeroToThree()
    {
        var q = QuestPlay.InTown();
        var p = QuestPlay.Player;
        p.Level = 300;
        // A purse ten coins under the limit covers the fees of the chain. It is filled again
        // before later hand-ins, because each fee empties part of it.
        p.Coin = Players.MaxCoins - 10;
        var hero = (HeroQuestDialog)QuestPlay.Ui.HeroQuestDialog!;
        hero.Open();
        // The first press accepts the quest; the second, after the three items are in the bag,
        // hands it in.
        Press(q, hero, hero.ProceedButton);
        foreach (var id in new[] { 10, 11, 12 })
            QuestPlay.Put(ItemCategory.Quest, id);
        Press(q, hero, hero.ProceedButton);
        Assert.Equal(1, p.HeroStatus);
        Assert.Equal(100, p.Point);
        hero.Hide();

        var worthy = (WorthyHeroQuestDialog)QuestPlay.Ui.WorthyHeroQuestDialog!;
        worthy.Open();
        // Each round accepts the quest, meets its kill count, refills the purse and pays, which
        // must end the quest at -1. All three are needed for status 2.
        foreach (var (quest, kills) in new[] { (101, 128), (102, 255), (103, 1) })
        {
            Press(q, worthy, worthy.ActionButton);
            Kill(quest, kills);
            p.Coin = Players.MaxCoins - 10;
            Press(q, worthy, worthy.ActionButton);
            Assert.Equal(-1, p.QueryQuest(quest));
        }
        Assert.Equal(2, p.HeroStatus);
        worthy.Hide();

        var challenge = QuestPlay.Ui.HeroChallengeQuestDialog!;
        challenge.Open();
        Press(q, challenge, challenge.ProceedButton);
        var flag = QuestPlay.Put(ItemCategory.Gem, HeroChallengeQuestDialog.FlagGem);
        // Twenty flags are made as one stack in a single cell, not as twenty items.
        p.InventoryItems![flag] = ItemUtils.SetAmount(p.InventoryItems[flag], 20);
        Press(q, challenge, challenge.ProceedButton);
        Assert.Equal(-1, p.QueryQuest(301));
        Assert.Equal(1200, p.GreatGeneralFlagTime);
        // Handing in 301 starts 302 without another press; the same happens from 321 to 322 and
        // from 323 to 324.
        Assert.Equal(0, p.QueryQuest(302));
        // The press allocated the fame data. Entries 2 to 4 are then filled by hand with what
        // quest 302 asks for, and handing it in raises entry 1 to 1.
        Assert.Equal(5, p.FameData!.Length);
        (p.FameData[2], p.FameData[3], p.FameData[4]) = (2_000_000, 15_000_000, 50_000_000);
        p.Coin = Players.MaxCoins - 10;
        Press(q, challenge, challenge.ProceedButton);
        Assert.Equal(1, p.FameData[1]);
        challenge.Hide();

        var resurrect = (ResurrectHeroDialog)QuestPlay.Ui.ResurrectHeroDialog!;
        resurrect.Open();
        Press(q, resurrect, resurrect.proceed);
        for (var i = 0; i < 3; i++)
            QuestPlay.Put(ItemCategory.Quest, ResurrectHeroDialog.Bone);
        p.Coin = Players.MaxCoins - 10;
        Press(q, resurrect, resurrect.proceed);
        Assert.Equal(-1, p.QueryQuest(321));
        Assert.Equal(0, p.QueryQuest(322));
        for (var i = 0; i < 7; i++)
            QuestPlay.Put(ItemCategory.Quest, ResurrectHeroDialog.Shard);
        p.Coin = Players.MaxCoins - 10;
        Press(q, resurrect, resurrect.proceed);
        Assert.Equal(-1, p.QueryQuest(322));
        resurrect.Hide();

        var natas = (ResurrectHeroP2Dialog)QuestPlay.Ui.ResurrectHeroP2Dialog!;
        natas.Open();
        Press(q, natas, natas.proceedButton);
        // The wanted items are worked out from the resurrection data, so the test asks for the
        // list instead of assuming it.
        var required = ResurrectHeroP2Dialog.Required(p.ResurrectData!);
        // Put runs first and yields the cell, then the super version replaces the ordinary item
        // placed there.
        foreach (var (category, id) in required)
            QuestPlay.Player.InventoryItems![QuestPlay.Put((ItemCategory)category, id)] = ItemUtils.SetSuper(
                ItemUtils.CreateItem(category, id)
            );
        // A second super copy of the first wanted item. It must still be there after the hand-in,
        // which shows that one of each is taken and not every match.
        var spare = QuestPlay.Put((ItemCategory)required[0].Category, required[0].Id);
        p.InventoryItems![spare] = ItemUtils.SetSuper(p.InventoryItems[spare]);
        Press(q, natas, natas.proceedButton);
        Assert.Equal(-1, p.QueryQuest(323));
        Assert.Equal(0, p.QueryQuest(324));
        Assert.NotEqual(0, p.InventoryItems[spare]);
        natas.Hide();

        // The real Shadow waits in the world the resurrection drew; only its kill counts.
        var real = (int)((p.ResurrectData![4] >> 48) & 0xFFFF);
        Assert.Contains(real, Vorlan.Game.World.Spawning.WorldManager.ShadowWorlds(p));
        // The drawn world may be a hard one: the hero arrives whole, so that its monsters cannot end the climb.
        p.CurrentHealth = p.Health;
        q.Warp(real);
        var shadow = Assert.Single(Vorlan.Game.Tests.World.MonsterPlay.Of(16001));
        shadow.Hit(null, shadow.Health, shadow.Health, true, false, false, false);
        Assert.Equal(1, p.QueryQuest(324));
        q.Warp(1);
        resurrect.Open();
        // The last quest is handed in at the first resurrection panel, not at the one that started
        // it.
        Press(q, resurrect, resurrect.proceed);
        Assert.Equal(3, p.HeroStatus);
        Assert.Equal(-1, p.QueryQuest(324));
        resurrect.Hide();

        // A third-status hero with the resets re-lives from the hero sheet's reset panel.
        (p.ResetCount, p.Level) = (1200, 300);
        p.LeftHandItem = p.RightHandItem = p.ArmorItem = 0;
        // Coins and feathers for the re-life are put in the warehouse, not in the purse or the
        // bag.
        Vorlan.Game.Data.Config.GameConfig.WarehouseCoin = 10_000_000_000;
        for (var i = 0; i < RelifeCharacterDialog.Feathers; i++)
            Vorlan.Game.Data.Config.GameConfig.Warehouse[i] = ItemUtils.CreateItem(
                ItemCategory.Gem,
                Vorlan.Game.Data.Items.Gems.FeatherOfIcarus
            );
        q.Click(QuestPlay.Ui.CharAttrButton);
        q.Click(QuestPlay.Ui.CharacterAttributeDialog.ResetButton);
        q.Click(((ResetCharacterDialog)QuestPlay.Ui.ResetCharacterDialog!).RelifeButton);
        var relife = QuestPlay.Ui.RelifeCharacterDialog!;
        Assert.True(relife.IsActive);
        q.Click(relife.RelifeButton);
        Assert.Equal(L("Do you want to re-life your character?"), QuestPlay.Message);
        q.Yes();
        q.Ticks(30);
        // The re-life is counted once and sets the 1,200 resets back to 0 and level 300 back to 1.
        Assert.Equal(1, p.RelifeCount);
        Assert.Equal(0, p.ResetCount);
        Assert.Equal(1, p.Level);
    }
}
