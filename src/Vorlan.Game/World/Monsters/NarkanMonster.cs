namespace Vorlan.Game.World.Monsters;

/// <summary>The Narkan Lord: a caped figure with a magic circle that goes with its death.</summary>
public class NarkanMonster : OrkMonster
{
    public SpriteRenderer? Cape;
    public GameObject? Magic;

    protected override void Tick()
    {
        base.Tick();
        if (SpriteRenderer is not { } body)
            return;
        var m = body.SortingOrder;
        if (LeftHand is { } hand)
            hand.SortingOrder = m + 2;
        var l = LeftHand?.SortingOrder ?? m + 2;
        Layer(Weapon, body.Tint, l - 1);
        Layer(Cape, body.Tint, l - 6);
    }

    public override void Die()
    {
        base.Die();
        Magic?.SetActive(false);
    }
}
