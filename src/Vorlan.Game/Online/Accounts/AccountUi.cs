using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Accounts;

/// <summary>The pieces the account, backup and gift dialogs are built from. Texts are keys, kept translated.</summary>
internal static class AccountUi
{
    public const float FieldWidth = 420;

    /// <summary>The dialog's content in the kit's frame: a column as wide as the dialog, under its title.</summary>
    public static Column Body(GameDialog dialog, float width) => DialogFrame.Body(dialog, width);

    /// <summary>A framed group with a heading.</summary>
    public static Column Section(Control parent, string heading)
    {
        var box = parent.Add(new Panel(heading.Replace(" ", ""), Theme.InsetBox) { Padding = new Thickness(24, 16) });
        var column = box.Add(
            new Column("Lines")
            {
                Stretch = Stretch.Horizontal,
                Align = Align.Stretch,
                Spacing = Theme.CellGap * 2,
            }
        );
        column.Add(
            FixedText.Translate(new Label(L(heading), Theme.Name with { Colour = Theme.Gold }, "Heading"), heading)
        );
        return column;
    }

    public static Label Line(Control parent, string name, string key) =>
        parent.Add(FixedText.Translate(new Label(L(key), Theme.Body, name), key));

    public static Row Buttons(Control parent, string name = "Buttons") => DialogFrame.Buttons(parent, name);

    public static Button Button(
        Control parent,
        string name,
        string key,
        ButtonKind kind,
        Action click,
        string icon = ""
    )
    {
        var button = parent.Add(
            FixedText.Translate(new Button(L(key), kind, icon, name) { MinSize = new Vector2(200, 0) }, key)
        );
        button.Clicked += click;
        return button;
    }

    /// <summary>A caption and an input field on one line.</summary>
    public static InputField Field(
        Control parent,
        string name,
        string caption,
        bool masked = false,
        int maxLength = 32,
        float width = FieldWidth
    )
    {
        var row = parent.Add(new Row(name + "Row") { Spacing = Theme.CardGap, Align = Align.Centre });
        row.Add(
            FixedText.Translate(
                new Label(L(caption), Theme.BodyMuted with { Align = TextAlignment.Right }, "Caption")
                {
                    Grow = 1,
                    Wrap = false,
                },
                caption
            )
        );
        return row.Add(
            new InputField(name)
            {
                Size = new Vector2(width, 0),
                Masked = masked,
                MaxLength = maxLength,
            }
        );
    }

    public static Toggle Check(Control parent, string name, string key)
    {
        var toggle = parent.Add(new Toggle(L(key), ToggleLook.Switch, name));
        // A long consent wraps beside its switch instead of widening the form.
        toggle.Label.Wrap = true;
        toggle.Label.Grow = 1;
        FixedText.Translate(toggle.Label, key);
        return toggle;
    }
}
