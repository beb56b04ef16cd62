using Vorlan.Engine.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Kit;

/// <summary>The follow-us link; shown only when a link is set. With a message it asks first.</summary>
public sealed class FollowUsButton : Button
{
    public const string FollowUrlSetting = "Links.Follow";

    public FollowUsButton(string url, string message = "")
        : base(L("Follow us"), ButtonKind.Plain, "icons/follow", "FollowUsButton")
    {
        Url = url;
        Message = message;
        Visible = url.Length > 0;
        Clicked += OnClickButton;
    }

    /// <summary>The button with the link of the application's settings.</summary>
    public static FollowUsButton FromSettings() => new(Host.AppSetting(FollowUrlSetting));

    public string Url { get; }

    /// <summary>Text key of the question asked before leaving the game; empty opens at once.</summary>
    public string Message { get; }

    public void OnClickButton()
    {
        if (Message.Length == 0)
        {
            Links.Open(Url);
            return;
        }
        MsgBox.Show(
            L(Message),
            yes =>
            {
                if (yes)
                    Links.Open(Url);
            }
        );
    }
}
