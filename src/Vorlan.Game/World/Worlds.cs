namespace Vorlan.Game.World;

/// <summary>World ids that rules test.</summary>
[Ids(IdKind.World)]
public static class Worlds
{
    public const int Town = 1;
    public const int HellForces = 10;
    public const int Skyland = 12;
    public const int LobbyOfHades = 14;
    public const int LandOfGrim = 15;
    public const int TheJail = 16;
    public const int LostAden = 31;
    public const int Cana = 50;

    /// <summary>Ids above this are the online world.</summary>
    public const int Online = 100;

    /// <summary>Worlds only a wing or a flying mount reaches.</summary>
    public static bool NeedsWing(int worldId) => worldId is Skyland or LostAden;
}
