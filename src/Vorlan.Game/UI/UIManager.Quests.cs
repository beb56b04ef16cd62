using Vorlan.Game.Quests;

namespace Vorlan.Game.UI;

// The quest, event and helper dialogs, and the menu buttons and people that open them.
public sealed partial class UIManager
{
    public QuestDialog? QuestDialog { get; private set; }
    public ResetCharacterDialog? ResetCharacterDialog { get; private set; }
    public RelifeCharacterDialog? RelifeCharacterDialog { get; private set; }
    public SwitchCharacterSeasonDialog? SwitchCharacterSeasonDialog { get; private set; }
    public EventDialog? EventDialog { get; private set; }
    public DarkMonaDialog? DarkMonaDialog { get; private set; }
    public SevenTowersEntryDialog? SevenTowersEntryDialog { get; private set; }
    public SevenTowersFinalSymbolDialog? SevenTowersFinalSymbolDialog { get; private set; }
    public MysteryDialog? MysteryDialog { get; private set; }

    private void BuildQuestDialogs()
    {
        QuestDialog = Hud.Add(new QuestDialog());
        ResetCharacterDialog = Hud.Add(new ResetCharacterDialog());
        RelifeCharacterDialog = Hud.Add(new RelifeCharacterDialog());
        SwitchCharacterSeasonDialog = Hud.Add(new SwitchCharacterSeasonDialog());
        EventDialog = Hud.Add(new EventDialog());
        Hud.Add(EventDialog.LineUpDialog);
        EventResultDialog = Hud.Add(new EventResultDialog());
        DarkMonaDialog = Hud.Add(new DarkMonaDialog());
        SevenTowersEntryDialog = Hud.Add(new SevenTowersEntryDialog());
        SevenTowersFinalSymbolDialog = Hud.Add(new SevenTowersFinalSymbolDialog());
        MysteryDialog = Hud.Add(new MysteryDialog());
        TinaDialog = Hud.Add(new TinaDialog());
        MeetNecroDialog = Hud.Add(new MeetNecroDialog());
        SelenaDialog = Hud.Add(new SelenaDialog());
        CathyDialog = Hud.Add(new CathyDialog());

        QuestButton.Clicked += () => Toggle(QuestDialog);
        EventButton.Clicked += () => Toggle(EventDialog);
    }
}
