/*
 * Buys from the shop by clicks alone, from the shop button in town to the quantity pad. The tests
 * read the quantity from its text on screen and, after a purchase, the result from the hero's bag
 * and coins.
 */
namespace Vorlan.Game.Tests.Quests;

public class ShopPlayTests
{
    [Fact]
    public void SevenPotionsBoughtByClicksFillAStackOfFiveAndOneOfTwo()
    {
        var q = QuestPlay.InTown();
        var p = QuestPlay.Player;
        // Potions the hero already carries would be topped up and counted, so they are removed and
        // the stacks found later are the bought ones.
        for (var i = 0; i < p.InventoryItems!.Length; i++)
            if (ItemUtils.GetCategory(p.InventoryItems[i]) == (int)ItemCategory.Consumable)
                p.InventoryItems[i] = 0;
        p.Coin = 10_000;

        q.Click(QuestPlay.Ui.ShopButton);
        var shop = QuestPlay.Ui.ShopDialog!;
        Assert.True(shop.IsActive);
        var potion = shop.Rows.First(r => r.ShopModel!.ItemModel is { Category: ItemCategory.Consumable, Id: 1 });
        q.Click(potion);
        // A picked item starts at quantity 1, so six presses of plus make 7.
        for (var i = 0; i < 6; i++)
            q.Click(shop.PlusButton);
        Assert.Equal("7", shop.QuantityText.Text);
        var price = potion.ShopModel!.Price;
        q.Click(shop.Buy);

        var stacks = Enumerable
            .Range(0, p.InventoryItems.Length)
            .Select(i => p.InventoryItems[i])
            .Where(c => ItemUtils.GetCategory(c) == (int)ItemCategory.Consumable)
            .Select(ItemUtils.GetAmount)
            .Order();
        Assert.Equal([2, 5], stacks);
        Assert.Equal(10_000 - 7 * (long)price, p.Coin);
    }

    [Fact]
    public void TheQuantityIsTypedOnThePadHeldTo99AndThePadClosesWithoutAnAnswer()
    {
        var q = QuestPlay.InTown();
        q.Click(QuestPlay.Ui.ShopButton);
        var shop = QuestPlay.Ui.ShopDialog!;
        q.Click(shop.Rows[0]);
        q.Click(shop.QuantityButton);
        Assert.True(shop.NumPad.IsActive);

        // Backspace removes the starting 1, then 2 and 5 give 25. A further 0 would make 250,
        // which is held to 99.
        foreach (var key in new[] { "Backspace", "Key2", "Key5" })
            q.Click(shop.NumPad, "Keys/" + key);
        Assert.Equal("25", shop.QuantityText.Text);
        q.Click(shop.NumPad, "Keys/Key0");
        Assert.Equal("99", shop.QuantityText.Text);

        // Closing the pad keeps the number typed so far.
        q.Click(shop.NumPad, "Keys/Close");
        Assert.False(shop.NumPad.IsActive);
        Assert.Equal("99", shop.QuantityText.Text);
    }
}
