namespace Vorlan.Engine.Drawing;

/// <summary>The world camera: 10.8 units high, centred on <see cref="Position"/>; a shake is an added offset.</summary>
public sealed class Camera
{
    public const float Height = 10.8f;

    public Vector2 Position { get; set; }

    public Vector2 Shake { get; set; }

    public Vector2 Centre => Position + Shake;

    /// <summary>World units per canvas unit.</summary>
    public static float UnitsPerCanvas => Height / Screen.CanvasHeight;

    public float Width => Screen.CanvasSize.X * UnitsPerCanvas;

    public Vector2 CanvasToWorld(Vector2 canvas) => Centre + (canvas - Screen.CanvasSize / 2) * UnitsPerCanvas;

    public Vector2 WorldToCanvas(Vector2 world) => (world - Centre) / UnitsPerCanvas + Screen.CanvasSize / 2;

    /// <summary>The world rectangle in view: left, bottom, right, top.</summary>
    public (float Left, float Bottom, float Right, float Top) View
    {
        get
        {
            var half = new Vector2(Width, Height) / 2;
            return (Centre.X - half.X, Centre.Y - half.Y, Centre.X + half.X, Centre.Y + half.Y);
        }
    }
}
