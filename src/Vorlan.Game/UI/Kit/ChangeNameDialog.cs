using Vorlan.Engine.UI;

namespace Vorlan.Game.UI.Kit;

public sealed class ChangeNameDialog : GameDialog
{
    public ChangeNameDialog()
        : base("ChangeNameDialog", "") { }
}
