/*
 * Test looks for three lesser gems first and hands the id of the resulting gem to Succeed through
 * the plan's Value.
 */
namespace Vorlan.Game.Craft.Recipes;

/// <summary>Mode 6: three lesser axe gems make an Axe Gem, three Axe Gems a Greater Axe Gem.</summary>
public sealed class AxeRestoring : Recipe
{
    public override int Mode => 6;

    public override int FailureCounter => 5;

    protected override void Test(CharacterData hero, Assessment a, int luck)
    {
        var lesser = HoldsGem(hero, Gems.LesserAxeGem, 3);
        a.Pass(0, lesser || HoldsGem(hero, MachineItems.AxeGem, 3));
        a.Pass(1, HoldsGem(hero, Gems.JewelOfEnhancement, 5));
        a.Pass(2, HoldsGem(hero, Gems.GoldenTopaz, 2));
        CoinRow(hero, a, 1_100_000_000);
        // Lesser gems win when both kinds are present, and rate and product follow the same
        // choice: with luck 5 it is 30 for an Axe Gem, 15 for a Greater Axe Gem.
        Rate(a, luck + (lesser ? 25 : 10));
        a.Value = lesser ? MachineItems.AxeGem : MachineItems.GreaterAxeGem;
    }

    public override void Succeed(CraftRun run)
    {
        var gem = ItemUtils.CreateItem(ItemCategory.Gem, run.Plan.Value);
        run.Put(gem);
        ItemUtils.SetGodType(gem, CreateAncientWing.NoGodSet);
    }
}
