namespace Vorlan.Game.Online.Net;

/// <summary>Messages about the hero sent to the online world; dropped while the connection is closed.</summary>
public static class GameSenders
{
    /// <summary>A worn slot changed: slot code, item word and its extension word.</summary>
    public static void SendCharacterChangeClothes(short slot, long newValue, long newValueEx) { }

    /// <summary>Asks the server to open the god box lying in the inventory cell.</summary>
    public static void SendOpenGodBox(int slotIndex, int serial) { }
}
