using Vorlan.Game.Online.Net;

namespace Vorlan.Testing.StandIn;

/// <summary>Hands a server message straight to the game's endpoint, as if it had just been read from the socket.</summary>
public static class ServerFeed
{
    public static void Queue(WireWriter message) => Endpoint.instance?.Handover.QueueBinary(message.Payload);
}
