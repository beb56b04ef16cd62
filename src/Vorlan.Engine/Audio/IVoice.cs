/*
 * Lets whoever called IAudioOutput.Play follow, adjust or stop that one sound.
 */
namespace Vorlan.Engine.Audio;

/// <summary>One playing sound.</summary>
public interface IVoice
{
    bool IsPlaying { get; }

    float Volume { get; set; }

    bool Muted { get; set; }

    void Stop();
}
