/*
 * Builds the controls of the resurrection dialog, whose behaviour lives in the other half of the
 * partial class. The constructor creates every label once, and OnActivated later chooses which of
 * them to show. The finished line stands beside the detail column, while the steps stand inside
 * it.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

// The finished line, or the steps of the quest with the shard worlds in order, over one Proceed button.
public sealed partial class ResurrectHeroDialog
{
    public ResurrectHeroDialog()
        : base("ResurrectHeroDialog", "Resurrection")
    {
        var body = QuestUi.Body(this, 760);
        done = HeroSteps.Step(body, "done", L("Your hero has risen again!"));
        // Starts hidden. Its children need both their own Visible flag and this one, so hiding the
        // column takes all steps away at once when the quest is finished.
        detail = body.Add(
            new Column("detail")
            {
                Stretch = Stretch.Horizontal,
                Align = Align.Stretch,
                Spacing = 8,
                Visible = false,
            }
        );
        step1 = HeroSteps.Step(detail, "step1", L("Bring me three Bones of the Necromancer."));
        step2 = HeroSteps.Step(
            detail,
            "step2",
            L("Bring me seven Shards of Shadow. Seek them in these worlds, in this order:")
        );
        // Empty until OnActivated writes the names of the seven drawn worlds.
        worldOrder = detail.Add(new Label("", Theme.ValueText, "worldOrder"));
        step3 = HeroSteps.Step(detail, "step3", L("Natas waits for you with the last trial."));
        step4 = HeroSteps.Step(
            detail,
            "step4",
            L("Seven Shadows of Natas walk the worlds. Only one is real: defeat it.")
        );
        proceed = QuestUi.Action(QuestUi.Buttons(body), "proceed", L("Proceed"), ButtonKind.Go, OnProceedButton);
    }

    public Label done { get; }
    public Column detail { get; }
    public Label step1 { get; }
    public Label step2 { get; }
    public Label step3 { get; }
    public Label step4 { get; }
    public Label worldOrder { get; }
    public Button proceed { get; }
    /// <summary>
    /// Reads through to the button's own label, so there is no second text to keep in step.
    /// </summary>
    public Label actionText => proceed.Label;
}
