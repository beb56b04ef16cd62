using System.Globalization;

namespace Vorlan.Engine.Audio;

/// <summary>
/// The note language of tunes and music tracks. Tokens are separated by spaces: <c>C4</c>, <c>F#3</c>, <c>Bb5</c>
/// (scientific pitch, A4 = 440 Hz), <c>C4+E4+G4</c> a chord, <c>r</c> a rest, <c>~</c> holds the notes before
/// it longer. <c>:n</c> sets the length in beats (<c>:0.5</c>, <c>:1/3</c>) and stays until changed; a <c>'</c> after
/// the note (<c>G4'</c>, <c>G4':2</c>) plays it softly. <c>|</c> marks a bar line, and each bar must fill its beats exactly.
/// </summary>
public static class NotePattern
{
    private const float SoftVelocity = 0.6f;

    /// <summary>The notes of a pattern and its length in beats; a mistake is described in <paramref name="problem"/>.</summary>
    public static List<Note> Parse(string text, int beatsPerBar, out double length, out string? problem)
    {
        var notes = new List<Note>();
        problem = null;
        double at = 0,
            step = 1,
            barStart = 0;
        var bar = 1;
        foreach (var raw in text.Split((char[])[' ', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (raw == "|")
            {
                if (beatsPerBar > 0 && Math.Abs(at - barStart - beatsPerBar) > 1e-6)
                {
                    problem ??= $"bar {bar} holds {at - barStart:0.###} beats, not {beatsPerBar}";
                }
                barStart = at;
                bar++;
                continue;
            }
            var token = raw;
            var colon = token.IndexOf(':');
            if (colon >= 0)
            {
                if (!TryBeats(token[(colon + 1)..], out step) || step <= 0)
                {
                    problem ??= $"bad length in {raw}";
                    step = 1;
                }
                token = token[..colon];
            }
            var soft = token.EndsWith('\'');
            if (soft)
                token = token[..^1];
            switch (token)
            {
                case "r":
                    break;
                case "~":
                    if (notes.Count > 0 && Math.Abs(notes[^1].Start + notes[^1].Length - at) < 1e-6)
                        notes[^1] = notes[^1] with { Length = notes[^1].Length + step };
                    else
                        problem ??= $"~ at beat {at:0.###} has no note before it to hold";
                    break;
                default:
                    var parts = token.Split('+');
                    var pitches = new double[parts.Length];
                    for (var i = 0; i < parts.Length; i++)
                        if (!TryPitch(parts[i], out pitches[i]))
                        {
                            problem ??= $"{parts[i]} is not a note (C4, F#3, Bb5, r or ~)";
                            pitches[i] = 440;
                        }
                    notes.Add(new Note(at, step, pitches, soft ? SoftVelocity : 1f));
                    break;
            }
            at += step;
        }
        length = at;
        return notes;
    }

    /// <summary>Hz of a note name such as "A4" or "Eb3".</summary>
    public static bool TryPitch(string name, out double hz)
    {
        hz = 0;
        if (name.Length < 2)
            return false;
        int semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => -100,
        };
        if (semitone < 0)
            return false;
        var i = 1;
        while (i < name.Length && name[i] is '#' or 'b')
            semitone += name[i++] == '#' ? 1 : -1;
        if (!int.TryParse(name.AsSpan(i), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave))
            return false;
        var midi = (octave + 1) * 12 + semitone;
        hz = 440 * Math.Pow(2, (midi - 69) / 12.0);
        return true;
    }

    private static bool TryBeats(string text, out double beats)
    {
        var slash = text.IndexOf('/');
        if (slash < 0)
            return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out beats);
        beats = 0;
        if (
            !double.TryParse(text[..slash], NumberStyles.Float, CultureInfo.InvariantCulture, out var a)
            || !double.TryParse(text[(slash + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var b)
            || b == 0
        )
            return false;
        beats = a / b;
        return true;
    }
}
