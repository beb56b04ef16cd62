/*
 * Puts a header with the map picture and a world-name line above the content of the WarpDialog
 * base. The header is built once in the constructor, and each activation refills the name from the
 * main player's world id before the base activation runs.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.Quests;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Kit;

/// <summary>The map: the world the hero is in, drawn on the map of the lands, over the warp list.</summary>
public sealed class MapDialog : WarpDialog
{
    public MapDialog()
        : base("MapDialog")
    {
        // Index 0 places the header ahead of whatever the base constructor has already put in
        // Body.
        var head = Body.Insert(0, new Column("Lines") { Spacing = 12, Align = Align.Centre });
        head.Add(new Control("TitleSpace") { Size = new Vector2(0, 12) });
        head.Add(
            new Image("ui/world-map", "Map")
            {
                Size = new Vector2(360, 200),
                PreserveAspect = true,
                BlocksPointer = false,
            }
        );
        WorldName = head.Add(
            new Label("", Theme.Name with { Align = TextAlignment.Centre }, "WorldName") { Wrap = false }
        );
    }

    public Label WorldName { get; }

    protected override void OnActivated()
    {
        var world = GameController.instance?.GetWorldInfo(Players.MainPlayer.WorldId);
        // The world name is translated by itself before it is joined on after the bar; with no
        // controller or no world info that part is empty.
        WorldName.Text = L("You are in {0}|" + L(world?.Name ?? ""));
        base.OnActivated();
    }
}
