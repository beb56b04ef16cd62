/*
 * Checks the example dialog as a whole: text wrapping, button placement and a callback that reuses
 * the box for a second message.
 */
using Vorlan.Engine.UI;

namespace Vorlan.Engine.Tests.UI;

public sealed class ExampleDialogTests : CanvasTest
{
    [Fact]
    public void A_kit_dialog_wraps_mixed_scripts_inside_its_frame_and_a_callback_can_open_the_next_message()
    {
        var box = Canvas.Add(new ExampleDialog());
        box.ShowMessage(
            "Sell <color=yellow>Emberbrand+9</color> for <b>86,400</b> coins? Bán vật phẩm này? 要出售这件物品吗？この装備を売却しますか？",
            yes => box.ShowMessage(yes ? "<color=#38a850>Sold!</color>" : "Kept.")
        );
        Canvas.Layout();

        var content = box.ContentBounds;
        Assert.True(box.Message.Block.Lines.Count > 1);
        // The small margin allows for float rounding.
        Assert.All(box.Message.Block.Lines, l => Assert.True(l.Width <= content.Width + 0.01f));
        // Y grows upwards, so the message lies above the buttons.
        Assert.True(box.Message.Bounds.Y > box.Yes.Bounds.Top);
        Assert.True(box.Yes.Bounds.Right < box.No.Bounds.X);
        Assert.False(Driver.IsVisible("MsgBox/OK"));

        // Yes hides the box and runs the callback, which shows "Sold!" without a callback of its
        // own; that is why OK appears now.
        Driver.Click("MsgBox/Yes");

        Assert.Equal("Sold!", Driver.TextOf("MsgBox/MsgText"));
        Assert.True(Driver.IsVisible("MsgBox/OK"));
        Assert.Contains("Sold!", Driver.VisibleTexts());
    }
}
