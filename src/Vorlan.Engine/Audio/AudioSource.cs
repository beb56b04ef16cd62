using Vorlan.Engine.Platform;

namespace Vorlan.Engine.Audio;

/// <summary>
/// A sound an object can play: a clip (or the name of one in <see cref="Sounds"/>), its volume and whether it
/// loops. Playing again restarts it; the volume reaches a sound already playing. A named sound that is still
/// being rendered, a piece of music, starts on the main thread once it is ready, so that it never holds up
/// a frame; it counts as playing meanwhile.
/// </summary>
public sealed class AudioSource
{
    private SoundClip? _clip;
    private IVoice? _voice;
    private float _volume = 1;
    private bool _waiting;
    private double _waitingDelay;

    /// <summary>The name of the sound in content/sound, read when first played.</summary>
    public string Sound { get; set; } = "";

    public bool Loop { get; set; }

    public SoundClip? Clip
    {
        get => _clip ??= Sound.Length > 0 ? Sounds.Find(Sound) : null;
        set => _clip = value;
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = value;
            if (_voice is not null)
                _voice.Volume = value;
        }
    }

    public bool IsPlaying => _waiting || _voice?.IsPlaying == true;

    /// <summary>Starts the clip from its beginning after <paramref name="delaySeconds"/>, stopping it first if it plays.</summary>
    public void Play(double delaySeconds = 0)
    {
        if (_clip is null && WaitsForRender())
        {
            _voice?.Stop();
            _waitingDelay = delaySeconds;
            if (!_waiting)
            {
                _waiting = true;
                Sounds.WhenReady(Sound, () => Stage.Post(StartWhenReady));
            }
            return;
        }
        if (Clip is not { } clip)
            return;
        _voice?.Stop();
        _voice = Host.Audio.Play(clip, _volume, Loop, delaySeconds);
    }

    public void Stop()
    {
        _waiting = false;
        _voice?.Stop();
        _voice = null;
    }

    // Effects render in a few milliseconds and are simply rendered when first played. A silent output that
    // waits for music (tests) has it at once.
    private bool WaitsForRender() =>
        Sound.Length > 0
        && Host.Audio is not SilentAudio { WaitsForMusic: true }
        && Sounds.Music.Contains(Sound)
        && !Sounds.IsReady(Sound);

    private void StartWhenReady()
    {
        if (!_waiting)
            return;
        _waiting = false;
        Play(_waitingDelay);
    }
}
