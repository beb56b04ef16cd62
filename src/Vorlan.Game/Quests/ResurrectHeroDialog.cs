/*
 * Drives the four-step resurrection quest from the quest states stored on the character. A state
 * of -2 offers the step, 0 or more means it is running and -1 is treated as finished. OnActivated
 * turns these states into visible lines and a button caption, and OnProceedButton moves the quest
 * on, taking items and coins and saving after each payment. The random draws are kept in the
 * character's ResurrectData, which ResurrectHeroP2Dialog also uses for the third step.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.Data.Save;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>The Cana Elder's resurrection of a hero: bones, shards, then the real Shadow of Natas; it ends at hero status 3.</summary>
public sealed partial class ResurrectHeroDialog : GameDialog
{
    /// <summary>
    /// Both fees must stay at or below 2,147,483,647, because they are cast to int when the coins
    /// are taken.
    /// </summary>
    public const long BoneFee = 1_000_000_000;
    public const long ShardFee = 1_500_000_000;
    public const int Bone = 32;
    public const int Shard = 33;
    public const int RewardGem = 61;

    /// <summary>Only a worthy hero of level 300 who passed the challenge may be resurrected.</summary>
    internal static bool Allowed(CharacterData p) =>
        p.HeroStatus >= 2 && p.Level >= HeroSteps.FinalLevel && p.FameData is { Length: > 1 } fame && fame[1] > 0;

    /// <summary>
    /// Creates the bucket on first use and keeps it on the character, eight bytes to a cell. Cell 0
    /// holds three worlds, cells 1 and 2 the seven shard worlds, and cells 3 and 4 the items of the
    /// third step, with one chosen world in the top 16 bits of cell 4.
    /// </summary>
    internal static ItemBucket Data(CharacterData p) =>
        p.ResurrectData ??= new ItemBucket(new byte[CharacterData.ResurrectCells * 8]);

    private static int Held(int id) => HeroSteps.Player.GetItemCount(ItemCategory.Quest, id);

    protected override void OnActivated()
    {
        var p = HeroSteps.Player;
        if (!Allowed(p))
        {
            Hide();
            return;
        }
        QuestUi.Ui?.InventoryDialog.Hide();
        // Everything is switched off first, so each branch below turns on just what its step
        // needs. The button likewise starts disabled, and the branches for step 3 and the finished
        // quest leave it so.
        done.Visible = detail.Visible = step1.Visible = step2.Visible = step3.Visible = step4.Visible = false;
        HeroSteps.Set(proceed, false, L("Proceed"));
        var a = p.QueryQuest(HeroSteps.Hero3P2Step1QuestId);
        var b = p.QueryQuest(HeroSteps.Hero3P2Step2QuestId);
        var c = p.QueryQuest(HeroSteps.Hero3P2Step3QuestId);
        var d = p.QueryQuest(HeroSteps.Hero3P2Step4QuestId);
        // A running first step returns here, before the world list is written, since the seven
        // worlds are drawn when the bones are paid.
        if (a >= 0)
        {
            detail.Visible = step1.Visible = true;
            HeroSteps.Set(proceed, Held(Bone) > 2, Held(Bone) > 2 ? L("Proceed") : L("In progress"));
            return;
        }
        if (p.ResurrectData is { } data)
            worldOrder.Text =
                string.Join(
                    ", ",
                    HeroSteps.SevenWorlds(data).Select(w => L(GameController.instance?.GetWorldInfo(w).Name ?? ""))
                ) + ".";
        detail.Visible = true;
        if (a == -2)
        {
            step1.Visible = true;
            HeroSteps.Set(proceed, true, L("Receive"));
        }
        else if (b >= 0)
        {
            step2.Visible = true;
            HeroSteps.Set(proceed, Held(Shard) > 6, Held(Shard) > 6 ? L("Proceed") : L("In progress"));
        }
        else if (b == -2)
        {
            step2.Visible = true;
            HeroSteps.Set(proceed, true, L("Receive"));
        }
        else if (c != -1)
            step3.Visible = true;
        else if (d == -1)
        {
            detail.Visible = false;
            done.Visible = true;
        }
        else
        {
            step4.Visible = true;
            // Step 4 is already received by the time it shows, so there is no Receive caption. The
            // button opens once the state rises above 0.
            proceed.Interactable = d > 0;
        }
    }

    public void OnProceedButton()
    {
        var p = HeroSteps.Player;
        if (!Allowed(p))
        {
            Hide();
            return;
        }
        // The states are read once and the tests below use these values, even after a step has
        // been completed in the same call. Here c is step 4, while in OnActivated c is step 3 and
        // d is step 4.
        var a = p.QueryQuest(HeroSteps.Hero3P2Step1QuestId);
        var b = p.QueryQuest(HeroSteps.Hero3P2Step2QuestId);
        var c = p.QueryQuest(HeroSteps.Hero3P2Step4QuestId);
        if (a == -2)
        {
            p.SetQuestReceived(HeroSteps.Hero3P2Step1QuestId);
            var worlds = new List<int> { 17, 18, 30 };
            long order = 0;
            for (var i = 0; i < 3; i++)
            {
                var k = Dice.Range(0, worlds.Count);
                // Packs three worlds into one number, 16 bits each, lowest first: the order 18,
                // 30, 17 is stored as 18 | 30 << 16 | 17 << 32. Removing the drawn entry keeps a
                // world from coming twice.
                order |= (long)worlds[k] << (16 * i);
                worlds.RemoveAt(k);
            }
            Data(p)[0] = order;
            OnActivated();
            return;
        }
        if (a >= 0)
        {
            if (Held(Bone) < 3)
                return;
            if (p.Coin < BoneFee)
                HeroSteps.NotEnoughCoins();
            else
            {
                Empty(Bone);
                p.Coin -= (int)BoneFee;
                p.SetQuestCompleted(HeroSteps.Hero3P2Step1QuestId);
                // Must run before OnActivated, which reads the drawn worlds for the step 2 text,
                // and before Save, so the draw is stored with the payment.
                DrawShardWorlds(Data(p));
                OnActivated();
                p.Save(false);
                HeroSteps.Completed();
            }
        }
        if (b == -2)
        {
            p.SetQuestReceived(HeroSteps.Hero3P2Step2QuestId);
            OnActivated();
        }
        else if (b >= 0 && Held(Shard) > 6)
        {
            if (p.Coin < ShardFee)
                HeroSteps.NotEnoughCoins();
            else
            {
                Empty(Shard);
                p.Coin -= (int)ShardFee;
                p.SetQuestCompleted(HeroSteps.Hero3P2Step2QuestId);
                p.Save(false);
                HeroSteps.Completed();
                // Natas appears once the shards are paid; ResurrectHeroP2Dialog switches him off
                // again when his step is done.
                GameController.instance?.WorldManager?.NatasNpc?.SetActive(true);
                OnActivated();
            }
        }
        // Passes when step 4 has a state of 1 or more. A finished step reads -1 and stops here, so
        // another press gives no second reward.
        if (c < 1)
            return;
        // Raises status 2 to 3 and leaves a higher status as it is.
        if (p.HeroStatus == 2)
            p.HeroStatus = 3;
        p.SetQuestCompleted(HeroSteps.Hero3P2Step4QuestId);
        p.Save(false);
        HeroSteps.Completed();
        OnActivated();
        HeroSteps.RefreshScreens();
        HeroSteps.HeroUp();
        QuestUi.DropAtHero(ItemUtils.CreateItem(ItemCategory.Gem, RewardGem));
    }

    /// <summary>
    /// Clears every cell with this quest item, not just the number asked for: a hero with five
    /// bones gives up all five.
    /// </summary>
    private static void Empty(int questItem)
    {
        var bag = HeroSteps.Player.InventoryItems!;
        for (var i = 0; i < bag.Length; i++)
            if (
                bag[i] != 0
                && ItemUtils.GetCategory(bag[i]) == (int)ItemCategory.Quest
                && ItemUtils.GetId(bag[i]) == questItem
            )
                bag[i] = 0;
    }

    /// <summary>Seven of the shard worlds in a random order; the first and sixth stand for one of worlds 1-3 and 8-9.</summary>
    private static void DrawShardWorlds(ItemBucket data)
    {
        var list = new List<int> { -1, 4, 5, 6, 7, -2, 13 };
        long first = 0;
        // Keeps the top 16 bits of cell 2 and clears the 48 bits below, where the last three
        // worlds go.
        long second = data[2] & ~0xFFFF_FFFF_FFFFL;
        for (var i = 0; i < 7; i++)
        {
            // Draws without putting back, so the seven entries come out in random order. The
            // markers -1 and -2 become a world only when drawn, for example -2 gives 8 or 9.
            var k = Dice.Range(0, list.Count);
            var world = list[k] switch
            {
                -1 => Dice.Range(1, 4),
                -2 => Dice.Range(8, 10),
                var w => w,
            };
            list.RemoveAt(k);
            // Four worlds of 16 bits fill the first cell and the other three start again at bit 0
            // of the second: draw 5 is shifted by 16.
            if (i < 4)
                first |= (long)world << (16 * i);
            else
                second |= (long)world << (16 * (i - 4));
        }
        data[1] = first;
        data[2] = second;
    }
}
