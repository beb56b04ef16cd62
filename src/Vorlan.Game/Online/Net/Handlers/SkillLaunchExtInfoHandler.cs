namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>A value the server keeps about a cast; nothing the client draws depends on it.</summary>
[HeaderAttr(C.CategoryGameAction, C.FlagGameObjSkillLaunchExtInfo)]
public sealed class SkillLaunchExtInfoHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        data.GetInt();
        data.GetShort();
        data.GetLong();
    }
}
