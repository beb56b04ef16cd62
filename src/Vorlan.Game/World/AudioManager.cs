namespace Vorlan.Game.World;

/// <summary>The sound effects of the current scene.</summary>
public class AudioManager
{
    public static AudioManager? instance { get; set; }

    public virtual void Play(AudioListing audio) { }

    /// <summary>Starts the scene's music when the music option is on.</summary>
    public virtual void PlayMusic() { }
}
