/*
 * Checks that the parts of a picture reported as opaque, one rectangle and a stack of bands, hold
 * only opaque pixels and are still large enough to be useful. Rasterise wraps a fragment in a 100
 * by 100 SVG, writes it to the temporary folder and rasterises it. The tests compare Opaque and
 * OpaqueBands with the alpha of the pixels or with each other. Y is a rectangle's smaller y and
 * Top its larger one, so on the picture Top is the lower edge.
 */
using Vorlan.Engine.Drawing;

namespace Vorlan.Desktop.Tests.Rendering;

public sealed class OpacityTests : IDisposable
{
    private readonly TempFolder _art = new();

    public void Dispose() => _art.Dispose();

    private RasterImage Rasterise(string body, float scale)
    {
        // A fresh name for each picture, so that nothing kept under an earlier name can answer for
        // it.
        var name = "shape-" + Guid.NewGuid().ToString("N");
        File.WriteAllText(
            _art.File(name + ".svg"),
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">{body}</svg>"""
        );
        return new SvgRasteriser(_art.Path).Rasterise(new ImageKey(name, "", ""), scale);
    }

    // What each shape must at least keep opaque, as a share of the picture inside its border: nothing when no
    // pixel is fully opaque.
    [Theory]
    [InlineData("""<circle cx="50" cy="50" r="30" fill="#c84"/>""", 0.25)]
    [InlineData("""<rect x="10" y="20" width="70" height="50" fill="#fff"/>""", 0.7)]
    [InlineData("""<rect x="30" y="0" width="40" height="40" fill="#fff" transform="rotate(30 50 20)"/>""", 0.15)]
    [InlineData("""<path d="M0 30 Q25 10 50 30 T100 30 V100 H0 Z" fill="#3a6"/>""", 0.55)]
    [InlineData("""<rect width="100" height="100" fill="#9cf"/>""", 1)]
    [InlineData("""<rect x="10" y="10" width="60" height="60" fill="#fff" opacity="0.5"/>""", 0)]
    [InlineData(
        """<rect x="10" y="10" width="80" height="80" fill="#fff"/><rect x="40" y="40" width="20" height="20" fill="#000" opacity="0.3"/>""",
        0.2
    )]
    public void Every_sample_inside_the_opaque_part_is_opaque(string body, double share)
    {
        foreach (var scale in new[] { 0.37f, 1f, 2.5f })
        {
            var image = Rasterise(body, scale);
            var o = image.Opaque;
            // The border lies on both sides of each dimension, so it comes off twice before the
            // share is taken.
            var inside = (image.Width - 2 * SvgRasteriser.Border) * (image.Height - 2 * SvgRasteriser.Border);
            Assert.True(
                scale < 1 || o.Width * o.Height >= share * inside,
                $"opaque {o} of {image.Width}x{image.Height} at {scale}"
            );
            if (share == 0)
                Assert.True(o.IsEmpty);
            if (share == 0)
                Assert.Empty(image.OpaqueBands);
            // The filter reads the pixels within one of a sample, so those must all be opaque.
            foreach (var rect in image.OpaqueBands.Append(o))
                for (var y = (int)rect.Y - 1; y < rect.Top + 1 && !rect.IsEmpty; y++)
                for (var x = (int)rect.X - 1; x < rect.Right + 1; x++)
                    Assert.Equal(255, image.Pixels[(y * image.Width + x) * 4 + 3]);
        }
    }

    [Fact]
    public void The_bands_follow_a_slope_down_the_picture_and_meet_without_a_gap()
    {
        // The triangle's width grows from 0 at y = 5 to 90 at y = 95.
        var image = Rasterise("""<path d="M50 5 L95 95 H5 Z" fill="#8ab"/>""", 1);
        var bands = image.OpaqueBands;
        Assert.True(bands.Length >= 6, $"{bands.Length} bands");
        for (var i = 1; i < bands.Length; i++)
        {
            Assert.Equal(bands[i - 1].Top, bands[i].Y);
            // A mountain widens downwards.
            Assert.True(bands[i].Width > bands[i - 1].Width, $"band {i} is {bands[i]} under {bands[i - 1]}");
        }
        // A rectangle inside a triangle covers at most half of it, here 2025 of 4050 square units,
        // while stacked bands can follow the slopes.
        var largest = image.Opaque.Width * image.Opaque.Height;
        Assert.True(bands.Sum(b => b.Width * b.Height) > 1.4 * largest, "the bands hide little more than the largest");
    }

    [Fact]
    public void A_picture_that_fills_its_canvas_is_opaque_over_all_of_it()
    {
        var image = Rasterise("""<rect width="100" height="100" fill="#9cf"/>""", 1);
        var entry = Placed.AtCorner(image);
        var opaque = entry.OpaqueRect;
        var drawn = entry.DrawnRect;
        // The opaque part may reach past the drawn part but must not fall short of it on any side.
        Assert.True(opaque.X <= drawn.X && opaque.Y <= drawn.Y, $"{opaque} against {drawn}");
        Assert.True(opaque.Right >= drawn.Right && opaque.Top >= drawn.Top, $"{opaque} against {drawn}");
    }
}
