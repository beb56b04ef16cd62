/*
 * Checks where controls end up once Canvas.Layout has run, and what Stage.Draw then puts in the
 * draw list. Each test builds a small tree on the Canvas, lays it out and compares Bounds with
 * figures worked out by hand. The y axis points up: Bounds.Y is the bottom edge and Bounds.Top the
 * upper one. Text is ten units a letter and twenty a line unless a test installs ScaledMeasurer,
 * which replaces the shared TextMetrics.Measurer until it is disposed.
 */
using Vorlan.Engine.UI;

namespace Vorlan.Engine.Tests.UI;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void A_row_widens_a_button_for_a_long_translation_and_keeps_its_neighbours_clear()
    {
        var row = Canvas.Add(new Row("Bar") { Spacing = 8 });
        var ok = row.Add(new Button("OK", name: "Ok"));
        var sell = row.Add(new Button("Alle Gegenstände verkaufen", ButtonKind.Danger, name: "Sell"));
        var close = row.Add(new Button("X", name: "Close"));
        Canvas.Layout();

        // The caption has 26 letters at ten units each, with the button's padding on both sides.
        Assert.True(sell.Bounds.Width >= 26 * 10 + 2 * Theme.ButtonPadding);
        Assert.Equal(ok.Bounds.Right + 8, sell.Bounds.X, 2);
        Assert.Equal(sell.Bounds.Right + 8, close.Bounds.X, 2);
        // The row takes its width from its children, so it spans exactly from the first button's
        // left edge to the last one's right edge.
        Assert.Equal(row.Bounds.Width, close.Bounds.Right - ok.Bounds.X, 2);
        Assert.True(sell.Label.Bounds.X >= sell.Bounds.X && sell.Label.Bounds.Right <= sell.Bounds.Right);
    }

    [Fact]
    public void A_label_held_to_a_width_sets_a_long_line_smaller_and_no_further_than_it_may()
    {
        var size = Theme.ButtonLabel.Size;
        var row = Canvas.Add(new Row("Tabs"));
        // Ten canvas units a letter: "Resources" wants 90.
        var over = row.Add(new Label("Resources", Theme.ButtonLabel, "Over") { Wrap = false, FitWidth = 60 });
        var under = row.Add(new Label("Bows", Theme.ButtonLabel, "Under") { Wrap = false, FitWidth = 60 });
        Canvas.Layout();

        Assert.Equal(60, over.Bounds.Width, 1);
        // The text is set at the smallest size the label allows and no smaller, while its bounds
        // are still held to 60.
        Assert.Equal(size * Label.SmallestFit, over.Block.Pieces[0].Size, 2);
        Assert.Equal(40, under.Bounds.Width, 1);
        Assert.Equal(size, under.Block.Pieces[0].Size, 2);

        // Lifting the limit must bring back the full size, which shows that each layout starts
        // from the style's size and not from the size last shrunk to.
        over.FitWidth = float.PositiveInfinity;
        Canvas.Layout();
        Assert.Equal(90, over.Bounds.Width, 1);
        Assert.Equal(size, over.Block.Pieces[0].Size, 2);
    }

    [Theory]
    // Half a unit of width a letter for each unit of size: at the label size of 28 a letter is 14 wide.
    [InlineData("Bows and axes", 1, 1f)]
    [InlineData("Bows and axes, spears", 1, 230f / 294)]
    [InlineData("Bows and axes, spears and shields", 3, 1f)]
    public void A_wrapping_label_held_to_a_width_is_set_smaller_first_and_wraps_only_past_the_smallest_fit(
        string text,
        int lines,
        float scale
    )
    {
        // Has to be in place before the layout, since shrinking to fit only shows when widths
        // follow the size. The using declaration puts the old measurer back even if an assertion
        // fails.
        using var measurer = new ScaledMeasurer();
        var size = Theme.ButtonLabel.Size;
        var label = Canvas.Add(new Label(text, Theme.ButtonLabel, "Tab") { FitWidth = 230, MaxWidth = 230 });
        Canvas.Layout();

        // Thirteen letters take 182 units and fit in 230. Twenty-one take 294, so the size is
        // scaled by 230/294, about 0.78. Thirty-three take 462 and would need about 0.5, which is
        // past the smallest fit, so the text returns to full size and wraps at 16 letters a line:
        // "Bows and axes,", "spears and", "shields".
        Assert.Equal(lines, label.Block.Lines.Count);
        // The float argument is a tolerance of half a unit, unlike the integer arguments
        // elsewhere, which give decimal places.
        Assert.Equal(size * scale, label.Block.Pieces[0].Size, 0.5f);
        Assert.True(label.Bounds.Width <= 230.5f);
    }

    [Fact]
    public void A_row_short_of_room_wraps_its_growing_text_in_what_its_neighbours_leave()
    {
        var panel = Canvas.Add(new Panel("Box") { Size = new Vector2(400, 0) });
        var row = panel.Add(new Row("Line") { Spacing = 10 });
        var icon = row.Add(new Image("ui/slot-empty", "Icon") { Size = new Vector2(60, 60) });
        // Twenty words come to 99 letters, or 990 units, far more than the 400-unit panel. With
        // Grow set, the label gets only the width left by the icon, the button and the two gaps.
        var hint = row.Add(new Label(string.Join(" ", Enumerable.Repeat("word", 20)), name: "Hint") { Grow = 1 });
        var button = row.Add(new Button("Go", name: "Go") { MinSize = new Vector2(100, 60) });
        Canvas.Layout();

        var inside = panel.ContentBounds;
        Assert.True(hint.Block.Lines.Count > 1);
        // A label that kept its unwrapped width would push the button out through the panel's
        // right side.
        Assert.True(button.Bounds.Right <= inside.Right + 0.5f, $"{button.Bounds} leaves {inside}");
        Assert.Equal(icon.Bounds.Right + 10, hint.Bounds.X, 2);
        Assert.Equal(hint.Bounds.Right + 10, button.Bounds.X, 2);
    }

    /// <summary>Widths that follow the size, as real fonts do: half a unit a letter for each unit of size.</summary>
    private sealed class ScaledMeasurer : ITextMeasurer, IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so this holds the earlier measurer
        /// and not this one.
        /// </summary>
        private readonly ITextMeasurer _previous = TextMetrics.Measurer;

        public ScaledMeasurer() => TextMetrics.Measurer = this;

        /// <summary>
        /// Counts text elements and not chars, so a letter with a combining accent is one letter
        /// wide.
        /// </summary>
        public float Width(string text, float size, int weight, bool italic, string language) =>
            new System.Globalization.StringInfo(text).LengthInTextElements * size / 2;

        public float LineHeight(float size) => size * 1.2f;

        public float Ascent(float size) => size * 0.9f;

        public void Dispose() => TextMetrics.Measurer = _previous;
    }

    [Fact]
    public void A_panel_of_fixed_width_grows_down_as_its_text_wraps()
    {
        // The height of 0 leaves the panel to take its height from its content, while the width
        // stays at 400.
        var panel = Canvas.Add(new Panel("Box") { Size = new Vector2(400, 0) });
        var column = panel.Add(new Column("Lines") { Align = Align.Stretch, Stretch = Stretch.Horizontal });
        var title = column.Add(new Label("Title", Theme.Title, "Title"));
        var body = column.Add(new Label(string.Join(" ", Enumerable.Repeat("word", 20)), name: "Body"));
        Canvas.Layout();

        // 320 units of text width hold six "word " pieces a line: 20 words make four lines of 20 units.
        Assert.Equal(4, body.Block.Lines.Count);
        // Padding above and below, a title line of 20, the column's gap of 8 and four body lines
        // of 20. With 40 of padding on each side that makes 188.
        Assert.Equal(2 * Theme.PanelPadding + 20 + 8 + 80, panel.Bounds.Height, 2);
        // With y pointing up, the body lies below the title when its top is no higher than the
        // title's bottom edge.
        Assert.True(body.Bounds.Top <= title.Bounds.Y);
        Assert.True(body.Bounds.Y >= panel.Bounds.Y + Theme.PanelPadding - 0.01f);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left_and_sizes_to_its_cells()
    {
        var grid = Canvas.Add(new Grid("Bag") { Columns = 3, CellSize = new Vector2(96, 96) });
        var cells = Enumerable.Range(0, 7).Select(i => grid.Add(new Image("ui/slot-empty", $"Cell{i}"))).ToList();
        Canvas.Layout();

        // Seven cells in three columns need three rows, so both sides are three cells of 96 and
        // two gaps of 8, or 304.
        Assert.Equal(new Vector2(3 * 96 + 2 * 8, 3 * 96 + 2 * 8), new Vector2(grid.Bounds.Width, grid.Bounds.Height));
        Assert.Equal(grid.Bounds.X, cells[0].Bounds.X, 2);
        Assert.Equal(grid.Bounds.Top, cells[0].Bounds.Top, 2);
        Assert.Equal(cells[0].Bounds.Right + 8, cells[1].Bounds.X, 2);
        // Cell 6 is alone in the third row, so it starts at the left edge again and rests on the
        // grid's bottom.
        Assert.Equal(cells[0].Bounds.X, cells[6].Bounds.X, 2);
        Assert.Equal(grid.Bounds.Y, cells[6].Bounds.Y, 2);
    }

    [Fact]
    public void Anchors_pivots_stretch_and_world_points_place_controls()
    {
        var corner = Canvas.Add(
            new Control("Corner")
            {
                Anchor = Anchors.TopRight,
                Pivot = Anchors.TopRight,
                Position = new Vector2(-20, -20),
                Size = new Vector2(100, 50),
            }
        );
        var strip = Canvas.Add(
            new Control("Strip")
            {
                Stretch = Stretch.Horizontal,
                Margin = new Thickness(24, 0),
                Size = new Vector2(0, 30),
            }
        );
        // Moved off the origin so that the label's place depends on the camera as well as on its
        // world point.
        Stage.Camera.Position = new Vector2(5, 0);
        var tag = Canvas.Add(new Label("Boar", name: "Tag") { WorldPoint = new Vector2(6, 1), Pivot = Anchors.Bottom });
        Canvas.Layout();

        // The canvas is 1920 by 1080. The pivot is the control's own top right corner, so that
        // corner lands at (1900, 1060) and the rectangle starts at (1800, 1010).
        Assert.Equal(new Rect(1800, 1010, 100, 50), corner.Bounds);
        // The margin takes 24 from each side of 1920, leaving 1872. The height is not stretched,
        // so the strip stays centred at (1080 - 30) / 2 = 525.
        Assert.Equal(new Rect(24, 525, 1872, 30), strip.Bounds);
        // One world unit is a hundred canvas units; the camera is centred on x = 5.
        Assert.Equal(new Vector2(1060, 640), new Vector2(tag.Bounds.Centre.X, tag.Bounds.Y));
    }

    [Fact]
    public void Nine_slices_cut_on_whole_screen_pixels_at_any_window_size()
    {
        Screen.PixelSize = new Vector2(1366, 768);
        // Fractional sizes and positions, at a window scale that is no whole number, put the
        // panel's own edges between pixels unless the drawing snaps them.
        Canvas.Add(new Panel("Box") { Size = new Vector2(333.3f, 222.2f), Position = new Vector2(10.37f, -3.11f) });
        var list = new DrawList();
        Stage.Draw(list);

        var pieces = list.Items.ToArray().Where(i => i.Image == Images.Id(Theme.PanelArt)).ToList();
        Assert.Equal(9, pieces.Count);
        foreach (var piece in pieces)
        {
            // The transform takes a point of the source image to canvas units, and Screen.Scale
            // takes it on to window pixels. Two opposite corners are enough to cover all four
            // edges of a piece.
            var a = Vector2.Transform(new Vector2(piece.Source.X, piece.Source.Y), piece.Transform) * Screen.Scale;
            var b =
                Vector2.Transform(new Vector2(piece.Source.Right, piece.Source.Top), piece.Transform) * Screen.Scale;
            foreach (var v in new[] { a.X, a.Y, b.X, b.Y })
                Assert.Equal(MathF.Round(v), v, 2);
        }
    }

    [Fact]
    public void A_bar_cuts_its_fill_to_the_value_and_a_followed_object_carries_its_control()
    {
        var bar = Canvas.Add(new Bar("mana", "Mana") { Size = new Vector2(400, 32), Value = 0.25f });
        bar.Caption.Text = "515/920";
        var boar = Stage.Add(new GameObject("Boar"));
        var health = Canvas.Add(
            new Bar(name: "BoarHealth")
            {
                Size = new Vector2(120, 16),
                Follow = boar.Transform,
                WorldOffset = new Vector2(0, 2),
            }
        );
        // The boar moves after the bar was attached to it, so the layout must read the transform
        // afresh and not a position kept from creation.
        boar.Transform.Position = new Vector2(-3, -1);
        Canvas.Layout();

        // A quarter of 400 units, measured from the bar's left edge.
        Assert.Equal(100, bar.Fill.Bounds.Width, 2);
        Assert.Equal(bar.Bounds.X, bar.Fill.Bounds.X, 2);
        Assert.Equal("515/920", Driver.TextOf("Mana"));
        // The boar at (-3, -1) with the offset (0, 2) gives the world point (-3, 1). At a hundred
        // units each from the screen centre (960, 540), that is (660, 640).
        Assert.Equal(new Vector2(660, 640), health.Bounds.Centre);
    }

    [Fact]
    public void Images_carry_their_fill_recolour_and_glow_to_the_draw_list()
    {
        var cooldown = Canvas.Add(
            new Image("ui/slot-filled", "Cooldown")
            {
                Mode = ImageMode.Filled,
                Fill = FillKind.Radial,
                FillAmount = 0.3f,
            }
        );
        var sword = Canvas.Add(
            new Image("ui/slot-empty", "Sword") { Recolour = ":root{--face:#38a850}", Position = new Vector2(200, 0) }
        );
        sword.SetFloat("_Legend", 1);
        var list = new DrawList();
        Stage.Draw(list);

        var items = list.Items.ToArray();
        // Single also checks that each image makes exactly one draw item; a second one would
        // throw.
        var fill = items.Single(i => i.Image == cooldown.ImageId);
        var glow = items.Single(i => i.Image == sword.ImageId);
        Assert.Equal((FillKind.Radial, 0.3f), (fill.Fill, fill.FillAmount));
        Assert.Equal(FillKind.None, glow.Fill);
        // The recolouring is part of the image's key, so a recoloured picture has an id of its
        // own.
        Assert.Equal(":root{--face:#38a850}", Images.Key(glow.Image).Css);
        Assert.Equal(1, glow.Glow.Legend);
        // The test sets no Size on the sword, so these are the dimensions it takes by itself.
        Assert.Equal(new Vector2(96, 96), new Vector2(sword.Bounds.Width, sword.Bounds.Height));
    }
}
