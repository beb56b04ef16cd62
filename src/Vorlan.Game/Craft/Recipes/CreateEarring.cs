/*
 * Builds an earring with random options and submits the result to the host. Test sets the
 * ingredient rows, the coins and the rate; Succeed submits the finished earring, Fail a report
 * without one.
 */
using Vorlan.Game.Data.Sockets;

namespace Vorlan.Game.Craft.Recipes;

/// <summary>Mode 22: an earring from the five unidentified pieces; only in online play, every outcome reported.</summary>
public sealed class CreateEarring : Recipe
{
    public override int Mode => 22;

    public override int FailureCounter => 18;

    public override WebCheck Web => WebCheck.OnlinePlay;

    public override bool Uploads => false;

    protected override void Test(CharacterData hero, Assessment a, int luck)
    {
        // Ids 1 to 5 must all be present; one missing piece fails the row.
        a.Pass(0, Enumerable.Range(1, 5).All(id => Holds(hero, (byte)ItemCategory.Unidentified, id)));
        a.Pass(1, HoldsGem(hero, Gems.OrbOfUniversal));
        a.Pass(2, HoldsGem(hero, MachineItems.GoldenTopazBundle));
        CoinRow(hero, a, 200_000_000);
        Rate(a, luck + 70);
    }

    public override void Succeed(CraftRun run)
    {
        var earring = ItemUtils.CreateItem(ItemCategory.Earring, MachineItems.Earring);
        ItemUtils.SetGodType(earring, CreateAncientWing.NoGodSet);
        // The generator returns the item value to use from here on, so it has to run before the
        // put and the submit.
        earring = EarringStruct.GenerateRandomEarringOption(earring);
        run.Put(earring);
        run.Host.SubmitCraft(run.Hero.Name, 0, earring, GameConfig.GetExtInfo(ItemUtils.GetSerial(earring)));
        run.Host.UserEvent(10);
    }

    /// <summary>
    /// Zeros stand in the places where Succeed sends the earring and its extended info.
    /// </summary>
    public override void Fail(CraftRun run) => run.Host.SubmitCraft(run.Hero.Name, 0, 0, 0);
}
