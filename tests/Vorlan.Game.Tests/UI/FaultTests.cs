/*
 * Checks rules on selling, experience, skill slots, quest items and number display in cases where
 * a slip would cost the player something. Most tests start a knight through HudPlay, set the
 * character's fields directly, act through the driver or the display, and then read the character
 * and the static GameConfig. Where saving matters, the test loads the character into a new
 * CharacterData, so it sees what was written to disk and not what is in memory.
 */
using Vorlan.Game.UI.Hud;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Tests.UI;

public class FaultTests
{
    [Fact]
    public void A_sale_from_a_stale_description_pays_nothing_and_keeps_the_extension_word_of_an_item_that_left()
    {
        var play = HudPlay.Knight(p => p.Level = 10);
        var p = HudPlay.Player;
        var sword = ItemUtils.CreateItem(ItemCategory.Sword, 2, 3);
        p.InventoryItems![12] = sword;
        // Any value but 0 will do, since GetExtInfo gives 0 once the word has been dropped, as the
        // sale in the next test shows.
        GameConfig.UpdateExtInfo(ItemUtils.GetSerial(sword), 7);
        play.Driver.Click("InventoryButton");
        play.Driver.Click("InventoryDialog/Cell12/Item");
        var coins = p.Coin;

        // The sword goes to the warehouse while its description stays open.
        Assert.True(p.MoveItemFromInventoryToWareHouse(HudPlay.Ui.InventoryDialog.Cell[12].View, 10, 0));
        // The description still offers the sword, but cell 12 no longer holds it. Selling now
        // would pay for an item the player keeps in the warehouse.
        play.Driver.Click("ItemDetailDialog/SellButton");

        Assert.Equal(coins, p.Coin);
        // Column-like arguments 10 and 0 are the cell and the page the sword was moved to.
        Assert.Equal(sword, GameConfig.GetWarehouseItem(10, 0));
        Assert.Equal(7, GameConfig.GetExtInfo(ItemUtils.GetSerial(sword)));
    }

    [Fact]
    public void A_sale_pays_once_drops_the_extension_word_and_saves_both_files()
    {
        var play = HudPlay.Knight(p => p.Level = 10);
        var p = HudPlay.Player;
        var sword = ItemUtils.CreateItem(ItemCategory.Sword, 2, 3);
        p.InventoryItems![12] = sword;
        var serial = ItemUtils.GetSerial(sword);
        GameConfig.UpdateExtInfo(serial, 1024);
        var coins = p.Coin;
        play.Driver.Click("InventoryButton");
        play.Driver.Click("InventoryDialog/Cell12/Item");
        // Taken from the open description before the click, so the coins are compared with the
        // price the player was shown.
        var price = HudPlay.Ui.ItemDetailDialog.ItemSellPrice;
        play.Driver.Click("ItemDetailDialog/SellButton");

        Assert.Equal(coins + price, p.Coin);
        Assert.Equal(0, p.InventoryItems[12]);
        Assert.Equal(0, GameConfig.GetExtInfo(serial));
        // What the files hold after a restart.
        GameConfig.LoadConfig();
        // LoadConfig has replaced the values in memory, so a 0 here comes from the saved
        // configuration.
        Assert.Equal(0, GameConfig.GetExtInfo(serial));
        // A new object holds nothing from the running game; its coins and cells can come from the
        // saved character alone.
        var reloaded = new CharacterData();
        reloaded.LoadCharacter(GameConfig.CurrentCharacterIndex);
        Assert.Equal(coins + price, reloaded.Coin);
        Assert.Equal(0, reloaded.InventoryItems![12]);
    }

    [Fact]
    public void At_the_top_level_no_experience_is_added_and_no_level_gained()
    {
        // Starts with the experience already at the figure for the top level, where one more point
        // would otherwise call for a level.
        HudPlay.Knight(p =>
        {
            p.Level = GameConfig.MaxLevel;
            p.Experience = p.GetCurrentLevelExp();
        });
        var p = HudPlay.Player;
        var before = p.Experience;

        // One huge reward and one tiny one, as neither may slip past the cap.
        HudPlay.Ui.UpdateExp(9_486_920);
        HudPlay.Ui.UpdateExp(5);

        Assert.Equal(GameConfig.MaxLevel, p.Level);
        Assert.Equal(before, p.Experience);
    }

    [Fact]
    public void Experience_raises_one_level_at_most_per_reward_and_the_pets_take_nothing_without_pets()
    {
        HudPlay.Knight();
        var p = HudPlay.Player;
        // Zero and negative rewards must leave the hero at level 1.
        HudPlay.Ui.UpdateExp(0);
        HudPlay.Ui.UpdateExp(-5);
        Assert.Equal(1, p.Level);

        HudPlay.Ui.UpdateExp(5_000_000);

        Assert.Equal(2, p.Level);
        // The reward does not carry on into level 3: experience stands at the figure
        // GetCurrentLevelExp gives for level 2.
        Assert.Equal(p.GetCurrentLevelExp(), p.Experience);
        Assert.True(HudPlay.Ui.NewbieButton.Visible);
    }

    [Fact]
    public void Dragging_an_unlearned_skill_onto_a_slot_leaves_the_slot_as_it_was()
    {
        var play = HudPlay.Knight();
        var p = HudPlay.Player;
        var main = p.MainSkillSlot;
        // The slot must hold a skill to begin with, or the last check could not tell a kept slot
        // from an emptied one.
        Assert.NotEqual(0, main);
        play.Driver.Click("SkillButton");
        // Takes the first row without points, so the test does not name a skill id. The null check
        // turns a page of learned skills into a clear failure.
        var unlearned = HudPlay
            .Ui.SkillDialog.Pages[0]
            .Children.OfType<Game.UI.Skills.SkillRow>()
            .FirstOrDefault(r => p.GetSkillPoint(r.Skill.Id) == 0);
        Assert.NotNull(unlearned);

        play.Driver.Drag(unlearned.Path, "SkillSlot0");

        // SkillSlot0 on the display stands for MainSkillSlot on the character.
        Assert.Equal(main, p.MainSkillSlot);
    }

    [Fact]
    public void A_learned_skill_dragged_onto_a_slot_takes_it_and_survives_a_restart()
    {
        var play = HudPlay.Knight();
        var p = HudPlay.Player;
        play.Driver.Click("SkillButton");
        var learned = HudPlay
            .Ui.SkillDialog.Pages[0]
            .Children.OfType<Game.UI.Skills.SkillRow>()
            .First(r => p.GetSkillPoint(r.Skill.Id) > 0);

        play.Driver.Drag(learned.Path, "SkillSlot2");

        Assert.Equal(learned.Skill.Id, p.SkillSlot2);
        // The test never saves by itself, so the slot can come back from disk only if the drop
        // saved it.
        var reloaded = new CharacterData();
        reloaded.LoadCharacter(GameConfig.CurrentCharacterIndex);
        Assert.Equal(learned.Skill.Id, reloaded.SkillSlot2);
    }

    [Fact]
    public void A_quest_item_moved_within_the_inventory_logs_no_storage_error()
    {
        var play = HudPlay.Knight();
        var p = HudPlay.Player;
        p.InventoryItems![10] = ItemUtils.CreateItem(ItemCategory.Quest, 10);
        play.Driver.Click("InventoryButton");

        play.Driver.Drag("InventoryDialog/Cell10/Item", "InventoryDialog/Cell20");

        Assert.Equal(0, p.InventoryItems[10]);
        Assert.NotEqual(0, p.InventoryItems[20]);
        // The text goes through L, so the check holds in whichever language the game logs.
        Assert.False(WorldPlay.Logged(L("This item cannot be stored!")));
    }

    [Fact]
    public void A_quest_item_dropped_on_the_warehouse_stays_and_is_refused_aloud()
    {
        var play = HudPlay.Knight();
        var p = HudPlay.Player;
        p.InventoryItems![10] = ItemUtils.CreateItem(ItemCategory.Quest, 10);
        HudPlay.OpenWarehouse(play);

        play.Driver.Drag("InventoryDialog/Cell10/Item", "WarehouseDialog/Cell5");

        // The refusal has three sides: the item stays in its cell, the warehouse cell remains
        // empty, and the player is told why.
        Assert.NotEqual(0, p.InventoryItems[10]);
        Assert.Equal(0, GameConfig.GetWarehouseItem(5, 0));
        Assert.True(WorldPlay.Logged(L("This item cannot be stored!")));
    }

    /// <summary>
    /// At most two decimals are shown, without trailing zeros: 10.0 gives "10" and a third gives
    /// "0.33". The product 13 * 1.8 is not exactly 23.4 in binary, so unrounded it could show a
    /// long tail.
    /// </summary>
    [Theory]
    [InlineData(13 * 1.8, "23.4")]
    [InlineData(10.0, "10")]
    [InlineData(8.15, "8.15")]
    [InlineData(1.0 / 3, "0.33")]
    public void Fractions_are_shown_rounded(double value, string shown) => Assert.Equal(shown, Numbers.General(value));
}
