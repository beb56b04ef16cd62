/*
 * Carries a drag from pick-up to drop for the inventory and equipment cells, which share the
 * _cells array. Bind wires a cell's view to the handlers, and _dragging holds the lifted view
 * between begin and end. While the pointer moves, cells are only painted; the drop changes data
 * through Player, after which FillData and RefreshHero bring the screens in line. A drop that no
 * cell takes is offered to the warehouse and the crafting machine, and items from those two come
 * in through the OnFrom methods, which need an empty cell under the pointer.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.Craft;
using Vorlan.Game.Hero.Pets;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Inventory;

// Dragging the inventory's items: moves into empty cells and slots (never a swap), jewels dropped on items,
// and drops offered to the warehouse and the crafting machine; drags from those two land here.
public partial class InventoryDialog
{
    private void Bind(ItemCell cell)
    {
        var view = cell.View;
        view.Clicked += () => OnItemClick(view);
        view.DragStarted += d => OnItemBeginDrag(view, d);
        view.Dragged += d => OnItemDrag(view, d);
        view.DragEnded += d => OnItemEndDrag(view, d);
    }

    private static bool IsUnstorable(long item) =>
        ItemUtils.GetCategory(item) is (int)ItemCategory.Quest or (int)ItemCategory.Mystery;

    /// <summary>
    /// Lift sets _dragging through the ref only when no drag is under way and the cell holds an
    /// item. After a refused lift the field does not hold this view, so the two handlers below
    /// ignore the rest of that gesture.
    /// </summary>
    public void OnItemBeginDrag(DraggingItem view, DragInfo drag) => DragIcon.Lift(ref _dragging, view, drag);

    public void OnItemDrag(DraggingItem view, DragInfo drag)
    {
        if (_dragging != view)
            return;
        DragIcon.Follow(drag.Position);
        var pointer = drag.Position;
        // Every cell is repainted on each move, so a cell the pointer has just left loses its
        // colour. The source cell is occupied but excluded by other != view, so it falls to
        // Restore.
        foreach (var cell in _cells)
        {
            var under = cell.Contains(pointer);
            var other = cell.View;
            if (other.IsOccupied && under && other != view)
            {
                if (IsCanUpgrade(view, other))
                    cell.PaintUpgrade();
                else
                    cell.PaintCant();
            }
            else if (!other.IsOccupied && under)
            {
                // A bag cell welcomes any item; an equipment cell asks CheckItemSetLogic whether
                // this item fits its slot type.
                if (!cell.IsEquipment || Player.CheckItemSetLogic(view, other.ItemType))
                    cell.PaintWelcome();
                else
                    cell.PaintCant();
            }
            else
                cell.Restore();
        }
        // Quest and Mystery items stop here, so the warehouse and the machine get no call that
        // could mark a cell for them.
        if (IsUnstorable(view.ItemValue))
            return;
        Ui?.WarehouseDialog.OnFromInventoryDrag(pointer, view);
        CraftDialog.instance?.OnFromInventoryDrag(pointer, view);
    }

    public void OnItemEndDrag(DraggingItem view, DragInfo drag)
    {
        if (_dragging != view)
            return;
        DragIcon.End();
        var pointer = drag.Position;
        var landed = false;
        for (var i = 0; i < _cells.Length; i++)
        {
            var cell = _cells[i];
            var target = cell.View;
            var under = cell.Contains(pointer);
            if (target.IsOccupied && under && target != view)
            {
                // The same test coloured the cell during the drag, so the drop does what the
                // colour promised. A refused item leaves landed false and can still be offered to
                // the storages below.
                if (IsCanUpgrade(view, target))
                {
                    cell.Restore();
                    ApplyJewel(view, target, i);
                    landed = true;
                }
                else
                    cell.PaintFilled();
                continue;
            }
            if (target.IsOccupied)
            {
                cell.Restore();
                continue;
            }
            if (!under || !cell.IsShown)
                continue;
            // Set before the move is tried: a move that Player refuses still counts as landed, so
            // the item is not also offered to the warehouse or the machine.
            landed = true;
            // The index is counted from InvStart, not from the start of _cells; the slot type goes
            // along to tell Player what kind of cell it is.
            if (Player.MoveItem(view, target.ItemType, i - InvStart, _currentPage))
                AfterMove();
            else
            {
                cell.PaintEmpty();
                DetailDialog?.Show(view, view.ItemValue, showLeft: true, isWarehouse: false, isMine: true);
            }
            break;
        }
        if (!landed && !IsUnstorable(view.ItemValue))
        {
            Ui?.WarehouseDialog.OnFromInventoryEndDrag(pointer, view);
            CraftDialog.instance?.OnFromInventoryEndDrag(pointer, view);
        }
        else if (!landed && IsOverStorage(pointer))
            CoolMessage.instance?.AddError(L("This item cannot be stored!"));
        // Cleared only after the storages have had their turn; until it is null, Lift refuses the
        // next drag.
        _dragging = null;
        RestoreAll();
    }

    // Quest and Mystery items refuse only a drop that is really on the warehouse or the machine.
    private static bool IsOverStorage(Vector2 pointer) =>
        Ui?.WarehouseDialog is { IsActive: true } warehouse && warehouse.Contains(pointer)
        || CraftDialog.instance is { IsActive: true } craft && craft.Contains(pointer);

    private void RestoreAll()
    {
        foreach (var cell in _cells)
            cell.Restore();
    }

    /// <summary>
    /// Runs after Player has accepted a move: the views are filled from the changed data first,
    /// then player and configuration are saved.
    /// </summary>
    private void AfterMove()
    {
        FillData();
        RefreshHero();
        if (Ui?.SkillDialog is { IsActive: true } skills)
            skills.UpdateSkillPoint();
        AudioManager.instance?.Play(AudioListing.MoveItem);
        Player.Save(true);
        GameConfig.Save();
    }

    private static void RefreshHero()
    {
        Ui?.MainCharacter?.FillData();
        if (Ui?.CharacterAttributeDialog is { IsActive: true } sheet)
            sheet.FillData();
    }

    /// <summary>Whether dropping the item of <paramref name="from"/> on that of <paramref name="to"/> applies a jewel.</summary>
    public static bool IsCanUpgrade(DraggingItem from, DraggingItem to)
    {
        var a = ItemUtils.GetCategory(to.ItemValue);
        var b = ItemUtils.GetCategory(from.ItemValue);
        var id = ItemUtils.GetId(from.ItemValue);
        var gem = b == (int)ItemCategory.Gem;
        var isPet = a == (int)ItemCategory.Pet;
        var petId = ItemUtils.GetId(to.ItemValue);
        // Gems up to 9 need only a fitting item category, with no look at the item's current
        // state: gem 7 on category 3 is accepted here, and ApplyJewel then sends it to
        // UpgradeItemOption.
        if (gem && id <= 9 && a is 1 or 2 or 3 or 4 or 5 or 11 or 12 or 14 or 15 or 17 or 21)
            return true;
        if (a == (int)ItemCategory.Unidentified && gem && id is 37 or 38)
            return true;
        // Gem 14 heals a pet only below 255 HP. At 254 this returns true; at 255 it falls through
        // to the last line, where 14 is not listed, and the drop is refused.
        if (
            gem
            && id == 14
            && isPet
            && petId is 16 or 17 or 32 or 33
            && DarkRaven.GetHP(ItemUtils.GetSerial(to.ItemValue), 0) < 255
        )
            return true;
        if (gem && id is >= 26 and <= 32)
        {
            if (ItemUtils.GetItemSocketAvailableSlot(to.ItemValue) > 0)
                return true;
            // A pet without a free socket goes on to the last line, which lists none of 26 to 32,
            // so it is refused as well.
            if (!isPet)
                return false;
        }
        else if (isPet && gem && id == 56)
        {
            if (petId == 33)
                return true;
        }
        else if (gem && id == 58 && ItemUtils.IsPrimitiveCategory(a))
        {
            if (ItemUtils.IsPrimitive(to.ItemValue, 0))
                return true;
            if (!isPet)
                return false;
        }
        if (!isPet)
            return false;
        // What is left are pets, and of these only the Dark Raven takes gems 1, 10, 16 and 60.
        return petId == CharacterData.DarkRavenId && gem && id is 1 or 10 or 16 or 60;
    }

    private void ApplyJewel(DraggingItem from, DraggingItem to, int targetIndex)
    {
        var p = Player;
        var id = ItemUtils.GetId(from.ItemValue);
        var gemCell = from.Cell;
        var isRaven =
            ItemUtils.GetCategory(to.ItemValue) == (int)ItemCategory.Pet
            && ItemUtils.GetId(to.ItemValue) == CharacterData.DarkRavenId;
        // The raven arm must stay first, because gem 1 also matches the plain level arm below it.
        // Gems 10, 16 and 60 have no other arm, so without a raven they end in the default, which
        // calls nothing and has no sound.
        var (code, failSound) = id switch
        {
            1 or 10 or 16 or 60 when isRaven => (
                p.EnhanceDarkRaven(targetIndex, gemCell, _currentPage),
                AudioListing.UpgradeLevelFailed
            ),
            1 => (p.UpgradeItemLevel(targetIndex, gemCell, _currentPage), AudioListing.UpgradeLevelFailed),
            >= 2 and <= 9 => (
                p.UpgradeItemOption(targetIndex, gemCell, _currentPage),
                AudioListing.UpgradeOptionFailed
            ),
            14 => (p.HealingPet(to.ItemValue, gemCell, _currentPage), AudioListing.UpgradeOptionFailed),
            >= 26 and <= 32 => (p.SetSocketGem(targetIndex, gemCell, _currentPage), AudioListing.UpgradeOptionFailed),
            37 or 38 => (p.IdentifyItem(targetIndex, gemCell, _currentPage), AudioListing.UpgradeOptionFailed),
            56 => (p.EnhancePet(to.ItemValue, gemCell, _currentPage), AudioListing.UpgradeOptionFailed),
            58 => (p.GenPrimitiveItem(targetIndex, gemCell, _currentPage), AudioListing.UpgradeOptionFailed),
            _ => (-1, (AudioListing?)null),
        };
        // Code 0 is success; any other code plays the failure sound of the chosen arm. The refill
        // and saves below run either way.
        if (failSound is { } fail)
            AudioManager.instance?.Play(code == 0 ? AudioListing.UpgradeSuccess : fail);
        FillData();
        p.Save(true);
        GameConfig.Save();
        RefreshHero();
        // The item is read afresh, since the upgrade may have changed its word; 0 means the cell
        // is now empty and there is nothing to detail.
        var changed = p.GetItemByViewIndex(targetIndex, _currentPage);
        if (changed != 0)
            DetailDialog?.Show(to, changed, showLeft: true, isWarehouse: false, isMine: true);
    }

    /// <summary>A warehouse item dragged over the inventory: the cells show where it may land.</summary>
    public void OnFromWarehouseDrag(Vector2 pointer, DraggingItem view) => PaintForeign(pointer, view);

    public void OnFromCraftMachineDrag(Vector2 pointer, DraggingItem view) => PaintForeign(pointer, view);

    private void PaintForeign(Vector2 pointer, DraggingItem view)
    {
        if (!IsActive)
            return;
        // The fit test is passed as a function, so it runs only if the cell calls it.
        foreach (var cell in _cells)
            cell.PaintForeign(pointer, () => !cell.IsEquipment || Player.CheckItemSetLogic(view, cell.View.ItemType));
    }

    /// <summary>A warehouse item dropped: the first empty cell under the pointer takes it; the first of an opening pays the fee.</summary>
    public void OnFromWarehouseEndDrag(Vector2 pointer, DraggingItem view, int warehousePage)
    {
        if (!IsActive)
            return;
        if (FirstEmptyUnder(pointer) is not { } i)
        {
            RestoreAll();
            return;
        }
        var target = _cells[i];
        // A refused move leaves before the fee, the refill and the sound, so a failed attempt
        // costs nothing.
        if (
            !Player.MoveItemFromWarehouseToInventory(
                view,
                target.View.ItemType,
                i - InvStart,
                _currentPage,
                warehousePage
            )
        )
        {
            RestoreAll();
            target.PaintEmpty();
            return;
        }
        // The flag is cleared once the fee is taken, so later items of the same opening are free.
        if (Ui?.WarehouseDialog is { NewSession: true } warehouse)
        {
            PayOpeningFee();
            warehouse.NewSession = false;
        }
        FillData();
        RefreshHero();
        if (Ui?.WarehouseDialog is { IsActive: true } open)
            open.FillData();
        AudioManager.instance?.Play(AudioListing.MoveItem);
    }

    /// <summary>The first item taken out in an opening costs 0.1 % of the larger of the two balances.</summary>
    public static void PayOpeningFee()
    {
        var p = Player;
        var warehouse = GameConfig.WarehouseCoin;
        var larger = Math.Max(warehouse, p.Coin);
        if (larger >= 1)
        {
            // The cast drops the fraction: a larger balance of 2,500,000 pays 2,500, while one of
            // 500 pays 0. Only that balance is charged, and on a tie it is the hero's own coin.
            var fee = (long)(larger * 0.1f / 100f);
            if (warehouse > p.Coin)
            {
                GameConfig.WarehouseCoin -= fee;
                GameConfig.Save();
            }
            else
                p.Coin -= (int)fee;
        }
        p.Save(false);
        GameConfig.Save();
    }

    public void OnFromCraftMachineEndDrag(Vector2 pointer, DraggingItem view)
    {
        if (!IsActive)
            return;
        if (FirstEmptyUnder(pointer) is not { } i)
        {
            RestoreAll();
            return;
        }
        var target = _cells[i];
        if (!Player.MoveItemFromCraftMachineToInventory(view, target.View.ItemType, i - InvStart, _currentPage))
        {
            RestoreAll();
            target.PaintEmpty();
            return;
        }
        FillData();
        RefreshHero();
        if (Ui?.WarehouseDialog is { IsActive: true } open)
            open.FillData();
        // The machine has given up an item, so its cells are filled again along with the
        // inventory's.
        CraftDialog.instance?.FillData();
        AudioManager.instance?.Play(AudioListing.MoveItem);
    }

    /// <summary>
    /// Returns null rather than a number when nothing fits, as 0 is a valid cell index. Callers
    /// then repaint the cells and leave the item where it was.
    /// </summary>
    private int? FirstEmptyUnder(Vector2 pointer)
    {
        for (var i = 0; i < _cells.Length; i++)
            if (!_cells[i].View.IsOccupied && _cells[i].Contains(pointer))
                return i;
        return null;
    }

    /// <summary>Whether a canvas point lies on the panel.</summary>
    public bool Contains(Vector2 point) => IsShown && Bounds.Contains(point);
}
