namespace Vorlan.Game.Online.Net;

/// <summary>Event codes of 5/32 that the client sends.</summary>
public static class UserEvents
{
    public const byte EnteredBattle = 1;
    public const byte HuntedSuperItems = 2;
    public const byte KilledDarkMona = 3;
    public const byte WonSevenTowers = 4;
    public const byte CreatedGodItem = 5;
    public const byte CreatedEarring = 10;

    /// <summary>Sent by the server alone, when a player enters Vizedevu.</summary>
    public const byte EnteredVizedevu = 6;
}
