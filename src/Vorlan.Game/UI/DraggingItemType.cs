namespace Vorlan.Game.UI;

/// <summary>The kind of item cell a drag starts from or ends on.</summary>
public enum DraggingItemType
{
    Pendant = 0,
    Armor = 1,
    LeftHandWeapon = 2,
    RightHandWeapon = 3,
    Ring1 = 4,
    Ring2 = 5,
    Inventory = 6,
    Warehouse = 7,
    Wing = 8,
    CraftMachine = 9,
    Pet = 10,
    Earring1 = 11,
    Earring2 = 12,
}
