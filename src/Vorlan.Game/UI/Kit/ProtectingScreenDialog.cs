using Vorlan.Engine.UI;

namespace Vorlan.Game.UI.Kit;

public sealed class ProtectingScreenDialog : GameDialog
{
    public ProtectingScreenDialog()
        : base("ProtectingScreenDialog", "") { }

    public void ShowLevel(int level) { }
}
