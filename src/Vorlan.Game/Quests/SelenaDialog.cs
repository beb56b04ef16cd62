/*
 * Shows Selena's story with three buttons, one to travel to Lost Aden and two that open a crafting
 * machine. Each handler hides the dialog and then passes fixed values on, so no state is kept
 * between calls.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>Selena, rescued from the Seven Towers, opens the way to Lost Aden.</summary>
public sealed class SelenaDialog : GameDialog
{
    /// <summary>Her two crafts, each opened on its first recipe: the Fenrir horn's, and the ancient wing.</summary>
    public const int FenrirMachine = 2;
    public const int FenrirFirstMode = 10;
    public const int AncientWingMachine = 4;
    public const int AncientWingMode = 16;

    public SelenaDialog()
        : base("SelenaDialog", "Selena")
    {
        var body = QuestUi.Body(this, 880);
        QuestUi.Text(body, "Story", L("Thank you for saving me! I can open the way to Lost Aden for you."));
        QuestUi.Text(
            body,
            "Needs",
            L("You need wings or a mount, 10 Ancient Coins and the level of Lost Aden."),
            Theme.BodyMuted
        );
        var buttons = QuestUi.Buttons(body);
        QuestUi.Action(buttons, "LostAdenButton", L("Lost Aden"), ButtonKind.Go, OnLostAdenButton, "icons/warp");
        QuestUi.Action(buttons, "FenrirButton", L("Fenrir"), ButtonKind.Tab, OnFenrirCraft, "icons/menu-craft");
        QuestUi.Action(
            buttons,
            "AncientWingButton",
            L("Ancient Wing"),
            ButtonKind.Tab,
            OnWingCraft,
            "icons/menu-craft"
        );
    }

    /// <summary>
    /// Opens machine 2 at mode 10, while the wing handler below uses machine 4 at mode 16. Each
    /// machine and mode must be changed as a pair, since the mode is passed along with its machine.
    /// </summary>
    private void OnFenrirCraft()
    {
        Hide();
        QuestUi.OpenMachine(FenrirMachine, FenrirFirstMode);
    }

    private void OnWingCraft()
    {
        Hide();
        QuestUi.OpenMachine(AncientWingMachine, AncientWingMode);
    }

    /// <summary>
    /// Leaves the travel to GameController and tests no wings, coins or level itself. Without a
    /// controller the dialog just closes.
    /// </summary>
    public void OnLostAdenButton()
    {
        Hide();
        GameController.instance?.WrapZone(Worlds.LostAden, 0, false, true);
    }
}
