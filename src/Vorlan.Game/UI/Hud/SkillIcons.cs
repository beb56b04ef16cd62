using Vorlan.Engine.Drawing;
using Vorlan.Game.Data.Definitions;

namespace Vorlan.Game.UI.Hud;

/// <summary>The art of a skill's icon: its definition's when that is drawn, else its class emblem.</summary>
public static class SkillIcons
{
    private static readonly string[] ClassEmblems =
    [
        "icons/class-knight",
        "icons/class-wizard",
        "icons/class-archer",
        "icons/class-magicknight",
        "icons/class-summoner",
        "icons/class-warlord",
        "icons/class-fighter",
        "icons/class-lancer",
    ];

    public static string Of(SkillModel? model) =>
        model is null ? ""
        : !string.IsNullOrEmpty(model.Icon) && ArtInfo.Exists(model.Icon) ? model.Icon
        : ClassEmblems[Math.Clamp(model.Id / 256, 0, 7)];
}
