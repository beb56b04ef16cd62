namespace Vorlan.Game.Craft;

/// <summary>The groups of recipe tabs, one per machine type: each opener shows one group.</summary>
public static class MachineTabs
{
    /// <summary>The inventory's Craft button.</summary>
    public const int Inventory = 0;

    /// <summary>Weapon enhancement and god items (Mona).</summary>
    public const int Enhancement = 1;

    /// <summary>The horns of Fenrir (Selena).</summary>
    public const int Fenrir = 2;

    /// <summary>Sockets and socket gems (Necro).</summary>
    public const int Sockets = 3;

    /// <summary>The ancient wing (Selena).</summary>
    public const int AncientWing = 4;

    /// <summary>The ghost wolf and the five elements (Cathy).</summary>
    public const int Ghost = 5;

    /// <summary>The earring (Cathy).</summary>
    public const int Earring = 6;

    public const int Types = 7;

    /// <summary>The tabs a machine type shows, in order; none for an unknown type.</summary>
    public static int[] ModesOf(int type) =>
        type switch
        {
            Inventory => [1, 2, 3, 7, 8, 9, 17, 18],
            Enhancement => [4, 5, 6],
            Fenrir => [10, 11, 12],
            Sockets => [13, 14, 15],
            AncientWing => [16],
            Ghost => [19, 20, 21],
            Earring => [22],
            _ => [],
        };

    /// <summary>The mode the opening step selects: 4 for type 1, otherwise 1, even where its tab is hidden.</summary>
    public static int OpeningMode(int type) => type == Enhancement ? 4 : 1;
}
