namespace Vorlan.Game.World.Monsters;

/// <summary>An elf drawn in parts; the wizard kind strikes with a bolt of lightning stretched to the hero.</summary>
public class ElfMonster : OrkMonster
{
    /// <summary>Height of the hero's chest that the bolt reaches, and the bolt's start beside the hand.</summary>
    internal const float BoltHeight = 1.25f;
    internal const float BoltStart = 0.6f;

    public ElfMonsterType ElfMonsterType;
    public SpriteRenderer? Fingure;
    public SpriteRenderer? LightningSprite;
    public GameObject? Lightning;

    protected override void Tick()
    {
        base.Tick();
        var r = RightHand?.SortingOrder ?? SpriteRenderer?.SortingOrder ?? 0;
        var tint = SpriteRenderer?.Tint ?? Colour.White;
        Layer(Fingure, tint, r + 2);
        Layer(Weapon, tint, r + 1);
        if (ElfMonsterType == ElfMonsterType.Wizard && LightningSprite is { } bolt)
            bolt.SortingOrder = r + 5;
    }

    public override void Attack()
    {
        base.Attack();
        if (ElfMonsterType == ElfMonsterType.Wizard)
            StretchBolt(Lightning, this);
    }

    /// <summary>Stretches a bolt object from beside the monster's hand to the hero's chest.</summary>
    internal static void StretchBolt(GameObject? bolt, BaseMonster monster)
    {
        if (bolt is null || monster.Hero is not { } hero)
            return;
        var heroAt = hero.Transform.Position;
        var s = heroAt.X > monster.Transform.Position.X ? BoltStart : -BoltStart;
        var from = bolt.Transform.Position + new Vector2(s, 0);
        var length = Vector2.Distance(from, heroAt + new Vector2(0, BoltHeight));
        bolt.Transform.LocalScale = new Vector2(length, 1);
    }
}
