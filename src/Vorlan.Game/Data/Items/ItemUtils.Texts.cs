using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Data.Items;

// Item names, option, harmony and legend texts, upgrade rates and sell values.
public static partial class ItemUtils
{
    public static readonly string[] WeaponOption =
    [
        "Damage +2%",
        "Damage rate +10%",
        "Max Damage +10",
        "Element Damage +2%",
        "Attack Speed +4",
        "Reflect Damage +10%",
        "Healing after hunting +10%",
        "Restore mana after hunting +10%",
    ];

    public static readonly string[] ArmorOption =
    [
        "Increase Health point +4%",
        "Increase Mana point +4%",
        "Replenish life +5",
        "Defense +10%",
        "Movement speed +10%",
        "Increase Gold after hunting +10%",
        "Damage decrease +4%",
        "Defense rate +10%",
    ];

    /// <summary>Success rate in percent of a jewel upgrade, by the current upgrade level 0-19.</summary>
    public static readonly int[] AncientJewelRate =
    [
        100,
        100,
        100,
        95,
        95,
        90,
        85,
        80,
        75,
        70,
        65,
        60,
        50,
        40,
        20,
        35,
        25,
        15,
        5,
        1,
    ];

    /// <summary>Success rate in percent of adding an option, by option step 0-7.</summary>
    public static readonly int[] RuneRate = [90, 80, 70, 60, 50, 40, 30, 20];

    /// <summary>Sell value added by the upgrade level 0-20.</summary>
    public static readonly int[] PriceByLevel =
    [
        0,
        2000,
        4000,
        7000,
        11000,
        16000,
        22000,
        29000,
        37000,
        46000,
        56000,
        70000,
        90000,
        120000,
        160000,
        210000,
        270000,
        340000,
        420000,
        510000,
        620000,
    ];

    /// <summary>Sell value added by the number of options 0-8.</summary>
    public static readonly int[] PriceByOption = [0, 1000, 2000, 4000, 8000, 32000, 64000, 128000, 256000];

    private static readonly string[] LegendDefense =
    [
        "Mana-lost: 7%",
        "+{0}% enhanced defense|8",
        "+{0}% chance to prevent enemy damage|7",
        "+{0}% defense rate when ride the Fenrir|25",
        "+{0}% chance to find your class items|3",
    ];

    private static readonly string[] LegendDamage =
    [
        "Ignore Defense: 3%",
        "+{0}% enhanced damage|8",
        "+{0}% chance to ignore defense rate|7",
        "+{0}% damage when ride the Fenrir|25",
        "+{0}% chance to find your class items|3",
    ];

    /// <summary>The untranslated text of option 0-7 for the item's option group; none outside both groups.</summary>
    public static string? GetItemOptionText(long item, int optionIndex)
    {
        var category = GetCategory(item);
        if (optionIndex is < 0 or > 7)
            return null;
        if (IsArmorOptionGroup(category))
            return ArmorOption[optionIndex];
        if (IsWeaponOptionGroup(category))
            return WeaponOption[optionIndex];
        return null;
    }

    /// <summary>The display name: coloured for super and legend items, with level and options marks.</summary>
    public static string GetItemFeature(long item)
    {
        var model = GameData.GetItemModel(item);
        if (model == null)
            return "";
        var category = (ItemCategory)GetCategory(item);
        var name = L(model.Name ?? "");
        if (IsSuper(item) && category != ItemCategory.Gem)
            name = "<color=green>" + name + "</color>";
        else if (IsLegendItem(item))
            name = "<color=purple>" + name + "</color>";
        if (category is ItemCategory.Consumable or ItemCategory.Event)
            return name;
        if (GetLevel(item) > 0 && category != ItemCategory.Quest)
            name += " +" + GetLevel(item);
        if (GetOptionCount(item) > 0 && category != ItemCategory.Gem)
            name += " <color=#007BCC>" + L("+Options") + "</color>";
        return name;
    }

    public static string GetHarmonyText(int itemCategory)
    {
        var line = (ItemCategory)itemCategory switch
        {
            ItemCategory.Armor or ItemCategory.Shield => "Defense +200",
            ItemCategory.Sword
            or ItemCategory.Staff
            or ItemCategory.Bow
            or ItemCategory.Pendant
            or ItemCategory.Scepter => "Additional damage +200",
            ItemCategory.Ring => "Max Health increase +200",
            ItemCategory.Book => "Max Mana increase +200",
            ItemCategory.Arrow => "Max speed +10",
            _ => null,
        };
        if (line == null)
            return "";
        return "<color=Purple>"
            + L("Super Power damage rate +5%")
            + "\n</color>"
            + LB("<color=Purple>" + line + "\nFor game's top 1 player</color>");
    }

    public static string GetLegendText(int itemCategory, int op)
    {
        if (op is < 0 or > 4)
            return "<color=Purple></color>";
        var body = (ItemCategory)itemCategory switch
        {
            ItemCategory.Armor or ItemCategory.Shield or ItemCategory.Ring or ItemCategory.Book or ItemCategory.Arrow =>
                L(LegendDefense[op]) + "\n",
            ItemCategory.Sword
            or ItemCategory.Staff
            or ItemCategory.Bow
            or ItemCategory.Pendant
            or ItemCategory.Scepter => L(LegendDamage[op]) + "\n",
            ItemCategory.Wing => L(LegendDefense[op]) + "\n" + L(LegendDamage[op]) + "\n",
            _ => "",
        };
        return "<color=Purple>" + body + "</color>";
    }

    /// <summary>
    /// The sell value. Callers pass the model's sell price, times the stack amount for a consumable.
    /// A consumable stack is worth its base price, its level and options being unused bits.
    /// </summary>
    public static int GetItemPriceValue(long item, int basePrice)
    {
        var category = (ItemCategory)GetCategory(item);
        if (category is ItemCategory.Pet or ItemCategory.EventNotCombine)
            return basePrice;
        long price = basePrice + (long)PriceByLevel[Math.Min(GetLevel(item), PriceByLevel.Length - 1)];
        if (category != ItemCategory.Consumable)
            price += PriceByOption[GetOptionCount(item)];
        return (int)Math.Clamp(price, int.MinValue, int.MaxValue);
    }
}
