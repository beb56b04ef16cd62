/*
 * Exchanges warehouse coins and feathers for a higher re-life count. OnActivated fills the labels
 * and ticks from the current player and the shared warehouse state in GameConfig, and the ticks
 * together decide whether the button can be pressed. A press goes through OnRelifeButton, which
 * refuses a character still wearing items and asks for confirmation, and then to Relife, which
 * tests the price again before it takes anything. Payment comes first, then the counters change,
 * and CharacterRebuild works from the new re-life count.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.Data.Save;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Character;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>The higher tier of the reset, paid from the warehouse: the reset count starts again and the re-life count rises.</summary>
public sealed class RelifeCharacterDialog : SheetSideDialog
{
    public const int Level = 300;
    public const long CoinFee = 10_000_000_000;
    public const int Feathers = 30;
    public const int PointsPerRelife = 20_000;

    public RelifeCharacterDialog()
        : base("RelifeCharacterDialog", "Re-life Character")
    {
        var body = QuestUi.Body(this, 680);
        CharName = QuestUi.Pair(body, "CharName", L("Character:", true));
        NextRelife = QuestUi.Pair(body, "NextRelife", L("Next re-life:", true));
        (_, LevelTick) = QuestUi.Requirement(body, "Level", L("Level 300", true));
        (ResetNeeded, ResetTick) = QuestUi.Requirement(body, "ResetNeeded", L("Resets:", true));
        (_, CoinTick) = QuestUi.Requirement(body, "Coin", L("10,000,000,000 coins in warehouse", true));
        (FeatherCount, FeatherTick) = QuestUi.Requirement(
            body,
            "FeatherCount",
            L("Feather of Icarus in warehouse:", true)
        );
        var buttons = QuestUi.Buttons(body);
        RelifeButton = QuestUi.Action(
            buttons,
            "RelifeButton",
            L("Re-life"),
            ButtonKind.Go,
            OnRelifeButton,
            "icons/reset"
        );
    }

    public Label CharName { get; }
    public Label NextRelife { get; }
    public Label FeatherCount { get; }
    public Label ResetNeeded { get; }
    public Image LevelTick { get; }
    public Image ResetTick { get; }
    public Image CoinTick { get; }
    public Image FeatherTick { get; }
    public Button RelifeButton { get; }

    /// <summary>
    /// Each earlier re-life adds 100 to a base of 1200 resets: with RelifeCount 0 the answer is
    /// 1200, with 2 it is 1400. Display and payment both call this, so they agree on the number.
    /// </summary>
    private static int ResetsNeeded(CharacterData p) => p.RelifeCount * 100 + 1200;

    protected override void OnActivated()
    {
        var p = QuestUi.Player;
        CharName.Text = p.Name;
        NextRelife.Text = (p.RelifeCount + 1).ToString();
        ResetNeeded.Text = ResetsNeeded(p).ToString();
        LevelTick.Visible = p.Level == Level;
        ResetTick.Visible = p.ResetCount >= ResetsNeeded(p);
        // For whole coins this equals the >= CoinFee test in Relife: 10,000,000,000 passes and
        // 9,999,999,999 does not.
        CoinTick.Visible = GameConfig.WarehouseCoin > CoinFee - 1;
        var feathers = CountFeathers();
        FeatherCount.Text = feathers + "/" + Feathers;
        FeatherTick.Visible = feathers >= Feathers;
        // Reads the four ticks back as the result of the tests, so a new requirement needs its
        // tick added here as well as its own check in Relife.
        RelifeButton.Interactable = LevelTick.Visible && ResetTick.Visible && CoinTick.Visible && FeatherTick.Visible;
    }

    public void OnRelifeButton()
    {
        if (QuestUi.IsWearingAnything(QuestUi.Player))
        {
            MsgBox.Show(L("Please take off all wearing items!"));
            return;
        }
        MsgBox.Show(
            L("Do you want to re-life your character?"),
            yes =>
            {
                if (yes)
                    Relife();
            }
        );
    }

    private void Relife()
    {
        var p = QuestUi.Player;
        // Tests the state at the moment of payment, since the ticks date from the last activation.
        // A character with two or more re-lifes must also have hero status 3 or higher. A failed
        // test returns before anything is taken.
        if (
            (p.RelifeCount > 1 && p.HeroStatus < 3)
            || p.Level < Level
            || p.ResetCount < ResetsNeeded(p)
            || GameConfig.WarehouseCoin < CoinFee
            || CountFeathers() < Feathers
        )
            return;

        GameConfig.WarehouseCoin -= CoinFee;
        // The main warehouse pays first and the extended one covers the rest: with 12 feathers in
        // the first, left falls from 30 to 18 for the second call. The count above has already
        // shown that both hold enough together.
        var left = Feathers;
        left = TakeFeathers(GameConfig.Warehouse, left);
        TakeFeathers(GameConfig.ExtWarehouse, left);
        // Must rise before the rebuild, whose points are multiplied by the new count: the first
        // re-life gives 20,000 and the third 60,000.
        p.RelifeCount++;
        p.ResetCount = 0;
        CharacterRebuild.Rebuild(p, PointsPerRelife * p.RelifeCount);
        CharacterRebuild.Announce(p);
        QuestUi.Ui?.ResetCharacterDialog?.Hide();
        Hide();
    }

    /// <summary>
    /// A zero cell is empty and is ruled out before its category and id are read.
    /// </summary>
    private static bool IsFeather(long item) =>
        item != 0
        && ItemUtils.GetCategory(item) == (int)ItemCategory.Gem
        && ItemUtils.GetId(item) == Gems.FeatherOfIcarus;

    private static int CountFeathers() => Count(GameConfig.Warehouse) + Count(GameConfig.ExtWarehouse);

    /// <summary>
    /// Counts cells, one feather to a cell. A missing store counts as zero, because the null test
    /// sits in the loop condition.
    /// </summary>
    private static int Count(ItemBucket? store)
    {
        var n = 0;
        for (var i = 0; store is not null && i < store.Length; i++)
            if (IsFeather(store[i]))
                n++;
        return n;
    }

    /// <summary>
    /// Clears matching cells from the front until left reaches zero, and returns what is still owed
    /// so that the next store can go on from there. A null store returns left unchanged.
    /// </summary>
    private static int TakeFeathers(ItemBucket? store, int left)
    {
        for (var i = 0; store is not null && i < store.Length && left > 0; i++)
            if (IsFeather(store[i]))
            {
                store[i] = 0;
                left--;
            }
        return left;
    }
}
