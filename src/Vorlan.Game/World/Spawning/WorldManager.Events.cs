namespace Vorlan.Game.World.Spawning;

// The clock-driven map events: what the event dialogs read of them.
public partial class WorldManager
{
    /// <summary>Seconds left to find Dark Mona before she retreats.</summary>
    public static int _darkMonaFindingSeconds;

    public static bool _darkMonaCreated;
}
