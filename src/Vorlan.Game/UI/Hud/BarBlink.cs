using Vorlan.Engine.UI;

namespace Vorlan.Game.UI.Hud;

/// <summary>
/// Flashes a bar red a few times, the way the display says "not enough of this" without a word: a cast that
/// finds too little mana flashes the mana bar.
/// </summary>
public sealed class BarBlink : Control
{
    private const float Seconds = 0.6f;

    /// <summary>Flashes a second.</summary>
    private const float Rate = 5;

    private float _left;

    public BarBlink()
        : base("Blink")
    {
        BlocksPointer = false;
        FillParent = true;
        Flash = Add(
            new Image(Theme.BarFillArt("health"), "Flash")
            {
                Mode = ImageMode.Sliced,
                FillParent = true,
                BlocksPointer = false,
                Tint = Colour.White.WithAlpha(0.65f),
                Visible = false,
            }
        );
    }

    public Image Flash { get; }

    public bool IsBlinking => _left > 0;

    public void Start() => _left = Seconds;

    protected override void Tick()
    {
        if (_left <= 0)
            return;
        _left -= Time.DeltaTime;
        Flash.Visible = _left > 0 && (int)((Seconds - _left) * Rate * 2) % 2 == 0;
    }
}
