namespace Vorlan.Engine.Audio;

/// <summary>A melodic voice of a piece: layers tuned to each note, held for a share of the note's length.</summary>
public sealed class InstrumentDef
{
    public List<LayerDef> Layers { get; set; } = new();

    /// <summary>Share of a note's written length that it is held.</summary>
    public float Gate { get; set; } = 0.9f;

    /// <summary>Level of the track in the mix.</summary>
    public float Level { get; set; } = 0.5f;

    public EchoDef? Echo { get; set; }
}
