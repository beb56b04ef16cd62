using Vorlan.Engine.Animation;
using Vorlan.Engine.Content;
using Vorlan.Engine.Drawing;
using Vorlan.Engine.Scenes;
using Vorlan.Game.Data;
using Vorlan.Game.Data.Definitions;
using Vorlan.Game.Data.Items;
using Vorlan.Game.Hero.Pets;
using Vorlan.Game.UI;

namespace Vorlan.Game.Hero;

// The figure built from the worn items: head by hero status, armour on the body parts, the weapon, shield
// and wing on their anchors, the earring, the pet or mount; each drawn item glows with its upgrade level.
public partial class BaseCharacter
{
    /// <summary>The exact class value of the template.</summary>
    public int ClassType { get; set; }

    /// <summary>While true the hero takes no part in play (a selection preview is born dead).</summary>
    public bool IsDied { get; set; }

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

    /// <summary>Sets the five glow parameters of a drawn item.</summary>
    public static void SetEffects(
        SpriteRenderer renderer,
        int level,
        bool isSupper,
        bool isLegend,
        bool isGod,
        int gemIndex
    )
    {
        renderer.SetFloat("_Level", level);
        renderer.SetFloat("_Super", isSupper ? 1 : 0);
        renderer.SetFloat("_Legend", isLegend ? 1 : 0);
        renderer.SetFloat("_God", isGod ? 1 : 0);
        renderer.SetFloat("_GemIndex", gemIndex & 0xFF);
    }

    /// <summary>The item glow of a renderer from the item word, at the given level.</summary>
    protected static void SetItemEffects(SpriteRenderer? renderer, long item, int level)
    {
        if (renderer is null)
            return;
        var god = ItemUtils.GetGodType(item);
        SetEffects(
            renderer,
            level,
            ItemUtils.IsSuper(item),
            ItemUtils.IsLegendItem(item),
            god is >= 1 and <= 1023,
            ItemUtils.GetLastGemSocketItemWithColor(item)
        );
    }

    private void DrawHead(byte heroStatus)
    {
        if (heroStatus <= 3 && Head is not null && heroStatus < HeadTier.Count)
            Head.Sprite = HeadTier[heroStatus];
        if (heroStatus > 2)
            HairEnergy?.GameObject.SetActive(true);
    }

    private void DrawWeapon(long item) =>
        DrawWeapon(item, turnSpear: true, weapon => SetItemEffects(weapon, item, ItemUtils.GetLevel(item)));

    private void DrawRightHand(long item)
    {
        if (ShieldObject is not null && DarkRaven is null)
        {
            GameObject.Destroy(ShieldObject);
            ShieldObject = null;
        }
        _rightHandItem = null;
        var model = GameData.GetItemModel(item);
        if (model is null || model.Category == ItemCategory.Arrow)
        {
            GameObject.Destroy(ShieldObject);
            ShieldObject = null;
            DarkRaven = null;
            return;
        }
        _rightHandItem = model;
        if (model.Category == ItemCategory.Pet && model.Id == HeroIds.DarkRaven)
            DrawRaven(item, model);
        else
        {
            if (DarkRaven is not null)
            {
                GameObject.Destroy(ShieldObject);
                ShieldObject = null;
                DarkRaven = null;
            }
            DrawShield(model, shield => SetItemEffects(shield, item, ItemUtils.GetLevel(item)));
        }
        if (DarkRaven is not null && Pets.DarkRaven.GetHP(ItemUtils.GetSerial(item), 0) == 0)
        {
            GameObject.Destroy(ShieldObject);
            ShieldObject = null;
            DarkRaven = null;
        }
    }

    private void DrawRaven(long item, ItemModel model)
    {
        ShieldObject ??= CopySampler(model, ShieldAnchor);
        if (ShieldObject is null)
            return;
        DarkRaven = FreeRaven(ShieldObject);
        if (DarkRaven is null)
            return;
        DarkRaven.Character = this;
        // A rebuild calls the raven back from whatever it was flying at.
        DarkRaven.AttackTarget = null;
        DarkRaven.S = ItemUtils.GetSerial(item);
        ShieldObject.SetActive(true);
        RestRaven(Classes.IsWarlord(ClassType));
    }

    private void DrawArmour(long item)
    {
        var model = GameData.GetItemModel(item) ?? BareBody();
        if (model is null)
        {
            if (Body is not null)
                SetEffects(Body, 0, false, false, false, 0);
            return;
        }
        var level = ItemUtils.GetLevel(item);
        DressArmour(model, ClassType, part => SetItemEffects(part, item, level));
    }

    /// <summary>The armour drawn when none is worn; the Archer has none and draws its own bare body.</summary>
    protected virtual ItemModel? BareBody() => GameData.GetItem(ItemCategory.Armor, 0);

    private void DrawEarring(long item) => DrawEarring(Earring, item);

    /// <summary>An earring's picture and glow on its part, hidden without an item that has a definition.</summary>
    public static void DrawEarring(SpriteRenderer? earring, long item)
    {
        if (earring is null)
            return;
        if (item == 0 || GameData.GetItemModel(item) is not { } model)
        {
            earring.Visible = false;
            return;
        }
        if (!string.IsNullOrEmpty(model.Image))
            earring.Sprite = model.Image;
        earring.Visible = true;
        var level = model.DefaultMaterialLevel != 0 ? model.DefaultMaterialLevel : ItemUtils.GetLevel(item);
        SetEffects(earring, level, false, false, false, ItemUtils.GetAmount(item));
    }

    private void BringPet(long item)
    {
        if (PetObj is not null)
            GameObject.Destroy(PetObj.GameObject);
        // The pet slot emptied or replaced: nothing may keep pointing at the destroyed angel.
        PetObj = null;
        var model = GameData.GetItemModel(item);
        if (item == 0 || model is null)
        {
            DarkHorse = Drop(DarkHorse);
            DarkWolf = Drop(DarkWolf);
            DarkBear = Drop(DarkBear);
            HideSideSkill();
        }
        if (model is not null)
        {
            if (model.Id < HeroIds.AngelLimit)
            {
                PetObj = Bring<BasePet>(
                    model,
                    pet =>
                    {
                        pet.Character = this;
                        pet.ItemModel = model;
                        pet.ItemValue = item;
                    }
                );
            }
            else if (model.Id == HeroIds.DarkBear)
                DarkBear ??= BringMount<DarkBear>(model, item);
            else if (model.Id == HeroIds.DarkWolf)
                DarkWolf ??= BringMount<DarkWolf>(model, item);
            else if (model.Id == HeroIds.DarkHorse)
                DarkHorse ??= BringMount<DarkHorse>(model, item);
        }
        if (Pets.DarkRaven.GetHP(ItemUtils.GetSerial(item), 0) != 0)
            return;
        DarkHorse = Drop(DarkHorse);
        if (DarkWolf is not null)
        {
            DarkWolf = Drop(DarkWolf);
            HideSideSkill();
        }
        DarkBear = Drop(DarkBear);
    }

    private T? BringMount<T>(ItemModel model, long item)
        where T : BasePet =>
        Bring<T>(
            model,
            mount =>
            {
                mount.MasterCh = this;
                mount.S = ItemUtils.GetSerial(item);
                mount.Transform.Position = Transform.Position;
            }
        );

    private static void HideSideSkill()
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
