using SDL;
using Vorlan.Engine.Audio;
using static SDL.SDL3;

namespace Vorlan.Desktop.Audio;

/// <summary>
/// Sound through SDL: one device, one audio stream a playing sound, all bound to the device, which mixes them.
/// Looping sounds are topped up from the game loop.
/// </summary>
internal sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    private readonly SDL_AudioDeviceID _device;
    private readonly List<SdlVoice> _voices = new();
    private bool _disposed;

    private SdlAudio(SDL_AudioDeviceID device) => _device = device;

    public static SDL_AudioSpec Format =>
        new()
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 1,
            freq = SoundClip.SampleRate,
        };

    /// <summary>The default output, or null where there is no sound device (the game then runs silent).</summary>
    public static SdlAudio? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var format = Format;
        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format);
        if (device == 0)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }
        SDL_AudioSpec opened;
        int frames;
        if (SDL_GetAudioDeviceFormat(device, &opened, &frames))
            Engine.Platform.Host.Log.Info(
                $"Sound through {SDL_GetCurrentAudioDriver()}: {opened.freq} Hz, {opened.channels} channels, {opened.format}"
            );
        return new SdlAudio(device);
    }

    public IVoice Play(SoundClip clip, float volume, bool loop, double delaySeconds = 0)
    {
        if (_disposed)
            return new SilentAudio().Play(clip, volume, loop, delaySeconds);
        Sweep();
        var format = Format;
        var stream = SDL_CreateAudioStream(&format, &format);
        if (stream == null)
            return new SilentAudio().Play(clip, volume, loop, delaySeconds);
        var voice = new SdlVoice(stream, clip, loop) { Volume = volume };
        voice.Queue(delaySeconds);
        SDL_BindAudioStream(_device, stream);
        _voices.Add(voice);
        return voice;
    }

    /// <summary>Keeps looping sounds fed; called once a frame.</summary>
    public void Update()
    {
        if (_disposed)
            return;
        foreach (var voice in _voices)
            voice.TopUp();
        Sweep();
    }

    /// <summary>Frees the streams, then the device. Must come before SDL_Quit, which frees them itself.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        // After SDL_Quit the streams and the device are gone already: touching them would free them twice.
        var open = (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) & SDL_InitFlags.SDL_INIT_AUDIO) != 0;
        foreach (var voice in _voices)
            if (open)
                voice.Stop();
            else
                voice.Forget();
        _voices.Clear();
        if (!open)
            return;
        SDL_CloseAudioDevice(_device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Sweep() => _voices.RemoveAll(v => !v.IsPlaying && v.Release());
}
