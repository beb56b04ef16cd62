/*
 * Test takes the first bundle of a known kind, and Succeed turns its id into a jewel with JewelOf
 * and puts out ten of them, the reverse of CompressGem.
 */
namespace Vorlan.Game.Craft.Recipes;

/// <summary>Mode 18: a bundle becomes its ten jewels again, in cells 0 to 9.</summary>
public sealed class DecompressGem : Recipe
{
    private static readonly int[] Bundles =
    [
        MachineItems.EnhancementBundle,
        MachineItems.AncientJewelBundle,
        MachineItems.GoldenTopazBundle,
    ];

    public override int Mode => 18;

    public override WebCheck Web => WebCheck.Never;

    public override bool Uploads => false;

    public override bool Rolls => false;

    /// <summary>
    /// The last arm serves the Ancient Jewel bundle, the only other id in Bundles. A kind added
    /// there needs an arm here, or it would open into Ancient Jewels.
    /// </summary>
    public static int JewelOf(int bundle) =>
        bundle switch
        {
            MachineItems.EnhancementBundle => Gems.JewelOfEnhancement,
            MachineItems.GoldenTopazBundle => Gems.GoldenTopaz,
            _ => Gems.AncientJewel,
        };

    protected override void Test(CharacterData hero, Assessment a, int luck)
    {
        var bundle = FirstOfIds(hero, ItemCategory.Gem, Bundles, _ => true);
        a.Main = bundle;
        a.Pass(0, bundle != 0);
        a.Rows[1] = a.Rows[2] = RowState.Untested;
        CoinRow(hero, a, 5_000_000);
        Rate(a, 100);
    }

    public override void Succeed(CraftRun run)
    {
        var jewel = JewelOf(ItemUtils.GetId(run.Plan.Main));
        // Each pass creates an item of its own, so the jewels are separate.
        for (var i = 0; i < 10; i++)
            run.Put(ItemUtils.CreateItem(ItemCategory.Gem, jewel));
    }
}
