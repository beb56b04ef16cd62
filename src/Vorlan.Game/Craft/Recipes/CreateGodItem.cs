/*
 * Trades up to eight class items for one drawn from the packed shared list GameConfig.GIData. Test
 * looks for one item per class, keeps them in the plan with the sign and axe flags, and sets the
 * rate by how many it found. Succeed takes the front entry off the list, filling the list first
 * when it is null or empty, and creates the item. Both outcomes ask IsReal about the plan: Succeed
 * to choose the god type, Fail to choose how far the returned items drop.
 */
using Vorlan.Game.Data;

namespace Vorlan.Game.Craft.Recipes;

/// <summary>
/// Mode 5: a hero-level-2 item, drawn from the pre-rolled list, from a full-option +15 item of each class.
/// Signs of Class stand in for one or two missing classes, an axe gem for all of them.
/// </summary>
public sealed class CreateGodItem : Recipe
{
    /// <summary>The class order of the eight inputs.</summary>
    public static readonly ClassType[] ClassOrder =
    [
        ClassType.Knight,
        ClassType.Wizard,
        ClassType.Archer,
        ClassType.MagicKnight,
        ClassType.Summoner,
        ClassType.Warlord,
        ClassType.Fighter,
        ClassType.Lancer,
    ];

    public override int Mode => 5;

    public override int FailureCounter => 4;

    /// <summary>It rolls at once: the server's permission is its only check.</summary>
    public override bool Uploads => false;

    protected override void Test(CharacterData hero, Assessment a, int luck)
    {
        // One place per class in the order of ClassOrder, with 0 where none was found, so later
        // readers of the plan have to skip zeros.
        a.Items = ClassOrder.Select(c => hero.HasCraftedHero1ItemBy((int)c, 15, 8, false, 1)).ToArray();
        var found = a.Items.Where(w => w != 0).ToArray();
        var n = found.Length;
        var sign1 = HoldsGem(hero, Gems.SignOfClass);
        var sign2 = HoldsGem(hero, Gems.SignOfClass, 2);
        var axe =
            HoldsGem(hero, Gems.LesserAxeGem)
            || HoldsGem(hero, MachineItems.AxeGem)
            || HoldsGem(hero, MachineItems.GreaterAxeGem);
        if (sign1)
            a.Flags |= CraftFlags.SignOfClass;
        if (sign2)
            a.Flags |= CraftFlags.SignOfClass2;
        if (axe)
            a.Flags |= CraftFlags.AxeGem;
        // The signs must cover the whole gap: seven items need one sign and six need two. With
        // five or fewer only an axe gem passes the row.
        a.Pass(0, n == 8 || (n == 7 && sign1) || (n == 6 && sign2) || axe);
        a.Pass(1, HoldsGem(hero, Gems.SpiritOfTheGod));
        a.Pass(2, HoldsGem(hero, Gems.EssenceOfTheGod));
        CoinRow(hero, a, 2_000_000_000);

        var armours = found.Count(w => ItemUtils.GetCategory(w) == (int)ItemCategory.Armor);
        // Items set the rate before any axe gem does: the gem's own 5, 10 or 30 counts only with
        // five items or fewer. Eight items of one category with luck 5 give 70, mixed ones 40.
        if (n == 8)
            Rate(a, luck + (found.All(w => ItemUtils.GetCategory(w) == ItemUtils.GetCategory(found[0])) ? 65 : 35));
        else if (n is 6 or 7)
        {
            var shown = (n == 7 && sign1 && armours == 7) || (n == 6 && sign2 && armours == 6);
            // This looks at the armours alone, not at the number of items. The two differ for
            // seven items of which six are armours, with two signs: 35 is shown and 65 applied,
            // before luck.
            var applied = (armours == 7 && sign1) || (armours == 6 && sign2);
            a.Rate = luck + (shown ? 65 : 35);
            a.Applied = luck + (applied ? 65 : 35);
        }
        else if (HoldsGem(hero, Gems.LesserAxeGem))
            Rate(a, luck + 5);
        else if (HoldsGem(hero, MachineItems.AxeGem))
            Rate(a, luck + 10);
        else if (axe)
            Rate(a, luck + 30);
    }

    /// <summary>A real god item belongs to a god set; otherwise it is of no set.</summary>
    public static bool IsReal(Assessment plan)
    {
        // Only super items count here, not the number found: eight items with seven supers are
        // real if a Sign of Class is present. An axe gem makes the plan real whatever the items
        // are.
        var supers = plan.Items.Count(w => w != 0 && ItemUtils.IsSuper(w));
        return supers == 8
            || plan.Has(CraftFlags.AxeGem)
            || (supers == 7 && plan.Has(CraftFlags.SignOfClass))
            || (supers == 6 && plan.Has(CraftFlags.SignOfClass2));
    }

    public override void Succeed(CraftRun run)
    {
        if (GameConfig.GIData is not { Count: > 0 })
        {
            GameConfig.GIData = GameConfig.CreateGIData();
            GameConfig.Save();
        }
        if (GameConfig.GIData.Count == 0)
            return;
        int entry = GameConfig.GIData[0];
        GameConfig.GIData.RemoveAt(0);
        // Bits 0 to 4 and bits 8 and up are the two keys of the model, bits 5 to 7 the god type:
        // 0x0765 means keys 5 and 7 and god type 3. An entry without a model is already off the
        // list and yields no item.
        if (GameData.GetItem(entry & 31, entry >> 8) is not { } model)
            return;
        var item = ItemUtils.CreateItem(model.Category, model.Id);
        if (IsChipKind(model) && Dice.Roll() <= 9)
            item = ItemUtils.SetChipAttribute(item);
        run.Put(item);
        if (IsReal(run.Plan))
        {
            ItemUtils.SetGodType(item, (entry >> 5) & 7);
            run.Host.UserEvent(5);
        }
        else
            ItemUtils.SetGodType(item, CreateAncientWing.NoGodSet);
    }

    // Archer bows and Magic Knight swords may come with the chip attribute.
    private static bool IsChipKind(ItemModel model) =>
        model.ForClass.Count == 1
        && (
            (model.Category == ItemCategory.Bow && model.ForClass[0] == ClassType.Archer)
            || (model.Category == ItemCategory.Sword && model.ForClass[0] == ClassType.MagicKnight)
        );

    public override void Fail(CraftRun run)
    {
        // The axe flag is set whenever such a gem is in the machine, even if eight class items
        // passed the row by themselves, and then a star returns nothing.
        if (!run.HasStar || run.Plan.Has(CraftFlags.AxeGem))
            return;
        var real = IsReal(run.Plan);
        foreach (var item in run.Plan.Items.Where(w => w != 0))
        {
            // Each item draws its own level, from the lower range when the plan was real, and has
            // one option cleared as well.
            var level = real ? Dice.Between(0, 9) : Dice.Between(10, 14);
            run.Put(ItemUtils.SetLevel(ItemUtils.Clear1RandomOption(item), level));
        }
    }
}
