/*
 * Checks rich text in two stages: RichText.Parse turns tagged text into styled spans, and
 * TextLayout.Layout breaks those spans into lines and pieces. RichText.Plain gives the text a
 * player reads and is compared with the input. Tests that lay text out first install
 * FixedWidthMeasurer, which makes each character ten units wide so that line breaks can be counted
 * by hand. Malformed input matters as much as good input here: a tag is either understood or shown
 * as typed, and nothing may throw. The last test covers how tag colours are adjusted for the
 * background.
 */
using CsCheck;
using Vorlan.Engine.UI;
using Vorlan.Engine.UI.Text;

namespace Vorlan.Engine.Tests.UI;

public sealed class RichTextTests
{
    // Input, the text a player reads, and the parts that are bold (joined by '|').
    public static TheoryData<string, string, string> Tricky =>
        new()
        {
            { "plain words", "plain words", "" },
            { "<b>bold</b> rest", "bold rest", "bold" },
            { "<</b>b>", "<b>", "" },
            { "<unknown>hi</unknown>", "<unknown>hi</unknown>", "" },
            { "<b>never closed", "never closed", "never closed" },
            { "<b>x</i>y</b>z", "xyz", "xy" },
            { "<b", "<b", "" },
            { "a < b > c", "a < b > c", "" },
            { "<b><b>in</b>out</b>after", "inoutafter", "in|out" },
            { "<B>upper</B>", "upper", "upper" },
            { "</b></color></size>text", "text", "" },
            { "<color=>x</color>", "x", "" },
            { "<sprite>", "<sprite>", "" },
            { "line<br>next", "line\nnext", "" },
            { "e\u0301t\u00e9", "\u00e9t\u00e9", "" },
            { "<noparse><b>x</b></noparse><b>y</b>", "<b>x</b>y", "y" },
            { "<NoParse><i>open", "<i>open", "" },
        };

    [Theory]
    [MemberData(nameof(Tricky))]
    public void Tags_are_understood_or_shown_but_never_leak(string input, string plain, string bold)
    {
        // In "<</b>b>" the stray closing tag is dropped and the characters around it form "<b>",
        // which must stay text and not be read again as a tag. In "<b>x</i>y</b>z" the unmatched
        // </i> is ignored and does not even split the bold span.
        var spans = RichText.Parse(input);

        Assert.Equal(plain, RichText.Plain(input));
        var boldTexts = spans.Where(s => s.Kind == SpanKind.Text && s.Bold).Select(s => s.Text);
        // The separator shows where spans divide: nested bold gives "in|out", two spans, although
        // both are bold.
        Assert.Equal(bold, string.Join("|", boldTexts));
    }

    [Fact]
    public void An_escaped_player_name_shows_as_typed_with_no_tag_taking_effect()
    {
        // The name carries its own </noparse>, so merely wrapping it in noparse tags would let the
        // colour tag after it take effect.
        const string name = "<size=400><b>Bob</noparse><color=red>";

        var spans = RichText.Parse($"{RichText.Escape(name)} has joined");

        // Zero-width spaces are removed before comparing, so an escape may insert them without
        // changing what the player sees.
        Assert.Equal(name + " has joined", RichText.Plain(RichText.Escape(name) + " has joined").Replace("\u200B", ""));
        Assert.All(spans, s => Assert.True(!s.Bold && s.Size is null && s.Colour is null));
    }

    [Fact]
    public void Colours_nest_take_names_in_any_case_and_a_bad_one_keeps_the_outer()
    {
        // The unknown colour still opens a level and repeats the green around it. Its closing tag
        // therefore ends only that level, and "d" stays green; if it were skipped, "d" would be
        // yellow.
        var spans = RichText.Parse("<color=YELLOW>a<color=#00ff00>b<color=nope>c</color>d</color>e</color>f");

        // Single makes the test fail if a letter is missing or is split over more than one span.
        Colour? Of(string text) => spans.Single(s => s.Text == text).Colour;
        var yellow = NamedColours.TryParse("yellow", out var y) ? y : default;
        Assert.Equal(yellow, Of("a"));
        Assert.Equal(Colour.Hex("#00ff00"), Of("b"));
        Assert.Equal(Colour.Hex("#00ff00"), Of("c"));
        Assert.Equal(Colour.Hex("#00ff00"), Of("d"));
        Assert.Equal(yellow, Of("e"));
        Assert.Null(Of("f"));
    }

    [Fact]
    public void Mark_size_italic_and_sprites_are_read()
    {
        var spans = RichText.Parse(
            "<mark=#ffff0080>m</mark><size=30>s</size><size=50%>h</size><i>i</i><sprite name=\"icons/coin\"> <sprite name=gem>"
        );

        Assert.Equal(Colour.Hex("#ffff0080"), spans.Single(s => s.Text == "m").Mark);
        Assert.Equal(30f, TextLayout.SizeOf(spans.Single(s => s.Text == "s"), Vorlan.Engine.UI.Theme.Body));
        // A percentage is taken of the style's size, so 50% giving 12 means a body size of 24,
        // while 30 is used as it stands.
        Assert.Equal(12f, TextLayout.SizeOf(spans.Single(s => s.Text == "h"), Vorlan.Engine.UI.Theme.Body));
        Assert.True(spans.Single(s => s.Text == "i").Italic);
        // Sprite names are read with or without quotes, and the space between the two tags is a
        // text span that the filter leaves out.
        Assert.Equal(["icons/coin", "gem"], spans.Where(s => s.Kind == SpanKind.Sprite).Select(s => s.Text));
    }

    // Text, width in characters (each 10 units), and the lines expected (joined by '|').
    public static TheoryData<string, int, string> Wrapping =>
        new()
        {
            { "alpha beta gamma", 10, "alpha beta|gamma" },
            { "alpha beta gamma", 100, "alpha beta gamma" },
            { "unbreakable", 4, "unbr|eaka|ble" },
            { "あいうえお", 2, "あい|うえ|お" },
            { "あいうえ。", 4, "あいう|え。" },
            { "あいう「え", 4, "あいう|「え" },
            { "中文字符，测试", 4, "中文字|符，测试" },
            { "中文字，符", 3, "中文|字，符" },
            { "ab<br><br>cd", 10, "ab||cd" },
            { "한국어 문장입니다", 6, "한국어|문장입니다" },
            { "<b>bold</b> and plain", 9, "bold and|plain" },
        };

    [Theory]
    [MemberData(nameof(Wrapping))]
    public void Lines_break_at_words_or_between_wide_characters_keeping_punctuation_attached(
        string text,
        int widthInCharacters,
        string expected
    )
    {
        using var _ = new FixedWidthMeasurer();

        // Four characters of "中文字符，测试" would fit, but the comma may not start a line, so the
        // character before it moves down too. An opening bracket likewise may not end a line.
        // Korean breaks at spaces, and a word wider than the line is cut wherever it fills up:
        // "unbr|eaka|ble".
        var block = TextLayout.Layout(RichText.Parse(text), Vorlan.Engine.UI.Theme.Body, widthInCharacters * 10);

        // Goes through the lines by number and not by grouping the pieces, so a line without
        // pieces still counts: two breaks in a row give "ab||cd".
        var lines = Enumerable
            .Range(0, block.Lines.Count)
            .Select(l => string.Concat(block.Pieces.Where(p => p.Line == l).Select(p => p.Text)));
        Assert.Equal(expected, string.Join("|", lines));
        Assert.All(block.Lines, l => Assert.True(l.Width <= Math.Max(widthInCharacters * 10, 10)));
    }

    [Fact]
    public void One_draw_item_is_made_per_run_of_one_style_with_the_outline_over_art_only()
    {
        using var _ = new FixedWidthMeasurer();
        // No width is passed, so nothing wraps and pieces divide only where the style changes. The
        // spaces stay with the plain runs on either side.
        var block = TextLayout.Layout(RichText.Parse("one two <b>three</b> four"), Vorlan.Engine.UI.Theme.Body);

        Assert.Equal(["one two ", "three", " four"], block.Pieces.Select(p => p.Text));
        Assert.Equal(6f, Vorlan.Engine.UI.Theme.Body.OutlineWidth);
        Assert.Equal(0f, Vorlan.Engine.UI.Theme.ParchmentBody.OutlineWidth);
    }

    [Fact]
    public void Any_tag_soup_parses_and_lays_out_without_failing_or_losing_plain_text()
    {
        string[] pieces =
        [
            "<",
            ">",
            "/",
            "b",
            "i",
            "<b>",
            "</b>",
            "<i>",
            "</i>",
            "<color=",
            "#ff0",
            "red",
            "</color>",
            "<mark=#0f08>",
            "</mark>",
            "<size=",
            "40",
            "%",
            "<br>",
            "<sprite name=",
            "x",
            "\"",
            " ",
            "\n",
            "é",
            "日本",
            "。",
            "「",
            "word",
        ];
        using var _ = new FixedWidthMeasurer();
        // Both bounds are inclusive, hence Length - 1. Up to 40 fragments are joined at random,
        // which produces half-open, nested and broken tags that nobody would write by hand.
        Gen.Int[0, pieces.Length - 1]
            .Array[0, 40]
            .Select(ix => string.Concat(ix.Select(i => pieces[i])))
            .Sample(text =>
            {
                var spans = RichText.Parse(text);
                var block = TextLayout.Layout(spans, Vorlan.Engine.UI.Theme.Body, 50);
                Assert.True(RichText.Plain(text).Length <= text.Length + 1);
                // Fifty units are five characters, so long runs of fragments are forced to break,
                // even inside words.
                Assert.All(block.Lines, l => Assert.True(l.Width <= 50));
                // Without "<" there can be no tag, so the whole text must come through, changed
                // only by Unicode normalisation.
                if (!text.Contains('<'))
                    Assert.Equal(text.Normalize(), RichText.Plain(text));
            });
    }

    // A tag's colour on parchment is darkened until it reads there, its hue kept; a dark one, and text over art,
    // keep theirs.
    [Theory]
    [InlineData("#00ff00", true)]
    [InlineData("#ff0000", true)]
    [InlineData("#ffeb04", true)]
    [InlineData("#1c7a34", false)]
    [InlineData("#005685", false)]
    public void Tag_colours_on_parchment_are_darkened_until_legible(string hex, bool darkened)
    {
        var tagged = Colour.Hex(hex);
        var drawn = Theme.ParchmentBody.Legible(tagged);

        // The usual contrast ratio, with the parchment as the lighter of the two; 0.05 is added to
        // both luminances.
        var contrast = (TextStyle.Luminance(Theme.Parchment) + 0.05f) / (TextStyle.Luminance(drawn) + 0.05f);
        Assert.True(contrast >= TextStyle.LeastContrast - 0.01f, $"{hex} is drawn with a contrast of {contrast}");
        // A colour that is dark enough already must come back exactly equal, not just close.
        Assert.Equal(darkened, drawn != tagged);
        float[] before = [tagged.R, tagged.G, tagged.B],
            after = [drawn.R, drawn.G, drawn.B];
        // Hue is checked by the ranking of the channels: darkening may lower them but must not
        // change which is strongest.
        Assert.Equal(Order(before), Order(after));
        Assert.Equal(tagged, Theme.Body.Legible(tagged));
    }

    /// <summary>
    /// Returns channel indices from weakest to strongest. The sort is stable, so equal channels
    /// keep their order: pure green gives 0, 2, 1 before and after.
    /// </summary>
    private static int[] Order(float[] channels) => [.. Enumerable.Range(0, 3).OrderBy(i => channels[i])];
}
