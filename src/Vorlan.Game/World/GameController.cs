namespace Vorlan.Game.World;

/// <summary>The hub of the world scene: the current world and its manager.</summary>
public class GameController
{
    public static GameController? instance { get; set; }

    /// <summary>The manager of the current world.</summary>
    public WorldManager? WorldManager { get; set; }
}
