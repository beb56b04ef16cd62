/*
 * Builds the warehouse window's controls and wires their events, once, from the constructor. Tabs
 * lead to OnPage, cells go through Bind to the click and drag handlers, and the coin buttons open
 * DepositWithdrawDialog with the matching type. The cells are reused: a page change refills them
 * in place, so Build must run before the first OnPage or RenderInventory.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI.Inventory;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Warehouse;

// Five page tabs down the left, a page of 6 x 9 cells, the coin balance with deposit and withdraw below.
public sealed partial class WarehouseDialog
{
    public const float CellSize = 62;
    public const int Columns = 6;
    /// <summary>
    /// Six columns by nine rows. RenderInventory also uses this count to index the stored items, so
    /// it cannot change without the storage behind it.
    /// </summary>
    public const int Cells = 54;

    public ItemCell[] Cell { get; } = new ItemCell[Cells];

    /// <summary>
    /// Five tabs match the range 0 to 4 to which OnPage clamps; change both together.
    /// </summary>
    public Button[] PageButton { get; } = new Button[5];

    public Label CoinText { get; private set; } = null!;

    public Button DepositButton { get; private set; } = null!;

    public Button WithdrawButton { get; private set; } = null!;

    private void Build()
    {
        Anchor = Anchors.Right;
        Pivot = Anchors.Right;
        // Anchor and pivot are both on the right, so the negative x moves the window inwards from
        // the screen's edge.
        Position = new Vector2(-Theme.ScreenMargin, -20);
        var column = Add(new Column("Body") { Spacing = 12, Align = Align.Start });
        var body = column.Add(new Row("Cells") { Spacing = 12, Align = Align.Start });
        var tabs = body.Add(new Column("Tabs") { Spacing = 8 });
        for (var i = 0; i < PageButton.Length; i++)
        {
            // Each handler needs its own copy. Capturing i would leave all of them with its final
            // value, 5, which OnPage clamps to 4, so every tab would open the last page.
            var page = i;
            PageButton[i] = tabs.Add(
                new Button((i + 1).ToString(), ButtonKind.TabIdle, "", $"Page{i + 1}") { MinSize = new Vector2(64, 72) }
            );
            PageButton[i].Clicked += () => OnPage(page);
        }
        var grid = body.Add(
            new Grid("Grid")
            {
                Columns = Columns,
                CellSize = new Vector2(CellSize, CellSize),
                Spacing = new Vector2(5, 5),
            }
        );
        for (var i = 0; i < Cells; i++)
        {
            Cell[i] = grid.Add(new ItemCell($"Cell{i}", DraggingItemType.Warehouse, CellSize));
            // The slot number that the move methods receive when an item is dragged from or
            // dropped on this cell.
            Cell[i].View.Cell = i;
            Bind(Cell[i]);
        }
        var coins = column.Add(new Row("Coins") { Spacing = 10 });
        var frame = coins.Add(
            new Panel("Balance", Theme.InsetBox) { MinSize = new Vector2(200, 56), Padding = new Thickness(12, 6) }
        );
        var line = frame.Add(new Row("Line") { Spacing = 8, Stretch = Stretch.Horizontal });
        line.Add(new Image("icons/coin", "Icon") { Size = new Vector2(34, 34), BlocksPointer = false });
        CoinText = line.Add(
            new Label("0", Theme.ValueText with { Align = TextAlignment.Right }, "CoinText") { Grow = 1, Wrap = false }
        );
        DepositButton = coins.Add(
            FixedText.Translate(
                new Button(L("Deposit"), ButtonKind.Go, "icons/plus", "DepositButton")
                {
                    Padding = new Thickness(12, 8),
                },
                "Deposit"
            )
        );
        WithdrawButton = coins.Add(
            FixedText.Translate(
                new Button(L("Withdraw"), ButtonKind.Plain, "icons/minus", "WithdrawButton")
                {
                    Padding = new Thickness(12, 8),
                },
                "Withdraw"
            )
        );
        // The manager is looked up at the click, so the deposit dialog need not exist while this
        // window is being built.
        DepositButton.Clicked += () =>
            UIManager.instance?.DepositWithdrawDialog.Show(DepositWithdrawDialog.DepositType);
        WithdrawButton.Clicked += () =>
            UIManager.instance?.DepositWithdrawDialog.Show(DepositWithdrawDialog.WithdrawType);
    }
}
