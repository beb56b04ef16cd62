using Vorlan.Game.Data.Definitions;

namespace Vorlan.Game.UI.Hud;

/// <summary>The art of a skill's icon.</summary>
public static class SkillIcons
{
    public static string Of(SkillModel? model) => model is null ? "" : model.Icon ?? "";
}
