using SDL;
using Vorlan.Engine.Audio;
using static SDL.SDL3;

namespace Vorlan.Desktop.Audio;

/// <summary>One playing sound: its own SDL stream, with the gain as volume.</summary>
internal sealed unsafe class SdlVoice(SDL_AudioStream* stream, SoundClip clip, bool loop) : IVoice
{
    // A clip goes to SDL a second at a time, kept four seconds ahead of what is heard: queued whole, a piece of
    // music was a second copy of itself in SDL's memory, two while a loop was topped up.
    private const int ChunkSamples = SoundClip.SampleRate;
    private const int AheadBytes = 4 * SoundClip.SampleRate * sizeof(float);

    private SDL_AudioStream* _stream = stream;
    private float _volume = 1;
    private bool _muted;

    // The next sample of the clip to go to SDL.
    private int _at;

    public bool IsPlaying =>
        _stream != null
        && (
            loop
            || _at < clip.Samples.Length
            || SDL_GetAudioStreamQueued(_stream) > 0
            || SDL_GetAudioStreamAvailable(_stream) > 0
        );

    /// <summary>What SDL holds of the sound and has not played yet, in bytes.</summary>
    internal int QueuedBytes => _stream == null ? 0 : SDL_GetAudioStreamQueued(_stream);

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0, 1);
            ApplyGain();
        }
    }

    public bool Muted
    {
        get => _muted;
        set
        {
            _muted = value;
            ApplyGain();
        }
    }

    public void Queue(double delaySeconds)
    {
        if (delaySeconds > 0)
        {
            var silence = new float[(int)(delaySeconds * SoundClip.SampleRate)];
            Put(silence);
        }
        TopUp();
    }

    /// <summary>Keeps the next seconds of the clip queued; a sound that is not looped is flushed after its last.</summary>
    public void TopUp()
    {
        var samples = clip.Samples;
        if (_stream == null || samples.Length == 0 || !loop && _at == samples.Length)
            return;
        while (SDL_GetAudioStreamQueued(_stream) < AheadBytes && (loop || _at < samples.Length))
        {
            if (_at == samples.Length)
                _at = 0;
            var count = Math.Min(ChunkSamples, samples.Length - _at);
            Put(samples.AsSpan(_at, count));
            _at += count;
        }
        if (!loop && _at == samples.Length)
            SDL_FlushAudioStream(_stream);
    }

    public void Stop()
    {
        if (_stream == null)
            return;
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    /// <summary>Lets go of a stream that SDL has freed itself, so that nothing touches it again.</summary>
    public void Forget() => _stream = null;

    /// <summary>Frees the stream of a finished sound; true so it can be dropped from the list.</summary>
    public bool Release()
    {
        Stop();
        return true;
    }

    private void Put(ReadOnlySpan<float> samples)
    {
        if (samples.Length == 0 || _stream == null)
            return;
        fixed (float* p = samples)
            SDL_PutAudioStreamData(_stream, (nint)p, samples.Length * sizeof(float));
    }

    private void ApplyGain()
    {
        if (_stream != null)
            SDL_SetAudioStreamGain(_stream, _muted ? 0 : _volume);
    }
}
