using Vorlan.Engine.Drawing;
using Vorlan.Game.Data.Definitions;

namespace Vorlan.Game.Hero;

/// <summary>
/// The Archer's hero: boots of their own, a bare body of its own, a forearm drawn over the bow and the bow
/// strings with the nocked arrow.
/// </summary>
public class Archer : BaseCharacter
{
    /// <summary>Height added to a skill's start when its caster rides a mount, in world units.</summary>
    public static readonly float ArcherRidePetDeltaY = 0.4355f;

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

    /// <summary>The arrow template of the worn bow; none without a bow.</summary>
    public string? ArrowName { get; private set; }

    protected override ItemModel? BareBody() => null;

    public override void FillData()
    {
        base.FillData();
        var record = Record;
        if (BootLeft is not null)
            BootLeft.Visible = false;
        if (BootRight is not null)
            BootRight.Visible = false;
        if (GameData.GetItemModel(record.ArmorItem) is { } armour)
        {
            var level = Data.Items.ItemUtils.GetLevel(record.ArmorItem);
            Boot(BootLeft, armour.LeftBoot, record.ArmorItem, level);
            Boot(BootRight, armour.RightBoot, record.ArmorItem, level);
        }
        else
        {
            Put(Body, OriginalBody);
            Put(LeftHand, OriginalUpperLeftHand);
            Put(RightHand, OriginalRightHand);
            Put(LeftLeg, OriginalLeftLeg);
            Put(RightLeg, OriginalRightLeg);
            Put(LowerLeftHand, OriginalLowerLeftHand);
        }
        var bow = GameData.GetItemModel(record.LeftHandItem);
        ArrowName = bow?.ArrowName;
        foreach (var line in new[] { Line1, Line2 })
            if (line is not null)
                line.Visible = bow is not null;
    }

    private void Boot(SpriteRenderer? boot, string? sprite, long item, int level)
    {
        if (boot is null || ForClass(sprite) is not { Length: > 0 } name)
            return;
        boot.Sprite = name;
        boot.Visible = true;
        SetItemEffects(boot, item, level);
    }

    private static void Put(SpriteRenderer? part, string sprite)
    {
        if (part is not null && sprite.Length > 0)
            part.Sprite = sprite;
    }

    protected override void Step()
    {
        base.Step();
        Above(LowerLeftHand, LeftHand, 1);
        Above(Line1, Head, 1);
        Above(Line2, Head, 1);
        Above(Arrow, Line1, -1);
        Above(BootLeft, LeftLeg, 1);
        Above(BootRight, RightLeg, 1);
    }

    private static void Above(SpriteRenderer? part, SpriteRenderer? under, int by)
    {
        if (part is not null && under is not null)
            part.SortingOrder = under.SortingOrder + by;
    }
}
