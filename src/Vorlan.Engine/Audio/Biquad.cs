/*
 * Filters a signal sample by sample: Tune computes the coefficients, and Process applies them to
 * the input and its own history.
 */
namespace Vorlan.Engine.Audio;

/// <summary>A second-order filter (the usual cookbook forms), retuned as its cutoff moves.</summary>
public struct Biquad
{
    private double _b0,
        _b1,
        _b2,
        _a1,
        _a2;
    /// <summary>
    /// The last two inputs and outputs. Tune leaves them alone, so the cutoff can move mid-sound
    /// without restarting the filter.
    /// </summary>
    private double _x1,
        _x2,
        _y1,
        _y2;

    public void Tune(FilterKind kind, double cutoff, double q)
    {
        // The upper bound keeps w at or below 0.9π, under half the sample rate.
        cutoff = Math.Clamp(cutoff, 10, SoundClip.SampleRate * 0.45);
        var w = 2 * Math.PI * cutoff / SoundClip.SampleRate;
        var cos = Math.Cos(w);
        var alpha = Math.Sin(w) / (2 * Math.Max(q, 0.05));
        double b0,
            b1,
            b2;
        switch (kind)
        {
            case FilterKind.HighPass:
                b0 = (1 + cos) / 2;
                b1 = -(1 + cos);
                b2 = b0;
                break;
            case FilterKind.BandPass:
                b0 = alpha;
                b1 = 0;
                b2 = -alpha;
                break;
            // Low-pass, also for kinds without a case.
            default:
                b0 = (1 - cos) / 2;
                b1 = 1 - cos;
                b2 = b0;
                break;
        }
        // Dividing by a0 here spares Process that factor.
        var a0 = 1 + alpha;
        _b0 = b0 / a0;
        _b1 = b1 / a0;
        _b2 = b2 / a0;
        _a1 = -2 * cos / a0;
        _a2 = (1 - alpha) / a0;
    }

    public float Process(float x)
    {
        var y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        _x2 = _x1;
        _x1 = x;
        _y2 = _y1;
        _y1 = y;
        return (float)y;
    }
}
