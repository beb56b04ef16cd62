/*
 * Shows the outcome of an event-arena run: a caller passes the kill count and experience to Show,
 * which keeps both, fills the labels and opens the dialog. The constructor builds the two arena
 * headings once, and Show picks between them by the hero's current world. OK only hides the
 * dialog, so one instance can be shown again with new figures.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.Data;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI;

/// <summary>The result of an event-arena run: monsters killed and experience gained.</summary>
public class EventResultDialog : GameDialog
{
    public EventResultDialog()
        : base("EventResultDialog", "Event Result")
    {
        var body = DialogFrame.Body(this, 620);
        HellForce = body.Add(
            new Label(L("Hell Forces"), Theme.Name with { Align = Engine.Drawing.TextAlignment.Centre }, "HellForce")
        );
        TheJail = body.Add(
            new Label(L("The Jail"), Theme.Name with { Align = Engine.Drawing.TextAlignment.Centre }, "TheJail")
        );
        ResultText = body.Add(
            new Label("", Theme.Body with { Align = Engine.Drawing.TextAlignment.Centre }, "ResultText")
        );
        var row = DialogFrame.Buttons(body);
        var ok = row.Add(new Button(L("OK"), ButtonKind.Go, "icons/check", "OK") { MinSize = new Vector2(200, 0) });
        ok.Clicked += Hide;
    }

    public Control HellForce { get; }

    public Control TheJail { get; }

    public Label ResultText { get; }

    public int MonsterKilled { get; private set; }

    public long Experience { get; private set; }

    public virtual void Show(int monsterKilled, long exp)
    {
        MonsterKilled = monsterKilled;
        Experience = exp;
        // The heading follows the world the hero is in at this moment, so Show has to run before
        // the hero is moved elsewhere; in any other world both headings are hidden.
        var world = Players.MainPlayer.WorldId;
        HellForce.Visible = world == Worlds.HellForces;
        TheJail.Visible = world == Worlds.TheJail;
        ResultText.Text =
            L("Monster killed:", true)
            + "<b>"
            + StringUtils.ToNumberString(monsterKilled)
            + "</b>\n"
            + L("Experience:", true)
            + "<b>"
            + StringUtils.ToNumberString(exp)
            + "</b>";
        Open();
    }
}
