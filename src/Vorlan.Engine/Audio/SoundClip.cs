namespace Vorlan.Engine.Audio;

/// <summary>Mono 32-bit float samples at <see cref="SampleRate"/>.</summary>
public sealed class SoundClip(string name, float[] samples)
{
    public const int SampleRate = 44100;

    public string Name { get; } = name;

    public float[] Samples { get; } = samples;

    public double Seconds => Samples.Length / (double)SampleRate;
}
