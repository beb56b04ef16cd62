namespace Vorlan.Engine.Audio;

public sealed class SilentAudio : IAudioOutput
{
    /// <summary>
    /// Whether a piece of music still being rendered is waited for when played, so that it is there at once (as
    /// tests want), or is started once it is ready, as on a device: a program with no sound device must not hold
    /// up a frame for half a second for music no one hears.
    /// </summary>
    public bool WaitsForMusic { get; init; } = true;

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
