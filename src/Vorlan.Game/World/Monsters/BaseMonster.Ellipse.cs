namespace Vorlan.Game.World.Monsters;

// The hit ellipse's geometry: the point where the ray from a centre through the monster meets the ellipse.
public partial class BaseMonster
{
    /// <summary>The ellipse point of this monster for an ellipse round the actor, half-widths in world units.</summary>
    public Vector2 GetPlayerNearestPosition(GameObject actor, float rangeX, float rangeY) =>
        GetPlayerNearestPosition(actor.Transform.Position, rangeX, rangeY);

    /// <summary>The ellipse point of this monster for an ellipse round a centre point; the centre itself when on it.</summary>
    public Vector2 GetPlayerNearestPosition(Vector2 actorPos, float rangeX, float rangeY) =>
        EllipsePoint(Transform.Position, actorPos, rangeX, rangeY);

    internal static Vector2 EllipsePoint(Vector2 monster, Vector2 centre, float rx, float ry)
    {
        var dx = monster.X - centre.X;
        var dy = monster.Y - centre.Y;
        var s = MathF.Sqrt(ry * ry * dx * dx + rx * rx * dy * dy);
        if (s == 0)
            return centre;
        return new Vector2(centre.X + rx * ry * dx / s, centre.Y + rx * ry * dy / s);
    }
}
