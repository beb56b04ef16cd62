using Vorlan.Game.Data.Save;
using Vorlan.Game.UI;

namespace Vorlan.Game.Data.Characters;

// Moves between the inventory or the worn slots and the warehouse or the crafting machine. Where an item
// leaves one file for the other, the file that gains it is written first, so a kill between the two writes
// can only leave a copy, never a loss.
public partial class CharacterData
{
    // The worn slots a move into the warehouse or the machine may take an item from, in search order.
    private static readonly DraggingItemType[] StorableSlots =
    [
        DraggingItemType.Pendant,
        DraggingItemType.Armor,
        DraggingItemType.LeftHandWeapon,
        DraggingItemType.RightHandWeapon,
        DraggingItemType.Ring1,
        DraggingItemType.Ring2,
        DraggingItemType.Wing,
    ];

    public bool MoveItemFromInventoryToWareHouse(DraggingItem inventoryItem, int wareHouseCellIndex, int warehousePage)
    {
        var word = inventoryItem.ItemValue;
        if (word == 0 || !IsWarehouseCellFree(wareHouseCellIndex, warehousePage))
            return false;
        if (TakeWornOrCarried(word) is not { } undo)
            return false;
        SetWarehouseCell(wareHouseCellIndex, warehousePage, word);
        if (!GameConfig.Save())
        {
            SetWarehouseCell(wareHouseCellIndex, warehousePage, 0);
            undo();
            return false;
        }
        Save(false);
        return true;
    }

    public bool MoveItemInWarehouse(int fromCell, int toCell, int page)
    {
        var word = GetWarehouseCell(fromCell, page);
        if (word == 0 || !IsWarehouseCellFree(toCell, page))
            return false;
        SetWarehouseCell(fromCell, page, 0);
        SetWarehouseCell(toCell, page, word);
        if (Sh ? Save(false) : GameConfig.Save())
            return true;
        SetWarehouseCell(toCell, page, 0);
        SetWarehouseCell(fromCell, page, word);
        return false;
    }

    public bool MoveItemFromWarehouseToInventory(
        DraggingItem from,
        DraggingItemType to,
        int cell,
        int page,
        int warehousePage
    )
    {
        if (InventoryItems == null)
            return false;
        var index = (page - 1) * InventoryPageCells + cell;
        var word = GetWarehouseCell(from.Cell, warehousePage);
        if (word == 0)
            return false;
        if (to == DraggingItemType.Inventory)
        {
            if (cell < 0 || cell >= InventoryPageCells || InventoryItems[index] != 0)
                return false;
        }
        else if (
            !IsEquipmentKind(to)
            || to is DraggingItemType.Earring1 or DraggingItemType.Earring2
            || GetSlot(to) != 0
            || !CheckItemSetLogic(word, to)
        )
            return false;

        if (GameConfig.SerialMoved && !GameConfig.Save())
            return false;
        SetWarehouseCell(from.Cell, warehousePage, 0);
        if (to == DraggingItemType.Inventory)
            InventoryItems[index] = word;
        else
            SetSlot(to, word);
        if (!Save(false))
        {
            if (to == DraggingItemType.Inventory)
                InventoryItems[index] = 0;
            else
                SetSlot(to, 0);
            SetWarehouseCell(from.Cell, warehousePage, word);
            return false;
        }
        GameConfig.Save();
        if (to != DraggingItemType.Inventory)
            SendWorn(to, word);
        return true;
    }

    public bool MoveItemFromInventoryToCraftMachine(DraggingItem inventoryItem, int craftCellIndex)
    {
        var word = inventoryItem.ItemValue;
        if (CraftItems == null || craftCellIndex < 0 || craftCellIndex >= CraftItems.Length)
            return false;
        if (word == 0 || CraftItems[craftCellIndex] != 0 || TakeWornOrCarried(word) is null)
            return false;
        CraftItems[craftCellIndex] = word;
        Save(false);
        return true;
    }

    public bool MoveItemInCraftMachine(int fromCell, int toCell)
    {
        if (CraftItems == null || toCell < 0 || toCell >= CraftItems.Length)
            return false;
        var word = CraftItems[fromCell];
        if (word == 0 || CraftItems[toCell] != 0)
            return false;
        CraftItems[fromCell] = 0;
        CraftItems[toCell] = word;
        Save(false);
        return true;
    }

    public bool MoveItemFromCraftMachineToInventory(DraggingItem from, DraggingItemType to, int cell, int page)
    {
        if (CraftItems == null || InventoryItems == null)
            return false;
        var word = CraftItems[from.Cell];
        if (word == 0)
            return false;
        if (to == DraggingItemType.Inventory)
        {
            var index = (page - 1) * InventoryPageCells + cell;
            if (cell < 0 || cell >= InventoryPageCells || InventoryItems[index] != 0)
                return false;
            CraftItems[from.Cell] = 0;
            InventoryItems[index] = word;
            GameConfig.Save();
            return true;
        }
        if (!IsEquipmentKind(to) || GetSlot(to) != 0 || !CheckItemSetLogic(word, to))
            return false;
        CraftItems[from.Cell] = 0;
        SetSlot(to, word);
        Save(false);
        SendWorn(to, word);
        return true;
    }

    /// <summary>
    /// Empties the machine into the inventory, or when that is full into the warehouse (the season hero's
    /// own, else page 0); what finds no room stays in the machine.
    /// </summary>
    public void CleanCraftMachine()
    {
        if (CraftItems == null || InventoryItems == null)
            return;
        var warehouse = Sh ? SeasonItems : GameConfig.Warehouse;
        var stored = new List<(int Machine, int Warehouse)>();
        for (var i = 0; i < CraftItems.Length; i++)
        {
            var word = CraftItems[i];
            if (word == 0)
                continue;
            if (FirstEmpty(InventoryItems) is { } free)
                InventoryItems[free] = word;
            else if (warehouse != null && FirstEmpty(warehouse) is { } cell)
            {
                warehouse[cell] = word;
                stored.Add((i, cell));
            }
            else
                continue;
            CraftItems[i] = 0;
        }
        // What went to the account warehouse goes back to the machine unless the config file took it.
        if (!GameConfig.Save() && !Sh)
        {
            foreach (var (machine, cell) in stored)
            {
                CraftItems[machine] = warehouse![cell];
                warehouse[cell] = 0;
            }
        }
        Save(false);
    }

    private static int? FirstEmpty(ItemBucket bucket)
    {
        for (var i = 0; i < bucket.Length; i++)
        {
            if (bucket[i] == 0)
                return i;
        }
        return null;
    }

    // Takes the word off a worn slot (telling the online world) or out of the first inventory cell holding
    // it, and answers how to put it back; none when it is nowhere.
    private Action? TakeWornOrCarried(long word)
    {
        foreach (var slot in StorableSlots)
        {
            if (GetSlot(slot) == word)
            {
                SetSlot(slot, 0);
                SendWorn(slot, 0);
                return () =>
                {
                    SetSlot(slot, word);
                    SendWorn(slot, word);
                };
            }
        }
        if (InventoryItems == null)
            return null;
        for (var i = 0; i < InventoryItems.Length; i++)
        {
            if (InventoryItems[i] == word)
            {
                InventoryItems[i] = 0;
                var cell = i;
                return () => InventoryItems[cell] = word;
            }
        }
        return null;
    }

    private long GetWarehouseCell(int cell, int page) =>
        Sh ? SeasonItems?[cell] ?? 0 : GameConfig.GetWarehouseItem(cell, page);

    private void SetWarehouseCell(int cell, int page, long word)
    {
        if (Sh)
            SeasonItems?[cell] = word;
        else
            GameConfig.SetWarehouseItem(cell, page, word);
    }

    // A cell that exists and holds nothing; an occupied one would lose its item.
    private bool IsWarehouseCellFree(int cell, int page) =>
        cell is >= 0 and < GameConfig.WarehousePageCells
        && GetWarehouseCell(cell, page) == 0
        && (!Sh || SeasonItems != null);
}
