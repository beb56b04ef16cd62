namespace Vorlan.Game.Craft.Recipes;

/// <summary>Mode 17: ten jewels of one kind become one bundle. Everything else in the machine goes too.</summary>
public sealed class CompressGem : Recipe
{
    public override int Mode => 17;

    public override WebCheck Web => WebCheck.Never;

    public override bool Uploads => false;

    public override bool Rolls => false;

    /// <summary>The bundle of each jewel.</summary>
    public static int BundleOf(int jewel) =>
        jewel switch
        {
            Gems.JewelOfEnhancement => MachineItems.EnhancementBundle,
            Gems.GoldenTopaz => MachineItems.GoldenTopazBundle,
            _ => MachineItems.AncientJewelBundle,
        };

    protected override void Test(CharacterData hero, Assessment a, int luck)
    {
        var tenth = hero.HasSet10Gem();
        a.Main = tenth;
        a.Pass(0, tenth != 0);
        a.Rows[1] = a.Rows[2] = RowState.Untested;
        CoinRow(hero, a, 1_000_000);
        Rate(a, 100);
    }

    public override void Succeed(CraftRun run) =>
        run.Put(ItemUtils.CreateItem(ItemCategory.Gem, BundleOf(ItemUtils.GetId(run.Plan.Main))));
}
