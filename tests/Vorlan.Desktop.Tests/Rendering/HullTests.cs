namespace Vorlan.Desktop.Tests.Rendering;

public sealed class HullTests
{
    private const int Size = 24;

    // A disc of opaque pixels in a transparent square: its corners are what the octagon cuts away.
    private static byte[] Disc()
    {
        var rgba = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
            if ((x - 11.5f) * (x - 11.5f) + (y - 11.5f) * (y - 11.5f) <= 6 * 6)
                rgba.AsSpan((y * Size + x) * 4, 4).Fill(255);
        return rgba;
    }

    /// <summary>The alpha the linear filter reads at a position in texels, as the driver samples.</summary>
    private static float Sample(byte[] rgba, float u, float v)
    {
        float At(int x, int y) => x < 0 || y < 0 || x >= Size || y >= Size ? 0 : rgba[(y * Size + x) * 4 + 3];
        var (fx, fy) = (u - 0.5f, v - 0.5f);
        var (x0, y0) = ((int)MathF.Floor(fx), (int)MathF.Floor(fy));
        var (tx, ty) = (fx - x0, fy - y0);
        return (At(x0, y0) * (1 - tx) + At(x0 + 1, y0) * tx) * (1 - ty)
            + (At(x0, y0 + 1) * (1 - tx) + At(x0 + 1, y0 + 1) * tx) * ty;
    }

    private static bool Inside(Hull h, float u, float v) =>
        u >= h.Left
        && u <= h.Right
        && v >= h.Top
        && v <= h.Bottom
        && u + v >= h.SumMin
        && u + v <= h.SumMax
        && u - v >= h.DifferenceMin
        && u - v <= h.DifferenceMax;

    [Fact]
    public void Every_sample_the_filter_reads_as_not_transparent_lies_inside_and_the_transparent_corners_outside()
    {
        var rgba = Disc();
        var hull = Hull.Of(rgba, Size, Size);
        var cut = 0;
        for (var v = 0f; v <= Size; v += 1 / 8f)
        for (var u = 0f; u <= Size; u += 1 / 8f)
        {
            if (Sample(rgba, u, v) > 0)
                Assert.True(Inside(hull, u, v), $"({u}, {v}) shows but is cut away");
            else if (!Inside(hull, u, v))
                cut++;
        }
        // Most of the square is transparent, and the octagon leaves out well over half of it.
        Assert.True(cut > (Size * 8 + 1) * (Size * 8 + 1) * 0.6, $"only {cut} samples cut");
    }

    [Fact]
    public void No_cut_crosses_a_hard_side_and_a_bitmap_with_nothing_to_show_cuts_nothing()
    {
        var hull = Hull.Of(Disc(), Size, Size, Sides.Left);
        // Only the cut along the hard side's opposite and the two diagonals away from it remain.
        Assert.True(hull.Left > 0 && hull.Right < Size && hull.SumMax < 2 * Size && hull.DifferenceMax < Size);
        Assert.True(
            hull.Top < -Size && hull.Bottom > 2 * Size && hull.SumMin < -Size && hull.DifferenceMin < -2 * Size
        );
        Assert.True(Hull.Of(new byte[Size * Size * 4], Size, Size).IsEmpty);
    }
}
