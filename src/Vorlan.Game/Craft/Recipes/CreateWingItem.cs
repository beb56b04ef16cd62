namespace Vorlan.Game.Craft.Recipes;

/// <summary>Mode 2: a first wing from an item of +10 with six options, a Sign of Dove and a Golden Topaz.</summary>
public sealed class CreateWingItem : Recipe
{
    [Ids(IdKind.Item, Category = ItemCategory.Wing)]
    public static readonly int[] WingIds = [1, 2, 3, 4, 6, 7, 8];

    public override int Mode => 2;

    public override int FailureCounter => 1;

    protected override void Test(CharacterData hero, Assessment a, int luck)
    {
        var main = First(hero, w => IsUpgradable(w) && ItemUtils.GetLevel(w) >= 10 && ItemUtils.GetOptionCount(w) >= 6);
        a.Main = main;
        a.Pass(0, main != 0);
        a.Pass(1, HoldsGem(hero, Gems.SignOfDove));
        a.Pass(2, HoldsGem(hero, Gems.GoldenTopaz));
        CoinRow(hero, a, 5_000_000);
        Rate(a, luck + 2 * ItemUtils.GetLevel(main) + 4 * ItemUtils.GetOptionCount(main) - 14);
    }

    public override void Succeed(CraftRun run)
    {
        var id = WingIds[Dice.Range(0, WingIds.Length)];
        var wing = ItemUtils.CreateItem(ItemCategory.Wing, id);
        if (id == 8 && Dice.Roll() < 30)
            wing = ItemUtils.SetChipAttribute(wing);
        run.Put(wing);
    }

    public override void Fail(CraftRun run) => ClearOneOption(run);

    /// <summary>With a star the main item comes back with one option drawn to be cleared.</summary>
    public static void ClearOneOption(CraftRun run)
    {
        if (run.HasStar && run.Plan.Main != 0)
            run.Put(ItemUtils.Clear1RandomOption(run.Plan.Main));
    }
}
