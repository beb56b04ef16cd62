namespace Vorlan.Engine.Audio;

/// <summary>
/// One oscillator with its pitch and amplitude envelopes and an optional filter. In an effect the pitch is
/// <see cref="Freq"/>; in an instrument or a tune it is the note's, times <see cref="Ratio"/>.
/// </summary>
public sealed class LayerDef
{
    public Wave Wave { get; set; } = Wave.Sine;

    /// <summary>Hz. For noise, a rate above 0 holds each random value that long, which gives a rumble.</summary>
    public float Freq { get; set; } = 440;

    /// <summary>Pitch multiple of the note (instruments and tunes only).</summary>
    public float Ratio { get; set; } = 1;

    /// <summary>Cents added to the pitch.</summary>
    public float Detune { get; set; }

    /// <summary>Semitones the pitch travels over <see cref="BendTime"/> (negative falls).</summary>
    public float Bend { get; set; }

    /// <summary>Seconds of the bend; 0 bends over the whole layer.</summary>
    public float BendTime { get; set; }

    /// <summary>Vibrato rate in Hz and depth in semitones.</summary>
    public float VibratoRate { get; set; }

    public float VibratoDepth { get; set; }

    /// <summary>Pulse width of the square wave, 0 to 1.</summary>
    public float Duty { get; set; } = 0.5f;

    /// <summary>A sine modulator for bells and metal: its pitch multiple and its depth, which fades over <see cref="FmDecay"/> seconds.</summary>
    public float FmRatio { get; set; }

    public float FmIndex { get; set; }

    public float FmDecay { get; set; }

    /// <summary>Seconds from the start of the sound (or of the note) before this layer sounds.</summary>
    public float Start { get; set; }

    /// <summary>Seconds the layer is held before its release (effects); a note holds for its own length. A layer without sustain ignores it.</summary>
    public float Length { get; set; } = 0.2f;

    public float Attack { get; set; } = 0.005f;

    /// <summary>Seconds from the peak down to <see cref="Sustain"/>.</summary>
    public float Decay { get; set; } = 0.1f;

    /// <summary>Level held after the decay, 0 to 1; at 0 the layer is struck and dies away over its decay.</summary>
    public float Sustain { get; set; } = 1;

    /// <summary>Seconds of the fade after the hold.</summary>
    public float Release { get; set; } = 0.05f;

    public float Level { get; set; } = 1;

    /// <summary>Gain into a soft saturator; 0 leaves the layer clean.</summary>
    public float Drive { get; set; }

    public FilterDef? Filter { get; set; }

    /// <summary>Seed of the noise; 0 takes one from the sound's name and the layer's place.</summary>
    public int Seed { get; set; }
}
