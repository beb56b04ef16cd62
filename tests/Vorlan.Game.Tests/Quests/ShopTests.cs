/*
 * Tests the shop's rules by calling the dialog's handlers directly, without a driver or a running
 * world. The constructor builds a stage with a shop, a message box and a saved Knight with an
 * empty bag. A test then sets the coins or diamonds, picks an item with Select, sets a quantity
 * and buys. Results are read from the bag cells, the balances and the message box.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.Data.Localisation;
using Vorlan.Game.Quests.Shop;
using Vorlan.Game.UI;

namespace Vorlan.Game.Tests.Quests;

public sealed class ShopTests
{
    private readonly ShopDialog _shop;
    private readonly CharacterData _hero;

    /// <summary>
    /// xUnit makes a new instance for each test, so this setup runs before each one. The stage is
    /// reset before the canvas is added, and MsgBox.instance is set because the shop's refusals are
    /// read from it.
    /// </summary>
    public ShopTests()
    {
        StageFixture.Reset();
        GameFixture.Start();
        GameConfig.Init();
        LanguageManager.instance = new LanguageManager();
        var canvas = new Canvas();
        Stage.AddLayer(canvas);
        _shop = canvas.Add(new ShopDialog());
        MsgBox.instance = canvas.Add(new MsgBox());
        _hero = HeroSteps.SavedHero("Aldric", CharacterData.Knight);
        for (var i = 0; i < 90; i++)
            _hero.InventoryItems![i] = 0;
    }

    /// <summary>
    /// Show must come first, since it fills Rows for the tab. First throws when no row matches, so
    /// a missing product fails the test here.
    /// </summary>
    private void Select(int tab, Func<ShopModel, bool> which)
    {
        _shop.Show(tab);
        _shop.OnItemClick(_shop.Rows.First(r => which(r.ShopModel!)));
    }

    private static Func<ShopModel, bool> Item(ItemCategory category, int id) =>
        e => e.ItemModel is { } m && m.Category == category && m.Id == id;

    private long[] Cells() => Enumerable.Range(0, 90).Select(i => _hero.InventoryItems![i]).ToArray();

    [Fact]
    public void Potions_top_up_stacks_to_five_and_charge_each_unit()
    {
        _hero.Coin = 10_000;
        var stack = ItemUtils.CreateItem(ItemCategory.Consumable, 1);
        // Three increases bring the stack to 3. Buying 7 makes 10 units, which is two full stacks
        // of 5, at 70 coins each.
        for (var i = 0; i < 3; i++)
            stack = ItemUtils.IncreaseConsumeItem(stack);
        _hero.InventoryItems![4] = stack;

        Select(0, Item(ItemCategory.Consumable, 1));
        _shop.OnNewQuantity(7);
        _shop.OnBuyButton();

        var stacks = Cells().Where(c => c != 0).Select(ItemUtils.GetAmount).ToArray();
        Assert.Equal([5, 5], stacks.Order());
        Assert.Equal(10_000 - 7 * 70, _hero.Coin);
    }

    [Fact]
    public void Only_the_units_that_fit_are_bought_and_paid()
    {
        _hero.Coin = 1_000_000;
        // Only cells 0 and 1 stay free and a sword takes a whole cell, so of the 4 asked for 2 are
        // bought, for 200 coins.
        for (var i = 2; i < 90; i++)
            _hero.InventoryItems![i] = ItemUtils.CreateItem(ItemCategory.Gem, 2);

        Select(1, Item(ItemCategory.Sword, 1));
        _shop.OnNewQuantity(4);
        _shop.OnBuyButton();

        Assert.Equal(2, Cells().Count(c => ItemUtils.GetCategory(c) == (int)ItemCategory.Sword));
        Assert.Equal(1_000_000 - 2 * 100, _hero.Coin);
    }

    [Fact]
    public void Too_few_coins_buys_nothing()
    {
        // One potion at 70 could be paid, but two cost 140. Unlike a lack of room, a lack of coins
        // stops the whole purchase.
        _hero.Coin = 100;
        Select(0, Item(ItemCategory.Consumable, 1));
        _shop.OnNewQuantity(2);
        _shop.OnBuyButton();

        Assert.All(Cells(), c => Assert.Equal(0, c));
        Assert.Equal("You don't have enough coins, please train or buy more coins!", MsgBox.instance!.Message);
    }

    [Fact]
    public void A_lucky_box_tests_the_whole_quantity_but_sells_one()
    {
        Select(6, e => e.ProductId == ShopServices.LuckyBox1);
        var price = (int)_shop.Selected!.Price;
        // One diamond short of three boxes, nothing is sold. With the full price of three, one box
        // is delivered and one price is taken, which leaves 2 * price.
        GameConfig.Diamond = 3 * price - 1;
        _shop.OnNewQuantity(3);
        _shop.OnBuyButton();
        Assert.All(Cells(), c => Assert.Equal(0, c));

        GameConfig.Diamond = 3 * price;
        _shop.OnBuyButton();
        Assert.Single(Cells(), c => ItemUtils.GetCategory(c) == (int)ItemCategory.Box);
        Assert.Equal(2 * price, GameConfig.Diamond);
        Assert.Equal(price, GameConfig.DConsume);
    }

    [Fact]
    public void Coins_past_the_ceiling_are_refused_without_taking_diamonds()
    {
        GameConfig.Diamond = 900;
        Select(6, e => e.ProductId == ShopServices.Coins);
        // The balance is set below the ceiling by just the product's Quantity; the purchase is
        // refused, and both coins and diamonds stay as they were.
        _hero.Coin = Players.MaxCoins - _shop.Selected!.Quantity;
        _shop.OnBuyButton();

        Assert.Equal(900, GameConfig.Diamond);
        Assert.Equal(Players.MaxCoins - _shop.Selected.Quantity, _hero.Coin);
    }

    [Fact]
    public void Bought_items_survive_a_restart_with_their_serials()
    {
        _hero.Coin = 10_000;
        Select(0, Item(ItemCategory.Consumable, 1));
        _shop.OnBuyButton();
        var serial = GameConfig.Serial;

        // Loading the configuration again plays the restart. A serial counter that the purchase
        // had not saved would come back with another value.
        GameConfig.LoadConfig();
        Assert.Equal(serial, GameConfig.Serial);
    }

    [Fact]
    public void A_running_card_is_not_sold_again_and_says_how_long_to_wait()
    {
        GameConfig.Diamond = 900;
        Select(6, e => e.ProductId == ShopServices.ExperienceCard);
        _shop.OnBuyButton();
        // The price is measured from the first purchase, so the second check holds whatever the
        // card costs.
        var paid = 900 - GameConfig.Diamond;
        Assert.True(paid > 0);
        // The card starts at 1800 seconds and has its first second counted at once.
        Assert.Equal(1799, _hero.ExpMulLife);

        _shop.OnBuyButton();
        Assert.Equal(900 - paid, GameConfig.Diamond);
        // The 1799 seconds left are just under 30 minutes and are shown rounded up.
        Assert.Equal("You have already bought this card.\nPlease wait 30 minute(s).", MsgBox.instance!.Message);
    }

    /// <summary>
    /// A step of -1 or 1 presses a button, which wraps between 0 and 99. Other values are passed as
    /// the new quantity itself, not added to the start, and are held to that range: 250 gives 99
    /// and -250 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 99)]
    [InlineData(99, 1, 0)]
    [InlineData(5, 250, 99)]
    [InlineData(5, -250, 0)]
    public void The_quantity_wraps_by_button_and_is_held_by_the_pad(int start, int step, int expected)
    {
        Select(0, _ => true);
        _shop.OnNewQuantity(start);
        if (step == -1)
            _shop.OnMinusButton();
        else if (step == 1)
            _shop.OnPlusButton();
        else
            _shop.OnNewQuantity(step);
        Assert.Equal(expected, _shop.Quantity);
    }

    [Fact]
    public void The_shop_stays_shut_while_the_machine_is_open()
    {
        // The shop looks at the machine's dialog through the UI manager, so a manager is created
        // here and its craft dialog opened before Show is tried.
        UIManager.Create().CraftDialog.Open();
        _shop.Show(0);
        Assert.False(_shop.IsShown);
        Assert.Equal("Can not go to shop when crafting item!", MsgBox.instance!.Message);
    }
}
