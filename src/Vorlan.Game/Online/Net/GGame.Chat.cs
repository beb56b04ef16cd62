using Vorlan.Engine.Scenes;
using Vorlan.Game.UI;

namespace Vorlan.Game.Online.Net;

// What other players say shows over their heads.
public static partial class GGame
{
    /// <summary>Puts a chat line in the speech bubble of the player with this global id, when that player is seen.</summary>
    public static void OnCharacterChat(int globalId, string content)
    {
        if (!Obj.TryGetValue(globalId, out var character) || !character.IsAlive)
            return;
        TitleOf(character.GameObject)?.AddMessage(content);
    }

    /// <summary>The name label that follows the object or one of its parts.</summary>
    private static GObjTitle? TitleOf(GameObject o) =>
        UIManager
            .instance?.Hud.Descendants()
            .OfType<GObjTitle>()
            .FirstOrDefault(t => t.Follow is { } followed && Within(followed.GameObject, o));

    private static bool Within(GameObject part, GameObject whole)
    {
        for (var at = part; at is not null; at = at.Parent)
            if (at == whole)
                return true;
        return false;
    }
}
