using Vorlan.Game.Data.Definitions;
using Vorlan.Game.Data.Items;

namespace Vorlan.Game.UI;

/// <summary>The picture of an item kind: its own icon when its definition names one, else its category's.</summary>
public static class ItemIcons
{
    public static string Of(ItemModel model) =>
        string.IsNullOrEmpty(model.Image) ? OfCategory(model.Category) : model.Image;

    public static string OfCategory(ItemCategory category) =>
        category switch
        {
            ItemCategory.Armor => "icons/item-armor",
            ItemCategory.Shield => "icons/item-shield",
            ItemCategory.Sword => "icons/item-sword",
            ItemCategory.Staff => "icons/item-staff",
            ItemCategory.Bow => "icons/item-bow",
            ItemCategory.Gem => "icons/item-gem",
            ItemCategory.Consumable => "icons/item-potion",
            ItemCategory.Charm or ItemCategory.Recipe or ItemCategory.Formula => "icons/item-scroll",
            ItemCategory.Box => "icons/item-box",
            ItemCategory.Ring => "icons/item-ring",
            ItemCategory.Pendant => "icons/item-pendant",
            ItemCategory.Wing => "icons/item-wing",
            ItemCategory.Book => "icons/item-book",
            ItemCategory.Pet => "icons/item-pet",
            ItemCategory.Arrow => "icons/item-arrows",
            ItemCategory.Scepter => "icons/item-scepter",
            ItemCategory.Earring => "icons/item-earring",
            ItemCategory.Mystery => "icons/item-leaf",
            ItemCategory.Event or ItemCategory.EventNotCombine => "icons/item-ticket",
            _ => "icons/item-crystal",
        };
}
