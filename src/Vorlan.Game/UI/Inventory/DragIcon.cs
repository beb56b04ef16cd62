using Vorlan.Engine.UI;

namespace Vorlan.Game.UI.Inventory;

/// <summary>The icon that follows the pointer while an item or a skill is dragged, above every panel.</summary>
public static class DragIcon
{
    private static Image? _icon;

    public static Image? Current => _icon is { IsShown: true } icon ? icon : null;

    public static void Begin(DraggingItem view, Vector2 at) =>
        Begin(view.Sprite.Sprite, at, view.Sprite.Glow, new Vector2(view.Bounds.Width, view.Bounds.Height));

    public static void Begin(string sprite, Vector2 at, Engine.Drawing.Glow glow, Vector2 size)
    {
        if (UIManager.instance?.Layer.Root is not { } root)
            return;
        _icon ??= new Image("", "DragIcon")
        {
            BlocksPointer = false,
            PreserveAspect = true,
            Anchor = Anchors.BottomLeft,
            Pivot = Anchors.Centre,
        };
        root.Add(_icon);
        _icon.Sprite = sprite;
        _icon.Glow = glow;
        _icon.Size = size;
        _icon.Visible = true;
        Follow(at);
    }

    /// <summary>
    /// Lifts a cell's item to drag it: nothing while another drag is under way or from an empty cell. Returns
    /// whether the drag started; <paramref name="dragging"/> then holds the cell's view.
    /// </summary>
    public static bool Lift(ref DraggingItem? dragging, DraggingItem view, DragInfo drag)
    {
        if (dragging is not null || view.ItemValue == 0)
            return false;
        dragging = view;
        Begin(view, drag.Position);
        AudioManager.instance?.Play(AudioListing.MoveItem);
        return true;
    }

    public static void Follow(Vector2 at)
    {
        if (_icon is not null)
            _icon.Position = at;
    }

    public static void End()
    {
        if (_icon is null)
            return;
        _icon.Visible = false;
        _icon.RemoveFromParent();
    }
}
