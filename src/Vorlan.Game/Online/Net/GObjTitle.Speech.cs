using Vorlan.Engine.Drawing;
using Vorlan.Engine.Scenes;
using Vorlan.Engine.UI;
using Vorlan.Game.Online.Chat;

namespace Vorlan.Game.Online.Net;

// A speech bubble over the name: what the character said last, for a few seconds.
public sealed partial class GObjTitle
{
    /// <summary>Seconds a bubble stays.</summary>
    public const float SpeechSeconds = 6;

    private Panel? _bubble;
    private Label? _speech;
    private float _speechLeft;

    /// <summary>The line the bubble shows, or null when none does.</summary>
    public string? Speech => _bubble is { Visible: true } ? _speech!.Text : null;

    /// <summary>Shows what the character said in a bubble over its name; the line is balanced like the chat's.</summary>
    public void AddMessage(string content)
    {
        if (_bubble is null)
        {
            _bubble = Add(
                new Panel("Speech", Theme.TooltipBox)
                {
                    Anchor = Anchors.Top,
                    Pivot = Anchors.Bottom,
                    Position = new Vector2(0, 8),
                    BlocksPointer = false,
                }
            );
            _speech = _bubble.Add(
                new Label("", Theme.Tooltip with { Align = TextAlignment.Centre }, "Text") { MaxWidth = 420 }
            );
        }
        _speech!.Text = ChatDialog.SafeText(content);
        _bubble.Visible = true;
        _speechLeft = SpeechSeconds;
    }

    // A label measures its text only; the bubble over it needs its own size too, though it adds none.
    protected override Vector2 MeasureContent(float availableWidth)
    {
        if (_bubble is { Visible: true } bubble)
            bubble.Measure(float.PositiveInfinity);
        return base.MeasureContent(availableWidth);
    }

    protected override void Tick()
    {
        if (_bubble is not { Visible: true })
            return;
        _speechLeft -= Time.DeltaTime;
        if (_speechLeft <= 0)
            _bubble.Visible = false;
    }
}
