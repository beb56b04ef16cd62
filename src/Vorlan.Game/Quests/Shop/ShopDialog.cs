/*
 * Runs the shop: fills a tab, tracks the chosen entry and quantity, and turns a purchase into
 * items, coins or a timed card. Show loads the entries of a tab into pooled rows, OnItemClick
 * stores the chosen entry, and the quantity handlers change _quantity and redraw the price.
 * OnBuyButton checks the balance for the whole quantity and passes the entry to BuyCoin or
 * BuyDiamond, which rely on that check and do not test for enough money again. Purchases are saved
 * as they are made, and the balances shown are refreshed after them.
 */
using Vorlan.Game.Data;
using Vorlan.Game.Data.Save;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests.Shop;

/// <summary>
/// The shop: seven tabs of entries sold for the character's coins or the account's diamonds, a detail pane
/// with a quantity from 0 to 99, and a buy button. It cannot be used while the crafting machine is open.
/// </summary>
public sealed partial class ShopDialog : GameDialog
{
    public const int MaxQuantiy = 99;

    /// <summary>Height of one line of two rows in the grid.</summary>
    public const int LineHeight = 135;

    private const int StackSize = 5;
    /// <summary>
    /// The buying loops look at cells 0 to 89 of the bag; a cell holding 0 is empty.
    /// </summary>
    private const int InventoryCells = 90;

    /// <summary>
    /// Every row made so far, kept for reuse, since rows are hidden and not destroyed. It grows to
    /// the size of the longest tab shown.
    /// </summary>
    private readonly List<ShopRow> _shopRowRepo = new();
    /// <summary>
    /// The rows in use for the current tab, in entry order.
    /// </summary>
    private readonly List<ShopRow> _shopRows = new();
    /// <summary>
    /// The next place in _shopRowRepo to hand out. ReleaseRows sets it to 0 as it empties
    /// _shopRows; the two must be reset together, or a row in use would be handed out twice.
    /// </summary>
    private int _currentIndex;
    private ShopModel? _currentSelectedItem;
    private int _quantity = 1;

    public ShopDialog()
        : base("ShopDialog", "Shop")
    {
        Build();
    }

    /// <summary>The shop while it is open.</summary>
    public static ShopDialog? instance { get; private set; }

    public int CurrentTab { get; private set; }

    public int Quantity => _quantity;

    public ShopModel? Selected => _currentSelectedItem;

    public IReadOnlyList<ShopRow> Rows => _shopRows;

    private static CharacterData Player => Players.MainPlayer;

    /// <summary>
    /// A missing UIManager or CraftDialog counts as not crafting.
    /// </summary>
    private static bool IsCrafting => UIManager.instance?.CraftDialog is { IsShown: true };

    /// <summary>Opens the shop on a tab (0 potions ... 6 resources).</summary>
    public void Show(int tab)
    {
        if (IsCrafting)
        {
            MsgBox.Show(L("Can not go to shop when crafting item!"));
            return;
        }

        UpdateCoin();
        // Rows are reused, so the mark is removed while _shopRows still lists them; ReleaseRows
        // clears that list.
        foreach (var row in _shopRows)
            row.ShowSelected(false);
        ReleaseRows();
        CurrentTab = tab is >= 0 and < 7 ? tab : 0;
        SelectTab(CurrentTab);

        var entries = GameData.ShopTab(DefinitionLoader.ShopTabs[CurrentTab]);
        foreach (var entry in entries)
        {
            var row = GetShopRow();
            row.SetData(entry);
            row.Visible = true;
            _shopRows.Add(row);
        }
        // Half the entries, rounded up, gives the lines: 7 entries make (7 + 1) / 2 = 4 lines, 540
        // high.
        RowGrid.Size = new Vector2(RowGrid.Size.X, (entries.Length + 1) / 2 * LineHeight);
        Scroll.ScrollToStart();

        _quantity = 1;
        // The quantity buttons and Buy sit inside DetailObject, so they stay hidden until a row is
        // pressed.
        DetailObject.Visible = false;
        Open();
    }

    /// <summary>Writes both balances with thousands separators.</summary>
    public void UpdateCoin()
    {
        YourCoin.Text = StringUtils.ToNumberString(Player.Coin);
        YourDiamond.Text = StringUtils.ToNumberString(GameConfig.Diamond);
    }

    /// <summary>From the number pad: the quantity, held to 0..99.</summary>
    public void OnNewQuantity(int val)
    {
        // 150 becomes 99 and -3 becomes 0; UpdateDetail then writes the held value to the label.
        _quantity = Math.Clamp(val, 0, MaxQuantiy);
        UpdateDetail();
    }

    /// <summary>The quantity pressed: the pad comes up to type it.</summary>
    public void OnQuantityButton()
    {
        NumPad.Show(QuantityText);
        NumPad.Open();
    }

    public void OnMinusButton()
    {
        // Wraps round: below 0 comes 99, and OnPlusButton goes from 99 back to 0. OnBuyButton does
        // nothing at 0.
        _quantity = _quantity == 0 ? MaxQuantiy : _quantity - 1;
        UpdateDetail();
    }

    public void OnPlusButton()
    {
        _quantity = _quantity == MaxQuantiy ? 0 : _quantity + 1;
        UpdateDetail();
    }

    public void OnItemClick(ShopRow row)
    {
        var entry = row.ShopModel;
        if (entry is null)
            return;
        _currentSelectedItem = entry;
        DetailObject.Visible = true;

        // No item model means a service, such as a card or coins: it takes its name from
        // InShopName and shows its icon in place of the quantity buttons.
        var model = entry.ItemModel;
        DetailName.Text = model is null ? L(entry.InShopName ?? "") : L(model.Name ?? "");
        DetailDescription.Text = ShopTexts.Describe(entry);

        var diamonds = entry.PurchaseMethod == PurchaseMethod.Diamond;
        // A diamond entry shows the price of one unit on the button, while DetailPrice shows the
        // total for the quantity.
        Buy.Text = diamonds ? StringUtils.ToNumberString(UnitPrice(entry)) : L("Buy");
        Buy.IconSprite = diamonds ? DiamondSprite : "";

        InGameOption.Visible = model is not null;
        NonGameOption.Visible = model is null;
        NonGameName.Text = entry.InShopName ?? "";
        NonGameIcon.Sprite = ShopRow.IconOf(entry);

        foreach (var shown in _shopRows)
            shown.ShowSelected(false);
        row.ShowSelected(true);
        UpdateDetail();
    }

    public void OnBuyButton()
    {
        if (_currentSelectedItem is not { } entry || _quantity == 0)
            return;
        // Widened before multiplying: 99 units at 100,000,000 come to 9,900,000,000, which an int
        // cannot hold.
        long total = (long)_quantity * UnitPrice(entry);
        if (entry.PurchaseMethod == PurchaseMethod.Diamond)
        {
            if (GameConfig.Diamond < total)
            {
                MsgBox.Show(L("You don't have enough diamonds, please buy more diamonds!"));
                return;
            }
            BuyDiamond(entry);
        }
        else
        {
            if (Player.Coin < total)
            {
                MsgBox.Show(L("You don't have enough coins, please train or buy more coins!"));
                return;
            }
            BuyCoin(entry);
        }
    }

    public void OnClose()
    {
        instance = null;
        Hide();
    }

    public override void OnCloseButton() => OnClose();

    /// <summary>
    /// Checks for crafting again, which covers an activation that does not come through Show.
    /// </summary>
    protected override void OnActivated()
    {
        instance = this;
        _quantity = 1;
        DetailObject.Visible = false;
        if (IsCrafting)
        {
            MsgBox.Show(L("Can not go to shop when crafting item!"));
            Hide();
        }
    }

    protected override void OnDeactivated()
    {
        NumPad.Hide();
        // The rows go back to the pool, so the shop needs Show, not just Open, to list entries
        // again.
        ReleaseRows();
        // OnClose has already cleared it on its own path; this covers other ways of hiding, and
        // the test leaves another shop's reference alone.
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// Labels, balance checks and charges take the price from here, so they agree on the same whole
    /// number; the cast drops any fraction.
    /// </summary>
    private static int UnitPrice(ShopModel entry) => (int)entry.Price;

    private void UpdateDetail()
    {
        if (_currentSelectedItem is not { } entry)
            return;
        DetailPrice.Text = StringUtils.ToNumberString((long)_quantity * UnitPrice(entry));
        QuantityText.Text = _quantity.ToString(System.Globalization.CultureInfo.InvariantCulture);
        DetailCoin.Sprite = ShopRow.PriceIconOf(entry);
    }

    private void ReleaseRows()
    {
        _currentIndex = 0;
        foreach (var row in _shopRows)
            row.Visible = false;
        _shopRows.Clear();
    }

    private ShopRow GetShopRow()
    {
        if (_currentIndex == _shopRowRepo.Count)
            _shopRowRepo.Add(RowGrid.Add(new ShopRow(this, $"Row{_shopRowRepo.Count}") { Visible = false }));
        return _shopRowRepo[_currentIndex++];
    }

    /// <summary>Coin entries: new items into empty cells, consumables topped up to stacks of five.</summary>
    private void BuyCoin(ShopModel entry)
    {
        if (entry.ItemModel is not { } model || Player.InventoryItems is not { } cells)
            return;
        var price = UnitPrice(entry);
        var bought = 0;

        // Each unit of this kind takes an empty cell of its own. If the cells run out, fewer are
        // bought and only those are paid for.
        if (entry.PurchaseType == PurchaseType.NonConsume)
        {
            for (var i = 0; i < InventoryCells && bought < _quantity; i++)
            {
                if (cells[i] != 0)
                    continue;
                cells[i] = ItemUtils.CreateItem(model.Category, model.Id);
                Player.Coin -= price;
                bought++;
            }
        }
        else
        {
            // Open stacks are filled before a new cell is used. Buying 7 with one stack of 3 in
            // the bag adds 2 to it and leaves 5 for the second pass.
            for (var i = 0; i < InventoryCells && bought < _quantity; i++)
                if (IsSameKind(cells[i], model) && ItemUtils.GetAmount(cells[i]) < StackSize)
                    bought += TopUp(cells, i, _quantity - bought, price);
            for (var i = 0; i < InventoryCells && bought < _quantity; i++)
            {
                if (cells[i] != 0)
                    continue;
                cells[i] = ItemUtils.CreateItem(model.Category, model.Id);
                bought += TopUp(cells, i, _quantity - bought, price);
            }
        }

        if (bought == 0)
        {
            MsgBox.Show(L("Your inventory has been full!"));
            return;
        }
        Player.Save(false);
        UpdateInfo();
        AudioManager.instance?.Play(AudioListing.Coin);
    }

    /// <summary>Adds units to one stack, up to five, each paid for; gives the number added.</summary>
    private static int TopUp(ItemBucket cells, int cell, int wanted, int price)
    {
        var added = 0;
        // There is no balance check here: wanted must not exceed what OnBuyButton found the coins
        // to cover.
        while (added < wanted && ItemUtils.GetAmount(cells[cell]) < StackSize)
        {
            cells[cell] = ItemUtils.IncreaseConsumeItem(cells[cell]);
            Player.Coin -= price;
            added++;
        }
        return added;
    }

    /// <summary>
    /// An empty cell is ruled out first, so its category and id are not read.
    /// </summary>
    private static bool IsSameKind(long item, ItemModel model) =>
        item != 0 && ItemUtils.GetCategory(item) == (int)model.Category && ItemUtils.GetId(item) == model.Id;

    /// <summary>Diamond entries: items one by one, each paid and saved, or a service by its key.</summary>
    private void BuyDiamond(ShopModel entry)
    {
        if (entry.ItemModel is { } model)
        {
            BuyDiamondItems(entry, model);
            return;
        }
        // A service is delivered and paid for once per press, whatever the quantity. A key with no
        // case here changes nothing and costs nothing.
        switch (entry.ProductId)
        {
            case ShopServices.Coins:
                BuyCoins(entry);
                break;
            case ShopServices.ExperienceCard:
                BuyExperienceCard(entry);
                break;
            case ShopServices.LuckCard:
                BuyLuckCard(entry);
                break;
            case ShopServices.LuckyBox1:
                BuyLuckyBox(entry, 1);
                break;
            case ShopServices.LuckyBox2:
                BuyLuckyBox(entry, 2);
                break;
            case ShopServices.LuckyBox3:
                BuyLuckyBox(entry, 3);
                break;
            case ShopServices.AntiLostStar:
                BuyAntilostStar(entry);
                break;
        }
    }

    private void BuyDiamondItems(ShopModel entry, ItemModel model)
    {
        if (Player.InventoryItems is not { } cells)
            return;
        var bought = 0;
        for (var i = 0; i < InventoryCells && bought < _quantity; i++)
        {
            if (cells[i] != 0)
                continue;
            var item = ItemUtils.CreateItem(model.Category, model.Id);
            // For these three entries one unit price buys five increases of the item, all in one
            // cell.
            if (model.Category == ItemCategory.Consumable && entry.Id is 32 or 33 or 34)
                for (var unit = 0; unit < StackSize; unit++)
                    item = ItemUtils.IncreaseConsumeItem(item);
            // The length of a pet's period comes from the shop entry and not from the item model.
            if (model.Category == ItemCategory.Pet)
                item = ItemUtils.SetPeriod(item, 0, entry.PeriodSeconds);
            // Paying, placing and saving happen for each item, so those bought earlier in the loop
            // are already saved when the next is paid.
            PayDiamonds(entry);
            cells[i] = item;
            Player.Save(false);
            bought++;
        }
        if (bought == 0)
        {
            MsgBox.Show(L("Your inventory has been full!"));
            return;
        }
        UpdateInfo();
        AudioManager.instance?.Play(AudioListing.Coin);
    }

    private void BuyCoins(ShopModel entry)
    {
        // Asked before paying, so a refusal costs nothing. The amount is entry.Quantity, the size
        // of the bundle, and not the quantity chosen in the pane.
        if (!Players.CanAddCoins(Player, entry.Quantity))
        {
            CoolMessage.instance?.AddError(L("You have reached maximum coin!"));
            return;
        }
        PayDiamonds(entry);
        Players.TryAddCoins(Player, entry.Quantity);
        Player.Save(false);
        UpdateInfo();
        AudioManager.instance?.Play(AudioListing.UpgradeSuccess);
    }

    private void BuyExperienceCard(ShopModel entry) =>
        BuyCard(
            entry,
            Player.ExpMul > 1,
            Player.ExpMulLife,
            () =>
            {
                Player.ExpMulLife = CardSeconds;
                Player.ExpMulTime = NowInSeconds;
            },
            L("You are now supported with x5 experience for 30 minutes!")
        );

    private void BuyLuckCard(ShopModel entry) =>
        BuyCard(
            entry,
            Player.UpgradeLuck != 0,
            Player.UpgradeLuckLife,
            () =>
            {
                Player.UpgradeLuckLife = CardSeconds;
                Player.UpgradeLuckTime = NowInSeconds;
            },
            L("Your luck has been increased by 25% to upgrade item for 30 minutes!")
        );

    /// <summary>A card of thirty minutes: refused while one runs (with the minutes it has left), else paid and started.</summary>
    private void BuyCard(ShopModel entry, bool running, int secondsLeft, Action start, string started)
    {
        if (running)
        {
            // Whole minutes plus one, so the last seconds still read as a minute: 45 seconds give
            // 1, 90 give 2.
            MsgBox.Show(LB("You have already bought this card.\nPlease wait {0} minute(s).|" + (secondsLeft / 60 + 1)));
            return;
        }
        PayDiamonds(entry);
        // Writes the card's life and start time, and must run before UpdateSubscription and Save
        // so that both work on the new values.
        start();
        Player.UpdateSubscription();
        Player.Save(false);
        MsgBox.Show(started);
        AudioManager.instance?.Play(AudioListing.UpgradeSuccess);
        UpdateCoin();
    }

    private void BuyLuckyBox(ShopModel entry, int boxId) => BuyOne(entry, ItemCategory.Box, boxId);

    private void BuyAntilostStar(ShopModel entry) => BuyOne(entry, ItemCategory.Gem, Gems.AntiLostStar);

    /// <summary>One item into the first empty cell, whatever the quantity.</summary>
    private void BuyOne(ShopModel entry, ItemCategory category, int id)
    {
        var cells = Player.InventoryItems;
        var cell = -1;
        // The search ends at the first empty cell and comes before the payment; a missing bag is
        // treated like a full one.
        for (var i = 0; cells is not null && i < InventoryCells && cell < 0; i++)
            if (cells[i] == 0)
                cell = i;
        if (cells is null || cell < 0)
        {
            MsgBox.Show(L("Your inventory has been full!"));
            return;
        }
        PayDiamonds(entry);
        AudioManager.instance?.Play(AudioListing.UpgradeSuccess);
        cells[cell] = ItemUtils.CreateItem(category, id);
        Player.Save(false);
        UpdateInfo();
    }

    /// <summary>
    /// Takes the price of one unit, so BuyDiamondItems calls it for each item. The balance must
    /// have been checked before. GameConfig is saved at once, separately from the player's own
    /// save.
    /// </summary>
    private static void PayDiamonds(ShopModel entry)
    {
        var price = UnitPrice(entry);
        GameConfig.Diamond -= price;
        GameConfig.DConsume += price;
        GameConfig.Save();
    }

    /// <summary>
    /// Thirty minutes, a number the two card messages spell out themselves, so all three change
    /// together.
    /// </summary>
    private const int CardSeconds = 1800;

    /// <summary>
    /// Whole seconds as a long: DateTime ticks count from year 1, and the seconds since then are
    /// far past the range of an int.
    /// </summary>
    private static long NowInSeconds => Engine.Platform.Host.Now.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>
    /// For purchases that change the bag or the coins; BuyCard calls UpdateCoin alone because it
    /// adds no item.
    /// </summary>
    private void UpdateInfo()
    {
        UIManager.instance?.UpdatePotion();
        UpdateCoin();
        if (UIManager.instance?.InventoryDialog is { IsShown: true } inventory)
            inventory.Refresh();
    }
}
