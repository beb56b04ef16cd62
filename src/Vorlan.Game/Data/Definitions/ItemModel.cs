using Vorlan.Engine.Content;

namespace Vorlan.Game.Data.Definitions;

/// <summary>The definition of one item kind, looked up by category and id. Art fields name files under art/.</summary>
public sealed class ItemModel
{
    public ItemCategory Category { get; set; } = ItemCategory.Armor;
    public byte Id { get; set; } = 1;

    /// <summary>English name, also the translation key.</summary>
    [Ref(RefKind.Text)]
    public string? Name { get; set; }

    /// <summary>Template made for the kind (mounts are made from it).</summary>
    [Ref(RefKind.Template)]
    public string? Sampler { get; set; }

    [Ref(RefKind.Art)]
    public string? Image { get; set; }

    /// <summary>Classes that may wear it; empty means every class.</summary>
    public List<ClassType> ForClass { get; set; } = new();

    public int StrengthRequired { get; set; }
    public int AgileRequire { get; set; }
    public int VitalityRequired { get; set; }
    public int EnergyRequired { get; set; }
    public int LevelRequired { get; set; }

    /// <summary>Hero status needed to wear it, and the tier: 0 and 1 ordinary, 2 the highest.</summary>
    public int HeroLevelRequired { get; set; }

    public int Defense { get; set; } = 5;

    public string? Body { get; set; }
    public string? Lefthand { get; set; }
    public string? RightHand { get; set; }
    public string? LeftLeg { get; set; }
    public string? RightLeg { get; set; }
    public string? LeftBoot { get; set; }
    public string? RightBoot { get; set; }

    public int MinDamage { get; set; } = 1;
    public int MaxDamage { get; set; } = 10;
    public int Speed { get; set; } = 1;

    /// <summary>Wizardry bonus in percent.</summary>
    public int IncreaseWizardPercent { get; set; } = 1;

    [Ref(RefKind.Text)]
    public string? Description { get; set; }
    public float BaseMultipleDamage { get; set; } = 2.0f;

    /// <summary>Base sell price; 0 means it cannot be sold.</summary>
    public int SellPrice { get; set; }

    /// <summary>Pool template of the projectile a bow or its arrows shoot.</summary>
    [Ref(RefKind.Template)]
    public string? ArrowName { get; set; }

    /// <summary>Quest that collects this item.</summary>
    public int QuestId { get; set; }

    /// <summary>Fixed glow level of the item's cell; 0 = from the item word.</summary>
    public int DefaultMaterialLevel { get; set; }

    public int BaseMultiplePetDamage { get; set; }

    /// <summary>Sub-icons by level 0-15 of a card.</summary>
    [Ref(RefKind.Art)]
    public List<string> CardSet { get; set; } = new();

    /// <summary>The key of the lookup table: category × 256 + id.</summary>
    public int Key => (int)Category * 256 + Id;

    public override string ToString() => $"{Category} {Id} {Name}";
}
