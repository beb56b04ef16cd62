namespace Vorlan.Game.Hero;

/// <summary>The hero in the world: its combat totals and the god-set sums read by the character record.</summary>
public partial class BaseCharacter
{
    public const int GodAttrCount = 410;

    /// <summary>Sums of the god-set bonuses in force, by god attribute id.</summary>
    public int[] GodAttrs { get; } = new int[GodAttrCount];

    public int TotalMinDamage { get; set; }
    public int TotalMaxDamage { get; set; }

    /// <summary>World position, in world units.</summary>
    public Vector2 Position { get; set; }
}
