using Vorlan.Engine.UI;

namespace Vorlan.Game.UI.Kit;

public sealed class NumPadExDialog : GameDialog
{
    public NumPadExDialog()
        : base("NumPadExDialog", "") { }
}
