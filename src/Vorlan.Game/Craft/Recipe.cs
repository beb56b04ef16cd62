namespace Vorlan.Game.Craft;

/// <summary>
/// One recipe of the machine: its rows and rate (<see cref="Test"/>), and what it makes or gives back once
/// the frame (<see cref="CraftRun"/>) has taken the inputs and the coins and rolled.
/// </summary>
public abstract class Recipe
{
    public const byte Gem = (byte)ItemCategory.Gem;

    /// <summary>The tab number, 1 to 22.</summary>
    public abstract int Mode { get; }

    /// <summary>The counter of <c>GameConfig.FailedCraftCount</c> a failure raises; -1 for none.</summary>
    public virtual int FailureCounter => -1;

    public virtual WebCheck Web => WebCheck.WithAccount;

    /// <summary>With an account the inputs are uploaded, spent, before the roll.</summary>
    public virtual bool Uploads => true;

    /// <summary>False for the recipes that always give their result.</summary>
    public virtual bool Rolls => true;

    /// <summary>Tests the machine and the coins of the character: the rows, the rates and what is found.</summary>
    public Assessment Assess(CharacterData hero)
    {
        var a = new Assessment();
        if (hero.CraftItems == null)
            return a;
        Test(hero, a, Luck(hero));
        if (!a.RowsPass)
            a.Rate = a.Applied = 0;
        if (a.Main != 0 && a.MainCell < 0)
            a.MainCell = CellOf(hero, a.Main);
        if (hero.HasAntiLostStar(false))
            a.Flags |= CraftFlags.Star;
        return a;
    }

    /// <summary>The success test once everything is paid: a roll of 0 to 99 below the applied rate.</summary>
    public virtual bool Succeeds(CraftRun run) => Dice.Roll() < run.Plan.Applied;

    public abstract void Succeed(CraftRun run);

    /// <summary>Without an override a failure gives nothing back.</summary>
    public virtual void Fail(CraftRun run) { }

    protected abstract void Test(CharacterData hero, Assessment a, int luck);

    /// <summary>The upgrade luck card counts while it holds no more than 25.</summary>
    public static int Luck(CharacterData hero) => hero.UpgradeLuck < 26 ? hero.UpgradeLuck : 0;

    /// <summary>At least count items of that kind lie in the machine.</summary>
    protected static bool Holds(CharacterData hero, byte category, int id, int count = 1) =>
        hero.HasCraftedItemBy(category, (byte)id, 0, 0, (byte)count) != 0;

    protected static bool HoldsGem(CharacterData hero, int id, int count = 1) => Holds(hero, Gem, id, count);

    /// <summary>The coin row, always row 3.</summary>
    protected static void CoinRow(CharacterData hero, Assessment a, int coins)
    {
        a.Cost = coins;
        a.Pass(3, hero.Coin >= coins);
    }

    protected static void Rate(Assessment a, int rate) => a.Rate = a.Applied = rate;

    /// <summary>The first machine cell holding exactly that word, -1 for none.</summary>
    protected static int CellOf(CharacterData hero, long word)
    {
        for (var i = 0; i < CharacterData.CraftCells; i++)
        {
            if (word != 0 && hero.CraftItems![i] == word)
                return i;
        }
        return -1;
    }

    /// <summary>The first machine item passing the test, 0 for none.</summary>
    protected static long First(CharacterData hero, Func<long, bool> test)
    {
        foreach (var w in hero.CraftItems!.GetItems())
        {
            if (w != 0 && test(w))
                return w;
        }
        return 0;
    }

    /// <summary>The first item among the given ids of one category, each id tried in turn.</summary>
    protected static long FirstOfIds(CharacterData hero, ItemCategory category, int[] ids, Func<long, bool> test)
    {
        foreach (var id in ids)
        {
            var w = First(hero, x => ItemUtils.GetCategory(x) == (int)category && ItemUtils.GetId(x) == id && test(x));
            if (w != 0)
                return w;
        }
        return 0;
    }

    /// <summary>The categories a recipe may upgrade: equipment, wings, books and arrows.</summary>
    public static bool IsUpgradable(long item) => ItemUtils.IsLegendCategory(ItemUtils.GetCategory(item));

    protected static bool IsGem(long item, int id) =>
        ItemUtils.GetCategory(item) == (int)ItemCategory.Gem && ItemUtils.GetId(item) == id;
}
