/*
 * Lists the relic hunts of the QuestController, one MasterQuestRow for each. The rows are made on
 * the first opening that finds a controller, then kept and refreshed on each later opening. When
 * no row reports a relic, a line of text says so.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>Tina's ancient quests: the old masters' relics, one row for each hunting quest of the table.</summary>
public sealed class TinaAncientQuestDialog : GameDialog
{
    private readonly Column _list;
    private readonly Label _none;
    private readonly List<MasterQuestRow> _rows = new();

    public TinaAncientQuestDialog()
        : base("TinaAncientQuestDialog", "Ancient Quests")
    {
        var body = QuestUi.Body(this, 760);
        QuestUi.Text(
            body,
            "Story",
            L("The old masters each lost a relic that holds a lesson. Find yours, and I will teach you what it holds.")
        );
        _list = body.Add(
            new Column("Rows")
            {
                Stretch = Stretch.Horizontal,
                Align = Align.Stretch,
                Spacing = 8,
            }
        );
        _none = QuestUi.Text(body, "None", L("No master left a relic for your class."), Theme.BodyMuted);
    }

    public IReadOnlyList<MasterQuestRow> Rows => _rows;

    protected override void OnActivated()
    {
        // Without a controller the list stays empty and the next opening tries again. Once rows
        // exist they are not rebuilt, so hunts added to FindingQuest later get no row.
        if (_rows.Count == 0 && QuestController.instance is { } quests)
            foreach (var hunt in quests.FindingQuest)
            {
                var row = _list.Add(new MasterQuestRow(hunt.Id, "Quest" + hunt.Id));
                // The board opens in this panel's place.
                row.Clicked += Hide;
                _rows.Add(row);
            }
        // The rows are refreshed before HasRelic is read below. With no rows at all, Any is false
        // and the text is shown.
        foreach (var row in _rows)
            row.OnActivated();
        _none.Visible = !_rows.Any(r => r.HasRelic);
    }
}
