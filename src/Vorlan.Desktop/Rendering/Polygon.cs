namespace Vorlan.Desktop.Rendering;

/// <summary>A corner of a convex polygon being cut down: position and texture position.</summary>
internal struct Corner(Vector2 position, Vector2 uv)
{
    public Vector2 Position = position;
    public Vector2 Uv = uv;
}

/// <summary>Cuts convex polygons by half-planes, for fills and clip rectangles.</summary>
internal static class Polygon
{
    public const int MaxCorners = 24;

    /// <summary>Keeps the part where dot(position, normal) is at least <paramref name="offset"/>.</summary>
    public static int Cut(Span<Corner> corners, int count, Vector2 normal, float offset, Span<Corner> scratch) =>
        Cut(corners, count, normal, offset, scratch, texels: false);

    /// <summary>Keeps the part where dot(texture position, normal) is at least <paramref name="offset"/>.</summary>
    public static int CutTexels(Span<Corner> corners, int count, Vector2 normal, float offset, Span<Corner> scratch) =>
        Cut(corners, count, normal, offset, scratch, texels: true);

    private static int Cut(
        Span<Corner> corners,
        int count,
        Vector2 normal,
        float offset,
        Span<Corner> scratch,
        bool texels
    )
    {
        if (count == 0)
            return 0;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % count];
            var da = Vector2.Dot(texels ? a.Uv : a.Position, normal) - offset;
            var db = Vector2.Dot(texels ? b.Uv : b.Position, normal) - offset;
            if (da >= 0 && kept < MaxCorners)
                scratch[kept++] = a;
            if ((da >= 0) != (db >= 0) && kept < MaxCorners)
            {
                var t = da / (da - db);
                scratch[kept++] = new Corner(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t));
            }
        }
        scratch[..kept].CopyTo(corners);
        return kept;
    }

    /// <summary>
    /// Splits a convex polygon into its part inside an axis-aligned rectangle (the last of the five pieces, each
    /// <see cref="MaxCorners"/> long in <paramref name="pieces"/>) and the up to four parts around it. Both sides of
    /// each cut come from the same line, so the pieces meet edge to edge with no pixel lost or drawn twice.
    /// </summary>
    public static void Split(
        ReadOnlySpan<Corner> corners,
        int count,
        Rect rect,
        Span<Corner> pieces,
        Span<int> counts,
        Span<Corner> scratch
    )
    {
        var inside = pieces.Slice(4 * MaxCorners, MaxCorners);
        corners[..count].CopyTo(inside);
        counts[0] = Halve(inside, ref count, new Vector2(1, 0), rect.X, pieces[..MaxCorners], scratch);
        counts[1] = Halve(
            inside,
            ref count,
            new Vector2(-1, 0),
            -rect.Right,
            pieces.Slice(MaxCorners, MaxCorners),
            scratch
        );
        counts[2] = Halve(
            inside,
            ref count,
            new Vector2(0, 1),
            rect.Y,
            pieces.Slice(2 * MaxCorners, MaxCorners),
            scratch
        );
        counts[3] = Halve(
            inside,
            ref count,
            new Vector2(0, -1),
            -rect.Top,
            pieces.Slice(3 * MaxCorners, MaxCorners),
            scratch
        );
        counts[4] = count;
    }

    /// <summary>Cuts <paramref name="corners"/> to the positive side of the line, the rest going to <paramref name="outside"/>.</summary>
    private static int Halve(
        Span<Corner> corners,
        ref int count,
        Vector2 normal,
        float offset,
        Span<Corner> outside,
        Span<Corner> scratch
    )
    {
        corners[..count].CopyTo(outside);
        var rest = Cut(outside, count, -normal, -offset, scratch);
        count = Cut(corners, count, normal, offset, scratch);
        return rest;
    }

    /// <summary>The area a convex polygon covers, whichever way round its corners run.</summary>
    public static float Area(ReadOnlySpan<Corner> corners)
    {
        var twice = 0f;
        for (var i = 0; i < corners.Length; i++)
        {
            var a = corners[i].Position;
            var b = corners[(i + 1) % corners.Length].Position;
            twice += a.X * b.Y - b.X * a.Y;
        }
        return MathF.Abs(twice) / 2;
    }
}
