namespace Vorlan.Engine.Audio;

/// <summary>The sound device. Where there is none, every call is accepted and nothing is heard.</summary>
public interface IAudioOutput
{
    IVoice Play(SoundClip clip, float volume, bool loop, double delaySeconds = 0);
}
