using Vorlan.Game.Hero.Pets;

namespace Vorlan.Game.Craft.Recipes;

/// <summary>
/// Mode 20: a Golden Dark Wolf becomes a Ghost wolf when the flute's number lies below the rate; otherwise it
/// loses a third of its health. The wolf never leaves its cell.
/// </summary>
public sealed class CreateGhostFenrir : Recipe
{
    /// <summary>The number of a missing flute, or of one numbered 0: it never succeeds.</summary>
    public const int NoFlute = 100;

    public override int Mode => 20;

    public override int FailureCounter => 16;

    protected override void Test(CharacterData hero, Assessment a, int luck)
    {
        var wolf = MachinePets.FirstWolf(hero);
        a.Main = wolf;
        a.Pass(0, wolf != 0 && MachinePets.WolfType(wolf) == MachineItems.GoldenWolf && MachinePets.Health(wolf) >= 2);
        var flute = First(hero, w => IsGem(w, MachineItems.GhostFlute));
        a.Pass(1, flute != 0);
        a.Value = flute == 0 || ItemUtils.GetAmount(flute) == 0 ? NoFlute : ItemUtils.GetAmount(flute);
        a.Pass(2, HoldsGem(hero, Gems.GoldenTopaz, 8));
        CoinRow(hero, a, 550_000_000);
        Rate(a, luck + 20);
        if (wolf != 0)
            a.Kept.Add(CellOf(hero, wolf));
    }

    /// <summary>No roll: the flute's number against the rate.</summary>
    public override bool Succeeds(CraftRun run) => run.Plan.Value < run.Plan.Applied;

    public override void Succeed(CraftRun run) => DarkWolf.SetDarkWolfType(run.Plan.Main, MachineItems.GhostWolf);

    public override void Fail(CraftRun run)
    {
        var health = MachinePets.Health(run.Plan.Main);
        DarkRaven.SetHP(run.Plan.Main, health - health / 3);
    }
}
