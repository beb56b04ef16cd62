namespace Vorlan.Game.Data;

public static class Players
{
    /// <summary>The record of the character in play; null while none is loaded.</summary>
    public static CharacterData? MainPlayer { get; set; }
}
