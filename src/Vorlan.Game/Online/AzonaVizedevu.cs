using Vorlan.Engine.UI;
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online;

/// <summary>
/// Lona's gate to Vizedevu, the shared world: outside it the dialog offers to enter, inside it to go back to
/// Azona. Entering only asks the server; the hero crosses when the server lets it in.
/// </summary>
public sealed class AzonaVizedevu : GameDialog
{
    public const int ResetsToEnter = 5;

    public AzonaVizedevu()
        : base("LonaDialog", "Vizedevu")
    {
        Modal = true;
        var column = DialogFrame.Body(this, 760, "Fields", belowRibbon: false);

        EnterField = column.Add(new Column("EnterField") { Align = Align.Stretch, Spacing = Theme.CardGap });
        EnterField.Add(
            new Label(
                L("Cross the rift to Vizedevu, where heroes of every land meet, trade blows and talk."),
                Theme.Body,
                "EnterText"
            )
        );
        AzonaButton = EnterField.Add(new Button(L("Enter"), ButtonKind.Go, "icons/world-online", "AzonaButton"));
        AzonaButton.Clicked += OnWarpAzoneOutwolrd;

        LeaveField = column.Add(new Column("LeaveField") { Align = Align.Stretch, Spacing = Theme.CardGap });
        LeaveField.Add(new Label(L("Go back to Azona?"), Theme.Body, "LeaveText"));
        var leave = LeaveField.Add(new Button(L("Go back"), ButtonKind.Plain, "icons/world-town", "LeaveButton"));
        leave.Clicked += OnGoBackAzona;
    }

    public Column EnterField { get; }

    public Column LeaveField { get; }

    public Button AzonaButton { get; }

    protected override void OnActivated()
    {
        AzonaButton.Interactable = SNSManager.instance?.IsSignIn ?? false;
        var online = Players.MainPlayer.WorldId > Worlds.Online;
        EnterField.Visible = !online;
        LeaveField.Visible = online;
    }

    /// <summary>Asks the server to let the hero in: Lancers cannot enter yet, and it takes five resets.</summary>
    public void OnWarpAzoneOutwolrd()
    {
        var character = Players.MainPlayer;
        if (character.ClassType == CharacterData.Lancer)
            MsgBox.Show(L("This class can not enter Vizedevu at this time!"));
        else if (character.ResetCount >= ResetsToEnter)
            GameSenders.SendEnterVizEdevu(character);
        else
            MsgBox.Show(L("You have to reach reset 5 to enter!"));
    }

    /// <summary>Back to Azona's start, paying world 1's way; leaving the shared world tells the server.</summary>
    public void OnGoBackAzona() => GameController.instance?.WrapZone(Worlds.Town, 0, false, true);
}
