namespace Vorlan.Game.World.Drops;

// The name label: a plate floating over the item, drawn over the figures, and lifted clear of the labels
// of the items that landed before it.
public partial class ItemDropped
{
    /// <summary>Labels draw over every figure and the monsters' bars, and under the floating numbers.</summary>
    private const int LabelOrder = 995;

    /// <summary>World units kept between two labels that would touch.</summary>
    private const float LabelGap = 0.04f;

    private static readonly List<Rect> Placed = new();

    /// <summary>The plate in world units where it stands now, or empty while the label is hidden.</summary>
    public Rect LabelBounds =>
        Label is { } label && Background is { Visible: true } band
            ? PlateAt(label.Transform.Position, band.Size * Transform.LocalScale.X)
            : default;

    /// <summary>The plate stands on the label's point, centred across it.</summary>
    private static Rect PlateAt(Vector2 point, Vector2 size) => new(point.X - size.X / 2, point.Y, size.X, size.Y);

    /// <summary>Shows or hides the name label.</summary>
    public void ShowItemLabel(bool show)
    {
        if (Caption is { } caption)
            caption.Visible = show;
        if (Background is not { } band)
            return;
        band.Visible = show;
        if (Caption is not { } c)
            return;
        band.Size = new Vector2(c.Width + 0.16f, c.FontSize * 1.55f);
        // The plate stands on the label's point, the name in its middle: the whole label floats over the item.
        var middle = new Vector2(0, band.Size.Y / 2);
        band.Transform.LocalPosition = middle;
        c.Transform.LocalPosition = middle;
    }

    protected override void LateTick()
    {
        if (CurrentList is { Count: > 0 } list && ReferenceEquals(list[0], this))
            ArrangeLabels(list);
    }

    /// <summary>
    /// Puts every shown label at its point over its item, lifting one that would cover a label of an earlier
    /// drop to stand just above it, so that each name reads whole.
    /// </summary>
    private static void ArrangeLabels(List<ItemDropped> list)
    {
        Placed.Clear();
        foreach (var item in list)
        {
            if (item.Label is not { } label || !item.IsLanded || item.LabelBounds is not { IsEmpty: false } rect)
                continue;
            var home = new Vector2(item._ground.X, item._ground.Y + LabelHeight);
            rect = PlateAt(home, new Vector2(rect.Width, rect.Height));
            for (var moved = true; moved; )
            {
                moved = false;
                foreach (var other in Placed)
                {
                    if (!Overlaps(rect, other))
                        continue;
                    rect = rect with { Y = other.Top + LabelGap };
                    moved = true;
                }
            }
            label.Transform.Position = home with { Y = rect.Y };
            Placed.Add(rect);
        }
    }

    private static bool Overlaps(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;
}
