using Vorlan.Engine.UI;

namespace Vorlan.Game.UI.Hud;

/// <summary>Builders of the display's recurring pieces: menu buttons with captions, slots, badges.</summary>
public static class HudParts
{
    /// <summary>A square menu button with its caption under it, added to the menu as one column.</summary>
    /// <summary>The width each menu button and its caption take; a longer caption is set smaller to stay in it.</summary>
    public const float MenuCellWidth = 96;

    public static Button MenuButton(Control menu, string name, string icon, string caption)
    {
        var column = menu.Add(new Column(name + "Item") { Spacing = 2, Align = Align.Centre });
        var button = column.Add(
            new Button("", ButtonKind.Plain, icon, name)
            {
                Art = "ui/menu-button",
                Size = new Vector2(Theme.MenuButtonSize, Theme.MenuButtonSize),
                Padding = new Thickness(8),
            }
        );
        button.Icon.Size = new Vector2(Theme.MenuButtonSize - 22, Theme.MenuButtonSize - 22);
        Kit.FixedText.Translate(
            column.Add(
                new Label("", Theme.Caption with { Align = TextAlignment.Centre }, name + "Caption")
                {
                    Wrap = false,
                    FitWidth = MenuCellWidth,
                }
            ),
            caption
        );
        return button;
    }

    /// <summary>A red dot in the top right corner of a control.</summary>
    public static Image Badge(Control on, string name, string art = "ui/badge") =>
        on.Add(
            new Image(art, name)
            {
                Size = new Vector2(30, 30),
                Anchor = Anchors.TopRight,
                Pivot = Anchors.Centre,
                Position = new Vector2(-6, -6),
                BlocksPointer = false,
                Visible = false,
            }
        );

    /// <summary>A hot-bar or potion slot: a framed button with a large icon.</summary>
    public static Button Slot(Control bar, string name, float size, string icon = "")
    {
        var slot = bar.Add(
            new Button("", ButtonKind.Plain, icon, name)
            {
                Art = Theme.SlotFilledArt,
                Size = new Vector2(size, size),
                MinSize = new Vector2(size, size),
                Padding = new Thickness(4),
            }
        );
        slot.Icon.Size = new Vector2(size * Theme.IconFill, size * Theme.IconFill);
        return slot;
    }

    /// <summary>The count in a slot's lower right corner.</summary>
    public static Label CountText(Control slot, string name) =>
        slot.Add(
            new Label("", Theme.Count, name)
            {
                Anchor = Anchors.BottomRight,
                Pivot = Anchors.BottomRight,
                Position = new Vector2(-2, 0),
                Wrap = false,
            }
        );
}
