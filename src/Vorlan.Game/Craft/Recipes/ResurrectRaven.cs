namespace Vorlan.Game.Craft.Recipes;

/// <summary>Mode 7: a new Dark Raven from its soul, five Ancient Jewels and a Golden Topaz.</summary>
public sealed class ResurrectRaven : Recipe
{
    public override int Mode => 7;

    public override int FailureCounter => 6;

    protected override void Test(CharacterData hero, Assessment a, int luck)
    {
        a.Pass(0, HoldsGem(hero, Gems.SoulOfDarkRaven));
        a.Pass(1, HoldsGem(hero, Gems.AncientJewel, 5));
        a.Pass(2, HoldsGem(hero, Gems.GoldenTopaz));
        CoinRow(hero, a, 5_000_000);
        Rate(a, luck + 35);
    }

    public override void Succeed(CraftRun run) => run.Put(MachinePets.NewPet(MachineItems.RavenPet, 0));
}
