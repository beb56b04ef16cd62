/*
 * Checks rules of the display that tie several parts together: auto hunt, slot use, bulk selling,
 * equipping and the warehouse. Each test starts a knight through HudPlay, arranges bag, slots or
 * coins directly, then clicks and drags through the driver or calls the display's own method.
 * Fields written directly do not show by themselves, so UpdatePlayerStat or FillData is called
 * before the display is relied on.
 */
using Vorlan.Game.UI.Inventory;

namespace Vorlan.Game.Tests.UI;

public class HudRuleTests
{
    [Fact]
    public void Auto_hunt_with_every_slot_cooling_presses_nothing_and_turns_itself_off_when_the_inventory_opens()
    {
        var play = HudPlay.Knight();
        var ui = HudPlay.Ui;
        // A cooldown of 100 seconds far outlasts the ten ticks below, so no slot becomes ready
        // during the test.
        foreach (var c in ui.Cooldowns)
        {
            c.CooldownTime = 100;
            c.Visible = true;
        }
        // A cast would cost mana, so unchanged mana stands for no slot having been used.
        var mana = HudPlay.Player.CurrentMana;
        play.Driver.Click("AutoHuntButton");
        Assert.True(ui.AutoHuntButton.IsOn);
        Assert.True(ui.MainCharacter!.AutoHuntOn);
        play.Driver.Ticks(10);
        Assert.Equal(mana, HudPlay.Player.CurrentMana);

        play.Driver.Click("InventoryButton");
        Assert.False(ui.AutoHuntButton.IsOn);
        // Both the button and the hero keep a flag for auto hunt, and the two must go off
        // together.
        Assert.False(ui.MainCharacter.AutoHuntOn);
    }

    [Fact]
    public void A_slot_without_a_weapon_in_the_left_hand_is_not_usable()
    {
        HudPlay.Knight();
        var p = HudPlay.Player;
        HudPlay.Ui.UpdatePlayerStat();
        // Confirms that the slot works with the starting weapon, so the False below comes from the
        // emptied hand.
        Assert.True(HudPlay.Ui.SkillSlot[0].Interactable);
        p.LeftHandItem = 0;
        HudPlay.Ui.UpdatePlayerStat();
        Assert.False(HudPlay.Ui.SkillSlot[0].Interactable);
    }

    [Fact]
    public void Selling_jewels_packs_the_swords_to_the_front_in_their_order_and_drops_quest_items()
    {
        HudPlay.Knight();
        var bag = HudPlay.Player.InventoryItems!;
        // Clears the starting items, so that the five placed below are all there is to sell or
        // move.
        for (var i = 0; i < bag.Length; i++)
            bag[i] = 0;
        var first = ItemUtils.CreateItem(ItemCategory.Sword, 2);
        var second = ItemUtils.CreateItem(ItemCategory.Sword, 3);
        bag[3] = ItemUtils.CreateItem(ItemCategory.Gem, 2);
        bag[5] = first;
        bag[7] = ItemUtils.CreateItem(ItemCategory.Gem, 9);
        bag[8] = ItemUtils.CreateItem(ItemCategory.Quest, 10);
        bag[9] = second;

        // Gems in 3 and 7 are sold, the quest item in 8 is dropped, and the swords move from 5 and
        // 9 to cells 0 and 1.
        SellItemDialog.SellType(SellItemDialog.Jewels);

        Assert.Equal(first, bag[0]);
        Assert.Equal(second, bag[1]);
        // Covers cells 2 to 89, so a sword left behind in its old cell as a duplicate would be
        // found.
        Assert.All(Enumerable.Range(2, 88), i => Assert.Equal(0, bag[i]));
    }

    [Fact]
    public void A_knight_equips_an_armour_by_dragging_and_an_occupied_cell_takes_nothing()
    {
        var play = HudPlay.Knight();
        var p = HudPlay.Player;
        var armour = p.ArmorItem;
        var bag = p.InventoryItems!;
        var d = play.Driver;
        d.Click("InventoryButton");
        // Either way the armour ends in cell 20: taken off by dragging if the knight wears one, or
        // created there if not.
        if (armour != 0)
        {
            d.Drag("InventoryDialog/Armor/Item", "InventoryDialog/Cell20");
            Assert.Equal(0, p.ArmorItem);
            Assert.Equal(armour, bag[20]);
        }
        else
            bag[20] = armour = ItemUtils.CreateItem(ItemCategory.Armor, 1);
        HudPlay.Ui.InventoryDialog.FillData();
        bag[21] = ItemUtils.CreateItem(ItemCategory.Sword, 3);
        // The sword was put straight into the array; refilling makes the dialog show cell 21 as
        // occupied before the drag onto it.
        HudPlay.Ui.InventoryDialog.FillData();

        d.Drag("InventoryDialog/Cell20/Item", "InventoryDialog/Cell21");
        // Cell 21 holds the sword, so the drop is refused and the armour stays where it was,
        // neither swapped nor lost.
        Assert.Equal(armour, bag[20]);

        d.Drag("InventoryDialog/Cell20/Item", "InventoryDialog/Armor");
        Assert.Equal(armour, p.ArmorItem);
        Assert.Equal(0, bag[20]);
    }

    [Fact]
    public void An_item_dragged_to_warehouse_page_three_is_stored_there_and_a_withdrawal_pays_the_opening_fee_once()
    {
        var play = HudPlay.Knight();
        var p = HudPlay.Player;
        var d = play.Driver;
        var bag = p.InventoryItems!;
        var ring = bag[15] = ItemUtils.CreateItem(ItemCategory.Ring, 1);
        // A round sum in the warehouse makes the fee easy to read off below.
        Game.Data.Config.GameConfig.WarehouseCoin = 1_000_000;
        p.Coin = 10_000;
        HudPlay.OpenWarehouse(play);
        d.Click("WarehouseDialog/Page3");

        d.Drag("InventoryDialog/Cell15/Item", "WarehouseDialog/Cell7");
        // Pages count from 0 in the data, so the button Page3 leads to page 2.
        Assert.Equal(ring, Game.Data.Config.GameConfig.GetWarehouseItem(7, 2));
        Assert.Equal(0, bag[15]);

        d.Drag("WarehouseDialog/Cell7/Item", "InventoryDialog/Cell16");
        Assert.Equal(ring, bag[16]);
        // The first withdrawal takes 1,000 from the warehouse coins: 1,000,000 becomes 999,000.
        Assert.Equal(999_000, Game.Data.Config.GameConfig.WarehouseCoin);
        // A second round trip through another cell must cost nothing more.
        d.Drag("InventoryDialog/Cell16/Item", "WarehouseDialog/Cell8");
        d.Drag("WarehouseDialog/Cell8/Item", "InventoryDialog/Cell17");
        Assert.Equal(999_000, Game.Data.Config.GameConfig.WarehouseCoin);
    }
}
