using Vorlan.Engine.UI;

namespace Vorlan.Game.UI;

/// <summary>
/// The on-screen message log of the scene, a compact box at the top left under the hero's buffs, over the
/// scenery and clear of the ground where monsters walk and items fall: at most nine lines, plain, warning
/// (yellow) or error (red). Four seconds without a new line take the oldest away.
/// </summary>
public sealed class CoolMessage : Panel
{
    public const int MaxLines = 9;

    /// <summary>Seconds a quiet log keeps its oldest line.</summary>
    public const float LineSeconds = 4;

    private const float IconSize = 40;

    /// <summary>Where the lines start, right of the icon.</summary>
    private const float TextLeft = IconSize + 10;

    private readonly Queue<string> _messages = new();
    private float _time;

    public CoolMessage()
        : base("CoolMessage", Theme.InsetBox)
    {
        instance = this;
        BlocksPointer = false;
        Anchor = Anchors.TopLeft;
        Pivot = Anchors.TopLeft;
        Icon = Add(
            new Image("icons/menu-chat", "Icon")
            {
                Size = new Vector2(IconSize, IconSize),
                Anchor = Anchors.TopLeft,
                Pivot = Anchors.TopLeft,
                BlocksPointer = false,
            }
        );
        Text = Add(
            new Label("", Theme.BarText with { Align = TextAlignment.Left }, "Text")
            {
                Anchor = Anchors.TopLeft,
                Pivot = Anchors.TopLeft,
                Position = new Vector2(TextLeft, 0),
                MaxWidth = 440,
                VerticalAlign = Align.Start,
            }
        );
        MinSize = new Vector2(300, IconSize + 16);
    }

    /// <summary>The log of the current scene.</summary>
    public static CoolMessage? instance { get; set; }

    public Image Icon { get; }

    public Label Text { get; }

    /// <summary>The lines shown, oldest first, each with its colour tags and line break.</summary>
    public IReadOnlyCollection<string> Lines => _messages;

    public void AddMessage(string message) => Append(message + "\n");

    public void AddWarning(string warning) => Append("<color=yellow>" + warning + "</color>\n");

    public void AddError(string error) => Append("<color=red>" + error + "</color>\n");

    protected override Vector2 MeasureContent(float availableWidth)
    {
        base.MeasureContent(availableWidth);
        var text = Text.Measure(Text.MaxWidth);
        return new Vector2(TextLeft + text.X, MathF.Max(IconSize, text.Y));
    }

    protected override void Tick()
    {
        _time += Time.DeltaTime;
        // Summed frame times fall a hair short of whole seconds.
        if (_time < LineSeconds - 1e-3f)
            return;
        _time = 0;
        _messages.TryDequeue(out _);
        Redraw();
    }

    private void Append(string line)
    {
        _messages.Enqueue(line);
        _time = 0;
        if (_messages.Count > MaxLines)
            _messages.Dequeue();
        Redraw();
    }

    private void Redraw()
    {
        Text.Text = string.Concat(_messages).TrimEnd('\n');
        Visible = _messages.Count > 0;
    }
}
