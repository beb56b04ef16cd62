namespace Vorlan.Game.Data.Characters;

public partial class CharacterData
{
    /// <summary>The number of inventory cells holding exactly this category and id (cells, not stack amounts).</summary>
    public int GetItemCount(ItemCategory category, int itemId) => GetItemCount((int)category, itemId);

    public int GetItemCount(int category, int itemId)
    {
        if (InventoryItems == null)
            return 0;
        var count = 0;
        foreach (var item in InventoryItems.GetItems())
        {
            if (item != 0 && ItemUtils.GetCategory(item) == category && ItemUtils.GetId(item) == itemId)
                count++;
        }
        return count;
    }
}
