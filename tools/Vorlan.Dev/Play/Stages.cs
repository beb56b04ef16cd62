using Vorlan.Game.UI;

namespace Vorlan.Dev.Play;

/// <summary>Starts the bot from a prepared character (<see cref="PreparedStage"/>), the one the win tests use.</summary>
internal static class Stages
{
    public const string Usage = PreparedStage.Usage;

    public static void Apply(string stage, UIManager ui)
    {
        var p = Players.MainPlayer;
        PreparedStage.Parse(stage).Apply(p);
        ui.MainCharacter?.FillData();
        ui.MainCharacter?.CalculateAttributes();
        p.CurrentHealth = p.Health;
        p.CurrentMana = p.Mana;
        ui.UpdatePlayerStat();
        p.Save(true);
        Game.Data.Config.GameConfig.Save();
    }
}
