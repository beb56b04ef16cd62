/*
 * Plays the craft machine through the running interface: a driver clicks and drags controls by
 * their path, and the results are read from the hero's inventory and machine cells. HudPlay sets
 * up the game and has to run before its Player or Ui is used. One test crafts until a wing can be
 * worn; the others check that closing the inventory, dying and travelling empty the machine into
 * the inventory.
 */
using Vorlan.Game.Tests.UI;

namespace Vorlan.Game.Tests.Craft;

/// <summary>The machine in the running game, opened and fed as a player does.</summary>
public class CraftInGameTests
{
    private const string Machine = "CraftDialog";

    [Fact]
    public void AWingIsMadeFromTheInventoryWithoutAnAccountAndWorn()
    {
        var play = HudPlay.Knight(p =>
        {
            p.Level = 400;
            p.Coin = 2_000_000_000;
        });
        var d = play.Driver;
        var hero = HudPlay.Player;
        d.Click("InventoryButton");
        d.Click("InventoryDialog/CraftButton");
        Assert.True(d.IsVisible(Machine));
        Assert.True(d.IsVisible("InventoryDialog"));
        Assert.Empty(d.LayoutProblems());
        d.Click($"{Machine}/Tab2");

        long wing = 0;
        // A try succeeds at 30% and may give a wing for another class, so the loop goes on until a
        // Knight can wear the result.
        for (var t = 0; t < 300 && wing == 0; t++)
        {
            hero.InventoryItems![5] = CraftTest.Item(ItemCategory.Armor, 1, 10, 6);
            hero.InventoryItems[6] = CraftTest.Gem(Gems.SignOfDove);
            hero.InventoryItems[7] = CraftTest.Gem(Gems.GoldenTopaz);
            // The items were written straight into the cells, so the dialog has to be refilled
            // before they can be dragged.
            HudPlay.Ui.InventoryDialog.FillData();
            // Inventory cells 5, 6 and 7 go to machine cells 0, 1 and 2.
            for (var i = 0; i < 3; i++)
                d.Drag($"InventoryDialog/Cell{5 + i}/Item", $"{Machine}/Cell{i}");
            Assert.Equal("Success rate: 30%", d.TextOf($"{Machine}/SuccessRate"));
            d.Click($"{Machine}/CombineButton");
            d.Click("MsgBox/Yes");
            var made = hero.CraftItems![0];
            if (
                GameData.GetItemModel(made) is { Category: ItemCategory.Wing } model
                && model.ForClass.Contains(ClassType.Knight)
            )
                wing = made;
            else if (made != 0)
                d.Drag($"{Machine}/Cell0/Item", "InventoryDialog/Cell20");
            // Throws away an unsuitable result, so that cell 20 is free for the next one.
            hero.InventoryItems[20] = 0;
        }
        Assert.NotEqual(0, wing);
        d.Drag($"{Machine}/Cell0/Item", "InventoryDialog/Wing");
        Assert.Equal(wing, hero.Wing);
        Assert.Equal(0, hero.CraftItems![0]);
    }

    [Fact]
    public void ClosingTheInventoryGivesTheMachinesItemsBack()
    {
        var play = HudPlay.Knight(p => p.Level = 10);
        var d = play.Driver;
        var hero = HudPlay.Player;
        var topaz = CraftTest.Gem(Gems.GoldenTopaz);
        hero.InventoryItems![8] = topaz;
        d.Click("InventoryButton");
        d.Click("InventoryDialog/CraftButton");
        d.Drag("InventoryDialog/Cell8/Item", $"{Machine}/Cell4");
        Assert.Equal(topaz, hero.CraftItems![4]);
        d.Click("InventoryDialog/Close");
        Assert.False(d.IsVisible(Machine));
        Assert.Equal(0, hero.CraftItems[4]);
        // Looks through the whole inventory, since the item need not return to cell 8.
        Assert.Contains(topaz, hero.InventoryItems.GetItems());
    }

    [Fact]
    public void DeathAndTravelGiveTheMachinesItemsBack()
    {
        HudPlay.Knight(p => p.Level = 10);
        var hero = HudPlay.Player;
        var star = CraftTest.Gem(Gems.AntiLostStar);
        // Placed directly in the cell, with no dialog opened by the test, so the return must not
        // depend on the machine being on screen.
        hero.CraftItems![2] = star;
        HudPlay.Ui.OnPlayerDied();
        Assert.Equal(0, hero.CraftItems[2]);
        Assert.Contains(star, hero.InventoryItems!.GetItems());
        var topaz = CraftTest.Gem(Gems.GoldenTopaz);
        hero.CraftItems[0] = topaz;
        // Travels to the world the hero is already in; even that gives the items back.
        HudPlay.Ui.OnWarp(hero.WorldId);
        Assert.Equal(0, hero.CraftItems[0]);
        Assert.Contains(topaz, hero.InventoryItems.GetItems());
    }
}
