namespace Vorlan.Desktop.Rendering;

/// <summary>Cuts an image's quad, in the file's pixels (y down), to the part a fill shows.</summary>
internal static class Fills
{
    /// <summary>
    /// Cuts <paramref name="first"/> in place. A radial fill past one half is not convex, so it comes in two pieces:
    /// the second goes to <paramref name="second"/>. Returns the corner count of each piece (0 when there is none).
    /// </summary>
    public static (int First, int Second) Cut(
        Span<Corner> first,
        int count,
        Span<Corner> second,
        FillKind kind,
        float amount,
        Rect region,
        Span<Corner> scratch
    )
    {
        amount = Math.Clamp(amount, 0, 1);
        switch (kind)
        {
            case FillKind.Horizontal:
                return (Polygon.Cut(first, count, new Vector2(-1, 0), -(region.X + region.Width * amount), scratch), 0);
            case FillKind.Vertical:
                return (
                    Polygon.Cut(first, count, new Vector2(0, 1), region.Y + region.Height * (1 - amount), scratch),
                    0
                );
            case FillKind.Radial when amount < 1:
                first[..count].CopyTo(second);
                var angle = amount * MathF.Tau;
                var centre = region.Centre;
                var a = Sector(first, count, 0, MathF.Min(angle, MathF.PI), centre, scratch);
                var b = angle > MathF.PI ? Sector(second, count, MathF.PI, angle, centre, scratch) : 0;
                return (a, b);
            default:
                return (count, 0);
        }
    }

    /// <summary>
    /// Keeps the sector from angle <paramref name="from"/> to <paramref name="to"/> (at most a half turn), angles
    /// running clockwise as seen from twelve o'clock. In y-down pixels (cos t, sin t) is the clockwise normal of the
    /// ray at t, so the sector lies on its positive side for the start ray and its negative side for the end ray.
    /// </summary>
    private static int Sector(
        Span<Corner> corners,
        int count,
        float from,
        float to,
        Vector2 centre,
        Span<Corner> scratch
    )
    {
        if (to <= from)
            return 0;
        var start = new Vector2(MathF.Cos(from), MathF.Sin(from));
        var end = -new Vector2(MathF.Cos(to), MathF.Sin(to));
        count = Polygon.Cut(corners, count, start, Vector2.Dot(centre, start), scratch);
        return Polygon.Cut(corners, count, end, Vector2.Dot(centre, end), scratch);
    }
}
