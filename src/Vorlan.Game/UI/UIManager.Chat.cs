using Vorlan.Engine.UI;
using Vorlan.Game.Online.Chat;
using Vorlan.Game.UI.Hud;

namespace Vorlan.Game.UI;

// The online chat: its button stands at the left edge, clear of the message log as it grows, while the player
// is signed in to the online world, with a badge when lines came in unseen. Dialogs cover it.
public sealed partial class UIManager
{
    public Button ChatButton { get; private set; } = null!;

    public Image ChatBadge { get; private set; } = null!;

    public ChatDialog ChatDialog { get; private set; } = null!;

    private void BuildChat()
    {
        ChatDialog = Dialogs.Add(new ChatDialog());
        ChatButton = new Button("", ButtonKind.Plain, "icons/menu-chat", "ChatButton")
        {
            Art = "ui/menu-button",
            Anchor = Anchors.Left,
            Pivot = Anchors.Left,
            Position = new Vector2(Theme.ScreenMargin, 40),
            Size = new Vector2(Theme.MenuButtonSize, Theme.MenuButtonSize),
            Padding = new Thickness(8),
            Visible = false,
        };
        Hud.Insert(Hud.Children.ToList().IndexOf(Dialogs), ChatButton);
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
