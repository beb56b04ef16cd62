/*
 * Holds four edge widths as an immutable value; the shorter constructors and the conversion all
 * end in the four-value constructor.
 */
namespace Vorlan.Engine.UI;

/// <summary>Space inside or around a control, in canvas units.</summary>
public readonly record struct Thickness(float Left, float Top, float Right, float Bottom)
{
    public Thickness(float all)
        : this(all, all, all, all) { }

    /// <summary>
    /// Horizontal comes first: (0, 6) gives Left 0, Top 6, Right 0, Bottom 6.
    /// </summary>
    public Thickness(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    /// <summary>
    /// Lets a plain number stand for equal edges: 8 makes Horizontal and Vertical 16.
    /// </summary>
    public static implicit operator Thickness(float all) => new(all);
}
