using Vorlan.Engine.UI.Text;

namespace Vorlan.Engine.Drawing;

/// <summary>
/// A line of text in the world (damage numbers, name labels), sorted with the sprites. The middle of the line
/// sits at the object's origin, aligned left, centre or right of it; the object's transform turns and scales it.
/// Colour and bold tags colour and weight their part of the line, as in a label; other tags are dropped.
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
    public float Width
    {
        get
        {
            var width = 0f;
            foreach (var piece in Pieces())
                width += PieceWidth(piece);
            return width * FontSize / RasterSize;
        }
    }

    // The line cut where its style changes, parsed again only when the text does.
    private readonly List<TextSpan> _pieces = new();
    private string? _parsed;

    private List<TextSpan> Pieces()
    {
        if (string.Equals(_parsed, Text, StringComparison.Ordinal))
            return _pieces;
        _parsed = Text;
        _pieces.Clear();
        if (Text.Contains('<'))
        {
            foreach (var span in RichText.Parse(Text))
                if (span.Kind == SpanKind.Text && span.Text.Length > 0)
                    _pieces.Add(span);
        }
        else if (Text.Length > 0)
            _pieces.Add(new TextSpan(SpanKind.Text, Text));
        return _pieces;
    }

    private float PieceWidth(in TextSpan piece) =>
        TextMetrics.Measurer.Width(
            piece.Text,
            RasterSize,
            Bold || piece.Bold ? 700 : 400,
            Italic || piece.Italic,
            Language
        );

    public void Draw(DrawList list)
    {
        if (!Visible || Text.Length == 0 || FontSize <= 0 || _colour.A <= 0)
            return;
        var pieces = Pieces();
        var width = 0f;
        foreach (var piece in pieces)
            width += PieceWidth(piece);
        var x = Alignment switch
        {
            TextAlignment.Left => 0,
            TextAlignment.Right => -width,
            _ => -width / 2,
        };
        var scale = FontSize / RasterSize;
        foreach (var piece in pieces)
        {
            ref var item = ref list.Add();
            item.Kind = DrawKind.Text;
            item.Space = DrawSpace.World;
            item.Text = piece.Text;
            item.TextSize = RasterSize;
            item.TextWeight = Bold || piece.Bold ? 700 : 400;
            item.Italic = Italic || piece.Italic;
            item.Language = Language;
            item.Tint = piece.Colour is { } own ? own.WithAlpha(own.A * _colour.A) : _colour;
            item.OutlineWidth = OutlineWidth / scale;
            // The outline fades faster than the face, so that a fading line never shows it dark through the face.
            item.OutlineColour = OutlineColour.WithAlpha(OutlineColour.A * _colour.A * _colour.A);
            item.Order = SortingOrder;
            // Text pixels have y down with the baseline at 0; about 0.35 em above it is the middle of the letters.
            item.Transform =
                Matrix3x2.CreateTranslation(x, 0.35f * RasterSize)
                * Matrix3x2.CreateScale(scale, -scale)
                * Transform.WorldMatrix;
            x += PieceWidth(piece);
        }
    }
}
