/*
 * Builds the controls of the shop and sizes its tab labels. Build runs from the constructor and
 * fills the control properties, which hold null or an empty array until then; the rest of the
 * class writes into these controls later. Tab presses call Show, and the quantity and Buy buttons
 * call their own handlers in ShopDialog. SelectTab runs on each Show that is not refused, marks
 * the chosen tab and has LabelTabs write and fit the labels anew.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests.Shop;

// Layout: balances across the top, the seven tabs under them, the grid of entries on the left and the detail
// pane on the right.
public sealed partial class ShopDialog
{
    private const string DiamondSprite = ShopRow.DiamondSprite;

    /// <summary>Height of the grid and the detail pane: four lines of entries.</summary>
    private const float BodyHeight = 4 * LineHeight + 20;

    /// <summary>
    /// Matched by position with TabLabels and DefinitionLoader.ShopTabs. BuildTabs makes as many
    /// tabs as ShopTabs has entries, so a tab added there needs an icon and a label here, or the
    /// index runs past the end.
    /// </summary>
    private static readonly string[] TabIcons =
    [
        "icons/potion-health-large",
        "icons/item-sword",
        "icons/item-staff",
        "icons/item-bow",
        "icons/item-armor",
        "icons/item-ring",
        "icons/diamond",
    ];

    public Label YourCoin { get; private set; } = null!;

    public Label YourDiamond { get; private set; } = null!;

    public Button[] Tabs { get; private set; } = [];

    public ScrollView Scroll { get; private set; } = null!;

    public Grid RowGrid { get; private set; } = null!;

    public Control DetailObject { get; private set; } = null!;

    public Label DetailName { get; private set; } = null!;

    public Label DetailDescription { get; private set; } = null!;

    public Label DetailPrice { get; private set; } = null!;

    public Image DetailCoin { get; private set; } = null!;

    /// <summary>The quantity: a press brings up the number pad to type it.</summary>
    public Button QuantityButton { get; private set; } = null!;

    /// <summary>
    /// Reads through QuantityButton, so it can be used only after BuildDetail has made that button.
    /// </summary>
    public Label QuantityText => QuantityButton.Label;

    /// <summary>The quantity pad beside the detail pane.</summary>
    public NumPad NumPad { get; private set; } = null!;

    public Button MinusButton { get; private set; } = null!;

    public Button PlusButton { get; private set; } = null!;

    public Control InGameOption { get; private set; } = null!;

    public Control NonGameOption { get; private set; } = null!;

    public Label NonGameName { get; private set; } = null!;

    public Image NonGameIcon { get; private set; } = null!;

    public Button Buy { get; private set; } = null!;

    private void Build()
    {
        Modal = true;
        // TabWidth is worked out from the same 1400, so the two change together.
        Size = new Vector2(1400, 860);
        var page = Add(
            new Column("Page")
            {
                Stretch = Stretch.Both,
                Spacing = Theme.CellGap * 2,
                Align = Align.Stretch,
            }
        );
        BuildBalances(page);
        BuildTabs(page);
        var body = page.Add(
            new Row("Body")
            {
                Grow = 1,
                Spacing = Theme.CardGap,
                Align = Align.Stretch,
            }
        );
        Scroll = body.Add(new ScrollView("Entries") { Grow = 1, Size = new Vector2(0, BodyHeight) });
        // A cell is one CellGap shorter than LineHeight, so cell and gap together take 135, the
        // step Show uses for the grid's height. Show also counts on there being two columns.
        RowGrid = Scroll.Content.Add(
            new Grid("Grid")
            {
                Columns = 2,
                CellSize = new Vector2(424, LineHeight - Theme.CellGap),
                Spacing = new Vector2(Theme.CellGap, Theme.CellGap),
            }
        );
        BuildDetail(body);
    }

    private void BuildBalances(Control page)
    {
        var balances = page.Add(new Row("Balances") { Spacing = Theme.CardGap, Justify = Align.Start });
        YourCoin = Balance(balances, "Coins", ShopRow.CoinSprite);
        YourDiamond = Balance(balances, "Diamonds", DiamondSprite);
    }

    /// <summary>
    /// Gives back only the value label, which UpdateCoin fills; the frame and icon stay as built.
    /// </summary>
    private static Label Balance(Control into, string name, string icon)
    {
        var box = into.Add(new Panel(name, Theme.InsetBox));
        var line = box.Add(new Row("Line") { Spacing = Theme.CellGap, Align = Align.Centre });
        line.Add(new Image(icon, "Icon") { Size = new Vector2(40, 40), PreserveAspect = true });
        return line.Add(new Label("0", Theme.ValueText, "Value") { Wrap = false, MinSize = new Vector2(160, 0) });
    }

    private void BuildTabs(Control page)
    {
        var row = page.Add(new Row("Tabs") { Spacing = Theme.CellGap });
        Tabs = new Button[DefinitionLoader.ShopTabs.Length];
        for (var i = 0; i < Tabs.Length; i++)
        {
            // Copied because the handler runs after the loop, when i has reached Tabs.Length,
            // which with seven tabs Show would take as out of range and open tab 0.
            var tab = i;
            Tabs[i] = row.Add(
                new Button(L(TabLabels[i]), ButtonKind.TabIdle, TabIcons[i], $"Tab{i}")
                {
                    Size = new Vector2(TabWidth, 0),
                    Padding = new Thickness(TabPadding, 10),
                    ClipChildren = true,
                }
            );
            Tabs[i].Content.Spacing = TabSpacing;
            Tabs[i].Icon.Size = new Vector2(TabIconSize, TabIconSize);
            Tabs[i].Clicked += () => Show(tab);
        }
    }

    /// <summary>Seven tabs share the panel's inner width.</summary>
    private const float TabWidth = (1400 - 2 * Theme.PanelPadding - 6 * Theme.CellGap) / 7f;

    private const float TabIconSize = 32;

    // Narrower insets than other buttons: seven tabs leave little room for their labels.
    private const float TabPadding = 12;

    private const float TabSpacing = 6;

    private static readonly string[] TabLabels =
    [
        "Potions",
        "Weapons",
        "Staffs",
        "Bows",
        "Armours",
        "Misc",
        "Resources",
    ];

    private void SelectTab(int tab)
    {
        for (var i = 0; i < Tabs.Length; i++)
            Tabs[i].Kind = i == tab ? ButtonKind.Tab : ButtonKind.TabIdle;
        LabelTabs();
    }

    /// <summary>
    /// Labels the tabs in the current language, all in one size: the longest label sets it, so it fits its tab,
    /// and one too long even then is cut at the tab's edge.
    /// </summary>
    private void LabelTabs()
    {
        // What a tab leaves for text after both insets, the icon and the gap beside it: TabWidth
        // less 24 + 32 + 6, so 62 less.
        var room = TabWidth - 2 * TabPadding - TabIconSize - TabSpacing;
        var widest = 0f;
        for (var i = 0; i < Tabs.Length; i++)
        {
            var label = Tabs[i].Label;
            Tabs[i].Text = L(TabLabels[i]);
            // Style and FitWidth are put back before measuring, because the last call may have
            // left a reduced size and a width limit that would spoil the new measurement.
            label.Style = Theme.ButtonLabel;
            label.FitWidth = float.PositiveInfinity;
            widest = MathF.Max(widest, label.Measure(float.PositiveInfinity).X);
        }
        // With room 100 and a widest label of 125 the scale is 0.8, raised to Label.SmallestFit if
        // that is larger. When the widest label fits, the scale is 1 and nothing is enlarged.
        var scale = widest > room ? MathF.Max(Label.SmallestFit, room / widest) : 1;
        foreach (var button in Tabs)
        {
            button.Label.Style = Theme.ButtonLabel with { Size = Theme.ButtonLabel.Size * scale };
            button.Label.FitWidth = room;
        }
    }

    private void BuildDetail(Control body)
    {
        // The pane itself stays in view while DetailObject, its content, is hidden until an entry
        // is chosen.
        var pane = body.Add(new Panel("Detail", Theme.InsetBox) { Size = new Vector2(440, BodyHeight) });
        // Over the foot of the entries, beside the quantity; it answers the shop and goes away on its close key.
        NumPad = Add(
            new NumPad
            {
                Anchor = Anchors.BottomRight,
                Pivot = Anchors.BottomRight,
                Position = new Vector2(-470, 20),
                ShopDialog = OnNewQuantity,
            }
        );
        // Hiding this column takes the quantity buttons and Buy with it. The pad is a child of the
        // dialog instead, so it has to be hidden on its own, as OnDeactivated does.
        DetailObject = pane.Add(
            new Column("DetailObject")
            {
                Stretch = Stretch.Both,
                Spacing = Theme.CellGap * 2,
                Align = Align.Stretch,
            }
        );
        DetailName = DetailObject.Add(new Label("", Theme.Name, "DetailName"));
        // The description scrolls in the room the other lines leave, so that Buy stays inside the pane.
        var text = DetailObject.Add(new ScrollView("DescriptionScroll") { Grow = 1, Size = new Vector2(0, 40) });
        DetailDescription = text.Content.Add(
            new Label("", Theme.Body, "DetailDescription") { MaxWidth = 380, Stretch = Stretch.Horizontal }
        );

        NonGameOption = DetailObject.Add(new Row("NonGameOption") { Spacing = Theme.CellGap, Align = Align.Centre });
        NonGameIcon = NonGameOption.Add(
            new Image("", "NonGameIcon") { Size = new Vector2(64, 64), PreserveAspect = true }
        );
        NonGameName = NonGameOption.Add(new Label("", Theme.BodyMuted, "NonGameName") { Grow = 1 });

        InGameOption = DetailObject.Add(new Row("InGameOption") { Spacing = Theme.CellGap, Align = Align.Centre });
        MinusButton = InGameOption.Add(new Button("", ButtonKind.Plain, "icons/minus", "MinusButton"));
        QuantityButton = InGameOption.Add(
            new Button("1", ButtonKind.Plain, "", "Quantity") { MinSize = new Vector2(96, Theme.ButtonHeight) }
        );
        QuantityButton.Label.Style = Theme.ValueText with { Align = Engine.Drawing.TextAlignment.Centre };
        QuantityButton.Clicked += OnQuantityButton;
        // QuantityText reads QuantityButton.Label, so this must come after the button is made,
        // though the pad itself is built earlier; set along with the pad, it would fail on null.
        NumPad.InputNumber = QuantityText;
        PlusButton = InGameOption.Add(new Button("", ButtonKind.Plain, "icons/plus", "PlusButton"));
        MinusButton.Clicked += OnMinusButton;
        PlusButton.Clicked += OnPlusButton;

        var price = DetailObject.Add(new Row("PriceLine") { Spacing = Theme.CellGap, Align = Align.Centre });
        price.Add(new Label(L("Price:"), Theme.BodyMuted, "PriceCaption") { Wrap = false });
        // The coin is a starting picture; UpdateDetail sets the currency icon for the chosen
        // entry.
        DetailCoin = price.Add(
            new Image(ShopRow.CoinSprite, "DetailCoin") { Size = new Vector2(32, 32), PreserveAspect = true }
        );
        DetailPrice = price.Add(new Label("", Theme.ValueText, "DetailPrice") { Wrap = false });

        Buy = DetailObject.Add(new Button(L("Buy"), ButtonKind.Go, "", "BuyButton"));
        Buy.Clicked += OnBuyButton;
    }
}
