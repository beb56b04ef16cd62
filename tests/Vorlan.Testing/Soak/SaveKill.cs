using Vorlan.Engine.Platform;
using Vorlan.Game.Data.Config;

namespace Vorlan.Testing.Soak;

/// <summary>
/// The saver whose process is killed while it saves, and the check made on each restart: the data folder must
/// hold the old or the new state of each file, never a damaged one and never a new account. Each save puts a
/// rising count into the character's coins and the warehouse's coins, so a restart can tell which save it sees.
/// </summary>
public static class SaveKill
{
    public const string HeroName = "Keeper";

    /// <summary>What a restart found in the folder.</summary>
    public sealed record State(string Account, long HeroCoins, long WarehouseCoins, string? Problem);

    /// <summary>Boots the game on the store as a restart does and reads what it found; makes the hero on a first start.</summary>
    public static State Open(IFileStore files, ulong seed = 1)
    {
        var game = PlayedGame.Boot(seed, files);
        var problem = GameConfig.LoadProblem;
        if (string.IsNullOrEmpty(GameConfig.GetCharacterNameBySlot(0)))
        {
            if (files.Exists(GameConfig.CharacterFileName(HeroName)))
                problem ??= "the hero's slot is empty but the hero's file is there";
            game.Create(0, HeroName);
        }
        else
        {
            var hero = new CharacterData();
            if (!hero.LoadCharacter(0))
                problem ??= "the hero's file could not be read";
            Players.MainPlayer = hero;
            if (hero.Name != HeroName)
                problem ??= $"the hero is {hero.Name}";
        }
        foreach (var name in AsideFiles(files))
            problem ??= $"{name} was set aside";
        return new State(GameConfig.AccountId ?? "", Players.MainPlayer.Coin, GameConfig.WarehouseCoin, problem);
    }

    /// <summary>Saves both files with the count in them.</summary>
    public static bool Save(long count)
    {
        Players.MainPlayer.Coin = (int)count;
        GameConfig.WarehouseCoin = count;
        return Players.MainPlayer.SaveBoth();
    }

    /// <summary>
    /// What must hold on a restart: the same account, and each file at a count no older than the last restart saw
    /// and no newer than the last save begun.
    /// </summary>
    public static string? Check(State before, State after, long lastBegun)
    {
        if (after.Problem is not null)
            return after.Problem;
        if (after.Account != before.Account)
            return $"a new account {after.Account} replaced {before.Account}";
        if (after.HeroCoins < before.HeroCoins || after.HeroCoins > lastBegun)
            return $"the hero's file holds {after.HeroCoins}, not between {before.HeroCoins} and {lastBegun}";
        if (after.WarehouseCoins < before.WarehouseCoins || after.WarehouseCoins > lastBegun)
            return $"the config file holds {after.WarehouseCoins}, not between {before.WarehouseCoins} and {lastBegun}";
        return null;
    }

    private static IEnumerable<string> AsideFiles(IFileStore files) =>
        files is DiskFileStore disk
            ? Directory
                .EnumerateFiles(disk.Folder)
                .Select(Path.GetFileName)
                .OfType<string>()
                .Where(n =>
                    n.Contains(".damaged-", StringComparison.Ordinal)
                    || n.Contains(".unreadable-", StringComparison.Ordinal)
                )
        : files is MemoryFileStore memory
            ? memory.Files.Keys.Where(n =>
                n.Contains(".damaged-", StringComparison.Ordinal)
                || n.Contains(".unreadable-", StringComparison.Ordinal)
            )
        : [];
}
