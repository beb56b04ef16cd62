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

    // Drawn icons that stand in for skill art not drawn yet, by the last part of the art's name.
    private static readonly Dictionary<string, string> StandIns = new()
    {
        ["slash"] = "icons/skill-slash",
        ["power-slash"] = "icons/skill-slash",
        ["falling-slash"] = "icons/skill-slash",
        ["ice-slash"] = "icons/skill-whirl",
        ["cyclone"] = "icons/skill-whirl",
        ["quake"] = "icons/skill-quake",
        ["crash"] = "icons/skill-quake",
        ["stab"] = "icons/item-spear",
        ["wind-stab"] = "icons/item-lance",
        ["critical-strike"] = "icons/buff-attack",
        ["flame"] = "icons/skill-flame",
        ["vigour"] = "icons/skill-vigour",
    };

    public static string Of(SkillModel? model)
    {
        if (model is null)
            return "";
        if (!string.IsNullOrEmpty(model.Icon))
        {
            if (ArtInfo.Exists(model.Icon))
                return model.Icon;
            if (StandIns.TryGetValue(model.Icon[(model.Icon.LastIndexOf('/') + 1)..], out var stand))
                return stand;
        }
        return ClassEmblems[Math.Clamp(model.Id / 256, 0, 7)];
    }
}
