using Vorlan.Game.Data.Characters;
using Vorlan.Game.Data.Definitions;
using Vorlan.Game.Data.Items;
using Vorlan.Game.Data.Resets;
using Vorlan.Game.UI;

namespace Vorlan.Dev.Play;

/// <summary>
/// Prepared characters, to play a later stretch of the game without the hours before it: the levels and
/// resets are made by the game's own level-up, the coins are what such a player would have saved, and the
/// bag holds the shop's best gear for the class. Names: level-N, reset-N, endgame.
/// </summary>
internal static class Stages
{
    public const string Usage = "level-N (N from 2 to 300), reset-N (N resets made, back at level 1), endgame";

    public static void Apply(string stage, UIManager ui)
    {
        var p = Players.MainPlayer;
        if (stage == "endgame")
        {
            // A late-game hero: the highest hero status, twelve hundred resets behind it.
            p.HeroStatus = 3;
            Resets(p, 1200);
            Level(p, 300);
            Coins(p, 500_000_000);
        }
        else if (Number(stage, "level-") is { } level and >= 2 and <= 300)
        {
            Level(p, level);
            Coins(p, level * level * 200L);
        }
        else if (Number(stage, "reset-") is { } resets and >= 0)
        {
            Resets(p, resets);
            Coins(p, 1_000_000);
        }
        else
            throw new ArgumentException($"Unknown stage {stage}: {Usage}");
        Pack(p);
        ui.MainCharacter?.CalculateAttributes();
        ui.MainCharacter?.FillData();
        p.CurrentHealth = p.Health;
        p.CurrentMana = p.Mana;
        ui.UpdatePlayerStat();
        p.Save(true);
        Game.Data.Config.GameConfig.Save();
    }

    private static int? Number(string stage, string prefix) =>
        stage.StartsWith(prefix, StringComparison.Ordinal) && int.TryParse(stage[prefix.Length..], out var n)
            ? n
            : null;

    private static void Level(CharacterData p, int level)
    {
        while (p.Level < level)
            p.HandleLevelUp();
    }

    /// <summary>The attribute points that a character holds after this many resets, at level 1.</summary>
    private static void Resets(CharacterData p, int count)
    {
        var points = 0;
        for (var r = 0; r < count; r++)
        {
            p.ResetCount = r;
            points += ResetBoard.GetRewardedPoint(p);
        }
        p.ResetCount = count;
        p.Point += points;
    }

    private static void Coins(CharacterData p, long coins) => p.Coin = (int)Math.Min(coins, Players.MaxCoins - 1);

    /// <summary>Puts each shop item that the class may use at its level into the bag; the bot wears the best.</summary>
    private static void Pack(CharacterData p)
    {
        if (p.InventoryItems is not { } bag)
            return;
        var free = Enumerable.Range(0, CharacterData.InventoryCells).Where(i => bag[i] == 0).ToList();
        var items = new[]
        {
            GameData.Swords,
            GameData.Staves,
            GameData.Bows,
            GameData.Scepters,
            GameData.Armors,
            GameData.Shields,
            GameData.Books,
            GameData.Arrows,
        }
            .SelectMany(models => models)
            .Where(m =>
                (m.ForClass.Count == 0 || m.ForClass.Contains((Game.Data.ClassType)p.ClassType))
                && m.LevelRequired <= p.Level
                && m.HeroLevelRequired <= p.HeroStatus
            )
            .GroupBy(m => m.Category)
            .SelectMany(g => g.OrderByDescending(m => m.LevelRequired).Take(2))
            .ToList();
        var level = Math.Min(15, p.Level / 20);
        for (var i = 0; i < items.Count && i < free.Count; i++)
            bag[free[i]] = ItemUtils.CreateItem(items[i].Category, items[i].Id, level);
    }
}
