using System.Globalization;
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Chat;

/// <summary>
/// The online world's chat: a log of player lines and server notices that lives as long as the game scene
/// (lines come in while it is closed and light the badge), an input line with emoji and the send action.
/// </summary>
public sealed partial class ChatDialog : GameDialog
{
    /// <summary>The longest text sent; more is cut.</summary>
    public const int MaxContentLength = 768;

    /// <summary>Entries the log keeps: a line and its break are two.</summary>
    public const int MaxEntries = 1000;

    public const int MinLevelToChat = 50;

    public const string EventColor = "#009CFF";
    public const string GlobalBossColor = "red";
    public const string NarkanBossColor = "purple";

    private readonly List<string> _contents = new();

    public ChatDialog()
        : base("ChatDialog", "Chat")
    {
        Build();
    }

    /// <summary>The log, oldest first: each line followed by its own line break.</summary>
    public IReadOnlyList<string> Contents => _contents;

    protected override void OnActivated()
    {
        Render();
        EmojiDialog.Visible = false;
        UIManager.instance?.ChatBadge?.Hide();
    }

    /// <summary>Sends the typed line to everyone and writes it into the own log and speech bubble.</summary>
    public void OnSendButton()
    {
        var content = InputField.Text.Trim();
        if (SNSManager.instance is not { IsSignIn: true } || content.Length == 0)
            return;
        var player = Players.MainPlayer;
        if (player.Level < MinLevelToChat && player.ResetCount == 0)
        {
            AddEventMessage(L("You have to reach at least level 50 or reset 1 to chat!"), "red");
            return;
        }
        if (content.Length > MaxContentLength)
            content = content[..MaxContentLength];
        MsgSenders.SendChat(content);
        InputField.Text = "";
        EmojiDialog.Visible = false;
        player.CurrentCharacter?.GObjTitle?.AddMessage(content);
        AddMessage(BalanceTags(player.Name), content);
    }

    public void OnEmojiButton(int index) => InputField.Text += ChatEmoji.Tag(index);

    /// <summary>A player's line: the name in bold, then what was said; neither can style anything after it.</summary>
    public void AddMessage(string name, string content) =>
        Add(string.Format(CultureInfo.InvariantCulture, "<b>[{0}]</b>: {1}", SafeText(name), SafeText(content)));

    public void AddEventMessage(string content) => AddEventMessage(content, EventColor);

    public void AddGlobalBossMessage(string content) => AddEventMessage(content, GlobalBossColor);

    public void AddGNarkanBossMessage(string content) => AddEventMessage(content, NarkanBossColor);

    /// <summary>A notice of the game or the server in its colour; names in it come balanced (<see cref="SafeText"/>).</summary>
    public void AddEventMessage(string content, string color) =>
        Add(string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>", color, OneLine(content)));

    /// <summary>
    /// Text from another player made fit for a log line: one line, only the emoji among its sprites, and
    /// balanced tags.
    /// </summary>
    public static string SafeText(string text) => BalanceTags(ChatEmoji.KeepOnlyEmoji(OneLine(text)));

    public void Render()
    {
        Log.Text = string.Concat(_contents);
        LogView.ScrollToEnd();
    }

    private void Add(string line)
    {
        _contents.Add(line);
        _contents.Add("\n");
        while (_contents.Count > MaxEntries)
            _contents.RemoveAt(0);
        if (IsActive)
            Render();
    }

    private static string OneLine(string text) => text.Replace('\r', ' ').Replace('\n', ' ');
}
