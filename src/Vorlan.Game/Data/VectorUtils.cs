namespace Vorlan.Game.Data;

public static class VectorUtils
{
    /// <summary>The vector turned counter-clockwise by the angle in degrees.</summary>
    public static Vector2 Rotate(Vector2 vector2, float degreeAngle)
    {
        var a = degreeAngle * 0.017453292f;
        var (sin, cos) = MathF.SinCos(a);
        return new Vector2(vector2.X * cos - vector2.Y * sin, vector2.X * sin + vector2.Y * cos);
    }
}
