using System.Runtime.InteropServices;

namespace Vorlan.Desktop.Rendering;

/// <summary>
/// An octagon around every point of a bitmap where the linear filter reads a pixel that is not transparent, in
/// the bitmap's texels (x right, y down): its left, right, top and bottom, and the least and greatest of x + y
/// and of x - y. Outside it every sample is transparent, so a triangle cut to it draws exactly what the whole
/// rectangle drew. The default one cuts nothing.
/// </summary>
/// <remarks>
/// Where the picture runs to its canvas, the canvas cuts it with a hard edge, and no cut crosses that edge: a corner
/// put on it moves, by a rounding, which of the pixels centred right on it are drawn, a whole colour's difference.
/// </remarks>
internal readonly record struct Hull(
    float Left,
    float Right,
    float Top,
    float Bottom,
    float SumMin,
    float SumMax,
    float DifferenceMin,
    float DifferenceMax
)
{
    // The filter reads the four texels whose centres lie within a texel of the sample, each axis on its own; the
    // cut keeps a hair more for the driver's rounding of texture positions.
    private const float Slack = 1 / 16f;

    public bool IsEmpty => Right <= Left;

    // Beyond every corner of any image, yet far from overflowing when added to a page position.
    private const float Far = 1e7f;

    /// <summary>
    /// The hull of the pixels of premultiplied RGBA (<paramref name="width"/> to a row) that are not all zero,
    /// crossing none of the sides named hard.
    /// </summary>
    public static Hull Of(ReadOnlySpan<byte> rgba, int width, int height, Sides hard = Sides.None)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba);
        int left = int.MaxValue,
            right = int.MinValue,
            top = int.MaxValue,
            bottom = int.MinValue;
        int sumMin = int.MaxValue,
            sumMax = int.MinValue,
            differenceMin = int.MaxValue,
            differenceMax = int.MinValue;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            // A row's extremes in x + y and x - y lie at its first and last pixels that show.
            var last = row.LastIndexOfAnyExcept(0u);
            (left, right) = (Math.Min(left, first), Math.Max(right, last));
            (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y));
            (sumMin, sumMax) = (Math.Min(sumMin, first + y), Math.Max(sumMax, last + y));
            (differenceMin, differenceMax) = (Math.Min(differenceMin, first - y), Math.Max(differenceMax, last - y));
        }
        if (right < left)
            return default;
        // Pixel (x, y) has its centre at (x + 1/2, y + 1/2) and is read by samples less than a texel away on each
        // axis: two texels on either diagonal. A cut that would cross a hard side goes far out instead.
        bool l = hard.HasFlag(Sides.Left),
            r = hard.HasFlag(Sides.Right),
            t = hard.HasFlag(Sides.Top),
            b = hard.HasFlag(Sides.Bottom);
        return new Hull(
            t || b ? -Far : left + 0.5f - 1 - Slack,
            t || b ? Far : right + 0.5f + 1 + Slack,
            l || r ? -Far : top + 0.5f - 1 - Slack,
            l || r ? Far : bottom + 0.5f + 1 + Slack,
            l || t ? -Far : sumMin + 1 - 2 - Slack,
            r || b ? Far : sumMax + 1 + 2 + Slack,
            l || b ? -Far : differenceMin - 2 - Slack,
            r || t ? Far : differenceMax + 2 + Slack
        );
    }

    /// <summary>Cuts a polygon to the hull of a bitmap whose top-left texel lies at (x, y) on its page.</summary>
    public int Cut(Span<Corner> corners, int count, float x, float y, Span<Corner> scratch)
    {
        if (IsEmpty)
            return count;
        count = Polygon.CutTexels(corners, count, new Vector2(1, 0), x + Left, scratch);
        count = Polygon.CutTexels(corners, count, new Vector2(-1, 0), -(x + Right), scratch);
        count = Polygon.CutTexels(corners, count, new Vector2(0, 1), y + Top, scratch);
        count = Polygon.CutTexels(corners, count, new Vector2(0, -1), -(y + Bottom), scratch);
        count = Polygon.CutTexels(corners, count, new Vector2(1, 1), x + y + SumMin, scratch);
        count = Polygon.CutTexels(corners, count, new Vector2(-1, -1), -(x + y + SumMax), scratch);
        count = Polygon.CutTexels(corners, count, new Vector2(1, -1), x - y + DifferenceMin, scratch);
        return Polygon.CutTexels(corners, count, new Vector2(-1, 1), -(x - y + DifferenceMax), scratch);
    }
}

/// <summary>Sides of a bitmap.</summary>
[Flags]
internal enum Sides
{
    None = 0,
    Left = 1,
    Top = 2,
    Right = 4,
    Bottom = 8,
}
