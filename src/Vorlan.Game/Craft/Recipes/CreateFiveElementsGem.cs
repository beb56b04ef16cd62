namespace Vorlan.Game.Craft.Recipes;

/// <summary>Mode 21: the five element gems of one level, a Dark Sphere and an Extractor Stone.</summary>
public sealed class CreateFiveElementsGem : Recipe
{
    /// <summary>Metal, poison, ice, fire and lightning: the first five socket gems.</summary>
    [Ids(IdKind.Item, Category = ItemCategory.Gem)]
    public static readonly int[] Elements = [26, 27, 28, 29, 30];

    public override int Mode => 21;

    public override int FailureCounter => 17;

    protected override void Test(CharacterData hero, Assessment a, int luck)
    {
        var firsts = Elements.Select(id => First(hero, w => IsGem(w, id))).ToArray();
        var metal = ItemUtils.GetLevel(firsts[0]);
        a.Value = metal;
        a.Pass(0, firsts.All(w => w != 0) && metal > 0 && firsts.All(w => ItemUtils.GetLevel(w) == metal));
        a.Pass(1, HoldsGem(hero, Gems.DarkSphere));
        a.Pass(2, HoldsGem(hero, Gems.ExtractorStone));
        CoinRow(hero, a, 150_000_000);
        Rate(a, luck + 70);
    }

    public override void Succeed(CraftRun run)
    {
        var gem = ItemUtils.CreateItem(ItemCategory.Gem, Gems.FiveElementsGem, run.Plan.Value);
        run.Put(ItemUtils.SetAmount(gem, (byte)Dice.Between(1, 5)));
    }
}
