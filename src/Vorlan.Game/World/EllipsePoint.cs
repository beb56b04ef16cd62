namespace Vorlan.Game.World;

/// <summary>The reach ellipse that skills test characters against.</summary>
public static class EllipsePoint
{
    /// <summary>
    /// The point of the ellipse of half-widths (rx, ry) round the centre, on the line through the target, the
    /// one nearer to it. A target on the centre gets the point rx ahead, so it counts as inside.
    /// </summary>
    public static Vector2 Toward(Vector2 centre, Vector2 target, float rx, float ry)
    {
        var d = target - centre;
        var s = MathF.Sqrt(d.X * d.X * ry * ry + d.Y * d.Y * rx * rx);
        if (s == 0 || float.IsNaN(s))
            return centre + new Vector2(rx, 0);
        var t = rx * ry / s;
        var plus = centre + t * d;
        var minus = centre - t * d;
        return Vector2.Distance(plus, target) < Vector2.Distance(minus, target) ? plus : minus;
    }

    /// <summary>The target lies inside the ellipse, boundary included: no farther from the centre than its point.</summary>
    public static bool Inside(Vector2 centre, Vector2 target, float rx, float ry) =>
        Vector2.Distance(centre, Toward(centre, target, rx, ry)) >= Vector2.Distance(centre, target);
}
