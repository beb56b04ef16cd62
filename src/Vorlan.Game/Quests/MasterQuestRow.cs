using System.Collections;
using Vorlan.Engine.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>
/// One hunting quest in Tina's ancient quests: the relic the hero's class looks for, the quest's name and a tick
/// once it is done. A tap opens the quest board on it.
/// </summary>
public sealed class MasterQuestRow : QuestListRow
{
    /// <summary>The board has built itself a moment after it opens; the quest is shown then.</summary>
    public const double ShowDelay = 0.1;

    public MasterQuestRow(int questId, string name)
        : base(name)
    {
        QuestId = questId;
        var line = Content.Add(new Row("Line") { Spacing = 16, Stretch = Stretch.Horizontal });
        QuestItem = line.Add(new Image("", "QuestItem") { Size = new Vector2(80, 80), PreserveAspect = true });
        QuestName = line.Add(new Label("", Theme.Name, "QuestName") { Grow = 1 });
        DoneObj = line.Add(new Image("icons/check", "DoneObj") { Size = new Vector2(40, 40), PreserveAspect = true });
        Clicked += OnQuestClick;
    }

    public int QuestId { get; }
    public Image DoneObj { get; }
    public Image QuestItem { get; }
    public Label QuestName { get; }
    public QuestInfo quest { get; private set; }

    /// <summary>Whether the hero's class has a relic to seek in this quest; a row without one stays hidden.</summary>
    public bool HasRelic { get; private set; }

    public void OnActivated()
    {
        quest = QuestController.instance?.GetQuestBy(QuestId) ?? default;
        var k = QuestController.instance?.GetFindingItemQuestIndex() ?? 0;
        HasRelic = quest.FindingItem is { } items && k < items.Length && items[k] is not null;
        Visible = HasRelic;
        if (!HasRelic)
            return;
        QuestItem.Sprite = quest.FindingItem![k]!.Image ?? "";
        // Shown as the table writes it: the name is the relics' own.
        QuestName.Text = L(quest.QuestName ?? "");
        DoneObj.Visible = QuestUi.Player.QueryQuest(QuestId) == -1;
    }

    public void OnQuestClick()
    {
        if (QuestUi.Ui?.QuestDialog is not { } board)
            return;
        board.Show();
        board.StartRoutine(_WaitToShow(board));
    }

    private IEnumerator _WaitToShow(QuestDialog board)
    {
        yield return Wait.Seconds(ShowDelay);
        board.OnSelectQuest(quest);
    }
}
