using Vorlan.Engine.UI;

namespace Vorlan.Game.Online.Net;

/// <summary>A name label that follows a character through the world in the online world.</summary>
public sealed partial class GObjTitle : Label
{
    public GObjTitle(string text)
        : base(text, Theme.Caption, "ObjTitle")
    {
        Rich = true;
        Interactable = false;
    }

    /// <summary>Sets the title line (rich text: a role tag may colour it).</summary>
    public void SetTitle(string text) => Text = text;
}
