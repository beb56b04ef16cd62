using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;
using Vorlan.Game.World;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>Selena, rescued from the Seven Towers, opens the way to Lost Aden.</summary>
public sealed class SelenaDialog : GameDialog
{
    public SelenaDialog()
        : base("SelenaDialog", "Selena")
    {
        var body = QuestUi.Body(this, 640);
        QuestUi.Text(body, "Story", L("Thank you for saving me! I can open the way to Lost Aden for you."));
        QuestUi.Text(
            body,
            "Needs",
            L("You need wings or a mount, 10 Ancient Coins and the level of Lost Aden."),
            Theme.BodyMuted
        );
        var buttons = QuestUi.Buttons(body);
        QuestUi.Action(buttons, "LostAdenButton", L("Lost Aden"), ButtonKind.Go, OnLostAdenButton, "icons/warp");
    }

    public void OnLostAdenButton()
    {
        Hide();
        GameController.instance?.WrapZone(Worlds.LostAden, 0, false, true);
    }
}
