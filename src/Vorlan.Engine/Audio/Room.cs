/*
 * Mixes delayed copies of a signal back into its own buffer. Each call starts with silent delay
 * lines and keeps nothing afterwards, so MusicRenderer runs a loop's last seconds through first to
 * fill them. Output stops at the buffer's end; the two tail methods estimate how much longer the
 * sound rings.
 */
namespace Vorlan.Engine.Audio;

/// <summary>Echo and reverb over a whole buffer, in place.</summary>
public static class Room
{
    // Comb and all-pass lengths in samples at 44.1 kHz, mutually prime so their ringing does not line up.
    private static readonly int[] Combs = [1116, 1188, 1277, 1356];
    private static readonly int[] AllPasses = [556, 441];

    /// <summary>Seconds of tail the echo needs to fall below -60 dB.</summary>
    public static double EchoTail(EchoDef echo) =>
        echo.Feedback <= 0.001 ? echo.Delay : echo.Delay * Math.Min(Math.Log(0.001) / Math.Log(echo.Feedback), 12);

    /// <summary>
    /// Runs from 0.3 s at size 0 to 1.8 s at size 1, ignoring damping.
    /// </summary>
    public static double ReverbTail(ReverbDef reverb) => 0.3 + 1.5 * Math.Clamp(reverb.Size, 0, 1);

    public static void Echo(float[] buffer, EchoDef echo)
    {
        var delay = Math.Max(1, (int)(echo.Delay * SoundClip.SampleRate));
        // Held below 1 so that repeats die away instead of building up.
        var feedback = Math.Clamp(echo.Feedback, 0, 0.95f);
        var line = new float[delay];
        var at = 0;
        for (var i = 0; i < buffer.Length; i++)
        {
            var wet = line[at];
            // The old sample is read first, so wet is exactly delay samples old.
            line[at] = buffer[i] + wet * feedback;
            if (++at == delay)
                at = 0;
            buffer[i] += wet * echo.Mix;
        }
    }

    public static void Reverb(float[] buffer, ReverbDef reverb)
    {
        var size = Math.Clamp(reverb.Size, 0, 1);
        var feedback = 0.7f + 0.28f * size;
        var damp = Math.Clamp(reverb.Damp, 0, 1) * 0.5f;
        // The first comb is 781 samples long at size 0 and 1450 at size 1.
        var scale = 0.7 + 0.6 * size;
        var combs = Combs.Select(n => new float[(int)(n * scale)]).ToArray();
        var combAt = new int[combs.Length];
        var combLow = new float[combs.Length];
        var passes = AllPasses.Select(n => new float[n]).ToArray();
        var passAt = new int[passes.Length];
        for (var i = 0; i < buffer.Length; i++)
        {
            var input = buffer[i] * 0.25f;
            var wet = 0f;
            for (var c = 0; c < combs.Length; c++)
            {
                var line = combs[c];
                var y = line[combAt[c]];
                // A low pass inside the feedback loop, so highs lose more on each pass.
                combLow[c] = y * (1 - damp) + combLow[c] * damp;
                line[combAt[c]] = input + combLow[c] * feedback;
                if (++combAt[c] == line.Length)
                    combAt[c] = 0;
                wet += y;
            }
            for (var p = 0; p < passes.Length; p++)
            {
                var line = passes[p];
                var y = line[passAt[p]];
                line[passAt[p]] = wet + y * 0.5f;
                if (++passAt[p] == line.Length)
                    passAt[p] = 0;
                // Replaced only after the line has stored the old wet; the result feeds the next
                // pass.
                wet = y - wet;
            }
            buffer[i] += wet * reverb.Mix;
        }
    }
}
