namespace Vorlan.Engine.Particles;

/// <summary>
/// One particle, in world units and seconds. <see cref="Colour"/> and <see cref="Size"/> are its own
/// (the start values, or what code wrote); the system multiplies them by its over-life curves when it draws.
/// </summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation;

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity;
    public Colour Colour;

    /// <summary>World units across.</summary>
    public float Size;
    public float Age;
    public float Lifetime;

    public readonly bool IsAlive => Age < Lifetime;

    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float Progress => Lifetime > 0 ? Math.Clamp(Age / Lifetime, 0, 1) : 1;
}
