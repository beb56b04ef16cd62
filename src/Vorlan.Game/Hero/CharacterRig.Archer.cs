namespace Vorlan.Game.Hero;

// The Archer's own parts: boots of the armour, a bare body of its own, the forearm drawn over the bow, and the
// bow strings with the nocked arrow. Other classes' templates leave them empty.
public abstract partial class CharacterRig
{
    public SpriteRenderer? LowerLeftHand;
    public SpriteRenderer? BootLeft;
    public SpriteRenderer? BootRight;
    public SpriteRenderer? Arrow;
    public SpriteRenderer? Line1;
    public SpriteRenderer? Line2;
    public string OriginalBody = "";
    public string OriginalUpperLeftHand = "";
    public string OriginalLowerLeftHand = "";
    public string OriginalRightHand = "";
    public string OriginalLeftLeg = "";
    public string OriginalRightLeg = "";

    /// <summary>The armour's boots, each with the armour's glow; with <paramref name="bare"/> and no armour, the bare body.</summary>
    protected void DressArcher(ItemModel? armour, int classType, bool bare, ItemGlow glow)
    {
        if (BootLeft is not null)
            BootLeft.Visible = false;
        if (BootRight is not null)
            BootRight.Visible = false;
        if (armour is not null)
        {
            Boot(BootLeft, armour.LeftBoot, classType, glow);
            Boot(BootRight, armour.RightBoot, classType, glow);
        }
        else if (bare)
        {
            Put(Body, OriginalBody);
            Put(LeftHand, OriginalUpperLeftHand);
            Put(RightHand, OriginalRightHand);
            Put(LeftLeg, OriginalLeftLeg);
            Put(RightLeg, OriginalRightLeg);
            Put(LowerLeftHand, OriginalLowerLeftHand);
        }
    }

    /// <summary>The bow strings show while a bow is held.</summary>
    protected void StringBow(bool bow)
    {
        foreach (var line in new[] { Line1, Line2 })
            if (line is not null)
                line.Visible = bow;
    }

    /// <summary>The forearm over the arm, the strings over the head, the arrow under the strings.</summary>
    protected void SortArcherParts()
    {
        Above(LowerLeftHand, LeftHand, 1);
        Above(Line1, Head, 1);
        Above(Line2, Head, 1);
        Above(Arrow, Line1, -1);
    }

    /// <summary>The boots over the legs they stand on.</summary>
    protected void SortBoots()
    {
        Above(BootLeft, LeftLeg, 1);
        Above(BootRight, RightLeg, 1);
    }

    private static void Above(SpriteRenderer? part, SpriteRenderer? under, int by)
    {
        if (part is not null && under is not null)
            part.SortingOrder = under.SortingOrder + by;
    }

    private static void Boot(SpriteRenderer? boot, string? sprite, int classType, ItemGlow glow)
    {
        if (boot is null || ForClass(sprite, classType) is not { Length: > 0 } name)
            return;
        boot.Sprite = name;
        boot.Visible = true;
        SetItemEffects(boot, glow);
    }

    protected static void Put(SpriteRenderer? part, string sprite)
    {
        if (part is not null && sprite.Length > 0)
            part.Sprite = sprite;
    }
}
