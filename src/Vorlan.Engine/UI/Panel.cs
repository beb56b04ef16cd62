namespace Vorlan.Engine.UI;

/// <summary>
/// A framed box that is shown and hidden as a whole (a dialog, a tooltip, a card). A modal panel, while
/// shown, dims everything drawn before it and takes every click that misses the controls drawn after it.
/// </summary>
public class Panel : Control
{
    public Panel(string name = "", string art = Theme.PanelArt)
        : base(name)
    {
        Background = new Image(art, "Background") { Mode = ImageMode.Sliced, FillParent = true };
        Add(Background);
        Padding = Theme.PanelPadding;
        BlocksPointer = true;
    }

    /// <summary>The frame, drawn under the content; its sprite may be changed or emptied.</summary>
    public Image Background { get; }

    public bool Modal { get; set; }

    /// <summary>Shows the panel over its siblings.</summary>
    public void Open()
    {
        BringToFront();
        Show();
    }
}
