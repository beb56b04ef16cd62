using Vorlan.Game.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>The server's answer to the request to enter: the hero is let into the online world, or refused.</summary>
[HeaderAttr(C.CategoryGame, C.FlagGameEnterVizEdevu)]
public sealed class EnterVizEdevuHandler : BaseHandler
{
    public const int OnlineWorld = 101;

    public override void OnMessage(RawBytes data)
    {
        var result = data.GetByte();
        var x = data.GetFloat();
        var y = data.GetFloat();
        var role = data.GetByte();
        if (!WorldMessages.Listening)
            return;
        if (result != 0)
        {
            MsgBox.Show(L("You are not eligible to enter!"));
            return;
        }
        if (!WorldMessages.Finite(x, y))
            return;
        // Through the gate: its dialog has done its work.
        if (UIManager.instance?.LonaDialog is GameDialog gate)
            gate.Hide();
        var game = GameController.instance;
        game?.WrapZone(OnlineWorld, 0, false, true);
        Players.MainPlayer.Role = role;
        if (WorldMessages.Hero is not { } hero)
            return;
        hero.SetPlayerPosition(new Vector2(x, y));
        game?.MainCamera?.SetCamPosition(x, 0);
        hero.CheckAndShowCharacterTitle();
        hero.FillData();
    }
}
