/*
 * Duration fixes how many samples a layer gets, and Render walks them in short blocks, adding to
 * what the buffer already holds so that sounds can overlap. Each block derives pitch, FM depth and
 * filter cutoff from its start time; each sample then passes through waveform, filter, drive, gain
 * and envelope in that order. Phases count cycles from 0 to 1 and carry over between blocks, as
 * the filter's state does, so the waveform runs on across the joins.
 */
namespace Vorlan.Engine.Audio;

/// <summary>Renders one layer at one pitch into a buffer: oscillator, pitch bend, vibrato, envelope, filter.</summary>
public static class Voice
{
    /// <summary>
    /// In samples. A larger block needs fewer Pow, Exp and Tune calls, but bends and sweeps then
    /// move in coarser steps.
    /// </summary>
    private const int ControlBlock = 16;

    /// <summary>
    /// Seconds the layer sounds when held for <paramref name="hold"/> seconds, release included. A layer without
    /// sustain is struck rather than held: it rings for its attack and decay whatever the hold.
    /// </summary>
    public static double Duration(LayerDef layer, double hold) =>
        layer.Sustain <= 0
            ? Math.Max(layer.Attack, 0.0005) + Math.Max(layer.Decay, 0.001)
            : Math.Max(hold, 0.001) + Math.Max(layer.Release, 0);

    /// <summary>Adds the layer into <paramref name="into"/> from sample <paramref name="offset"/>, scaled by <paramref name="gain"/>.</summary>
    public static void Render(LayerDef layer, double freq, double hold, float gain, uint seed, float[] into, int offset)
    {
        const double rate = SoundClip.SampleRate;
        var duration = Duration(layer, hold);
        // Cuts the layer off at the end of the buffer; an offset at or past the end leaves nothing
        // to write.
        var count = (int)Math.Min(duration * rate, into.Length - offset);
        if (count <= 0)
            return;
        // Detune is in cents: 100 is a semitone, 1200 doubles the frequency.
        freq *= Math.Pow(2, layer.Detune / 1200.0);
        var bendTime = layer.BendTime > 0 ? layer.BendTime : duration;
        var filter = layer.Filter;
        var biquad = new Biquad();
        var sweepTime = filter is { Time: > 0 } ? filter.Time : duration;
        var noise = new Noise(seed);
        // Held noise runs at the layer's own Freq, untouched by the note's pitch, detune or bend.
        // Below half the sample rate the phase grows by less than 0.5 a sample, so subtracting 1
        // once is enough to wrap it.
        var heldNoise = layer.Wave == Wave.Noise && layer.Freq > 0 && layer.Freq < rate / 2;
        var noiseStep = heldNoise ? layer.Freq / rate : 0;
        double phase = 0,
            fmPhase = 0;
        float held = 0,
            nextHeld = noise.Next();
        var level = layer.Level * gain;
        // Dividing by tanh(Drive) keeps a full-scale input of 1 at 1, so drive changes the shape
        // and not the peak.
        var drive = layer.Drive > 0 ? MathF.Tanh(layer.Drive) : 1;
        var envelope = Envelope(layer, hold, 0);

        // Pitch, cutoff and envelope move at a control rate; the oscillator and the filter run every sample.
        for (var block = 0; block < count; block += ControlBlock)
        {
            var t = block / rate;
            var f = freq;
            // Bend is in semitones, reached evenly over bendTime and then kept: with Bend 12, f is
            // 1.41 times freq halfway and twice freq from the end on.
            if (layer.Bend != 0)
                f *= Math.Pow(2, layer.Bend * Math.Min(t / bendTime, 1) / 12);
            if (layer.VibratoDepth != 0)
                f *= Math.Pow(2, layer.VibratoDepth * Math.Sin(2 * Math.PI * layer.VibratoRate * t) / 12);
            var dt = f / rate;
            var fmDepth = layer.FmDecay > 0 ? layer.FmIndex * Math.Exp(-t / layer.FmDecay) : layer.FmIndex;
            if (filter is not null)
            {
                // The sweep moves by equal ratios, not equal steps in hertz: from 400 to 1600 it
                // passes 800 at the halfway point.
                var cutoff =
                    filter.To > 0
                        ? filter.Cutoff * Math.Pow(filter.To / filter.Cutoff, Math.Min(t / sweepTime, 1))
                        : filter.Cutoff;
                biquad.Tune(filter.Type, cutoff, filter.Q);
            }
            var end = Math.Min(count, block + ControlBlock);
            var nextEnvelope = Envelope(layer, hold, end / rate);
            // Divides by the block's real length, since the last one may be short: 40 samples make
            // blocks of 16, 16 and 8.
            var envelopeStep = (nextEnvelope - envelope) / (end - block);

            for (var i = block; i < end; i++)
            {
                float s;
                switch (layer.Wave)
                {
                    case Wave.Noise when heldNoise:
                        // Held noise glides between random values at the layer's rate: a low rumble.
                        if (phase >= 1)
                        {
                            phase -= 1;
                            held = nextHeld;
                            nextHeld = noise.Next();
                        }
                        s = (float)(held + (nextHeld - held) * phase);
                        phase += noiseStep;
                        break;
                    case Wave.Noise:
                        s = noise.Next();
                        break;
                    case Wave.Square:
                        s = phase < layer.Duty ? 1f : -1f;
                        // Smooths both edges: the rise at phase 0 and the fall at phase Duty,
                        // which the shifted phase moves to 0. Adding 1 keeps the operand of % from
                        // going negative.
                        s += (float)(PolyBlep(phase, dt) - PolyBlep((phase + 1 - layer.Duty) % 1, dt));
                        phase = Wrap(phase + dt);
                        break;
                    case Wave.Saw:
                        s = (float)(2 * phase - 1 - PolyBlep(phase, dt));
                        phase = Wrap(phase + dt);
                        break;
                    case Wave.Triangle:
                        // Runs from -1 up to 1 at phase 0.5 and back, without a jump, so it needs
                        // no PolyBlep.
                        s = (float)(phase < 0.5 ? 4 * phase - 1 : 3 - 4 * phase);
                        phase = Wrap(phase + dt);
                        break;
                    default:
                        var mod = 0.0;
                        if (fmDepth != 0)
                        {
                            mod = fmDepth * Math.Sin(2 * Math.PI * fmPhase);
                            // Stepping by a multiple of dt keeps the modulator in ratio with the
                            // carrier through bend and vibrato.
                            fmPhase = Wrap(fmPhase + dt * layer.FmRatio);
                        }
                        s = (float)Math.Sin(2 * Math.PI * phase + mod);
                        phase = Wrap(phase + dt);
                        break;
                }
                if (filter is not null)
                    s = biquad.Process(s);
                if (layer.Drive > 0)
                    s = MathF.Tanh(s * layer.Drive) / drive;
                into[offset + i] += s * level * envelope;
                envelope += envelopeStep;
            }
            // Takes the exact value so that rounding in the added steps does not build up.
            envelope = nextEnvelope;
        }
    }

    /// <summary>
    /// Floor also handles steps longer than a cycle: 2.25 becomes 0.25.
    /// </summary>
    private static double Wrap(double phase) => phase >= 1 ? phase - Math.Floor(phase) : phase;

    /// <summary>Linear attack, exponential decay to the sustain level, hold, exponential release; every fade ends at exactly zero.</summary>
    public static float Envelope(LayerDef layer, double hold, double t)
    {
        // Duration uses the same minimum attack and decay; change them together, or struck layers
        // are cut short or padded with silence.
        var attack = Math.Max(layer.Attack, 0.0005);
        double level;
        if (t < attack)
            level = t / attack;
        else
            level = Held(layer, t - attack);
        if (t > hold && layer.Sustain > 0)
        {
            var release = Math.Max(layer.Release, 0.002);
            var r = (t - hold) / release;
            if (r >= 1)
                return 0;
            // Release starts from the level reached at hold, even mid-attack: hold 0.05 with
            // attack 0.1 fades from 0.5, without a jump.
            var atHold = hold < attack ? hold / attack : Held(layer, hold - attack);
            level = atHold * Math.Exp(-4 * r) * (1 - r);
        }
        return (float)level;
    }

    private static double Held(LayerDef layer, double sinceAttack)
    {
        var decay = Math.Max(layer.Decay, 0.001);
        var sustain = Math.Clamp(layer.Sustain, 0, 1);
        var d = sinceAttack / decay;
        // The factor 1 - d brings the curve to zero at d = 1, where the exponential alone would
        // still be at 0.018.
        if (sustain <= 0)
            return d >= 1 ? 0 : Math.Exp(-4 * d) * (1 - d);
        return sustain + (1 - sustain) * Math.Exp(-5 * d);
    }

    /// <summary>
    /// Correction within one sample step dt either side of a jump at phase 0, zero elsewhere. It
    /// climbs from 0 to 1 before the wrap and from -1 to 0 after it, so a saw passes through 0 at
    /// the jump instead of leaping from 1 to -1, which softens aliasing.
    /// </summary>
    private static double PolyBlep(double t, double dt)
    {
        if (dt <= 0)
            return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
