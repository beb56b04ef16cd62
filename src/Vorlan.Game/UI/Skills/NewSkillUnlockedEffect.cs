using Vorlan.Engine.UI;
using Vorlan.Game.Data.Definitions;

namespace Vorlan.Game.UI.Skills;

public sealed class NewSkillUnlockedEffect : Control
{
    public void Show(SkillModel model) { }
}
