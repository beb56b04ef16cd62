using Vorlan.Engine.UI;
using Vorlan.Engine.UI.Text;

namespace Vorlan.Game.Craft;

/// <summary>One requirement row: a check or a cross, and what the recipe asks for.</summary>
public sealed class RequirementRow : Row
{
    public static readonly Colour PassCond = Colour.Hex("#6ee08a");
    public static readonly Colour UnpassCond = Colour.Hex("#ff8a8a");

    public RequirementRow(int index)
        : base($"Row{index}")
    {
        Spacing = 10;
        Align = Align.Start;
        Stretch = Stretch.Horizontal;
        Mark = Add(
            new Image("icons/close", "Mark")
            {
                Size = new Vector2(26, 26),
                PreserveAspect = true,
                BlocksPointer = false,
            }
        );
        Text = Add(new Label("", Style(UnpassCond), "Text") { Grow = 1, MaxWidth = CraftDialog.Width - 150 });
    }

    private static TextStyle Style(Colour colour) => new(Theme.BarTextSize, Theme.LabelWeight, colour);

    public Image Mark { get; }

    public Label Text { get; }

    public RowState State { get; private set; }

    /// <summary>Shows the text in the colour of its state; an untested row is drawn as not met, unmarked.</summary>
    public void Show(string text, RowState state, bool marked)
    {
        State = state;
        Text.Text = text;
        var passed = state == RowState.Passed;
        Text.Style = Style(passed ? PassCond : UnpassCond);
        // Kept in place, so that every row's text starts at the same edge.
        Mark.Alpha = marked && state != RowState.Untested ? 1 : 0;
        Mark.Sprite = passed ? "icons/check" : "icons/close";
        Mark.Tint = passed ? PassCond : UnpassCond;
    }
}
