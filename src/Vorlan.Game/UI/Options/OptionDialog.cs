using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;

namespace Vorlan.Game.UI.Options;

public partial class OptionDialog : GameDialog
{
    public OptionDialog()
        : base("OptionDialog", "Options")
    {
        Build();
    }

    public virtual void OnSwitchCharacter() { }

    private void Build() { }
}
