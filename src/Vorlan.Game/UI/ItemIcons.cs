/*
 * Looks up icon names without keeping any state; Of relies on OfCategory having an answer for
 * every category, so its callers need no case for a missing icon.
 */
namespace Vorlan.Game.UI;

/// <summary>The icon art of an item: its definition's image, else the drawing of its category.</summary>
public static class ItemIcons
{
    /// <summary>
    /// The empty test comes first, so ArtInfo.Exists is asked only about a real name. An image that
    /// is named but has no art falls back to the category just as an unset one does.
    /// </summary>
    public static string Of(ItemModel model) =>
        !string.IsNullOrEmpty(model.Image) && ArtInfo.Exists(model.Image) ? model.Image : OfCategory(model.Category);

    /// <summary>
    /// The last arm gives an unlisted category the star; without it such a value would throw.
    /// </summary>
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
            ItemCategory.Box => "icons/item-box",
            ItemCategory.Ring => "icons/item-ring",
            ItemCategory.Pendant => "icons/item-pendant",
            ItemCategory.Quest => "icons/item-scroll",
            ItemCategory.Wing => "icons/item-wing",
            ItemCategory.Book => "icons/item-book",
            ItemCategory.Pet => "icons/item-pet",
            ItemCategory.Arrow => "icons/item-arrows",
            ItemCategory.Scepter => "icons/item-scepter",
            ItemCategory.Earring => "icons/item-earring",
            ItemCategory.Mystery => "icons/item-leaf",
            ItemCategory.Unidentified => "icons/item-crystal",
            ItemCategory.Event or ItemCategory.EventNotCombine => "icons/item-ticket",
            _ => "icons/item-star",
        };
}
