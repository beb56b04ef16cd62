using Vorlan.Game.Data;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Craft.Recipes;

/// <summary>Mode 1: one level more for an item of +15 to +19, paid in Ancient Jewels and coins.</summary>
public sealed class UpgradeItem : Recipe
{
    public override int Mode => 1;

    public override int FailureCounter => 0;

    /// <summary>Wings take this share of the shown rate.</summary>
    public const float WingFactor = 0.85f;

    protected override void Test(CharacterData hero, Assessment a, int luck)
    {
        // Only what the machine can upgrade: a timed item's period would read as a level.
        var main = First(hero, w => IsUpgradable(w) && ItemUtils.GetLevel(w) >= 15);
        var level = ItemUtils.GetLevel(main);
        a.Main = main;
        a.Level = level;
        a.Pass(0, main != 0 && level <= 19);
        var jewels = unchecked((byte)(level - 13));
        a.Pass(1, jewels != 0 && HoldsGem(hero, Gems.AncientJewel, jewels));
        a.Pass(2, HoldsGem(hero, Gems.GoldenTopaz));
        CoinRow(hero, a, level * 1_000_000 - 14_000_000);
        a.RowTexts[1] =
            a.Rows[0] == RowState.Passed || a.Rows[1] == RowState.Passed
                ? L(CraftTexts.AncientJewels + jewels)
                : L(CraftTexts.Unknown);
        if (main != 0 && a.Rows.Any(r => r == RowState.Passed))
            a.RowTexts[3] = StringUtils.ToNumberString(a.Cost);
        else
        {
            a.RowTexts[3] = L(CraftTexts.Unknown);
            if (a.Rows[3] == RowState.Passed)
                a.Rows[3] = RowState.Untested;
        }
        if (level is < 15 or > 19)
            return;
        Rate(a, luck + ItemUtils.AncientJewelRate[level]);
        if (ItemUtils.GetCategory(main) == (int)ItemCategory.Wing)
        {
            var scaled = (int)(a.Rate * WingFactor);
            // A scaled rate of 0 would offer a craft that can never succeed.
            a.Applied = Math.Max(1, scaled);
        }
    }

    public override void Succeed(CraftRun run) => run.Put(ItemUtils.SetLevel(run.Plan.Main, run.Plan.Level + 1));

    public override void Fail(CraftRun run)
    {
        if (!run.HasStar)
            return;
        var level = run.Plan.Level;
        var lowered = level - Dice.Between(level / 2, level);
        run.Put(ItemUtils.SetLevel(run.Plan.Main, lowered < 2 ? 1 : lowered));
    }
}
