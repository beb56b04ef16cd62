using Vorlan.Game.Craft.Recipes;

namespace Vorlan.Game.Craft;

/// <summary>Every recipe of the machine by its tab number. Tab 9 has no recipe.</summary>
public static class RecipeBook
{
    public const int Tabs = 22;

    public static readonly IReadOnlyList<Recipe> All =
    [
        new UpgradeItem(),
        new CreateWingItem(),
        new CreateWing2Item(),
        new EnhanceWeapon(),
        new CreateGodItem(),
        new AxeRestoring(),
        new ResurrectRaven(),
        new ResurrectDarkHorse(),
        new CreateBrokenHorn(),
        new CreateHornOfFenrir(),
        new CreateHornOfFenrirEvolution(),
        new CreateSocketSlot(),
        new RemoveGemFromSocket(),
        new CombineGems(),
        new CreateAncientWing(),
        new CompressGem(),
        new DecompressGem(),
        new CreateGhostFlute(),
        new CreateGhostFenrir(),
        new CreateFiveElementsGem(),
        new CreateEarring(),
    ];

    private static readonly Dictionary<int, Recipe> ByMode = All.ToDictionary(r => r.Mode);

    /// <summary>The recipe of a tab, or null for tab 9 and numbers outside 1 to 22.</summary>
    public static Recipe? Get(int mode) => ByMode.GetValueOrDefault(mode);
}
