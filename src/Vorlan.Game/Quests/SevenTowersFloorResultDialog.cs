using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>Says that a Seven Towers floor is cleared and its rift leads up.</summary>
public sealed class SevenTowersFloorResultDialog : GameDialog
{
    public SevenTowersFloorResultDialog()
        : base("SevenTowersFloorResultDialog", "Seven Towers")
    {
        var body = QuestUi.Body(this, 560);
        QuestUi.Centred(body, "Text", L("Floor cleared! The rift to the next floor is open."));
        QuestUi.Action(QuestUi.Buttons(body), "OK", L("OK"), ButtonKind.Go, Hide, "icons/check");
    }
}
