using Vorlan.Engine.UI;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

// One framed row an event (its icon, name, clock and an Enter button that reads Free or its fee), then the Hell Gate
// clock, the tower entry, the boss hours and the February exchange.
public sealed partial class EventDialog
{
    public EventDialog()
        : base("EventDialog", "Events")
    {
        var body = QuestUi.Body(this, 900);
        (HellForceTimeText, HellForcesText, HellForcesDiamond) = EventRow(
            body,
            "HellForces",
            "icons/event-arena",
            L("Hell Forces"),
            HellForcesFee,
            OnHellForcesButton
        );
        (TheJailTimeText, TheJailText, TheJailDiamond) = EventRow(
            body,
            "TheJail",
            "icons/event-invasion",
            L("The Jail"),
            TheJailFee,
            OnTheJailButton
        );
        (LineUpTimeText, LineUpText, LineUpDiamond) = EventRow(
            body,
            "LineUp",
            "icons/box-gift",
            L("Line Up"),
            LineUpFee,
            OnLineUpButton
        );
        var gate = body.Add(new Panel("HellGate", Theme.InsetBox));
        var gateRow = gate.Add(new Row("Line") { Spacing = 12 });
        gateRow.Add(new Image("icons/event-hades", "Icon") { Size = new Vector2(56, 56), PreserveAspect = true });
        gateRow.Add(new Label(L("Hell Gate"), Theme.Name, "Name") { Grow = 1, Wrap = false });
        HellGateTimeText = gateRow.Add(new Label("", Theme.ValueText, "HellGateTimeText") { Wrap = false });
        var towers = body.Add(new Panel("SevenTowers", Theme.InsetBox));
        var towersRow = towers.Add(new Row("Line") { Spacing = 12 });
        towersRow.Add(new Image("icons/event-towers", "Icon") { Size = new Vector2(56, 56), PreserveAspect = true });
        towersRow.Add(new Label(L("Seven Towers"), Theme.Name, "Name") { Grow = 1, Wrap = false });
        SevenTowersButton = QuestUi.Action(towersRow, "Enter", L("Land of Grim"), ButtonKind.Go, OnSevenTowersButton);
        GoblinTreasurePanel = body.Add(new Panel("GoblinTreasurePanel", Theme.InsetBox));
        var bossRow = GoblinTreasurePanel.Add(new Row("Line") { Spacing = 12 });
        bossRow.Add(new Image("icons/event-boss", "Icon") { Size = new Vector2(56, 56), PreserveAspect = true });
        GoblinTreasureText = bossRow.Add(new Label("", Theme.Body, "GoblinTreasureText") { Grow = 1 });
        GiftPanel = body.Add(new Panel("GiftPanel", Theme.InsetBox));
        var giftRow = GiftPanel.Add(new Row("Line") { Spacing = 12 });
        giftRow.Add(new Image("icons/box-gold", "Icon") { Size = new Vector2(56, 56), PreserveAspect = true });
        giftRow.Add(
            new Label(
                L("Put event items into the first warehouse page and exchange them in February."),
                Theme.BodyMuted,
                "Hint"
            )
            {
                Grow = 1,
            }
        );
        ExchangeButton = QuestUi.Action(giftRow, "ExchangeButton", L("Exchange"), ButtonKind.Tab, OnExchangeButton);
        LineUpDialog = new LineUpDialog();
    }

    public LineUpDialog LineUpDialog { get; set; }
    public Label HellForceTimeText { get; }
    public Label TheJailTimeText { get; }
    public Label LineUpTimeText { get; }
    public Label HellGateTimeText { get; }
    public Label GoblinTreasureText { get; }
    public Control HellForcesText { get; }
    public Control HellForcesDiamond { get; }
    public Control TheJailText { get; }
    public Control TheJailDiamond { get; }
    public Control LineUpText { get; }
    public Control LineUpDiamond { get; }
    public Button ExchangeButton { get; }

    /// <summary>Opens the tower entry, which lies in the Land of Grim.</summary>
    public Button SevenTowersButton { get; }
    public Panel GoblinTreasurePanel { get; }
    public Panel GiftPanel { get; }

    private static (Label Time, Control Free, Control Paid) EventRow(
        Control body,
        string name,
        string icon,
        string title,
        int fee,
        Action enter
    )
    {
        var panel = body.Add(new Panel(name, Theme.InsetBox));
        var row = panel.Add(new Row("Line") { Spacing = 12 });
        row.Add(new Image(icon, "Icon") { Size = new Vector2(56, 56), PreserveAspect = true });
        row.Add(new Label(title, Theme.Name, "Name") { Grow = 1, Wrap = false });
        var time = row.Add(new Label("", Theme.ValueText, name + "TimeText") { Wrap = false });
        var button = QuestUi.Action(row, "Enter", "", ButtonKind.Go, enter);
        button.Label.Visible = false;
        var free = button.Content.Add(new Label(L("Free"), Theme.ButtonLabel, name + "Text") { Wrap = false });
        var paid = button.Content.Add(new Row(name + "Diamond") { Spacing = 6 });
        paid.Add(new Image("icons/diamond", "Icon") { Size = new Vector2(30, 30), PreserveAspect = true });
        paid.Add(new Label(fee.ToString(), Theme.ButtonLabel, "Fee") { Wrap = false });
        return (time, free, paid);
    }
}
