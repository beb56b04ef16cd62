namespace Vorlan.Engine.UI;

public partial class Control
{
    /// <summary>A press and release on this control (or a child that takes no clicks itself).</summary>
    public event Action? Clicked;

    /// <summary>Drags that start on this control (or a child that does not drag) raise its drag events.</summary>
    public bool Draggable { get; set; }

    /// <summary>Whether a drag released over this control is dropped on it.</summary>
    public bool AcceptsDrops { get; set; }

    public event Action<DragInfo>? DragStarted;

    public event Action<DragInfo>? Dragged;

    /// <summary>The drag is over; raised after <see cref="Dropped"/> of the target.</summary>
    public event Action<DragInfo>? DragEnded;

    /// <summary>A drag was released over this control.</summary>
    public event Action<DragInfo>? Dropped;

    public event Action<float>? Scrolled;

    /// <summary>The pointer's press is on this control and it takes clicks.</summary>
    public bool IsPressed => Canvas?.PressedControl == this;

    /// <summary>The pointer rests over this control or one of its children.</summary>
    public bool IsHovered => Canvas?.HoveredControl is { } h && h.IsInside(this);

    protected internal virtual bool TakesClicks => Clicked is not null;

    protected internal virtual bool TakesWheel => Scrolled is not null;

    /// <summary>
    /// Whether a canvas point lies on the control's own hit area. A control that takes clicks, drags, drops or
    /// the wheel is hit without <see cref="Control.BlocksPointer"/>.
    /// </summary>
    protected internal virtual bool HitsSelf(Vector2 point) =>
        (BlocksPointer || TakesClicks || TakesWheel || Draggable || AcceptsDrops) && Bounds.Contains(point);

    protected internal virtual void OnClick() => Clicked?.Invoke();

    protected internal virtual void OnPointerDown(Vector2 point) { }

    protected internal virtual void OnDragStarted(DragInfo drag) => DragStarted?.Invoke(drag);

    protected internal virtual void OnDragged(DragInfo drag) => Dragged?.Invoke(drag);

    protected internal virtual void OnDragEnded(DragInfo drag) => DragEnded?.Invoke(drag);

    protected internal virtual void OnDropped(DragInfo drag) => Dropped?.Invoke(drag);

    protected internal virtual void OnWheel(float amount) => Scrolled?.Invoke(amount);

    /// <summary>Raises the click as a player's would, when the control is shown and interactable.</summary>
    public bool Click()
    {
        if (!IsInteractable)
            return false;
        HookGuard.Run(this, nameof(Clicked), OnClick);
        return true;
    }
}
