using Vorlan.Engine.Platform;
using Vorlan.Engine.Scenes;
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
        Assert.Equal(["Shown", "Inside"], Driver.VisibleTexts());
        Assert.False(Driver.IsVisible("B"));
        Assert.False(Driver.IsVisible("C"));
        Assert.Equal("Inside", Driver.TextOf("Box/D"));
    }
}
