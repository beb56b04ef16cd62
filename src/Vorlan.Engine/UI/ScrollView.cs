using Vorlan.Engine.Drawing;

namespace Vorlan.Engine.UI;

/// <summary>
/// A window onto a larger <see cref="Content"/>: the wheel and a drag scroll it, and what lies outside is
/// neither drawn nor hit. Give it a size (or stretch it); its content lays out to the viewport's width.
/// </summary>
public class ScrollView : Control
{
    private Vector2 _offset;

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
}
