/*
 * Builds a three-tab dialog around one quest: its first tab receives and completes that quest, the
 * other two only lead on to further dialogs. OnActivated redraws the first tab from the player's
 * level, quest state and relics, so the click handler calls it again after each change instead of
 * patching the controls itself. OnProceedButton repeats the checks before it takes relics or gives
 * rewards. The quest state comes from QueryQuest, where -2 means not yet received, -1 completed,
 * and other values in progress. The player is read afresh through HeroSteps.Player on every call.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>
/// The hero quest: three relics make a hero of level 220. Its tabs also lead on to the worthy-hero steps and the
/// hero challenge, and it holds the way into the Land of Grim.
/// </summary>
public sealed class HeroQuestDialog : GameDialog
{
    public const int Level = 220;
    public const int Item1DropRate = 10;
    public const int Item2DropRate = 5;
    public const int Item3DropRate = 1;
    public const int RewardPoints = 100;

    /// <summary>
    /// Quest item ids. HoldsRelics demands one of each, and OnProceedButton consumes the same list,
    /// so a change here alters both the condition and the price.
    /// </summary>
    private static readonly int[] Relics = [10, 11, 12];

    public HeroQuestDialog()
        : base("HeroQuestDialog", "Hero Quest")
    {
        var body = QuestUi.Body(this, 1000);
        var tabs = body.Add(new Row("Tabs") { Spacing = 8, Justify = Align.Centre });
        string[] names = [L("Hero"), L("Worthy Hero"), L("Hero Challenge")];
        Tabs = new Button[names.Length];
        Contents = new Column[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            // A for loop has a single variable that its lambdas share. Without this copy each tab
            // would call OnTab with the final value 3, which matches no tab and would hide all the
            // contents.
            var index = i;
            Tabs[i] = tabs.Add(new Button(names[i], InactiveTab, "", "Tab" + i) { MinSize = new Vector2(220, 0) });
            Tabs[i].Label.FitWidth = 300;
            Tabs[i].Clicked += () => OnTab(index);
            Contents[i] = body.Add(
                new Column("Content" + i)
                {
                    Stretch = Stretch.Horizontal,
                    Align = Align.Stretch,
                    Spacing = 12,
                }
            );
        }

        var hero = Contents[0];
        QuestUi.Text(
            hero,
            "Story",
            LB(
                "Bring me the Scroll of the First Hero, the Seal of the Fallen King and the Tear of the Forgotten Goddess.\\nThe monsters of the far lands keep them."
            )
        );
        LevelRequiredObj = QuestUi.Text(hero, "LevelRequiredObj", L("Require Level: {0}|" + Level), Theme.BodyMuted);
        DoneQuestObj = QuestUi.Text(hero, "DoneQuestObj", L("You are a hero!"), Theme.ValueText);
        var buttons = QuestUi.Buttons(hero);
        ProceedButton = QuestUi.Action(buttons, "ProceedButton", L("Receive"), ButtonKind.Go, OnProceedButton);
        EnterLandOfGrimButton = QuestUi.Action(
            buttons,
            "EnterLandOfGrimButton",
            L("Land of Grim"),
            ButtonKind.Tab,
            OnEnterLandOfGrim,
            "icons/warp"
        );

        QuestUi.Text(Contents[1], "Story", L("Prove yourself worthy against the guardians of the Land of Grim."));
        QuestUi.Action(
            QuestUi.Buttons(Contents[1]),
            "Open",
            L("Worthy Hero"),
            ButtonKind.Go,
            () => Open(QuestUi.Ui?.WorthyHeroQuestDialog)
        );
        QuestUi.Text(Contents[2], "Story", L("Raise the Great General Flag and earn the fame of Cana's elite."));
        QuestUi.Action(
            QuestUi.Buttons(Contents[2]),
            "Open",
            L("Hero Challenge"),
            ButtonKind.Go,
            () => Open(QuestUi.Ui?.HeroChallengeQuestDialog)
        );
    }

    public const ButtonKind ActiveTab = ButtonKind.Tab;
    public const ButtonKind InactiveTab = ButtonKind.Plain;

    public Button[] Tabs { get; }
    public Column[] Contents { get; }
    public Label LevelRequiredObj { get; }
    public Label DoneQuestObj { get; }
    public Button ProceedButton { get; }
    public Label ProceedText => ProceedButton.Label;
    public Button EnterLandOfGrimButton { get; }

    /// <summary>
    /// Closes this dialog before showing the next. The callers look the target up at click time,
    /// and when there is none the dialog merely closes.
    /// </summary>
    private void Open(Control? dialog)
    {
        Hide();
        dialog?.Show();
    }

    /// <summary>
    /// FindFirst gives a cell index, so 0 is a valid find and only a negative result means the
    /// relic is missing.
    /// </summary>
    private static bool HoldsRelics() => Relics.All(id => QuestUi.FindFirst(ItemCategory.Quest, id) >= 0);

    protected override void OnActivated()
    {
        var p = HeroSteps.Player;
        LevelRequiredObj.Visible = p.Level < Level;
        // Defaults for a hero below level 220, who skips the switch: the button stays disabled and
        // the completed line hidden.
        ProceedButton.Interactable = false;
        DoneQuestObj.Visible = false;
        if (p.Level >= Level)
        {
            // A received quest falls to the default case, where the relics decide: with all three
            // the button reads Proceed and can be clicked, otherwise it reads In progress and is
            // disabled.
            switch (p.QueryQuest(HeroSteps.Hero1QuestId))
            {
                case -1:
                    DoneQuestObj.Visible = true;
                    HeroSteps.Set(ProceedButton, false, L("Completed"));
                    break;
                case -2:
                    HeroSteps.Set(ProceedButton, true, L("Receive"));
                    break;
                default:
                    HeroSteps.Set(ProceedButton, HoldsRelics(), HoldsRelics() ? L("Proceed") : L("In progress"));
                    break;
            }
        }
        // Level alone is not enough: HeroStatus must have left 0, which completing this quest
        // brings about.
        EnterLandOfGrimButton.Interactable = p.Level >= Level && p.HeroStatus != 0;
        OnTab(0);
    }

    /// <summary>
    /// Shows the content whose index matches and hides the rest, so the index must be 0 to 2 for
    /// anything to be visible.
    /// </summary>
    public void OnTab(int tabIndex)
    {
        for (var i = 0; i < Tabs.Length; i++)
        {
            Tabs[i].Kind = i == tabIndex ? ActiveTab : InactiveTab;
            Contents[i].Visible = i == tabIndex;
        }
    }

    /// <summary>
    /// Serves both stages of the quest. The first click receives it and stops there; a later click,
    /// with the relics in the bag, completes it.
    /// </summary>
    public void OnProceedButton()
    {
        var p = HeroSteps.Player;
        if (p.Level < Level)
            return;
        var state = p.QueryQuest(HeroSteps.Hero1QuestId);
        if (state == -2)
        {
            p.SetQuestReceived(HeroSteps.Hero1QuestId);
            OnActivated();
            return;
        }
        // Checked again at the click, because the button shows the state as it was at the last
        // redraw and the bag may have changed since.
        if (state == -1 || !HoldsRelics())
            return;
        foreach (var id in Relics)
            p.ConsumeQuestItem(id);
        // Raises only a status of 0, so a hero who already stands higher is not put back to 1.
        if (p.HeroStatus == 0)
            p.HeroStatus = 1;
        p.Point += RewardPoints;
        p.SetQuestCompleted(HeroSteps.Hero1QuestId);
        // Saved after the relics are gone and the status, points and completion are set, so that
        // one write holds the whole exchange.
        p.Save(false);
        HeroSteps.RefreshScreens();
        HeroSteps.Completed();
        OnActivated();
        HeroSteps.HeroUp();
    }

    public void OnEnterLandOfGrim()
    {
        var p = HeroSteps.Player;
        // A refusal for the world closes the dialog, while a refusal for missing hero status
        // leaves it open.
        if (p.WorldId > Worlds.Online)
        {
            CoolMessage.instance?.AddError(L("Can not enter when you are in vizedevu!"));
            Hide();
            return;
        }
        if (p.HeroStatus == 0)
        {
            CoolMessage.instance?.AddError(L("You must be a Hero to enter this land!"));
            return;
        }
        Hide();
        GameController.instance?.WrapZone(Worlds.LandOfGrim, 0, false, true);
    }
}
