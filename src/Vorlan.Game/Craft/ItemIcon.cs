/*
 * Chooses the picture name for an item kind, with For as the only way in. A picture set on the
 * model wins, then the category decides, and gems go on to GemIcon, where the id decides. No state
 * is kept, and each path ends in a string, so an unlisted kind still gets a picture name.
 */
using Vorlan.Game.Data.Definitions;
using Vorlan.Game.Data.Items;

namespace Vorlan.Game.Craft;

/// <summary>The picture of an item kind: its own, or the common one of its category.</summary>
public static class ItemIcon
{
    public static string For(ItemModel? model)
    {
        // An unknown kind gives an empty name instead of failing on the reads below.
        if (model == null)
            return "";
        if (!string.IsNullOrEmpty(model.Image))
            return model.Image;
        // Only gems and pets look at the id as well; pet 17 is MachineItems.HorsePet. A category
        // without an arm gets the same box as Unidentified.
        return model.Category switch
        {
            ItemCategory.Armor => "icons/item-armor",
            ItemCategory.Shield => "icons/item-shield",
            ItemCategory.Sword => "icons/item-sword",
            ItemCategory.Staff => "icons/item-staff",
            ItemCategory.Bow => "icons/item-bow",
            ItemCategory.Gem => GemIcon(model.Id),
            ItemCategory.Consumable => "icons/item-potion",
            ItemCategory.Ring => "icons/ring-band",
            ItemCategory.Pendant => "icons/item-pendant",
            ItemCategory.Wing => "icons/item-wing",
            ItemCategory.Book => "icons/item-book",
            ItemCategory.Pet => model.Id == 17 ? "icons/pet-horse" : "icons/item-pet",
            ItemCategory.Arrow => "icons/item-arrows",
            ItemCategory.Scepter => "icons/item-scepter",
            ItemCategory.Event or ItemCategory.EventNotCombine => "icons/item-crystal",
            ItemCategory.Unidentified => "icons/item-box",
            ItemCategory.Earring => "icons/item-earring",
            ItemCategory.Quest => "icons/item-scroll",
            _ => "icons/item-box",
        };
    }

    /// <summary>
    /// The first matching arm wins. The range 37 to 40 takes in the three bundle ids 37, 39 and 40,
    /// and an id matched by no arm gets the plain gem.
    /// </summary>
    private static string GemIcon(int id) =>
        id switch
        {
            Gems.AncientJewel => "icons/gem-dawn",
            Gems.GoldenTopaz => "icons/gem-sun",
            Gems.SignOfDove => "icons/item-feather",
            Gems.AntiLostStar => "icons/item-star",
            Gems.FeatherOfIcarus => "icons/feather-golden",
            Gems.JewelOfEnhancement => "icons/gem-pearl",
            26 => "icons/gem-ward",
            27 => "icons/gem-venom",
            28 => "icons/gem-frost",
            29 => "icons/gem-cinder",
            30 => "icons/gem-storm",
            31 => "icons/gem-shadow",
            32 => "icons/gem-abyss",
            MachineItems.BrokenHorn => "icons/quest-horn",
            MachineItems.GhostFlute => "icons/quest-horn",
            >= 37 and <= 40 => "icons/item-scroll",
            _ => "icons/item-gem",
        };
}
