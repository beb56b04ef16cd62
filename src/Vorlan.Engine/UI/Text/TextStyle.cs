using Vorlan.Engine.Drawing;

namespace Vorlan.Engine.UI.Text;

/// <summary>
/// How a text is drawn before its tags change it: size in canvas units, Inter weight (600 body, 700 labels,
/// 800 titles, 900 damage), colour, and whether it gets the round-joined outline used over art.
/// </summary>
public sealed record TextStyle(
    float Size,
    int Weight,
    Colour Colour,
    bool Outline = true,
    TextAlignment Align = TextAlignment.Left
)
{
    public static readonly Colour DefaultOutline = Colour.Hex("#24162e");

    public Colour OutlineColour { get; init; } = DefaultOutline;

    public bool Italic { get; init; }

    /// <summary>Outline stroke width: a quarter of the size.</summary>
    public float OutlineWidth => Outline ? Size / 4 : 0;
}
