using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;
using Vorlan.Game.World.Spawning;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>How long Dark Mona waits to be found before she retreats.</summary>
public sealed class DarkMonaDialog : GameDialog
{
    public DarkMonaDialog()
        : base("DarkMonaDialog", "Dark Mona")
    {
        var body = QuestUi.Body(this, 560);
        QuestUi.Text(body, "Story", L("Dark Mona walks in one of the first six worlds. Find her before she retreats!"));
        TimeRemain = QuestUi.Centred(body, "TimeRemain");
        TimeRemain.Style = Theme.Title;
    }

    public Label TimeRemain { get; }

    protected override void OnActivated() => Tick();

    protected override void Tick()
    {
        var s = Math.Max(0, WorldManager._darkMonaFindingSeconds);
        TimeRemain.Text = QuestUi.Clock(" : ", s / 60, s % 60);
    }
}
