using System.Globalization;
using Vorlan.Game.Online.Chat;
using Vorlan.Game.UI;
using Vorlan.Game.World.Boot;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>
/// How the server's events reach the player: the message log, the chat's notice lines and its badge. Names
/// of other players enter every text balanced and whole, whatever characters they hold.
/// </summary>
internal static class Notices
{
    /// <summary>The messages act only in the game scene; elsewhere they change at most the event state.</summary>
    public static bool InWorld => Stage.SceneName == VorlanLoader.World1;

    private static ChatDialog? Chat => UIManager.instance?.ChatDialog;

    /// <summary>A translated format filled with the arguments as given; a bar inside one shifts nothing.</summary>
    public static string Text(string format, params object[] arguments)
    {
        var translated = L(format);
        try
        {
            return string.Format(CultureInfo.CurrentCulture, translated, arguments);
        }
        catch (FormatException)
        {
            return translated;
        }
    }

    /// <summary>Another player's name, safe in any line of the log or the chat.</summary>
    public static string Name(string name) => ChatDialog.SafeText(name);

    public static void Warning(string text) => CoolMessage.instance?.AddWarning(text);

    public static void Error(string text) => CoolMessage.instance?.AddError(text);

    public static void EventLine(string text) => Chat?.AddEventMessage(text);

    public static void BossLine(string text) => Chat?.AddGlobalBossMessage(text);

    public static void NarkanLine(string text) => Chat?.AddGNarkanBossMessage(text);

    public static void Badge() => UIManager.instance?.ShowChatBadge();
}
