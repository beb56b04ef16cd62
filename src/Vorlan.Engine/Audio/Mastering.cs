namespace Vorlan.Engine.Audio;

/// <summary>The last steps of every render: no DC, a common loudness and a soft ceiling below full scale.</summary>
public static class Mastering
{
    /// <summary>Peak output of the soft limiter.</summary>
    public const float Ceiling = 0.95f;

    private const float Knee = 0.6f;

    /// <summary>Window of the loudness measure, in seconds.</summary>
    public const double Window = 0.05;

    /// <summary>A one-pole high pass near 20 Hz that takes out any standing offset.</summary>
    public static void RemoveDc(float[] buffer)
    {
        const float r = 0.997f;
        float x1 = 0,
            y1 = 0;
        for (var i = 0; i < buffer.Length; i++)
        {
            var y = buffer[i] - x1 + r * y1;
            x1 = buffer[i];
            y1 = y;
            buffer[i] = y;
        }
    }

    /// <summary>The loudness of the loudest 50 ms, in dB against full scale.</summary>
    public static double Loudness(float[] buffer)
    {
        var window = (int)(Window * SoundClip.SampleRate);
        var hop = window / 4;
        var best = 0.0;
        for (var start = 0; start < Math.Max(1, buffer.Length - window + 1); start += hop)
        {
            double sum = 0;
            var end = Math.Min(buffer.Length, start + window);
            for (var i = start; i < end; i++)
                sum += buffer[i] * (double)buffer[i];
            best = Math.Max(best, sum / window);
        }
        return 10 * Math.Log10(Math.Max(best, 1e-12));
    }

    /// <summary>The average loudness of the whole buffer in dB.</summary>
    public static double Rms(ReadOnlySpan<float> buffer)
    {
        double sum = 0;
        foreach (var s in buffer)
            sum += s * (double)s;
        return 10 * Math.Log10(Math.Max(sum / Math.Max(buffer.Length, 1), 1e-12));
    }

    public static void Gain(float[] buffer, double db)
    {
        var g = (float)Math.Pow(10, db / 20);
        for (var i = 0; i < buffer.Length; i++)
            buffer[i] *= g;
    }

    /// <summary>Leaves quiet samples alone and bends loud ones smoothly toward <see cref="Ceiling"/>.</summary>
    public static void Limit(float[] buffer)
    {
        const float room = Ceiling - Knee;
        for (var i = 0; i < buffer.Length; i++)
        {
            var x = buffer[i];
            var a = MathF.Abs(x);
            if (a > Knee)
                buffer[i] = MathF.CopySign(Knee + room * MathF.Tanh((a - Knee) / room), x);
        }
    }

    /// <summary>Short fades at both ends so that a clip starts and stops without a click.</summary>
    public static void Fade(float[] buffer, double inSeconds, double outSeconds)
    {
        var fadeIn = Math.Min(buffer.Length, (int)(inSeconds * SoundClip.SampleRate));
        for (var i = 0; i < fadeIn; i++)
            buffer[i] *= i / (float)fadeIn;
        var fadeOut = Math.Min(buffer.Length, (int)(outSeconds * SoundClip.SampleRate));
        for (var i = 0; i < fadeOut; i++)
            buffer[buffer.Length - 1 - i] *= i / (float)fadeOut;
    }

    /// <summary>The buffer without its silent end (below -70 dB), keeping at least one sample.</summary>
    public static float[] TrimTail(float[] buffer)
    {
        var end = buffer.Length;
        while (end > 1 && MathF.Abs(buffer[end - 1]) < 3e-4f)
            end--;
        return end == buffer.Length ? buffer : buffer[..end];
    }
}
