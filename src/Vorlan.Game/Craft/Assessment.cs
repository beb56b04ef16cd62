namespace Vorlan.Game.Craft;

/// <summary>
/// What the machine's cells and the coins say about one recipe: the four rows (three item rows and the coin
/// row), the rate shown, the rate applied and the values the recipe works on. Made afresh by every test.
/// </summary>
public sealed class Assessment
{
    public RowState[] Rows { get; } = [RowState.Failed, RowState.Failed, RowState.Failed, RowState.Failed];

    /// <summary>Texts the rules write into a row (already translated); null keeps the recipe's own text.</summary>
    public string?[] RowTexts { get; } = new string?[4];

    /// <summary>A line added under the description (already translated), or null.</summary>
    public string? DescriptionExtra { get; set; }

    /// <summary>The rate in percent shown beside the Combine button.</summary>
    public int Rate { get; set; }

    /// <summary>The rate the roll is made against; some recipes scale the shown rate.</summary>
    public int Applied { get; set; }

    /// <summary>Why the craft stops after the rows have passed: null to go on, "" to stop silently.</summary>
    public string? Stop { get; set; }

    /// <summary>The item the recipe works on (row 0's), 0 for none.</summary>
    public long Main { get; set; }

    /// <summary>The machine cell of <see cref="Main"/>, -1 for none.</summary>
    public int MainCell { get; set; } = -1;

    /// <summary>The main item's level when the machine was tested.</summary>
    public int Level { get; set; }

    /// <summary>The coins the recipe takes.</summary>
    public int Cost { get; set; }

    /// <summary>A recipe's own number: the axe gem made, the wolf type, the flute number, the gem level.</summary>
    public int Value { get; set; }

    public CraftFlags Flags { get; set; }

    /// <summary>The god recipe's eight class items in class order, 0 where a class has none.</summary>
    public long[] Items { get; set; } = [];

    /// <summary>The cells the recipe leaves alone when it empties the machine.</summary>
    public List<int> Kept { get; } = new();

    public bool Has(CraftFlags flag) => (Flags & flag) != 0;

    public bool RowsPass => Rows.All(r => r != RowState.Failed);

    /// <summary>All rows pass, the rate is at least 1 and nothing stops the craft.</summary>
    public bool CanCombine => RowsPass && Applied >= 1 && Stop == null;

    public void Pass(int row, bool passed) => Rows[row] = passed ? RowState.Passed : RowState.Failed;
}
