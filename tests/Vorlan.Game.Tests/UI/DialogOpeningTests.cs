using Vorlan.Game.Tests.World;
using Vorlan.Game.UI;

namespace Vorlan.Game.Tests.UI;

public class DialogOpeningTests
{
    // Each dialog with the control a player presses to open it; closing is always its own close button.
    private static readonly (string Opener, string Dialog)[] MenuDialogs =
    [
        ("CharAttrButton", "CharacterAttributeDialog"),
        ("SkillButton", "SkillDialog"),
        ("InventoryButton", "InventoryDialog"),
        ("MapButton", "MapDialog"),
        ("SettingButton", "OptionDialog"),
        ("PlusStat", "CharacterAttributeDialog"),
    ];

    [Fact]
    public void Every_dialog_opens_by_clicking_from_a_cold_start_and_closes_again()
    {
        var play = HudPlay.Knight(p => p.Level = 10);
        var d = play.Driver;
        HudPlay.Player.Point = 5;
        HudPlay.Ui.UpdatePlayerStat();

        foreach (var (opener, dialog) in MenuDialogs)
        {
            d.Click(opener);
            Assert.True(d.IsVisible(dialog), $"{opener} opens {dialog}");
            d.Click(dialog + "/Close");
            Assert.False(d.IsVisible(dialog), $"{dialog} closes");
        }

        d.Click("InventoryButton");
        d.Click("InventoryDialog/SellsButton");
        Assert.True(d.IsVisible("SellItemDialog"));
        d.Click("SellItemDialog/Close");
        d.Click("InventoryDialog/Cell0/Item");
        Assert.True(d.IsVisible("ItemDetailDialog"));
        d.Click("ItemDetailDialog/Divider");
        Assert.False(d.IsVisible("ItemDetailDialog"));
        d.Click("InventoryDialog/Close");

        HudPlay.OpenWarehouse(play);
        Assert.True(d.IsVisible("WarehouseDialog"));
        Assert.True(d.IsVisible("InventoryDialog"));
        d.Click("WarehouseDialog/DepositButton");
        Assert.True(d.IsVisible("NumPadExDialog"));
        d.Click("NumPadExDialog/Close");
        Assert.False(d.IsVisible("NumPadExDialog"));
        d.Click("WarehouseDialog/Close");
        d.Click("InventoryDialog/Close");
        Assert.False(d.IsVisible("WarehouseDialog"));

        d.Click("SettingButton");
        d.Click("OptionDialog/HelpButton");
        Assert.True(d.IsVisible("HelpDialog"));
        d.Click("HelpDialog/Finish");
        Assert.False(d.IsVisible("HelpDialog"));
        Assert.False(HudPlay.Ui.Dialogs.Modal);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void No_screen_has_cut_off_overlapping_tiny_or_off_screen_text(int width, int height)
    {
        var play = HudPlay.Knight(p => p.Level = 10, width, height);
        var d = play.Driver;
        var problems = new List<string>();
        void Look(string screen) => problems.AddRange(d.LayoutProblems().Select(p => $"{screen}: {p}"));

        Look("display");
        foreach (
            var opener in new[] { "CharAttrButton", "SkillButton", "InventoryButton", "MapButton", "SettingButton" }
        )
        {
            d.Click(opener);
            Look(opener);
            HudPlay.Ui.Dialogs.Children.OfType<Game.UI.Kit.GameDialog>().ToList().ForEach(g => g.Hide());
            d.Ticks();
        }
        HudPlay.OpenWarehouse(play);
        Look("warehouse");
        d.Click("InventoryDialog/Cell0/Item");
        Look("item description");

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
