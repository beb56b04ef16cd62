/*
 * Tests the way from written sound to samples. NotePattern turns names and patterns into pitches
 * and timed notes, Sounds.Parse turns YAML into definitions and errors, and EffectRenderer,
 * MusicRenderer and Voice turn definitions into samples and envelopes. Each test writes its input
 * in place, so editing the game's own sounds does not change what is expected here.
 */
using Vorlan.Engine.Audio;

namespace Vorlan.Engine.Tests.Audio;

public class SynthTests
{
    /// <summary>
    /// Pitches are equal-tempered from A4 = 440 Hz. C-1 lies 69 semitones lower, 440 / 2^(69/12) =
    /// 8.176, and shows that the minus sign belongs to the octave.
    /// </summary>
    [Theory]
    [InlineData("A4", 440.0)]
    [InlineData("C4", 261.626)]
    [InlineData("F#3", 184.997)]
    [InlineData("Bb2", 116.541)]
    [InlineData("C-1", 8.176)]
    public void NoteNamesGiveTheirPitch(string name, double hz)
    {
        Assert.True(NotePattern.TryPitch(name, out var found));
        Assert.Equal(hz, found, 0.01);
    }

    [Fact]
    public void APatternPlacesNotesChordsRestsAndHolds()
    {
        // Bar 1 adds up to 1 + 0.5 + 0.5 + 2 = 4 beats, as the hold without a length takes the 0.5
        // before it. Bar 2 adds up to 1 + 1 + 3 * 1/3 = 3, and being last and unclosed it may stay
        // short.
        var notes = NotePattern.Parse(
            "C4:1 E4+G4:0.5 ~ r:2 | G4':1 ~ D4:1/3 D4 D4",
            4,
            out var length,
            out var problem
        );
        Assert.Null(problem);
        Assert.Equal(7, length, 1e-9);
        // Rests and holds make no entry of their own, so only six notes remain; the rest shows as
        // the gap from 2 to 4.
        Assert.Equal([0, 1, 4, 6, 6.333, 6.667], notes.Select(n => Math.Round(n.Start, 3)).ToArray());
        Assert.Equal(2, notes[1].Pitches.Length);
        // A hold lengthens the note before it: the chord grows from 0.5 to 1 and G4 from 1 to 2.
        Assert.Equal((1.0, 2.0), (notes[1].Length, notes[2].Length));
        // The apostrophe marks a softer note, at 0.6 instead of 1.
        Assert.Equal((1f, 0.6f), (notes[0].Velocity, notes[2].Velocity));
    }

    /// <summary>
    /// In the first case D4 and E4 take over the length 1 from C4, so the closed bar holds 3 beats
    /// where 4 are asked for.
    /// </summary>
    [Theory]
    [InlineData("C4:1 D4 E4 | F4", "bar 1 holds 3 beats")]
    [InlineData("H4:4 |", "H4 is not a note")]
    [InlineData("C4:0 D4", "bad length")]
    [InlineData("~:4 |", "has no note before it")]
    public void APatternMistakeIsNamed(string pattern, string expected)
    {
        NotePattern.Parse(pattern, 4, out _, out var problem);
        Assert.Contains(expected, problem);
    }

    [Fact]
    public void AMistakeInASoundFileGivesItsFileAndLine()
    {
        var (effects, music, errors) = Sounds.Parse(
            (
                "sound/test.yaml",
                """
                Good:
                  Layers: [{ Wave: Sine }]
                Typo:
                  Layers:
                    - { Wave: Sine, Frq: 300 }
                NoLayers: {}
                Tune:
                  Sections: { A: { Lead: "C4:4" } }
                  Order: [A]
                """
            )
        );
        // A mistake costs only the definition it is in: the three faulty ones are dropped and Good
        // is still returned.
        Assert.Equal(["Good"], effects.Keys);
        Assert.Empty(music);
        Assert.Contains(errors, e => e.Line == 5 && e.Message.Contains("Frq"));
        Assert.Contains(errors, e => e.Line == 6 && e.Message.Contains("at least one layer"));
        Assert.Contains(errors, e => e.Line == 7 && e.Message.Contains("Lead"));
    }

    [Fact]
    public void TheSameDefinitionRendersTheSameSamples()
    {
        var def = new SoundDef
        {
            Layers =
            {
                new LayerDef
                {
                    // Noise is the layer that would differ from run to run if its random numbers
                    // were not repeatable.
                    Wave = Wave.Noise,
                    Decay = 0.2f,
                    Sustain = 0,
                    Filter = new FilterDef { To = 300 },
                },
                new LayerDef
                {
                    Wave = Wave.Saw,
                    Bend = -12,
                    VibratoRate = 6,
                    VibratoDepth = 0.5f,
                },
            },
            Reverb = new ReverbDef(),
        };
        Assert.Equal(EffectRenderer.Render("x", def).Samples, EffectRenderer.Render("x", def).Samples);
        // The name also feeds the result: the same definition under another name gives other
        // samples, so renaming a sound changes it slightly.
        Assert.NotEqual(EffectRenderer.Render("x", def).Samples, EffectRenderer.Render("y", def).Samples);
    }

    [Fact]
    public void APieceRendersTheSameSamplesThoughItsNotesRenderInParallel()
    {
        var piece = new MusicDef
        {
            Tempo = 240,
            Instruments =
            {
                ["Pluck"] = new InstrumentDef
                {
                    Layers =
                    {
                        new LayerDef
                        {
                            Wave = Wave.Noise,
                            Sustain = 0,
                            Decay = 0.3f,
                            Filter = new FilterDef(),
                        },
                    },
                },
            },
            Drums =
            {
                ["Tap"] = new SoundDef { Volume = 0.5f, Layers = { new LayerDef { Sustain = 0 } } },
            },
            // A bar of sixteenths, sixteen times over: many batches of workers.
            Sections =
            {
                ["A"] = new() { ["Pluck"] = "C4:0.25 E4 G4 C5", ["Tap"] = "x.o." },
            },
            Order = { "A", "A", "A", "A", "A", "A", "A", "A", "A", "A", "A", "A", "A", "A", "A", "A" },
            Reverb = new ReverbDef(),
        };
        // The noise must not depend on which worker renders a note or in what order the notes
        // finish, or the two renders would differ.
        Assert.Equal(MusicRenderer.Render("p", piece).Samples, MusicRenderer.Render("p", piece).Samples);
    }

    [Fact]
    public void EveryEnvelopeEndsAtZero()
    {
        var held = new LayerDef
        {
            Attack = 0.01f,
            Decay = 0.1f,
            Sustain = 0.5f,
            Release = 0.2f,
        };
        var struck = new LayerDef
        {
            Attack = 0.001f,
            Decay = 0.3f,
            Sustain = 0,
        };
        // Attack and decay are over after 0.11 s, so at 0.9 s of a 1 s note the level rests at
        // Sustain.
        Assert.Equal(0.5f, Voice.Envelope(held, 1, 0.9), 0.01);
        Assert.Equal(0, Voice.Envelope(held, 1, Voice.Duration(held, 1)), 1e-6);
        // With no sustain the sound ends with its decay, 0.001 + 0.3 s, although the note is held
        // for 5 s.
        Assert.Equal(0.301, Voice.Duration(struck, 5), 1e-6);
        Assert.Equal(0, Voice.Envelope(struck, 5, 0.301), 1e-6);
    }

    [Fact]
    public void ANoteRingingPastTheEndOfAPieceSoundsAtItsStart()
    {
        // At 120 beats a minute the bar lasts 2 s. The note sounds from 1.5 s to the very end, so
        // its whole release of 0.5 s falls past the piece.
        var piece = new MusicDef
        {
            Tempo = 120,
            Instruments =
            {
                ["Pad"] = new InstrumentDef
                {
                    Gate = 1,
                    Layers =
                    {
                        new LayerDef { Sustain = 1, Release = 0.5f },
                    },
                },
            },
            Sections = { ["A"] = new() { ["Pad"] = "r:3 A4:1 |" } },
            Order = { "A" },
        };
        var s = MusicRenderer.Render("loop", piece).Samples;
        // The release does not lengthen the piece, which has to stay a whole bar to loop in time.
        Assert.Equal(2 * SoundClip.SampleRate, s.Length);
        Assert.True(Mastering.Rms(s.AsSpan(0, 4000)) > -40, "the release was cut off instead of folded to the start");
        // At 44100 samples a second this span runs from 0.68 s to 1.13 s, after the folded release
        // has ended at 0.5 s and before the note starts at 1.5 s.
        Assert.True(Mastering.Rms(s.AsSpan(30000, 20000)) < -80, "the middle of the bar should be silent");
    }
}
