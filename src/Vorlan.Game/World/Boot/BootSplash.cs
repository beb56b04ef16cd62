using Vorlan.Engine.UI;

namespace Vorlan.Game.World.Boot;

/// <summary>What the boot scene shows while the configuration loads: the title and the version.</summary>
public sealed class BootSplash : Component
{
    private static Canvas? _shownEarly;

    public Canvas? Layer { get; private set; }

    /// <summary>
    /// Puts the title on the screen before any content is read, so that a window shows it from its first frame;
    /// the boot scene's splash takes this layer over when it is made.
    /// </summary>
    public static void ShowEarly() => _shownEarly ??= AddLayer();

    protected override void OnCreated()
    {
        Layer = _shownEarly ?? AddLayer();
        _shownEarly = null;
        var label = GameObject.GetComponent<VersionGame>() ?? GameObject.AddComponent<VersionGame>();
        label.VersionText = Layer.Find("Version") as Label;
    }

    protected override void OnRemoved()
    {
        if (Layer is not null)
            Stage.RemoveLayer(Layer);
    }

    private static Canvas AddLayer()
    {
        var layer = new Canvas();
        Stage.AddLayer(layer);
        var root = layer.Root;
        root.Add(new Image("logo/select-background", "Backdrop") { Stretch = Stretch.Both, BlocksPointer = false });
        root.Add(
            new Image("logo/logo", "Logo")
            {
                Size = new(760, 272),
                PreserveAspect = true,
                BlocksPointer = false,
            }
        );
        root.Add(
            new Label("", Theme.Caption, "Version")
            {
                Anchor = Anchors.BottomLeft,
                Pivot = Anchors.BottomLeft,
                Position = new(Theme.ScreenMargin + 10, Theme.ScreenMargin + 10),
                Wrap = false,
            }
        );
        return layer;
    }
}
