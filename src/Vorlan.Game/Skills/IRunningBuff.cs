namespace Vorlan.Game.Skills;

/// <summary>A buff whose life can be cut to what is left of it, for a player's buff seen after it was cast.</summary>
public interface IRunningBuff
{
    void SetRemainingLife(float seconds);
}
