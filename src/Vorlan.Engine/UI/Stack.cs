namespace Vorlan.Engine.UI;

/// <summary>Lays its visible children one after another, left to right (a row) or top to bottom (a column).</summary>
public abstract class Stack : Control
{
    protected Stack(bool horizontal, string name)
        : base(name) => Horizontal = horizontal;

    public bool Horizontal { get; }

    /// <summary>Gap between neighbours, canvas units.</summary>
    public float Spacing { get; set; } = Theme.CellGap;

    /// <summary>Placement across the flow (vertical in a row, horizontal in a column).</summary>
    public Align Align { get; set; } = Align.Centre;

    /// <summary>Placement of the whole run along the flow when there is room to spare and no child grows.</summary>
    public Align Justify { get; set; } = Align.Start;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        float main = 0,
            cross = 0;
        var count = 0;
        foreach (var child in Children)
        {
            if (!child.Visible)
                continue;
            var avail = Horizontal ? float.PositiveInfinity : availableWidth - child.Margin.Horizontal;
            var m = child.Measure(MathF.Max(0, avail));
            if (!child.InFlow)
                continue;
            var withMargin = m + new Vector2(child.Margin.Horizontal, child.Margin.Vertical);
            main += Horizontal ? withMargin.X : withMargin.Y;
            cross = MathF.Max(cross, Horizontal ? withMargin.Y : withMargin.X);
            count++;
        }
        main += Spacing * MathF.Max(0, count - 1);
        if (Horizontal && main > availableWidth + 0.5f)
            (main, cross) = FitGrowingChildren(availableWidth, main, cross);
        return Horizontal ? new Vector2(main, cross) : new Vector2(cross, main);
    }

    /// <summary>
    /// A row wider than its room measures its growing children again in what the others leave them, so that a
    /// long text wraps there rather than pushing the row past its parent's edge.
    /// </summary>
    private (float Main, float Cross) FitGrowingChildren(float availableWidth, float main, float cross)
    {
        float grow = 0,
            growing = 0;
        foreach (var child in Children)
            if (child.InFlow && child.Grow > 0)
            {
                grow += child.Grow;
                growing += child.Measured.X + child.Margin.Horizontal;
            }
        var room = availableWidth - (main - growing);
        if (grow <= 0 || room <= 0)
            return (main, cross);
        main -= growing;
        cross = 0;
        foreach (var child in Children)
        {
            if (!child.InFlow)
                continue;
            if (child.Grow > 0)
            {
                child.Measure(MathF.Max(0, room * child.Grow / grow - child.Margin.Horizontal));
                main += child.Measured.X + child.Margin.Horizontal;
            }
            cross = MathF.Max(cross, child.Measured.Y + child.Margin.Vertical);
        }
        return (main, cross);
    }

    protected override void ArrangeContent(Rect content)
    {
        var count = 0;
        float used = 0,
            grow = 0;
        foreach (var child in Children)
        {
            if (!child.InFlow)
                continue;
            if (!Horizontal && (Align == Align.Stretch || (child.Stretch & Stretch.Horizontal) != 0))
                child.Measure(MathF.Max(0, content.Width - child.Margin.Horizontal));
            used += Horizontal ? child.Measured.X + child.Margin.Horizontal : child.Measured.Y + child.Margin.Vertical;
            grow += child.Grow;
            count++;
        }
        if (count == 0)
            return;
        used += Spacing * (count - 1);
        var spare = (Horizontal ? content.Width : content.Height) - used;
        var lead =
            grow > 0 || spare <= 0 ? 0
            : Justify == Align.Centre ? spare / 2
            : Justify == Align.End ? spare
            : 0;
        var at = lead;
        foreach (var child in Children)
        {
            if (!child.InFlow)
                continue;
            var extra = grow > 0 && spare > 0 ? spare * child.Grow / grow : 0;
            var m = child.Measured;
            if (Horizontal)
            {
                var w = m.X + extra;
                var (y, h) = Cross(content.Y, content.Height, m.Y, child.Margin.Bottom, child.Margin.Top, child);
                child.Arrange(new Rect(content.X + at + child.Margin.Left, y, w, h));
                at += w + child.Margin.Horizontal + Spacing;
            }
            else
            {
                var h = m.Y + extra;
                var (x, w) = Cross(content.X, content.Width, m.X, child.Margin.Left, child.Margin.Right, child);
                child.Arrange(new Rect(x, content.Top - at - child.Margin.Top - h, w, h));
                at += h + child.Margin.Vertical + Spacing;
            }
        }
    }

    // Start is the top in a row (y up) and the left in a column.
    private (float Position, float Length) Cross(
        float start,
        float length,
        float size,
        float before,
        float after,
        Control child
    )
    {
        var stretch =
            Align == Align.Stretch || (child.Stretch & (Horizontal ? Stretch.Vertical : Stretch.Horizontal)) != 0;
        if (stretch)
            return (start + before, MathF.Max(0, length - before - after));
        var free = length - size - before - after;
        var offset = Align switch
        {
            Align.Centre => free / 2,
            Align.Start => Horizontal ? free : 0,
            Align.End => Horizontal ? 0 : free,
            _ => 0,
        };
        return (start + before + offset, size);
    }
}
