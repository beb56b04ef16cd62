using Vorlan.Engine.Drawing;
using Vorlan.Engine.Scenes;
using Vorlan.Game.Data;
using Vorlan.Game.Data.Characters;
using Vorlan.Game.Data.Definitions;
using Vorlan.Game.Data.Items;
using Vorlan.Game.Hero;
using Vorlan.Game.Hero.Pets;
using Vorlan.Game.World;

namespace Vorlan.Game.Online.Net;

// The look from the received item words: the same rig, armour sprites, weapon, shield and wing samplers as
// the hero's, with the glow of each item read from the extension word that came with it.
public sealed partial class GCharacter
{
    /// <summary>Rebuilds the figure from the avatar's own fields; may run any number of times.</summary>
    public void FillData()
    {
        if (!_loadedClassType)
        {
            HeroStatus = (short)(ClassType % 16);
            if (HeroStatus <= 2 && Head is not null && HeroStatus < HeadTier.Count)
                Head.Sprite = HeadTier[HeroStatus];
            ClassType = (short)(ClassType & ~0xF);
            _loadedClassType = true;
        }
        if (HeroStatus > 2)
            HairEnergy?.GameObject.SetActive(true);
        DrawWeapon();
        DrawRightHand();
        DrawArmour();
        DrawEarring();
        DrawWing(Wing);
        BringPet();
        CollectParts(Wing, IsLegend(Wing, WingEx), AvatarWingCap);
        ClassExtras();
        var god = ItemUtils.GetGodTypeOfExInfo(ArmorEx);
        GodEffectWind?.GameObject.Parent?.SetActive(
            god > 0
                && new[] { LeftRingEx, RightRingEx, PendantEx, LeftWeaponEx, RightWeaponEx }.All(ext =>
                    ItemUtils.GetGodTypeOfExInfo(ext) == god
                )
        );
    }

    /// <summary>A legend item as the received extension word says; the local store is never asked.</summary>
    public static bool IsLegend(long item, long ext) =>
        item != 0 && ItemUtils.IsLegendCategory(ItemUtils.GetCategory(item)) && ((ext >> 16) & 0x1F) != 0;

    /// <summary>A god item as the received extension word says.</summary>
    public static bool IsGod(long ext) => ItemUtils.GetGodTypeOfExInfo(ext) is >= 1 and <= 1023;

    /// <summary>A pet's or mount's health from its received extension word (bits 8-15).</summary>
    public static int PetHealth(long ext) => (int)((ext >> 8) & 0xFF);

    /// <summary>Writes the five glow values of a drawn item.</summary>
    public static void SetEffects(
        SpriteRenderer material,
        int level,
        bool isSupper,
        bool isLegend,
        bool isGod,
        int gemIndex
    ) => BaseCharacter.SetEffects(material, level, isSupper, isLegend, isGod, gemIndex);

    private static void Glow(SpriteRenderer? part, long item, long ext, int gemIndex = 0)
    {
        if (part is not null)
            SetEffects(
                part,
                ItemUtils.GetLevel(item),
                ItemUtils.IsSuper(item),
                IsLegend(item, ext),
                IsGod(ext),
                gemIndex
            );
    }

    /// <summary>The avatar's weapon is drawn as it comes: a spear is not turned round.</summary>
    private void DrawWeapon() =>
        DrawWeapon(LeftWeapon, turnSpear: false, weapon => Glow(weapon, LeftWeapon, LeftWeaponEx));

    private void DrawRightHand()
    {
        var model = GameData.GetItemModel(RightWeapon);
        if (model?.Category == ItemCategory.Arrow)
            model = null;
        _rightHandItem = model;
        if (model is null)
        {
            GameObject.Destroy(ShieldObject);
            ShieldObject = null;
            DarkRaven = null;
        }
        else if (model.Category == ItemCategory.Pet && model.Id == HeroIds.DarkRaven)
            BringRaven(model);
        else
        {
            if (DarkRaven is not null)
                ShieldObject = null;
            Drop(DarkRaven);
            DarkRaven = null;
            DrawShield(model, shield => Glow(shield, RightWeapon, RightWeaponEx));
        }
        if (DarkRaven is not null && PetHealth(RightWeaponEx) == 0)
        {
            Drop(DarkRaven);
            DarkRaven = null;
            ShieldObject = null;
        }
    }

    private void BringRaven(ItemModel model)
    {
        if (DarkRaven is null)
        {
            GameObject.Destroy(ShieldObject);
            ShieldObject = CopySampler(model, ShieldAnchor);
            if (ShieldObject is null)
                return;
            DarkRaven = FreeRaven(ShieldObject);
            if (DarkRaven is null)
                return;
            DarkRaven.FollowType = 1;
            DarkRaven.GCh = this;
            DarkRaven.AttackTarget = null;
            ShieldObject.SetActive(true);
        }
        RestRaven(IsWarlord);
    }

    /// <summary>The local player is in the town and the avatar on its safe street.</summary>
    protected override bool InSafeStreet() =>
        Players.MainPlayer.WorldId == Worlds.Town && _playerPos.X < GameController.CurrentWorld.MaxLeft;

    private void DrawArmour()
    {
        var model =
            GameData.GetItemModel(Armor)
            ?? (Armor == 0 && !Classes.IsArcher(ClassType) ? GameData.GetItem(ItemCategory.Armor, 0) : null);
        if (model is null)
        {
            if (Body is not null)
                Body.SetFloat("_Level", 0);
            return;
        }
        DressArmour(model, ClassType, ArmourGlow);
    }

    /// <summary>The armour's glow as its words say; the gem index is the hero's alone.</summary>
    private void ArmourGlow(SpriteRenderer part)
    {
        part.SetFloat("_Level", ItemUtils.GetLevel(Armor));
        part.SetFloat("_Super", ItemUtils.IsSuper(Armor) ? 1 : 0);
        part.SetFloat("_Legend", IsLegend(Armor, ArmorEx) ? 1 : 0);
        part.SetFloat("_God", IsGod(ArmorEx) ? 1 : 0);
    }

    private void DrawEarring() => BaseCharacter.DrawEarring(Earring, LeftEarring);

    private void BringPet()
    {
        Drop(PetObj);
        PetObj = null;
        if (Pet == 0)
        {
            DarkHorse = Drop(DarkHorse);
            DarkWolf = Drop(DarkWolf);
            DarkBear = Drop(DarkBear);
        }
        if (GameData.GetItemModel(Pet) is { } model)
        {
            var kind = (int)((PetEx >> 16) & 0xFF);
            switch (model.Id)
            {
                case HeroIds.DarkBear:
                    DarkBear ??= BringMount<DarkBear>(
                        model,
                        bear =>
                        {
                            if (kind is >= 0 and <= 5 or 10)
                                bear.DarkBearType = (DarkBearType)kind;
                        }
                    );
                    break;
                case HeroIds.DarkWolf:
                    DarkWolf ??= BringMount<DarkWolf>(
                        model,
                        wolf =>
                        {
                            if (kind is >= 0 and <= 4)
                                wolf.DarkWolfType = (DarkWolfType)kind;
                        }
                    );
                    break;
                case HeroIds.DarkHorse:
                    DarkHorse ??= BringMount<DarkHorse>(model, _ => { });
                    break;
                case < HeroIds.AngelLimit:
                    BringAngel(model);
                    break;
            }
        }
        if (PetHealth(PetEx) != 0)
            return;
        DarkHorse = Drop(DarkHorse);
        DarkWolf = Drop(DarkWolf);
        DarkBear = Drop(DarkBear);
    }

    private T? BringMount<T>(ItemModel model, Action<T> kind)
        where T : MountPet =>
        Bring<T>(
            model,
            mount =>
            {
                mount.Transform.Position = Transform.Position;
                mount.FollowType = 1;
                mount.GCh = this;
                kind(mount);
            }
        );

    private void BringAngel(ItemModel model) =>
        PetObj = Bring<BasePet>(
            model,
            pet =>
            {
                pet.RemoteCharacter = this;
                pet.FollowType = 1;
                pet.ItemModel = model;
                pet.ItemValue = Pet;
            }
        );

    /// <summary>The glow steps an avatar's two-part wing shows (fewer kinds are capped than on the hero).</summary>
    private static int AvatarWingCap(int wingId, int level) =>
        wingId switch
        {
            2 or 17 => Math.Min(level, 9),
            3 => Math.Min(level, 16),
            18 => Math.Min(level, 10),
            _ => level,
        };

    private void ClassExtras()
    {
        switch (ClassType)
        {
            case CharacterData.Wizard:
                var p = GetSkillPoint(303);
                if (p > 0 && GameData.GetSkillById(303) is { } laser)
                {
                    DestructionLaserSpeed = (short)p;
                    DestructionLaserTime = laser.MinDamage + laser.DamageStepBase * p;
                }
                break;
            case CharacterData.Summoner when Armor == 0:
                BareBodies.Summoner.DressBare(this, clearGlow: false);
                break;
            case CharacterData.Archer:
                ArcherExtras();
                break;
        }
    }

    private void ArcherExtras()
    {
        DressArcher(
            Armor != 0 ? GameData.GetItemModel(Armor) : null,
            ClassType,
            bare: Armor == 0,
            boot => Glow(boot, Armor, ArmorEx)
        );
        var bow = LeftWeapon != 0 ? GameData.GetItemModel(LeftWeapon) : null;
        ArrowName = LeftWeapon != 0 ? bow?.ArrowName : null;
        StringBow(LeftWeapon != 0);
    }
}
