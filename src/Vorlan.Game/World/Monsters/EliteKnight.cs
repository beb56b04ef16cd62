/*
 * Dresses and lights a knight built from parts, then keeps it opaque and layered. On start the
 * Shadow of Natas first takes its sprites from the character's record, then the listed parts
 * receive the glow values. Each frame the base tick runs first, and this class overrides its tint
 * and some of its depths.
 */
namespace Vorlan.Game.World.Monsters;

/// <summary>
/// An elite hero-like figure with two weapons, god glows and stars. It never fades. The Shadow of Natas wears
/// the items its resurrection quest wrote into the character's record.
/// </summary>
public class EliteKnight : OrkMonster
{
    public SpriteRenderer? RightWeapon;
    public SpriteRenderer? God1;
    public SpriteRenderer? God2;
    public SpriteRenderer[] EliteStar = [];
    public SpriteRenderer? WingP1;
    public SpriteRenderer? WingP2;
    public bool IsSupper;
    public bool IsGod;
    public bool IsLegend;
    public int GemIndex;

    protected override void OnStarted()
    {
        // The length pattern also rejects a null record, so the figure then keeps its own sprites.
        if (MonsterId == MonsterIds.ShadowOfNatas && Players.MainPlayer.ResurrectData is { Length: >= 6 } data)
            WearResurrectLook(data[3], data[4]);
        foreach (var part in new[] { SpriteRenderer, LeftHand, RightHand, LeftLeg, RightReg, Weapon, RightWeapon })
            if (part is not null)
                SetEffect(part);
    }

    private void WearResurrectLook(long armour, long weapons)
    {
        if (Model(armour) is { } suit)
        {
            SetSprite(SpriteRenderer, suit.Body);
            SetSprite(LeftHand, suit.Lefthand);
            SetSprite(RightHand, suit.RightHand);
            SetSprite(LeftLeg, suit.LeftLeg);
            SetSprite(RightReg, suit.RightLeg);
        }
        // The low 16 bits hold the left weapon and the next 16 the right one, which the shift
        // below brings down.
        if (Model(weapons) is { } left)
            SetSprite(Weapon, left.Image);
        if (Model(weapons >> 16) is { } right)
            SetSprite(RightWeapon, right.Image);
    }

    /// <summary>
    /// Unpacks two bytes: a cell of 0x0503 asks for GetItem(3, 5). Higher bits are masked off, so a
    /// packed pair can be passed whole.
    /// </summary>
    private static ItemModel? Model(long cell) => GameData.GetItem((int)(cell & 0xFF), (int)((cell >> 8) & 0xFF));

    /// <summary>
    /// A missing renderer or sprite name leaves the part as it was.
    /// </summary>
    private static void SetSprite(SpriteRenderer? part, string? sprite)
    {
        if (part is not null && sprite is not null)
            part.Sprite = sprite;
    }

    /// <summary>Gives one renderer this knight's glow.</summary>
    public void SetEffect(SpriteRenderer renderer)
    {
        renderer.SetFloat("_Level", EffectLevel);
        renderer.SetFloat("_Super", IsSupper ? 1 : 0);
        renderer.SetFloat("_Legend", IsLegend ? 1 : 0);
        renderer.SetFloat("_God", IsGod ? 1 : 0);
        renderer.SetFloat("_GemIndex", GemIndex);
    }

    protected override void Tick()
    {
        base.Tick();
        if (SpriteRenderer is not { } body)
            return;
        // Alpha goes back to 1 after the base tick, which is what cancels fading; the parts must
        // take this colour, not the earlier tint.
        var solid = body.Tint.WithAlpha(1);
        body.Tint = solid;
        var m = body.SortingOrder;
        Layer(Head, solid, m + 1);
        // Replaces the m + 1 set by OrkMonster, lifting this hand above the head and weapon.
        Layer(LeftHand, solid, m + 2);
        Layer(RightHand, solid, m - 3);
        Layer(Weapon, solid, m + 1);
        Layer(LeftLeg, solid, m - 1);
        Layer(RightReg, solid, m - 2);
        Layer(RightWeapon, solid, m - 2);
        if (God1 is { } g1)
            g1.SortingOrder = m + 3;
        if (God2 is { } g2)
            g2.SortingOrder = m + 3;
        foreach (var star in EliteStar)
            star.SortingOrder = m;
        if (WingP1 is { } w1)
        {
            w1.SortingOrder = m - 3;
            if (WingP2 is { } w2)
                w2.SortingOrder = m - 3;
        }
    }
}
