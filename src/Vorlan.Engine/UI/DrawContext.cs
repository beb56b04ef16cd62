using Vorlan.Engine.UI.Text;

namespace Vorlan.Engine.UI;

/// <summary>
/// Adds a control's pictures to the frame in canvas units, under the group alpha and clip of its parents.
/// Images are drawn at their file's pixel size unless a rectangle says otherwise.
/// </summary>
public sealed class DrawContext
{
    internal DrawContext(DrawList list) => List = list;

    public DrawList List { get; }

    /// <summary>Product of the group alphas above.</summary>
    public float Alpha { get; internal set; } = 1;

    internal int Clip { get; set; } = -1;

    internal Rect? ClipRect { get; set; }

    public const string SolidArt = "ui/solid";

    /// <summary>Draws an image (or the part <paramref name="source"/> of it, in file pixels) stretched over a rectangle.</summary>
    public ref DrawItem Image(int image, Rect rect, Colour tint, Rect source = default)
    {
        var natural = NaturalSize(image);
        var src = source.IsEmpty ? new Rect(0, 0, natural.X, natural.Y) : source;
        ref var item = ref List.Add();
        item.Kind = DrawKind.Sprite;
        item.Space = DrawSpace.Canvas;
        item.Image = image;
        item.Source = source;
        item.Transform = Stretch(src, rect);
        item.Tint = tint.WithAlpha(tint.A * Alpha);
        item.Clip = Clip;
        return ref item;
    }

    /// <summary>Maps a part of an image (file pixels, y down) onto a rectangle (y up).</summary>
    internal static Matrix3x2 Stretch(Rect source, Rect rect) =>
        Matrix3x2.CreateTranslation(-source.X, -source.Y)
        * Matrix3x2.CreateScale(
            rect.Width / MathF.Max(source.Width, 1e-3f),
            -rect.Height / MathF.Max(source.Height, 1e-3f)
        )
        * Matrix3x2.CreateTranslation(rect.X, rect.Top);

    /// <summary>A flat rectangle of one colour.</summary>
    public void Solid(Rect rect, Colour colour) => Image(Images.Id(SolidArt), rect, colour);

    /// <summary>
    /// Draws an image as nine pieces: the corners keep their size, the edges stretch along, the middle both ways.
    /// Margins (left, top, right, bottom, file pixels) are scaled by <paramref name="scale"/>, shrunk to fit a
    /// small rectangle, and every cut lands on a whole screen pixel so no seam shows.
    /// </summary>
    public void NineSlice(int image, Rect rect, Colour tint, Vector4 margins, float scale = 1, Glow glow = default)
    {
        var natural = NaturalSize(image);
        var l = margins.X * scale;
        var t = margins.Y * scale;
        var r = margins.Z * scale;
        var b = margins.W * scale;
        if (l + r > rect.Width && l + r > 0)
        {
            var k = rect.Width / (l + r);
            l *= k;
            r *= k;
        }
        if (t + b > rect.Height && t + b > 0)
        {
            var k = rect.Height / (t + b);
            t *= k;
            b *= k;
        }
        Span<float> xs = [Snap(rect.X), Snap(rect.X + l), Snap(rect.Right - r), Snap(rect.Right)];
        Span<float> ys = [Snap(rect.Top), Snap(rect.Top - t), Snap(rect.Y + b), Snap(rect.Y)];
        Span<float> sx = [0, margins.X, natural.X - margins.Z, natural.X];
        Span<float> sy = [0, margins.Y, natural.Y - margins.W, natural.Y];
        for (var row = 0; row < 3; row++)
        for (var col = 0; col < 3; col++)
        {
            var dest = new Rect(xs[col], ys[row + 1], xs[col + 1] - xs[col], ys[row] - ys[row + 1]);
            var src = new Rect(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
            if (dest.IsEmpty || src.IsEmpty)
                continue;
            ref var item = ref Image(image, dest, tint, src);
            item.Glow = glow;
        }
    }

    public void Text(
        string text,
        Vector2 baselineLeft,
        float size,
        int weight,
        bool italic,
        Colour colour,
        float outlineWidth,
        Colour outlineColour,
        string language
    )
    {
        ref var item = ref List.Add();
        item.Kind = DrawKind.Text;
        item.Space = DrawSpace.Canvas;
        item.Text = text;
        item.TextSize = size;
        item.TextWeight = weight;
        item.Italic = italic;
        item.Transform = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(baselineLeft);
        item.Tint = colour.WithAlpha(colour.A * Alpha);
        item.OutlineWidth = outlineWidth;
        item.OutlineColour = outlineColour.WithAlpha(outlineColour.A * Alpha);
        item.Language = language;
        item.Clip = Clip;
    }

    /// <summary>Draws laid-out rich text with its top-left corner at <paramref name="topLeft"/>, each line aligned within <paramref name="width"/>.</summary>
    public void TextBlock(TextBlock block, TextStyle style, Vector2 topLeft, float width, string language)
    {
        // By index: a foreach over the read-only list would box its enumerator for every label every frame.
        for (var i = 0; i < block.Pieces.Count; i++)
        {
            var piece = block.Pieces[i];
            var line = block.Lines[piece.Line];
            var shift = style.Align switch
            {
                TextAlignment.Centre => (width - line.Width) / 2,
                TextAlignment.Right => width - line.Width,
                _ => 0,
            };
            var x = topLeft.X + shift + piece.X;
            var baseline = topLeft.Y - line.Baseline;
            if (piece.Kind == SpanKind.Sprite)
            {
                var tint = piece.Colour ?? Colour.White;
                Image(
                    Images.Id(piece.Text),
                    new Rect(x, baseline - piece.Height * 0.18f, piece.Width, piece.Height),
                    tint
                );
                continue;
            }
            if (piece.Mark is { } mark)
                Solid(new Rect(x, topLeft.Y - line.Top - line.Height, piece.Width, line.Height), mark);
            var outline = style.Outline ? piece.Size / 4 : 0;
            Text(
                piece.Text,
                new Vector2(x, baseline),
                piece.Size,
                piece.Weight,
                piece.Italic,
                piece.Colour is { } tagged ? style.Legible(tagged) : style.Colour,
                outline,
                style.OutlineColour,
                language
            );
        }
    }

    internal (int Clip, Rect? Rect) PushClip(Rect rect)
    {
        var previous = (Clip, ClipRect);
        var clipped = ClipRect is { } outer ? outer.Intersect(rect) : rect;
        ClipRect = clipped;
        Clip = List.AddClip(clipped);
        return previous;
    }

    internal void PopClip((int Clip, Rect? Rect) previous) => (Clip, ClipRect) = previous;

    /// <summary>Rounds a canvas coordinate to the nearest whole screen pixel.</summary>
    public static float Snap(float canvas)
    {
        var scale = Screen.Scale;
        return scale <= 0 ? canvas : MathF.Round(canvas * scale) / scale;
    }

    public static Vector2 NaturalSize(int image)
    {
        var key = Images.Key(image);
        return ArtInfo.Get(key.File) is { Size: { X: > 0, Y: > 0 } size } ? size : new Vector2(1, 1);
    }
}
