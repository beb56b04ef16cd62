using System.Globalization;

namespace Vorlan.Game.World.Feedback;

/// <summary>The coins of a kill: a coin and "+amount" that rise and fade over two seconds.</summary>
public class CoinText : Component
{
    private const float Rise = 0.01f;

    private float _timer;

    public SpriteRenderer? SpriteRenderer;

    public WorldText? Text;

    /// <summary>Shows the amount, drawn just over the given depth, and activates it.</summary>
    public void Show(int sortingOrder, int coin)
    {
        _timer = 0;
        if (SpriteRenderer is { } sprite)
        {
            sprite.SortingOrder = sortingOrder + 1;
            sprite.Tint = Colour.White;
        }
        if (Text is { } text)
        {
            text.SortingOrder = sortingOrder + 2;
            text.Text = "+" + coin.ToString(CultureInfo.InvariantCulture);
            text.Colour = text.Colour.WithAlpha(1);
        }
        GameObject.SetActive(true);
    }

    public string Shown => Text?.Text ?? "";

    protected override void Tick()
    {
        _timer += Time.DeltaTime / 2;
        if (_timer >= 1)
        {
            PoolManager.instance?.Despawn(GameObject);
            return;
        }
        Transform.LocalPosition += new Vector2(0, Rise);
        var alpha = 1 - _timer;
        if (Text is { } text)
            text.Colour = text.Colour.WithAlpha(alpha);
        if (SpriteRenderer is { } sprite)
            sprite.Tint = sprite.Tint.WithAlpha(alpha);
    }
}
