namespace Vorlan.Game.Craft.Recipes;

/// <summary>
/// Mode 12: a healthy Dark Wolf and a great weapon or armour give a new wolf of destruction or protection.
/// </summary>
public sealed class CreateHornOfFenrirEvolution : Recipe
{
    public override int Mode => 12;

    public override int FailureCounter => 10;

    protected override void Test(CharacterData hero, Assessment a, int luck)
    {
        var wolf = MachinePets.FirstWolf(hero);
        a.Pass(0, wolf != 0 && MachinePets.Health(wolf) == MachinePets.FullHealth);
        var destruction = hero.HasCraftedItemForDestruction() != 0;
        a.Pass(1, destruction || hero.HasCraftedItemForProtection() != 0);
        a.Value = destruction ? MachineItems.DestructionWolf : MachineItems.ProtectionWolf;
        a.Pass(2, HoldsGem(hero, Gems.GoldenTopaz, 8));
        CoinRow(hero, a, 350_000_000);
        Rate(a, luck + 5);
    }

    public override void Succeed(CraftRun run)
    {
        run.Put(MachinePets.NewPet(MachineItems.WolfPet, run.Plan.Value));
        GameConfig.LastCraftHornOfFenrirEvolution = Host.Now.Ticks;
    }
}
