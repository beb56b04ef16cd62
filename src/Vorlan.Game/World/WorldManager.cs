namespace Vorlan.Game.World;

/// <summary>The manager of one world in the scene.</summary>
public class WorldManager
{
    /// <summary>Items lying on the ground of this world.</summary>
    public List<ItemDropped> ItemDroppedList { get; } = new();
}
