using Vorlan.Engine.Drawing;
using Vorlan.Engine.UI;
using Vorlan.Engine.UI.Text;
using Vorlan.Game.Data.Characters;
using Vorlan.Game.World;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Kit;

/// <summary>The map: the world the hero is in, drawn on the map of the lands.</summary>
public sealed class MapDialog : GameDialog
{
    public MapDialog()
        : base("MapDialog", "Map")
    {
        var column = Add(new Column("Lines") { Spacing = 12, Align = Align.Centre });
        column.Add(
            new Image("ui/world-map", "Map")
            {
                Size = new Vector2(760, 440),
                PreserveAspect = true,
                BlocksPointer = false,
            }
        );
        WorldName = column.Add(
            new Label("", Theme.Name with { Align = TextAlignment.Centre }, "WorldName") { Wrap = false }
        );
    }

    public Label WorldName { get; }

    protected override void OnActivated()
    {
        var world = GameController.instance?.GetWorldInfo(Players.MainPlayer.WorldId);
        WorldName.Text = L("You are in {0}|" + L(world?.Name ?? ""));
    }
}
