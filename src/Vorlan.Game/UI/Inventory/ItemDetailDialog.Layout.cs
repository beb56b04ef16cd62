using Vorlan.Engine.Drawing;
using Vorlan.Engine.UI;

namespace Vorlan.Game.UI.Inventory;

// A parchment card: the title, a divider, the scrolling body and the action button at the foot.
public sealed partial class ItemDetailDialog
{
    public const float Width = 520;
    public const float MaxBodyHeight = 640;

    public Image GodItem { get; private set; } = null!;
    public Label NameText { get; private set; } = null!;
    public ScrollView Body { get; private set; } = null!;
    public Label Content { get; private set; } = null!;
    public Button SellButton { get; private set; } = null!;
    public Label SellPriceText => SellButton.Label;

    /// <summary>Colours of the hero-level-2 marker without and with a god set.</summary>
    public static readonly Colour NormalHero2ItemColor = Colour.Hex("#c99356");
    public static readonly Colour GodHero2ItemColor = Colour.Hex("#f6c445");

    private void Build()
    {
        Modal = true;
        Anchor = Anchors.BottomLeft;
        Pivot = Anchors.BottomLeft;
        Size = new Vector2(Width, 0);
        var column = Add(
            new Column("Lines")
            {
                Spacing = 10,
                Align = Align.Stretch,
                Stretch = Stretch.Horizontal,
            }
        );
        var head = column.Add(new Row("Head") { Spacing = 8, Justify = Align.Centre });
        GodItem = head.Add(
            new Image("icons/item-star", "GodItem")
            {
                Size = new Vector2(36, 36),
                BlocksPointer = false,
                Visible = false,
            }
        );
        NameText = head.Add(new Label("", Theme.ParchmentTitle, "Name") { MaxWidth = Width - 150 });
        column.Add(new Image("ui/divider", "Divider") { Size = new Vector2(0, 12), BlocksPointer = false });
        Body = column.Add(new ScrollView("Body") { Size = new Vector2(0, 0) });
        Content = Body.Content.Add(new Label("", Theme.ParchmentBody, "Content"));
        SellButton = column.Add(new Button("", ButtonKind.Danger, "icons/coin", "SellButton"));
        SellButton.Clicked += SellItem;
    }
}
