namespace Vorlan.Engine.Scenes;

/// <summary>
/// Position, rotation about z (degrees), a yaw of 0 or 180 and scale, relative to the parent. +y is up.
/// A yaw of 180 mirrors the object and its children; two nested mirrors cancel.
/// </summary>
public sealed class Transform
{
    private float _yaw;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }

    public Vector2 LocalPosition { get; set; }

    /// <summary>Degrees, counter-clockwise as seen.</summary>
    public float LocalRotation { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>0 faces right (+x), 180 faces left. Any other value is rounded to the nearer of the two.</summary>
    public float LocalYaw
    {
        get => _yaw;
        set => _yaw = MathF.Abs(Wrap(value) - 180) < 90 ? 180 : 0;
    }

    public Transform? Parent => GameObject.Parent?.Transform;

    /// <summary>The yaw as seen in the world: 180 when an odd number of the chain is mirrored.</summary>
    public float Yaw
    {
        get => IsMirrored ? 180 : 0;
        set => LocalYaw = (Parent?.IsMirrored ?? false) == (MathF.Abs(Wrap(value) - 180) < 90) ? 0 : 180;
    }

    public bool FacesLeft => IsMirrored;

    /// <summary>The local matrix: scale, then rotation, then the yaw mirror, then the offset.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var m = Matrix3x2.CreateScale(LocalScale) * Matrix3x2.CreateRotation(LocalRotation * MathF.PI / 180f);
            if (_yaw != 0)
                m *= Matrix3x2.CreateScale(-1, 1);
            m.Translation += LocalPosition;
            return m;
        }
    }

    public Matrix3x2 WorldMatrix => Parent is { } parent ? LocalMatrix * parent.WorldMatrix : LocalMatrix;

    public Vector2 Position
    {
        get => Parent is { } parent ? Vector2.Transform(LocalPosition, parent.WorldMatrix) : LocalPosition;
        set
        {
            if (Parent is { } parent && Matrix3x2.Invert(parent.WorldMatrix, out var inverse))
                LocalPosition = Vector2.Transform(value, inverse);
            else
                LocalPosition = value;
        }
    }

    /// <summary>Rotation as seen in the world, in degrees; a mirror reverses the sense.</summary>
    public float Rotation
    {
        get
        {
            var sum = 0f;
            for (var t = this; t is not null; t = t.Parent)
                sum += t.IsMirrored ? -t.LocalRotation : t.LocalRotation;
            return sum;
        }
    }

    internal bool IsMirrored => (_yaw != 0) ^ (Parent?.IsMirrored ?? false);

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : world;

    private static float Wrap(float degrees)
    {
        var d = degrees % 360;
        return d < 0 ? d + 360 : d;
    }
}
