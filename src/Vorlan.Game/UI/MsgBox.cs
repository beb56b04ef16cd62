using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI;

/// <summary>
/// The modal message box of the current scene: OK, or Yes and No with a callback. A new message replaces an
/// open one; the box is closed before the callback runs, so the callback may show the next message.
/// </summary>
public sealed class MsgBox : GameDialog
{
    private Action<bool>? _callback;

    public MsgBox()
        : base("MsgBox", closable: false)
    {
        instance = this;
        Modal = true;
        var lines = DialogFrame.Body(this, 720, "Lines");
        MsgText = lines.Add(
            new Label("", Theme.Body with { Align = TextAlignment.Centre }, "MsgText") { MinSize = new Vector2(0, 80) }
        );
        var buttons = DialogFrame.Buttons(lines);
        Yes = buttons.Add(
            FixedText.Translate(
                new Button(L("Yes"), ButtonKind.Go, "icons/check", "Yes") { MinSize = new Vector2(200, 0) },
                "Yes"
            )
        );
        No = buttons.Add(
            FixedText.Translate(
                new Button(L("No"), ButtonKind.Danger, "icons/close", "No") { MinSize = new Vector2(200, 0) },
                "No"
            )
        );
        OK = buttons.Add(
            FixedText.Translate(
                new Button(L("OK"), ButtonKind.Go, "icons/check", "OK") { MinSize = new Vector2(200, 0) },
                "OK"
            )
        );
        Yes.Clicked += OnYesButton;
        No.Clicked += OnNoButton;
        OK.Clicked += OnOKButton;
    }

    /// <summary>The box of the current scene: each scene's box takes this over when it is made.</summary>
    public static MsgBox? instance { get; set; }

    public Label MsgText { get; }

    public Button Yes { get; }

    public Button No { get; }

    public Button OK { get; }

    /// <summary>The message shown, or null while the box is closed.</summary>
    public string? Message => Visible ? MsgText.Text : null;

    /// <summary>Shows a translated message in the current scene's box.</summary>
    public static void Show(string message, Action<bool>? callback = null) => instance?.ShowMessage(message, callback);

    public void ShowMessage(string message, Action<bool>? callback = null)
    {
        MsgText.Text = message;
        _callback = callback;
        Yes.Visible = No.Visible = callback is not null;
        OK.Visible = callback is null;
        Open();
    }

    public void OnYesButton()
    {
        Hide();
        _callback?.Invoke(true);
    }

    public void OnNoButton()
    {
        Hide();
        _callback?.Invoke(false);
    }

    public void OnOKButton() => Hide();
}
