/*
 * Draws the SVG art as contact sheets of up to forty files. Shots names a sheet for each page of
 * each group and notes its gallery folder in _folders, where FolderOf looks it up, so a shot must
 * have been yielded before its folder is asked for. Build receives just the name: it reads the
 * groups from disk again, finds group and page from that name and hands the matching slice to
 * SheetLayer. The name format in Shots and the parsing in Build therefore have to change together.
 */
namespace Vorlan.Dev.Gallery;

/// <summary>
/// Every SVG under content/art, whole, on numbered sheets, one set a top-level art folder, filed under the gallery
/// folder it belongs to (heroes, monsters, ...; the rest under screens).
/// </summary>
public sealed class ArtSheetPage : GalleryPage
{
    private const int Columns = 8;
    private const int Rows = 5;

    public override string Folder => "screens";

    /// <summary>
    /// A sheet is a still layer, so no game time needs to pass before it is drawn.
    /// </summary>
    public override double Seconds => 0;

    public override IEnumerable<string> Shots(GalleryContext context)
    {
        foreach (var (art, files) in Groups(context))
        {
            // Rounds up, so a part-filled sheet still gets a page: 40 files give (40 + 39) / 40 =
            // 1, and 41 give 2.
            var pages = (files.Count + Columns * Rows - 1) / (Columns * Rows);
            for (var p = 0; p < pages; p++)
            {
                var shot = $"art-{art.Replace('/', '-')}-{p + 1}";
                // Noted before the yield, because the caller asks FolderOf for the shot as soon as
                // it receives it.
                _folders[shot] = GalleryFolder(art);
                yield return shot;
            }
        }
    }

    public override string FolderOf(string shot) => _folders.TryGetValue(shot, out var folder) ? folder : Folder;

    private readonly Dictionary<string, string> _folders = new();

    public override void Build(string shot, GalleryContext context)
    {
        foreach (var (art, files) in Groups(context))
        {
            // The closing hyphen keeps a group "item" from claiming "art-items-1".
            var prefix = $"art-{art.Replace('/', '-')}-";
            if (!shot.StartsWith(prefix, StringComparison.Ordinal))
                continue;
            // Names count from one and pages from zero: "art-heroes-2" leaves "2", hence page 1,
            // which skips 40 files and takes the next 40.
            var page = int.Parse(shot[prefix.Length..], System.Globalization.CultureInfo.InvariantCulture) - 1;
            Stage.AddLayer(
                new SheetLayer(files.Skip(page * Columns * Rows).Take(Columns * Rows).ToList(), Columns, Rows)
            );
            return;
        }
    }

    private static string GalleryFolder(string art) =>
        art switch
        {
            "heroes" or "people" or "armour" or "weapons" or "shields" or "wings" => "heroes",
            "monsters" or "pets" => "monsters",
            "items" or "icons" => "items",
            "skills" or "effects" => "skills",
            "worlds" or "scenery" or "ground" or "skies" or "landmarks" or "props" => "worlds",
            _ => "screens",
        };

    /// <summary>
    /// Both callers depend on getting the same order, so groups and files are sorted ordinally;
    /// otherwise a page number could mean different files in Shots and in Build. A missing art
    /// folder gives no groups, hence no shots.
    /// </summary>
    private static List<(string Art, List<string> Files)> Groups(GalleryContext context)
    {
        var root = context.ArtFolder;
        if (!Directory.Exists(root))
            return [];
        return Directory
            .EnumerateFiles(root, "*.svg", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(root, f).Replace('\\', '/')[..^4])
            .GroupBy(f => f.Contains('/') ? f[..f.IndexOf('/')] : "top")
            .OrderBy(g => g.Key, StringComparer.Ordinal)
            .Select(g => (g.Key, g.OrderBy(f => f, StringComparer.Ordinal).ToList()))
            .ToList();
    }

    /// <summary>Draws the files in a grid of cells with their names beneath.</summary>
    private sealed class SheetLayer(List<string> files, int columns, int rows) : StageLayer
    {
        private const float Margin = 24;
        private const float LabelHeight = 30;

        public override void Draw(DrawList list)
        {
            var canvas = Screen.CanvasSize;
            var cellWidth = (canvas.X - Margin * 2) / columns;
            var cellHeight = (canvas.Y - Margin * 2) / rows;
            for (var i = 0; i < files.Count; i++)
            {
                // Cells fill row by row: with 8 columns, file 9 lands in column 1 of row 1. Canvas
                // y grows upwards, so each further row lowers the top edge.
                var left = Margin + i % columns * cellWidth;
                var top = canvas.Y - Margin - i / columns * cellHeight;
                Cell(list, files[i], left, top, cellWidth - 8, cellHeight - 8);
            }
        }

        private static void Cell(DrawList list, string file, float left, float top, float width, float height)
        {
            Image(list, "demo/cell", new Vector2(100, 100), left, top, width, height, stretch: true);
            var box = height - LabelHeight - 8;
            // Image divides by the size, so a file without a known, positive size shows just its
            // cell and name.
            if (ArtInfo.Get(file) is { Size: var size } && size.X > 0 && size.Y > 0)
                Image(list, file, size, left + 4, top - 4, width - 8, box);
            ref var label = ref list.Add();
            label.Kind = DrawKind.Text;
            label.Space = DrawSpace.Canvas;
            label.Text = file;
            label.TextSize = 15;
            label.TextWeight = 600;
            label.Tint = Colour.Hex("#fff6dc");
            // The negative y scale keeps the text upright on a canvas whose y grows upwards.
            label.Transform = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(left + 8, top - height + 10);
        }

        /// <summary>Fits a file into a box, keeping its proportions, centred.</summary>
        private static void Image(
            DrawList list,
            string file,
            Vector2 size,
            float left,
            float top,
            float width,
            float height,
            bool stretch = false
        )
        {
            // The smaller ratio lets the whole drawing fit: 200 by 100 in a 100 by 100 box scales
            // by 0.5 to 100 by 50, and the offset then leaves 25 above and below. Stretching
            // scales each axis on its own, so nothing is left over.
            var fit = MathF.Min(width / size.X, height / size.Y);
            var scale = stretch ? new Vector2(width / size.X, height / size.Y) : new Vector2(fit);
            var offset = new Vector2(left + (width - size.X * scale.X) / 2, top - (height - size.Y * scale.Y) / 2);
            ref var item = ref list.Add();
            item.Kind = DrawKind.Sprite;
            item.Space = DrawSpace.Canvas;
            item.Image = Images.Id(file);
            item.Transform = Matrix3x2.CreateScale(scale.X, -scale.Y) * Matrix3x2.CreateTranslation(offset);
        }
    }
}
