/*
 * Builds the chat's widgets once, from the constructor, and keeps the ones the rest of the dialog
 * touches in properties. Render writes the joined lines into Log and scrolls LogView to its end,
 * OnSendButton reads and clears InputField, and activating the dialog or sending a line hides
 * EmojiDialog. Input comes back the other way, through the handlers attached here to OnEmojiButton
 * and OnSendButton.
 */
using Vorlan.Engine.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Chat;

// The chat down the left of the screen: the log fills it, the input line and its two buttons sit under it,
// and the emoji picker opens between the two.
public sealed partial class ChatDialog
{
    public const int EmojiColumns = 8;

    public ScrollView LogView { get; private set; } = null!;

    public Label Log { get; private set; } = null!;

    public InputField InputField { get; private set; } = null!;

    public Button EmojiButton { get; private set; } = null!;

    public Button SendButton { get; private set; } = null!;

    /// <summary>The emoji picker, one button an emoji.</summary>
    public Grid EmojiDialog { get; private set; } = null!;

    /// <summary>
    /// Fills the null! properties, so it has to run before Render or a handler reads them; a second
    /// run would add a second column.
    /// </summary>
    private void Build()
    {
        Anchor = Anchors.Left;
        Pivot = Anchors.Left;
        Position = new Vector2(Theme.ScreenMargin, 0);
        Size = new Vector2(820, 0);
        var column = Add(
            new Column("Body")
            {
                Stretch = Stretch.Horizontal,
                Align = Align.Stretch,
                Spacing = Theme.CellGap,
            }
        );
        var frame = column.Add(new Panel("LogFrame", Theme.InsetBox) { Padding = new Thickness(16, 12) });
        Log = new Label("", Theme.Body with { Align = TextAlignment.Left }, "Log") { VerticalAlign = Align.End };
        LogView = frame.Add(
            new ScrollView("LogView", Log) { Size = new Vector2(0, 600), Stretch = Stretch.Horizontal }
        );

        // Eight cells of 76 and seven gaps of 8 make 664, which fits the dialog's width of 820;
        // the 16 names fill two rows.
        EmojiDialog = column.Add(
            new Grid("EmojiDialog")
            {
                Columns = EmojiColumns,
                CellSize = new Vector2(76, 76),
                Spacing = new Vector2(8, 8),
                Visible = false,
            }
        );
        for (var i = 0; i < ChatEmoji.Names.Length; i++)
        {
            // Each handler captures its own copy; capturing i, which the whole loop shares, would
            // leave every button calling OnEmojiButton(16), past the last name.
            var index = i;
            var emoji = EmojiDialog.Add(
                new Button("", ButtonKind.Plain, ChatEmoji.Art(i), "Emoji" + i)
                {
                    Art = "ui/slot-filled",
                    Size = new Vector2(76, 76),
                    Padding = new Thickness(10),
                }
            );
            emoji.Icon.Size = new Vector2(54, 54);
            emoji.Clicked += () => OnEmojiButton(index);
        }

        var input = column.Add(new Row("InputRow") { Spacing = Theme.CellGap });
        InputField = input.Add(
            new InputField("InputField", L("Say something to everyone"))
            {
                Size = new Vector2(440, 0),
                Grow = 1,
                MaxLength = MaxContentLength * 2,
            }
        );
        InputField.Submitted += _ => OnSendButton();
        EmojiButton = input.Add(new Button("", ButtonKind.Plain, ChatEmoji.Art(0), "EmojiButton"));
        EmojiButton.Icon.Size = new Vector2(44, 44);
        EmojiButton.Clicked += () => EmojiDialog.Visible = !EmojiDialog.Visible;
        SendButton = input.Add(new Button(L("Send"), ButtonKind.Go, "icons/menu-chat", "SendButton"));
        SendButton.Clicked += OnSendButton;
    }
}
