/*
 * Builds each outgoing message in a fixed-capacity buffer that Start opens with the category and
 * flag bytes, then hands it to the endpoint. Fields follow in the order they are put, and the
 * capacity must cover them, since a value that does not fit is skipped.
 */
using System.Text;
using Vorlan.Game.Data.Localisation;

namespace Vorlan.Game.Online.Net;

/// <summary>Category 5: chat, sign-in, character info and server events. Dropped while not connected.</summary>
public static class MsgSenders
{
    public static void SendChat(string content)
    {
        // The 8 covers the two header bytes, the two-byte text length and the four-byte float, so
        // "hi" needs 10.
        var message = Start(8 + Encoding.UTF8.GetByteCount(content), C.FlagMsgChat);
        if (!message.PutString(content))
            return;
        message.PutFloat(Time.DeltaTime);
        Endpoint.instance?.Send(message);
    }

    public static void SendJoinGame(CharacterData character)
    {
        var message = Start(512, C.FlagMsgJoinGame);
        // Without a configured account the device id identifies the player.
        var account = GameConfig.Account.Length > 0 ? GameConfig.Account : Host.Device.Id;
        if (!message.PutString(account) || !message.PutString(character.Name))
            return;
        CharacterInfo.Write(message, character);
        // The device id goes last, after the character info, even when it already served as the
        // account.
        if (!message.PutString(Host.Device.Id))
            return;
        Endpoint.instance?.Send(message);
    }

    public static void SendUpdateCharInfo(CharacterData character)
    {
        var message = Start(512, C.FlagMsgUpdateCharInfo);
        CharacterInfo.Write(message, character);
        Endpoint.instance?.Send(message);
    }

    public static void SendUserEvent(byte eventCode, long param = 0)
    {
        // Header, code, long and float take 2 + 1 + 8 + 4 = 15 bytes, well inside 32.
        var message = Start(32, C.FlagMsgUserEvent);
        message.PutByte(eventCode);
        message.PutLong(param);
        message.PutFloat(Time.DeltaTime);
        Endpoint.instance?.Send(message);
    }

    public static void SendGlobalBossHit(float deltaTime)
    {
        var message = Start(32, C.FlagMsgGlobalBossHit);
        message.PutFloat(deltaTime);
        Endpoint.instance?.Send(message);
    }

    /// <summary>
    /// The two header bytes are the whole message.
    /// </summary>
    public static void SendNarkanBossHit() => Endpoint.instance?.Send(Start(32, C.FlagMsgNarkanBossHit));

    private static RawBytes Start(int capacity, byte flag)
    {
        var message = RawBytes.Create(capacity);
        message.PutByte(C.CategoryMsg);
        message.PutByte(flag);
        return message;
    }
}
