/*
 * Gives the main item another socket. Test picks one of two rate tables by the item's hero level,
 * reads it by the present number of sockets, and sets a stop once the item's maximum is reached.
 * Succeed adds the socket through GameConfig and puts out the same item; Fail follows the star
 * rule of CreateWingItem.
 */
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Craft.Recipes;

/// <summary>Mode 13: one more empty socket for an item of +15 with six options.</summary>
public sealed class CreateSocketSlot : Recipe
{
    /// <summary>The rate by the sockets the item already has, 0 to 7.</summary>
    public static readonly int[] SocketRate = [45, 40, 35, 30, 25, 20, 15, 10];

    /// <summary>The same for items above hero level 1.</summary>
    public static readonly int[] HeroSocketRate = [35, 30, 25, 20, 15, 10, 5, 1];

    public override int Mode => 13;

    public override int FailureCounter => 11;

    protected override void Test(CharacterData hero, Assessment a, int luck)
    {
        var main = hero.HasMainSocketItem(false);
        a.Main = main;
        a.Pass(0, main != 0);
        a.Pass(1, HoldsGem(hero, Gems.DarkSphere));
        a.Pass(2, HoldsGem(hero, Gems.GoldenTopaz, 6) && HoldsGem(hero, Gems.JewelOfEnhancement, 3));
        CoinRow(hero, a, 500_000_000);
        var slots = ItemUtils.GetItemSocketSlot(main);
        // An item without a model does not match the pattern and gets SocketRate. With two sockets
        // and luck 5 the rate is 40, or 30 above hero level 1.
        var table = GameData.GetItemModel(main) is { HeroLevelRequired: > 1 } ? HeroSocketRate : SocketRate;
        Rate(a, luck + (slots < table.Length ? table[slots] : 0));
        // Without an item there is no maximum to show or to compare with.
        if (main == 0)
            return;
        var max = ItemUtils.GetMaxSocketSlot(main);
        a.DescriptionExtra = "\n-> <color=green>" + L(CraftTexts.MaxSocketSlot + max) + "</color>";
        if (slots >= max)
            a.Stop = CraftTexts.MaxSocket;
    }

    public override void Succeed(CraftRun run)
    {
        GameConfig.AddSocketSlot(run.Plan.Main);
        run.Put(run.Plan.Main);
    }

    public override void Fail(CraftRun run) => CreateWingItem.ClearOneOption(run);
}
