/*
 * Resets a character for a price that ResetBoard works out from that character. OnActivated shows
 * each price beside a tick and enables the reset button when all ticks are on. The button asks for
 * confirmation and then calls ResetCharacter, which reads the prices again, repeats the tests,
 * takes coins and gems, raises the reset count and hands the points to CharacterRebuild. Two
 * further buttons open the re-life and season dialogs, each shown under its own condition.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.Data;
using Vorlan.Game.Data.Resets;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Character;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>Pays the reset table's price and sends the character back to level 1 with more points to spend.</summary>
public sealed class ResetCharacterDialog : SheetSideDialog
{
    /// <summary>From this many resets the dialog also offers the re-life.</summary>
    public const int RelifeOfferedFrom = 800;

    /// <summary>
    /// Builds the rows and buttons once, with no character data in them. The values come from
    /// OnActivated, so the texts here are captions.
    /// </summary>
    public ResetCharacterDialog()
        : base("ResetCharacterDialog", "Reset Character")
    {
        var body = QuestUi.Body(this, 800);
        CharName = QuestUi.Pair(body, "CharName", L("Character:", true));
        NextReset = QuestUi.Pair(body, "NextReset", L("Next reset:", true));
        RewardedPoint = QuestUi.Pair(body, "RewardedPoint", L("Rewarded points:", true));
        (Level, LevelDone) = QuestUi.Requirement(body, "Level", L("Level:", true));
        (Gold, GoldDone) = QuestUi.Requirement(body, "Gold", L("Coin:", true));
        (Topaz, TopazDone) = QuestUi.Requirement(body, "Topaz", L("Golden Topaz:", true));
        (Dove, DoveDone) = QuestUi.Requirement(body, "Dove", L("Sign of Dove:", true));
        (FeatherOfIcarus, FeatherOfIcarusDone) = QuestUi.Requirement(
            body,
            "FeatherOfIcarus",
            L("Feather of Icarus:", true)
        );
        QuestUi.Text(body, "Hint", L("Take off all wearing items before resetting."), Theme.BodyMuted);
        var buttons = QuestUi.Buttons(body);
        NormalResetButton = QuestUi.Action(
            buttons,
            "NormalResetButton",
            L("Reset"),
            ButtonKind.Go,
            OnNormalResetButton,
            "icons/reset"
        );
        RelifeButton = QuestUi.Action(buttons, "RelifeButton", L("Re-life"), ButtonKind.Tab, OnRelifeButton);
        SeasonButton = QuestUi.Action(buttons, "SeasonButton", L("Season Switch"), ButtonKind.Plain, OnSeasonButton);
    }

    /// <summary>Shown to a season hero only: the way to become an ordinary character.</summary>
    public Button SeasonButton { get; }

    public Label CharName { get; }
    public Label NextReset { get; }
    public Label RewardedPoint { get; }
    public Label Level { get; }
    public Label Gold { get; }
    public Label Topaz { get; }
    public Label Dove { get; }
    public Label FeatherOfIcarus { get; }
    public Image LevelDone { get; }
    public Image GoldDone { get; }
    public Image TopazDone { get; }
    public Image DoveDone { get; }
    public Image FeatherOfIcarusDone { get; }
    public Button NormalResetButton { get; }
    public Button RelifeButton { get; }

    protected override void OnActivated()
    {
        // Hidden first and shown again at the end if the resets allow it, so an earlier activation
        // for another state leaves no button behind, even when the method returns early.
        RelifeButton.Visible = false;
        var p = QuestUi.Player;
        SeasonButton.Visible = p.Sh;
        // In a world numbered above Worlds.Online the dialog closes itself before any price is
        // looked up.
        if (p.WorldId > Worlds.Online)
        {
            Hide();
            return;
        }
        CharName.Text = p.Name;
        // Shows the number the coming reset will have: a character with 41 resets sees 42.
        NextReset.Text = (p.ResetCount + 1).ToString();
        RewardedPoint.Text = StringUtils.ToNumberString(ResetBoard.GetRewardedPoint(p));
        var minLevel = ResetBoard.GetMinLevel(p);
        var gold = ResetBoard.GetGold(p);
        Level.Text = minLevel.ToString();
        Gold.Text = StringUtils.ToNumberString(gold);
        LevelDone.Visible = p.Level >= minLevel;
        GoldDone.Visible = p.Coin >= gold;
        // The three gem rows are filled in separate statements, not inside the && chain below, so
        // each label gets its text even when an earlier requirement is not met.
        TopazDone.Visible = Show(Topaz, Gems.GoldenTopaz, ResetBoard.GetGoldenTopaz(p));
        DoveDone.Visible = Show(Dove, Gems.SignOfDove, ResetBoard.GetSignOfDove(p));
        FeatherOfIcarusDone.Visible = Show(FeatherOfIcarus, Gems.FeatherOfIcarus, ResetBoard.GetFeaterOfIcarus(p));
        // The ticks hold the test results, so a requirement without a tick in this chain would not
        // disable the button. ResetCharacter makes the same five tests for itself.
        NormalResetButton.Interactable =
            LevelDone.Visible
            && GoldDone.Visible
            && TopazDone.Visible
            && DoveDone.Visible
            && FeatherOfIcarusDone.Visible;
        // Returns the button to the left edge, undoing the shift to 120 that an activation with
        // the re-life button may have left.
        NormalResetButton.Position = new Vector2(0, NormalResetButton.Position.Y);
        // The offer comes before the re-life can be paid: at 800 resets this button opens the
        // other dialog, but a first re-life there needs 1200.
        if (p.ResetCount >= RelifeOfferedFrom)
        {
            RelifeButton.Visible = true;
            NormalResetButton.Position = new Vector2(120, NormalResetButton.Position.Y);
        }
    }

    /// <summary>
    /// Writes "held/required" into the label and returns whether the requirement is met, so the
    /// caller can set the tick from the same count. A required amount of 0 is met with nothing
    /// held.
    /// </summary>
    private static bool Show(Label label, int gemId, int required)
    {
        var held = QuestUi.CellsHolding(ItemCategory.Gem, gemId);
        label.Text = held + "/" + required;
        return held >= required;
    }

    /// <summary>
    /// Asks first and leaves all checks to ResetCharacter, which runs after a yes and so sees the
    /// character as it is then.
    /// </summary>
    public void OnNormalResetButton() =>
        MsgBox.Show(
            L("Do you want to reset your character?"),
            yes =>
            {
                if (yes)
                    ResetCharacter();
            }
        );

    /// <summary>
    /// Public and callable without the confirmation, so it relies on none of the dialog's ticks.
    /// Worn items bring a message, while a missing price or level returns silently with nothing
    /// taken.
    /// </summary>
    public void ResetCharacter()
    {
        var p = QuestUi.Player;
        if (QuestUi.IsWearingAnything(p))
        {
            MsgBox.Show(L("Please take off all wearing items!"));
            return;
        }
        // Prices are read once, before any change to the character, so the amounts tested are the
        // same amounts that are taken below.
        var gold = ResetBoard.GetGold(p);
        var topaz = ResetBoard.GetGoldenTopaz(p);
        var dove = ResetBoard.GetSignOfDove(p);
        var feather = ResetBoard.GetFeaterOfIcarus(p);
        if (
            p.Coin < gold
            || p.Level < ResetBoard.GetMinLevel(p)
            || QuestUi.CellsHolding(ItemCategory.Gem, Gems.GoldenTopaz) < topaz
            || QuestUi.CellsHolding(ItemCategory.Gem, Gems.SignOfDove) < dove
            || QuestUi.CellsHolding(ItemCategory.Gem, Gems.FeatherOfIcarus) < feather
        )
            return;

        p.Coin -= gold;
        p.ConsumeItem((byte)ItemCategory.Gem, Gems.GoldenTopaz, topaz);
        p.ConsumeItem((byte)ItemCategory.Gem, Gems.SignOfDove, dove);
        p.ConsumeItem((byte)ItemCategory.Gem, Gems.FeatherOfIcarus, feather);
        // Taken before ResetCount rises, so the points are worked out on the same reset count that
        // OnActivated used for the displayed reward.
        var points = ResetBoard.GetRewardedPoint(p);
        // The new count is in place before the rebuild and the announcement, which both receive
        // the character.
        p.ResetCount++;
        CharacterRebuild.Rebuild(p, points);
        CharacterRebuild.Announce(p);
        Hide();
    }

    /// <summary>The re-life is offered from this dialog once the resets are many enough.</summary>
    private void OnRelifeButton() => QuestUi.Ui?.RelifeCharacterDialog?.Open();

    private void OnSeasonButton() => QuestUi.Ui?.SwitchCharacterSeasonDialog?.Open();
}
