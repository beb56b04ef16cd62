using Vorlan.Game.Quests;

namespace Vorlan.Game.UI;

// The quest, event and helper dialogs, and the menu buttons and people that open them.
public sealed partial class UIManager
{
    public QuestDialog? QuestDialog { get; private set; }
    public RelifeCharacterDialog? RelifeCharacterDialog { get; private set; }
    public SwitchCharacterSeasonDialog? SwitchCharacterSeasonDialog { get; private set; }
    public EventDialog? EventDialog { get; private set; }
    public HeroChallengeQuestDialog? HeroChallengeQuestDialog { get; private set; }
    public MiniGameGiftDialog? MiniGameGiftDialog { get; private set; }
    public DarkMonaDialog? DarkMonaDialog { get; private set; }
    public SevenTowersEntryDialog? SevenTowersEntryDialog { get; private set; }
    public SevenTowersFinalSymbolDialog? SevenTowersFinalSymbolDialog { get; private set; }
    public SevenTowersFloorResultDialog? SevenTowersFloorResultDialog { get; private set; }

    private void BuildQuestDialogs()
    {
        QuestDialog = Dialogs.Add(new QuestDialog());
        ResetCharacterDialog = Dialogs.Add(new ResetCharacterDialog());
        RelifeCharacterDialog = Dialogs.Add(new RelifeCharacterDialog());
        SwitchCharacterSeasonDialog = Dialogs.Add(new SwitchCharacterSeasonDialog());
        EventDialog = Dialogs.Add(new EventDialog());
        Dialogs.Add(EventDialog.LineUpDialog);
        MiniGameGiftDialog = Dialogs.Add(new MiniGameGiftDialog());
        EventResultDialog = Dialogs.Add(new EventResultDialog());
        DarkMonaDialog = Dialogs.Add(new DarkMonaDialog());
        SevenTowersEntryDialog = Dialogs.Add(new SevenTowersEntryDialog());
        SevenTowersFinalSymbolDialog = Dialogs.Add(new SevenTowersFinalSymbolDialog());
        SevenTowersFloorResultDialog = Dialogs.Add(new SevenTowersFloorResultDialog());
        MysteryDialog = Dialogs.Add(new MysteryDialog());
        TinaDialog = Dialogs.Add(new TinaDialog());
        BuildAncientQuests();
        MeetNecroDialog = Dialogs.Add(new MeetNecroDialog());
        SelenaDialog = Dialogs.Add(new SelenaDialog());
        CathyDialog = Dialogs.Add(new CathyDialog());
        HeroQuestDialog = Dialogs.Add(new HeroQuestDialog());
        WorthyHeroQuestDialog = Dialogs.Add(new WorthyHeroQuestDialog());
        HeroChallengeQuestDialog = Dialogs.Add(new HeroChallengeQuestDialog());
        ResurrectHeroDialog = Dialogs.Add(new ResurrectHeroDialog());
        ResurrectHeroP2Dialog = Dialogs.Add(new ResurrectHeroP2Dialog());

        QuestButton.Clicked += () => Toggle(QuestDialog);
        EventButton.Clicked += () => Toggle(EventDialog);
        // The alert of a running Dark Mona event tells, when tapped, how long she still waits.
        DarkMonaAlert.Clicked += () => DarkMonaDialog.Open();
    }
}
