using Vorlan.Engine.Input;

namespace Vorlan.Engine.UI;

/// <summary>
/// The interface layer: a tree of controls over the world, 1080 canvas units high with y up. It takes pointer
/// events that land on a control (so the world never sees them), keys while a text field has focus, steps the
/// controls' routines and Tick hooks after the world's, lays them out and draws them.
/// </summary>
public sealed class Canvas : StageLayer
{
    /// <summary>Canvas units the pointer must move while pressed before a drag begins.</summary>
    public const float DragThreshold = 8;

    private Control? _pressHit;
    private Control? _pressTarget;
    private Vector2 _pressAt;
    private DragInfo? _drag;
    private long _layoutFrame = -1;
    private bool _stale;

    public Canvas()
    {
        Root = new Control("Root") { Stretch = Stretch.Both };
        Root.AttachTo(this);
    }

    /// <summary>A language hint for text letterforms ("ja", "zh-CN", "zh-TW"), or "".</summary>
    public static string TextLanguage { get; set; } = "";

    public Control Root { get; }

    public InputField? Focused { get; private set; }

    /// <summary>The control under the pointer (the one that would take a click there, or the one hit).</summary>
    public Control? HoveredControl { get; private set; }

    /// <summary>The control a press started on that takes clicks, while the pointer is down.</summary>
    public Control? PressedControl => _pressTarget;

    public Vector2 PointerPosition { get; private set; }

    public T Add<T>(T control)
        where T : Control => Root.Add(control);

    public Control? Find(string path) => Root.Find(path);

    public T Get<T>(string path)
        where T : Control => Root.Get<T>(path);

    public void Focus(InputField? field)
    {
        if (Focused == field)
            return;
        var old = Focused;
        Focused = field;
        old?.OnFocusChanged(false);
        field?.OnFocusChanged(true);
    }

    /// <summary>Lays the whole tree out for the current window size.</summary>
    public void Layout()
    {
        var size = Screen.CanvasSize;
        Root.Size = size;
        Root.Measure(size.X);
        Root.Arrange(new Rect(0, 0, size.X, size.Y));
    }

    /// <summary>
    /// The top-most control hit at a canvas point: off the screen nothing is; a clipping parent hides what lies
    /// outside it; an open modal panel takes every point that nothing above it takes.
    /// </summary>
    public Control? HitTest(Vector2 point)
    {
        var screen = Screen.CanvasSize;
        if (point.X < 0 || point.Y < 0 || point.X >= screen.X || point.Y >= screen.Y)
            return null;
        return Hit(Root, point, null);
    }

    public override bool IsOver(Vector2 canvasPoint) => HitTest(canvasPoint) is not null;

    public override bool HandleInput(in InputEvent e)
    {
        // Once a tick, and again after any handler that may have changed the tree.
        if (_layoutFrame != Time.Frame || _stale)
        {
            Layout();
            _layoutFrame = Time.Frame;
            _stale = false;
        }
        switch (e.Kind)
        {
            case InputKind.PointerDown:
                return PointerDown(e.Position);
            case InputKind.PointerMove:
                return PointerMove(e.Position);
            case InputKind.PointerUp:
                return PointerUp(e.Position);
            case InputKind.Wheel:
                return Wheel(e.Position, e.Wheel);
            case InputKind.KeyDown or InputKind.KeyUp or InputKind.Text or InputKind.Composition:
                if (Focused is not { IsShown: true } field || !field.IsInteractable)
                    return false;
                _stale = true;
                return field.HandleKey(e);
            default:
                return false;
        }
    }

    public override void Tick()
    {
        DropStale();
        Root.RunTick();
    }

    public override void LateTick() => Layout();

    public override void OnSceneUnloading(string scene)
    {
        CancelDrag();
        _pressHit = null;
        _pressTarget = null;
    }

    public override void Draw(DrawList list)
    {
        Layout();
        var context = new DrawContext(list);
        DrawTree(Root, context);
    }

    private static Control? Hit(Control c, Vector2 point, Rect? clip)
    {
        if (!c.Visible)
            return null;
        var inClip = clip?.Contains(point) ?? true;
        var childClip = c.ClipChildren ? clip?.Intersect(c.Bounds) ?? c.Bounds : clip;
        if (!c.ClipChildren || childClip!.Value.Contains(point))
            for (var i = c.Children.Count - 1; i >= 0; i--)
                if (Hit(c.Children[i], point, childClip) is { } hit)
                    return hit;
        if (c is Panel { Modal: true })
            return c;
        return inClip && c.HitsSelf(point) ? c : null;
    }

    private static void DrawTree(Control c, DrawContext context)
    {
        if (!c.Visible)
            return;
        var alpha = context.Alpha;
        context.Alpha *= Math.Clamp(c.Alpha, 0, 1);
        if (context.Alpha > 0)
        {
            if (c is Panel { Modal: true })
            {
                var screen = Screen.CanvasSize;
                context.Solid(new Rect(0, 0, screen.X, screen.Y), Theme.Dim);
            }
            try
            {
                c.Draw(context);
            }
            catch (Exception e) when (!Stage.RethrowHookErrors)
            {
                HookGuard.Report(c, "Draw", e);
            }
            var clip = c.ClipChildren ? context.PushClip(c.Bounds) : (context.Clip, context.ClipRect);
            foreach (var child in c.Children)
                DrawTree(child, context);
            try
            {
                c.DrawOver(context);
            }
            catch (Exception e) when (!Stage.RethrowHookErrors)
            {
                HookGuard.Report(c, "DrawOver", e);
            }
            context.PopClip(clip);
        }
        context.Alpha = alpha;
    }

    private bool PointerDown(Vector2 point)
    {
        PointerPosition = point;
        CancelDrag();
        var hit = HitTest(point);
        Focus(Nearest<InputField>(hit) is { } field && field.IsInteractable ? field : null);
        if (hit is null)
            return false;
        _stale = true;
        _pressHit = hit;
        _pressAt = point;
        _pressTarget = ClickTarget(hit);
        HoveredControl = _pressTarget ?? hit;
        if (hit.IsInteractable)
            HookGuard.Run(hit, "PointerDown", () => hit.OnPointerDown(point));
        return true;
    }

    private bool PointerMove(Vector2 point)
    {
        PointerPosition = point;
        var hit = HitTest(point);
        HoveredControl = ClickTarget(hit) ?? hit;
        if (_pressHit is null)
            return hit is not null;
        if (_drag is null && Vector2.Distance(point, _pressAt) >= DragThreshold && DragSource(_pressHit) is { } source)
        {
            _drag = new DragInfo(source, _pressAt);
            _pressTarget = null;
            HookGuard.Run(source, "DragStarted", () => source.OnDragStarted(_drag));
        }
        if (_drag is { } drag)
        {
            _stale = true;
            drag.Delta = point - drag.Position;
            drag.Position = point;
            drag.Target = DropTarget(hit);
            HookGuard.Run(drag.Source, "Dragged", () => drag.Source.OnDragged(drag));
        }
        return true;
    }

    private bool PointerUp(Vector2 point)
    {
        PointerPosition = point;
        if (_pressHit is null)
            return HitTest(point) is not null;
        _stale = true;
        var hit = HitTest(point);
        if (_drag is { } drag)
        {
            _drag = null;
            drag.Delta = point - drag.Position;
            drag.Position = point;
            drag.Target = DropTarget(hit);
            if (drag.Target is { } target)
                HookGuard.Run(target, "Dropped", () => target.OnDropped(drag));
            HookGuard.Run(drag.Source, "DragEnded", () => drag.Source.OnDragEnded(drag));
        }
        else if (_pressTarget is { IsShown: true } pressed && ClickTarget(hit) == pressed)
            pressed.Click();
        _pressHit = null;
        _pressTarget = null;
        return true;
    }

    private bool Wheel(Vector2 point, float amount)
    {
        var hit = HitTest(point);
        _stale = true;
        for (var c = hit; c is not null; c = c.Parent)
            if (c.TakesWheel && c.IsInteractable)
            {
                HookGuard.Run(c, "Wheel", () => c.OnWheel(amount));
                break;
            }
        return hit is not null;
    }

    // A press, hover or focus on a control that has since been hidden is let go; a drag from it ends.
    private void DropStale()
    {
        if (_pressHit is { IsShown: false })
        {
            _pressHit = null;
            _pressTarget = null;
            CancelDrag();
        }
        if (HoveredControl is { IsShown: false })
            HoveredControl = null;
        if (Focused is { IsShown: false })
            Focus(null);
    }

    private void CancelDrag()
    {
        if (_drag is not { } drag)
            return;
        _drag = null;
        drag.Target = null;
        HookGuard.Run(drag.Source, "DragEnded", () => drag.Source.OnDragEnded(drag));
    }

    private static Control? ClickTarget(Control? c)
    {
        for (; c is not null; c = c.Parent)
            if (c.TakesClicks)
                return c;
        return null;
    }

    private static Control? DragSource(Control? c)
    {
        for (; c is not null; c = c.Parent)
            if (c.Draggable)
                return c.IsInteractable ? c : null;
        return null;
    }

    private static Control? DropTarget(Control? c)
    {
        for (; c is not null; c = c.Parent)
            if (c.AcceptsDrops)
                return c.IsInteractable ? c : null;
        return null;
    }

    private static T? Nearest<T>(Control? c)
        where T : Control
    {
        for (; c is not null; c = c.Parent)
            if (c is T t)
                return t;
        return null;
    }
}
