/*
 * Builds the inventory panel's control tree once, from the constructor, and adapts it to the
 * screen width afterwards. Build stacks a page row, a body row and a bottom grid in one column,
 * keeps the controls that the rest of the class fills, and wires the clicks to page changes and to
 * the craft and sale dialogs. Slot and Balance make the repeated pieces. Tick compares the layout
 * wanted now with the one on show, and touches the controls only when the two differ.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.Craft;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Inventory;

// Two columns of worn slots beside a page of 6 x 5 cells, page buttons above and the balances and sale below;
// narrow enough to stand beside the warehouse or the crafting machine. On a narrow screen the bag alone stands
// beside them: the worn slots step aside and the balances stack over the buttons.
public partial class InventoryDialog
{
    // This panel (1020), the warehouse (692) and three screen margins.
    private const float SideBySideWidth = 1780;

    public const float CellSize = 80;

    // The worn slots stand out larger than the bag's cells.
    public const float SlotSize = 100;
    /// <summary>
    /// With 30 cells this gives 5 rows, so the bag takes 6 x 80 + 5 x 6 = 510 by 5 x 80 + 4 x 6 =
    /// 424 units, counting the gaps set in Build.
    /// </summary>
    public const int Columns = 6;

    /// <summary>
    /// The control properties from here on are null until Build assigns them, so nothing may read
    /// them before the constructor has called it.
    /// </summary>
    public ItemCell Pendant { get; private set; } = null!;
    public ItemCell Armor { get; private set; } = null!;
    public ItemCell PrimaryWeapon { get; private set; } = null!;
    public ItemCell SecondWeapon { get; private set; } = null!;
    public ItemCell Ring1 { get; private set; } = null!;
    public ItemCell Ring2 { get; private set; } = null!;
    public ItemCell Wing { get; private set; } = null!;
    public ItemCell Pet { get; private set; } = null!;
    public ItemCell Earring1 { get; private set; } = null!;
    public ItemCell Earring2 { get; private set; } = null!;

    /// <summary>The 30 cells of the page on show.</summary>
    public ItemCell[] Cell { get; } = new ItemCell[30];

    public Label PageStatus { get; private set; } = null!;
    public Button PrePage { get; private set; } = null!;
    public Button NextPage { get; private set; } = null!;
    /// <summary>
    /// One tab per page. The loops in Build and RenderInventory also run to 3 and have to change
    /// together with this length.
    /// </summary>
    public Button[] PageTabs { get; } = new Button[3];
    public Label CoinText { get; private set; } = null!;
    public Label DiamondText { get; private set; } = null!;
    public Button SellsButton { get; private set; } = null!;

    /// <summary>Opens the crafting machine beside the inventory.</summary>
    public Button CraftButton { get; private set; } = null!;

    private void Build()
    {
        Anchor = Anchors.Left;
        Pivot = Anchors.Left;
        Position = new Vector2(Theme.ScreenMargin, -20);
        var column = Add(new Column("Body") { Spacing = 14, Align = Align.Start });
        var top = column.Add(new Row("Pages") { Spacing = Theme.CellGap });
        // An empty control that holds the page buttons over the bag instead of over the worn
        // slots. It is 220 wide plus the row's gap, against 2 x 100 + 8 for the slots and 20 of
        // spacing in the row below.
        _slotSpace = top.Add(new Control("SlotSpace") { Size = new Vector2(2 * SlotSize + 20, 1) });
        for (var i = 0; i < 3; i++)
        {
            // Each pass needs its own variable for the click handler to capture. Capturing i
            // itself would leave all three tabs with its final value, 3, and so asking for page 4.
            var page = i + 1;
            PageTabs[i] = top.Add(
                new Button(page.ToString(), ButtonKind.TabIdle, "", $"Page{page}") { MinSize = new Vector2(84, 56) }
            );
            PageTabs[i].Clicked += () => ShowPage(page);
        }
        top.Add(new Control("Gap") { Size = new Vector2(16, 1) });
        PrePage = top.Add(
            new Button("", ButtonKind.Plain, "icons/minus", "PrePage")
            {
                MinSize = new Vector2(56, 56),
                Padding = new Thickness(8),
            }
        );
        PageStatus = top.Add(new Label("1/3", Theme.Name, "PageStatus") { Wrap = false });
        NextPage = top.Add(
            new Button("", ButtonKind.Plain, "icons/plus", "NextPage")
            {
                MinSize = new Vector2(56, 56),
                Padding = new Thickness(8),
            }
        );
        PrePage.Clicked += OnPrePageButton;
        NextPage.Clicked += OnNextPageButton;

        var body = column.Add(new Row("Cells") { Spacing = 20, Align = Align.Start });
        var slots = _worn = body.Add(
            new Grid("Worn")
            {
                Columns = 2,
                CellSize = new Vector2(SlotSize, SlotSize),
                Spacing = new Vector2(8, 8),
            }
        );
        // The order of these calls is the order in which the slots join the two-column grid. It
        // differs from the view index order, which the constructor sets in _cells, so a slot can
        // be moved here without changing its index.
        Pendant = Slot(slots, "Pendant", DraggingItemType.Pendant, "ui/slot-mark-pendant", "Pendant");
        Wing = Slot(slots, "Wing", DraggingItemType.Wing, "ui/slot-mark-wing", "Wing");
        PrimaryWeapon = Slot(slots, "PrimaryWeapon", DraggingItemType.LeftHandWeapon, "ui/slot-mark-weapon", "Weapon");
        SecondWeapon = Slot(slots, "SecondWeapon", DraggingItemType.RightHandWeapon, "ui/slot-mark-shield", "Shield");
        Armor = Slot(slots, "Armor", DraggingItemType.Armor, "ui/slot-mark-armor", "Armor");
        Pet = Slot(slots, "Pet", DraggingItemType.Pet, "ui/slot-mark-pet", "Pet");
        Ring1 = Slot(slots, "Ring1", DraggingItemType.Ring1, "ui/slot-mark-ring", "Ring");
        Ring2 = Slot(slots, "Ring2", DraggingItemType.Ring2, "ui/slot-mark-ring", "Ring");
        Earring1 = Slot(slots, "Earring1", DraggingItemType.Earring1, "ui/slot-mark-earring", "Earring");
        Earring2 = Slot(slots, "Earring2", DraggingItemType.Earring2, "ui/slot-mark-earring", "Earring");

        var grid = body.Add(
            new Grid("Grid")
            {
                Columns = Columns,
                CellSize = new Vector2(CellSize, CellSize),
                Spacing = new Vector2(6, 6),
            }
        );
        for (var i = 0; i < Cell.Length; i++)
        {
            Cell[i] = grid.Add(new ItemCell($"Cell{i}", DraggingItemType.Inventory, CellSize));
            // The view's number is its place on the page, 0 to 29, not its index in Cells, where
            // the same cell stands at InvStart + i.
            Cell[i].View.Cell = i;
            Bind(Cell[i]);
        }

        // A grid rather than a row, so that Tick can stack the balances over the buttons by
        // changing the column count alone.
        _bottom = column.Add(new Grid("Bottom") { Columns = 2, Spacing = new Vector2(12, 12) });
        var balances = _bottom.Add(new Row("Balances") { Spacing = 12 });
        CoinText = Balance(balances, "Coin", "icons/coin");
        DiamondText = Balance(balances, "Diamond", "icons/diamond");
        var bottom = _bottom.Add(new Row("Actions") { Spacing = 12, Justify = Align.End });
        CraftButton = bottom.Add(
            FixedText.Translate(new Button(L("Craft"), ButtonKind.Plain, "icons/menu-craft", "CraftButton"), "Craft")
        );
        // The dialog is looked up at the time of the click, so it need not exist yet when this
        // panel is built; without one the click does nothing.
        CraftButton.Clicked += () => CraftDialog.instance?.Open(MachineTabs.Inventory);
        SellsButton = bottom.Add(
            FixedText.Translate(
                new Button(L("Sell items"), ButtonKind.Danger, "icons/coin-pile", "SellsButton"),
                "Sell items"
            )
        );
        SellsButton.Clicked += () => UIManager.instance?.SellItemDialog.Open();
    }

    /// <summary>
    /// Kept from Build because Tick shows and hides it together with _worn; if it stayed visible,
    /// the page buttons would stand 220 units too far right of a lone bag.
    /// </summary>
    private Control _slotSpace = null!;
    private Control _worn = null!;
    private Grid _bottom = null!;

    /// <summary>Whether the bag stands alone, beside the warehouse or the machine on a narrow screen.</summary>
    public bool IsCompact => !_worn.Visible;

    /// <summary>
    /// Chooses the layout from two conditions: a neighbour is open and the canvas is narrower than
    /// SideBySideWidth. At 1779 with the warehouse open the panel turns compact, at exactly 1780 it
    /// stays wide, and with no neighbour or no UIManager it is wide at whatever width.
    /// </summary>
    protected override void Tick()
    {
        var beside = Ui is { } ui && (ui.WarehouseDialog.IsShown || ui.CraftDialog.IsShown);
        var compact = beside && Screen.CanvasSize.X < SideBySideWidth;
        // IsCompact reads the visibility of _worn, so the controls themselves remember the current
        // layout and no separate flag can drift from them. Unchanged layouts stop here.
        if (compact == IsCompact)
            return;
        _worn.Visible = _slotSpace.Visible = !compact;
        _bottom.Columns = compact ? 1 : 2;
    }

    /// <summary>
    /// Makes one worn slot at SlotSize, with its mark and translated caption, and passes it through
    /// Bind just as Build does with the bag cells.
    /// </summary>
    private ItemCell Slot(Control grid, string name, DraggingItemType type, string mark, string caption)
    {
        var cell = grid.Add(new ItemCell(name, type, SlotSize, mark, L(caption)));
        Bind(cell);
        return cell;
    }

    /// <summary>
    /// Builds a framed icon and amount, and returns only the label, since that is the part
    /// RenderInventory rewrites. The label grows over the rest of the line and aligns right, so
    /// amounts of different length end at the same edge.
    /// </summary>
    private static Label Balance(Control row, string name, string icon)
    {
        var frame = row.Add(
            new Panel(name, Theme.InsetBox) { MinSize = new Vector2(220, 56), Padding = new Thickness(12, 6) }
        );
        var line = frame.Add(new Row("Line") { Spacing = 10, Stretch = Stretch.Horizontal });
        line.Add(new Image(icon, "Icon") { Size = new Vector2(36, 36), BlocksPointer = false });
        return line.Add(
            new Label("0", Theme.ValueText with { Align = TextAlignment.Right }, name + "Text")
            {
                Grow = 1,
                Wrap = false,
            }
        );
    }
}
