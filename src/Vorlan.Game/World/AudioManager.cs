namespace Vorlan.Game.World;

/// <summary>The sound effects of the current scene.</summary>
public class AudioManager
{
    public static AudioManager? instance { get; set; }

    public virtual void Play(AudioListing audio) { }
}
