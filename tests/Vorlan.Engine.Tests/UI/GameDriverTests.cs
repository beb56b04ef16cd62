/*
 * Checks the test driver itself: that it moves the game clock, reads only text a player could see,
 * and reports layout faults. The controls are placed so that the expected answer follows from
 * their position, size or visibility, with text widths taken from the base class's fixed-width
 * measurer.
 */
using Vorlan.Engine.Platform;
using Vorlan.Engine.UI;

namespace Vorlan.Engine.Tests.UI;

public sealed class GameDriverTests : CanvasTest
{
    [Fact]
    public void The_clock_moves_with_the_ticks_and_only_shown_on_screen_texts_are_read()
    {
        var start = Host.Clock.GetUtcNow();
        Canvas.Add(new Label("Shown", name: "A"));
        Canvas.Add(new Label("Hidden", name: "B") { Visible = false });
        Canvas.Add(new Label("Far", name: "C") { Position = new Vector2(5000, 0) });
        Canvas.Add(new Panel("Box")).Add(new Label("<b>Inside</b>", name: "D"));

        Driver.Advance(3600);

        Assert.Equal(TimeSpan.FromHours(1), Host.Clock.GetUtcNow() - start);
        Assert.Equal(3600, Time.SinceStart, 6);
        // B is hidden and C lies 5000 units out on a 1920-wide canvas. The markup around "Inside"
        // is removed.
        Assert.Equal(["Shown", "Inside"], Driver.VisibleTexts());
        Assert.False(Driver.IsVisible("B"));
        Assert.False(Driver.IsVisible("C"));
        Driver.Find("Box").Alpha = 0;
        Assert.False(Driver.IsVisible("Box/D"));
        // Text can be read by path even when its parent's alpha of 0 keeps it from being visible.
        Assert.Equal("Inside", Driver.TextOf("Box/D"));
    }

    [Fact]
    public void The_layout_check_finds_cut_off_overlapping_tiny_and_off_screen_text()
    {
        Canvas.Add(new Label("Tiny", Theme.Body with { Size = 12 }, "Tiny") { Position = new Vector2(0, 300) });
        Canvas.Add(new Label("One", name: "A"));
        Canvas.Add(new Label("Two", name: "B") { Position = new Vector2(5, 5) });
        // Its left edge is pinned to the right edge of the canvas, so it runs outwards.
        Canvas.Add(new Label("Edge", name: "Edge") { Anchor = Anchors.Right, Pivot = Anchors.Left });
        Canvas.Add(
            new Label("A long caption", name: "Cut")
            {
                Size = new Vector2(50, 0),
                Wrap = false,
                Position = new Vector2(0, -300),
            }
        );

        var problems = string.Join("\n", Driver.LayoutProblems());

        Assert.Contains("Tiny is 12 high", problems);
        Assert.Contains("A overlaps B", problems);
        Assert.Contains("Edge lies partly off screen", problems);
        Assert.Contains("Cut is cut off", problems);
        // One problem for each planted fault and no further reports.
        Assert.Equal(4, Driver.LayoutProblems().Count);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_kit_dialog_over_a_button_bar_has_no_layout_problems_at_any_window_shape(int width, int height)
    {
        // A global setting, put back to 1920x1080 when the base class is disposed.
        Vorlan.Engine.Drawing.Screen.PixelSize = new Vector2(width, height);
        var bar = Canvas.Add(
            new Row("Menu")
            {
                Anchor = Anchors.TopRight,
                Pivot = Anchors.TopRight,
                Position = new Vector2(-22, -22),
            }
        );
        foreach (var name in new[] { "Hero", "Skills", "Inventory", "Quests", "Options" })
            bar.Add(new Button(name, name: name));
        var box = Canvas.Add(new ExampleDialog());
        // The empty callback is there to bring up Yes and No instead of OK.
        box.ShowMessage("Bán vật phẩm này? 要出售这件物品吗？この装備を売却しますか？ <b>Sell it?</b>", _ => { });

        Assert.Empty(Driver.LayoutProblems());
    }
}
