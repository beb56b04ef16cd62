/*
 * Turns an event code into an English template through Format, fills in the player's name, and
 * shows the result both as a warning and as an event line.
 */
namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>A player's feat, told to everyone.</summary>
[HeaderAttr(C.CategoryMsg, C.FlagMsgUserEvent)]
public sealed class UserEventHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        var name = data.GetString();
        var code = data.GetByte();
        // The event's long parameter is read but not used in the text.
        data.GetLong();
        // A code without a template yields null, so an unknown event shows nothing.
        if (!Notices.InWorld || Format(code) is not { } format)
            return;
        var text = Notices.Text(format, Notices.Name(name));
        Notices.Warning(text);
        Notices.EventLine(text);
    }

    /// <summary>
    /// The {0} in each template is where the player's name goes.
    /// </summary>
    public static string? Format(byte code) =>
        code switch
        {
            UserEvents.EnteredBattle => "[{0}] entered the battle!",
            UserEvents.HuntedSuperItems => "[{0}] hunted Super Items!",
            UserEvents.KilledDarkMona => "[{0}] killed Dark Mona!",
            UserEvents.WonSevenTowers => "[{0}] wins the Seven Towers!",
            UserEvents.CreatedGodItem => "[{0}] created God Item!",
            UserEvents.EnteredVizedevu => "[{0}] enter Vizedevu!",
            UserEvents.CreatedEarring => "[{0}] created Earring!",
            _ => null,
        };
}
