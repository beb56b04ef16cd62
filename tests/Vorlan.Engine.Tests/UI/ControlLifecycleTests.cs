/*
 * Checks when controls are shown, ticked, drawn and hidden, and how failures, routines, paths,
 * alpha and toggles behave along the way. Probe writes its hooks to a list passed in by the test
 * and counts its ticks, while Broken throws from both tick and draw. The tests build a small tree
 * on the canvas of the base class, move time on through the driver and compare the record.
 */
using System.Collections;
using Vorlan.Engine.UI;

namespace Vorlan.Engine.Tests.UI;

public sealed class ControlLifecycleTests : CanvasTest
{
    private sealed class Probe(string name, List<string> log) : Control(name)
    {
        public int Ticks;

        protected override void OnShown() => log.Add($"{Name} shown");

        protected override void OnHidden() => log.Add($"{Name} hidden");

        protected override void Tick() => Ticks++;
    }

    [Fact]
    public void Shown_and_hidden_hooks_follow_the_parents_and_run_at_once()
    {
        var log = new List<string>();
        var dialog = new Probe("Dialog", log) { Visible = false };
        var child = dialog.Add(new Probe("Child", log));
        // Hidden by its own flag, so showing the dialog must leave it alone.
        var off = dialog.Add(new Probe("Off", log) { Visible = false });
        Canvas.Add(dialog);
        // Adding a hidden control to the canvas runs no hook.
        Assert.Empty(log);

        dialog.Show();
        Assert.Equal(["Dialog shown", "Child shown"], log);
        Driver.Ticks(3);
        dialog.Hide();
        Driver.Ticks(3);

        Assert.Equal(["Dialog shown", "Child shown", "Dialog hidden", "Child hidden"], log);
        // Three ticks passed while the dialog was shown and three after it was hidden; only the
        // first three count, and the control that stayed hidden got none.
        Assert.Equal((3, 3, 0), (dialog.Ticks, child.Ticks, off.Ticks));
        // The child's own Visible flag was never changed: IsShown depends on the parents as well.
        Assert.False(child.IsShown);
    }

    private sealed class Broken(string name) : Control(name)
    {
        protected override void Tick() => throw new InvalidOperationException("broken");

        protected override void Draw(DrawContext context) => throw new InvalidOperationException("broken");
    }

    [Fact]
    public void A_failing_control_is_logged_once_and_the_rest_go_on()
    {
        // Otherwise the first exception would come out of the tick and end the test instead of
        // being logged.
        Stage.RethrowHookErrors = false;
        var log = new List<string>();
        Canvas.Add(new Broken("Bad"));
        var good = Canvas.Add(new Probe("Good", log));

        Driver.Ticks(3);
        Stage.Draw(new Vorlan.Engine.Drawing.DrawList());
        Stage.Draw(new Vorlan.Engine.Drawing.DrawList());

        Assert.Equal(3, good.Ticks);
        var errors = ((Vorlan.Engine.Platform.MemoryLog)Vorlan.Engine.Platform.Host.Log)
            .Lines.Where(l => l.Contains("Bad"))
            .ToList();
        // One line for the failing tick and one for the failing draw, although there were three
        // ticks and two draws.
        Assert.Equal(2, errors.Count);
    }

    [Fact]
    public void Routines_run_while_shown_and_stop_when_hidden()
    {
        var panel = Canvas.Add(new Panel("Box"));
        var steps = 0;
        // Never finishes by itself, so only hiding the panel can stop the count.
        IEnumerator Count()
        {
            while (true)
            {
                steps++;
                yield return Wait.Seconds(0.5);
            }
        }
        panel.StartRoutine(Count());
        Driver.Advance(1.01);
        // Steps fall at 0, 0.5 and 1.0 seconds.
        Assert.Equal(3, steps);

        panel.Hide();
        Driver.Advance(2);
        Assert.Equal(3, steps);
        // A hidden control refuses a new routine outright rather than keeping it until it is
        // shown.
        Assert.Throws<InvalidOperationException>(() => panel.StartRoutine(Count()));
    }

    [Fact]
    public void Paths_find_controls_through_unnamed_levels_and_group_alpha_multiplies()
    {
        var dialog = Canvas.Add(new Panel("Inventory") { Alpha = 0.5f });
        var row = dialog.Add(new Row("Buttons") { Alpha = 0.5f });
        var close = row.Add(new Button("X", ButtonKind.Danger, name: "Close"));

        // The row between the two may be left out of the path; the control's own Path still names
        // each level.
        Assert.Same(close, Canvas.Find("Inventory/Close"));
        Assert.Same(close, Canvas.Find("Inventory/Buttons/Close"));
        Assert.Null(Canvas.Find("Buttons/Missing"));
        Assert.Equal("Inventory/Buttons/Close", close.Path);
        var list = new Vorlan.Engine.Drawing.DrawList();
        Stage.Draw(list);
        var label = list.Items.ToArray().Single(i => i.Text == "X");
        // 0.5 from the panel times 0.5 from the row.
        Assert.Equal(0.25f, label.Tint.A, 3);
    }

    [Fact]
    public void Toggles_in_a_group_leave_one_on_and_report_each_change()
    {
        var group = new ToggleGroup();
        var row = Canvas.Add(new Row("Pages"));
        var pages = Enumerable
            .Range(1, 3)
            .Select(i => row.Add(group.Add(new Toggle($"{i}", ToggleLook.Tab, $"Page{i}"))))
            .ToList();
        var changes = new List<string>();
        foreach (var page in pages)
            page.Changed += on => changes.Add($"{page.Name} {on}");
        // Sets the starting page silently, which is why no "Page1 True" is in the list below.
        pages[0].SetWithoutNotify(true);

        Driver.Click("Page2");
        // Clicking the page that is already on neither switches it off nor reports a change.
        Driver.Click("Page2");
        Driver.Click("Page3");

        Assert.Equal(pages[2], group.Selected);
        Assert.Equal(["Page1 False", "Page2 True", "Page2 False", "Page3 True"], changes);
        // Belongs to no group, so a second click can turn it off.
        var sound = Canvas.Add(new Toggle("Sound", name: "Sound") { Position = new Vector2(0, -200) });
        Driver.Click("Sound");
        Assert.True(KnobOnTheRight(sound));
        Driver.Click("Sound");
        Assert.False(sound.IsOn);
        Assert.False(KnobOnTheRight(sound));
        // The knob must follow the state even when no change is reported.
        sound.SetWithoutNotify(true);
        Assert.True(KnobOnTheRight(sound));
    }

    // On and off show by where the knob sits, not by colour alone.
    private bool KnobOnTheRight(Toggle toggle)
    {
        // Bounds come from the last layout, so they are refreshed after the state has changed.
        Canvas.Layout();
        return toggle.Knob.Bounds.Centre.X > toggle.Switch.Bounds.Centre.X;
    }
}
