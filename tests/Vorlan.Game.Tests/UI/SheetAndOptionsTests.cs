/*
 * Drives the character sheet, the options and the bag through clicks and drags on a Knight's HUD,
 * then compares the interface with the data behind it. Each test starts its own play and shares
 * nothing with the others but the game's static state.
 */
namespace Vorlan.Game.Tests.UI;

public class SheetAndOptionsTests
{
    /// <summary>
    /// The two rows sit on either side of the limit: 49 points spend one at once, 50 open the
    /// number pad and leave strength alone.
    /// </summary>
    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void Below_fifty_free_points_a_plus_spends_one_and_from_fifty_the_pad_asks(int points, bool pad)
    {
        var play = HudPlay.Knight(p => p.Point = points);
        var p = HudPlay.Player;
        var strength = p.Strength;
        play.Driver.Click("CharAttrButton");

        play.Driver.Click("CharacterAttributeDialog/StrengthPlus");

        Assert.Equal(pad, play.Driver.IsVisible("NumPadExDialog"));
        Assert.Equal(pad ? strength : strength + 1, p.Strength);
        if (!pad)
            return;
        // The pad gets 51 with only 50 points free, so OK must change nothing and leave the pad
        // open for the correction.
        play.Driver.Click("NumPadExDialog/Key5");
        play.Driver.Click("NumPadExDialog/Key1");
        play.Driver.Click("NumPadExDialog/OK");
        Assert.Equal(strength, p.Strength);
        // Two Backspaces clear both digits of 51, or the next keys would follow them. Then 50
        // spends every point and closes the pad.
        play.Driver.Click("NumPadExDialog/Backspace");
        play.Driver.Click("NumPadExDialog/Backspace");
        play.Driver.Click("NumPadExDialog/Key5");
        play.Driver.Click("NumPadExDialog/Key0");
        play.Driver.Click("NumPadExDialog/OK");
        Assert.Equal(strength + 50, p.Strength);
        Assert.Equal(0, p.Point);
        Assert.False(play.Driver.IsVisible("NumPadExDialog"));
        Assert.Equal((strength + 50).ToString(), play.Driver.TextOf("CharacterAttributeDialog/StrengthValue"));
    }

    [Fact]
    public void An_option_switched_takes_effect_at_once_and_reaches_the_file_when_the_dialog_closes()
    {
        var play = HudPlay.Knight();
        var before = GameConfig.ShowDamage;
        play.Driver.Click("SettingButton");
        play.Driver.Click("OptionDialog/ShowDamage");
        Assert.Equal(!before, GameConfig.ShowDamage);

        play.Driver.Click("OptionDialog/Close");
        // Putting the old value back in memory means only the file can supply the switched one
        // when the config loads.
        GameConfig.ShowDamage = before;
        GameConfig.LoadConfig();
        Assert.Equal(!before, GameConfig.ShowDamage);
    }

    [Fact]
    public void A_jewel_of_upgrade_dropped_on_a_sword_is_spent_and_the_sword_is_described()
    {
        var play = HudPlay.Knight();
        var bag = HudPlay.Player.InventoryItems!;
        bag[12] = ItemUtils.CreateItem(ItemCategory.Sword, 2, 2);
        bag[13] = ItemUtils.CreateItem(ItemCategory.Gem, 1);
        play.Driver.Click("InventoryButton");

        play.Driver.Drag("InventoryDialog/Cell13/Item", "InventoryDialog/Cell12");

        Assert.Equal(0, bag[13]);
        // Only the category is compared, because the upgrade may change the rest of the item's
        // word.
        Assert.Equal(ItemCategory.Sword, (ItemCategory)ItemUtils.GetCategory(bag[12]));
        Assert.True(HudPlay.Ui.ItemDetailDialog.Visible);
        Assert.Equal(bag[12], HudPlay.Ui.ItemDetailDialog.ShownItem);
    }
}
