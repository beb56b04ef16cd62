namespace Vorlan.Game.Hero.Pets;

/// <summary>An angel pet: the base pet with a glow drawn just under it.</summary>
public class AngelPet : BasePet
{
    public SpriteRenderer? Flash { get; set; }

    /// <summary>The pet's other parts, kept at their template offsets from <see cref="BasePet.MainSprite"/>.</summary>
    private readonly List<(SpriteRenderer Part, int Offset)> _parts = new();

    protected override void OnStarted()
    {
        var all = new List<SpriteRenderer>();
        GameObject.GetComponentsInChildren(all);
        var main = MainSprite?.SortingOrder ?? 0;
        foreach (var part in all)
            if (part != MainSprite && part != Flash)
                _parts.Add((part, part.SortingOrder - main));
    }

    protected override void Tick()
    {
        base.Tick();
        if (!IsAlive || MainSprite is null)
            return;
        foreach (var (part, offset) in _parts)
            part.SortingOrder = MainSprite.SortingOrder + offset;
        if (Flash is not null)
            Flash.SortingOrder = MainSprite.SortingOrder - 1;
    }
}
