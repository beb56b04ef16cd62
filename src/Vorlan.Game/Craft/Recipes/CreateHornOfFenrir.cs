namespace Vorlan.Game.Craft.Recipes;

/// <summary>Mode 11: the Dark Wolf from six Broken Horns and four stacks of claws.</summary>
public sealed class CreateHornOfFenrir : Recipe
{
    /// <summary>The coins the row asks for; the recipe takes a tenth of it.</summary>
    public const int CoinsAsked = 200_000_000;

    public const int CoinsTaken = 20_000_000;

    public override int Mode => 11;

    public override int FailureCounter => 9;

    protected override void Test(CharacterData hero, Assessment a, int luck)
    {
        a.Pass(0, HoldsGem(hero, MachineItems.BrokenHorn, 6));
        a.Pass(1, hero.HasCraftedItemByAmount(CreateBrokenHorn.Event, MachineItems.ClawOfTheHellhound, 5, 4) != 0);
        a.Pass(2, HoldsGem(hero, Gems.GoldenTopaz));
        CoinRow(hero, a, CoinsAsked);
        a.Cost = CoinsTaken;
        Rate(a, luck + 10);
    }

    public override void Succeed(CraftRun run)
    {
        run.Put(MachinePets.NewPet(MachineItems.WolfPet, 0));
        GameConfig.LastCraftHornOfFenrir = Host.Now.Ticks;
    }
}
