namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>An Archer's new rapid-arrow value (code 1) or heaven-shot reach (code 2); other codes are ignored.</summary>
[HeaderAttr(C.CategoryGame, C.FlagGameObjAttrFloatChange)]
public sealed class AttributeFloatChangeHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        var globalId = data.GetInt();
        var attr = data.GetShort();
        var valueFloat = data.GetFloat();
        if (!WorldMessages.Listening || !WorldMessages.Finite(valueFloat) || GGame.Find(globalId) is not { } avatar)
            return;
        if (attr == 1)
            avatar.RapidArrow = valueFloat;
        else if (attr == 2)
            avatar.HeavenFallRangeX = valueFloat;
    }
}
