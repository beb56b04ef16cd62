using Vorlan.Engine.UI;

namespace Vorlan.Game.World.Selection;

/// <summary>
/// Narrows the card grid's cells on screens squarer than 4:3 and a little; the cards then reach so far left that
/// the title would lie under them, so it makes way.
/// </summary>
public sealed class CharacterPanelSizer : Component
{
    public const float NarrowAspect = 1.34f;
    public const float NarrowCellWidth = 285;

    public Grid? LayoutGroup { get; set; }

    protected override void OnStarted()
    {
        LayoutGroup ??= SelectMenuManager.instance?.LayoutGroup;
        if (LayoutGroup is null || Screen.PixelSize.X / Screen.PixelSize.Y >= NarrowAspect)
            return;
        LayoutGroup.CellSize = new Vector2(NarrowCellWidth, LayoutGroup.CellSize.Y);
        if (SelectMenuManager.instance is { } menu)
            menu.Logo.Visible = false;
    }
}
