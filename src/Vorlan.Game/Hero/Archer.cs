namespace Vorlan.Game.Hero;

/// <summary>
/// The Archer's hero: boots of their own, a bare body of its own, a forearm drawn over the bow and the bow
/// strings with the nocked arrow.
/// </summary>
public class Archer : BaseCharacter
{
    /// <summary>Height added to a skill's start when its caster rides a mount, in world units.</summary>
    public static readonly float ArcherRidePetDeltaY = 0.4355f;

    /// <summary>The arrow template of the worn bow; none without a bow.</summary>
    public string? ArrowName { get; private set; }

    protected override ItemModel? BareBody() => null;

    public override void FillData()
    {
        base.FillData();
        var record = Record;
        var level = Data.Items.ItemUtils.GetLevel(record.ArmorItem);
        DressArcher(GameData.GetItemModel(record.ArmorItem), ClassType, bare: true, Glow(record.ArmorItem, level));
        var bow = GameData.GetItemModel(record.LeftHandItem);
        ArrowName = bow?.ArrowName;
        StringBow(bow is not null);
    }

    protected override void Step()
    {
        base.Step();
        SortArcherParts();
        SortBoots();
    }
}
