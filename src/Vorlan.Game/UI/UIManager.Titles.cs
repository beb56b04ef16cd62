using Vorlan.Game.Online.Net;

namespace Vorlan.Game.UI;

// Name labels over the characters of the online world.
public sealed partial class UIManager
{
    /// <summary>Height of a name label above the point it follows (a character's neck), in world units.</summary>
    private const float TitleHeight = 1.8f;

    /// <summary>A name label that follows the object; owned by whoever asked for it.</summary>
    public GObjTitle CreateObjTitle(GameObject follow, string text)
    {
        // Under the dialogs: a name floating over an open dialog would hide its text.
        var title = new GObjTitle(text);
        Hud.Insert(Hud.Children.ToList().IndexOf(Dialogs), title);
        title.Follow = follow.Transform;
        title.WorldOffset = new Vector2(0, TitleHeight);
        return title;
    }
}
