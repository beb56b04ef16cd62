using Vorlan.Engine.UI;

namespace Vorlan.Game.UI.Kit;

/// <summary>
/// The frame a dialog's content is built in: one column as wide as the dialog and clear of its ribbon title,
/// and the centred row its buttons stand in.
/// </summary>
public static class DialogFrame
{
    /// <summary>
    /// The dialog's content: a column as wide as the dialog, under its title. With <paramref name="belowRibbon"/>
    /// false it starts right below the title band, as the short prompts do, without the room the ribbon hangs into.
    /// </summary>
    public static Column Body(
        Control dialog,
        float width,
        string name = "Body",
        float spacing = Theme.CardGap,
        Align align = Align.Stretch,
        bool belowRibbon = true
    )
    {
        dialog.Size = new Vector2(width, 0);
        var body = dialog.Add(
            new Column(name)
            {
                Stretch = Stretch.Horizontal,
                Align = align,
                Spacing = spacing,
            }
        );
        // The ribbon title hangs inside the frame's top edge.
        if (belowRibbon && dialog is GameDialog { Title: not null })
            body.Add(new Control("TitleSpace") { Size = new Vector2(0, Theme.TitleSize) });
        return body;
    }

    public static Row Buttons(Control parent, string name = "Buttons") =>
        parent.Add(new Row(name) { Spacing = Theme.CardGap, Justify = Align.Centre });
}
