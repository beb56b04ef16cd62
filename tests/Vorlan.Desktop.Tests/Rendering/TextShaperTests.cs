/*
 * Checks text widths and glyph coverage with one TextShaper shared by the tests. Apart from the
 * empty text, widths are compared with each other or with the em, so no measured width is written
 * down here. The Chinese and Japanese cases depend on the fonts of the machine that runs them.
 */
namespace Vorlan.Desktop.Tests.Rendering;

public sealed class TextShaperTests
{
    private static readonly TextShaper Shaper = new(Fonts.Load());

    [Fact]
    public void Widths_follow_the_letters_and_grow_with_the_size()
    {
        var narrow = Shaper.Width("iiii", 24, 400, false, "");
        var wide = Shaper.Width("WWWW", 24, 400, false, "");
        Assert.True(narrow < wide / 2, $"iiii {narrow}, WWWW {wide}");
        Assert.Equal(2 * wide, Shaper.Width("WWWW", 48, 400, false, ""), 0.01f);
        Assert.True(Shaper.Width("Vorlan", 24, 900, false, "") > Shaper.Width("Vorlan", 24, 400, false, ""));
        Assert.Equal(0, Shaper.Width("", 24, 400, false, ""));
    }

    [Fact]
    public void Composed_and_decomposed_letters_measure_the_same()
    {
        var composed = "Tiếng Việt";
        var decomposed = composed.Normalize(System.Text.NormalizationForm.FormD);
        Assert.NotEqual(composed, decomposed);
        Assert.Equal(Shaper.Width(composed, 28, 600, false, ""), Shaper.Width(decomposed, 28, 600, false, ""), 0.01f);
    }

    [Theory]
    [InlineData("中文", "zh-CN")]
    [InlineData("繁體", "zh-TW")]
    [InlineData("日本語", "ja")]
    public void Chinese_and_Japanese_come_from_the_system_at_a_full_em(string text, string language)
    {
        foreach (var rune in text.EnumerateRunes())
            Assert.True(Shaper.HasGlyph(rune.Value, language), $"no font draws {rune}");
        // One em for each character: three at 24 make 72, give or take 15 percent, 10.8 here.
        Assert.Equal(text.Length * 24f, Shaper.Width(text, 24, 400, false, language), 24 * 0.15f * text.Length);
    }
}
