namespace Vorlan.Engine.Scenes;

/// <summary>A box around the object that takes world taps; a released tap inside calls <c>OnTapped</c> of its object.</summary>
public sealed class TapArea : Component
{
    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    public bool Contains(Vector2 world)
    {
        var local = Transform.InverseTransformPoint(world) - Offset;
        return MathF.Abs(local.X) <= Size.X / 2 && MathF.Abs(local.Y) <= Size.Y / 2;
    }
}
