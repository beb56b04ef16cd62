using Vorlan.Engine.Scenes;

namespace Vorlan.Game.World;

/// <summary>The manager of one world in the scene: its start point, its ground items and its counters.</summary>
public class WorldManager : Component
{
    /// <summary>Where the hero stands on arrival without a gate, world units.</summary>
    public Vector2 PlayerStartPos { get; set; }

    /// <summary>While true the world spawns and respawns nothing.</summary>
    public bool IsPause { get; set; }

    /// <summary>Kills and experience counted in this world since it was made (event results).</summary>
    public int MonsterKilled { get; set; }

    public long ExpGained { get; set; }

    /// <summary>Items lying on the ground of this world.</summary>
    public List<ItemDropped> ItemDroppedList { get; } = new();

    /// <summary>Forgets the stored health of every boss.</summary>
    public static void Clear() { }

    /// <summary>Stores the health of this world's bosses before the hero leaves.</summary>
    public virtual void SaveBossHealth() { }

    /// <summary>Takes every monster of this world away.</summary>
    public virtual void RemoveAllMonsters() { }

    /// <summary>A person of the world greets the hero back from the dead.</summary>
    public virtual void NPCSayAfterPlayerReborn() { }
}
