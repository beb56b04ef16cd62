namespace Vorlan.Engine.UI;

/// <summary>
/// A window onto a larger <see cref="Content"/>: the wheel and a drag scroll it, and what lies outside is
/// neither drawn nor hit. Give it a size (or stretch it); its content lays out to the viewport's width, less the
/// room of the bar at the right that shows, when the content is taller than the view, that it scrolls and how far.
/// </summary>
public class ScrollView : Control
{
    private const string TrackArt = "ui/scroll-track";
    private const string ThumbArt = "ui/scroll-thumb";

    /// <summary>The bar's width and the gap between it and the content, canvas units.</summary>
    public const float BarWidth = 14,
        BarGap = 8;

    private Vector2 _offset;
    private bool _barShown;

    public ScrollView(string name = "", Control? content = null)
        : base(name)
    {
        ClipChildren = true;
        BlocksPointer = true;
        Draggable = true;
        Content = Add(content ?? new Column("Content") { Align = Align.Stretch });
    }

    public Control Content { get; }

    public bool Vertical { get; set; } = true;

    public bool Horizontal { get; set; }

    /// <summary>Whether content taller than the view shows the scroll bar.</summary>
    public bool ShowsBar { get; set; } = true;

    /// <summary>Canvas units scrolled per wheel notch.</summary>
    public float WheelStep { get; set; } = 80;

    /// <summary>How far the content is scrolled: right and down from its top-left, canvas units.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set => _offset = Vector2.Clamp(value, Vector2.Zero, Vector2.Max(Vector2.Zero, MaxOffset));
    }

    public Vector2 MaxOffset { get; private set; } = new(float.MaxValue);

    public void ScrollToStart() => Offset = Vector2.Zero;

    /// <summary>Scrolls to the bottom (or the right end); holds as the content grows until the next layout.</summary>
    public void ScrollToEnd()
    {
        MaxOffset = new Vector2(float.MaxValue);
        Offset = new Vector2(Horizontal ? float.MaxValue : 0, Vertical ? float.MaxValue : 0);
    }

    protected internal override bool TakesWheel => true;

    protected override Vector2 MeasureContent(float availableWidth) =>
        Content.Measure(Horizontal ? float.PositiveInfinity : availableWidth);

    protected override void ArrangeContent(Rect view)
    {
        var m = Content.Measured;
        var w = Horizontal ? MathF.Max(m.X, view.Width) : view.Width;
        if (!Horizontal && MathF.Abs(w - m.X) > 0.5f)
            m = Content.Measure(w);
        _barShown = ShowsBar && Vertical && !Horizontal && m.Y > view.Height + 0.5f;
        if (_barShown)
        {
            w = MathF.Max(0, view.Width - BarWidth - BarGap);
            m = Content.Measure(w);
        }
        var h = Vertical ? MathF.Max(m.Y, view.Height) : view.Height;
        MaxOffset = new Vector2(
            Horizontal ? MathF.Max(0, m.X - view.Width) : 0,
            Vertical ? MathF.Max(0, m.Y - view.Height) : 0
        );
        _offset = Vector2.Clamp(_offset, Vector2.Zero, MaxOffset);
        Content.Arrange(new Rect(view.X - _offset.X, view.Top - h + _offset.Y, w, h));
    }

    protected internal override void OnWheel(float amount)
    {
        var step = amount * WheelStep;
        Offset = Vertical ? _offset with { Y = _offset.Y - step } : _offset with { X = _offset.X - step };
        base.OnWheel(amount);
    }

    protected internal override void OnDragged(DragInfo drag)
    {
        Offset = new Vector2(
            Horizontal ? _offset.X - drag.Delta.X : _offset.X,
            Vertical ? _offset.Y + drag.Delta.Y : _offset.Y
        );
        base.OnDragged(drag);
    }

    protected internal override void DrawOver(DrawContext context)
    {
        if (!_barShown || Bounds.IsEmpty || MaxOffset.Y <= 0)
            return;
        var b = Bounds;
        var track = new Rect(b.Right - BarWidth, b.Y, BarWidth, b.Height);
        var thumbHeight = MathF.Max(BarWidth * 2, b.Height * b.Height / (b.Height + MaxOffset.Y));
        var travel = (b.Height - thumbHeight) * (_offset.Y / MaxOffset.Y);
        Slice(context, TrackArt, track);
        Slice(context, ThumbArt, track with { Y = b.Top - thumbHeight - travel, Height = thumbHeight });
    }

    private static void Slice(DrawContext context, string art, Rect rect)
    {
        if (ArtInfo.Get(art) is { Slice: { } margins, Size.X: > 0 } info)
            context.NineSlice(Images.Id(art), rect, Colour.White, margins, rect.Width / info.Size.X);
    }
}
