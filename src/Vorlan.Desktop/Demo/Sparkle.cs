/*
 * Moves a glowing sprite up its parent blade in a repeating cycle. Build creates the sprite and
 * sets its phase; Tick works out the whole pose from the clock, so nothing accumulates between
 * ticks.
 */
using Vorlan.Engine.Drawing;
using Vorlan.Engine.Scenes;

namespace Vorlan.Desktop.Demo;

/// <summary>A point of light drifting up the blade and fading, then starting again.</summary>
internal sealed class Sparkle : Component
{
    private SpriteRenderer _sprite = null!;
    private float _phase;

    public static void Build(GameObject blade, int index)
    {
        var sprite = DemoScene.Sprite("Sparkle", "sparkle", Vector2.Zero, 20, scale: 1.6f, parent: blade);
        sprite.Additive = true;
        sprite.Tint = new Colour(1f, 0.85f, 0.45f);
        var sparkle = sprite.GameObject.AddComponent<Sparkle>();
        sparkle._sprite = sprite;
        // Indexes 0 to 4 are spread evenly over the cycle; 5 would coincide with 0.
        sparkle._phase = index / 5f;
    }

    protected override void Tick()
    {
        // Runs from 0 up to 1 in about 1.67 seconds (1 / 0.6).
        var t = ((float)Time.SinceStart * 0.6f + _phase) % 1;
        var side = MathF.Sin((_phase * 7 + t) * MathF.Tau) * 0.12f;
        Transform.LocalPosition = new Vector2(side, 0.3f + t * 1.1f);
        Transform.LocalRotation = t * 180;
        Transform.LocalScale = new Vector2(0.4f + 0.8f * MathF.Sin(t * MathF.PI));
        // Alpha is zero at both ends of the cycle, which hides the jump from height 1.4 back to
        // 0.3.
        _sprite.Tint = _sprite.Tint.WithAlpha(MathF.Sin(t * MathF.PI));
    }
}
