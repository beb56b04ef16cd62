using Microsoft.Extensions.Time.Testing;
using Vorlan.Engine.Drawing;
using Vorlan.Engine.Input;
using Vorlan.Engine.Platform;
using Vorlan.Engine.Scenes;
using Vorlan.Engine.UI;

namespace Vorlan.Testing.Driver;

/// <summary>
/// Plays the real loop as a player would, with no window: a fake clock advanced with the ticks, a seeded random
/// source and an in-memory data folder. Controls are found by name or path on the interface layers and
/// pressed through real hit testing, so a hidden, covered or off-screen control cannot be clicked.
/// </summary>
public sealed class GameDriver
{
    private static readonly DateTimeOffset Epoch = new(2026, 1, 1, 9, 0, 0, TimeSpan.Zero);

    private long _ticks;

    private readonly DateTimeOffset _start;

    private GameDriver(FakeTimeProvider clock, DateTimeOffset start)
    {
        Clock = clock;
        _start = start;
    }

    public FakeTimeProvider Clock { get; }

    /// <summary>
    /// Resets the stage and the host services and sets the window to a size in pixels; the clock starts at
    /// <paramref name="start"/>, or nine in the morning of New Year's Day 2026.
    /// </summary>
    public static GameDriver Start(ulong seed = 1, int width = 1920, int height = 1080, DateTimeOffset? start = null)
    {
        StageFixture.Reset(seed);
        Screen.PixelSize = new Vector2(width, height);
        var clock = new FakeTimeProvider(start ?? Epoch);
        Host.Clock = clock;
        return new GameDriver(clock, start ?? Epoch);
    }

    /// <summary>The top-most interface layer.</summary>
    public Canvas Canvas =>
        Stage.Layers.OfType<Canvas>().LastOrDefault() ?? throw new DriverException("No interface layer on the stage");

    /// <summary>Runs whole ticks for this many game seconds, moving the clock along with them.</summary>
    public void Advance(double seconds) => Ticks((int)Math.Round(seconds * Time.TicksPerSecond));

    public void Ticks(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            // Set from the tick count, so the clock never drifts from game time by rounding.
            _ticks++;
            Clock.SetUtcNow(_start + TimeSpan.FromTicks(_ticks * TimeSpan.TicksPerSecond / Time.TicksPerSecond));
            Stage.RunTick();
        }
    }

    /// <summary>The control at a path on any interface layer, top-most layer first, whether shown or not.</summary>
    public Control? TryFind(string path)
    {
        foreach (var canvas in Stage.Layers.OfType<Canvas>().Reverse())
            if (canvas.Find(path) is { } found)
                return found;
        return null;
    }

    public Control Find(string path) => TryFind(path) ?? throw new DriverException($"No control {path}");

    public T Find<T>(string path)
        where T : Control => Find(path) as T ?? throw new DriverException($"{path} is not a {typeof(T).Name}");

    /// <summary>Clicks the centre of a control: move there, press, release, then one tick.</summary>
    public void Click(string path)
    {
        var point = PointOf(path);
        Stage.PushInput(new InputEvent(InputKind.PointerMove, point));
        Stage.PushInput(new InputEvent(InputKind.PointerDown, point));
        Stage.PushInput(new InputEvent(InputKind.PointerUp, point));
        Ticks(2);
    }

    /// <summary>Rests the pointer over a control's centre.</summary>
    public void Hover(string path)
    {
        Stage.PushInput(new InputEvent(InputKind.PointerMove, PointOf(path)));
        Ticks();
    }

    /// <summary>Presses on one control, moves in steps to the centre of another, and releases there.</summary>
    public void Drag(string from, string to, int steps = 6)
    {
        var start = PointOf(from);
        var end = CentreOf(Find(to), to);
        Stage.PushInput(new InputEvent(InputKind.PointerMove, start));
        Stage.PushInput(new InputEvent(InputKind.PointerDown, start));
        Ticks();
        for (var i = 1; i <= steps; i++)
        {
            Stage.PushInput(new InputEvent(InputKind.PointerMove, Vector2.Lerp(start, end, i / (float)steps)));
            Ticks();
        }
        Stage.PushInput(new InputEvent(InputKind.PointerUp, end));
        Ticks(2);
    }

    /// <summary>
    /// Presses at a canvas point, moves by an offset and holds there for the seconds given, then lets go and runs
    /// a few ticks: how a player walks the hero, by dragging on the field.
    /// </summary>
    public void DragAndHold(Vector2 from, Vector2 by, double seconds, int ticksAfter = 2)
    {
        Stage.PushInput(new InputEvent(InputKind.PointerMove, from));
        Stage.PushInput(new InputEvent(InputKind.PointerDown, from));
        Ticks();
        Stage.PushInput(new InputEvent(InputKind.PointerMove, from + by));
        Advance(seconds);
        Stage.PushInput(new InputEvent(InputKind.PointerUp, from + by));
        Ticks(ticksAfter);
    }

    /// <summary>Turns the wheel over a control (positive scrolls up).</summary>
    public void Scroll(string path, float amount)
    {
        var point = PointOf(path);
        Stage.PushInput(new InputEvent(InputKind.PointerMove, point));
        Stage.PushInput(new InputEvent(InputKind.Wheel, point, Wheel: amount));
        Ticks();
    }

    /// <summary>Types committed text into whatever has focus.</summary>
    public void Type(string text)
    {
        Stage.PushInput(new InputEvent(InputKind.Text, Text: text));
        Ticks();
    }

    /// <summary>Shows an input method's composed text (empty to clear it).</summary>
    public void Compose(string text)
    {
        Stage.PushInput(new InputEvent(InputKind.Composition, Text: text));
        Ticks();
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Stage.PushInput(new InputEvent(InputKind.KeyDown, Key: key, Modifiers: modifiers));
        Stage.PushInput(new InputEvent(InputKind.KeyUp, Key: key, Modifiers: modifiers));
        Ticks();
    }

    /// <summary>The text a player reads on a control.</summary>
    public string TextOf(string path)
    {
        var control = Find(path);
        if (!control.IsShown)
            throw new DriverException($"{path} is not shown");
        return control.ReadText();
    }

    /// <summary>Shown, not faded out by its own or a parent's alpha, and on the screen.</summary>
    public bool IsVisible(string path)
    {
        if (TryFind(path) is not { IsShown: true } control)
            return false;
        for (var c = control; c is not null; c = c.Parent)
            if (c.Alpha <= 0)
                return false;
        control.Canvas?.Layout();
        return OnScreen(control);
    }

    /// <summary>Cut-off, overlapping, too small or off-screen things on every interface layer; empty when all is well.</summary>
    public List<string> LayoutProblems() => Stage.Layers.OfType<Canvas>().SelectMany(LayoutCheck.Problems).ToList();

    /// <summary>Every text on screen, in drawing order.</summary>
    public IReadOnlyList<string> VisibleTexts()
    {
        var texts = new List<string>();
        foreach (var canvas in Stage.Layers.OfType<Canvas>())
        {
            canvas.Layout();
            Collect(canvas.Root, texts);
        }
        return texts;
    }

    private static void Collect(Control c, List<string> texts)
    {
        if (!c.IsShown || c.Alpha <= 0)
            return;
        if (c is Label label && OnScreen(label) && label.ReadText() is { Length: > 0 } text)
            texts.Add(text);
        foreach (var child in c.Children)
            Collect(child, texts);
    }

    private Vector2 PointOf(string path)
    {
        var control = Find(path);
        var point = CentreOf(control, path);
        var canvas = control.Canvas!;
        var hit = canvas.HitTest(point);
        if (hit is null)
            throw new DriverException($"{path} does not take the pointer at {point}");
        if (!hit.IsInside(control) && (control.BlocksPointer || !control.IsInside(hit)))
            throw new DriverException($"{path} is covered by {hit.Path} at {point}");
        return point;
    }

    private static Vector2 CentreOf(Control control, string path)
    {
        if (control.Canvas is not { } canvas)
            throw new DriverException($"{path} is not on an interface layer");
        if (!control.IsShown)
            throw new DriverException($"{path} is not shown");
        canvas.Layout();
        for (var clip = control.Parent; clip is not null; clip = clip.Parent)
            if (clip.ClipChildren && !clip.Bounds.Contains(control.Bounds.Centre))
                throw new DriverException($"{path} lies outside the view of {clip.Path}");
        if (!OnScreen(control))
            throw new DriverException($"{path} lies off screen at {control.Bounds}");
        return control.Bounds.Centre;
    }

    private static bool OnScreen(Control c)
    {
        var screen = Screen.CanvasSize;
        var centre = c.Bounds.Centre;
        return !c.Bounds.IsEmpty && centre.X >= 0 && centre.Y >= 0 && centre.X < screen.X && centre.Y < screen.Y;
    }
}
