namespace Vorlan.Game.World.Monsters;

/// <summary>The hidden rift: it can be struck and killed, but never moves, strikes or fades.</summary>
public class RiftMonster : BaseMonster
{
    public Colour _color = new(0, 0, 0, 0);

    protected override void Tick()
    {
        if (SpriteRenderer is { } body)
            body.Tint = _color;
        FadeHealthBar(Time.DeltaTime);
    }

    public override void Attack() { }
}
