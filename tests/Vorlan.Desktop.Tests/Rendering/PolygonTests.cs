/*
 * Checks that Polygon.Split cuts a polygon by a rectangle into five pieces that fit together
 * without gap or overlap. The pieces share one flat array: piece i starts at i *
 * Polygon.MaxCorners and has counts[i] corners. Pieces 0 to 3 lie outside the rectangle and piece
 * 4 inside it. One test probes a grid of points for the piece that holds them, the other compares
 * the corners of neighbouring pieces.
 */
using Vorlan.Engine.Drawing;

namespace Vorlan.Desktop.Tests.Rendering;

public sealed class PolygonTests
{
    /// <summary>
    /// Spans x from 20 to 70 and y from 10 to 50; the shapes below are laid out around these sides.
    /// </summary>
    private static readonly Rect Window = new(20, 10, 50, 40);

    public static TheoryData<string, Vector2[]> Shapes =>
        new()
        {
            { "a quad around the rectangle", [new(0, 0), new(100, 0), new(100, 80), new(0, 80)] },
            { "a quad inside it", [new(30, 20), new(60, 20), new(60, 40), new(30, 40)] },
            { "a quad over one side", [new(40, 0), new(100, 0), new(100, 30), new(40, 30)] },
            { "a quad beside it", [new(80, 0), new(100, 0), new(100, 30), new(80, 30)] },
            {
                "an octagon over a corner",
                [new(50, 5), new(75, 5), new(90, 20), new(90, 45), new(75, 60), new(50, 60), new(35, 45), new(35, 20)]
            },
            { "a slanted triangle", [new(5, 70), new(95, 2), new(60, 75)] },
        };

    // Points off every grid line and corner, so that none lies on a cut.
    private static IEnumerable<Vector2> Probes()
    {
        for (var y = 0.37f; y < 80; y += 1.3f)
        for (var x = 0.61f; x < 100; x += 1.7f)
            yield return new Vector2(x, y);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_pieces_of_a_split_cover_the_polygon_once_with_only_the_last_inside_the_rectangle(
        string shape,
        Vector2[] points
    )
    {
        // The texture position is twice the position, a linear relation that a corner made by a
        // cut must keep if both are interpolated alike.
        var corners = points.Select(p => new Corner(p, p * 2)).ToArray();
        var pieces = new Corner[5 * Polygon.MaxCorners];
        var counts = new int[5];
        Polygon.Split(corners, corners.Length, Window, pieces, counts, new Corner[Polygon.MaxCorners]);

        var piece = Enumerable
            .Range(0, 5)
            .Select(i => pieces.AsSpan(i * Polygon.MaxCorners, counts[i]).ToArray())
            .ToArray();
        foreach (var p in Probes())
        {
            var holders = Enumerable.Range(0, 5).Where(i => Contains(piece[i], p)).ToList();
            Assert.True(
                holders.Count == (Contains(corners, p) ? 1 : 0),
                $"{shape}: {p} lies in pieces [{string.Join(", ", holders)}]"
            );
            // Reads as (holders[0] == 4) == Window.Contains(p): piece 4 exactly when the point is
            // in the rectangle.
            if (holders.Count == 1)
                Assert.True(holders[0] == 4 == Window.Contains(p), $"{shape}: {p} is in piece {holders[0]}");
        }
        // The texture positions are cut along with the positions.
        foreach (var c in piece.SelectMany(p => p))
            Assert.Equal(c.Position * 2, c.Uv);
    }

    [Fact]
    public void Pieces_that_meet_share_their_corners_exactly()
    {
        // An edge the driver draws from two pieces gives each pixel to one of them only if both have the same ends.
        Vector2[] points = [new(3.3f, 1.7f), new(97.1f, 4.9f), new(88.3f, 77.7f), new(7.9f, 71.3f)];
        var corners = points.Select(p => new Corner(p, p)).ToArray();
        var pieces = new Corner[5 * Polygon.MaxCorners];
        var counts = new int[5];
        Polygon.Split(corners, corners.Length, Window, pieces, counts, new Corner[Polygon.MaxCorners]);
        // Pairs each corner with the number of its piece. The polygon's own corners are left out
        // below, since one piece alone may hold them, and the rest are compared without tolerance.
        var on = Enumerable
            .Range(0, 5)
            .SelectMany(i => pieces.AsSpan(i * Polygon.MaxCorners, counts[i]).ToArray().Select(c => (i, c.Position)))
            .ToList();
        // Where the cuts cross the polygon's sides, the corner found belongs to both the pieces either side.
        foreach (var (i, p) in on.Where(x => !points.Contains(x.Position)))
            Assert.True(on.Any(x => x.i != i && x.Position == p), $"corner {p} of piece {i} is in no other piece");
    }

    /// <summary>
    /// Works for convex polygons of either winding: the point is inside when it lies on the same
    /// side of every edge. For the edge (0, 0) to (100, 0), the point (50, 10) gives a cross
    /// product of 1000 and (50, -10) gives -1000. An empty piece holds nothing.
    /// </summary>
    private static bool Contains(ReadOnlySpan<Corner> polygon, Vector2 p)
    {
        if (polygon.Length < 3)
            return false;
        var sign = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var a = polygon[i].Position;
            var b = polygon[(i + 1) % polygon.Length].Position;
            var cross = (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
            if (cross == 0)
                continue;
            var s = Math.Sign(cross);
            if (sign != 0 && s != sign)
                return false;
            sign = s;
        }
        // Still 0 when each cross product was zero, as for a polygon collapsed to a point.
        return sign != 0;
    }
}
