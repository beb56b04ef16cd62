using SDL;
using Vorlan.Engine.Audio;
using static SDL.SDL3;

namespace Vorlan.Desktop.Audio;

/// <summary>One playing sound: its own SDL stream, with the gain as volume.</summary>
internal sealed unsafe class SdlVoice(SDL_AudioStream* stream, SoundClip clip, bool loop) : IVoice
{
    // A loop is topped up whenever less than this is left queued.
    private const int LoopReserveBytes = SoundClip.SampleRate * sizeof(float) / 2;

    private SDL_AudioStream* _stream = stream;
    private float _volume = 1;
    private bool _muted;

    public bool IsPlaying =>
        _stream != null && (loop || SDL_GetAudioStreamQueued(_stream) > 0 || SDL_GetAudioStreamAvailable(_stream) > 0);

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
        Put(clip.Samples);
        if (!loop)
            SDL_FlushAudioStream(_stream);
    }

    public void TopUp()
    {
        if (loop && _stream != null && SDL_GetAudioStreamQueued(_stream) < LoopReserveBytes)
            Put(clip.Samples);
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

    private void Put(float[] samples)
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
