using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;

namespace Vorlan.Game.UI.Inventory;

public sealed partial class ItemDetailDialog : GameDialog
{
    public ItemDetailDialog()
        : base("ItemDetailDialog", "")
    {
        Build();
    }

    private void Build() { }
}
