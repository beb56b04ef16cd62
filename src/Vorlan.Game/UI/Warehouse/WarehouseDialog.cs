/*
 * Shows the stored items and coins, and handles clicks and drags on them. Opening goes through
 * OnActivated to OnPage, which sets the page and redraws all cells from the season hero's own
 * store or the account's. A drag that starts here runs from OnItemBeginDrag through OnItemDrag to
 * OnItemEndDrag, with _dragging naming its source, and the inventory dialog is told of each move
 * and of the drop. Drags from the inventory arrive through the two OnFromInventory methods instead
 * and leave _dragging alone.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.Craft;
using Vorlan.Game.Data;
using Vorlan.Game.UI.Inventory;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Warehouse;

/// <summary>
/// The account's warehouse: five pages of 54 cells and a coin balance, shared by every character; a season
/// hero sees its own private page and balance instead.
/// </summary>
public sealed partial class WarehouseDialog : GameDialog
{
    /// <summary>
    /// The cell view being dragged, or null. The drag handlers ignore any other view, and clicks
    /// are ignored while it is set.
    /// </summary>
    private DraggingItem? _dragging;
    /// <summary>
    /// Zero-based, 0 to 4. It survives closing, so the window reopens on the same page, except that
    /// a season hero is put back to 0.
    /// </summary>
    private int _page;

    public WarehouseDialog()
        : base("WarehouseDialog", "Warehouse")
    {
        Build();
    }

    public ItemDetailDialog? DetailDialog { get; set; }

    public int Page => _page;

    /// <summary>Set by each opening; the first item taken out to the inventory clears it after its fee.</summary>
    public bool NewSession { get; set; }

    private static CharacterData Player => Players.MainPlayer;

    /// <summary>
    /// Read afresh at each use, so the store shown follows the current main player.
    /// </summary>
    private static bool IsSeasonHero => Player.Sh;

    protected override void OnActivated()
    {
        foreach (var tab in PageButton)
            tab.Visible = !IsSeasonHero;
        // A season hero has a single page and no visible tabs, so a page left over from another
        // character must be reset before OnPage runs.
        if (IsSeasonHero)
            _page = 0;
        if (CraftDialog.instance is { IsActive: true } craft)
            craft.Cancel();
        UIManager.instance?.SellItemDialog.Hide();
        NewSession = true;
        OnPage(_page);
        if (IsSeasonHero)
            MsgBox.Show(
                LB("This is private warehouse for this Season Hero!\\nItems from common warehouse can not be used!")
            );
    }

    protected override void OnDeactivated() => NewSession = false;

    /// <summary>
    /// Out-of-range pages are clamped, so -1 opens the first page and 7 the last. The cells are
    /// refilled even if the page stays the same.
    /// </summary>
    public void OnPage(int page)
    {
        _page = Math.Clamp(page, 0, 4);
        for (var i = 0; i < PageButton.Length; i++)
            PageButton[i].Kind = i == _page ? ButtonKind.Tab : ButtonKind.TabIdle;
        FillData();
    }

    public void FillData() => RenderInventory();

    public void RenderInventory()
    {
        CoinText.Text = StringUtils.ToNumberString(Balance);
        for (var index = 0; index < Cells; index++)
        {
            var cell = Cell[index];
            // The season store ignores the page. If it is absent, the cells show as empty; if
            // present, it must accept indexes 0 to 53.
            var item = IsSeasonHero ? Player.SeasonItems?[index] ?? 0 : GameConfig.GetWarehouseItem(index, _page);
            // Item 0 means an empty cell, so no model is looked up for it.
            var model = item != 0 ? GameData.GetItemModel(item) : null;
            cell.View.Cell = index;
            cell.Hold(item, model);
        }
    }

    /// <summary>The balance this character sees: a season hero's private one, else the account's.</summary>
    public static long Balance
    {
        // A season hero's coins are in element 0; with no such store the balance reads as 0, so
        // any withdrawal is refused.
        get => IsSeasonHero ? Player.SeasonCoin?[0] ?? 0 : GameConfig.WarehouseCoin;
        set
        {
            if (!IsSeasonHero)
                GameConfig.WarehouseCoin = value;
            else if (Player.SeasonCoin is { } coin)
                coin[0] = value;
        }
    }

    public void OnItemClick(DraggingItem view)
    {
        if (_dragging is not null || view.ItemValue == 0)
            return;
        DetailDialog?.Show(view, view.ItemValue, showLeft: false, isWarehouse: true, isMine: true);
    }

    /// <summary>
    /// Call once per cell: handlers are added, not replaced, so a second call would make each event
    /// run twice.
    /// </summary>
    private void Bind(ItemCell cell)
    {
        var view = cell.View;
        view.Clicked += () => OnItemClick(view);
        view.DragStarted += d => OnItemBeginDrag(view, d);
        view.Dragged += d => OnItemDrag(view, d);
        view.DragEnded += d => OnItemEndDrag(view, d);
    }

    /// <summary>
    /// The field is passed by reference so that Lift can record the dragged view, which the next
    /// two handlers compare against.
    /// </summary>
    public void OnItemBeginDrag(DraggingItem view, DragInfo drag) => DragIcon.Lift(ref _dragging, view, drag);

    public void OnItemDrag(DraggingItem view, DragInfo drag)
    {
        if (_dragging != view)
            return;
        DragIcon.Follow(drag.Position);
        foreach (var cell in Cell)
        {
            var under = cell.Contains(drag.Position);
            // Empty cells light up under the pointer. An occupied one under it is marked as
            // refusing, except the cell the item came from.
            if (!cell.View.IsOccupied)
            {
                if (under)
                    cell.PaintWelcome();
                else
                    cell.PaintEmpty();
            }
            else if (under && cell.View != view)
                cell.PaintCant();
            else
                cell.PaintFilled();
        }
        UIManager.instance?.InventoryDialog.OnFromWarehouseDrag(drag.Position, view);
    }

    public void OnItemEndDrag(DraggingItem view, DragInfo drag)
    {
        if (_dragging != view)
            return;
        DragIcon.End();
        foreach (var cell in Cell)
        {
            if (cell.View.IsOccupied)
            {
                cell.PaintFilled();
                continue;
            }
            if (!cell.Contains(drag.Position))
                continue;
            // Only the first empty cell under the pointer is tried; the loop ends whether or not
            // the move succeeds.
            if (Player.MoveItemInWarehouse(view.Cell, cell.View.Cell, _page))
            {
                FillData();
                AudioManager.instance?.Play(AudioListing.MoveItem);
            }
            else
                cell.PaintEmpty();
            break;
        }
        // Told of the drop even when a warehouse cell took it, so the inventory decides from the
        // pointer whether it concerns it.
        UIManager.instance?.InventoryDialog.OnFromWarehouseEndDrag(drag.Position, view, _page);
        _dragging = null;
        // The loop above may stop early, so every cell is restored here to clear leftover drag
        // colours.
        foreach (var cell in Cell)
            cell.Restore();
    }

    /// <summary>An inventory item dragged over the warehouse.</summary>
    public void OnFromInventoryDrag(Vector2 pointer, DraggingItem view)
    {
        if (!IsActive)
            return;
        // The condition passed is always true: the warehouse turns no item away at this stage.
        foreach (var cell in Cell)
            cell.PaintForeign(pointer, () => true);
    }

    /// <summary>An inventory item dropped on the warehouse: the first empty cell under the pointer stores it.</summary>
    public void OnFromInventoryEndDrag(Vector2 pointer, DraggingItem view)
    {
        if (!IsActive)
            return;
        foreach (var cell in Cell)
        {
            if (cell.View.IsOccupied)
            {
                cell.PaintFilled();
                continue;
            }
            if (!cell.Contains(pointer))
                continue;
            // A refused move ends the drop here, with nothing saved and no other cell tried.
            if (!Player.MoveItemFromInventoryToWareHouse(view, cell.View.Cell, _page))
            {
                cell.PaintEmpty();
                return;
            }
            FillData();
            // The item has left the character for the warehouse, so both stores are saved; saving
            // one alone could leave it in both places or in neither after a reload.
            Player.Save(false);
            GameConfig.Save();
            if (UIManager.instance is { } ui)
            {
                if (ui.InventoryDialog.IsActive)
                    ui.InventoryDialog.FillData();
                ui.MainCharacter?.FillData();
                if (ui.CharacterAttributeDialog.IsActive)
                    ui.CharacterAttributeDialog.FillData();
            }
            AudioManager.instance?.Play(AudioListing.MoveItem);
            return;
        }
    }

    /// <summary>
    /// False while the window is not shown, so a hidden warehouse never claims a point within its
    /// old bounds.
    /// </summary>
    public bool Contains(Vector2 point) => IsShown && Bounds.Contains(point);
}
