namespace Vorlan.Engine.UI;

public partial class Control
{
    /// <summary>Point of the parent's content the control is placed at (0-1 each way, y up).</summary>
    public Vector2 Anchor { get; set; } = Anchors.Centre;

    /// <summary>Point of the control that sits on the anchor (0-1 each way, y up).</summary>
    public Vector2 Pivot { get; set; } = Anchors.Centre;

    /// <summary>Offset from the anchor, canvas units.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Fixed size; an axis left at 0 takes the content's size.</summary>
    public Vector2 Size { get; set; }

    public Vector2 MinSize { get; set; }

    public Stretch Stretch { get; set; }

    /// <summary>Space kept free around the control where it stretches, and around it in rows and columns.</summary>
    public Thickness Margin { get; set; }

    /// <summary>Space between the control's edge and its content.</summary>
    public Thickness Padding { get; set; }

    /// <summary>Share of a row's or column's spare room that this child takes.</summary>
    public float Grow { get; set; }

    /// <summary>Covers the parent's whole rectangle, padding included, and takes no part in its layout (backgrounds).</summary>
    public bool FillParent { get; set; }

    /// <summary>Places the pivot on this world point, seen through the stage's camera (plus <see cref="Position"/>).</summary>
    public Vector2? WorldPoint { get; set; }

    /// <summary>Places the pivot on this object's world position (plus <see cref="WorldOffset"/> in world units).</summary>
    public Transform? Follow { get; set; }

    public Vector2 WorldOffset { get; set; }

    /// <summary>Clips what the children draw, and where they can be hit, to this control's rectangle.</summary>
    public bool ClipChildren { get; set; }

    /// <summary>Where the control was laid out (canvas units, left-bottom origin).</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Size from the last measure.</summary>
    public Vector2 Measured { get; private set; }

    /// <summary>The rectangle inside the padding.</summary>
    public Rect ContentBounds =>
        new(
            Bounds.X + Padding.Left,
            Bounds.Y + Padding.Bottom,
            MathF.Max(0, Bounds.Width - Padding.Horizontal),
            MathF.Max(0, Bounds.Height - Padding.Vertical)
        );

    /// <summary>Takes part in its parent's flow (rows, columns, grids, content size).</summary>
    protected internal bool InFlow => _visible && !FillParent && WorldPoint is null && Follow is null;

    /// <summary>Works out the size the control wants when given at most this width.</summary>
    public Vector2 Measure(float availableWidth)
    {
        var outer = Size.X > 0 ? Size.X : availableWidth;
        var content = MeasureContent(MathF.Max(0, outer - Padding.Horizontal));
        var w = Size.X > 0 ? Size.X : content.X + Padding.Horizontal;
        var h = Size.Y > 0 ? Size.Y : content.Y + Padding.Vertical;
        Measured = new Vector2(MathF.Max(w, MinSize.X), MathF.Max(h, MinSize.Y));
        return Measured;
    }

    /// <summary>The content's size: by default the largest of the children in flow, with their margins.</summary>
    protected virtual Vector2 MeasureContent(float availableWidth)
    {
        var size = Vector2.Zero;
        foreach (var child in _children)
        {
            if (!child._visible)
                continue;
            var m = child.Measure(MathF.Max(0, availableWidth - child.Margin.Horizontal));
            if (child.InFlow)
                size = Vector2.Max(size, m + new Vector2(child.Margin.Horizontal, child.Margin.Vertical));
        }
        return size;
    }

    /// <summary>Gives the control its rectangle and lays out its children in it.</summary>
    public void Arrange(Rect rect)
    {
        Bounds = rect;
        foreach (var child in _children)
            if (child._visible && child.FillParent)
            {
                child.Measure(rect.Width);
                child.Arrange(rect);
            }
            else if (child._visible && !child.InFlow)
                child.Arrange(child.PlaceIn(ContentBounds));
        ArrangeContent(ContentBounds);
    }

    /// <summary>Lays out the children in flow; by default each at its own anchor.</summary>
    protected virtual void ArrangeContent(Rect content)
    {
        foreach (var child in _children)
            if (child.InFlow)
                child.Arrange(child.PlaceIn(content));
    }

    /// <summary>The rectangle this control takes inside a parent's content by its anchor, pivot and stretch.</summary>
    protected internal Rect PlaceIn(Rect content)
    {
        var stretchX = (Stretch & Stretch.Horizontal) != 0;
        var stretchY = (Stretch & Stretch.Vertical) != 0;
        if (stretchX)
        {
            var width = MathF.Max(0, content.Width - Margin.Horizontal);
            if (MathF.Abs(width - Measured.X) > 0.5f)
                Measure(width);
        }
        var size = Measured;
        var anchor = AnchorPoint(content);
        float x,
            y,
            w,
            h;
        if (stretchX)
        {
            x = content.X + Margin.Left;
            w = MathF.Max(0, content.Width - Margin.Horizontal);
        }
        else
        {
            w = size.X;
            x = anchor.X + Position.X - Pivot.X * w;
        }
        if (stretchY)
        {
            y = content.Y + Margin.Bottom;
            h = MathF.Max(0, content.Height - Margin.Vertical);
        }
        else
        {
            h = size.Y;
            y = anchor.Y + Position.Y - Pivot.Y * h;
        }
        return new Rect(x, y, w, h);
    }

    private Vector2 AnchorPoint(Rect content)
    {
        if (Follow is { } follow && follow.GameObject is { IsDestroyed: false })
            return Stage.Camera.WorldToCanvas(follow.Position + WorldOffset);
        if (WorldPoint is { } world)
            return Stage.Camera.WorldToCanvas(world);
        return new Vector2(content.X + Anchor.X * content.Width, content.Y + Anchor.Y * content.Height);
    }
}
