/*
 * Checks how Fills.Cut trims a 100 by 100 quad to the part a partial fill shows. The tests go
 * through the Cut helper, which builds the quad afresh and returns the corner counts of two
 * pieces. The arrays are larger than the pieces, so only the first count corners of each may be
 * read.
 */
using Vorlan.Engine.Drawing;

namespace Vorlan.Desktop.Tests.Rendering;

public sealed class FillsTests
{
    private static readonly Rect Square = new(0, 0, 100, 100);

    // Radial fills go by angle; on a square the share of the area matches at every eighth of a turn.
    [Theory]
    [InlineData(FillKind.Radial, 0.125f)]
    [InlineData(FillKind.Radial, 0.375f)]
    [InlineData(FillKind.Radial, 0.5f)]
    [InlineData(FillKind.Radial, 0.625f)]
    [InlineData(FillKind.Radial, 0.875f)]
    [InlineData(FillKind.Horizontal, 0.3f)]
    [InlineData(FillKind.Vertical, 0.7f)]
    [InlineData(FillKind.Radial, 1f)]
    [InlineData(FillKind.Horizontal, 0f)]
    public void A_fill_shows_its_share_of_the_image(FillKind kind, float amount)
    {
        // The shown part can be spread over two pieces, so their areas are added: Radial at 0.625
        // must give 6250 of the 10000 square units.
        var (first, second) = Cut(kind, amount, out var a, out var b);
        Assert.Equal(amount * 100 * 100, Area(a, first) + Area(b, second), 1f);
    }

    [Fact]
    public void A_radial_fill_runs_clockwise_from_twelve_o_clock()
    {
        // A tenth of a turn lies between twelve and two o'clock: right of the centre and above it (y down).
        var (count, _) = Cut(FillKind.Radial, 0.1f, out var piece, out _);
        for (var i = 0; i < count; i++)
        {
            Assert.InRange(piece[i].Position.X, 50 - 1e-3f, 100);
            Assert.InRange(piece[i].Position.Y, 0, 50 + 1e-3f);
        }
    }

    [Fact]
    public void A_horizontal_fill_keeps_the_left_and_a_vertical_fill_the_bottom()
    {
        var (h, _) = Cut(FillKind.Horizontal, 0.3f, out var left, out _);
        Assert.Equal(30, left[..h].ToArray().Max(c => c.Position.X), 3);
        var (v, _) = Cut(FillKind.Vertical, 0.3f, out var bottom, out _);
        // With y down, the bottom 30 percent starts at 100 - 30 = 70, the smallest y kept.
        Assert.Equal(70, bottom[..v].ToArray().Min(c => c.Position.Y), 3);
    }

    [Fact]
    public void A_cut_carries_the_texture_along()
    {
        // A corner cut at x = 25 must carry u = 0.25: the image is cropped, not squeezed into the
        // smaller shape.
        var (count, _) = Cut(FillKind.Horizontal, 0.25f, out var piece, out _);
        for (var i = 0; i < count; i++)
            Assert.Equal(piece[i].Position.X / 100, piece[i].Uv.X, 4);
    }

    private static (int, int) Cut(FillKind kind, float amount, out Corner[] first, out Corner[] second)
    {
        first = new Corner[Polygon.MaxCorners];
        second = new Corner[Polygon.MaxCorners];
        var scratch = new Corner[Polygon.MaxCorners];
        first[0] = new Corner(new Vector2(0, 0), new Vector2(0, 0));
        first[1] = new Corner(new Vector2(100, 0), new Vector2(1, 0));
        first[2] = new Corner(new Vector2(100, 100), new Vector2(1, 1));
        first[3] = new Corner(new Vector2(0, 100), new Vector2(0, 1));
        return Fills.Cut(first, 4, second, kind, amount, Square, scratch);
    }

    private static float Area(Corner[] corners, int count)
    {
        // The shoelace sum gives twice the signed area. The modulo joins the last corner to the
        // first, Abs makes the winding irrelevant, and a count of 0 gives 0.
        var twice = 0f;
        for (var i = 0; i < count; i++)
        {
            var p = corners[i].Position;
            var q = corners[(i + 1) % count].Position;
            twice += p.X * q.Y - q.X * p.Y;
        }
        return MathF.Abs(twice) / 2;
    }
}
