using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;

namespace Vorlan.Game.UI.Character;

/// <summary>
/// A dialog that the character sheet opens: at the screen's right beside the sheet where both fit, and over the
/// sheet in the middle of the screen where the window is too narrow for that. Those open together go to the same
/// place, so that one opened from another lies square over it.
/// </summary>
public class SheetSideDialog : GameDialog
{
    public SheetSideDialog(string name, string title)
        : base(name, title) => Place(beside: true);

    protected override void Tick()
    {
        var sheet = UIManager.instance?.CharacterAttributeDialog;
        var room = Screen.CanvasSize.X - Theme.ScreenMargin - (sheet?.Bounds.Right ?? 0);
        var open = Parent is null ? [this] : Parent.Children.OfType<SheetSideDialog>().Where(d => d.IsShown);
        var widest = open.Select(d => d.Bounds.Width).DefaultIfEmpty(0).Max();
        var beside = sheet is not { IsShown: true } || widest <= room;
        if (beside != (Anchor == Anchors.Right))
            Place(beside);
    }

    private void Place(bool beside)
    {
        Anchor = Pivot = beside ? Anchors.Right : Anchors.Centre;
        Position = new Vector2(beside ? -Theme.ScreenMargin : 0, -20);
    }
}
