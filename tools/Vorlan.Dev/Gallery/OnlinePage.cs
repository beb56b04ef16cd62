/*
 * Stages a fight between the local hero and three avatars in the town, and for the second shot
 * opens the leaderboard over it. Build saves and loads the hero as usual, then Open runs later
 * through OpenSoon, when the controller and its hero can be looked up. Avatar creates and
 * registers a figure and Dress equips and activates it, so Dress must follow Avatar and come
 * before any attack. The leaderboard rows are written straight into GGame.
 */
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;
using Vorlan.Game.World.Feedback;
using Vorlan.Game.World.Pool;

namespace Vorlan.Dev.Gallery;

/// <summary>Other players: a fight between avatars of several classes in their gear, and the PK leaderboard.</summary>
public sealed class OnlinePage : GalleryPage
{
    public override string Folder => "screens";

    public override IEnumerable<string> Shots(GalleryContext context) => ["online-fight", "online-pk"];

    public override double Seconds => 1.6;

    public override void Build(string shot, GalleryContext context)
    {
        var p = SavedHero(CharacterData.Knight);
        p.Level = 250;
        p.ResetCount = 6;
        p.HasSeenTutorial = true;
        p.ArmorItem = ItemUtils.CreateItem(ItemCategory.Armor, 8, 11);
        p.LeftHandItem = ItemUtils.CreateItem(ItemCategory.Sword, 3, 13);
        p.Wing = ItemUtils.CreateItem(ItemCategory.Wing, 2, 9);
        p.Save(false);
        Stage.LoadSceneNow(VorlanLoader.World1);
        OpenSoon(() => Open(shot));
    }

    private static void Open(string shot)
    {
        // Without a controller, a hero or a UIManager, nothing is staged and the shot shows the
        // plain town.
        if (GameController.instance is not { MainPlayer: { } hero } game || UIManager.instance is not { } ui)
            return;
        // The avatars are placed relative to the hero, so the group stays together wherever he
        // starts: the wizard 3.4 and the archer 6.2 to the right, the fighter 2.6 to the left, all
        // facing him.
        var at = hero.Transform.Position;
        var wizard = Avatar(game, 1, "Mira", 16 + 2, at + new Vector2(3.4f, 0.3f), facesRight: false);
        Dress(wizard, (ItemCategory.Armor, 6, 12), (ItemCategory.Staff, 3, 9), (ItemCategory.Wing, 1, 7));
        var archer = Avatar(game, 2, "Sable", 32 + 1, at + new Vector2(6.2f, -0.4f), facesRight: false);
        Dress(archer, (ItemCategory.Armor, 4, 7), (ItemCategory.Bow, 3, 6), (ItemCategory.Wing, 3, 5));
        var fighter = Avatar(game, 3, "Grom", 96 + 3, at + new Vector2(-2.6f, -0.2f), facesRight: true);
        // A wing id of 0 means no wing: Dress then stores 0 instead of creating an item.
        Dress(fighter, (ItemCategory.Armor, 7, 10), (ItemCategory.Sword, 96, 8), (0, 0, 0));
        // Skill 256 is the one that Dress enters in SkillList, so the wizard must be dressed
        // first.
        wizard.Attack(256, false, 1, 1);
        fighter.Hurt();
        if (PoolManager.instance is { } pool)
        {
            pool.Spawn<DamageText>("CriticalDamageText", false)
                ?.Show(wizard.Transform.Position + new Vector2(0, 3), 18_240);
            pool.Spawn<DamageText>("SDDamageText", false)?.Show(hero.Transform.Position + new Vector2(0, 3.5f), 2_610);
            if (pool.Spawn("ShieldDefenseBreak", false) is { } broken)
            {
                broken.Transform.Position = hero.Transform.Position + new Vector2(0, 1);
                broken.SetActive(true);
            }
        }
        wizard.AddMessage("Not this time, Aldric!");
        // Both shots share the fight; only online-pk goes on to fill and open the leaderboard.
        if (shot != "online-pk")
            return;
        // The list is reached through GGame and not made here, so it is emptied first; otherwise
        // rows already in it would stay above these.
        GGame.PkLeaderboard.Clear();
        // Rows are given in falling order of kills, 41, 28, 28, 17 and 3, with Sable and Grom
        // level so that a tie is seen.
        GGame.PkLeaderboard.AddRange([
            Row(1, "Mira", 16 + 2, 9, 41, 7),
            Row(2, "Sable", 32 + 1, 7, 28, 11),
            Row(3, "Grom", 96 + 3, 12, 28, 4),
            Row(4, "Aldric", 0 + 2, 6, 17, 9),
            Row(5, "Wren", 112, 5, 3, 15),
        ]);
        ui.VizedevuLeaderboardDialog?.Open();
    }

    private static VizEdevuLeaderboard Row(int id, string name, int classValue, int resets, int kills, int deaths) =>
        new()
        {
            GlobalId = id,
            Name = name,
            ClassType = (short)classValue,
            ResetCount = (short)resets,
            PkCount = (short)kills,
            DiedCount = (short)deaths,
        };

    private static GCharacter Avatar(
        GameController game,
        int id,
        string name,
        int classValue,
        Vector2 at,
        bool facesRight
    )
    {
        // The class value picks the figure and is stored again as ClassType, so both come from one
        // number: 16 + 2 gives 18 for the wizard.
        var avatar = game.CreateRawGCharacter((short)classValue)!;
        avatar.GlobalId = id;
        avatar.CharName = name;
        avatar.ClassType = (short)classValue;
        avatar.Transform.Position = at;
        avatar.Transform.Yaw = facesRight ? 0 : 180;
        // Stored under its id, so two avatars in one scene need different ids or the later takes
        // the earlier one's place.
        GGame.Obj[id] = avatar;
        return avatar;
    }

    private static void Dress(
        GCharacter avatar,
        (ItemCategory Category, int Id, int Level) armour,
        (ItemCategory Category, int Id, int Level) weapon,
        (ItemCategory Category, int Id, int Level) wing
    )
    {
        avatar.Armor = ItemUtils.CreateItem(armour.Category, armour.Id, armour.Level);
        avatar.LeftWeapon = ItemUtils.CreateItem(weapon.Category, weapon.Id, weapon.Level);
        avatar.Wing = wing.Id > 0 ? ItemUtils.CreateItem(wing.Category, wing.Id, wing.Level) : 0;
        avatar.SkillList[256] = 20;
        // Runs once gear and skill are set, and before the avatar is activated, so it is first
        // shown fully dressed.
        avatar.FillData();
        avatar.GameObject.SetActive(true);
    }
}
