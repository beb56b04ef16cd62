/*
 * Trades a first wing for a random one of WingIds or, when a sign's roll hits, for id 20, 22 or
 * 23. Test stores the wing and the signs found in the plan, and Succeed reads the signs back from
 * its flags. Signs also serves CreateAncientWing, which leaves out the platinum sign. Fail follows
 * the star rule of CreateWingItem.
 */
namespace Vorlan.Game.Craft.Recipes;

/// <summary>Mode 3: a second wing from a first wing of +10 with six options; signs may call a rarer one.</summary>
public sealed class CreateWing2Item : Recipe
{
    [Ids(IdKind.Item, Category = ItemCategory.Wing)]
    private static readonly int[] FirstWings = [1, 2, 3, 4, 6, 7, 8];

    /// <summary>
    /// Ids 20, 22 and 23 are absent because this recipe reaches them only through a sign.
    /// </summary>
    [Ids(IdKind.Item, Category = ItemCategory.Wing)]
    private static readonly int[] WingIds = [16, 17, 18, 19, 21];

    public override int Mode => 3;

    public override int FailureCounter => 2;

    protected override void Test(CharacterData hero, Assessment a, int luck)
    {
        var main = FirstOfIds(
            hero,
            ItemCategory.Wing,
            FirstWings,
            w => ItemUtils.GetLevel(w) >= 10 && ItemUtils.GetOptionCount(w) >= 6
        );
        a.Main = main;
        a.Pass(0, main != 0);
        a.Pass(1, HoldsGem(hero, Gems.FeatherOfIcarus));
        a.Pass(2, HoldsGem(hero, Gems.GoldenTopaz));
        CoinRow(hero, a, 10_000_000);
        // The lowest wing accepted, level 10 with six options, adds 20 + 24 - 24 = 20 to the luck.
        Rate(a, luck + 2 * ItemUtils.GetLevel(main) + 4 * ItemUtils.GetOptionCount(main) - 24);
        a.Flags |= Signs(hero, withPlatinum: true);
    }

    /// <summary>The signs in the machine that may turn a wing into a rarer one.</summary>
    public static CraftFlags Signs(CharacterData hero, bool withPlatinum)
    {
        var flags = CraftFlags.None;
        if (HoldsGem(hero, MachineItems.SignOfKingdom))
            flags |= CraftFlags.SignOfKingdom;
        if (HoldsGem(hero, MachineItems.SignOfGuard))
            flags |= CraftFlags.SignOfGuard;
        if (withPlatinum && HoldsGem(hero, MachineItems.SignOfPlatinum))
            flags |= CraftFlags.SignOfPlatinum;
        return flags;
    }

    public override void Succeed(CraftRun run)
    {
        var plan = run.Plan;
        var id = WingIds[Dice.Range(0, WingIds.Length)];
        // The first hit wins and each sign has its own roll, so platinum is tried only after
        // Kingdom and Guard were absent or missed. If none hits, the id drawn above stands.
        if (plan.Has(CraftFlags.SignOfKingdom) && Dice.Roll() < 15)
            id = 20;
        else if (plan.Has(CraftFlags.SignOfGuard) && Dice.Roll() < 15)
            id = 22;
        else if (plan.Has(CraftFlags.SignOfPlatinum) && Dice.Roll() < 15)
            id = 23;
        var wing = ItemUtils.CreateItem(ItemCategory.Wing, id);
        // Only a platinum hit gives id 23, and a further roll decides the chip attribute. The
        // setter returns the item value to use, so the put comes after it.
        if (id == 23 && Dice.Roll() < 30)
            wing = ItemUtils.SetChipAttribute(wing);
        run.Put(wing);
    }

    public override void Fail(CraftRun run) => CreateWingItem.ClearOneOption(run);
}
