using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;

namespace Vorlan.Game.UI.Skills;

public sealed partial class SkillDialog : GameDialog
{
    public SkillDialog()
        : base("SkillDialog", "Skills")
    {
        Build();
    }

    private void Build() { }
}
