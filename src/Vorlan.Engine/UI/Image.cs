namespace Vorlan.Engine.UI;

/// <summary>
/// A picture from content/art ("ui/panel", "icons/sword#blade"), recoloured by CSS variables, tinted and with
/// the item-glow floats. Without a set size it takes the art's own size (or its children's, when it has any).
/// </summary>
public class Image : Control
{
    private string _sprite = "";
    private string _recolour = "";
    private Colour _tint = Colour.White;

    public Image(string sprite = "", string name = "")
        : base(name)
    {
        Sprite = sprite;
        BlocksPointer = true;
    }

    public int ImageId { get; private set; }

    /// <summary>The art's name; setting it swaps the picture.</summary>
    public string Sprite
    {
        get => _sprite;
        set
        {
            _sprite = value ?? "";
            ImageId = Images.Id(_sprite, _recolour);
        }
    }

    /// <summary>CSS overriding the art's colour variables (":root{--face:#38a850}").</summary>
    public string Recolour
    {
        get => _recolour;
        set
        {
            _recolour = value ?? "";
            ImageId = Images.Id(_sprite, _recolour);
        }
    }

    public Colour Tint
    {
        get => _tint;
        set => _tint = value.WithAlpha(value.A);
    }

    public ImageMode Mode { get; set; }

    public FillKind Fill { get; set; } = FillKind.Horizontal;

    /// <summary>Share shown in <see cref="ImageMode.Filled"/>, 0-1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0, 1);
    }

    private float _fillAmount = 1;

    /// <summary>Canvas units per art pixel of the nine-slice margins.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>Fits the picture inside the rectangle, centred, keeping its proportions.</summary>
    public bool PreserveAspect { get; set; }

    public Glow Glow;

    /// <summary>Turns the picture about its centre, degrees counter-clockwise.</summary>
    public float Rotation { get; set; }

    public void SetFloat(string name, float value) => Glow.Set(name, value);

    public float GetFloat(string name) => Glow.Get(name);

    /// <summary>The art's size in its own pixels, or zero when the file is unknown.</summary>
    public Vector2 NaturalSize =>
        ArtInfo.Get(Images.Key(ImageId).File) is { Size: var s } && ImageId != Images.None ? s : Vector2.Zero;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var children = base.MeasureContent(availableWidth);
        if (children != Vector2.Zero || Mode == ImageMode.Sliced)
            return children;
        return NaturalSize;
    }

    protected internal override void Draw(DrawContext context)
    {
        if (ImageId == Images.None || Bounds.IsEmpty)
            return;
        switch (Mode)
        {
            case ImageMode.Sliced when ArtInfo.Get(Images.Key(ImageId).File) is { Slice: { } margins }:
                context.NineSlice(ImageId, Bounds, _tint, margins, SliceScale, Glow);
                break;
            default:
                var fitted = Fitted();
                ref var item = ref context.Image(ImageId, fitted, _tint);
                item.Glow = Glow;
                if (Rotation != 0)
                    item.Transform *= Matrix3x2.CreateRotation(Rotation * MathF.PI / 180, fitted.Centre);
                if (Mode == ImageMode.Filled)
                {
                    item.Fill = Fill;
                    item.FillAmount = _fillAmount;
                }
                break;
        }
    }

    private Rect Fitted()
    {
        if (!PreserveAspect || NaturalSize is not { X: > 0, Y: > 0 } natural)
            return Bounds;
        var k = MathF.Min(Bounds.Width / natural.X, Bounds.Height / natural.Y);
        var size = natural * k;
        return new Rect(Bounds.Centre.X - size.X / 2, Bounds.Centre.Y - size.Y / 2, size.X, size.Y);
    }
}
