namespace Vorlan.Game.World;

/// <summary>The hub of the world scene: the current world and its manager.</summary>
public class GameController
{
    public static GameController? instance { get; set; }

    /// <summary>The manager of the current world.</summary>
    public WorldManager? WorldManager { get; set; }

    /// <summary>Travels to a world; a walking entry checks and takes nothing.</summary>
    public void WrapZone(int worldId, int gateId, bool walk, bool consumeCoin)
    {
        if (Data.Characters.Players.MainPlayer is { } player)
            player.WorldId = worldId;
    }
}
