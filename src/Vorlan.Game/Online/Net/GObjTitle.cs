using Vorlan.Engine.UI;

namespace Vorlan.Game.Online.Net;

/// <summary>
/// A name label that follows a character through the online world, with room under the name for the last two
/// chat lines, the oldest of which goes at each 8-second mark while lines are shown.
/// </summary>
public sealed class GObjTitle : Label
{
    /// <summary>A name read over a busy field: body size, outlined, centred over the head.</summary>
    private static readonly Vorlan.Engine.UI.Text.TextStyle NameStyle = new(
        Theme.BodySize,
        Theme.LabelWeight,
        Theme.Text,
        Align: Vorlan.Engine.Drawing.TextAlignment.Centre
    );

    public const float MessageTime = 8.0f;
    public const int MessageCount = 2;

    private readonly Queue<string> _messageList = new();
    private string title;
    private float _time;
    private bool isShowingMessage;

    public GObjTitle(string text)
        : base(text, NameStyle, "ObjTitle")
    {
        title = text;
        Rich = true;
        Interactable = false;
        Wrap = false;
    }

    public IReadOnlyCollection<string> Messages => _messageList;

    /// <summary>Sets the title line (rich text: a role tag may colour it).</summary>
    public void SetTitle(string text)
    {
        title = text;
        Render();
    }

    /// <summary>Queues a chat line, shown as typed but for its emoji, dropping the oldest when two are shown already.</summary>
    public void AddMessage(string message)
    {
        if (_messageList.Count >= MessageCount)
            _messageList.Dequeue();
        _messageList.Enqueue(Chat.ChatEmoji.EscapeKeepingEmoji(message));
        isShowingMessage = true;
        Render();
    }

    public void Render()
    {
        var lines = string.Concat(_messageList.Select(m => m + "\n"));
        Text = _messageList.Count == 0 ? title : title + "\n<color=white>" + lines + "</color>";
    }

    public void Clear()
    {
        Text = "";
        _messageList.Clear();
        isShowingMessage = false;
        _time = 0;
    }

    protected override void Tick()
    {
        if (!isShowingMessage)
            return;
        Step(Vorlan.Engine.Scenes.Time.DeltaTime);
    }

    /// <summary>The label's clock: at each 8-second mark the oldest line goes.</summary>
    internal void Step(float deltaTime)
    {
        _time += deltaTime;
        if (_time < MessageTime)
            return;
        _time = 0;
        if (_messageList.Count > 0)
            _messageList.Dequeue();
        isShowingMessage = _messageList.Count > 0;
        Render();
    }
}
