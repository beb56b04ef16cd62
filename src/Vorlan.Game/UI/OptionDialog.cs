namespace Vorlan.Game.UI;

public class OptionDialog
{
    /// <summary>Saves and goes back to the character-selection screen.</summary>
    public virtual void OnSwitchCharacter() { }
}
