/*
 * Answers what a character's next reset demands and how many attribute points follow from it. The
 * first read of Data loads the content file through Parse, which checks every row before the array
 * is cached; later lookups share that array. The getters pass the character's ResetCount to
 * GetField, which picks the row.
 */
using Vorlan.Engine.Content;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Vorlan.Game.Data.Resets;

/// <summary>
/// The reset table: one row per reset count 0 to 100 (larger counts use row 100) with the minimum level,
/// the attribute points granted, the coin cost and the three gem counts of the next reset.
/// </summary>
public static class ResetBoard
{
    public const string ContentPath = "resets/reset-board.yaml";
    public const int Rows = 101;
    public const int Columns = 6;

    /// <summary>
    /// These numbers are the positions inside each YAML row, so changing one changes how the
    /// existing table file is read.
    /// </summary>
    public const int MinLevelColumn = 0;
    public const int PointColumn = 1;
    public const int GoldColumn = 2;
    public const int GoldenTopazColumn = 3;
    public const int SignOfDoveColumn = 4;
    public const int FeatherColumn = 5;

    private const int HeroBonusPerReset = 50;
    private const int PointsPerRelife = 20_000;

    private static int[,]? _data;

    /// <summary>The table, read from the content folder on first use.</summary>
    public static int[,] Data
    {
        // A load that throws leaves the cache null, so the next access tries again.
        get =>
            _data ??= Parse(
                ContentPath,
                ContentFiles.ReadText(ContentPath) ?? throw new ContentException(ContentPath, 0, "is missing")
            );
        // An assigned table replaces the cached one as it stands, without the checks of Parse.
        set => _data = value;
    }

    /// <summary>
    /// Only the row is clamped: count 150 reads row 100 and -1 reads row 0, while a column outside
    /// 0 to 5 throws.
    /// </summary>
    public static int GetField(int currentReset, int field) => Data[Math.Clamp(currentReset, 0, Rows - 1), field];

    public static int GetMinLevel(CharacterData ch) => GetField(ch.ResetCount, MinLevelColumn);

    public static int GetGold(CharacterData ch) => GetField(ch.ResetCount, GoldColumn);

    public static int GetGoldenTopaz(CharacterData ch) => GetField(ch.ResetCount, GoldenTopazColumn);

    public static int GetSignOfDove(CharacterData ch) => GetField(ch.ResetCount, SignOfDoveColumn);

    public static int GetFeaterOfIcarus(CharacterData ch) => GetField(ch.ResetCount, FeatherColumn);

    /// <summary>The attribute points a character has after its next reset.</summary>
    public static int GetRewardedPoint(CharacterData ch)
    {
        // Status 1 earns no bonus per reset, only the flat 100 added further down.
        var heroBonus = ch.HeroStatus >= 2 ? HeroBonusPerReset : 0;
        long total = 0;
        // The upper bound is inclusive because the next reset counts too. With ResetCount 2,
        // HeroStatus 2 and RelifeCount 1 the sum is the points of rows 0, 1 and 2, plus 3 × 50,
        // 20,000 and 300. Past count 100, row 100 is added again for each further reset.
        for (var r = 0; r <= ch.ResetCount; r++)
            total += GetField(r, PointColumn) + heroBonus;
        total += (long)PointsPerRelife * ch.RelifeCount;
        total += ch.HeroStatus switch
        {
            1 => 100,
            >= 2 => 300,
            _ => 0,
        };
        // Summing in long and clamping here keeps a huge total from wrapping to a negative int.
        return (int)Math.Clamp(total, int.MinValue, int.MaxValue);
    }

    /// <summary>Reads a table of 101 rows of six whole numbers; anything else stops with file and line.</summary>
    public static int[,] Parse(string file, string text)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(text));
        }
        catch (YamlException e)
        {
            // Syntax errors are rethrown as ContentException, so callers meet one exception type
            // for a malformed table.
            throw new ContentException(file, (int)e.Start.Line, e.Message);
        }
        if (
            stream.Documents.Count == 0
            || stream.Documents[0].RootNode is not YamlMappingNode root
            || !root.Children.TryGetValue(new YamlScalarNode("rows"), out var rowsNode)
            || rowsNode is not YamlSequenceNode rows
        )
            throw new ContentException(file, 1, "expected 'rows:' with a list of rows");
        if (rows.Children.Count != Rows)
            throw new ContentException(
                file,
                (int)rows.Start.Line,
                $"expected {Rows} rows, found {rows.Children.Count}"
            );

        var data = new int[Rows, Columns];
        for (var r = 0; r < Rows; r++)
        {
            var row = rows.Children[r];
            var line = (int)row.Start.Line;
            if (row is not YamlSequenceNode cells || cells.Children.Count != Columns)
                throw new ContentException(file, line, $"row {r} must list {Columns} numbers");
            for (var c = 0; c < Columns; c++)
            {
                // TryParse also rejects fractions, empty cells and numbers too large for an int.
                if (cells.Children[c] is not YamlScalarNode { Value: { } v } || !int.TryParse(v, out var n) || n < 0)
                    throw new ContentException(
                        file,
                        line,
                        $"row {r}, column {c}: expected a whole number of 0 or more"
                    );
                data[r, c] = n;
            }
            if (data[r, MinLevelColumn] > Config.GameConfig.MaxLevel)
                throw new ContentException(
                    file,
                    line,
                    $"row {r}: the minimum level is above {Config.GameConfig.MaxLevel}"
                );
            // A cost equal to the ceiling is refused as well.
            if (data[r, GoldColumn] >= Players.MaxCoins)
                throw new ContentException(file, line, $"row {r}: the cost cannot be carried below the coin ceiling");
            // The three kinds are counted together: 20, 20 and 30 are checked as 70 cells.
            var gems = data[r, GoldenTopazColumn] + data[r, SignOfDoveColumn] + data[r, FeatherColumn];
            if (gems > CharacterData.InventoryCells)
                throw new ContentException(file, line, $"row {r}: {gems} gems do not fit the inventory");
        }
        return data;
    }
}
