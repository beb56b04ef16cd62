using Vorlan.Engine.UI;
using Vorlan.Game.Online.Chat;
using Vorlan.Game.UI.Hud;

namespace Vorlan.Game.UI;

// The online chat: its button stands over the message log while the player is signed in to the online world,
// with a badge when lines came in unseen.
public sealed partial class UIManager
{
    public Button ChatButton { get; private set; } = null!;

    public Image ChatBadge { get; private set; } = null!;

    public ChatDialog ChatDialog { get; private set; } = null!;

    private void BuildChat()
    {
        ChatDialog = Dialogs.Add(new ChatDialog());
        ChatButton = Hud.Add(
            new Button("", ButtonKind.Plain, "icons/menu-chat", "ChatButton")
            {
                Art = "ui/menu-button",
                Anchor = Anchors.BottomLeft,
                Pivot = Anchors.BottomLeft,
                Position = new Vector2(Theme.ScreenMargin, 250),
                Size = new Vector2(Theme.MenuButtonSize, Theme.MenuButtonSize),
                Padding = new Thickness(8),
                Visible = false,
            }
        );
        ChatButton.Icon.Size = new Vector2(Theme.MenuButtonSize - 22, Theme.MenuButtonSize - 22);
        ChatBadge = HudParts.Badge(ChatButton, "ChatBadge");
        ChatButton.Clicked += () => Toggle(ChatDialog);
    }

    /// <summary>Lights the badge for a line that came in while the chat is closed.</summary>
    public void ShowChatBadge()
    {
        if (!ChatDialog.IsActive)
            ChatBadge.Show();
    }
}
