namespace Vorlan.Engine.Audio;

/// <summary>
/// Renders a <see cref="MusicDef"/> into one loop. Whatever rings past the end (releases, echoes, the room)
/// is folded back onto the start, and the room runs over two laps with the second kept, so the last sample
/// leads into the first as any two neighbours do.
/// </summary>
public static class MusicRenderer
{
    /// <summary>Average loudness of a piece, in dB against full scale; the effects stand above it.</summary>
    public const double Loudness = -21;

    private const float SoftHit = 0.55f;

    /// <summary>A melodic or drum track with its notes over the whole piece.</summary>
    private sealed record Track(string Name, InstrumentDef? Instrument, SoundDef? Drum, List<Note> Notes);

    public static SoundClip Render(string name, MusicDef def)
    {
        var tracks = Arrange(def, out var totalBeats, out var problem);
        if (problem is not null)
            throw new ArgumentException($"{name}: {problem}");
        var beat = 60.0 / def.Tempo;
        var loop = (int)Math.Round(totalBeats * beat * SoundClip.SampleRate);
        var rendered = new float[tracks.Count][];
        Parallel.For(0, tracks.Count, t => rendered[t] = RenderTrack(name, tracks[t], beat, loop));

        var lap = new float[loop * 2];
        foreach (var track in rendered)
            for (var i = 0; i < lap.Length; i++)
                lap[i] += track[i % loop];
        if (def.Reverb is not null)
            Room.Reverb(lap, def.Reverb);
        Mastering.RemoveDc(lap);
        var samples = lap[loop..];
        Mastering.Gain(samples, Loudness + def.Volume - Mastering.Rms(samples));
        Mastering.Limit(samples);
        return new SoundClip(name, samples);
    }

    /// <summary>Why a piece cannot be rendered, or null.</summary>
    public static string? Check(MusicDef def)
    {
        Arrange(def, out _, out var problem);
        return problem;
    }

    /// <summary>One track over the whole loop, its tail folded onto its start.</summary>
    private static float[] RenderTrack(string piece, Track track, double beat, int loop)
    {
        const int rate = SoundClip.SampleRate;
        var tail = 4 * rate;
        var buffer = new float[loop + tail];
        if (track.Drum is { } drum)
        {
            var hit = EffectRenderer.Raw(piece + "/" + track.Name, drum);
            buffer = new float[loop + hit.Length];
            foreach (var note in track.Notes)
            {
                var at = (int)Math.Round(note.Start * beat * rate);
                var g = note.Velocity * drum.Volume;
                for (var i = 0; i < hit.Length; i++)
                    buffer[at + i] += hit[i] * g;
            }
        }
        else if (track.Instrument is { } instrument)
        {
            var n = 0;
            foreach (var note in track.Notes)
            {
                var at = (int)Math.Round(note.Start * beat * rate);
                var hold = note.Length * beat * instrument.Gate;
                var l = 0;
                foreach (var pitch in note.Pitches)
                foreach (var layer in instrument.Layers)
                {
                    var offset = at + (int)Math.Round(layer.Start * rate);
                    var seed = layer.Seed != 0 ? (uint)layer.Seed : Noise.SeedOf(piece + "/" + track.Name, n * 64 + l);
                    Voice.Render(
                        layer,
                        pitch * layer.Ratio,
                        hold,
                        note.Velocity * instrument.Level,
                        seed,
                        buffer,
                        offset
                    );
                    l++;
                }
                n++;
            }
        }

        var folded = new float[loop];
        for (var i = 0; i < buffer.Length; i++)
            folded[i % loop] += buffer[i];
        if (track.Instrument?.Echo is { } echo)
        {
            var lap = new float[loop * 2];
            for (var i = 0; i < lap.Length; i++)
                lap[i] = folded[i % loop];
            Room.Echo(lap, echo);
            return lap[loop..];
        }
        return folded;
    }

    /// <summary>Every track's notes over the whole piece, in beats from its start.</summary>
    private static List<Track> Arrange(MusicDef def, out double totalBeats, out string? problem)
    {
        problem = null;
        totalBeats = 0;
        var tracks = new Dictionary<string, Track>(StringComparer.Ordinal);
        foreach (var (n, i) in def.Instruments)
            tracks[n] = new Track(n, i, null, new());
        foreach (var (n, d) in def.Drums)
        {
            if (tracks.ContainsKey(n))
                problem ??= $"{n} is both an instrument and a drum";
            if (d.Layers.Count == 0)
                problem ??= $"the drum {n} has no layers";
            tracks[n] = new Track(n, null, d, new());
        }
        if (def.Tempo <= 0 || def.Beats <= 0)
            problem ??= "a piece needs a tempo and beats a bar above 0";
        if (def.Order.Count == 0)
            problem ??= "a piece needs an order of sections";
        var beats = Math.Max(def.Beats, 1);
        foreach (var sectionName in def.Order)
        {
            if (!def.Sections.TryGetValue(sectionName, out var section))
            {
                problem ??= $"the order names {sectionName}, which is not a section";
                continue;
            }
            var parsed = new List<(Track Track, List<Note> Notes, double Length)>();
            foreach (var (trackName, pattern) in section)
            {
                if (!tracks.TryGetValue(trackName, out var track))
                {
                    problem ??= $"{sectionName} has a track {trackName} that is neither an instrument nor a drum";
                    continue;
                }
                string? trouble;
                double length;
                var notes = track.Drum is null
                    ? NotePattern.Parse(pattern, beats, out length, out trouble)
                    : Grid(pattern, out length, out trouble);
                if (trouble is not null)
                    problem ??= $"{sectionName}/{trackName}: {trouble}";
                parsed.Add((track, notes, length));
            }
            var sectionBeats = parsed.Count == 0 ? 0 : parsed.Max(p => p.Length);
            sectionBeats = Math.Ceiling(sectionBeats / beats - 1e-6) * beats;
            if (sectionBeats <= 0)
                problem ??= $"the section {sectionName} is empty";
            foreach (var (track, notes, length) in parsed)
            {
                if (length <= 0)
                    continue;
                for (var from = 0.0; from < sectionBeats - 1e-6; from += length)
                    foreach (var note in notes)
                        if (from + note.Start < sectionBeats - 1e-6)
                            track.Notes.Add(note with { Start = totalBeats + from + note.Start });
            }
            totalBeats += sectionBeats;
        }
        return tracks.Values.Where(t => t.Notes.Count > 0).ToList();
    }

    /// <summary>A drum grid, four steps a beat; spaces and bar lines only help the eye.</summary>
    private static List<Note> Grid(string pattern, out double length, out string? problem)
    {
        problem = null;
        var notes = new List<Note>();
        var step = 0;
        foreach (var c in pattern)
        {
            switch (c)
            {
                case 'x':
                    notes.Add(new Note(step * 0.25, 0.25, [], 1f));
                    break;
                case 'o':
                    notes.Add(new Note(step * 0.25, 0.25, [], SoftHit));
                    break;
                case '.':
                    break;
                case ' ' or '|' or '\n' or '\r' or '\t':
                    continue;
                default:
                    problem ??= $"'{c}' in a drum grid; use x, o or .";
                    break;
            }
            step++;
        }
        length = step * 0.25;
        return notes;
    }
}
