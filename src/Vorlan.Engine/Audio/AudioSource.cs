using Vorlan.Engine.Platform;

namespace Vorlan.Engine.Audio;

/// <summary>
/// A sound an object can play: a clip (or the name of one in <see cref="Sounds"/>), its volume and whether it
/// loops. Playing again restarts it; the volume reaches a sound already playing.
/// </summary>
public sealed class AudioSource
{
    private SoundClip? _clip;
    private IVoice? _voice;
    private float _volume = 1;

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

    public bool IsPlaying => _voice?.IsPlaying == true;

    /// <summary>Starts the clip from its beginning after <paramref name="delaySeconds"/>, stopping it first if it plays.</summary>
    public void Play(double delaySeconds = 0)
    {
        if (Clip is not { } clip)
            return;
        _voice?.Stop();
        _voice = Host.Audio.Play(clip, _volume, Loop, delaySeconds);
    }

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
    }
}
