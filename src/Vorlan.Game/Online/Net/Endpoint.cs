namespace Vorlan.Game.Online.Net;

/// <summary>The connection to the online-world server.</summary>
public class Endpoint
{
    public static Endpoint? instance { get; set; }

    /// <summary>True between the handled open event and the handled close event.</summary>
    public bool IsConnected { get; set; }
}
