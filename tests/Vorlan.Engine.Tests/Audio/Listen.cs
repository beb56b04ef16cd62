/*
 * Turns rendered samples into a few numbers that tests can compare. Centroid cuts the clip into
 * half-overlapping windows, passes each through Fft and averages frequency by power, while Shape
 * takes the level of equal parts with Mastering.Rms. Nothing is kept between calls.
 */
using Vorlan.Engine.Audio;

namespace Vorlan.Engine.Tests.Audio;

/// <summary>What an ear would notice, as numbers: level, brightness and shape over time.</summary>
public static class Listen
{
    /// <summary>The mean frequency of the clip weighted by its spectral power, in Hz: how bright it sounds.</summary>
    public static double Centroid(float[] samples)
    {
        const int size = 2048;
        double weighted = 0,
            total = 0;
        var frame = new Complex[size];
        // A window starts only while at least half of it fits, so a clip under 1024 samples gets
        // none and yields 0.
        for (var start = 0; start + size / 2 <= samples.Length; start += size / 2)
        {
            for (var i = 0; i < size; i++)
            {
                var hann = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (size - 1));
                frame[i] = start + i < samples.Length ? samples[start + i] * hann : 0;
            }
            Fft(frame);
            // Bin 0 is the constant offset and has no pitch; for real input the bins above size /
            // 2 only mirror those below.
            for (var k = 1; k < size / 2; k++)
            {
                var power = frame[k].Magnitude * frame[k].Magnitude;
                weighted += power * k * SoundClip.SampleRate / (double)size;
                total += power;
            }
        }
        return total > 0 ? weighted / total : 0;
    }

    /// <summary>The loudness of each tenth of the clip, relative to its loudest tenth, in dB.</summary>
    public static double[] Shape(float[] samples, int parts = 10)
    {
        var rms = new double[parts];
        for (var p = 0; p < parts; p++)
        {
            var from = samples.Length * p / parts;
            // Gives a part at least one sample when the clip has fewer samples than parts.
            var to = Math.Max(from + 1, samples.Length * (p + 1) / parts);
            rms[p] = Mastering.Rms(samples.AsSpan(from, Math.Min(to, samples.Length) - from));
        }
        var top = rms.Max();
        // The floor of -60 dB keeps silent parts from swamping a comparison of two shapes.
        return rms.Select(r => Math.Max(r - top, -60)).ToArray();
    }

    /// <summary>
    /// Transforms in place; the length must be a power of two, since the bit reversal and the
    /// doubling of len rely on it.
    /// </summary>
    private static void Fft(Complex[] a)
    {
        var n = a.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (a[i], a[j]) = (a[j], a[i]);
        }
        for (var len = 2; len <= n; len <<= 1)
        {
            var w = Complex.FromPolarCoordinates(1, -2 * Math.PI / len);
            for (var i = 0; i < n; i += len)
            {
                var wk = Complex.One;
                for (var k = 0; k < len / 2; k++)
                {
                    var u = a[i + k];
                    var v = a[i + k + len / 2] * wk;
                    a[i + k] = u + v;
                    a[i + k + len / 2] = u - v;
                    wk *= w;
                }
            }
        }
    }
}
