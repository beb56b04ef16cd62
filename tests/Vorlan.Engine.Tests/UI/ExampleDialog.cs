/*
 * Shows a modal message with either Yes and No or a single OK button. The constructor builds the
 * controls once, hidden; ShowMessage then fills in the text, picks the buttons by whether a
 * callback was given, and opens the panel. The same box can be used again for message after
 * message.
 */
using Vorlan.Engine.UI;

namespace Vorlan.Engine.Tests.UI;

/// <summary>A yes/no message box put together from the kit the way the game's dialogs are.</summary>
public sealed class ExampleDialog : Panel
{
    /// <summary>
    /// Belongs to the message now showing; null when that message only has OK.
    /// </summary>
    private Action<bool>? _callback;

    public ExampleDialog()
        : base("MsgBox")
    {
        Modal = true;
        Visible = false;
        Size = new Vector2(640, 0);
        var lines = Add(
            new Column("Lines")
            {
                Stretch = Stretch.Horizontal,
                Align = Align.Stretch,
                Spacing = Theme.CardGap,
            }
        );
        Title = lines.Add(new Label("Notice", Theme.Title, "Title"));
        Message = lines.Add(new Label("", Theme.Body with { Align = TextAlignment.Centre }, "MsgText"));
        var buttons = lines.Add(new Row("Buttons") { Spacing = Theme.CardGap, Justify = Align.Centre });
        Yes = buttons.Add(new Button("Yes", ButtonKind.Go, name: "Yes"));
        No = buttons.Add(new Button("No", ButtonKind.Danger, name: "No"));
        Ok = buttons.Add(new Button("OK", name: "OK"));
        Yes.Clicked += () => Answer(true);
        No.Clicked += () => Answer(false);
        Ok.Clicked += Hide;
    }

    public Label Title { get; }

    public Label Message { get; }

    public Button Yes { get; }

    public Button No { get; }

    public Button Ok { get; }

    public void ShowMessage(string text, Action<bool>? callback = null)
    {
        Message.Text = text;
        _callback = callback;
        Yes.Visible = No.Visible = callback is not null;
        Ok.Visible = callback is null;
        Open();
    }

    private void Answer(bool yes)
    {
        // Hidden before the callback runs, because the callback may call ShowMessage on this same
        // box. Hiding afterwards would close the message it had just opened.
        Hide();
        _callback?.Invoke(yes);
    }
}
