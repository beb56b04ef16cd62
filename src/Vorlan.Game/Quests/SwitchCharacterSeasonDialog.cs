/*
 * Asks for the answer to a random sum and then strips the player's record of its season warehouse
 * and coins. Opening the dialog draws the sum; OnSwitch checks the warehouse and warns about a
 * larger coin loss, and ProcessSwitch checks the answer, changes the record and saves it. Nothing
 * in the record changes before the answer is found right.
 */
using System.Globalization;
using Vorlan.Engine.UI;
using Vorlan.Game.Data;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Character;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>Turns a season hero into an ordinary character, one way, after a small sum proves the intent.</summary>
public sealed class SwitchCharacterSeasonDialog : SheetSideDialog
{
    /// <summary>Season coins up to this many are dropped with the private warehouse without asking.</summary>
    public const int SilentCoinLimit = 1_000_000;

    public SwitchCharacterSeasonDialog()
        : base("SwitchCharacterSeasonDialog", "Season Switch")
    {
        var body = QuestUi.Body(this, 620);
        QuestUi.Text(
            body,
            "Explain",
            L("Your season warehouse will be gone and you will use the account warehouse."),
            Theme.BodyMuted
        );
        Question = QuestUi.Centred(body, "Question");
        Answer = body.Add(new InputField("Answer") { DigitsOnly = true, MaxLength = 4 });
        var buttons = QuestUi.Buttons(body);
        QuestUi.Action(buttons, "Switch", L("Switch"), ButtonKind.Go, OnSwitch);
    }

    public Label Question { get; }
    public InputField Answer { get; }
    public int a { get; private set; }
    public int b { get; private set; }

    protected override void OnActivated()
    {
        if (!QuestUi.Player.Sh)
        {
            Hide();
            return;
        }
        // New numbers are drawn at each opening. A wrong answer keeps the same sum, so the player
        // can try again at once.
        a = Dice.Range(10, 100);
        b = Dice.Range(10, 100);
        Question.Text = a + " + " + b + " = ?";
    }

    public void OnSwitch()
    {
        var p = QuestUi.Player;
        // A single non-zero cell stops the switch, so items must be removed by the player first. A
        // null warehouse counts as empty.
        if (p.SeasonItems is { } items)
            for (var i = 0; i < items.Length; i++)
                if (items[i] != 0)
                {
                    MsgBox.Show(L("Please clean your warehouse including coins!"));
                    return;
                }
        // Only the first element is read as the coin amount; a null or empty array counts as 0.
        var coins = p.SeasonCoin is { Length: > 0 } c ? c[0] : 0;
        // Exactly 1,000,000 coins still pass without a question; 1,000,001 bring up the warning.
        if (coins <= SilentCoinLimit)
        {
            ProcessSwitch();
            return;
        }
        MsgBox.Show(
            L(
                "You have {0} coins in your warehouse, if you continue, your warehouse coins will be lost!|"
                    + StringUtils.ToNumberString(coins)
            ),
            yes =>
            {
                if (yes)
                    ProcessSwitch();
            }
        );
    }

    public void ProcessSwitch()
    {
        // Empty or unreadable input becomes 0, which cannot match a drawn sum, as both numbers are
        // at least 10.
        var answer = int.TryParse(Answer.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
        if (answer != a + b)
        {
            MsgBox.Show(L("Wrong answer!"));
            return;
        }
        var p = QuestUi.Player;
        p.Sh = false;
        p.SeasonItems = null;
        p.SeasonCoin = null;
        p.Save(false);
        // A character sheet that is already open is closed and reopened after the change, so that
        // it does not go on showing the old state.
        if (QuestUi.Ui?.CharacterAttributeDialog is { IsActive: true } sheet)
        {
            sheet.Hide();
            sheet.Open();
        }
        QuestUi.Play(World.AudioListing.LevelUp);
        Hide();
    }
}
