namespace Vorlan.Engine.UI;

/// <summary>
/// Children in cells, row by row from the top left, <see cref="Columns"/> to a row. Every cell has the size of
/// <see cref="CellSize"/>, or of the largest child where that is zero, and each child fills its cell.
/// </summary>
public class Grid(string name = "") : Control(name)
{
    public int Columns { get; set; } = 1;

    public Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; } = new(Theme.CellGap, Theme.CellGap);

    public Vector2 Cell { get; private set; }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var largest = Vector2.Zero;
        var count = 0;
        foreach (var child in Children)
        {
            if (!child.Visible)
                continue;
            var m = child.Measure(CellSize.X > 0 ? CellSize.X : float.PositiveInfinity);
            if (!child.InFlow)
                continue;
            largest = Vector2.Max(largest, m);
            count++;
        }
        Cell = new Vector2(CellSize.X > 0 ? CellSize.X : largest.X, CellSize.Y > 0 ? CellSize.Y : largest.Y);
        var columns = Math.Max(1, Columns);
        var rows = (count + columns - 1) / columns;
        var shownColumns = Math.Min(columns, Math.Max(count, 1));
        if (count == 0)
            return Vector2.Zero;
        return new Vector2(
            shownColumns * Cell.X + (shownColumns - 1) * Spacing.X,
            rows * Cell.Y + (rows - 1) * Spacing.Y
        );
    }

    protected override void ArrangeContent(Rect content)
    {
        var columns = Math.Max(1, Columns);
        var i = 0;
        foreach (var child in Children)
        {
            if (!child.InFlow)
                continue;
            var col = i % columns;
            var row = i / columns;
            var x = content.X + col * (Cell.X + Spacing.X);
            var top = content.Top - row * (Cell.Y + Spacing.Y);
            child.Arrange(new Rect(x, top - Cell.Y, Cell.X, Cell.Y));
            i++;
        }
    }
}
