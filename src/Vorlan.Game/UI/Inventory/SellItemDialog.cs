/*
 * Offers four bulk sales as buttons, each of which asks for confirmation first. A yes runs
 * SellType and then saves the character and the game configuration; a no changes nothing. SellType
 * walks the bag, lets ShouldSell judge each item, closes the gaps with ReArrangeInventory and then
 * refills the views. Both static public methods work on the main player's own bag array, so a
 * caller other than the dialog has to do the saving itself.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Inventory;

/// <summary>Sells inventory items in bulk by kind, then packs the remaining items to the front.</summary>
public sealed class SellItemDialog : GameDialog
{
    public const int All = 0;
    public const int Jewels = 1;
    public const int ItemsUnder12 = 2;
    public const int SignOfDove = 3;

    public SellItemDialog()
        : base("SellItemDialog", "Sell items")
    {
        Anchor = Anchors.Centre;
        var column = Add(new Column("Buttons") { Spacing = Theme.CellGap, Align = Align.Stretch });
        Button(column, "SellAll", "Sell all items", OnSellAll);
        Button(column, "SellJewel", "Sell jewels", OnSellJewel);
        Button(column, "SellItem", "Sell items under +12", OnSellItemLessThan12);
        Button(column, "SellDove", "Sell Sign of Dove", OnSellSignOfDove);
    }

    private static void Button(Control column, string name, string text, Action click) =>
        column
            .Add(new Button(L(text), ButtonKind.Danger, "icons/coin-pile", name) { MinSize = new Vector2(440, 0) })
            .Clicked += click;

    public void OnSellAll() => Ask("Are you sure that you want to sell all items?", All);

    public void OnSellJewel() => Ask("Are you sure?", Jewels);

    public void OnSellItemLessThan12() => Ask("Are you sure?", ItemsUnder12);

    public void OnSellSignOfDove() => Ask("Are you sure?", SignOfDove);

    private static void Ask(string question, int type) =>
        MsgBox.Show(
            L(question),
            yes =>
            {
                if (!yes)
                    return;
                SellType(type);
                Players.MainPlayer.Save(false);
                Data.Config.GameConfig.Save();
            }
        );

    /// <summary>The bulk sale over the 90 cells; writes no file.</summary>
    public static void SellType(int type)
    {
        var p = Players.MainPlayer;
        if (p.InventoryItems is not { } bag)
            return;
        for (var i = 0; i < bag.Length; i++)
        {
            var item = bag[i];
            // The pattern also fails on a null model, so an item without one is passed over, like
            // one that needs a hero level above 1 or whose category number exceeds 21.
            if (
                item == 0
                || GameData.GetItemModel(item) is not { HeroLevelRequired: <= 1 } model
                || (int)model.Category > 21
            )
                continue;
            // A jewel sale also empties the cells of quest items, directly and without going
            // through SellItem.
            if (ShouldSell(item, model.Category, type))
                p.SellItem(item);
            else if (model.Category == ItemCategory.Quest && type == Jewels)
                bag[i] = 0;
        }
        // Packing waits for the end of the loop: done inside it, items could slide into cells the
        // index has already passed and escape the sale.
        ReArrangeInventory();
        AudioManager.instance?.Play(AudioListing.CoinDrop);
        if (UIManager.instance is { } ui)
        {
            if (ui.InventoryDialog.IsActive)
                ui.InventoryDialog.FillData();
            ui.CharacterAttributeDialog.FillData();
            ui.MainCharacter?.FillData();
            ui.UpdatePotion();
        }
    }

    private static bool ShouldSell(long item, ItemCategory category, int type)
    {
        switch (category)
        {
            // These four traits keep a piece of equipment out of every sale, All included.
            case ItemCategory.Armor
            or ItemCategory.Shield
            or ItemCategory.Sword
            or ItemCategory.Staff
            or ItemCategory.Bow
            or ItemCategory.Book
            or ItemCategory.Arrow
            or ItemCategory.Scepter:
                if (
                    ItemUtils.IsSuper(item)
                    || ItemUtils.IsLegendItem(item, 0)
                    || ItemUtils.HasHarmony(item)
                    || ItemUtils.GetInfinityLevel(item) > 0
                )
                    return false;
                // All ignores level and options. ItemsUnder12 needs both limits: level 11 with 5
                // options sells, level 12 or a sixth option keeps the item.
                return type == All
                    || type == ItemsUnder12 && ItemUtils.GetLevel(item) <= 11 && ItemUtils.GetOptionCount(item) <= 5;
            case ItemCategory.Gem:
                var id = ItemUtils.GetId(item);
                // Id 9 sells under All or Jewels; 10 and 11 sell only under SignOfDove, so All
                // leaves them; from 12 up nothing sells.
                return id <= 9 ? type is All or Jewels : id is 10 or 11 && type == SignOfDove;
            default:
                return false;
        }
    }

    /// <summary>Moves every item to the front in its order, leaving the empty cells at the end.</summary>
    public static void ReArrangeInventory()
    {
        if (Players.MainPlayer.InventoryItems is not { } bag)
            return;
        // The next cell to fill, never ahead of i. With 5, 0, 7, 0 the 5 stays and the 7 moves to
        // cell 1, its old cell being cleared. Without the i != at test, the 5 would be erased in
        // place.
        var at = 0;
        for (var i = 0; i < bag.Length; i++)
        {
            var item = bag[i];
            if (item == 0)
                continue;
            if (i != at)
            {
                bag[at] = item;
                bag[i] = 0;
            }
            at++;
        }
    }
}
