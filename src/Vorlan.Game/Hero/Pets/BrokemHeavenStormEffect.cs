/*
 * Activation restarts the clock, restores full alpha and takes the drawing order from the
 * position, so the spawner must place the object before activating it.
 */
namespace Vorlan.Game.Hero.Pets;

/// <summary>One lightning strike of the wolf's storm: full for a second, fading the next, then back to the pool.</summary>
public class BrokemHeavenStormEffect : Component
{
    public SpriteRenderer? ThunderSprite { get; set; }
    public SpriteRenderer? AuroraSprite { get; set; }

    private float _time;
    private Colour c1;
    private Colour c2;

    protected override void OnActivated()
    {
        _time = 0;
        // At y -3 this gives 500: the thunder draws at 510, the aurora just behind it at 509.
        var d = (int)(MathF.Abs(Transform.Position.Y - 2) * 100);
        if (ThunderSprite is not null)
        {
            ThunderSprite.SortingOrder = d + 10;
            // A reused strike still carries the alpha its last fade left.
            c1 = ThunderSprite.Tint with { A = 1 };
            ThunderSprite.Tint = c1;
        }
        if (AuroraSprite is not null)
        {
            AuroraSprite.SortingOrder = d + 9;
            c2 = AuroraSprite.Tint with { A = 1 };
            AuroraSprite.Tint = c2;
        }
    }

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        _time += dt;
        if (_time >= 2)
        {
            PoolManager.instance?.Despawn(GameObject);
            return;
        }
        if (_time < 1)
            return;
        // Losing the frame time each tick takes alpha from 1 to about 0 as the clock nears 2.
        c1 = c1 with { A = c1.A - dt };
        c2 = c2 with { A = c2.A - dt };
        if (ThunderSprite is not null)
            ThunderSprite.Tint = c1;
        if (AuroraSprite is not null)
            AuroraSprite.Tint = c2;
    }
}
