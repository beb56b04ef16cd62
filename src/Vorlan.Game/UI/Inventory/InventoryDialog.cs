using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;

namespace Vorlan.Game.UI.Inventory;

public sealed partial class InventoryDialog : GameDialog
{
    public InventoryDialog()
        : base("InventoryDialog", "Inventory")
    {
        Build();
    }

    public ItemDetailDialog? DetailDialog { get; set; }

    public void FillData() { }

    private void Build() { }
}
