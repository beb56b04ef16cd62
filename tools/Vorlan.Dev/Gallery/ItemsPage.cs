using Vorlan.Engine.Drawing;
using Vorlan.Engine.UI;
using Vorlan.Engine.UI.Text;
using Vorlan.Engine.Scenes;
using Vorlan.Game.Data.Definitions;
using Vorlan.Game.Data.Items;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Inventory;
using Vorlan.Testing;

namespace Vorlan.Dev.Gallery;

/// <summary>
/// Every item the game defines, category by category, in filled inventory cells at the size the bag draws them
/// (96 at 1080), named beneath, so that neighbours in a line can be told apart at a glance.
/// </summary>
public sealed class ItemsPage : GalleryPage
{
    private const int Columns = 12;
    private const int Rows = 6;
    private const float Cell = 96;

    public override string Folder => "items";

    public override double Seconds => 0;

    public override IEnumerable<string> Shots(GalleryContext context)
    {
        GameFixture.Start();
        foreach (var (category, items) in Categories())
        {
            var pages = (items.Count + Columns * Rows - 1) / (Columns * Rows);
            for (var p = 0; p < pages; p++)
                yield return $"items-{category.ToString().ToLowerInvariant()}-{p + 1}";
        }
    }

    public override void Build(string shot, GalleryContext context)
    {
        GameFixture.Start();
        foreach (var (category, items) in Categories())
        {
            var prefix = $"items-{category.ToString().ToLowerInvariant()}-";
            if (!shot.StartsWith(prefix, StringComparison.Ordinal))
                continue;
            var page = int.Parse(shot[prefix.Length..], System.Globalization.CultureInfo.InvariantCulture) - 1;
            Stage.AddLayer(Sheet(items.Skip(page * Columns * Rows).Take(Columns * Rows).ToList()));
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
    private static Canvas Sheet(List<ItemModel> items)
    {
        var canvas = new Canvas();
        var grid = canvas.Add(
            new Grid("Items")
            {
                Columns = Columns,
                CellSize = new Vector2(152, 168),
                Spacing = Vector2.Zero,
                Anchor = Anchors.Centre,
            }
        );
        foreach (var model in items)
        {
            var entry = grid.Add(new Control(model.Name ?? "") { Size = new Vector2(152, 168) });
            var cell = entry.Add(
                new ItemCell("Cell", DraggingItemType.Inventory, Cell) { Anchor = Anchors.Top, Pivot = Anchors.Top }
            );
            var item = ItemUtils.CreateItem(model.Category, model.Id, 0);
            cell.View.ShowItem(item, model);
            cell.View.SetLevelEffect();
            cell.PaintFilled();
            entry.Add(
                new Label($"{model.Id} {model.Name}", Theme.Caption with { Align = TextAlignment.Centre }, "Name")
                {
                    Anchor = Anchors.Bottom,
                    Pivot = Anchors.Bottom,
                    Size = new Vector2(150, 0),
                }
            );
        }
        return canvas;
    }
}
