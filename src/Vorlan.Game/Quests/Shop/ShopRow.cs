/*
 * Builds one clickable cell of the shop grid and fills it from a shop entry. The constructor lays
 * out the controls once, with empty texts and a hidden selection picture; SetData then puts an
 * entry into them and may be called again to reuse the row for another. A click passes the row
 * itself to ShopDialog.OnItemClick, where the entry can be read back through ShopModel.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.Data;
using Vorlan.Game.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests.Shop;

/// <summary>One entry of the shop's grid: icon, name and price. A click selects it.</summary>
public sealed class ShopRow : Control
{
    public const string CoinSprite = "icons/coin";
    public const string DiamondSprite = "icons/diamond";

    public ShopRow(ShopDialog shop, string name)
        : base(name)
    {
        ShopDialog = shop;
        Padding = new Thickness(12);
        Add(new Image(Theme.SlotArt, "Frame") { Mode = ImageMode.Sliced, FillParent = true });
        Select = Add(
            new Image(Theme.SlotSelectedArt, "Select")
            {
                Mode = ImageMode.Sliced,
                FillParent = true,
                Visible = false,
            }
        );
        var line = Add(
            new Row("Line")
            {
                Stretch = Stretch.Both,
                Spacing = Theme.CellGap * 2,
                Align = Align.Centre,
            }
        );
        Icon = line.Add(new Image("", "Icon") { Size = new Vector2(96, 96), PreserveAspect = true });
        var texts = line.Add(new Column("Texts") { Grow = 1, Spacing = 4 });
        NameText = texts.Add(new Label("", Theme.Body, "Name") { Stretch = Stretch.Horizontal });
        var price = texts.Add(new Row("PriceLine") { Spacing = Theme.CellGap, Align = Align.Centre });
        Coin = price.Add(new Image(CoinSprite, "Coin") { Size = new Vector2(32, 32), PreserveAspect = true });
        Price = price.Add(new Label("", Theme.ValueText, "Price") { Wrap = false });
        // The handler reads ShopDialog at the time of the click, so a row given another dialog
        // through the setter reports to that one.
        Clicked += () => ShopDialog.OnItemClick(this);
    }

    public ShopDialog ShopDialog { get; set; }

    public ShopModel? ShopModel { get; private set; }

    public Image Icon { get; }

    public Image Coin { get; }

    public Image Select { get; }

    public Label NameText { get; }

    public Label Price { get; }

    /// <summary>
    /// Only the Diamond method gets the diamond; every other purchase method falls back to the
    /// coin.
    /// </summary>
    public static string PriceIconOf(ShopModel entry) =>
        entry.PurchaseMethod == PurchaseMethod.Diamond ? DiamondSprite : CoinSprite;

    /// <summary>The item's own icon, or the picture of the service.</summary>
    public static string IconOf(ShopModel entry) =>
        entry.ItemModel is { } model ? ItemIcons.Of(model)
        : string.IsNullOrEmpty(entry.PurchaseMethodIcon) ? ShopServices.Icon(entry.ProductId)
        : entry.PurchaseMethodIcon;

    public void SetData(ShopModel entry)
    {
        ShopModel = entry;
        Icon.Sprite = IconOf(entry);
        // An entry with an item takes the item's name, and InShopName counts only without one. A
        // missing name becomes an empty string before it reaches L.
        NameText.Text = entry.ItemModel is { } model ? L(model.Name ?? "") : L(entry.InShopName ?? "");
        // A reused row may still be marked from its last entry, so the mark is cleared with each
        // new one.
        ShowSelected(false);
        Coin.Sprite = PriceIconOf(entry);
        Coin.Visible = true;
        // The cast to long cuts off any fraction instead of rounding it.
        Price.Text = StringUtils.ToNumberString((long)entry.Price);
    }

    public void ShowSelected(bool selected) => Select.Visible = selected;
}
