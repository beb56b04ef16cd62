namespace Vorlan.Engine.UI;

/// <summary>
/// A gauge (health, mana, experience): a framed track, a fill cut to <see cref="Value"/> of its width whose
/// corners keep their shape, and a centred caption such as "3276/4200".
/// </summary>
public class Bar : Control
{
    private float _value;

    /// <param name="fill">"health", "mana", "sd" or "exp".</param>
    public Bar(string fill = "health", string name = "")
        : base(name)
    {
        BlocksPointer = true;
        Size = new Vector2(0, Theme.BarHeight);
        MinSize = new Vector2(96, Theme.BarHeight);
        Track = Add(
            new Image(Theme.BarTrackArt, "Track")
            {
                Mode = ImageMode.Sliced,
                FillParent = true,
                BlocksPointer = false,
            }
        );
        Fill = Add(
            new Image(Theme.BarFillArt(fill), "Fill")
            {
                Mode = ImageMode.Sliced,
                FillParent = true,
                BlocksPointer = false,
            }
        );
        Caption = Add(new Label("", Theme.BarText with { Align = TextAlignment.Centre }, "Caption") { Wrap = false });
    }

    public Image Track { get; }

    public Image Fill { get; }

    public Label Caption { get; }

    /// <summary>Share filled, 0-1.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            Fill.Visible = _value > 0;
        }
    }

    public override string ReadText() => Caption.ReadText();

    protected override void ArrangeContent(Rect content)
    {
        base.ArrangeContent(content);
        Fill.Arrange(Bounds with { Width = Bounds.Width * _value });
    }
}
