using Vorlan.Engine.UI;

namespace Vorlan.Game.UI.Inventory;

// A parchment card: the title, a divider, the scrolling body and the action button at the foot.
public sealed partial class ItemDetailDialog
{
    public const float Width = 520;
    public const float MaxBodyHeight = 640;

    // From the content's edge past the close button, canvas units.
    private const float TitleInset = 60;

    /// <summary>A long title is set smaller to stay on one line, and wraps only where that is not enough.</summary>
    private void FitTitle()
    {
        var width = Width - 2 * (Theme.PanelPadding + TitleInset);
        if (GodItem.Visible)
            width -= GodItem.Size.X + 8;
        NameText.MaxWidth = NameText.FitWidth = width;
    }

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
        // The title keeps clear of the close button on both sides, so that it stays in the middle.
        var head = column.Add(
            new Row("Head")
            {
                Spacing = 8,
                Justify = Align.Centre,
                Padding = new Thickness(TitleInset, 0),
            }
        );
        GodItem = head.Add(
            new Image("icons/item-star", "GodItem")
            {
                Size = new Vector2(36, 36),
                BlocksPointer = false,
                Visible = false,
            }
        );
        NameText = head.Add(new Label("", Theme.ParchmentTitle, "Name"));
        column.Add(new Image("ui/divider", "Divider") { Size = new Vector2(0, 12), BlocksPointer = false });
        Body = column.Add(new ScrollView("Body") { Size = new Vector2(0, 0) });
        Content = Body.Content.Add(new Label("", Theme.ParchmentBody, "Content"));
        SellButton = column.Add(new Button("", ButtonKind.Danger, "icons/coin", "SellButton"));
        SellButton.Clicked += SellItem;
    }
}
