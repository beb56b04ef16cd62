/*
 * Leads a hero through three paid hunting steps, one at a time. OnActivated hides everything and
 * then shows either a closing text or the first unfinished step with its progress; the single
 * button accepts that step or, once the count is reached, pays for it. After each change
 * OnActionButton calls OnActivated to redraw. Progress lives in the player's quest record, and the
 * dialog keeps none of its own.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>The worthy-hero steps: the guardians of the Land of Grim, each step paid in coins; the last raises the hero status to 2.</summary>
public sealed class WorthyHeroQuestDialog : GameDialog
{
    /// <summary>
    /// Quests, Targets, Fees and the stories in the constructor share one index, and their order is
    /// the order of the steps. A fourth step needs an entry in each, as well as larger control
    /// arrays and loop bounds.
    /// </summary>
    private static readonly int[] Quests =
    [
        HeroSteps.Hero2Step1QuestId,
        HeroSteps.Hero2Step2QuestId,
        HeroSteps.Hero2Step3QuestId,
    ];
    private static readonly int[] Targets = [128, 255, 1];
    private static readonly int[] Fees = [199_999_999, 499_999_999, 799_999_999];

    public WorthyHeroQuestDialog()
        : base("WorthyHeroQuestDialog", "Worthy Hero")
    {
        var body = QuestUi.Body(this, 760);
        NotEnoughLevel = HeroSteps.Step(body, "NotEnoughLevel", L("Only a hero of level 300 can take these steps."));
        Done = HeroSteps.Step(body, "Done", L("You are a worthy hero!"));
        string[] stories =
        [
            L("Defeat 128 guardians of the Land of Grim."),
            L("Defeat 255 wardens of the Land of Grim."),
            L("Find and defeat the Lord of Grim."),
        ];
        for (var k = 0; k < 3; k++)
        {
            var step = body.Add(
                new Column("Step" + k)
                {
                    Stretch = Stretch.Horizontal,
                    Align = Align.Stretch,
                    Spacing = 6,
                }
            );
            step.Add(new Label(stories[k], Theme.Body, "Story"));
            Status[k] = step.Add(new Label("", Theme.ValueText, "Status"));
            StepObj[k] = step;
            FeeObj[k] = step.Add(
                new Label(L("Fee: {0} coins|" + Data.StringUtils.ToNumberString(Fees[k])), Theme.BodyMuted, "Fee")
            );
        }
        ActionButton = QuestUi.Action(
            QuestUi.Buttons(body),
            "ActionButton",
            L("Proceed"),
            ButtonKind.Go,
            OnActionButton
        );
    }

    public Label NotEnoughLevel { get; }
    public Label Done { get; }
    public Control[] StepObj { get; } = new Control[3];
    public Control[] FeeObj { get; } = new Control[3];
    public Label[] Status { get; } = new Label[3];
    public Button ActionButton { get; }
    public Label ActionText => ActionButton.Label;

    protected override void OnActivated()
    {
        QuestUi.Ui?.InventoryDialog.Hide();
        // All parts are hidden first, so each path below only has to reveal its own and nothing is
        // left from the previous state.
        foreach (var c in StepObj.Concat(FeeObj))
            c.Visible = false;
        NotEnoughLevel.Visible = Done.Visible = false;
        HeroSteps.Set(ActionButton, false, L("Proceed"));
        var p = HeroSteps.Player;
        if (p.HeroStatus == 2)
        {
            Done.Visible = true;
            return;
        }
        // Status 0 and a level below FinalLevel end in the same text, whichever of them is the
        // cause.
        if (p.HeroStatus == 0 || p.Level < HeroSteps.FinalLevel)
        {
            NotEnoughLevel.Visible = true;
            return;
        }
        for (var k = 0; k < 3; k++)
        {
            HeroSteps.Set(ActionButton, false, L("Proceed"));
            // The state is -1 for a completed step and -2 for one not yet received; otherwise it
            // is the number of kills so far.
            var state = p.QueryQuest(Quests[k]);
            if (state == -1)
                continue;
            StepObj[k].Visible = true;
            if (state == -2)
            {
                Status[k].Text = "0/" + Targets[k];
                HeroSteps.Set(ActionButton, true, L("Receive"));
                return;
            }
            Status[k].Text = state + "/" + Targets[k];
            // In the first step 127 kills show "127/128" with the button off and the fee hidden;
            // at 128 both the button and the fee appear.
            var ready = state >= Targets[k];
            ActionButton.Interactable = ready;
            FeeObj[k].Visible = ready;
            return;
        }
    }

    public void OnActionButton()
    {
        var p = HeroSteps.Player;
        if (p.HeroStatus == 0 || p.Level < HeroSteps.FinalLevel)
            return;
        // Picks the first step that is not completed, the same one OnActivated shows. With all
        // three completed the index is -1 and the press does nothing.
        var k = Array.FindIndex(Quests, q => p.QueryQuest(q) != -1);
        if (k < 0)
            return;
        var state = p.QueryQuest(Quests[k]);
        if (state == -2)
        {
            // Receiving costs nothing; the fee is due on completion. Accepting the last step also
            // takes the player to the Land of Grim.
            p.SetQuestReceived(Quests[k]);
            if (Quests[k] == HeroSteps.Hero2Step3QuestId)
                GameController.instance?.WrapZone(Worlds.LandOfGrim, 0, true, true);
            OnActivated();
            return;
        }
        if (state < Targets[k])
            return;
        // Holding exactly the fee is enough. The test comes before the subtraction, so Coin cannot
        // drop below zero here.
        if (p.Coin < Fees[k])
        {
            HeroSteps.NotEnoughCoins();
            return;
        }
        // The payment and the completion are both set before Save, so they are stored together.
        p.Coin -= Fees[k];
        p.SetQuestCompleted(Quests[k]);
        p.Save(false);
        HeroSteps.Completed();
        if (Quests[k] == HeroSteps.Hero2Step3QuestId)
            OnQuestCompleted();
        OnActivated();
    }

    public void OnQuestCompleted()
    {
        var p = HeroSteps.Player;
        // Only status 1 is raised, so another call leaves a status of 2 as it is. The new status
        // is saved before the screens are refreshed.
        if (p.HeroStatus == 1)
            p.HeroStatus = 2;
        p.Save(false);
        HeroSteps.RefreshScreens();
        HeroSteps.HeroUp();
    }
}
