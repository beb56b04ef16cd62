/*
 * Renders the game's effects and music through Sounds.Get and holds them to limits on length,
 * peak, offset and loudness. The two theories take their names from Sounds.Effects and
 * Sounds.Music, so a sound added there is tested without a change here. Two further tests compare
 * the effects with each other, for spread of loudness and, through Listen, for likeness.
 */
using Vorlan.Engine.Audio;

namespace Vorlan.Engine.Tests.Audio;

/// <summary>Every sound of the game, rendered and measured, since nobody listens to them in a test run.</summary>
public class SoundContentTests
{
    private const float ClipLimit = 0.98f;

    public static TheoryData<string> Effects() => new(Sounds.Effects);

    public static TheoryData<string> Music() => new(Sounds.Music);

    [Fact]
    public void TheSoundFilesHaveNoMistakes()
    {
        Assert.Empty(Sounds.Errors);
        Assert.True(Sounds.Effects.Count >= 33, $"only {Sounds.Effects.Count} effects");
        Assert.NotEmpty(Sounds.Music);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void AnEffectIsShortLevelledAndCleanAtBothEnds(string name)
    {
        var s = Sounds.Get(name).Samples;
        var seconds = s.Length / (double)SoundClip.SampleRate;
        Assert.InRange(seconds, 0.03, 5);
        Assert.True(s.Max(MathF.Abs) < ClipLimit, $"{name} peaks at {s.Max(MathF.Abs)}");
        // A mean away from zero is a constant offset, which uses up headroom without being heard.
        Assert.InRange(Math.Abs(s.Average(x => (double)x)), 0, 0.01);
        Assert.InRange(Mastering.Loudness(s), EffectRenderer.Loudness - 9, EffectRenderer.Loudness + 1);
        // Playback starts from and returns to silence, so an end away from zero would click.
        Assert.Equal(0, s[0], 0.001);
        Assert.Equal(0, s[^1], 0.001);
    }

    [Fact]
    public void TheEffectsStandWithinAFewDecibelsOfEachOther()
    {
        var levels = Sounds.Effects.ToDictionary(n => n, n => Mastering.Loudness(Sounds.Get(n).Samples));
        // This is tighter than the range for a single effect: one at 9 dB below the target and one
        // at 1 dB above would each pass there, but their spread of 10 fails here.
        var spread = levels.Values.Max() - levels.Values.Min();
        Assert.True(
            spread <= 6,
            $"loudness from {levels.MinBy(p => p.Value).Key} {levels.Values.Min():0.0} dB to {levels.MaxBy(p => p.Value).Key} {levels.Values.Max():0.0} dB"
        );
    }

    [Fact]
    public void NoTwoEffectsSoundAlike()
    {
        var heard = Sounds
            .Effects.Select(n =>
            {
                var s = Sounds.Get(n).Samples;
                return (Name: n, Seconds: s.Length / 44100.0, Centroid: Listen.Centroid(s), Shape: Listen.Shape(s));
            })
            .ToList();
        for (var a = 0; a < heard.Count; a++)
        for (var b = a + 1; b < heard.Count; b++)
        {
            var x = heard[a];
            var y = heard[b];
            // Length and brightness on a log scale (a fifth of an octave counts as 1), shape in tens of dB.
            var length = Math.Abs(Math.Log2(x.Seconds / y.Seconds)) * 3;
            // The floor of 1 Hz keeps the logarithm finite for a silent clip, whose centroid is 0.
            var brightness = Math.Abs(Math.Log2(Math.Max(x.Centroid, 1) / Math.Max(y.Centroid, 1))) * 5;
            var shape = Math.Sqrt(x.Shape.Zip(y.Shape, (p, q) => (p - q) * (p - q)).Sum()) / 10;
            // The three differences add up as a Euclidean distance, so several small ones can tell
            // two effects apart. On length alone, one effect must last over 1.26 times as long as
            // the other, as log2(1.26) * 3 is about 1.
            var distance = Math.Sqrt(length * length + brightness * brightness + shape * shape);
            Assert.True(distance > 1, $"{x.Name} and {y.Name} are too alike ({distance:0.00})");
        }
    }

    [Theory]
    [MemberData(nameof(Music))]
    public void APieceLastsAMinuteAndLoopsWithoutAClick(string name)
    {
        var s = Sounds.Get(name).Samples;
        Assert.True(s.Length >= 60 * SoundClip.SampleRate, $"{name} lasts {s.Length / 44100.0:0.0} s");
        Assert.True(s.Max(MathF.Abs) < ClipLimit, $"{name} peaks at {s.Max(MathF.Abs)}");
        Assert.InRange(Math.Abs(s.Average(x => (double)x)), 0, 0.002);
        Assert.InRange(Mastering.Rms(s), MusicRenderer.Loudness - 3, MusicRenderer.Loudness + 3);

        // The step from the last sample to the first is no bigger than the steps inside the piece.
        var steps = new double[s.Length - 1];
        for (var i = 1; i < s.Length; i++)
            steps[i - 1] = Math.Abs(s[i] - s[i - 1]);
        Array.Sort(steps);
        // Taking the 99.9th percentile instead of the maximum keeps a few sharp attacks inside the
        // piece from excusing a jump at the seam.
        var usual = steps[(int)(steps.Length * 0.999)];
        Assert.True(
            Math.Abs(s[0] - s[^1]) <= usual,
            $"the seam jumps {Math.Abs(s[0] - s[^1]):0.0000}, inside at most {usual:0.0000}"
        );

        // Nor does the level jump: the last quarter second leads into the first.
        var quarter = SoundClip.SampleRate / 4;
        var end = Mastering.Rms(s.AsSpan(s.Length - quarter));
        var start = Mastering.Rms(s.AsSpan(0, quarter));
        Assert.InRange(start - end, -6, 6);
        // Two silent ends would pass the comparison above, so the start must also have a level of
        // its own.
        Assert.True(start > MusicRenderer.Loudness - 20, "the piece starts in silence, so its loop would gape");
    }
}
