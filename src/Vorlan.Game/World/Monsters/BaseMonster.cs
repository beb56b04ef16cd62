using Vorlan.Engine.Scenes;

namespace Vorlan.Game.World.Monsters;

/// <summary>A monster in the world.</summary>
public partial class BaseMonster : Component
{
    public bool IsDied { get; set; }

    public bool IsInvisible { get; set; }
}
