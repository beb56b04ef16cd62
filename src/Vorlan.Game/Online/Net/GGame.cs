namespace Vorlan.Game.Online.Net;

/// <summary>The shared world as the client sees it: the remote players by global id.</summary>
public static class GGame
{
    public static Dictionary<int, GCharacter> Obj { get; } = new();

    /// <summary>Destroys every remote player and forgets them.</summary>
    public static void CleanUp()
    {
        foreach (var character in Obj.Values.ToArray())
            if (character.IsAlive)
                character.SafeDestroy();
        Obj.Clear();
    }
}
