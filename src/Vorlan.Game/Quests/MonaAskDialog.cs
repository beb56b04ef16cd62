using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>
/// Mona's menu: her god crafting, and in the Land of Grim the way into the Seven Towers. She tells what the
/// Cana map takes, since she is the one who joins it.
/// </summary>
public sealed class MonaAskDialog : GameDialog
{
    /// <summary>The machine type of the god recipes and its first recipe.</summary>
    public const int GodMachine = 1;
    public const int GodFirstMode = 4;

    public MonaAskDialog()
        : base("MonaAskDialog", "Mona")
    {
        var body = QuestUi.Body(this, 700);
        QuestUi.Text(body, "Greeting", L("The gods still answer me, hero. What do you seek?"));
        QuestUi.Text(
            body,
            "CanaMap",
            L("Bring me five of each of the three Cana map pieces, and I will join them into the Cana Map."),
            Theme.BodyMuted
        );
        var buttons = QuestUi.Buttons(body);
        CraftButton = QuestUi.Action(
            buttons,
            "CraftButton",
            L("God Craft"),
            ButtonKind.Tab,
            OnCraft,
            "icons/menu-craft"
        );
        TowersButton = QuestUi.Action(
            buttons,
            "TowersButton",
            L("Seven Towers"),
            ButtonKind.Go,
            OnTowers,
            "icons/ticket-tower"
        );
    }

    public Button CraftButton { get; }

    /// <summary>Shown only in the Land of Grim, where the towers' rift opens.</summary>
    public Button TowersButton { get; }

    protected override void OnActivated() => TowersButton.Visible = Players.MainPlayer.WorldId == Worlds.LandOfGrim;

    private void OnCraft()
    {
        Hide();
        QuestUi.OpenMachine(GodMachine, GodFirstMode);
    }

    private void OnTowers()
    {
        Hide();
        QuestUi.Ui?.SevenTowersEntryDialog?.Show();
    }
}
