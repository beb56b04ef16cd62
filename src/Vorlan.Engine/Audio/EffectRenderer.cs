/*
 * Renders a sound definition in two stages: Raw expands it into hits, mixes their voices and adds
 * echo and reverb, and Render then masters the result into a clip. Hits is shared with Check,
 * which reports a faulty definition without rendering.
 */
namespace Vorlan.Engine.Audio;

/// <summary>Renders a <see cref="SoundDef"/> into samples.</summary>
public static class EffectRenderer
{
    /// <summary>Loudness of the loudest 50 ms of every effect, in dB against full scale.</summary>
    public const double Loudness = -13;

    /// <summary>The finished effect: levelled, limited and faded at both ends.</summary>
    public static SoundClip Render(string name, SoundDef def)
    {
        var samples = Raw(name, def);
        Mastering.RemoveDc(samples);
        // In dB: an effect measured at -20 with a Volume of 2 gets -13 + 2 + 20 = 9. Limiting
        // follows, since the gain can raise peaks.
        Mastering.Gain(samples, Loudness + def.Volume - Mastering.Loudness(samples));
        Mastering.Limit(samples);
        // Trimmed before the fade, so that the fade-out falls on the end that is kept.
        samples = Mastering.TrimTail(samples);
        Mastering.Fade(samples, 0.002, 0.01);
        return new SoundClip(name, samples);
    }

    /// <summary>The mixed layers with echo and room, not levelled (drums of a piece use it as it is).</summary>
    public static float[] Raw(string name, SoundDef def)
    {
        var hits = Hits(def, out var problem);
        if (problem is not null)
            throw new ArgumentException($"{name}: {problem}");
        // The buffer must reach the end of the latest hit, plus the tails of echo and reverb.
        var end = 0.0;
        foreach (var (layer, _, start, hold, _) in hits)
            end = Math.Max(end, start + Voice.Duration(layer, hold));
        if (def.Echo is { } echo)
            end += Room.EchoTail(echo);
        if (def.Reverb is { } reverb)
            end += Room.ReverbTail(reverb);
        var samples = new float[Math.Max(1, (int)Math.Ceiling(end * SoundClip.SampleRate))];
        // Advances only for layers without a seed, so their repeated hits get different noise
        // seeds.
        var n = 0;
        foreach (var (layer, freq, start, hold, gain) in hits)
            Voice.Render(
                layer,
                freq,
                hold,
                gain,
                layer.Seed != 0 ? (uint)layer.Seed : Noise.SeedOf(name, n++),
                samples,
                (int)Math.Round(start * SoundClip.SampleRate)
            );
        // Echo comes first, so the repeats pass through the reverb too.
        if (def.Echo is not null)
            Room.Echo(samples, def.Echo);
        if (def.Reverb is not null)
            Room.Reverb(samples, def.Reverb);
        return samples;
    }

    /// <summary>Why a definition cannot be rendered, or null.</summary>
    public static string? Check(SoundDef def)
    {
        if (def.Layers.Count == 0)
            return "a sound needs at least one layer";
        Hits(def, out var problem);
        return problem;
    }

    private static List<(LayerDef Layer, double Freq, double Start, double Hold, float Gain)> Hits(
        SoundDef def,
        out string? problem
    )
    {
        problem = null;
        var hits = new List<(LayerDef, double, double, double, float)>();
        if (def.Notes is null)
        {
            foreach (var layer in def.Layers)
                hits.Add((layer, layer.Freq, layer.Start, layer.Length, 1f));
            return hits;
        }
        var notes = NotePattern.Parse(def.Notes, 0, out _, out problem);
        // Seconds per beat: at tempo 120 it is 0.5, so a note at beat 3 starts at 1.5 plus the
        // layer's start.
        var beat = 60.0 / Math.Max(def.Tempo, 1);
        // A chord of two pitches over three layers gives six hits.
        foreach (var note in notes)
        foreach (var pitch in note.Pitches)
        foreach (var layer in def.Layers)
            hits.Add(
                (
                    layer,
                    pitch * layer.Ratio,
                    note.Start * beat + layer.Start,
                    note.Length * beat * def.Gate,
                    note.Velocity
                )
            );
        return hits;
    }
}
