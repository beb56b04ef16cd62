namespace Vorlan.Game.Online.Net;

/// <summary>The server's welcome into the online world; it names the hour the Goblin Legion attacks.</summary>
public sealed class JoinGameHandler : BaseHandler
{
    /// <summary>Local hour of the Goblin Legion's attack; 25 while no server has named one.</summary>
    public static int GoblinHour { get; set; } = 25;

    public static int GoblinMinute { get; set; }
}
