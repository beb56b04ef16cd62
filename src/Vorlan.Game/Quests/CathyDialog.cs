using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>Cathy's menu: the hero quests, her crafting, and the earrings once the hero challenge is passed.</summary>
public sealed class CathyDialog : GameDialog
{
    /// <summary>The machine types of Cathy's recipes (the Cana crafts, the earrings) and the earring tab.</summary>
    public const int CanaMachine = 5;
    public const int CanaFirstMode = 19;
    public const int EarringMachine = 6;
    public const int EarringMode = 22;

    public CathyDialog()
        : base("CathyDialog", "Cathy")
    {
        var body = QuestUi.Body(this, 760);
        QuestUi.Text(body, "Greeting", L("What brings you to Cana, hero?"));
        var buttons = QuestUi.Buttons(body);
        QuestButton = QuestUi.Action(buttons, "QuestButton", L("Quest"), ButtonKind.Go, OnQuest, "icons/menu-quests");
        CraftButton = QuestUi.Action(buttons, "CraftButton", L("Craft"), ButtonKind.Tab, OnCraft, "icons/menu-craft");
        EarringButton = QuestUi.Action(
            buttons,
            "EarringButton",
            L("Earring"),
            ButtonKind.Tab,
            OnEarring,
            "icons/item-earring"
        );
    }

    public Button QuestButton { get; }
    public Button CraftButton { get; }
    public Button EarringButton { get; }

    protected override void OnActivated()
    {
        EarringButton.Visible = false;
        var fame = QuestUi.Player.FameData;
        if (fame is { Length: > 1 } && (fame[1] & 0xFFFF) != 0)
        {
            QuestButton.Position = new Vector2(-220, QuestButton.Position.Y);
            CraftButton.Position = new Vector2(25, CraftButton.Position.Y);
            EarringButton.Position = new Vector2(270, EarringButton.Position.Y);
            EarringButton.Visible = true;
        }
        else
        {
            QuestButton.Position = new Vector2(-150, QuestButton.Position.Y);
            CraftButton.Position = new Vector2(200, CraftButton.Position.Y);
        }
    }

    private void OnQuest()
    {
        Hide();
        QuestUi.Ui?.HeroQuestDialog?.Show();
    }

    private void OnCraft()
    {
        Hide();
        QuestUi.OpenMachine(CanaMachine, CanaFirstMode);
    }

    private void OnEarring()
    {
        Hide();
        QuestUi.OpenMachine(EarringMachine, EarringMode);
    }
}
