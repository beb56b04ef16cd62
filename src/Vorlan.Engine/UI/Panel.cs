namespace Vorlan.Engine.UI;

/// <summary>
/// A framed box that is shown and hidden as a whole (a dialog, a tooltip, a card). A modal panel, while
/// shown, dims everything drawn before it and takes every click that misses the controls drawn after it.
/// </summary>
public class Panel : Control
{
    public Panel(string name = "", BoxStyle? style = null)
        : base(name)
    {
        Style = style ?? Theme.PanelBox;
        Background = new Image(Style.Art, "Background") { Mode = ImageMode.Sliced, FillParent = true };
        Background.BlocksPointer = false;
        Add(Background);
        Padding = Style.Padding;
        BlocksPointer = true;
    }

    /// <summary>A panel on other nine-slice art, with the theme's panel padding.</summary>
    public Panel(string name, string art)
        : this(name, Theme.PanelBox with { Art = art }) { }

    public BoxStyle Style { get; }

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
