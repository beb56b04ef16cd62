using Vorlan.Game.Data.Save;

namespace Vorlan.Game.Data.Characters;

// Searches of the crafting machine's twelve cells, cell 0 first; each answers an item word, 0 for none.
public partial class CharacterData
{
    /// <summary>The itemCount-th item (1 = the first) of that kind with at least that level and option count.</summary>
    public long HasCraftedItemBy(byte category, byte id, byte level, byte optionCount, byte itemCount) =>
        Nth(
            w =>
                (category == 0 || ItemUtils.GetCategory(w) == category)
                && (id == 0 || ItemUtils.GetId(w) == id)
                && ItemUtils.GetLevel(w) >= level
                && ItemUtils.GetOptionCount(w) >= optionCount,
            itemCount
        );

    /// <summary>The itemCount-th stack of that kind holding at least that amount.</summary>
    public long HasCraftedItemByAmount(byte category, byte id, byte amount, byte itemCount) =>
        Nth(
            w =>
                (category == 0 || ItemUtils.GetCategory(w) == category)
                && (id == 0 || ItemUtils.GetId(w) == id)
                && ItemUtils.GetAmount(w) >= amount,
            itemCount
        );

    /// <summary>The itemCount-th hero-level-1 item whose first class is classType.</summary>
    public long HasCraftedHero1ItemBy(int classType, byte level, byte optionCount, bool needSuper, byte itemCount) =>
        Nth(
            w =>
                GameData.GetItemModel(w) is { HeroLevelRequired: 1 } model
                && model.ForClass.Count > 0
                && (int)model.ForClass[0] == classType
                && ItemUtils.GetLevel(w) >= level
                && ItemUtils.GetOptionCount(w) >= optionCount
                && (!needSuper || ItemUtils.IsSuper(w)),
            itemCount
        );

    /// <summary>The first weapon above +14 with an infinity level above 3.</summary>
    public long HasCraftedItemForDestruction() =>
        Nth(
            w =>
                (ItemCategory)ItemUtils.GetCategory(w)
                    is ItemCategory.Sword
                        or ItemCategory.Staff
                        or ItemCategory.Bow
                        or ItemCategory.Scepter
                && ItemUtils.GetLevel(w) > 14
                && ItemUtils.GetInfinityLevel(w) > 3,
            1
        );

    /// <summary>The first super, full-option armour or shield above +14 of a hero level.</summary>
    public long HasCraftedItemForProtection() =>
        Nth(
            w =>
                (ItemCategory)ItemUtils.GetCategory(w) is ItemCategory.Armor or ItemCategory.Shield
                && ItemUtils.GetLevel(w) > 14
                && ItemUtils.GetOptionCount(w) == 8
                && ItemUtils.IsSuper(w)
                && GameData.GetItemModel(w) is { HeroLevelRequired: > 0 },
            1
        );

    /// <summary>
    /// Without gems: the first socketable item of +15 and six options. With gems: the first socketable item
    /// that has sockets at all, when one of them holds a gem.
    /// </summary>
    public long HasMainSocketItem(bool willHasGem)
    {
        foreach (var w in MachineWords())
        {
            if (!ItemUtils.IsSocketableCategory(ItemUtils.GetCategory(w)))
                continue;
            if (!willHasGem)
            {
                if (ItemUtils.GetLevel(w) >= 15 && ItemUtils.GetOptionCount(w) >= 6)
                    return w;
                continue;
            }
            if (GameConfig.GetSocketInfo(w) is not { Count: > 0 } sockets)
                continue;
            return sockets.Any(g => g != 0) ? w : 0;
        }
        return 0;
    }

    /// <summary>The tenth jewel of the kind (1, 10 or 14) that the first such jewel fixes.</summary>
    public long HasSet10Gem()
    {
        var id = -1;
        var count = 0;
        foreach (var w in MachineWords())
        {
            if (ItemUtils.GetCategory(w) != (int)ItemCategory.Gem)
                continue;
            var gem = ItemUtils.GetId(w);
            if (id < 0 && gem is Gems.AncientJewel or Gems.GoldenTopaz or Gems.JewelOfEnhancement)
                id = gem;
            if (gem == id && ++count == 10)
                return w;
        }
        return 0;
    }

    /// <summary>
    /// The third socket gem equal in id, level and type to the first one; hasColor is set by any super socket
    /// gem looked at on the way.
    /// </summary>
    public long HasSame3Gem(ref bool hasColor)
    {
        long first = 0;
        var count = 0;
        foreach (var w in MachineWords())
        {
            if (ItemUtils.GetCategory(w) != (int)ItemCategory.Gem)
                continue;
            if (ItemUtils.GetId(w) is < Gems.FirstSocketGem or > Gems.LastSocketGem)
                continue;
            if (ItemUtils.IsSuper(w))
                hasColor = true;
            if (first == 0)
                first = w;
            if (
                ItemUtils.GetId(w) == ItemUtils.GetId(first)
                && ItemUtils.GetLevel(w) == ItemUtils.GetLevel(first)
                && ItemUtils.GetGemType(w) == ItemUtils.GetGemType(first)
                && ++count == 3
            )
                return w;
        }
        return 0;
    }

    /// <summary>An Anti Lost Star lies in the inventory (true) or in the machine (false).</summary>
    public bool HasAntiLostStar(bool checkInventorySpace)
    {
        var bucket = checkInventorySpace ? InventoryItems : CraftItems;
        if (bucket == null)
            return false;
        foreach (var w in bucket.GetItems())
        {
            if (w != 0 && ItemUtils.GetCategory(w) == (int)ItemCategory.Gem && ItemUtils.GetId(w) == Gems.AntiLostStar)
                return true;
        }
        return false;
    }

    private IEnumerable<long> MachineWords() => (CraftItems ?? new ItemBucket([])).GetItems().Where(w => w != 0);

    private long Nth(Func<long, bool> test, int itemCount)
    {
        var seen = 0;
        foreach (var w in MachineWords())
        {
            if (test(w) && ++seen == itemCount)
                return w;
        }
        return 0;
    }
}
