/*
 * Empties one random filled socket on success, and puts the main item out again on either outcome.
 * Test only finds the item and checks the price.
 */
namespace Vorlan.Game.Craft.Recipes;

/// <summary>Mode 14: an Extractor Stone breaks one socketed gem out of an item; a failure may cost a socket.</summary>
public sealed class RemoveGemFromSocket : Recipe
{
    public override int Mode => 14;

    public override int FailureCounter => 12;

    protected override void Test(CharacterData hero, Assessment a, int luck)
    {
        var main = hero.HasMainSocketItem(true);
        a.Main = main;
        a.Pass(0, main != 0);
        a.Pass(1, HoldsGem(hero, Gems.ExtractorStone));
        a.Pass(2, HoldsGem(hero, Gems.GoldenTopaz, 6));
        CoinRow(hero, a, 100_000_000);
        Rate(a, luck + 50);
    }

    public override void Succeed(CraftRun run)
    {
        var main = run.Plan.Main;
        // The check for a filled socket keeps the draw below from looping forever on an item whose
        // sockets are all empty.
        if (GameConfig.GetSocketInfo(main) is { } sockets && sockets.Any(g => g != 0))
        {
            int at;
            do at = Dice.Range(0, sockets.Count);
            while (sockets[at] == 0);
            sockets[at] = 0;
        }
        run.Put(main);
    }

    public override void Fail(CraftRun run)
    {
        var main = run.Plan.Main;
        // Without a star a whole socket goes, filled or empty, and the list gets shorter; a
        // success keeps the socket and only sets its gem to 0.
        if (!run.HasStar && GameConfig.GetSocketInfo(main) is { Count: > 0 } sockets)
            sockets.RemoveAt(Dice.Range(0, sockets.Count));
        run.Put(main);
    }
}
