using Vorlan.Game.Data;
using Vorlan.Game.Hero.Pets;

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
        ShowHair(HeroStatus);
        DrawWeapon();
        DrawRightHand();
        DrawArmour();
        DrawEarring(LeftEarring);
        DrawWing(Wing);
        BringPet();
        CollectParts(Wing, ItemGlow.IsLegend(Wing, WingEx), AvatarWingCap);
        ClassExtras();
        var god = ItemUtils.GetGodTypeOfExInfo(ArmorEx);
        GodEffectWind?.GameObject.Parent?.SetActive(
            god > 0
                && new[] { LeftRingEx, RightRingEx, PendantEx, LeftWeaponEx, RightWeaponEx }.All(ext =>
                    ItemUtils.GetGodTypeOfExInfo(ext) == god
                )
        );
    }

    /// <summary>A pet's or mount's health from its received extension word (bits 8-15).</summary>
    public static int PetHealth(long ext) => (int)((ext >> 8) & 0xFF);

    /// <summary>The avatar's weapon is drawn as it comes: a spear is not turned round.</summary>
    private void DrawWeapon() => DrawWeapon(LeftWeapon, turnSpear: false, ItemGlow.Received(LeftWeapon, LeftWeaponEx));

    /// <summary>A raven already out is left as it is: only a new one is joined to the avatar.</summary>
    private void DrawRightHand() =>
        DrawRightHand(
            RightWeapon,
            raven => BringRaven(raven, rejoin: false, JoinFollower, IsWarlord),
            ItemGlow.Received(RightWeapon, RightWeaponEx),
            () => PetHealth(RightWeaponEx) != 0
        );

    private void JoinFollower(BasePet follower)
    {
        follower.FollowType = 1;
        switch (follower)
        {
            case DarkRaven raven:
                raven.GCh = this;
                break;
            case MountPet mount:
                mount.GCh = this;
                break;
            default:
                follower.RemoteCharacter = this;
                break;
        }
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
            Body?.SetFloat("_Level", 0);
            return;
        }
        // The gem colour on the armour is the hero's alone.
        DressArmour(model, ClassType, ItemGlow.Received(Armor, ArmorEx, gemIndex: null));
    }

    private void BringPet() => BringPet(Pet, emptySlot: Pet == 0, JoinFollower, JoinMount, () => PetHealth(PetEx) != 0);

    /// <summary>A bear's or wolf's kind comes in bits 16-23 of the pet's extension word; an unknown one keeps the template's.</summary>
    private void JoinMount(MountPet mount)
    {
        JoinFollower(mount);
        var kind = (int)((PetEx >> 16) & 0xFF);
        if (mount is DarkBear bear && kind is >= 0 and <= 5 or 10)
            bear.DarkBearType = (DarkBearType)kind;
        else if (mount is DarkWolf wolf && kind is >= 0 and <= 4)
            wolf.DarkWolfType = (DarkWolfType)kind;
    }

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
                var p = GetSkillPoint(HeroIds.DestructionLaserPassive);
                if (p > 0 && GameData.GetSkillById(HeroIds.DestructionLaserPassive) is { } laser)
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
            ItemGlow.Received(Armor, ArmorEx)
        );
        var bow = LeftWeapon != 0 ? GameData.GetItemModel(LeftWeapon) : null;
        ArrowName = LeftWeapon != 0 ? bow?.ArrowName : null;
        StringBow(LeftWeapon != 0);
    }
}
