namespace Vorlan.Game.Craft;

/// <summary>The ids of the items only the crafting machine tests (the common jewels are in <c>Gems</c>).</summary>
public static class MachineItems
{
    // Gems (category 6).
    public const int SignOfKingdom = 21;
    public const int AxeGem = 19;
    public const int GreaterAxeGem = 20;
    public const int BrokenHorn = 24;
    public const int SignOfGuard = 35;

    /// <summary>Ten Jewels of Enhancement in one.</summary>
    public const int EnhancementBundle = 37;

    public const int AncientJewelBundle = 39;
    public const int GoldenTopazBundle = 40;
    public const int SignOfPlatinum = 41;
    public const int GhostFang = 51;
    public const int CallOfGhost = 52;
    public const int GhostFlute = 53;

    // Events (category 20), counted as stacks of at least five.
    public const int AmuletOfTheGuardian = 96;
    public const int SplinterOfArmor = 97;
    public const int ClawOfTheHellhound = 98;

    // Pets (category 16).
    public const int RavenPet = 16;
    public const int HorsePet = 17;
    public const int WolfPet = 32;

    /// <summary>Dark Wolf types written by the machine.</summary>
    public const int DestructionWolf = 1;

    public const int ProtectionWolf = 2;
    public const int GoldenWolf = 3;
    public const int GhostWolf = 4;

    public const int Earring = 1;
}
