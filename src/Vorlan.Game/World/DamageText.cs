using Vorlan.Engine.Drawing;
using Vorlan.Engine.Scenes;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.World;

/// <summary>A pooled damage number over a character or monster.</summary>
public class DamageText : Component
{
    /// <summary>Seconds a number stays before it goes back to the pool.</summary>
    public float Life = 1;

    /// <summary>Puts the number at the point and shows the damage, or "Miss" for 0 or less.</summary>
    public void Show(Vector2 point, int damage)
    {
        Transform.Position = point;
        if (GetComponent<WorldText>() is { } text)
            text.Text = damage > 0 ? damage.ToString(System.Globalization.CultureInfo.InvariantCulture) : L("Miss");
        GameObject.SetActive(true);
        PoolManager.instance?.Despawn(GameObject, Life);
    }

    /// <summary>The number shown, for tests and tools.</summary>
    public string Shown => GetComponent<WorldText>()?.Text ?? "";
}
