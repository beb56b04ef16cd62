namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>A player spent a point in a skill; its avatar's casts use the new point.</summary>
[HeaderAttr(C.CategoryGame, C.FlagGameObjSkillChange)]
public sealed class SkillChangeHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        var globalId = data.GetInt();
        var skillId = data.GetShort();
        var skillPoint = data.GetShort();
        if (WorldMessages.Listening && GGame.Find(globalId) is { } avatar)
            avatar.SkillList[skillId] = skillPoint;
    }
}
