namespace Vorlan.Game.World;

/// <summary>The sound effects of the current scene.</summary>
public class AudioManager
{
    public static AudioManager? instance { get; set; }

    public virtual void Play(AudioListing audio) { }

    /// <summary>Starts the scene's music when the music option is on.</summary>
    public virtual void PlayMusic() { }

    /// <summary>Music volume on or off; the music starts when it is not playing.</summary>
    public virtual void OnTurnMusic(bool on) { }

    /// <summary>Sound effects on or off.</summary>
    public virtual void OnTurnAudio(bool on) { }
}
