/*
 * Computes the tint from the clock alone and stores no phase, so effects ticking together pulse in
 * step.
 */
using Vorlan.Engine.UI;

namespace Vorlan.Game.UI.Kit;

/// <summary>Pulses an image between two colours, never below half way toward the first.</summary>
public sealed class FlashEffect : Control
{
    public FlashEffect(Image image, Colour colorA, Colour colorB)
        : base("FlashEffect")
    {
        BlocksPointer = false;
        Image = image;
        ColorA = colorA;
        ColorB = colorB;
    }

    public Image Image { get; }

    public Colour ColorA { get; set; }

    public Colour ColorB { get; set; }

    protected override void Tick()
    {
        // The wave runs from 0.5 to 1.5 and is cut at 1, so the tint rests on ColorB for half of
        // each cycle and dips to the midpoint with ColorA.
        var t = Math.Clamp(0.5f * MathF.Cos(10 * (float)Time.SinceStart) + 1, 0, 1);
        Image.Tint = new Colour(
            ColorA.R + (ColorB.R - ColorA.R) * t,
            ColorA.G + (ColorB.G - ColorA.G) * t,
            ColorA.B + (ColorB.B - ColorA.B) * t,
            ColorA.A + (ColorB.A - ColorA.A) * t
        );
    }
}
