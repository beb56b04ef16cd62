namespace Vorlan.Engine.Drawing;

public enum DrawSpace : byte
{
    /// <summary>World units, seen through the camera.</summary>
    World,

    /// <summary>Canvas units (1080 high, y up), drawn over the world in the order given.</summary>
    Canvas,
}

public enum DrawKind : byte
{
    Sprite,
    Text,
}

public enum FillKind : byte
{
    None,

    /// <summary>Shows the left <see cref="DrawItem.FillAmount"/> of the image.</summary>
    Horizontal,

    /// <summary>Shows the bottom part.</summary>
    Vertical,

    /// <summary>Shows a clockwise sector from twelve o'clock.</summary>
    Radial,
}

/// <summary>
/// One thing to draw. For a sprite, <see cref="Transform"/> maps the image's own pixels (its SVG canvas, y down)
/// into the space; for text, <see cref="Transform"/> maps text pixels at size <see cref="TextSize"/>
/// (origin at the baseline's left, y down) into the space.
/// </summary>
public struct DrawItem
{
    public DrawKind Kind;
    public DrawSpace Space;
    public int Order;
    public int Image;
    public Matrix3x2 Transform;

    /// <summary>Part of the image in its own pixels; empty for the whole image or group.</summary>
    public Rect Source;
    public Colour Tint;
    public bool Additive;
    public Glow Glow;
    public FillKind Fill;
    public float FillAmount;

    /// <summary>Index into <see cref="DrawList.Clips"/>, or -1.</summary>
    public int Clip;

    public string Text;
    public float TextSize;
    public int TextWeight;
    public bool Italic;
    public float OutlineWidth;
    public Colour OutlineColour;

    /// <summary>A language hint for letterforms ("ja", "zh-CN", "zh-TW"), or "".</summary>
    public string Language;
}

/// <summary>An axis-aligned rectangle: left, bottom, width and height (or, for image pixels, left, top, width, height).</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public float Right => X + Width;

    public float Top => Y + Height;

    public Vector2 Centre => new(X + Width / 2, Y + Height / 2);

    public bool Contains(Vector2 p) => p.X >= X && p.X < X + Width && p.Y >= Y && p.Y < Y + Height;

    public Rect Intersect(Rect o)
    {
        var x = MathF.Max(X, o.X);
        var y = MathF.Max(Y, o.Y);
        return new Rect(x, y, MathF.Max(0, MathF.Min(Right, o.Right) - x), MathF.Max(0, MathF.Min(Top, o.Top) - y));
    }
}

/// <summary>
/// What one frame draws, built each frame and handed to the renderer. World items are drawn sorted by order
/// (stable), then canvas items in the order they were added. The lists are reused, so a frame allocates nothing.
/// </summary>
public sealed class DrawList
{
    private DrawItem[] _items = new DrawItem[1024];

    public int Count { get; private set; }

    public Span<DrawItem> Items => _items.AsSpan(0, Count);

    /// <summary>Clip rectangles in canvas units.</summary>
    public List<Rect> Clips { get; } = new();

    public Camera Camera { get; set; } = new();

    public void Clear()
    {
        Count = 0;
        Clips.Clear();
    }

    public ref DrawItem Add()
    {
        if (Count == _items.Length)
            Array.Resize(ref _items, _items.Length * 2);
        ref var item = ref _items[Count++];
        item = default;
        item.Clip = -1;
        item.Tint = Colour.White;
        return ref item;
    }

    public int AddClip(Rect canvasRect)
    {
        Clips.Add(canvasRect);
        return Clips.Count - 1;
    }
}
