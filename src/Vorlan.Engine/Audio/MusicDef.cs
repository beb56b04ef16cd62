namespace Vorlan.Engine.Audio;

/// <summary>
/// A looping piece of content/sound/music: instruments and drums, sections of patterns per track, and the order
/// of the sections. Melodic tracks are written in <see cref="NotePattern"/>; drum tracks as step grids, four
/// steps a beat, <c>x</c> a hit, <c>o</c> a soft hit, <c>.</c> nothing. A track shorter than its section repeats.
/// </summary>
public sealed class MusicDef
{
    /// <summary>Beats a minute.</summary>
    public float Tempo { get; set; } = 100;

    /// <summary>Beats a bar.</summary>
    public int Beats { get; set; } = 4;

    public Dictionary<string, InstrumentDef> Instruments { get; set; } = new();

    /// <summary>Each drum is a short sound; its <see cref="SoundDef.Volume"/> is its level in the mix (linear).</summary>
    public Dictionary<string, SoundDef> Drums { get; set; } = new();

    /// <summary>Section name to track name to pattern.</summary>
    public Dictionary<string, Dictionary<string, string>> Sections { get; set; } = new();

    public List<string> Order { get; set; } = new();

    public ReverbDef? Reverb { get; set; }

    /// <summary>dB against the common music level.</summary>
    public float Volume { get; set; }
}
