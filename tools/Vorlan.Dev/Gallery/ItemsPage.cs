using Vorlan.Engine.UI;
using Vorlan.Engine.UI.Text;
using Vorlan.Game.Data.Definitions;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Inventory;

namespace Vorlan.Dev.Gallery;

/// <summary>
/// Every item the game defines, category by category, in filled inventory cells at the size the bag draws them
/// (96 at 1080), named beneath, so that neighbours in a line can be told apart at a glance; and each category
/// again at twice that size, to see how the icons are drawn.
/// </summary>
public sealed class ItemsPage : GalleryPage
{
    /// <summary>Columns, rows and cell size of a sheet at bag size and of a close-up.</summary>
    private static readonly (string Suffix, int Columns, int Rows, float Cell)[] Sizes =
    [
        ("", 12, 6, 96),
        ("-close", 8, 4, 192),
    ];

    public override string Folder => "items";

    public override double Seconds => 0;

    public override IEnumerable<string> Shots(GalleryContext context)
    {
        GameFixture.Start();
        foreach (var (suffix, columns, rows, _) in Sizes)
        foreach (var (category, items) in Categories())
        {
            var pages = (items.Count + columns * rows - 1) / (columns * rows);
            for (var p = 0; p < pages; p++)
                yield return $"items-{category.ToString().ToLowerInvariant()}{suffix}-{p + 1}";
        }
    }

    public override void Build(string shot, GalleryContext context)
    {
        GameFixture.Start();
        foreach (var (suffix, columns, rows, cell) in Sizes)
        foreach (var (category, items) in Categories())
        {
            var prefix = $"items-{category.ToString().ToLowerInvariant()}{suffix}-";
            if (
                !shot.StartsWith(prefix, StringComparison.Ordinal) || !int.TryParse(shot[prefix.Length..], out var page)
            )
                continue;
            var shown = items.Skip((page - 1) * columns * rows).Take(columns * rows).ToList();
            Stage.AddLayer(Sheet(shown, columns, cell));
            return;
        }
    }

    private static List<(ItemCategory Category, List<ItemModel> Items)> Categories() =>
        GameData
            .AllItems.GroupBy(m => m.Category)
            .OrderBy(g => g.Key)
            .Select(g => (g.Key, g.OrderBy(m => m.Id).ToList()))
            .ToList();

    /// <summary>The items in rows of bag cells, each with its id and name beneath.</summary>
    private static Canvas Sheet(List<ItemModel> items, int columns, float size)
    {
        var entrySize = new Vector2(size + 40, size + 72);
        var canvas = new Canvas();
        var grid = canvas.Add(
            new Grid("Items")
            {
                Columns = columns,
                CellSize = entrySize,
                Spacing = Vector2.Zero,
                Anchor = Anchors.Centre,
            }
        );
        foreach (var model in items)
        {
            var entry = grid.Add(new Control(model.Name ?? "") { Size = entrySize });
            var cell = entry.Add(
                new ItemCell("Cell", DraggingItemType.Inventory, size) { Anchor = Anchors.Top, Pivot = Anchors.Top }
            );
            var item = ItemUtils.CreateItem(model.Category, model.Id, 0);
            cell.View.ShowItem(item, model);
            cell.View.SetLevelEffect();
            cell.View.Quantiy.Text = "";
            cell.PaintFilled();
            entry.Add(
                new Label($"{model.Id} {model.Name}", Theme.Caption with { Align = TextAlignment.Centre }, "Name")
                {
                    Anchor = Anchors.Bottom,
                    Pivot = Anchors.Bottom,
                    Size = new Vector2(entrySize.X - 2, 0),
                }
            );
        }
        return canvas;
    }
}
