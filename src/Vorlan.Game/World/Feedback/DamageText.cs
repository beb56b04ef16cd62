using System.Globalization;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.World.Feedback;

/// <summary>A pooled floating number: rises for a second while it fades, then goes back to the pool.</summary>
public class DamageText : Component
{
    /// <summary>Units the number rises each frame.</summary>
    private const float Rise = 0.01f;

    /// <summary>Seconds a new number takes to settle from its pop to its size.</summary>
    private const float PopSeconds = 0.12f;

    /// <summary>
    /// Where successive numbers stand beside the point they are shown at (world units), so that a flurry of
    /// blows on one monster reads as several numbers instead of one smudge.
    /// </summary>
    private static readonly Vector2[] Spreads =
    [
        new(0, 0),
        new(1f, 0.5f),
        new(-1f, 0.3f),
        new(0.5f, 1f),
        new(-0.5f, 0.8f),
    ];

    private float _timer;
    private Vector2 _textHome;
    private Vector2 _gradientHome;
    private bool _homed;

    public WorldText? Text;

    /// <summary>A second line under the number, in the kind's darker colour, that gives the figures their gradient.</summary>
    public WorldText? Gradient;

    public int Order = 1001;

    /// <summary>Scale of a new number at its first frame; it settles to 1 within <see cref="PopSeconds"/>.</summary>
    public float Pop = 1.3f;

    /// <summary>Whether the number takes the next place beside its point, or always stands on it.</summary>
    public bool Spread = true;

    protected override void OnStarted()
    {
        if (Text is { } text)
            text.SortingOrder = Order;
        if (Gradient is { } gradient)
            gradient.SortingOrder = Order - 1;
    }

    protected override void OnActivated() => _timer = 0;

    /// <summary>Shows the damage at a world point, or "Miss" for 0 or less, and activates the number.</summary>
    public void Show(float x, float y, int damage)
    {
        Transform.Position = new Vector2(x, y);
        if (!_homed)
        {
            _textHome = Text?.Transform.LocalPosition ?? Vector2.Zero;
            _gradientHome = Gradient?.Transform.LocalPosition ?? Vector2.Zero;
            _homed = true;
        }
        var beside =
            Spread && PoolManager.instance is { } pool ? Spreads[pool.NumbersShown++ % Spreads.Length] : Vector2.Zero;
        if (Text is { } face)
            face.Transform.LocalPosition = _textHome + beside;
        if (Gradient is { } shade)
            shade.Transform.LocalPosition = _gradientHome + beside;
        Transform.LocalScale = new Vector2(Pop, Pop);
        var shown = damage > 0 ? damage.ToString(CultureInfo.InvariantCulture) : L("Miss");
        if (Text is { } text)
        {
            text.Text = shown;
            text.Colour = Colour.White.WithAlpha(1);
            if (damage > 0 && Gradient is { } gradient)
            {
                gradient.Text = shown;
                gradient.Visible = true;
                gradient.Colour = gradient.Colour.WithAlpha(1);
            }
            else if (Gradient is { } plain)
                plain.Visible = false;
            if (damage > 0)
                text.Colour = Face;
        }
        GameObject.SetActive(true);
    }

    public void Show(Vector2 point, int damage) => Show(point.X, point.Y, damage);

    /// <summary>
    /// Opacity at a time of its one-second life: whole while it is read, then gone by the end, so that a number
    /// never spends most of its life half seen.
    /// </summary>
    public static float Opacity(float seconds) => Math.Clamp(2.5f * (1 - seconds), 0, 1);

    /// <summary>The colour of a number's face; "Miss" stays white.</summary>
    public Colour Face = Colour.White;

    /// <summary>The number shown, for tests and tools.</summary>
    public string Shown => Text?.Text ?? "";

    protected override void Tick()
    {
        _timer += Time.DeltaTime;
        if (_timer >= 1)
        {
            PoolManager.instance?.Despawn(GameObject);
            return;
        }
        Transform.LocalPosition += new Vector2(0, Rise);
        var settle = MathF.Min(1, _timer / PopSeconds);
        var scale = Pop + (1 - Pop) * settle;
        Transform.LocalScale = new Vector2(scale, scale);
        var alpha = Opacity(_timer);
        if (Text is { } text)
            text.Colour = text.Colour.WithAlpha(alpha);
        if (Gradient is { } gradient)
            gradient.Colour = gradient.Colour.WithAlpha(alpha);
    }
}
