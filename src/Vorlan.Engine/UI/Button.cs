namespace Vorlan.Engine.UI;

/// <summary>
/// A themed button with an icon, a label or both. It answers hover (a lift) and press (a dip and a darker
/// face), greys out when not interactable, and raises <see cref="Control.Clicked"/> on a press and release
/// over it or from code with <see cref="Control.Click"/>.
/// </summary>
public class Button : Control
{
    private static readonly Colour PressedTint = new(0.8f, 0.8f, 0.8f);
    private static readonly Colour DisabledTint = new(0.55f, 0.55f, 0.6f);

    public Button(string text = "", ButtonKind kind = ButtonKind.Plain, string icon = "", string name = "")
        : base(name)
    {
        Kind = kind;
        BlocksPointer = true;
        MinSize = new Vector2(Theme.ButtonHeight, Theme.ButtonHeight);
        Padding = new Thickness(Theme.ButtonPadding, 10);
        Background = Add(new Image(Theme.ButtonArt(kind), "Background") { Mode = ImageMode.Sliced, FillParent = true });
        Background.BlocksPointer = false;
        Content = Add(new Row("Content") { Spacing = 10 });
        Icon = Content.Add(new Image(icon, "Icon") { PreserveAspect = true, BlocksPointer = false });
        Icon.Size = new Vector2(40, 40);
        Label = Content.Add(new Label(text, Theme.ButtonLabel, "Label") { Wrap = false });
        Icon.Visible = icon.Length > 0;
        Label.Visible = text.Length > 0;
    }

    public ButtonKind Kind { get; set; }

    /// <summary>Art of the face; null takes the theme's for <see cref="Kind"/>, "" draws none (a bare icon).</summary>
    public string? Art { get; set; }

    public Image Background { get; }

    public Row Content { get; }

    public Image Icon { get; }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            Label.Visible = value.Length > 0;
        }
    }

    public string IconSprite
    {
        get => Icon.Sprite;
        set
        {
            Icon.Sprite = value;
            Icon.Visible = value.Length > 0;
        }
    }

    protected internal override bool TakesClicks => true;

    public override string ReadText() => Label.Visible ? Label.ReadText() : "";

    protected internal override void Draw(DrawContext context)
    {
        var enabled = IsInteractable;
        var pressed = enabled && IsPressed && IsHovered;
        Background.Sprite = Art ?? (enabled ? Theme.ButtonArt(Kind) : Theme.DisabledButtonArt);
        Background.Tint =
            pressed ? PressedTint
            : !enabled && Art is not null ? DisabledTint
            : Colour.White;
        Icon.Tint =
            !enabled ? DisabledTint
            : pressed ? PressedTint
            : Colour.White;
        Content.Alpha = enabled ? 1 : 0.6f;
        var lift =
            pressed ? -3
            : enabled && IsHovered ? 2
            : 0;
        Content.Position = new Vector2(0, lift);
        if (lift != 0)
            Content.Arrange(Content.PlaceIn(ContentBounds));
    }
}
