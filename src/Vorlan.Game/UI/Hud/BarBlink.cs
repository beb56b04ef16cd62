using Vorlan.Engine.Drawing;
using Vorlan.Engine.Scenes;
using Vorlan.Engine.UI;

namespace Vorlan.Game.UI.Hud;

/// <summary>
/// Blinks a bar's track a few times, the way the display says "not enough of this" without a word: a cast
/// that finds too little mana blinks the mana bar.
/// </summary>
public sealed class BarBlink : Control
{
    private const float Seconds = 0.6f;

    /// <summary>Blinks a second.</summary>
    private const float Rate = 5;

    private static readonly Colour Alarm = Colour.Hex("#ff5a6a");

    private float _left;

    public BarBlink(Bar bar)
        : base("Blink")
    {
        BlocksPointer = false;
        Bar = bar;
    }

    public Bar Bar { get; }

    public bool IsBlinking => _left > 0;

    public void Start() => _left = Seconds;

    protected override void Tick()
    {
        if (_left <= 0)
            return;
        _left -= Time.DeltaTime;
        var on = _left > 0 && (int)((Seconds - _left) * Rate * 2) % 2 == 0;
        Bar.Track.Tint = on ? Alarm : Colour.White;
    }
}
