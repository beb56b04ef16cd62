/*
 * Shapes the progress between two keys: Clips.ReadKey parses the easing name with TryParse, and
 * ClipTrack.Sample passes Apply's result to its Lerp.
 */
namespace Vorlan.Engine.Animation;

public static class Eases
{
    /// <summary>Eased progress for a linear progress t in [0, 1] (cubic curves).</summary>
    public static float Apply(Easing easing, float t) =>
        easing switch
        {
            Easing.Step => 0,
            Easing.In => t * t * t,
            Easing.Out => 1 - (1 - t) * (1 - t) * (1 - t),
            Easing.InOut => t < 0.5f ? 4 * t * t * t : 1 - MathF.Pow(-2 * t + 2, 3) / 2,
            _ => t,
        };

    public static bool TryParse(string text, out Easing easing)
    {
        // 255 is no member of Easing and marks an unknown name; a new member must not take it.
        easing = text switch
        {
            "linear" => Easing.Linear,
            "step" => Easing.Step,
            "in" => Easing.In,
            "out" => Easing.Out,
            "in-out" => Easing.InOut,
            _ => (Easing)255,
        };
        return (byte)easing != 255;
    }
}
