namespace Vorlan.Game.Skills.Wizard;

/// <summary>A template's sound source: plays its sound when the object shows, unless muted.</summary>
public sealed class SkillSound : Component
{
    /// <summary>A number of the sound listing.</summary>
    public int Sound = -1;

    public bool PlayOnShow = true;

    public bool Muted;

    protected override void OnActivated()
    {
        if (PlayOnShow)
            Play();
    }

    public void Play()
    {
        if (!Muted && Sound >= 0)
            AudioManager.instance?.Play((AudioListing)Sound);
    }
}
