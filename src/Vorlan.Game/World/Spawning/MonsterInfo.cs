namespace Vorlan.Game.World.Spawning;

/// <summary>A spawn record of a world: which monster, how many, and on which strip. A value, never shared.</summary>
public record struct MonsterInfo
{
    /// <summary>Which sub-strip, where a world has several for one monster.</summary>
    public byte SpotId { get; set; }

    /// <summary>The monster template.</summary>
    public GameObject? Monster { get; set; }

    public int Amount { get; set; }

    /// <summary>The default horizontal strip, world units.</summary>
    public float MinArea { get; set; }

    public float MaxArea { get; set; }
}
