namespace Vorlan.Game.Data.Characters;

// Potions, and counting and consuming items by kind. Counts are of item words, not of stack amounts.
public partial class CharacterData
{
    /// <summary>The answer of a potion that restores everything; the hero applies its own rule.</summary>
    public const int FullPotion = int.MaxValue;

    private enum PotionKind
    {
        Healing,
        Mana,
        SD,
    }

    public int GetHealingPotionAmount() => PotionAmount(ItemUtils.IsHealingPotion);

    public int GetManaPotionAmount() => PotionAmount(ItemUtils.IsManaPotion);

    public int GetSDPotionAmount() => PotionAmount(ItemUtils.IsSDPotion);

    public int ConsumeHealingPotion() => ConsumePotion(ItemUtils.IsHealingPotion, PotionKind.Healing);

    public int ConsumeManaPotion() => ConsumePotion(ItemUtils.IsManaPotion, PotionKind.Mana);

    public int ConsumeSDPotion() => ConsumePotion(ItemUtils.IsSDPotion, PotionKind.SD);

    /// <summary>Counts matching inventory words (0 = any category or id), with the machine when asked.</summary>
    public int GetItemCount(byte category, byte id, bool includingCraft, bool isSuper)
    {
        var count = Count(InventoryItems, category, id, isSuper);
        if (includingCraft)
            count += Count(CraftItems, category, id, isSuper);
        return count;
    }

    /// <summary>Clears the first <paramref name="count"/> matching cells whole, then saves both files.</summary>
    public void ConsumeItem(byte category, byte id, int count)
    {
        if (count == 0 || InventoryItems == null)
            return;
        for (var i = 0; i < InventoryCells && count > 0; i++)
        {
            if (Matches(InventoryItems[i], category, id, false))
            {
                InventoryItems[i] = 0;
                count--;
            }
        }
        Config.GameConfig.Save();
        Save(false);
    }

    public void ConsumeQuestItem(int itemId)
    {
        for (var i = 0; i < InventoryCells; i++)
        {
            var item = InventoryItems?[i] ?? 0;
            if (ItemUtils.GetCategory(item) == (int)ItemCategory.Quest && ItemUtils.GetId(item) == itemId)
            {
                InventoryItems![i] = 0;
                return;
            }
        }
    }

    private int PotionAmount(Func<long, bool> isKind)
    {
        var total = 0;
        for (var i = 0; i < InventoryCells; i++)
        {
            var item = InventoryItems?[i] ?? 0;
            if (isKind(item))
                total += ItemUtils.GetAmount(item);
        }
        return total;
    }

    // Takes one potion from the last stack of its kind and answers the points it restores.
    private int ConsumePotion(Func<long, bool> isKind, PotionKind kind)
    {
        for (var i = InventoryCells - 1; i >= 0; i--)
        {
            var item = InventoryItems?[i] ?? 0;
            if (!isKind(item))
                continue;
            // A stack of 0 or 1 holds its last potion: lowering 0 would wrap to 255.
            InventoryItems![i] = ItemUtils.GetAmount(item) <= 1 ? 0 : ItemUtils.DecreaseConsumeItem(item);
            return PotionPoints(ItemUtils.GetId(item), kind);
        }
        return 0;
    }

    private int PotionPoints(int id, PotionKind kind)
    {
        var basePoints = id switch
        {
            1 or 2 => 70,
            3 or 4 => 200,
            5 or 6 => 300,
            8 or 9 => 800,
            10 or 11 => FullPotion,
            32 => 2500,
            33 => 10000,
            34 => 25000,
            _ => 0,
        };
        if (basePoints == FullPotion)
            return FullPotion;
        return basePoints + PotionBonus(kind);
    }

    private int PotionBonus(PotionKind kind)
    {
        var l = Level;
        // A value outside the classes' takes the bonus of the nearest class.
        return (Classes.FamilyOf(Math.Clamp(ClassType, 0, 127)), kind) switch
        {
            (Data.ClassType.Fighter or Data.ClassType.Lancer, _) => 0,
            (Data.ClassType.Knight, PotionKind.Mana) => l / 2,
            (Data.ClassType.Knight, _) => l,
            (Data.ClassType.Wizard or Data.ClassType.Summoner, PotionKind.Mana) => 2 * l,
            (_, PotionKind.Mana) => l,
            _ => l / 2,
        };
    }

    private static int Count(Save.ItemBucket? bucket, byte category, byte id, bool isSuper)
    {
        var count = 0;
        for (var i = 0; i < (bucket?.Length ?? 0); i++)
        {
            if (Matches(bucket![i], category, id, isSuper))
                count++;
        }
        return count;
    }

    private static bool Matches(long item, byte category, byte id, bool isSuper) =>
        item != 0
        && (category == 0 || ItemUtils.GetCategory(item) == category)
        && (id == 0 || ItemUtils.GetId(item) == id)
        && (!isSuper || ItemUtils.IsSuper(item));
}
