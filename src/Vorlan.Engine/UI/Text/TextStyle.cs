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

    /// <summary>The pale ground the text is set on, if any: tag colours too light to read on it are drawn darker.</summary>
    public Colour? PaleGround { get; init; }

    /// <summary>The least contrast with <see cref="PaleGround"/> that a tag's colour is drawn with.</summary>
    public const float LeastContrast = 4.5f;

    /// <summary>A tag's colour as drawn: on a pale ground, darkened with its hue kept until it reads there.</summary>
    public Colour Legible(Colour colour)
    {
        if (PaleGround is not { } ground)
            return colour;
        var most = (Luminance(ground) + 0.05f) / LeastContrast - 0.05f;
        var luminance = Luminance(colour);
        if (luminance <= most)
            return colour;
        // Luminance is a sum over linear light, so one factor on every channel brings it down to the limit.
        var k = most / luminance;
        return colour with { R = Darker(colour.R, k), G = Darker(colour.G, k), B = Darker(colour.B, k) };
    }

    /// <summary>Relative luminance of an sRGB colour, 0 for black to 1 for white.</summary>
    public static float Luminance(Colour c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

    private static float Linear(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);

    private static float Encoded(float v) => v <= 0.0031308f ? v * 12.92f : 1.055f * MathF.Pow(v, 1 / 2.4f) - 0.055f;

    private static float Darker(float v, float k) => Encoded(Linear(v) * k);

    /// <summary>Outline stroke width: a quarter of the size.</summary>
    public float OutlineWidth => Outline ? Size / 4 : 0;
}
