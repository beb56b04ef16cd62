using Vorlan.Game.UI;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>A player stands up again where the server says: the hero for id 0, else an avatar.</summary>
[HeaderAttr(C.CategoryGame, C.FlagGameObjReborn)]
public sealed class RebornHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        var globalId = data.GetInt();
        var x = data.GetFloat();
        var y = data.GetFloat();
        if (!WorldMessages.Listening || !WorldMessages.Finite(x, y))
            return;
        if (globalId != 0)
            GGame.Find(globalId)?.Reborn(x, y);
        else if (WorldMessages.Hero is { } hero)
            Revive(hero, x, y);
    }

    /// <summary>Full shield, health and mana, the idle pose and the menu back; the map stays shut in this world.</summary>
    private static void Revive(BaseCharacter hero, float x, float y)
    {
        var record = Players.MainPlayer;
        hero.IsDied = false;
        record.CurrentSD = record.GetSDPoint();
        UIManager.instance?.UpdateSDStat();
        hero.SetPlayerPosition(new Vector2(x, y));
        record.Reborn();
        hero.CharacterState = CharacterState.Idle;
        hero.Idle();
        UIManager.instance?.OnPlayerReborn();
        hero.FillData();
        if (UIManager.instance is { } ui)
            ui.MapButton.Interactable = false;
    }
}
