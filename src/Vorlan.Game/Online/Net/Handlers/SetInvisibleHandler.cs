namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>A player turns invisible for a while (a Wizard after a teleport), or visible again.</summary>
[HeaderAttr(C.CategoryGame, C.FlagGameWizardInvisible)]
public sealed class SetInvisibleHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        var invisible = data.GetByte();
        var globalId = data.GetInt();
        var time = data.GetFloat();
        if (WorldMessages.Listening && WorldMessages.Finite(time))
            GGame.Find(globalId)?.SetInvisible(invisible == 1, time);
    }
}
