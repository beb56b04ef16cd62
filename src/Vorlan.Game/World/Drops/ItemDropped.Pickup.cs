/*
 * Moves a ground item's word into an inventory cell of the main player's record. Pickup refuses
 * quest items past their limit, tries to join an event item to a stack already held, then takes
 * the first empty cell. Success ends in Taken, which must run after the cell is written because it
 * refreshes the dialog and may save. A refusal or a full bag goes through DropAgain, which
 * restarts the fall; automatic sales may then free a cell for another Pickup.
 */
using Vorlan.Game.UI;
using Vorlan.Game.UI.Inventory;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.World.Drops;

// Taking the item into the inventory of the character in play.
public partial class ItemDropped
{
    private const int PrisonerKey = 32;
    private const int ShadowKey = 33;

    /// <summary>Moves the item into the inventory, or says why not and lets it fall again.</summary>
    public void Pickup()
    {
        // Taken sets this flag and the next activation clears it, so a repeated call cannot add
        // the item twice.
        if (_pickedUp)
            return;
        var record = Players.MainPlayer;
        if (record.InventoryItems is not { } bag)
            return;
        var category = ItemUtils.GetCategory(Item);
        var id = ItemUtils.GetId(Item);
        if (category == (int)ItemCategory.Quest && !QuestItemAllowed(record, id))
        {
            // _autoTried stays set through the new fall, so an automatic attempt is not repeated
            // at the next landing.
            DropAgain();
            CoolMessage.instance?.AddError(L("Can not pick up more"));
            return;
        }
        if (category == (int)ItemCategory.Event)
        {
            for (var cell = 0; cell < CharacterData.InventoryCells; cell++)
            {
                var held = bag[cell];
                // A stack reading 4 can still grow; one reading 5 is passed over, and the item
                // joins a later stack or takes an empty cell.
                if (
                    held != 0
                    && ItemUtils.GetCategory(held) == category
                    && ItemUtils.GetId(held) == id
                    && ItemUtils.GetAmount(held) <= 4
                )
                {
                    bag[cell] = ItemUtils.IncreaseConsumeItem(held);
                    Taken(category, stacked: true);
                    return;
                }
            }
        }
        for (var cell = 0; cell < CharacterData.InventoryCells; cell++)
        {
            if (bag[cell] != 0)
                continue;
            bag[cell] = Item;
            Taken(category, stacked: false);
            return;
        }
        InventoryFull(bag);
    }

    private bool QuestItemAllowed(CharacterData record, int id)
    {
        var held = record.GetItemCount(ItemCategory.Quest, id);
        var questId = GameController.instance?.GetItemModel(Item)?.QuestId ?? 0;
        var running = record.QueryQuest(questId) >= 0;
        // With the quest running, ids below 32 are limited to one, id 32 to three (held 2 passes,
        // held 3 fails) and id 33 to seven. Higher ids pass even without the quest.
        return id switch
        {
            < PrisonerKey => held == 0 && running,
            PrisonerKey => held <= 2 && running,
            ShadowKey => held <= 6 && running,
            _ => true,
        };
    }

    private void Taken(int category, bool stacked)
    {
        if (UIManager.instance?.InventoryDialog is { IsShown: true } inventory)
            inventory.FillData();
        if (category == (int)ItemCategory.Consumable)
            UIManager.instance?.UpdatePotion();
        AudioManager.instance?.Play(
            category == (int)ItemCategory.Gem ? AudioListing.UpgradeSuccess : AudioListing.MoveItem
        );
        GiveBack();
        _pickedUp = true;
        CoolMessage.instance?.AddMessage(L("{0} Obtained|" + ItemUtils.GetItemFeature(Item)));
        var id = ItemUtils.GetId(Item);
        // Super items of any category and gems 15 to 17 are saved at once, but not when they
        // merely raised a stack.
        if (!stacked && (ItemUtils.IsSuper(Item) || category == (int)ItemCategory.Gem && id is 15 or 16 or 17))
        {
            Players.MainPlayer.Save(true);
            GameConfig.Save();
        }
    }

    /// <summary>No cell is free: the item falls again, and the automatic sales that are on make room for a retry.</summary>
    private void InventoryFull(Data.Save.ItemBucket bag)
    {
        DropAgain();
        CoolMessage.instance?.AddMessage(L("Full Inventory"));
        if (GameConfig.AutoSellAll)
            SellItemDialog.SellType(SellItemDialog.All);
        if (GameConfig.AutoSellJewel)
            SellItemDialog.SellType(SellItemDialog.Jewels);
        if (GameConfig.AutoSellItem)
            SellItemDialog.SellType(SellItemDialog.ItemsUnder12);
        if (GameConfig.AutoSellSignOfDove)
            SellItemDialog.SellType(SellItemDialog.SignOfDove);
        // The first empty cell takes the item and sets _pickedUp, so calls for further empty cells
        // return immediately.
        for (var cell = 0; cell < CharacterData.InventoryCells; cell++)
            if (bag[cell] == 0)
                Pickup();
    }
}
