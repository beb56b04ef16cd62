using Vorlan.Engine.UI;
using Vorlan.Game.Data;
using Vorlan.Game.Quests;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Character;

/// <summary>
/// The fame a hero has earned since taking the hero challenge: the points of the fame quest and those of each
/// elite kind against the challenge's goals. Opened from the character sheet, which closes it on every redraw.
/// </summary>
public sealed class FameDialog : SheetSideDialog
{
    public FameDialog()
        : base("FameDialog", "Fame Points")
    {
        var body = QuestUi.Body(this, 620);
        FamePoints = QuestUi.Pair(body, "FamePoints", L("Fame Points"));
        EliteKnight = QuestUi.Text(body, "EliteKnight");
        EliteBlader = QuestUi.Text(body, "EliteBlader");
        EliteWizard = QuestUi.Text(body, "EliteWizard");
    }

    public Label FamePoints { get; }

    public Label EliteKnight { get; }

    public Label EliteBlader { get; }

    public Label EliteWizard { get; }

    /// <summary>Whether the character has any fame to show: the record exists once the challenge is taken.</summary>
    public static bool HasFame => Players.MainPlayer.FameData is { Length: > 4 };

    protected override void OnActivated()
    {
        if (Players.MainPlayer.FameData is not { Length: > 4 } fame)
        {
            Hide();
            return;
        }
        FamePoints.Text = StringUtils.ToNumberString(fame[0]);
        EliteKnight.Text = L("Elite Knight: {0}/{1}|" + StringUtils.ToNumberString(fame[2]) + "|2M");
        EliteBlader.Text = L("Elite Blader: {0}/{1}|" + StringUtils.ToNumberString(fame[3]) + "|15M");
        EliteWizard.Text = L("Elite Wizard: {0}/{1}|" + StringUtils.ToNumberString(fame[4]) + "|50M");
    }
}
