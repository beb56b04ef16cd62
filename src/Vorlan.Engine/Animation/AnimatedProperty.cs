namespace Vorlan.Engine.Animation;

/// <summary>What a track keys on its child: local position ("x y"), rotation (degrees) or scale ("x y").</summary>
public enum AnimatedProperty : byte
{
    Position,
    Rotation,
    Scale,
}
