using Vorlan.Engine.Scenes;

namespace Vorlan.Game.World;

/// <summary>The hub of the world scene.</summary>
public sealed class GameController : Component
{
    public static GameController? instance { get; private set; }

    /// <summary>Travels to a world; a walking entry checks and takes nothing.</summary>
    public void WrapZone(int worldId, int gateId, bool walk, bool consumeCoin)
    {
        if (Data.Players.MainPlayer is { } player)
            player.WorldId = worldId;
    }

    protected override void OnCreated() => instance = this;

    protected override void OnRemoved()
    {
        if (instance == this)
            instance = null;
    }
}
