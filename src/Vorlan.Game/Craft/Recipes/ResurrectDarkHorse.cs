namespace Vorlan.Game.Craft.Recipes;

/// <summary>Mode 8: a new Dark Horse from its horn, ten Ancient Jewels and a Golden Topaz.</summary>
public sealed class ResurrectDarkHorse : Recipe
{
    public override int Mode => 8;

    public override int FailureCounter => 7;

    protected override void Test(CharacterData hero, Assessment a, int luck)
    {
        a.Pass(0, HoldsGem(hero, Gems.HornOfDarkHorse));
        a.Pass(1, HoldsGem(hero, Gems.AncientJewel, 10));
        a.Pass(2, HoldsGem(hero, Gems.GoldenTopaz));
        CoinRow(hero, a, 10_000_000);
        Rate(a, luck + 25);
    }

    public override void Succeed(CraftRun run) => run.Put(MachinePets.NewPet(MachineItems.HorsePet, 0));
}
