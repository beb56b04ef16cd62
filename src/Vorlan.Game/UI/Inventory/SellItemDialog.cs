using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;

namespace Vorlan.Game.UI.Inventory;

public sealed partial class SellItemDialog : GameDialog
{
    public SellItemDialog()
        : base("SellItemDialog", "Sell items")
    {
        Build();
    }

    private void Build() { }
}
