/*
 * Succeed stores the flute's random number as the item's amount, which is where CreateGhostFenrir
 * reads it.
 */
namespace Vorlan.Game.Craft.Recipes;

/// <summary>Mode 19: a Ghost Flute, whose number (0 to 99) decides a later Ghost Fenrir.</summary>
public sealed class CreateGhostFlute : Recipe
{
    public override int Mode => 19;

    public override int FailureCounter => 15;

    protected override void Test(CharacterData hero, Assessment a, int luck)
    {
        a.Pass(0, HoldsGem(hero, MachineItems.CallOfGhost));
        a.Pass(1, HoldsGem(hero, MachineItems.GhostFang));
        a.Pass(2, HoldsGem(hero, Gems.GoldenTopaz));
        CoinRow(hero, a, 100_000_000);
        Rate(a, luck + 15);
    }

    /// <summary>
    /// A low number is better, except 0, which CreateGhostFenrir reads as 100: against a rate of 25
    /// the numbers 1 to 24 succeed.
    /// </summary>
    public override void Succeed(CraftRun run) =>
        run.Put(
            ItemUtils.SetAmount(
                ItemUtils.CreateItem(ItemCategory.Gem, MachineItems.GhostFlute),
                (byte)Dice.Range(0, 100)
            )
        );
}
