using Vorlan.Engine.UI;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Inventory;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Craft;

// The machine stands at the right edge under the menu, beside the inventory on the left: tabs on top, the cells
// in two rows of six, then the description, the four rows, the cauldron with the rate and the Combine button.
public partial class CraftDialog
{
    public const float CellSize = 84;
    public const float Width = 640;
    private const float TopPadding = 84;

    // Four tabs a row across the panel's inner width.
    private const float TabWidth = (Width - 2 * Theme.PanelPadding - 3 * 8) / 4;
    private const string FeedHint = "Drag items from your inventory into the cells below.";

    public Button[] Tabs { get; private set; } = [];

    /// <summary>Shown with the inventory's group only: how the machine is fed.</summary>
    public Label TabsSetMySelf { get; private set; } = null!;

    public ItemCell[] Cell { get; private set; } = [];

    /// <summary>The view of cell 0.</summary>
    public DraggingItem CellModel => Cell[0].View;

    public Image Cauldron { get; private set; } = null!;

    public Label Description { get; private set; } = null!;

    public RequirementRow[] Rows { get; private set; } = [];

    public Label SuccessRate { get; private set; } = null!;

    public Button CombineButton { get; private set; } = null!;

    private void Build()
    {
        Anchor = Anchors.TopRight;
        Pivot = Anchors.TopRight;
        Position = new Vector2(-Theme.ScreenMargin, -140);
        Size = new Vector2(Width, 0);
        // The title straddles the top edge, over the frame rather than over the tabs.
        // The tabs start under the close button.
        Padding = new Thickness(Theme.PanelPadding, TopPadding, Theme.PanelPadding, Theme.PanelPadding);
        if (Title != null)
            Title.Position = new Vector2(0, TopPadding - 24);
        var body = Add(
            new Column("Body")
            {
                Stretch = Stretch.Horizontal,
                Align = Align.Stretch,
                Spacing = 10,
            }
        );

        var tabs = body.Add(
            new Grid("Tabs")
            {
                Columns = 4,
                CellSize = new Vector2(TabWidth, 52),
                Spacing = new Vector2(8, 8),
            }
        );
        Tabs = new Button[RecipeBook.Tabs];
        for (var i = 0; i < Tabs.Length; i++)
        {
            var mode = i + 1;
            var tab = tabs.Add(
                new Button(L(RecipeTexts.TabLabels[i]), ButtonKind.TabIdle, "", $"Tab{mode}")
                {
                    Visible = false,
                    Padding = new Thickness(4, 4),
                }
            );
            tab.Label.Style = Theme.Caption with { Align = TextAlignment.Centre };
            // Long names take two lines rather than widening the panel.
            tab.Label.Wrap = true;
            tab.Label.MaxWidth = TabWidth - 12;
            tab.Clicked += () => OnTabButton(mode);
            Tabs[i] = tab;
        }
        TabsSetMySelf = body.Add(new Label(L(FeedHint), Theme.CaptionMuted, "TabsSetMySelf"));

        var machine = body.Add(new Control("Machine") { Size = new Vector2(0, 2 * CellSize + 8) });
        var cells = machine.Add(new Grid("Cells") { Columns = 6, CellSize = new Vector2(CellSize, CellSize) });
        Cell = new ItemCell[12];
        for (var i = 0; i < Cell.Length; i++)
        {
            var cell = cells.Add(new ItemCell($"Cell{i}", DraggingItemType.CraftMachine, CellSize));
            var view = cell.View;
            view.Cell = i;
            view.DragStarted += d => OnItemBeginDrag(view, d);
            view.Dragged += d => OnItemDrag(view, d);
            view.DragEnded += d => OnItemEndDrag(view, d);
            view.Clicked += () => OnItemClick(view);
            Cell[i] = cell;
        }

        var text = body.Add(new Panel("Text", Theme.InsetBox) { Stretch = Stretch.Horizontal });
        var lines = text.Add(
            new Column("Lines")
            {
                Stretch = Stretch.Horizontal,
                Align = Align.Stretch,
                Spacing = 8,
            }
        );
        Description = lines.Add(new Label("", Theme.Caption, "Description") { MinSize = new Vector2(0, 96) });
        Rows = new RequirementRow[4];
        for (var i = 0; i < Rows.Length; i++)
            Rows[i] = lines.Add(new RequirementRow(i));

        var footer = body.Add(new Row("Footer") { Spacing = 16, Align = Align.Centre });
        Cauldron = footer.Add(
            new Image("ui/craft-machine", "Cauldron")
            {
                Size = new Vector2(84, 74),
                PreserveAspect = true,
                BlocksPointer = false,
            }
        );
        SuccessRate = footer.Add(new Label("", Theme.ValueText, "SuccessRate") { Grow = 1, Wrap = false });
        CombineButton = footer.Add(
            new Button(L("Combine"), ButtonKind.Go, "icons/menu-craft", "CombineButton")
            {
                MinSize = new Vector2(240, 0),
            }
        );
        CombineButton.Clicked += OnCombineButton;
    }
}
