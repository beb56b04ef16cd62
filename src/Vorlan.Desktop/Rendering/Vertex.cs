using System.Runtime.InteropServices;

namespace Vorlan.Desktop.Rendering;

/// <summary>
/// One vertex of the sprite batch: canvas position, texture position, premultiplied colour, and the glow
/// floats (level, super, legend, god; then gem index, type and the item's opacity).
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal struct Vertex
{
    public Vector2 Position;
    public Vector2 Uv;
    public Vector4 Colour;
    public Vector4 Glow;
    public Vector4 Extra;

    public static readonly int Size = Marshal.SizeOf<Vertex>();
}
