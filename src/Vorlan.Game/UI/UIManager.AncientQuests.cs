using Vorlan.Game.Quests;

namespace Vorlan.Game.UI;

// Tina's ancient quests, opened from her panel.
public sealed partial class UIManager
{
    public TinaAncientQuestDialog? TinaAncientQuestDialog { get; private set; }

    private void BuildAncientQuests() => TinaAncientQuestDialog = Dialogs.Add(new TinaAncientQuestDialog());
}
