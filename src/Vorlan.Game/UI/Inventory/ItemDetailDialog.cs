using Vorlan.Engine.UI;
using Vorlan.Game.Data;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Inventory;

/// <summary>
/// The description of one item beside the cell that was tapped: its name, what it does for the character in
/// play, and one button that sells it, claims a box or opens a Mystery Leaf. A click outside closes it.
/// </summary>
public sealed partial class ItemDetailDialog : GameDialog
{
    /// <summary>A sale worth this much or more asks first.</summary>
    public const int ExpensivePrice = 100_000;

    private long _item;
    private int _quality = 1;
    private ItemModel? _itemModel;
    private int _itemSellPrice;

    public ItemDetailDialog()
        : base("ItemDetailDialog", "", Theme.ParchmentBox)
    {
        Build();
        Clicked += OnClose;
    }

    public long ShownItem => _item;

    public int ItemSellPrice => _itemSellPrice;

    public void Show(
        Control viewingObj,
        long item,
        bool showLeft,
        bool isWarehouse,
        bool isMine,
        int presetGodType = 0,
        int presetGodCount = 0,
        int presetClassType = -1,
        long extInfo = 0,
        List<long>? socketInfo = null
    )
    {
        if (item == 0)
            return;
        GodItem.Visible = false;
        _quality = 1;
        _itemSellPrice = 0;
        _item = item;
        _itemModel = GameData.GetItemModel(item);
        if (_itemModel is not { } model)
            return;
        if (model.HeroLevelRequired == 2)
        {
            GodItem.Tint = NormalHero2ItemColor;
            GodItem.Visible = true;
        }
        var text = new ItemText(
            item,
            model,
            isMine,
            extInfo,
            socketInfo,
            presetGodType,
            presetGodCount,
            presetClassType
        );
        var body = text.Build();
        NameText.Text = text.Title;
        FitTitle();
        _quality = text.Quality;
        if (text.GodSetShown)
            GodItem.Tint = GodHero2ItemColor;
        Content.Text = body.TrimEnd('\n');
        SetButton(model);
        SellButton.Interactable = SellButton.Interactable && !isWarehouse && isMine;
        Place(viewingObj, showLeft);
        Body.ScrollToStart();
        Open();
    }

    private void SetButton(ItemModel model)
    {
        if (model.SellPrice != 0)
        {
            _itemSellPrice = ItemUtils.GetItemPriceValue(_item, model.SellPrice * _quality);
            SellButton.Text = L("Sell:", true) + StringUtils.ToNumberString(_itemSellPrice);
            SellButton.IconSprite = "icons/coin";
            SellButton.Interactable = true;
        }
        else if (model.Category == ItemCategory.Box)
        {
            SellButton.Text = L("Claim");
            SellButton.IconSprite = "icons/box-gift";
            SellButton.Interactable = true;
        }
        else if (model.Category == ItemCategory.Mystery)
        {
            SellButton.Text = L("Open");
            SellButton.IconSprite = "icons/item-leaf";
            SellButton.Interactable = true;
        }
        else
        {
            SellButton.Text = L("Can't sell");
            SellButton.IconSprite = "icons/lock";
            SellButton.Interactable = false;
        }
    }

    // Beside the panel of the tapped cell, level with the cell: to its left (showLeft) or right, moved to the
    // other side or inward to stay on screen.
    private void Place(Control cell, bool showLeft)
    {
        Layer().Layout();
        var screen = Screen.CanvasSize;
        var body = Content.Measure(Width - 2 * Theme.PanelPadding);
        Body.Size = new Vector2(0, MathF.Min(body.Y, MaxBodyHeight));
        var size = Measure(Width);
        var owner = Owner(cell)?.Bounds ?? cell.Bounds;
        var c = cell.Bounds;
        var x = showLeft ? owner.X - 20 - size.X : owner.Right + 20;
        if (x < Theme.ScreenMargin)
            x = owner.Right + 20;
        if (x + size.X > screen.X - Theme.ScreenMargin)
            x = MathF.Max(Theme.ScreenMargin, owner.X - 20 - size.X);
        if (x + size.X > screen.X - Theme.ScreenMargin)
            x = c.Right + 60;
        var y = c.Centre.Y - size.Y / 2;
        y = Math.Clamp(y, Theme.ScreenMargin, MathF.Max(Theme.ScreenMargin, screen.Y - Theme.ScreenMargin - size.Y));
        Position = new Vector2(x, y);
    }

    private static GameDialog? Owner(Control cell)
    {
        for (var c = cell.Parent; c is not null; c = c.Parent)
            if (c is GameDialog dialog)
                return dialog;
        return null;
    }

    private Canvas Layer() => Canvas ?? UIManager.instance?.Layer ?? new Canvas();

    public void OnClose() => Hide();

    /// <summary>The action button: sell, claim or open; an expensive sale asks first.</summary>
    public void SellItem()
    {
        if (!SellButton.IsInteractable || _itemModel is not { } model)
            return;
        if (model.SellPrice == 0 && model.Category == ItemCategory.Mystery)
        {
            UIManager.instance?.MysteryDialog?.Show(_item);
            Hide();
            return;
        }
        if (_itemSellPrice < ExpensivePrice)
        {
            Sell();
            return;
        }
        MsgBox.Show(
            L("This is expensive item, are you sure you want to sell?"),
            yes =>
            {
                if (yes)
                    Sell();
            }
        );
    }

    /// <summary>Opens a box, or sells the item; pays and forgets its extension word only when it really left.</summary>
    public void Sell()
    {
        var p = Players.MainPlayer;
        if (_itemModel?.Category == ItemCategory.Box)
        {
            p.ExchangeItem(_item);
            AudioManager.instance?.Play(AudioListing.Lucky);
        }
        else if (p.SellItem(_item))
        {
            AudioManager.instance?.Play(AudioListing.CoinDrop);
            var serial = ItemUtils.GetSerial(_item);
            if (GameConfig.GetExtInfo(serial) != 0)
                GameConfig.RemoveExtInfo(serial);
        }
        p.Save(false);
        GameConfig.Save();
        if (UIManager.instance is { } ui)
        {
            ui.InventoryDialog.FillData();
            ui.CharacterAttributeDialog.FillData();
            ui.MainCharacter?.FillData();
            ui.UpdatePotion();
        }
        Hide();
    }
}
