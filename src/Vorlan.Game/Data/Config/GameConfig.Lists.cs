namespace Vorlan.Game.Data.Config;

// The pre-rolled craft lists. Each entry is category | grade << 5 | id << 8, except the ancient wings.
public static partial class GameConfig
{
    public const int PrimListLength = 32;
    public const int CraftListLength = 64;

    [Ids(IdKind.Item, Category = ItemCategory.Wing)]
    private static readonly int[] AncientWingIds = [32, 33, 34, 35, 37];

    /// <summary>A new list of 32 primitive results for one gender and group; empty when no model suits.</summary>
    public static List<ushort> CreatePrimData(bool male, bool defense)
    {
        IEnumerable<ItemModel> pool = defense
            ?
            [
                .. GameData.Armors,
                .. GameData.Shields,
                .. GameData.Books,
                .. GameData.Arrows,
                .. GameData.Armors,
                .. GameData.Misc.Where(m => m.Category == ItemCategory.Ring),
            ]
            :
            [
                .. GameData.Swords,
                .. GameData.Staves,
                .. GameData.Bows,
                .. GameData.Scepters,
                .. GameData.Misc.Where(m => m.Category == ItemCategory.Pendant),
            ];
        var suited = pool.Where(m => m.HeroLevelRequired == 2 && SuitsGender(m, male)).ToArray();
        return RollGrades(suited, PrimListLength);
    }

    /// <summary>A new list of 64 god-item results; adds one to <see cref="GICC"/>. Saves nothing.</summary>
    public static List<ushort> CreateGIData()
    {
        ItemModel[] pool =
        [
            .. GameData.Armors,
            .. GameData.Shields,
            .. GameData.Books,
            .. GameData.Arrows,
            .. GameData.Armors,
            .. GameData.Swords,
            .. GameData.Staves,
            .. GameData.Bows,
            .. GameData.Scepters,
            .. GameData.Misc,
        ];
        var list = RollGrades(pool.Where(m => m.HeroLevelRequired == 2).ToArray(), CraftListLength);
        GICC++;
        return list;
    }

    /// <summary>A new list of 64 ancient-wing results; adds one to <see cref="AWICC"/>. Saves nothing.</summary>
    public static List<ushort> CreateAWIData()
    {
        var list = new List<ushort>(CraftListLength);
        for (var i = 0; i < CraftListLength; i++)
        {
            var (count, unique) = AncientWingTier(Dice.Range(0, 1000));
            var id = AncientWingIds[Dice.Range(0, AncientWingIds.Length)];
            list.Add((ushort)(unique << 12 | count << 8 | id));
        }
        AWICC++;
        return list;
    }

    // (special option count, unique option value) by a roll 0-999.
    private static (int Count, int Unique) AncientWingTier(int roll) =>
        roll switch
        {
            0 => (8, 7),
            < 5 => (7, 6),
            < 15 => (6, 5),
            < 30 => (5, 4),
            < 60 => (4, 3),
            < 120 => (3, 2),
            < 240 => (2, 1),
            < 480 => (1, 0),
            _ => (0, 0),
        };

    private static List<ushort> RollGrades(ItemModel[] pool, int length)
    {
        var list = new List<ushort>(length);
        if (pool.Length == 0)
            return list;
        for (var i = 0; i < length; i++)
        {
            var model = pool[Dice.Range(0, pool.Length)];
            var grade = Dice.Between(1, 7);
            list.Add((ushort)((int)model.Category | grade << 5 | (model.Id & 255) << 8));
        }
        return list;
    }

    // Knights, Archers and Fighters wear the male forms; a model for every class suits both.
    private static bool SuitsGender(ItemModel model, bool male)
    {
        if (model.ForClass.Count == 0)
            return true;
        return male
            ? model.ForClass.Any(c => c is ClassType.Knight or ClassType.Archer or ClassType.Fighter)
            : model.ForClass.Any(c =>
                c is ClassType.Wizard or ClassType.MagicKnight or ClassType.Warlord or ClassType.Summoner
            );
    }
}
