using Vorlan.Engine.UI;

namespace Vorlan.Game.Quests;

/// <summary>A line of a quest list: a plain button whose own label and icon give way to the line's content.</summary>
public abstract class QuestListRow : Button
{
    protected QuestListRow(string name)
        : base("", ButtonKind.Plain, "", name)
    {
        Label.Visible = false;
        Icon.Visible = false;
        Stretch = Stretch.Horizontal;
        // The line fills the row, so that what it holds lines up from row to row.
        Content.Stretch = Stretch.Horizontal;
        MinSize = new Vector2(0, 110);
    }
}
