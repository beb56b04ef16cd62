using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;

namespace Vorlan.Game.UI.Warehouse;

public sealed partial class DepositWithdrawDialog : GameDialog
{
    public DepositWithdrawDialog()
        : base("DepositWithdrawDialog", "Deposit")
    {
        Build();
    }

    private void Build() { }
}
