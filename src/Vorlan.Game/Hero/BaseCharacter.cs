using Vorlan.Game.Hero.Pets;

namespace Vorlan.Game.Hero;

/// <summary>The hero in the world: its combat totals, pets and mounts, and the god-set sums.</summary>
public partial class BaseCharacter
{
    public const int GodAttrCount = 410;

    /// <summary>Sums of the god-set bonuses in force, by god attribute id.</summary>
    public int[] GodAttrs { get; } = new int[GodAttrCount];

    public int TotalMinDamage { get; set; }
    public int TotalMaxDamage { get; set; }

    /// <summary>World position, in world units.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The pet out, or none.</summary>
    public BasePet? PetObj { get; set; }

    public DarkRaven? DarkRaven { get; set; }
    public DarkHorse? DarkHorse { get; set; }
    public DarkWolf? DarkWolf { get; set; }
    public DarkBear? DarkBear { get; set; }

    /// <summary>Rebuilds the hero's look from the worn items.</summary>
    public virtual void FillData() { }
}
