using Vorlan.Game.Hero.Pets;

namespace Vorlan.Game.Craft.Recipes;

/// <summary>The pets the machine makes: level 1, full health, no experience.</summary>
public static class MachinePets
{
    public const byte FullHealth = 255;

    public static long NewPet(int id, int wolfType)
    {
        var pet = ItemUtils.CreateItem(ItemCategory.Pet, id);
        DarkRaven.SetLevel(pet, 1);
        DarkRaven.SetHP(pet, FullHealth);
        DarkRaven.SetCurrentExp(pet, 0);
        if (id == MachineItems.WolfPet)
            DarkWolf.SetDarkWolfType(pet, wolfType);
        return pet;
    }

    /// <summary>The first Dark Wolf of the machine; only it counts, a second one does not help.</summary>
    public static long FirstWolf(Vorlan.Game.Data.Characters.CharacterData hero) =>
        hero.HasCraftedItemBy((byte)ItemCategory.Pet, MachineItems.WolfPet, 0, 0, 1);

    public static int Health(long pet) => DarkRaven.GetHP(ItemUtils.GetSerial(pet), 0);

    public static int WolfType(long pet) => DarkWolf.GetDarkWolfType(ItemUtils.GetSerial(pet), 0);
}
