namespace Vorlan.Engine.Audio;

/// <summary>
/// Renders a <see cref="MusicDef"/> into one loop. Whatever rings past the end (releases, echoes, the room)
/// is folded back onto the start, and echo and room are run as they sound while looping, so the last sample
/// leads into the first as any two neighbours do.
/// </summary>
public static class MusicRenderer
{
    /// <summary>Average loudness of a piece, in dB against full scale; the effects stand above it.</summary>
    public const double Loudness = -21;

    private const float SoftHit = 0.55f;

    // Longer than any echo or room here takes to fall silent.
    private const int SettleSeconds = 6;

    /// <summary>A melodic or drum track with its notes over the whole piece.</summary>
    private sealed record Track(string Name, InstrumentDef? Instrument, SoundDef? Drum, List<Note> Notes);

    public static SoundClip Render(string name, MusicDef def)
    {
        var tracks = Arrange(def, out var totalBeats, out var problem);
        if (problem is not null)
            throw new ArgumentException($"{name}: {problem}");
        var beat = 60.0 / def.Tempo;
        var loop = (int)Math.Round(totalBeats * beat * SoundClip.SampleRate);
        var mix = MixTracks(name, tracks, beat, loop);
        var samples = Settled(
            mix,
            lap =>
            {
                if (def.Reverb is not null)
                    Room.Reverb(lap, def.Reverb);
                Mastering.RemoveDc(lap);
            }
        );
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

    /// <summary>
    /// Renders the tracks one at a time, each added to the mix as soon as it is done, in track order so that the
    /// sum is the same on any machine. A track's notes are spread over the worker threads already; every track
    /// at once held several buffers the length of the piece each, twice the memory for a little speed.
    /// </summary>
    private static float[] MixTracks(string name, List<Track> tracks, double beat, int loop)
    {
        var mix = new float[loop];
        foreach (var track in tracks)
            Add(RenderTrack(name, track, beat, loop), mix, 0);
        return mix;
    }

    /// <summary>One track over the whole loop, its tail folded onto its start.</summary>
    private static float[] RenderTrack(string piece, Track track, double beat, int loop)
    {
        const int rate = SoundClip.SampleRate;
        var buffer = Array.Empty<float>();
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
            var jobs = new List<Job>();
            var n = 0;
            foreach (var note in track.Notes)
            {
                var at = (int)Math.Round(note.Start * beat * rate);
                var hold = note.Length * beat * instrument.Gate;
                var l = 0;
                foreach (var pitch in note.Pitches)
                foreach (var layer in instrument.Layers)
                {
                    var seed = layer.Seed != 0 ? (uint)layer.Seed : Noise.SeedOf(piece + "/" + track.Name, n * 64 + l);
                    var offset = at + (int)Math.Round(layer.Start * rate);
                    var length = (int)Math.Ceiling(Voice.Duration(layer, hold) * rate);
                    jobs.Add(
                        new Job(
                            layer,
                            pitch * layer.Ratio,
                            hold,
                            note.Velocity * instrument.Level,
                            seed,
                            offset,
                            length
                        )
                    );
                    l++;
                }
                n++;
            }
            buffer = Mix(jobs);
        }

        var folded = new float[loop];
        for (var from = 0; from < buffer.Length; from += loop)
        for (var i = 0; i < Math.Min(loop, buffer.Length - from); i++)
            folded[i] += buffer[from + i];
        if (track.Instrument?.Echo is { } echo)
            return Settled(folded, lap => Room.Echo(lap, echo));
        return folded;
    }

    /// <summary>
    /// Runs an effect with memory over the loop as it sounds while looping: the loop's last seconds go first to
    /// fill the effect's memory, and only the loop itself is kept, written back over the samples given.
    /// </summary>
    private static float[] Settled(float[] loop, Action<float[]> effect)
    {
        var warm = Math.Min(loop.Length, SettleSeconds * SoundClip.SampleRate);
        var lap = new float[warm + loop.Length];
        Array.Copy(loop, loop.Length - warm, lap, 0, warm);
        Array.Copy(loop, 0, lap, warm, loop.Length);
        effect(lap);
        Array.Copy(lap, warm, loop, 0, loop.Length);
        return loop;
    }

    private sealed record Job(LayerDef Layer, double Freq, double Hold, float Gain, uint Seed, int Offset, int Length);

    /// <summary>
    /// Renders the notes of a track on worker threads, a fixed number of notes to each, and adds them up in
    /// order, so that the sum is the same on any machine.
    /// </summary>
    private static float[] Mix(List<Job> jobs)
    {
        const int perChunk = 16;
        var total = jobs.Count == 0 ? 1 : jobs.Max(j => j.Offset + j.Length);
        var chunks = (jobs.Count + perChunk - 1) / perChunk;
        var parts = new (int From, float[] Samples)[chunks];
        Parallel.For(
            0,
            chunks,
            c =>
            {
                var mine = jobs.Skip(c * perChunk).Take(perChunk).ToList();
                var from = mine.Min(j => j.Offset);
                var samples = new float[mine.Max(j => j.Offset + j.Length) - from];
                foreach (var j in mine)
                    Voice.Render(j.Layer, j.Freq, j.Hold, j.Gain, j.Seed, samples, j.Offset - from);
                parts[c] = (from, samples);
            }
        );
        var mixed = new float[total];
        foreach (var (from, samples) in parts)
            Add(samples, mixed, from);
        return mixed;
    }

    /// <summary>Adds <paramref name="source"/> into <paramref name="into"/> from <paramref name="at"/>, several samples at a time.</summary>
    private static void Add(ReadOnlySpan<float> source, float[] into, int at)
    {
        var target = into.AsSpan(at, source.Length);
        var width = Vector<float>.Count;
        var i = 0;
        for (; i <= source.Length - width; i += width)
            (new Vector<float>(source[i..]) + new Vector<float>(target[i..])).CopyTo(target[i..]);
        for (; i < source.Length; i++)
            target[i] += source[i];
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
