/*
 * Makes a wing whose id, special options and unique value come from a packed number in the shared
 * list GameConfig.AWIData. Test finds the wing to give up and records the signs in the plan.
 * Succeed takes the front entry off the list, filling the list first when it is null or empty, and
 * a sign may replace the id but not the rest of the entry. Fail leaves the old wing to the star
 * rule of CreateWingItem.
 */
namespace Vorlan.Game.Craft.Recipes;

/// <summary>Mode 16: an ancient wing, drawn from the pre-rolled list, from a full-option second wing of +15.</summary>
public sealed class CreateAncientWing : Recipe
{
    [Ids(IdKind.Item, Category = ItemCategory.Wing)]
    private static readonly int[] SecondWings = [16, 17, 18, 19, 20, 21, 22];

    /// <summary>God type of an item that belongs to no god set.</summary>
    public const int NoGodSet = ItemUtils.SpecialGodType;

    public override int Mode => 16;

    public override int FailureCounter => 14;

    protected override void Test(CharacterData hero, Assessment a, int luck)
    {
        var main = FirstOfIds(
            hero,
            ItemCategory.Wing,
            SecondWings,
            w => ItemUtils.GetLevel(w) >= 15 && ItemUtils.GetOptionCount(w) == 8
        );
        a.Main = main;
        a.Pass(0, main != 0);
        a.Pass(1, HoldsGem(hero, Gems.EssenceOfTheGod));
        a.Pass(2, HoldsGem(hero, Gems.GoldenTopaz) && HoldsGem(hero, Gems.AncientFeather));
        CoinRow(hero, a, 120_000_000);
        // A wing of level 15 adds 2 * 15 - 15 = 15 to the luck.
        Rate(a, luck + 2 * ItemUtils.GetLevel(main) - 15);
        a.Flags |= CreateWing2Item.Signs(hero, withPlatinum: false);
    }

    public override void Succeed(CraftRun run)
    {
        if (GameConfig.AWIData is not { Count: > 0 })
            GameConfig.AWIData = GameConfig.CreateAWIData();
        if (GameConfig.AWIData.Count == 0)
            return;
        int entry = GameConfig.AWIData[0];
        GameConfig.AWIData.RemoveAt(0);
        var plan = run.Plan;
        int id;
        // The Guard sign gets its own roll, and only when the Kingdom sign is absent or its roll
        // missed.
        if (plan.Has(CraftFlags.SignOfKingdom) && Dice.Roll() < 15)
            id = 36;
        else if (plan.Has(CraftFlags.SignOfGuard) && Dice.Roll() < 15)
            id = 38;
        else
            id = entry & 0xFF;
        // Bits 0 to 7 of the entry hold the id, bits 8 to 11 the number of special options, the
        // rest the unique value: 0x3224 means id 36, two options and value 3.
        var wing = ItemUtils.CreateItem(ItemCategory.Wing, id);
        run.Put(wing);
        ItemUtils.SetGodType(wing, NoGodSet);
        var specials = (entry >> 8) & 15;
        for (var i = 0; i < specials; i++)
            ItemUtils.SetSpecialOption(wing, Dice.Range(0, 8));
        ItemUtils.SetUniqueOptionValue(wing, entry >> 12);
    }

    public override void Fail(CraftRun run) => CreateWingItem.ClearOneOption(run);
}
