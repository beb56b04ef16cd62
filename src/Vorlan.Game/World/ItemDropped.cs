using Vorlan.Engine.Scenes;

namespace Vorlan.Game.World;

/// <summary>An item lying on the ground of the current world.</summary>
public class ItemDropped : Component
{
    /// <summary>The item word on the ground.</summary>
    public long Item { get; set; }
}
