/*
 * Test checks the two event stacks, the topaz and the coins; Succeed puts out the horn and notes
 * the time of the craft in GameConfig.
 */
namespace Vorlan.Game.Craft.Recipes;

/// <summary>Mode 10: a Broken Horn from four stacks each of splinters and amulets; it never fails.</summary>
public sealed class CreateBrokenHorn : Recipe
{
    /// <summary>
    /// The category as the byte that HasCraftedItemByAmount takes; CreateHornOfFenrir uses it too,
    /// for its claws.
    /// </summary>
    public const byte Event = (byte)ItemCategory.Event;

    public override int Mode => 10;

    public override int FailureCounter => 8;

    public override bool Rolls => false;

    protected override void Test(CharacterData hero, Assessment a, int luck)
    {
        a.Pass(0, hero.HasCraftedItemByAmount(Event, MachineItems.SplinterOfArmor, 5, 4) != 0);
        a.Pass(1, hero.HasCraftedItemByAmount(Event, MachineItems.AmuletOfTheGuardian, 5, 4) != 0);
        a.Pass(2, HoldsGem(hero, Gems.GoldenTopaz));
        CoinRow(hero, a, 100_000_000);
        Rate(a, luck + 20);
    }

    public override void Succeed(CraftRun run)
    {
        run.Put(ItemUtils.CreateItem(ItemCategory.Gem, MachineItems.BrokenHorn));
        // Taken from the host's clock and kept as ticks.
        GameConfig.LastCraftBrokenHorn = Host.Now.Ticks;
    }
}
