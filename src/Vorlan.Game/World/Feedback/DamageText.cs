using System.Globalization;
using Vorlan.Engine.Drawing;
using Vorlan.Engine.Scenes;
using Vorlan.Game.World.Pool;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.World.Feedback;

/// <summary>A pooled floating number: rises for a second while it fades, then goes back to the pool.</summary>
public class DamageText : Component
{
    /// <summary>Units the number rises each frame.</summary>
    private const float Rise = 0.01f;

    private float _timer;

    public WorldText? Text;

    /// <summary>A second line under the number, in the kind's darker colour, that gives the figures their gradient.</summary>
    public WorldText? Gradient;

    public int Order = 1001;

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
        var alpha = 1 - _timer;
        if (Text is { } text)
            text.Colour = text.Colour.WithAlpha(alpha);
        if (Gradient is { } gradient)
            gradient.Colour = gradient.Colour.WithAlpha(alpha);
    }
}
