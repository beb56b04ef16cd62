using Vorlan.Game.Data;
using Vorlan.Game.Hero.Pets;
using Vorlan.Game.UI;

namespace Vorlan.Game.Hero;

// The figure built from the worn items: head by hero status, armour on the body parts, the weapon, shield
// and wing on their anchors, the earring, the pet or mount; each drawn item glows with its upgrade level.
public partial class BaseCharacter
{
    /// <summary>The exact class value of the template.</summary>
    public int ClassType { get; set; }

    /// <summary>An armour sprite name with the wearer's class put in; empty stays empty.</summary>
    public string ForClass(string? sprite) => ForClass(sprite, ClassType);

    /// <summary>Rebuilds the look from the worn items, then the combat values, the display and the idle pose.</summary>
    public virtual void FillData()
    {
        var record = Record;
        DrawHead(record.HeroStatus);
        DrawWeapon(record.LeftHandItem);
        DrawRightHand(record.RightHandItem);
        DrawArmour(record.ArmorItem);
        DrawWing(record.Wing);
        DrawEarring(record.LeftEarring);
        if (!IsDied)
            BringPet(record.Pet);
        CalculateAttributes();
        if (!IsDied)
        {
            UIManager.instance?.UpdatePlayerStat();
            UIManager.instance?.UpdateStaticInfo();
        }
        CollectRenderers(record.Wing);
        // The idle pose is taken even by a dead hero: the selection previews are such heroes.
        var died = IsDied;
        IsDied = false;
        Idle();
        IsDied = died;
    }

    /// <summary>The glow of one of the hero's items, read from the local store, at the given level.</summary>
    protected static ItemGlow Glow(long item, int level) => ItemGlow.Stored(item, level);

    private static ItemGlow Glow(long item) => Glow(item, ItemUtils.GetLevel(item));

    private void DrawHead(byte heroStatus)
    {
        if (heroStatus <= 3 && Head is not null && heroStatus < HeadTier.Count)
            Head.Sprite = HeadTier[heroStatus];
        ShowHair(heroStatus);
    }

    private void DrawWeapon(long item) => DrawWeapon(item, turnSpear: true, Glow(item));

    private void DrawRightHand(long item) =>
        DrawRightHand(
            item,
            raven => BringRaven(raven, rejoin: true, JoinRaven(item), Classes.IsWarlord(ClassType)),
            Glow(item),
            () => Pets.DarkRaven.GetHP(ItemUtils.GetSerial(item), 0) != 0
        );

    private Action<DarkRaven> JoinRaven(long item) =>
        raven =>
        {
            raven.Character = this;
            raven.S = ItemUtils.GetSerial(item);
        };

    private void DrawArmour(long item)
    {
        var model = GameData.GetItemModel(item) ?? BareBody();
        if (model is null)
        {
            SetItemEffects(Body, ItemGlow.None);
            return;
        }
        DressArmour(model, ClassType, Glow(item));
    }

    /// <summary>The armour drawn when none is worn; the Archer has none and draws its own bare body.</summary>
    protected virtual ItemModel? BareBody() => GameData.GetItem(ItemCategory.Armor, 0);

    private void BringPet(long item) =>
        BringPet(
            item,
            emptySlot: item == 0 || GameData.GetItemModel(item) is null,
            pet => pet.Character = this,
            mount =>
            {
                mount.MasterCh = this;
                mount.S = ItemUtils.GetSerial(item);
            },
            () => Pets.DarkRaven.GetHP(ItemUtils.GetSerial(item), 0) != 0
        );

    protected override void SideSkillGone()
    {
        if (UIManager.instance?.SideSkillButton is { } button)
        {
            button.Interactable = false;
            button.Visible = false;
        }
    }

    /// <summary>
    /// Points the renderer fields at the drawn objects; a removed wing leaves no part behind, so nothing keeps
    /// drawing or sorting a destroyed wing.
    /// </summary>
    private void CollectRenderers(long wingItem) =>
        CollectParts(wingItem, ItemUtils.IsLegendItem(wingItem), WingLevelCap);

    /// <summary>The glow a wing of two parts shows: some wings' art has fewer glow steps than levels.</summary>
    public static int WingLevelCap(int wingId, int level) =>
        wingId switch
        {
            2 or 17 => Math.Min(level, 9),
            3 => Math.Min(level, 16),
            18 => Math.Min(level, 10),
            34 when level >= 10 => 9,
            >= 32 => Math.Min(level, 15),
            _ => level,
        };

    protected override GameObject? FreeParent => GameObject.Parent;
}
