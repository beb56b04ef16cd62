/*
 * Checks how pointer input is routed through the canvas: which control receives a click, drag or
 * scroll, and what the world behind it gets to see. Tests act either through the driver, which
 * refuses a click it cannot carry out and says why, or by pushing raw events to the stage and
 * ticking. Click and drag handlers write to one list, so a single comparison at the end proves
 * both what happened and what did not.
 */
using Vorlan.Engine.Input;
using Vorlan.Engine.UI;
using Vorlan.Testing.Driver;

namespace Vorlan.Engine.Tests.UI;

public sealed class CanvasPointerTests : CanvasTest
{
    private readonly List<string> _log = new();

    /// <summary>
    /// Adds a button that logs its name when clicked, so the log gives the clicks in order.
    /// </summary>
    private Button Counted(Control parent, string name, Vector2 position = default)
    {
        var button = parent.Add(new Button(name, name: name) { Position = position });
        button.Clicked += () => _log.Add(name);
        return button;
    }

    [Fact]
    public void A_modal_panel_dims_and_blocks_everything_beneath_it_until_hidden()
    {
        // 600 units to the side, well clear of the 400-wide box, so only the box being modal can
        // block it.
        Counted(Canvas.Root, "Under", new Vector2(-600, 0));
        var box = Canvas.Add(new Panel("Box") { Modal = true, Size = new Vector2(400, 300) });
        Counted(box, "Ok");

        Driver.Click("Box/Ok");
        var error = Assert.Throws<DriverException>(() => Driver.Click("Under"));
        Assert.Contains("covered by Box", error.Message);
        // A corner far from the box counts as interface too while the modal panel is up.
        Assert.True(Canvas.IsOver(new Vector2(5, 5)));
        var list = new DrawList();
        Stage.Draw(list);
        // Requires a dimming item with a positive horizontal scale, so one drawn at zero size
        // would not pass.
        Assert.Contains(list.Items.ToArray(), i => i.Tint == Theme.Dim && i.Transform.M11 > 0);

        box.Hide();
        Driver.Click("Under");
        Assert.False(Canvas.IsOver(new Vector2(5, 5)));
        Assert.Equal(["Ok", "Under"], _log);
    }

    [Fact]
    public void A_covered_hidden_off_screen_or_disabled_button_is_not_clicked()
    {
        var covered = Counted(Canvas.Root, "Covered");
        // Added after the button at the same position, so it lies on top of it.
        Canvas.Add(new Panel("Cover") { Size = new Vector2(300, 300) });
        var hidden = Counted(Canvas.Root, "Hidden", new Vector2(0, 300));
        hidden.Hide();
        Counted(Canvas.Root, "Away", new Vector2(3000, 0));
        var disabled = Counted(Canvas.Root, "Disabled", new Vector2(0, -300));
        disabled.Interactable = false;

        Assert.Contains("covered by Cover", Assert.Throws<DriverException>(() => Driver.Click("Covered")).Message);
        Assert.Contains("not shown", Assert.Throws<DriverException>(() => Driver.Click("Hidden")).Message);
        Assert.Contains("off screen", Assert.Throws<DriverException>(() => Driver.Click("Away")).Message);
        Assert.Contains("No control", Assert.Throws<DriverException>(() => Driver.Click("Missing")).Message);
        // Raw events at the covered button's centre go to the cover, which swallows them.
        Stage.PushInput(new InputEvent(InputKind.PointerDown, covered.Bounds.Centre));
        Stage.PushInput(new InputEvent(InputKind.PointerUp, covered.Bounds.Centre));
        Driver.Ticks(2);
        // Unlike the cases above this does not throw: the button can be reached by the pointer, it
        // just ignores the press. A click from code answers false.
        Driver.Click("Disabled");
        Assert.False(disabled.Click());

        Assert.Empty(_log);
    }

    [Fact]
    public void A_press_released_elsewhere_is_no_click_and_a_click_from_code_is()
    {
        var button = Counted(Canvas.Root, "Go");
        // Hovering the label inside the button counts as hovering the button itself.
        Driver.Hover("Go/Label");
        Assert.True(button.IsHovered);
        Stage.PushInput(new InputEvent(InputKind.PointerDown, button.Bounds.Centre));
        // Ticks between press and release, so that the pressed state can be observed.
        Driver.Ticks();
        Assert.True(button.IsPressed);
        Stage.PushInput(new InputEvent(InputKind.PointerMove, new Vector2(5, 5)));
        Stage.PushInput(new InputEvent(InputKind.PointerUp, new Vector2(5, 5)));
        Driver.Ticks();
        Assert.Empty(_log);

        // Takes effect inside the call, with no tick needed before the log is read.
        Assert.True(button.Click());
        Assert.Equal(["Go"], _log);
    }

    [Fact]
    public void An_item_dragged_onto_a_slot_is_dropped_there_and_nowhere_else()
    {
        var source = Canvas.Add(
            new Image("ui/slot-filled", "Sword")
            {
                Size = new Vector2(96, 96),
                Position = new Vector2(-300, 0),
                Draggable = true,
            }
        );
        var slot = Canvas.Add(
            new Control("Hand")
            {
                Size = new Vector2(96, 96),
                Position = new Vector2(300, 0),
                AcceptsDrops = true,
            }
        );
        // Does not set AcceptsDrops, so a drag that ends here has no target.
        Canvas.Add(new Image("ui/slot-empty", "Ground") { Size = new Vector2(96, 96), Position = new Vector2(0, 300) });
        source.Clicked += () => _log.Add("click");
        source.DragStarted += d =>
        {
            // Data set when the drag starts travels with it and is read again by the slot's
            // Dropped handler.
            d.Data = "sword";
            _log.Add("start");
        };
        Control? hovering = null;
        // Keeps the target of the latest move, which shows that leaving the slot out of the second
        // drag gives null.
        source.Dragged += d => hovering = d.Target;
        source.DragEnded += d => _log.Add($"end on {d.Target?.Name ?? "nothing"}");
        slot.Dropped += d => _log.Add($"drop {d.Data} from {d.Source.Name}");

        Driver.Drag("Sword", "Hand");
        Assert.Equal(slot, hovering);
        Driver.Drag("Sword", "Ground");
        Assert.Null(hovering);

        // The slot hears of the drop before the source hears of the end, and neither drag counts
        // as a click.
        Assert.Equal(["start", "drop sword from Sword", "end on Hand", "start", "end on nothing"], _log);
    }

    [Fact]
    public void A_scroll_view_clips_what_lies_outside_and_scrolls_by_wheel_and_drag()
    {
        var view = Canvas.Add(new ScrollView("List") { Size = new Vector2(300, 300) });
        for (var i = 0; i < 20; i++)
            Counted(view.Content, $"Item{i}");

        Driver.Click("Item0");
        Assert.Contains(
            "outside the view of List",
            Assert.Throws<DriverException>(() => Driver.Click("Item19")).Message
        );
        var list = new DrawList();
        Stage.Draw(list);
        var last = list.Items.ToArray().Single(i => i.Kind == DrawKind.Text && i.Text == "Item19");
        // The item is still in the draw list but carries the view's bounds as its clip, which cuts
        // it off.
        Assert.Equal(view.Bounds, list.Clips[last.Clip]);

        // Far more than the content's length, so the offset must stop at its maximum.
        Driver.Scroll("List", -100);
        Assert.Equal(view.MaxOffset, view.Offset);
        Driver.Click("Item19");

        view.ScrollToStart();
        // Brings the bounds up to date with the new offset before a position is taken from them.
        Canvas.Layout();
        var centre = view.Bounds.Centre;
        Stage.PushInput(new InputEvent(InputKind.PointerDown, centre));
        Stage.PushInput(new InputEvent(InputKind.PointerMove, centre + new Vector2(0, 150)));
        Stage.PushInput(new InputEvent(InputKind.PointerUp, centre + new Vector2(0, 150)));
        Driver.Ticks(2);
        // The content follows the pointer one to one: 150 units of drag give an offset of 150. The
        // log below shows that the drag clicked nothing.
        Assert.Equal(150, view.Offset.Y, 2);
        Assert.Equal(["Item0", "Item19"], _log);
    }

    [Fact]
    public void The_world_sees_no_press_that_lands_on_the_interface()
    {
        var button = Counted(Canvas.Root, "Go");
        // No tick has run yet, so the button needs a layout before its bounds can be used.
        Canvas.Layout();

        Stage.PushInput(new InputEvent(InputKind.PointerDown, button.Bounds.Centre));
        Driver.Ticks();
        Assert.True(Pointer.IsOverInterface);
        Stage.PushInput(new InputEvent(InputKind.PointerUp, button.Bounds.Centre));
        // Queued together with the release, so two ticks are run for the new press outside the
        // button to take effect.
        Stage.PushInput(new InputEvent(InputKind.PointerDown, new Vector2(5, 5)));
        Driver.Ticks(2);
        Assert.False(Pointer.IsOverInterface);
    }
}
