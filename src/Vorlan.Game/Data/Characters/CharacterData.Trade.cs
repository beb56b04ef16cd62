using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Data.Characters;

// Selling, opening boxes and handing out gifts.
public partial class CharacterData
{
    public const int LuckyBoxLast = 3;
    public const int GodBox = 4;
    public const int NewcomerBox = 5;
    public const int NewcomerGiftCount = 14;

    /// <summary>Angel pets, whose word changes every second while worn, have ids below this.</summary>
    public const int AngelPetIdLimit = 16;

    // The slots a sale searches, in order.
    private static readonly DraggingItemType[] SaleSlots =
    [
        DraggingItemType.Armor,
        DraggingItemType.Pendant,
        DraggingItemType.Ring1,
        DraggingItemType.Ring2,
        DraggingItemType.LeftHandWeapon,
        DraggingItemType.RightHandWeapon,
        DraggingItemType.Wing,
        DraggingItemType.Pet,
        DraggingItemType.Earring1,
        DraggingItemType.Earring2,
    ];

    /// <summary>
    /// Sells one item of the character: removes it and pays its price below the coin ceiling. Answers
    /// whether an item was removed; only then may the caller play the sound and drop its extension word.
    /// </summary>
    public bool SellItem(long item)
    {
        if (GameData.GetItemModel(item) is not { SellPrice: > 0 } model)
            return false;
        var n = 1;
        if (model.Category == ItemCategory.Consumable)
            n = Math.Max(1, ItemUtils.GetAmount(item));
        var price = ItemUtils.GetItemPriceValue(item, n * model.SellPrice);
        if (!RemoveForSale(item))
            return false;
        if (!Players.TryAddCoins(this, price))
            CoolMessage.instance?.AddWarning(L("You have reached maximum coin!"));
        return true;
    }

    /// <summary>Creates a gift into the first empty inventory cell of the character in play; false when full.</summary>
    public bool SetGiftItem(int category, int id, int level, bool isSuper, int amount, bool fullOp)
    {
        var player = Players.MainPlayer;
        if (player.InventoryItems == null || FirstEmpty(player.InventoryItems) is not { } cell)
            return false;
        var item = ItemUtils.CreateItem(category, id, level);
        if (isSuper)
            item = ItemUtils.SetSuper(item);
        for (var i = 0; i < amount; i++)
            item = ItemUtils.IncreaseConsumeItem(item);
        if (fullOp)
        {
            for (var option = 0; option < 8; option++)
                item = ItemUtils.SetOption(item, option);
        }
        player.InventoryItems[cell] = item;
        return true;
    }

    /// <summary>Opens a Box lying in the inventory.</summary>
    public void ExchangeItem(long item)
    {
        if (InventoryItems == null || ItemUtils.GetCategory(item) != (int)ItemCategory.Box || item == 0)
            return;
        var cell = Array.IndexOf(InventoryItems.GetItems(), item);
        if (cell < 0)
            return;
        switch (ItemUtils.GetId(item))
        {
            case NewcomerBox:
                OpenNewcomerBox(cell);
                break;
            case GodBox:
                OpenGodBox(cell, item);
                break;
            case >= 1 and <= LuckyBoxLast:
                var coin = Coin;
                InventoryItems[cell] = OpenLuckyBox(ItemUtils.GetId(item));
                if (!Save(false))
                {
                    Coin = coin;
                    InventoryItems[cell] = item;
                }
                break;
            default:
                RemoveBoxAndSave(cell, item);
                break;
        }
    }

    private void OpenNewcomerBox(int cell)
    {
        // The box's own cell counts as free: it is emptied before the gifts arrive.
        var free = InventoryItems!.GetItems().Count(w => w == 0) + 1;
        if (!GameConfig.ReceivedNewbieCode && free < NewcomerGiftCount)
        {
            MsgBox.Show(L("Your inventory has been full!"));
            return;
        }
        if (GameConfig.ReceivedNewbieCode)
        {
            if (RemoveBoxAndSave(cell, InventoryItems[cell]))
                MsgBox.Show(L("You have already received newbie gift!"));
            return;
        }
        // The box, the gifts and the mark are written together: a failed write takes them all back.
        var before = InventoryItems.GetItems();
        InventoryItems[cell] = 0;
        for (var i = 0; i < 4; i++)
            SetGiftItem((int)ItemCategory.Consumable, 1, 0, false, 5, false);
        for (var i = 0; i < 4; i++)
            SetGiftItem((int)ItemCategory.Consumable, 2, 0, false, 5, false);
        for (var i = 0; i < 5; i++)
            SetGiftItem((int)ItemCategory.Gem, Gems.AncientJewel, 0, false, 0, false);
        if (NewcomerWeapon(ClassType) is var (category, id))
            SetGiftItem((int)category, id, 7, true, 0, true);
        GameConfig.ReceivedNewbieCode = true;
        if (!Save(false))
        {
            for (var i = 0; i < before.Length; i++)
                InventoryItems[i] = before[i];
            GameConfig.ReceivedNewbieCode = false;
            return;
        }
        GameConfig.Save();
        AudioManager.instance?.Play(AudioListing.QuestCompleted);
        if (UIManager.instance is { } ui)
        {
            if (ui.InventoryDialog is { IsActive: true } inventory)
                inventory.FillData();
            if (ui.WarehouseDialog is { IsActive: true } warehouse)
                warehouse.FillData();
            ui.UpdatePotion();
        }
    }

    private static (ItemCategory, int)? NewcomerWeapon(int classType) =>
        classType switch
        {
            Knight or MagicKnight or Warlord => (ItemCategory.Sword, 1),
            Wizard or Summoner => (ItemCategory.Staff, 1),
            Archer => (ItemCategory.Bow, 1),
            Fighter => (ItemCategory.Sword, 96),
            Lancer => (ItemCategory.Sword, 112),
            _ => null,
        };

    // The server makes the god item; until it has let the player in the request would be dropped, so the box stays.
    private void OpenGodBox(int cell, long box)
    {
        if (Endpoint.instance is not { IsConnected: true } || SNSManager.instance is not { IsSignIn: true })
            return;
        if (RemoveBoxAndSave(cell, box))
            GameSenders.SendOpenGodBox(cell, ItemUtils.GetSerial(box));
    }

    private bool RemoveBoxAndSave(int cell, long box)
    {
        InventoryItems![cell] = 0;
        if (Save(false))
            return true;
        InventoryItems[cell] = box;
        return false;
    }

    // Coins (the cell empties), a jewel, or a piece of equipment.
    private long OpenLuckyBox(int box)
    {
        var r = Dice.Roll();
        if (r <= 39)
        {
            var m = box switch
            {
                1 => 10_000,
                2 => 50_000,
                _ => 200_000,
            };
            var gain = m + Dice.Range(-(m / 10), m);
            if (!Players.TryAddCoins(this, gain))
                CoolMessage.instance?.AddWarning(L("You have reached maximum coin!"));
            return 0;
        }
        if (r <= 74)
            return ItemUtils.CreateItem((int)ItemCategory.Gem, Dice.Between(1, 9));

        var slot = Dice.Range(0, LuckyBoxSlots.Length);
        var id = LuckyBoxIds[slot][Dice.Range(0, 7)];
        var (level, draws) = box switch
        {
            1 => (Dice.Between(1, 5), Dice.Between(0, 1)),
            2 => (Dice.Between(6, 9), Dice.Between(0, 4)),
            _ => (Dice.Between(7, 14), Dice.Between(0, 7)),
        };
        var item = ItemUtils.CreateItem((int)LuckyBoxSlots[slot], id, level);
        for (var i = 0; i < draws; i++)
            item = ItemUtils.SetOption(item, Dice.Range(0, 8));
        return item;
    }

    private static readonly ItemCategory[] LuckyBoxSlots =
    [
        ItemCategory.Armor,
        ItemCategory.Sword,
        ItemCategory.Staff,
        ItemCategory.Bow,
        ItemCategory.Shield,
    ];

    private static readonly int[][] LuckyBoxIds =
    [
        [1, 2, 7, 3, 4, 8, 1],
        [1, 2, 3, 4, 5, 6, 7],
        [1, 2, 3, 4, 1, 2, 3],
        [1, 2, 3, 4, 1, 2, 3],
        [1, 2, 3, 1, 1, 2, 3],
    ];

    // Removes the sold word from the first place holding it. A worn angel pet is matched by kind, since its
    // word has moved on since the sale was offered.
    private bool RemoveForSale(long item)
    {
        foreach (var slot in SaleSlots)
        {
            var worn = GetSlot(slot);
            if (worn != 0 && (worn == item || (slot == DraggingItemType.Pet && IsSameAngelPet(worn, item))))
            {
                SetSlot(slot, 0);
                return true;
            }
        }
        if (InventoryItems == null)
            return false;
        for (var i = 0; i < InventoryItems.Length; i++)
        {
            if (InventoryItems[i] == item)
            {
                InventoryItems[i] = 0;
                return true;
            }
        }
        return false;
    }

    private static bool IsSameAngelPet(long worn, long item) =>
        ItemUtils.GetCategory(item) == (int)ItemCategory.Pet
        && ItemUtils.GetCategory(worn) == (int)ItemCategory.Pet
        && ItemUtils.GetId(item) < AngelPetIdLimit
        && ItemUtils.GetId(worn) == ItemUtils.GetId(item);
}
