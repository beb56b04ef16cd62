namespace Vorlan.Engine.Audio;

/// <summary>The shape of an oscillator. Noise is seeded, so a sound renders the same every time.</summary>
public enum Wave
{
    Sine,
    Square,
    Saw,
    Triangle,
    Noise,
}
