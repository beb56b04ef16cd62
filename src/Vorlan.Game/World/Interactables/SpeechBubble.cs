namespace Vorlan.Game.World.Interactables;

/// <summary>
/// A person's speech bubble: its frame as wide as the line it holds, the tail's foot at the object's origin
/// and the line in the middle of the body above the tail.
/// </summary>
public sealed class SpeechBubble : Component
{
    /// <summary>File pixels of the frame's art taken by the tail, under the body.</summary>
    private const float TailPixels = 27;

    /// <summary>World units between the line and the body's edges, across and up.</summary>
    public Vector2 Padding { get; set; } = new(0.3f, 0.14f);

    public float MinWidth { get; set; } = 1.4f;

    public SlicedSprite? Frame { get; set; }

    public WorldText? Text { get; set; }

    /// <summary>The body, above the tail, in the bubble's own units.</summary>
    public Rect Body
    {
        get
        {
            var tail = TailPixels * (Frame?.PixelSize ?? 0);
            var width = MathF.Max(MinWidth, (Text?.Width ?? 0) + 2 * Padding.X);
            var height = (Text?.FontSize ?? 0) + 2 * Padding.Y;
            return new Rect(-width / 2, tail, width, height);
        }
    }

    protected override void OnActivated() => Fit();

    protected override void LateTick() => Fit();

    private void Fit()
    {
        var body = Body;
        if (Frame is { } frame)
            frame.Size = new Vector2(body.Width, body.Top);
        if (Text is { } text)
            text.Transform.LocalPosition = new Vector2(0, body.Y + body.Height / 2);
    }
}
