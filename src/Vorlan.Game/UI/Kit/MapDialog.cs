using Vorlan.Game.Quests;

namespace Vorlan.Game.UI.Kit;

/// <summary>The map button's dialog: the warp list.</summary>
public sealed class MapDialog : WarpDialog
{
    public MapDialog()
        : base("MapDialog") { }
}
