/*
 * Tests the checker of SVG art, first on the real art folder and then on small samples. Check
 * wraps a sample in a minimal SVG file, runs the checker and returns its findings as text.
 * Mistakes must give one finding with its place, and sound art none.
 */
using Vorlan.Engine.Content;

namespace Vorlan.Desktop.Tests.Rendering;

public sealed class ArtLintTests
{
    [Fact]
    public void Every_art_file_draws_what_it_says()
    {
        var findings = ArtLint.CheckFolder(Path.Combine(ContentFiles.FindRoot(AppContext.BaseDirectory)!, "art"));
        // The findings are joined into the failure message, so a failed run shows what to mend in
        // which file.
        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }

    /// <summary>
    /// The element sits on the third line of the wrapper that Check writes, which is where the "3:"
    /// in some expected texts comes from.
    /// </summary>
    [Theory]
    [InlineData("""<rect fill="#ggg" width="4" height="4"/>""", "3: fill \"#ggg\" is not a colour")]
    [InlineData("""<rect fill="reddish" width="4" height="4"/>""", "3: fill \"reddish\" is not a colour")]
    [InlineData("""<rect fill="var(--hide)" width="4" height="4"/>""", "uses --hide, which no rule declares")]
    [InlineData("""<rect fill="url(#shine)" width="4" height="4"/>""", "refers to #shine, which the file lacks")]
    [InlineData("""<rect style="stroke: #12" width="4" height="4"/>""", "stroke \"#12\" is not a colour")]
    [InlineData("""<path d="M10 10L20"/>""", "'L' lacks arguments at the end")]
    [InlineData("""<path d="L10 10"/>""", "must start with a move (M)")]
    [InlineData("""<path d="M10 10Y4"/>""", "unknown command 'Y'")]
    [InlineData("""<path d="M10 10a5 5 0 2 1 9 9"/>""", "arc flag that is not 0 or 1")]
    [InlineData("""<use href="#gone"/>""", "use refers to #gone")]
    [InlineData("""<polygon points="0 0 4 4 8"/>""", "points come in pairs")]
    public void A_mistake_is_reported_with_its_line(string element, string expected)
    {
        var findings = Check(element);
        // One mistake must give one finding, with no follow-up complaints about the same element.
        Assert.Single(findings);
        Assert.Contains(expected, findings[0]);
        Assert.StartsWith("art/test.svg:", findings[0]);
    }

    [Fact]
    public void Sound_art_passes()
    {
        // Gathers forms that are easy to reject by mistake: a colour name in mixed case, an
        // undeclared variable with a fallback, and arc flags written without spaces. In "a1 1 0
        // 011 1" the run 011 is flag 0, flag 1 and then the x value 1.
        Assert.Empty(
            Check(
                """
                <defs><linearGradient id="shine"><stop stop-color="var(--skin)"/></linearGradient><g id="dot"/></defs>
                <rect fill="url(#shine)" stroke="DarkRed" width="4" height="4"/>
                <path fill="var(--skin)" stroke="var(--missing, #fff)" d="M0 0h4v4H0zm1 1a1 1 0 011 1q1-1 2 0t1 1c1 1 2 2 3 3s1 1 2 2Z"/>
                <use href="#dot" style="fill: rgba(0, 0, 0, 0.5); stroke: none"/>
                <polyline points="0,0 4,4"/>
                """
            )
        );
    }

    [Fact]
    public void Broken_xml_is_reported()
    {
        // The element is never closed, so the wrapper's closing svg tag does not match it.
        var findings = Check("<rect>");
        Assert.Contains("not well-formed XML", Assert.Single(findings));
    }

    private static List<string> Check(string body)
    {
        using var temp = new TempFolder();
        var path = temp.File("test.svg");
        // The style line declares --skin, which the sound sample relies on. The braces are
        // inserted as strings because a bare brace would open an interpolation.
        File.WriteAllText(
            path,
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="4" height="4">
              <style>:root{"{"}--skin:#ffd2a8{"}"}</style>
              {body}
            </svg>
            """
        );
        // The second argument is the name that findings carry, so they do not depend on the
        // temporary path.
        return ArtLint.CheckFile(path, "art/test.svg");
    }
}
