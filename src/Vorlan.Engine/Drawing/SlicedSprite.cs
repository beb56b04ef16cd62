namespace Vorlan.Engine.Drawing;

/// <summary>
/// Draws a sliced image (one with margins in its file) at a world size: the corners keep their shape at
/// <see cref="PixelSize"/> units a file pixel, the edges stretch along and the middle both ways. For frames in
/// the world that fit what they hold: speech bubbles, name plates.
/// </summary>
public sealed class SlicedSprite : Component, IDrawable
{
    private int _image = Images.None;
    private string _sprite = "";

    public string Sprite
    {
        get => _sprite;
        set
        {
            _sprite = value;
            _image = value.Length == 0 ? Images.None : Images.Id(value);
        }
    }

    /// <summary>World size of the whole image.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>World units of one file pixel of the margins.</summary>
    public float PixelSize { get; set; } = 0.01f;

    /// <summary>The point of the image at the object's origin, as fractions of its size from the bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0);

    public Colour Tint { get; set; } = Colour.White;

    public int SortingOrder { get; set; }

    public bool Visible { get; set; } = true;

    /// <summary>The drawn rectangle in the object's own units.</summary>
    public Rect Bounds => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    public void Draw(DrawList list)
    {
        if (!Visible || _image == Images.None || Tint.A <= 0 || Size.X <= 0 || Size.Y <= 0)
            return;
        if (ArtInfo.Get(Images.Key(_image).File) is not { Size: var natural } info || natural.X <= 0)
            return;
        var m = info.Slice ?? Vector4.Zero;
        var rect = Bounds;
        var (l, t, r, b) = (m.X * PixelSize, m.Y * PixelSize, m.Z * PixelSize, m.W * PixelSize);
        // A frame smaller than its corners shrinks them to fit.
        if (l + r > rect.Width)
            (l, r) = (l * rect.Width / (l + r), r * rect.Width / (l + r));
        if (t + b > rect.Height)
            (t, b) = (t * rect.Height / (t + b), b * rect.Height / (t + b));
        Span<float> xs = [rect.X, rect.X + l, rect.Right - r, rect.Right];
        Span<float> ys = [rect.Top, rect.Top - t, rect.Y + b, rect.Y];
        Span<float> sx = [0, m.X, natural.X - m.Z, natural.X];
        Span<float> sy = [0, m.Y, natural.Y - m.W, natural.Y];
        var world = Transform.WorldMatrix;
        for (var row = 0; row < 3; row++)
        for (var col = 0; col < 3; col++)
        {
            var w = xs[col + 1] - xs[col];
            var h = ys[row] - ys[row + 1];
            var src = new Rect(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
            if (w <= 0 || h <= 0 || src.IsEmpty)
                continue;
            ref var item = ref list.Add();
            item.Kind = DrawKind.Sprite;
            item.Space = DrawSpace.World;
            item.Image = _image;
            item.Source = src;
            item.Transform = UI.DrawContext.Stretch(src, new Rect(xs[col], ys[row + 1], w, h)) * world;
            item.Tint = Tint;
            item.Order = SortingOrder;
        }
    }
}
