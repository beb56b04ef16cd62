/*
 * Offers a paid return to one zone, but only to a player whose record says it was entered before.
 * OnActivated picks the single button to show, Enter or a plain OK that closes the dialog, and
 * OnEnterButton takes the fee and starts the travel.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>Necro lets a hero who has found Deep Dungeon 2 back in for diamonds.</summary>
public sealed class MeetNecroDialog : GameDialog
{
    public const int DeepDungeon2 = 30;
    public const int Fee = 13;

    public MeetNecroDialog()
        : base("MeetNecroDialog", "Necro")
    {
        var body = QuestUi.Body(this, 640);
        Story = QuestUi.Text(
            body,
            "Story",
            L("The way to Deep Dungeon 2 is dark. Once you have walked it, I can take you back there.")
        );
        var buttons = QuestUi.Buttons(body);
        EnterButton = QuestUi.Action(
            buttons,
            "EnterButton",
            L("Enter {0}|" + Fee),
            ButtonKind.Go,
            OnEnterButton,
            "icons/diamond"
        );
        OKButton = QuestUi.Action(buttons, "OKButton", L("OK"), ButtonKind.Go, Hide, "icons/check");
    }

    public Label Story { get; }
    public Button EnterButton { get; }
    public Button OKButton { get; }

    /// <summary>
    /// Read on each activation, so a first visit to the zone made since the last opening counts.
    /// </summary>
    protected override void OnActivated()
    {
        var entered = QuestUi.Player.EnteredDD2;
        EnterButton.Visible = entered;
        OKButton.Visible = !entered;
    }

    public void OnEnterButton()
    {
        // A balance of exactly 13 is enough. A refusal leaves the dialog open and takes nothing.
        if (GameConfig.Diamond < Fee)
        {
            MsgBox.Show(L("You don't have enough {0} diamonds!|" + Fee));
            return;
        }
        QuestUi.PayDiamonds(Fee);
        // The payment is saved before the zone change begins, so the stored balance already
        // includes the fee.
        GameConfig.Save();
        Hide();
        GameController.instance?.WrapZone(DeepDungeon2, 0, true, true);
    }
}
