/*
 * Trades three matching gems for one a level higher: Test keeps the gem, its level and the Colour
 * flag in the plan, and Succeed and Fail build their output from those.
 */
namespace Vorlan.Game.Craft.Recipes;

/// <summary>Mode 15: three equal socket gems make one of the next level.</summary>
public sealed class CombineGems : Recipe
{
    /// <summary>The rate by gem level 0 to 5.</summary>
    public static readonly int[] CombineRate = [70, 60, 50, 40, 30, 0];

    public const int MaxLevel = 5;

    public override int Mode => 15;

    public override int FailureCounter => 13;

    protected override void Test(CharacterData hero, Assessment a, int luck)
    {
        var colour = false;
        var gem = hero.HasSame3Gem(ref colour);
        a.Main = gem;
        if (colour)
            a.Flags |= CraftFlags.Colour;
        a.Pass(0, gem != 0);
        a.Rows[1] = RowState.Untested;
        a.Pass(2, HoldsGem(hero, Gems.GoldenTopaz));
        CoinRow(hero, a, 10_000_000);
        var level = ItemUtils.GetLevel(gem);
        a.Level = level;
        // The length check keeps a level above 5 from reading past the table; it adds 0 instead.
        // With luck 5, a gem of level 2 gives 55.
        Rate(a, luck + (level < CombineRate.Length ? CombineRate[level] : 0));
        if (gem != 0 && level >= MaxLevel)
            a.Stop = CraftTexts.MaxGemLevel;
    }

    public override void Succeed(CraftRun run)
    {
        var gem = ItemUtils.SetLevel(run.Plan.Main, run.Plan.Level + 1);
        run.Put(run.Plan.Has(CraftFlags.Colour) ? ItemUtils.SetSuper(gem) : gem);
    }

    public override void Fail(CraftRun run)
    {
        // With a star one of the three gems comes back unchanged; without one nothing is put out.
        if (run.HasStar)
            run.Put(run.Plan.Main);
    }
}
