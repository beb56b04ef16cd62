using Vorlan.Engine.UI;
using Vorlan.Game.UI.Inventory;
using Vorlan.Game.UI.Kit;

namespace Vorlan.Game.UI.Warehouse;

public sealed partial class WarehouseDialog : GameDialog
{
    public WarehouseDialog()
        : base("WarehouseDialog", "Warehouse")
    {
        Build();
    }

    public ItemDetailDialog? DetailDialog { get; set; }

    public void FillData() { }

    private void Build() { }
}
