namespace Vorlan.Engine.Drawing;

/// <summary>
/// Draws one image at its object. The image's pivot (its group's, or the file's) sits at the object's origin,
/// at 100 image pixels to a world unit unless <see cref="Size"/> says otherwise.
/// </summary>
public sealed class SpriteRenderer : Component, IDrawable
{
    private Colour _tint = Colour.White;
    private string _name = "";
    private string _css = "";

    public int Image { get; private set; }

    /// <summary>The image's name ("monsters/boar#Head"); setting it swaps the picture.</summary>
    [Vorlan.Engine.Content.Ref(Vorlan.Engine.Content.RefKind.Art)]
    public string Sprite
    {
        get => _name;
        set
        {
            _name = value ?? "";
            Image = Images.Id(_name, _css);
        }
    }

    /// <summary>CSS overriding the file's colour variables.</summary>
    public string Recolour
    {
        get => _css;
        set
        {
            _css = value ?? "";
            Image = Images.Id(_name, _css);
        }
    }

    public Colour Tint
    {
        get => _tint;
        set => _tint = value.WithAlpha(value.A);
    }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>World size of the whole image; zero keeps the natural size.</summary>
    public Vector2 Size { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Adds light instead of covering what lies beneath.</summary>
    public bool Additive { get; set; }

    public Glow Glow;

    public bool Visible { get; set; } = true;

    public void SetFloat(string name, float value) => Glow.Set(name, value);

    public float GetFloat(string name) => Glow.Get(name);

    public void Draw(DrawList list)
    {
        if (!Visible || Image == Images.None || _tint.A <= 0 && !Additive)
            return;
        var key = Images.Key(Image);
        var info = ArtInfo.Get(key.File);
        var pivot = info?.PivotOf(key.Group) ?? Vector2.Zero;
        var scale = new Vector2(1 / ArtInfo.PixelsPerUnit);
        if (Size != Vector2.Zero && info is { Size: var natural } && natural.X > 0 && natural.Y > 0)
            scale = Size / natural;

        var m =
            Matrix3x2.CreateTranslation(-pivot)
            * Matrix3x2.CreateScale(FlipX ? -scale.X : scale.X, FlipY ? scale.Y : -scale.Y);
        ref var item = ref list.Add();
        item.Kind = DrawKind.Sprite;
        item.Space = DrawSpace.World;
        item.Image = Image;
        item.Transform = m * Transform.WorldMatrix;
        item.Tint = _tint;
        item.Additive = Additive;
        item.Glow = Glow;
        item.Order = SortingOrder;
    }
}
