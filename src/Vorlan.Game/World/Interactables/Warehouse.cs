/*
 * Labels the building and, on a tap, shows the warehouse and inventory together. Each dialog is
 * looked up on its own, so one still opens when the other is missing.
 */
using Vorlan.Game.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.World.Interactables;

/// <summary>The warehouse: its tap opens the warehouse beside the inventory.</summary>
public sealed class Warehouse : Component
{
    public WorldText? WarehouseText { get; set; }

    protected override void OnActivated() => Label();

    protected override void OnTapped()
    {
        if (WorldTaps.OverInterface)
            return;
        // Translated again at each tap, not only on activation.
        Label();
        WorldTaps.Play(AudioListing.Click);
        if (UIManager.instance is not { } ui)
            return;
        if (ui.WarehouseDialog is { } warehouse)
        {
            warehouse.IsActive = true;
            // Refilled at each opening, so that the cells show the present contents.
            warehouse.FillData();
        }
        if (ui.InventoryDialog is { } inventory)
        {
            inventory.IsActive = true;
            inventory.FillData();
        }
    }

    private void Label()
    {
        if (WarehouseText is null)
            return;
        WarehouseText.Text = L("Warehouse");
        WarehouseText.SortingOrder = WorldTaps.LabelOrder;
    }
}
