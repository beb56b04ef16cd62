using Vorlan.Engine.UI;

namespace Vorlan.Game.UI.Kit;

public sealed class HelpDialog : GameDialog
{
    public HelpDialog()
        : base("HelpDialog", "") { }
}
