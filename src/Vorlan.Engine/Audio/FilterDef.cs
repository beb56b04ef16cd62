namespace Vorlan.Engine.Audio;

/// <summary>A resonant filter whose cutoff glides from <see cref="Cutoff"/> to <see cref="To"/>.</summary>
public sealed class FilterDef
{
    public FilterKind Type { get; set; } = FilterKind.LowPass;

    /// <summary>Hz at the start of the layer.</summary>
    public float Cutoff { get; set; } = 2000;

    /// <summary>Hz at the end of the sweep; 0 keeps the cutoff still.</summary>
    public float To { get; set; }

    /// <summary>Seconds the sweep takes; 0 sweeps over the whole layer.</summary>
    public float Time { get; set; }

    /// <summary>Resonance; 0.707 is flat.</summary>
    public float Q { get; set; } = 0.707f;
}
