using Vorlan.Engine.Scenes;

namespace Vorlan.Engine.Drawing;

/// <summary>
/// A line of text in the world (damage numbers, name labels), sorted with the sprites. The middle of the line
/// sits at the object's origin, aligned left, centre or right of it; the object's transform turns and scales it.
/// </summary>
public sealed class WorldText : Component, IDrawable
{
    /// <summary>Text pixels the item asks the renderer for; <see cref="FontSize"/> scales them into the world.</summary>
    private const float RasterSize = 48;

    private Colour _colour = Colour.White;

    public string Text { get; set; } = "";

    /// <summary>World units of the em.</summary>
    public float FontSize { get; set; } = 0.4f;

    public Colour Colour
    {
        get => _colour;
        set => _colour = value.WithAlpha(value.A);
    }

    /// <summary>World units of the outline; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;

    public int SortingOrder { get; set; }

    public TextAlignment Alignment { get; set; } = TextAlignment.Centre;

    public bool Bold { get; set; }

    public bool Italic { get; set; }

    /// <summary>A language hint for letterforms ("ja", "zh-CN", "zh-TW"), or "".</summary>
    public string Language { get; set; } = "";

    public bool Visible { get; set; } = true;

    /// <summary>World width of the text as it is drawn.</summary>
    public float Width =>
        TextMetrics.Measurer.Width(Text, RasterSize, Bold ? 700 : 400, Italic, Language) * FontSize / RasterSize;

    public void Draw(DrawList list)
    {
        if (!Visible || Text.Length == 0 || FontSize <= 0 || _colour.A <= 0)
            return;
        var weight = Bold ? 700 : 400;
        var width = TextMetrics.Measurer.Width(Text, RasterSize, weight, Italic, Language);
        var shift = Alignment switch
        {
            TextAlignment.Left => 0,
            TextAlignment.Right => -width,
            _ => -width / 2,
        };
        var scale = FontSize / RasterSize;
        ref var item = ref list.Add();
        item.Kind = DrawKind.Text;
        item.Space = DrawSpace.World;
        item.Text = Text;
        item.TextSize = RasterSize;
        item.TextWeight = weight;
        item.Italic = Italic;
        item.Language = Language;
        item.Tint = _colour;
        item.OutlineWidth = OutlineWidth / scale;
        item.OutlineColour = OutlineColour;
        item.Order = SortingOrder;
        // Text pixels have y down with the baseline at 0; about 0.35 em above it is the middle of the letters.
        item.Transform =
            Matrix3x2.CreateTranslation(shift, 0.35f * RasterSize)
            * Matrix3x2.CreateScale(scale, -scale)
            * Transform.WorldMatrix;
    }
}
