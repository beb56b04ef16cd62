/*
 * Checks how a world label with a colour tag is split into separately tinted draw items and laid
 * out as one centred line, using the fixed-width measurer to make positions predictable.
 */
using Vorlan.Engine.Tests.UI;

namespace Vorlan.Engine.Tests.Scenes;

public sealed class WorldTextTests
{
    public WorldTextTests() => StageFixture.Reset();

    [Fact]
    public void A_coloured_part_of_a_ground_label_is_drawn_in_its_colour_and_no_tag_shows()
    {
        using var measurer = new FixedWidthMeasurer();
        var label = new GameObject("Label").AddComponent<WorldText>();
        label.Colour = new Colour(1, 1, 1, 0.5f);
        label.Text = "Axe <color=#007BCC>+Options</color>";
        var list = new DrawList();

        label.Draw(list);

        var items = list.Items.ToArray();
        Assert.Equal(["Axe ", "+Options"], items.Select(i => i.Text));
        Assert.Equal(new Colour(1, 1, 1, 0.5f), items[0].Tint);
        Assert.Equal(0x7B / 255f, items[1].Tint.G, 3);
        // The tag gives no alpha, so the coloured part keeps the label's 0.5.
        Assert.Equal(0.5f, items[1].Tint.A, 3);
        // The line is centred as a whole: the second part starts where the first ends.
        Assert.Equal(items[0].Transform.M31 + 4 * 10 * label.FontSize / 48, items[1].Transform.M31, 3);
        // Twelve visible characters, 4 + 8, at ten units each, scaled by FontSize / 48; the tags
        // add no width.
        Assert.Equal(12 * 10 * label.FontSize / 48, label.Width, 3);
    }
}
