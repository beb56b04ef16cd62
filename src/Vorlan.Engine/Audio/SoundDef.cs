namespace Vorlan.Engine.Audio;

/// <summary>
/// A sound effect of content/sound: layers mixed together, or, with <see cref="Notes"/>, a short tune played
/// on the layers as one instrument; then echo and room. Every effect is levelled to the same loudness,
/// shifted by <see cref="Volume"/>.
/// </summary>
public sealed class SoundDef
{
    public List<LayerDef> Layers { get; set; } = new();

    /// <summary>A tune in the note language of the music (see <see cref="NotePattern"/>).</summary>
    public string? Notes { get; set; }

    /// <summary>Beats a minute of <see cref="Notes"/>.</summary>
    public float Tempo { get; set; } = 120;

    /// <summary>Share of a note's written length that it is held.</summary>
    public float Gate { get; set; } = 0.9f;

    public EchoDef? Echo { get; set; }

    public ReverbDef? Reverb { get; set; }

    /// <summary>dB against the common effect level.</summary>
    public float Volume { get; set; }
}
