using System.Globalization;
using System.Text;
using Vorlan.Engine.Drawing;

namespace Vorlan.Engine.UI.Text;

/// <summary>Lays parsed rich text out into lines no wider than a width, measured with <see cref="TextMetrics.Measurer"/>.</summary>
public static class TextLayout
{
    /// <summary>Turns a sprite tag's name into an art name; the game points it at its icons.</summary>
    public static Func<string, string> SpritePath { get; set; } = name => name;

    /// <summary>Height of an inline sprite against the text size.</summary>
    public const float SpriteScale = 1.15f;

    private readonly record struct Cell(string Text, int Span, bool Space);

    public static TextBlock Layout(
        IReadOnlyList<TextSpan> spans,
        TextStyle style,
        float maxWidth = float.PositiveInfinity,
        string language = ""
    )
    {
        if (spans.Count == 0)
            return TextBlock.Empty;
        var measurer = TextMetrics.Measurer;
        var cells = Cells(spans);
        var lines = new List<(int Start, int End)>();
        BreakLines(cells, spans, style, maxWidth, language, lines);

        var pieces = new List<TextPiece>();
        var metrics = new List<TextLine>();
        var top = 0f;
        var widest = 0f;
        var run = new StringBuilder();
        foreach (var (start, end) in lines)
        {
            var visibleEnd = end;
            while (visibleEnd > start && cells[visibleEnd - 1].Space)
                visibleEnd--;
            var lineIndex = metrics.Count;
            var x = 0f;
            var i = start;
            var lineSize = 0f;
            var ascent = 0f;
            while (i < visibleEnd)
            {
                var span = spans[cells[i].Span];
                var size = SizeOf(span, style);
                if (span.Kind == SpanKind.Sprite)
                {
                    var (w, h) = SpriteSize(span.Text, size);
                    pieces.Add(
                        new TextPiece(
                            SpanKind.Sprite,
                            SpritePath(span.Text),
                            lineIndex,
                            x,
                            w,
                            h,
                            size,
                            0,
                            false,
                            span.Colour,
                            null
                        )
                    );
                    x += w;
                    lineSize = MathF.Max(lineSize, size);
                    ascent = MathF.Max(ascent, h * 0.85f);
                    i++;
                    continue;
                }
                run.Clear();
                var j = i;
                while (j < visibleEnd && cells[j].Span == cells[i].Span)
                    run.Append(cells[j++].Text);
                var text = run.ToString();
                var weight = WeightOf(span, style);
                var italic = span.Italic || style.Italic;
                var width = measurer.Width(text, size, weight, italic, language);
                pieces.Add(
                    new TextPiece(
                        SpanKind.Text,
                        text,
                        lineIndex,
                        x,
                        width,
                        measurer.LineHeight(size),
                        size,
                        weight,
                        italic,
                        span.Colour,
                        span.Mark
                    )
                );
                x += width;
                lineSize = MathF.Max(lineSize, size);
                ascent = MathF.Max(ascent, measurer.Ascent(size));
                i = j;
            }
            if (lineSize == 0)
            {
                lineSize = style.Size;
                ascent = measurer.Ascent(lineSize);
            }
            var height = MathF.Max(measurer.LineHeight(lineSize), ascent);
            // Centre the line box's extra leading around the glyphs.
            var baseline =
                top
                + (height - measurer.LineHeight(lineSize)) / 2
                + (measurer.LineHeight(lineSize) - lineSize) / 2
                + ascent;
            metrics.Add(new TextLine(top, height, baseline, x));
            top += height;
            widest = MathF.Max(widest, x);
        }
        return new TextBlock(pieces, metrics, new Vector2(widest, top));
    }

    private static List<Cell> Cells(IReadOnlyList<TextSpan> spans)
    {
        var cells = new List<Cell>();
        for (var s = 0; s < spans.Count; s++)
        {
            var span = spans[s];
            switch (span.Kind)
            {
                case SpanKind.LineBreak:
                    cells.Add(new Cell("\n", s, false));
                    break;
                case SpanKind.Sprite:
                    cells.Add(new Cell("\uFFFC", s, false));
                    break;
                default:
                    var e = StringInfo.GetTextElementEnumerator(span.Text);
                    while (e.MoveNext())
                    {
                        var t = e.GetTextElement();
                        cells.Add(new Cell(t, s, LineBreaking.IsSpace(char.ConvertToUtf32(t, 0))));
                    }
                    break;
            }
        }
        return cells;
    }

    // Greedy filling: a line takes whole unbreakable pieces while they fit; a piece wider than the line is cut
    // between any two characters.
    private static void BreakLines(
        List<Cell> cells,
        IReadOnlyList<TextSpan> spans,
        TextStyle style,
        float maxWidth,
        string language,
        List<(int Start, int End)> lines
    )
    {
        var lineStart = 0;
        var lineWidth = 0f;
        var i = 0;
        while (i < cells.Count)
        {
            if (cells[i].Text == "\n")
            {
                lines.Add((lineStart, i));
                i++;
                lineStart = i;
                lineWidth = 0;
                continue;
            }
            var tokenEnd = i + 1;
            while (
                tokenEnd < cells.Count
                && cells[tokenEnd].Text != "\n"
                && !LineBreaking.CanBreakBetween(Text(cells[tokenEnd - 1]), Text(cells[tokenEnd]))
            )
                tokenEnd++;
            var inkEnd = tokenEnd;
            while (inkEnd > i && cells[inkEnd - 1].Space)
                inkEnd--;
            var ink = Width(cells, spans, style, i, inkEnd, language);
            var full = Width(cells, spans, style, i, tokenEnd, language);
            if (lineWidth > 0 && lineWidth + ink > maxWidth)
            {
                lines.Add((lineStart, i));
                lineStart = i;
                lineWidth = 0;
            }
            if (ink > maxWidth)
            {
                // Cut the piece itself, one character at a time.
                for (var c = i; c < tokenEnd; c++)
                {
                    var w = Width(cells, spans, style, c, c + 1, language);
                    if (lineWidth > 0 && lineWidth + w > maxWidth && !cells[c].Space)
                    {
                        lines.Add((lineStart, c));
                        lineStart = c;
                        lineWidth = 0;
                    }
                    lineWidth += w;
                }
                i = tokenEnd;
                continue;
            }
            lineWidth += full;
            i = tokenEnd;
        }
        lines.Add((lineStart, cells.Count));
    }

    private static string Text(Cell c) => c.Text == "\uFFFC" ? "A" : c.Text;

    private static float Width(
        List<Cell> cells,
        IReadOnlyList<TextSpan> spans,
        TextStyle style,
        int start,
        int end,
        string language
    )
    {
        var total = 0f;
        var sb = new StringBuilder();
        var i = start;
        while (i < end)
        {
            var span = spans[cells[i].Span];
            var size = SizeOf(span, style);
            if (span.Kind == SpanKind.Sprite)
            {
                total += SpriteSize(span.Text, size).Width;
                i++;
                continue;
            }
            sb.Clear();
            var j = i;
            while (j < end && cells[j].Span == cells[i].Span)
                sb.Append(cells[j++].Text);
            total += TextMetrics.Measurer.Width(
                sb.ToString(),
                size,
                WeightOf(span, style),
                span.Italic || style.Italic,
                language
            );
            i = j;
        }
        return total;
    }

    public static float SizeOf(in TextSpan span, TextStyle style) =>
        span.Size switch
        {
            null => style.Size,
            < 0 and var p => -p * style.Size,
            var s => s.Value,
        };

    public static int WeightOf(in TextSpan span, TextStyle style) =>
        span.Bold ? Math.Min(900, style.Weight + 200) : style.Weight;

    private static (float Width, float Height) SpriteSize(string name, float size)
    {
        var h = size * SpriteScale;
        var info = ArtInfo.Get(SpritePath(name).Split('#')[0]);
        var aspect = info is { Size: { X: > 0, Y: > 0 } s } ? s.X / s.Y : 1;
        return (h * aspect, h);
    }
}
