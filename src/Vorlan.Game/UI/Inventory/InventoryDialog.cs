/*
 * Fills the inventory panel from the main player's data and handles its paging, closing and taps.
 * Activation sets what depends on the player's fame and level, then calls FillData, which writes
 * the worn slots, applies their glows and ends in RenderInventory for the balances and the bag
 * page. A page change goes through ShowPage and redraws only that last part. The current page
 * number is shared by these methods and is kept when the panel is hidden, so it reopens on the
 * same page.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.Craft;
using Vorlan.Game.Data;
using Vorlan.Game.Hero.Pets;
using Vorlan.Game.UI.Kit;

namespace Vorlan.Game.UI.Inventory;

/// <summary>
/// The inventory: the ten worn slots and one page of 30 cells of the character's 90. Items are worn, moved and
/// given jewels by dragging, and read by tapping.
/// </summary>
public partial class InventoryDialog : GameDialog
{
    /// <summary>View index of the first grid cell; 0-9 are the worn slots.</summary>
    public const int InvStart = 10;

    /// <summary>
    /// Indices 0 to 9 are the worn slots in the constructor's order and 10 to 39 the bag cells, so
    /// Cell[4] is found at 14.
    /// </summary>
    private ItemCell[] _cells = [];
    private DraggingItem? _dragging;
    /// <summary>
    /// Counts from 1 and stays within 1 to 3, because ShowPage is the only method that changes it.
    /// </summary>
    private int _currentPage = 1;

    public InventoryDialog()
        : base("InventoryDialog", "Inventory")
    {
        Build();
        // Must follow Build, which creates the cells copied here. The first ten have to match
        // InvStart.
        _cells = [Pendant, Armor, PrimaryWeapon, SecondWeapon, Ring1, Ring2, Wing, Pet, Earring1, Earring2, .. Cell];
    }

    public ItemDetailDialog? DetailDialog { get; set; }

    /// <summary>A drag of one of this panel's items is under way.</summary>
    public bool IsDragging => _dragging is not null;

    /// <summary>The 40 cells in view index order.</summary>
    public IReadOnlyList<ItemCell> Cells => _cells;

    private static CharacterData Player => Players.MainPlayer;

    private static UIManager? Ui => UIManager.instance;

    protected override void OnActivated()
    {
        var fame = Player.FameData;
        // Only the low 16 bits of the second fame value count: 0x10000 leaves the slot hidden,
        // 0x10001 shows it. Without fame data it is hidden too.
        Earring1.Visible = fame is not null && (fame[1] & 0xFFFF) != 0;
        Earring2.Visible = false;
        if (Ui is { } ui)
        {
            ui.AutoHuntButton.IsOn = false;
            ui.HeroQuestDialog?.Hide();
            ui.WorthyHeroQuestDialog?.Hide();
        }
        // Selling opens from level 10. The level is read on activation only, so a level gained
        // while the panel is open counts the next time.
        SellsButton.Interactable = Player.Level > 9;
        FillData();
    }

    public override void OnCloseButton()
    {
        // Closing the inventory also closes the warehouse and cancels an active craft dialog, the
        // panels that open beside it.
        Hide();
        Ui?.WarehouseDialog.Hide();
        if (CraftDialog.instance is { IsActive: true } craft)
            craft.Cancel();
    }

    /// <summary>Redraws the worn slots and the page.</summary>
    public void FillData()
    {
        var p = Player;
        Worn(Pendant, p.Pendant);
        Worn(PrimaryWeapon, p.LeftHandItem);
        Worn(SecondWeapon, p.RightHandItem);
        Worn(Ring1, p.LeftRing);
        Worn(Ring2, p.RightRing);
        Worn(Earring1, p.LeftEarring);
        Worn(Earring2, p.RightEarring);
        Worn(Armor, p.ArmorItem);
        Worn(Wing, p.Wing);
        Worn(Pet, p.Pet);
        // Has to come after the Worn calls, since it reads the item values they have just put in
        // the views.
        WornGlow(p);
        RenderInventory();
    }

    private static void Worn(ItemCell cell, long item)
    {
        var model = item != 0 ? GameData.GetItemModel(item) : null;
        if (item == 0)
        {
            cell.View.ShowItem(0, null);
            cell.PaintEmpty();
            return;
        }
        cell.View.ShowItem(item, model);
        // Set whether or not a definition was found, so a worn item without one still shows and
        // keeps its value. The bag treats that case differently and clears the entry.
        cell.View.Visible = true;
        cell.View.ItemValue = item;
        cell.PaintFilled();
    }

    private void WornGlow(CharacterData p)
    {
        foreach (var earring in new[] { Earring1, Earring2 })
            if (earring.View.ItemValue is var e and not 0)
                earring.View.SetLevelEffect(ModelLevel(e), false, false, false, ItemUtils.GetAmount(e));
        if (SecondWeapon.View.ItemValue is var right and not 0)
        {
            // The raven test comes first because its fixed glow of level 7 and gem 5 replaces the
            // level from the item's definition.
            if (IsBronzeRaven(right))
                SecondWeapon.View.SetLevelEffect(BronzeRavenGlow.Level, false, false, false, BronzeRavenGlow.Gem);
            else if (ModelLevel(right) >= 1)
                SecondWeapon.View.SetLevelEffect(ModelLevel(right), false, false, false, 0);
            else
                SecondWeapon.View.SetLevelEffect();
        }
        if (Pet.View.ItemValue is var pet and not 0)
        {
            if (ItemUtils.GetId(pet) is 32 or 33)
                Pet.View.SetLevelEffect();
            else
                Pet.View.SetLevelEffect(0, false, false, false, 0);
        }
        // The remaining slots take the call without arguments, the one ItemCell.Hold uses for no
        // glow, so a material level does not show on them while worn.
        foreach (var cell in new[] { Pendant, PrimaryWeapon, Ring1, Ring2, Armor, Wing })
            if (cell.View.ItemValue != 0)
                cell.View.SetLevelEffect();
    }

    /// <summary>
    /// An item without a definition counts as level 0.
    /// </summary>
    private static int ModelLevel(long item) => GameData.GetItemModel(item)?.DefaultMaterialLevel ?? 0;

    /// <summary>The bronze raven's glow in a cell: level 7 with the fifth gem colour.</summary>
    private static readonly (int Level, int Gem) BronzeRavenGlow = (7, 5);

    private static bool IsBronzeRaven(long item) =>
        ItemUtils.GetCategory(item) == (int)ItemCategory.Pet
        && ItemUtils.GetId(item) == CharacterData.DarkRavenId
        && DarkRaven.GetDarRavenType(ItemUtils.GetSerial(item), 0) == 1;

    /// <summary>Redraws the balances, page buttons and the 30 cells of the page.</summary>
    public void RenderInventory()
    {
        var p = Player;
        CoinText.Text = StringUtils.ToNumberString(p.Coin);
        DiamondText.Text = StringUtils.ToNumberString(GameConfig.Diamond);
        PageStatus.Text = $"{_currentPage}/3";
        PrePage.Interactable = _currentPage > 1;
        NextPage.Interactable = _currentPage < 3;
        for (var i = 0; i < 3; i++)
            PageTabs[i].Kind = i + 1 == _currentPage ? ButtonKind.Tab : ButtonKind.TabIdle;
        var bag = p.InventoryItems;
        // Page 2 covers bag indices 30 to 59, and the remainder by 30 maps them back to cells 0 to
        // 29. A bag that is present needs 90 entries for page 3; a null bag draws as empty cells.
        for (var index = (_currentPage - 1) * 30; index < _currentPage * 30; index++)
        {
            var cell = Cell[index % 30];
            cell.View.Cell = index % 30;
            var item = bag?[index] ?? 0;
            var model = item != 0 ? GameData.GetItemModel(item) : null;
            // An entry with no definition is overwritten with 0 in the bag itself, so drawing a
            // page can change data. Hold then paints the cell empty because the model is null.
            if (item != 0 && model is null && bag is not null)
                bag[index] = 0;
            cell.Hold(item, model, IsBronzeRaven(item) ? BronzeRavenGlow : null);
        }
    }

    /// <summary>
    /// Steps back with wrap-around, from page 1 to 3; OnNextPageButton mirrors it, from 3 to 1.
    /// </summary>
    public void OnPrePageButton() => ShowPage(_currentPage == 1 ? 3 : _currentPage - 1);

    public void OnNextPageButton() => ShowPage(_currentPage == 3 ? 1 : _currentPage + 1);

    private void ShowPage(int page)
    {
        // The clamp keeps the bag index in RenderInventory within 0 to 89: a request for page 4
        // shows 3, and 0 shows 1.
        _currentPage = Math.Clamp(page, 1, 3);
        RenderInventory();
    }

    /// <summary>A tap on an item opens its description, unless a drag is under way.</summary>
    public void OnItemClick(DraggingItem view)
    {
        if (IsDragging || view.ItemValue == 0)
            return;
        DetailDialog?.Show(view, view.ItemValue, showLeft: true, isWarehouse: false, isMine: true);
    }
}
