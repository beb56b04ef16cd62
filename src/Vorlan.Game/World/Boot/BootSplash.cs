using Vorlan.Engine.Scenes;
using Vorlan.Engine.UI;

namespace Vorlan.Game.World.Boot;

/// <summary>What the boot scene shows while the configuration loads: the title and the version.</summary>
public sealed class BootSplash : Component
{
    public Canvas? Layer { get; private set; }

    protected override void OnCreated()
    {
        Layer = new Canvas();
        Stage.AddLayer(Layer);
        var root = Layer.Root;
        root.Add(new Image("logo/select-background", "Backdrop") { Stretch = Stretch.Both, BlocksPointer = false });
        root.Add(
            new Image("logo/logo", "Logo")
            {
                Size = new(760, 272),
                PreserveAspect = true,
                BlocksPointer = false,
            }
        );
        var version = root.Add(
            new Label("", Theme.Caption, "Version")
            {
                Anchor = Anchors.BottomLeft,
                Pivot = Anchors.BottomLeft,
                Position = new(Theme.ScreenMargin + 10, Theme.ScreenMargin + 10),
                Wrap = false,
            }
        );
        var label = GameObject.GetComponent<VersionGame>() ?? GameObject.AddComponent<VersionGame>();
        label.VersionText = version;
    }

    protected override void OnRemoved()
    {
        if (Layer is not null)
            Stage.RemoveLayer(Layer);
    }
}
