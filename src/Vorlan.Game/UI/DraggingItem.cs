namespace Vorlan.Game.UI;

/// <summary>The item being dragged: where it comes from, its word and its cell.</summary>
public class DraggingItem
{
    public DraggingItemType ItemType { get; set; }

    public long ItemValue { get; set; }

    /// <summary>The cell within the page, or the warehouse or machine cell.</summary>
    public int Cell { get; set; }
}
