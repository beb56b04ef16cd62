using Vorlan.Engine.UI;

namespace Vorlan.Game.UI.Kit;

public sealed class MapDialog : GameDialog
{
    public MapDialog()
        : base("MapDialog", "") { }
}
