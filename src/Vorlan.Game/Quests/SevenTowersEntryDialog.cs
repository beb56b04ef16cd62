/*
 * Sells one entry into the Seven Towers and keeps the price shown up to date. Activation and then
 * Tick call UpdateTime, which redraws the countdown and switches the button between free and
 * diamond entry. A press runs OnEntryButton, which works out the price again and calls
 * ProceedEvent, at once when entry is free or after a yes when it costs diamonds. ProceedEvent
 * checks the conditions once more, takes ticket and fees, opens the rift and draws the floor of
 * the symbol question.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Kit;
using Vorlan.Game.World.Events;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>
/// The way into the Seven Towers from the Land of Grim: a ticket and a coin fee, and either the free window
/// every six hours or a diamond fee.
/// </summary>
public sealed class SevenTowersEntryDialog : GameDialog
{
    public const int CoinFee = 100_000_000;
    public const int DiamondFee = 29;
    public const int HeroStatus = 2;
    /// <summary>
    /// Minutes that must pass after a free entry before the next. It is longer than the five-minute
    /// window, so one window gives one free entry, and shorter than the six hours between windows:
    /// free at 02:59, free again at 08:55, 356 minutes later.
    /// </summary>
    public const double FreeGapMinutes = 300;

    /// <summary>The tower floor whose clearing asks for the final symbol, kept with the symbol's rules.</summary>
    public static int SymbolQuestionFloor
    {
        get => SevenTowersSymbol.QuestionFloor;
        set => SevenTowersSymbol.QuestionFloor = value;
    }

    public SevenTowersEntryDialog()
        : base("SevenTowersEntryDialog", "Seven Towers")
    {
        var body = QuestUi.Body(this, 680);
        QuestUi.Text(
            body,
            "Story",
            L("Selena the Fairy is held at the top of the Seven Towers. Remember the symbol you see inside.")
        );
        // The level and the coin sum are typed into the text, so they change together with
        // HeroStatus and CoinFee.
        QuestUi.Text(
            body,
            "Needs",
            L("Requires hero level 2, a Seven Towers Ticket and 100,000,000 coins."),
            Theme.BodyMuted
        );
        var time = body.Add(new Row("Time") { Spacing = 10 });
        time.Add(new Label(L("Free entry in:", true), Theme.BodyMuted, "Caption") { Grow = 1, Wrap = false });
        TimeCount = time.Add(new Label("", Theme.ValueText, "TimeCount") { Wrap = false });
        var buttons = QuestUi.Buttons(body);
        EntryButton = QuestUi.Action(buttons, "EntryButton", "", ButtonKind.Go, OnEntryButton, "icons/ticket-tower");
        // The button's own label is hidden because its content holds two faces, EnterText and
        // UseDiamond, and UpdateTime shows one of them at a time.
        EntryButton.Label.Visible = false;
        EnterText = EntryButton.Content.Add(new Label(L("Enter"), Theme.ButtonLabel, "EnterText") { Wrap = false });
        UseDiamond = EntryButton.Content.Add(new Row("UseDiamond") { Spacing = 6 });
        UseDiamond.Add(new Image("icons/diamond", "Icon") { Size = new Vector2(30, 30), PreserveAspect = true });
        UseDiamond.Add(new Label(DiamondFee.ToString(), Theme.ButtonLabel, "Fee") { Wrap = false });
    }

    public Label TimeCount { get; }
    public Button EntryButton { get; }
    public Control UseDiamond { get; }
    public Control EnterText { get; }

    private double _time;

    protected override void OnActivated()
    {
        _time = 0;
        UpdateTime();
    }

    protected override void Tick()
    {
        _time += Time.DeltaTime;
        if (_time < 1)
            return;
        _time = 0;
        UpdateTime();
    }

    private static bool Allowed => QuestUi.Player.HeroStatus >= HeroStatus && QuestUi.Player.Coin >= CoinFee;

    private static bool IsFree()
    {
        var now = Host.Now;
        // Hours left in a six-hour cycle that turns over at 03:00, 09:00, 15:00 and 21:00. At
        // 14:56, (14 + 3) % 6 is 5, so h is 0 and m is 3: the window is open. It covers the last
        // five minutes of the countdown, here 14:55 to 14:59.
        var h = 5 - (now.Hour + 3) % 6;
        var m = 59 - now.Minute;
        return Allowed
            && (now - new DateTime(GameConfig.LastEnterSevenTowers)).TotalMinutes >= FreeGapMinutes
            && h == 0
            && m < 5;
    }

    public void UpdateTime()
    {
        var now = Host.Now;
        TimeCount.Text = QuestUi.Clock(":", 5 - (now.Hour + 3) % 6, 59 - now.Minute, 59 - now.Second);
        var free = IsFree();
        UseDiamond.Visible = !free;
        EnterText.Visible = free;
        // The ticket is not part of this test; a press without one gets a message from
        // OnEntryButton.
        EntryButton.Interactable = Allowed && (free || GameConfig.Diamond >= DiamondFee);
    }

    public void OnEntryButton()
    {
        if (!Allowed)
            return;
        var free = IsFree();
        if (!free && GameConfig.Diamond < DiamondFee)
            return;
        if (QuestUi.FindFirst(ItemCategory.Gem, Gems.TowerSigil) < 0)
        {
            MsgBox.Show(L("You must have Seven Towers Ticket in your inventory!"));
            return;
        }
        if (free)
        {
            ProceedEvent(true);
            return;
        }
        MsgBox.Show(
            L("Do you want to use 29 diamonds to enter Seven Towers?"),
            yes =>
            {
                if (yes)
                    ProceedEvent(false);
            }
        );
    }

    /// <summary>
    /// Takes the ticket and fees and opens the rift. A paid answer may come long after the question, after the
    /// hero died and woke in town or spent the diamonds: everything is checked again, and nothing is taken
    /// where no rift can open.
    /// </summary>
    public void ProceedEvent(bool canEnter)
    {
        var p = QuestUi.Player;
        var ticket = QuestUi.FindFirst(ItemCategory.Gem, Gems.TowerSigil);
        if (
            p.WorldId != Worlds.LandOfGrim
            || ticket < 0
            || !Allowed
            || (!canEnter && GameConfig.Diamond < DiamondFee)
            || p.InventoryItems is not { } bag
        )
        {
            Hide();
            return;
        }
        bag[ticket] = 0;
        // canEnter was settled at the press, so a paid answer still costs diamonds if the free
        // window has opened meanwhile.
        if (!canEnter)
            QuestUi.PayDiamonds(DiamondFee);
        p.Coin -= CoinFee;
        p.Save(false);
        GameConfig.CheckAndCleanExtInfo();
        GameController.instance?.WorldManager?.Rift?.SetActive(true);
        SymbolQuestionFloor = Dice.Range(20, 25);
        // A paid entry leaves the time that IsFree measures from as it was, so it does not delay
        // the next free window.
        if (canEnter)
            GameConfig.LastEnterSevenTowers = Host.Now.Ticks;
        GameConfig.Save();
        QuestUi.RedrawInventory();
        Hide();
    }
}
