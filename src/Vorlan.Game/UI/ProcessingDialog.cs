using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;

namespace Vorlan.Game.UI;

/// <summary>The busy panel of a scene, shown while a web request or a server-checked craft runs.</summary>
public sealed class ProcessingDialog : GameDialog
{
    public ProcessingDialog()
        : base("ProcessingDialog", closable: false)
    {
        Modal = true;
        var row = Add(new Row("Content") { Spacing = Theme.CardGap });
        Spinner = row.Add(new Image("ui/spinner", "Spinner") { Size = new Vector2(64, 64), BlocksPointer = false });
        Msg = row.Add(new Label("", Theme.Body, "Msg") { MaxWidth = 640 });
    }

    /// <summary>The busy panel of the current scene; each scene's panel takes this over when it is made.</summary>
    public static ProcessingDialog? instance { get; set; }

    public Image Spinner { get; }

    public Label Msg { get; }

    /// <summary>The text shown, or null while hidden.</summary>
    public string? Text => Visible ? Msg.Text : null;

    /// <summary>Shows the panel with a translated text ("Loading...", "Crafting...").</summary>
    public void Show(string text)
    {
        Msg.Text = text;
        Open();
    }
}
