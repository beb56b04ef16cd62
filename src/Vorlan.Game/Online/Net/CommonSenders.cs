/*
 * Asks for the leaderboard with message 6/32 and one zero byte; Endpoint.Send drops it while not
 * connected.
 */
namespace Vorlan.Game.Online.Net;

public static class CommonSenders
{
    public static void SendRequestLeaderboard()
    {
        var message = RawBytes.Create(32);
        message.PutByte(C.CategoryGame);
        message.PutByte(C.FlagGameRequestLeaderboard);
        message.PutByte(0);
        Endpoint.instance?.Send(message);
    }
}
