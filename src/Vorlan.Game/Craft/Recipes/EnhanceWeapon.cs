namespace Vorlan.Game.Craft.Recipes;

/// <summary>Mode 4: one infinity level more for a full-option weapon of +15.</summary>
public sealed class EnhanceWeapon : Recipe
{
    /// <summary>The rate by infinity level 0 to 7.</summary>
    public static readonly int[] EnhancementRate = [25, 20, 16, 12, 8, 5, 2, 0];

    public const int MaxInfinity = 7;

    public override int Mode => 4;

    public override int FailureCounter => 3;

    protected override void Test(CharacterData hero, Assessment a, int luck)
    {
        var main = First(hero, w => IsUpgradable(w) && ItemUtils.GetLevel(w) >= 15 && ItemUtils.GetOptionCount(w) == 8);
        a.Main = main;
        a.Value = ItemUtils.GetInfinityLevel(main);
        a.Pass(
            0,
            (ItemCategory)ItemUtils.GetCategory(main)
                is ItemCategory.Sword
                    or ItemCategory.Staff
                    or ItemCategory.Bow
                    or ItemCategory.Scepter
        );
        a.Pass(1, HoldsGem(hero, Gems.JewelOfEnhancement));
        a.Pass(2, HoldsGem(hero, Gems.GoldenTopaz, 8));
        CoinRow(hero, a, 1_000_000_000);
        Rate(a, luck + EnhancementRate[a.Value] + 2 * ItemUtils.GetLevel(main) - 30);
        if (main != 0 && a.Value >= MaxInfinity)
            a.Stop = "";
        if (a.Rate >= 1 && GameData.GetItemModel(main) is { HeroLevelRequired: > 1 } model)
            a.Applied = HeroScaled(a.Rate, model.HeroLevelRequired);
    }

    /// <summary>Items of a higher hero level take a smaller share of the rate, never below 1.</summary>
    public static int HeroScaled(int rate, int heroLevel)
    {
        // Worked in single precision: hero level 3 gives 0.39999998, so 20 becomes 7.
        float factor = heroLevel * -0.2f + 1f;
        float scaled = factor * rate;
        var applied = (int)scaled;
        return applied <= 0 ? 1 : applied;
    }

    public override void Succeed(CraftRun run) =>
        run.Put(ItemUtils.SetInfinityLevel(run.Plan.Main, Math.Min(MaxInfinity, run.Plan.Value + 1)));

    public override void Fail(CraftRun run) => CreateWingItem.ClearOneOption(run);
}
