/*
 * Draws a fixed test card on a single stage layer, so that renderer features can be checked side
 * by side. Build only adds the Card; its Draw fills the draw list anew on each call, group by
 * group from the canvas top downwards. The helpers Sprite and Label add one item and return a
 * reference to it, through which Draw sets extras such as clip, glow or tint. NineSlice is built
 * from nine Sprite calls, and Caption is a Label in a fixed style.
 */
namespace Vorlan.Dev.Gallery;

/// <summary>
/// A test card of what the renderer does besides plain sprites: nine-slices, the three fills, clipping, additive
/// light, the item glow at rising levels and tiers, recolouring, and outlined text at the theme's sizes.
/// </summary>
public sealed class RendererPage : GalleryPage
{
    public override string Folder => "screens";

    public override IEnumerable<string> Shots(GalleryContext context) => ["renderer"];

    public override double Seconds => 0.2;

    public override void Build(string shot, GalleryContext context) => Stage.AddLayer(new Card());

    private sealed class Card : StageLayer
    {
        private static readonly Colour Text = Colour.Hex("#fff6dc");
        private static readonly Colour Outline = Colour.Hex("#24162e");

        public override void Draw(DrawList list)
        {
            // Canvas y grows upwards and a Rect's Y is its lower edge: the first panel, at top -
            // 380 and 300 high, ends 80 below the canvas top.
            var top = Screen.CanvasSize.Y;
            Caption(list, "Nine-slice panels", 40, top - 50);
            // Three shapes with the same 48 margin show that corners keep their size: the 110
            // square leaves only 14 between them, the wide panel 324 by 54.
            NineSlice(list, "demo/panel", 48, new Rect(40, top - 380, 300, 300));
            NineSlice(list, "demo/panel", 48, new Rect(360, top - 230, 420, 150));
            NineSlice(list, "demo/panel", 48, new Rect(360, top - 380, 110, 110));

            Caption(list, "Fills: horizontal, vertical, radial", 820, top - 50);
            for (var i = 0; i < 4; i++)
            {
                // The four steps are 0.1, 0.4, 0.7 and 1, from nearly empty to full.
                var amount = 0.1f + i * 0.3f;
                Sprite(list, "demo/bar#track", new Rect(820, top - 110 - i * 50, 288, 36));
                // Uses the same rectangle as the track and is added after it, so the filled part
                // covers the track.
                Sprite(
                    list,
                    "demo/bar#fill",
                    new Rect(820, top - 110 - i * 50, 288, 36),
                    fill: FillKind.Horizontal,
                    amount: amount
                );
                Sprite(
                    list,
                    "demo/medallion",
                    new Rect(1140 + i * 140, top - 230, 120, 120),
                    fill: FillKind.Radial,
                    amount: amount
                );
                Sprite(
                    list,
                    "demo/medallion",
                    new Rect(1140 + i * 140, top - 370, 120, 120),
                    fill: FillKind.Vertical,
                    amount: amount
                );
            }

            Caption(list, "Clipped: a turning sword and text in a box", 40, top - 430);
            var box = new Rect(40, top - 700, 420, 230);
            NineSlice(list, "demo/panel", 48, box);
            // The clip is the box drawn in by 20 on each side, 380 by 190, which keeps the
            // contents off the panel's border.
            var clip = list.AddClip(new Rect(box.X + 20, box.Y + 20, box.Width - 40, box.Height - 40));
            // The angle is in degrees, 40 for each unit of time, and is turned into radians below;
            // a full turn takes 9 units.
            var turn = (float)Time.SinceStart * 40;
            // The unit rectangle is only a filler, because the transform Sprite works out from it
            // is replaced straight away.
            ref var sword = ref Sprite(list, "demo/sword", new Rect(0, 0, 1, 1));
            // The steps apply from first to last: picture point (48, 48) moves to the origin, is
            // scaled by 4 with y flipped, turned, and set on the box centre. That point is
            // therefore the pivot. Point (96, 48) lies 192 from it, just past the clip's
            // half-width of 190, so the clip has something to cut.
            sword.Transform =
                Matrix3x2.CreateTranslation(-48, -48)
                * Matrix3x2.CreateScale(4, -4)
                * Matrix3x2.CreateRotation(turn * MathF.PI / 180 + 0.4f)
                * Matrix3x2.CreateTranslation(box.Centre);
            sword.Clip = clip;
            // The text starts 10 to the left of the clip's edge, so its beginning is cut as well
            // as its end.
            ref var clipped = ref Label(
                list,
                "Clipped text runs past the edge of its box",
                box.X + 10,
                box.Y + 60,
                34,
                700,
                Text
            );
            clipped.Clip = clip;

            Caption(list, "Glow: level 0, 5, 10, 15; super, legend, god", 520, top - 430);
            for (var i = 0; i < 7; i++)
            {
                ref var item = ref Sprite(list, "demo/sword", new Rect(520 + i * 130, top - 580, 110, 110));
                // The first four swords take levels 0, 5, 10 and 15. The last three stay at level
                // 10 and set one tier each: index 4 super, 5 legend, 6 god.
                if (i < 4)
                    item.Glow.Level = i * 5;
                else
                {
                    item.Glow.Level = 10;
                    item.Glow.Super = i == 4 ? 1 : 0;
                    item.Glow.Legend = i == 5 ? 1 : 0;
                    item.Glow.God = i == 6 ? 1 : 0;
                }
            }

            Caption(list, "Recoloured and additive", 520, top - 640);
            Sprite(list, "demo/medallion", new Rect(520, top - 800, 130, 130));
            // The css goes into the image id together with the name, so this medallion can differ
            // from the plain one to its left.
            Sprite(
                list,
                "demo/medallion",
                new Rect(670, top - 800, 130, 130),
                css: ":root{--face:#38a850;--trim:#d8403c}"
            );
            Sprite(list, "demo/sky", new Rect(840, top - 800, 260, 130));
            // The same tinted light is drawn twice: the left three span x 860 to 1090, over the
            // sky picture that ends at 1100, and the right three start at 1140, beyond it. This
            // shows how additive light depends on what lies beneath.
            for (var i = 0; i < 3; i++)
            {
                ref var light = ref Sprite(list, "demo/sparkle", new Rect(860 + i * 80, top - 760, 70, 70));
                light.Additive = true;
                light.Tint = new Colour(1f, 0.7f, 0.3f, 1);
                ref var dark = ref Sprite(list, "demo/sparkle", new Rect(1140 + i * 80, top - 760, 70, 70));
                dark.Additive = true;
                dark.Tint = new Colour(1f, 0.7f, 0.3f, 1);
            }

            Caption(list, "Type: captions 18, body 24, names 28, titles 34, damage 42, critical 72", 40, top - 830);
            var x = 40f;
            foreach (var (size, weight) in new[] { (18, 600), (24, 600), (28, 700), (34, 800), (42, 900), (72, 900) })
            {
                Label(list, "Vorlan 2,846", x, top - 910, size, weight, Colour.Hex("#ffd45c"));
                // The step grows with the type size to leave room for the sample: size 18 moves on
                // by 135, so size 24 starts at x 175 and size 72 at 1135.
                x += size * 7.5f;
            }
            Label(list, "Tiếng Việt · 简体中文 · 繁體中文 · 日本語 · English", 40, top - 975, 34, 700, Text);
            // Added before its label, so that the dark text without an outline has a picture
            // behind it.
            Sprite(list, "demo/sky", new Rect(1000, top - 1050, 560, 90));
            Label(
                list,
                "Italic, and no outline on parchment",
                1020,
                top - 1015,
                28,
                600,
                Colour.Hex("#181818"),
                outline: false,
                italic: true
            );
        }

        private static void Caption(DrawList list, string text, float x, float y) =>
            Label(list, text, x, y, 21, 700, Colour.Hex("#a8a0cc"), outline: false);

        private static ref DrawItem Label(
            DrawList list,
            string text,
            float x,
            float y,
            float size,
            int weight,
            Colour colour,
            bool outline = true,
            bool italic = false
        )
        {
            // The caller gets a reference to this very entry and may change it further. Finish
            // with it before the next Add: if the list moves its storage, an older reference would
            // no longer reach the live entry.
            ref var item = ref list.Add();
            item.Kind = DrawKind.Text;
            item.Space = DrawSpace.Canvas;
            item.Text = text;
            item.TextSize = size;
            item.TextWeight = weight;
            item.Italic = italic;
            item.Tint = colour;
            // The outline scales with the text, a quarter of its size: 34 gives 8.5. Zero turns it
            // off.
            item.OutlineWidth = outline ? size / 4 : 0;
            item.OutlineColour = Outline;
            // The y flip keeps the text upright on a canvas whose y grows upwards; x and y are
            // where the text's own origin lands.
            item.Transform = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(x, y);
            return ref item;
        }

        private static ref DrawItem Sprite(
            DrawList list,
            string name,
            Rect rect,
            FillKind fill = FillKind.None,
            float amount = 1,
            string css = "",
            Rect source = default
        )
        {
            var image = Images.Id(name, css);
            var key = Images.Key(image);
            // A picture with no art info counts as 1 by 1, which keeps the divisions below from
            // failing on a zero size.
            var size = ArtInfo.Get(key.File)?.Size ?? Vector2.One;
            // An empty source means the whole picture. Only the transform uses this filled-in
            // rectangle; the item itself keeps the empty one.
            var src = source.IsEmpty ? new Rect(0, 0, size.X, size.Y) : source;
            ref var item = ref list.Add();
            item.Kind = DrawKind.Sprite;
            item.Space = DrawSpace.Canvas;
            item.Image = image;
            item.Source = source;
            item.Fill = fill;
            item.FillAmount = amount;
            // Maps the source rectangle onto the target, upper left to upper left, with y flipped.
            // A 128 square picture in a 64 square at (100, 200) is scaled by 0.5 and -0.5: picture
            // point (0, 0) lands on (100, 264) and (128, 128) on (164, 200).
            item.Transform =
                Matrix3x2.CreateTranslation(-src.X, -src.Y)
                * Matrix3x2.CreateScale(rect.Width / src.Width, -rect.Height / src.Height)
                * Matrix3x2.CreateTranslation(rect.X, rect.Top);
            return ref item;
        }

        /// <summary>
        /// Cuts picture and target into three by three parts. Corners keep the margin's size, edges
        /// stretch one way and the centre both ways. The target must be at least twice the margin
        /// wide and high: 80 wide with a margin of 48 would give a middle of -16.
        /// </summary>
        private static void NineSlice(DrawList list, string name, float margin, Rect rect)
        {
            var size = ArtInfo.Get(name)?.Size ?? new Vector2(128);
            Span<float> xs = [rect.X, rect.X + margin, rect.Right - margin, rect.Right];
            // These run downwards from the top edge while the picture's rows in sy count up from
            // 0, so row 0 is the upper row in both. With a margin of 48, picture rows 0 to 48 fill
            // the top 48 of the target.
            Span<float> ys = [rect.Top, rect.Top - margin, rect.Y + margin, rect.Y];
            Span<float> sx = [0, margin, size.X - margin, size.X];
            Span<float> sy = [0, margin, size.Y - margin, size.Y];
            for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
                Sprite(
                    list,
                    name,
                    new Rect(xs[col], ys[row + 1], xs[col + 1] - xs[col], ys[row] - ys[row + 1]),
                    source: new Rect(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row])
                );
        }
    }
}
