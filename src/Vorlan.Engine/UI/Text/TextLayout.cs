/*
 * Turns parsed spans into positioned pieces and line metrics in three passes. Cells cuts the spans
 * into grapheme clusters, BreakLines groups those into lines as index ranges, and Layout walks
 * each range to place text and sprites and work out heights and baselines. Breaking and placing
 * both take sizes from SizeOf, WeightOf and SpriteSize, so a change there affects where lines wrap
 * as well as what is placed. The cell and line lists are reused per thread, so neither SpritePath
 * nor the measurer may call Layout while a layout is running.
 */
using System.Globalization;

namespace Vorlan.Engine.UI.Text;

/// <summary>Lays parsed rich text out into lines no wider than a width, measured with <see cref="TextMetrics.Measurer"/>.</summary>
public static class TextLayout
{
    /// <summary>Turns a sprite tag's name into an art name; the game points it at its icons.</summary>
    public static Func<string, string> SpritePath { get; set; } = name => name;

    /// <summary>Height of an inline sprite against the text size.</summary>
    public const float SpriteScale = 1.15f;

    /// <summary>One grapheme cluster: where it lies in its span's text, and what it is.</summary>
    private readonly record struct Cell(string Source, int Start, int Length, int Span, bool Space, bool Break)
    {
        public ReadOnlySpan<char> Chars => Source.AsSpan(Start, Length);
    }

    // Scratch lists, one set a thread: a layout keeps none of them, and damage numbers lay out every frame.
    [ThreadStatic]
    private static List<Cell>? _cells;

    [ThreadStatic]
    private static List<(int Start, int End)>? _lines;

    /// <summary>
    /// An infinite maxWidth leaves only explicit breaks. No spans give the shared empty block,
    /// while spans that hold no characters still give one blank line of the style's height.
    /// </summary>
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
        var lines = _lines ??= new List<(int Start, int End)>();
        lines.Clear();
        BreakLines(cells, spans, style, maxWidth, language, lines);

        var pieces = new List<TextPiece>();
        var metrics = new List<TextLine>();
        var top = 0f;
        var widest = 0f;
        foreach (var (start, end) in lines)
        {
            // Trailing spaces are left out of the pieces and the line's width, so they cannot
            // shift centred or right-aligned text.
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
                    // A sprite counts 85% of its height as lying above the baseline, so a sprite
                    // bigger than the text beside it pushes the baseline down.
                    ascent = MathF.Max(ascent, h * 0.85f);
                    i++;
                    continue;
                }
                // Neighbouring cells of one span become one piece, measured as a whole string; a
                // span that wraps gives a piece on each line it reaches.
                var j = i;
                while (j < visibleEnd && cells[j].Span == cells[i].Span)
                    j++;
                var text = Run(cells, i, j);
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
            // Nothing visible was placed, as between two line breaks, so the style's own size
            // gives the blank line its height.
            if (lineSize == 0)
            {
                lineSize = style.Size;
                ascent = measurer.Ascent(lineSize);
            }
            // The ascent can exceed the line height when a line holds a tall sprite; taking the
            // larger keeps the next line below it.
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
        // The block's width is that of its widest visible line, not maxWidth, and can exceed
        // maxWidth when a single character or sprite is wider than that.
        return new TextBlock(pieces, metrics, new Vector2(widest, top));
    }

    private static List<Cell> Cells(IReadOnlyList<TextSpan> spans)
    {
        var cells = _cells ??= new List<Cell>();
        cells.Clear();
        for (var s = 0; s < spans.Count; s++)
        {
            var span = spans[s];
            switch (span.Kind)
            {
                case SpanKind.LineBreak:
                    cells.Add(new Cell("\n", 0, 1, s, false, true));
                    break;
                case SpanKind.Sprite:
                    // A sprite is a single cell holding the object replacement character, so it
                    // cannot be cut; its width comes from the span's name, not from this
                    // character.
                    cells.Add(new Cell("\uFFFC", 0, 1, s, false, false));
                    break;
                default:
                    var text = span.Text;
                    for (var at = 0; at < text.Length; )
                    {
                        // Stepping by grapheme cluster keeps a letter with its combining marks, or
                        // a joined emoji, from being split across lines.
                        var length = StringInfo.GetNextTextElementLength(text.AsSpan(at));
                        var space = LineBreaking.IsSpace(LineBreaking.CodePointAt(text, at));
                        cells.Add(new Cell(text, at, length, s, space, length == 1 && text[at] == '\n'));
                        at += length;
                    }
                    break;
            }
        }
        return cells;
    }

    /// <summary>The text of cells of one span, which lie side by side in it; the span's own string when they are all of it.</summary>
    private static string Run(List<Cell> cells, int from, int to)
    {
        var first = cells[from];
        var end = cells[to - 1].Start + cells[to - 1].Length;
        return first.Source.Substring(first.Start, end - first.Start);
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
            if (cells[i].Break)
            {
                // The break cell belongs to neither line: it is left out here and the next line
                // starts after it. Text ending in a break therefore ends with a blank line.
                lines.Add((lineStart, i));
                i++;
                lineStart = i;
                lineWidth = 0;
                continue;
            }
            // Grows the piece to the next place a break is allowed. Spaces stay with the word
            // before them, so "hello world" gives "hello " and then "world".
            var tokenEnd = i + 1;
            while (
                tokenEnd < cells.Count
                && !cells[tokenEnd].Break
                && !LineBreaking.CanBreakBetween(Text(cells[tokenEnd - 1]), Text(cells[tokenEnd]))
            )
                tokenEnd++;
            // Ink is the piece without its trailing spaces. Only ink has to fit, so spaces may
            // hang past the edge instead of forcing a wrap.
            var inkEnd = tokenEnd;
            while (inkEnd > i && cells[inkEnd - 1].Space)
                inkEnd--;
            var ink = Width(cells, spans, style, i, inkEnd, language);
            var full = Width(cells, spans, style, i, tokenEnd, language);
            // With maxWidth 100 and 60 used, ink of 45 wraps, while ink of 40 stays even if its
            // space brings the line to 106. The test for a width above zero avoids an empty line
            // before an oversized first piece.
            if (lineWidth > 0 && lineWidth + ink > maxWidth)
            {
                lines.Add((lineStart, i));
                lineStart = i;
                lineWidth = 0;
            }
            // Any earlier content has been wrapped off by the check above, so cutting starts on a
            // line with no width used.
            if (ink > maxWidth)
            {
                // Cut the piece itself, one character at a time.
                for (var c = i; c < tokenEnd; c++)
                {
                    var w = Width(cells, spans, style, c, c + 1, language);
                    // A line takes at least one character even if that is wider than maxWidth, and
                    // a space does not start a new line here.
                    if (lineWidth > 0 && lineWidth + w > maxWidth && !cells[c].Space)
                    {
                        lines.Add((lineStart, c));
                        lineStart = c;
                        lineWidth = 0;
                    }
                    lineWidth += w;
                }
                // The last part of the cut piece stays on the open line with its width counted, so
                // the next piece may follow it.
                i = tokenEnd;
                continue;
            }
            lineWidth += full;
            i = tokenEnd;
        }
        // The last line is added even when empty, so there is at least one line.
        lines.Add((lineStart, cells.Count));
    }

    // An inline sprite breaks like a letter.
    private static ReadOnlySpan<char> Text(Cell c) => c.Chars is "\uFFFC" ? "A" : c.Chars;

    /// <summary>
    /// Sums the range span by span, because each span can have its own size, weight and slant. An
    /// empty range, such as the ink of a piece made only of spaces, gives 0.
    /// </summary>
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
            var j = i;
            while (j < end && cells[j].Span == cells[i].Span)
                j++;
            total += TextMetrics.Measurer.Width(
                Run(cells, i, j),
                size,
                WeightOf(span, style),
                span.Italic || style.Italic,
                language
            );
            i = j;
        }
        return total;
    }

    /// <summary>
    /// A negative size is a share of the style's size: 150% is parsed as -1.5, which at style size
    /// 24 gives 36. A positive size is used as it stands.
    /// </summary>
    public static float SizeOf(in TextSpan span, TextStyle style) =>
        span.Size switch
        {
            null => style.Size,
            < 0 and var p => -p * style.Size,
            var s => s.Value,
        };

    /// <summary>
    /// Bold adds 200 up to a ceiling of 900, so 600 becomes 800 and both 800 and 900 end at 900.
    /// </summary>
    public static int WeightOf(in TextSpan span, TextStyle style) =>
        span.Bold ? Math.Min(900, style.Weight + 200) : style.Weight;

    /// <summary>
    /// Height follows the text size and width keeps the art's proportions: at size 20 the height is
    /// 23, and art of 64 by 32 is 46 wide. Art with no known size, or a zero side, is treated as
    /// square.
    /// </summary>
    private static (float Width, float Height) SpriteSize(string name, float size)
    {
        var h = size * SpriteScale;
        // Art is looked up by the part of the path before any #, while the placed piece keeps the
        // whole path.
        var info = ArtInfo.Get(SpritePath(name).Split('#')[0]);
        var aspect = info is { Size: { X: > 0, Y: > 0 } s } ? s.X / s.Y : 1;
        return (h * aspect, h);
    }
}
