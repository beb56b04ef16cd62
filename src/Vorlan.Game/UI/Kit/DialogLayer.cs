using Vorlan.Engine.UI;

namespace Vorlan.Game.UI.Kit;

/// <summary>
/// Holds the dialogs. While one is open the layer dims the display under it and takes the clicks that miss
/// the dialogs, so the world and the display wait until the dialogs are closed.
/// </summary>
public sealed class DialogLayer : Panel
{
    public DialogLayer()
        : base("Dialogs", Theme.InsetBox)
    {
        Stretch = Stretch.Both;
        Padding = default;
        Background.Sprite = "";
        BlocksPointer = false;
    }

    public bool AnyOpen => Children.OfType<GameDialog>().Any(d => d.Visible);

    public void Refresh()
    {
        Modal = AnyOpen;
        BlocksPointer = Modal;
    }
}
