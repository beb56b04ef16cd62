namespace Vorlan.Engine.Audio;

/// <summary>Mono 32-bit float samples at <see cref="SampleRate"/>.</summary>
public sealed class SoundClip(string name, float[] samples)
{
    public const int SampleRate = 44100;

    public string Name { get; } = name;

    public float[] Samples { get; } = samples;

    public double Seconds => Samples.Length / (double)SampleRate;
}

/// <summary>The sound device. Where there is none, every call is accepted and nothing is heard.</summary>
public interface IAudioOutput
{
    IVoice Play(SoundClip clip, float volume, bool loop, double delaySeconds = 0);
}

/// <summary>One playing sound.</summary>
public interface IVoice
{
    bool IsPlaying { get; }

    float Volume { get; set; }

    bool Muted { get; set; }

    void Stop();
}

public sealed class SilentAudio : IAudioOutput
{
    /// <summary>Every sound asked for, newest last, so a test can tell what a player would have heard.</summary>
    public List<string> Played { get; } = new();

    public IVoice Play(SoundClip clip, float volume, bool loop, double delaySeconds = 0)
    {
        Played.Add(clip.Name);
        return new SilentVoice(Platform.Host.Clock, loop ? double.PositiveInfinity : delaySeconds + clip.Seconds)
        {
            Volume = volume,
        };
    }

    private sealed class SilentVoice(TimeProvider clock, double seconds) : IVoice
    {
        private readonly long _start = clock.GetTimestamp();
        private bool _stopped;

        public bool IsPlaying => !_stopped && clock.GetElapsedTime(_start).TotalSeconds < seconds;

        public float Volume { get; set; }

        public bool Muted { get; set; }

        public void Stop() => _stopped = true;
    }
}
