/*
 * Checks how SvgRasteriser turns an SVG file, or one group of it, into pixels: where the content
 * lies, recolouring, borders, the size limit and missing input. The constructor writes Figure to a
 * temporary folder and points the static ArtInfo.Folder there, and Dispose puts the previous
 * folder back. Most tests go through Rasterise, which builds the key from the file, a group and
 * extra CSS.
 */
using Vorlan.Engine.Drawing;

namespace Vorlan.Desktop.Tests.Rendering;

public sealed class SvgRasteriserTests : IDisposable
{
    /// <summary>
    /// The expected rectangles come from these shapes. The head spans 10 to 30 both ways. The body
    /// joins x 60 to 90, y 50 to 90 with the hand at x 40 to 50, y 70 to 80, which gives 40, 50,
    /// 50, 40. The whole file spans 10 to 90.
    /// </summary>
    private const string Figure = """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="0 0 100 100">
          <style>:root{--skin:#0000ff}</style>
          <defs><rect id="tile" width="20" height="20"/></defs>
          <g id="head"><use href="#tile" x="10" y="10" fill="var(--skin)"/></g>
          <g id="body">
            <rect x="60" y="50" width="30" height="40" fill="#00ff00"/>
            <g id="hand"><rect x="40" y="70" width="10" height="10" fill="#ff0000"/></g>
          </g>
        </svg>
        """;

    private readonly TempFolder _art = new();
    private readonly string _file;
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the folder as it was
    /// before the change.
    /// </summary>
    private readonly string _previousFolder = ArtInfo.Folder;

    public SvgRasteriserTests()
    {
        // A name of its own, so the art cache of another test cannot answer for this file.
        _file = "figure-" + Guid.NewGuid().ToString("N");
        File.WriteAllText(_art.File(_file + ".svg"), Figure);
        ArtInfo.Folder = _art.Path;
    }

    public void Dispose()
    {
        ArtInfo.Folder = _previousFolder;
        _art.Dispose();
    }

    [Theory]
    [InlineData("", 1f, 10, 10, 80, 80)]
    [InlineData("head", 1f, 10, 10, 20, 20)]
    [InlineData("body", 2f, 40, 50, 50, 40)]
    [InlineData("hand", 3f, 40, 70, 10, 10)]
    public void A_group_is_drawn_alone_and_remembers_where_it_lies_in_the_file(
        string group,
        float scale,
        float x,
        float y,
        float width,
        float height
    )
    {
        var image = Rasterise(group, scale);
        var content = Placed.AtCorner(image).ContentRect;
        // One raster pixel in file units, such as 0.5 at scale 2. A width has two edges that may
        // each be off by that much, hence twice the slack.
        var slack = 1 / scale;
        Assert.Equal(x, content.X, slack);
        Assert.Equal(y, content.Y, slack);
        Assert.Equal(width, content.Width, 2 * slack);
        Assert.Equal(height, content.Height, 2 * slack);
    }

    [Fact]
    public void A_recolour_replaces_the_file_s_colour_variables()
    {
        Assert.Equal((0, 0, 255), CentreColour(Rasterise("head", 1)));
        Assert.Equal((255, 128, 0), CentreColour(Rasterise("head", 1, ":root{--skin:#ff8000}")));
    }

    [Fact]
    public void A_picture_that_fills_its_canvas_keeps_hard_edges_when_stretched()
    {
        var solid = "solid-" + Guid.NewGuid().ToString("N");
        File.WriteAllText(
            _art.File(solid + ".svg"),
            """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><rect width="4" height="4" fill="#fff"/></svg>"""
        );
        var image = new SvgRasteriser(_art.Path).Rasterise(new ImageKey(solid, "", ""), 1);
        // Every pixel, the border's too, is opaque, so filtering at the canvas edge reads no transparency.
        for (var i = 3; i < image.Pixels.Length; i += 4)
            Assert.Equal(255, image.Pixels[i]);

        // A picture inside its canvas keeps a clear border for the glow to light.
        var head = Rasterise("head", 1);
        // Index 3 is the alpha of the top left pixel, which belongs to the border.
        Assert.Equal(0, head.Pixels[3]);
    }

    [Fact]
    public void A_picture_too_big_for_a_page_is_drawn_smaller_and_whole()
    {
        // At scale 8 the 100 unit canvas would need 800 pixels, so the scale must drop to 2.56 or
        // less. The content rectangle is in file units and so stays the same.
        var image = new SvgRasteriser(_art.Path, maxSide: 256).Rasterise(new ImageKey(_file, "", ""), 8);
        Assert.True(image.Width <= 256 && image.Height <= 256, $"{image.Width}x{image.Height}");
        var content = Placed.AtCorner(image).ContentRect;
        Assert.Equal(10, content.X, 1f);
        Assert.Equal(80, content.Width, 2f);
    }

    [Fact]
    public void A_missing_group_or_file_draws_nothing()
    {
        // Missing input gives an image of width 0 and no exception.
        Assert.Equal(0, Rasterise("tail", 1).Width);
        Assert.Equal(0, new SvgRasteriser(_art.Path).Rasterise(new ImageKey("nothing-here", "", ""), 1).Width);
    }

    private RasterImage Rasterise(string group, float scale, string css = "") =>
        new SvgRasteriser(_art.Path).Rasterise(new ImageKey(_file, group, css), scale);

    private static (int, int, int) CentreColour(RasterImage image)
    {
        // Row times width plus column gives the pixel, at four bytes each; alpha is left out of
        // the result.
        var i = (image.Height / 2 * image.Width + image.Width / 2) * 4;
        return (image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2]);
    }
}
