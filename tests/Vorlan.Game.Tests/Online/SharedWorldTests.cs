using Vorlan.Game.Data.Characters;
using Vorlan.Game.Data.Items;
using Vorlan.Game.Hero;
using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills;
using Vorlan.Testing.StandIn;

namespace Vorlan.Game.Tests.Online;

/// <summary>Two players of the online world, the game and a stand-in peer, seeing and fighting each other.</summary>
public class SharedWorldTests
{
    private static CharacterData Wizard()
    {
        var wizard = new CharacterData
        {
            ClassType = CharacterData.Wizard,
            HeroStatus = 1,
            CurrentHealth = 900,
            CurrentSD = 300,
            ArmorItem = ItemUtils.CreateItem(ItemCategory.Armor, 5, 9),
            LeftHandItem = ItemUtils.CreateItem(ItemCategory.Staff, 3, 4),
            Wing = ItemUtils.CreateItem(ItemCategory.Wing, 1, 3),
        };
        wizard.SkillLearned.Add(256 | (10 << 16));
        return wizard;
    }

    private static void Armed(CharacterData knight)
    {
        knight.ArmorItem = ItemUtils.CreateItem(ItemCategory.Armor, 5, 7);
        knight.LeftHandItem = ItemUtils.CreateItem(ItemCategory.Sword, 1, 11);
    }

    [Fact]
    public async Task Two_players_see_each_others_gear_walk_casts_and_a_weapon_change()
    {
        await using var play = await SharedWorldPlay.Enter(Armed);
        var look = Wizard();
        var (peer, avatar) = await play.Meet("Mira", look);

        // The game sees the peer in its gear, with its name over it.
        Assert.Equal(CharacterData.Wizard, avatar.ClassType);
        Assert.Equal(1, avatar.HeroStatus);
        Assert.Equal("armour/wizard-2#Body", avatar.Body!.Sprite);
        Assert.Equal(9, avatar.Body.GetFloat("_Level"));
        Assert.NotNull(avatar.Weapon);
        Assert.NotNull(avatar.WingAnimator);
        Assert.Contains("Mira", avatar.GObjTitle!.Text);
        // The peer sees the game's hero in its gear.
        var arrival = await peer.WaitFor(6, 17, m => m.Byte() == 1 && m.Int() == play.Id);
        arrival.Take(1 + 4 + 4 + 4 + 1);
        arrival.Text();
        arrival.Short();
        arrival.Byte();
        Assert.Equal(SharedWorldPlay.Record.ArmorItem, arrival.Long());
        arrival.Long();
        Assert.Equal(SharedWorldPlay.Record.LeftHandItem, arrival.Long());

        // The peer walks to the left: the avatar turns, walks there smoothly and stands.
        var from = avatar.Transform.Position;
        peer.Walk(from.X - 3, from.Y);
        Assert.True(await play.Until(() => avatar.CharacterState == CharacterState.Walk));
        Assert.True(avatar.FacesLeft);
        Assert.True(await play.Until(() => avatar.CharacterState == CharacterState.Idle, 5));
        Assert.Equal(from.X - 3, avatar.Transform.Position.X, 3);

        // The game's hero walks: the peer hears where it went.
        await play.Drag(new Vector2(200, 0), 1);
        await peer.WaitFor(6, 18, m => m.Int() == play.Id);

        // The peer casts a fire ball: the skill object flies for the avatar, and the game's mana is its own.
        var mana = SharedWorldPlay.Record.CurrentMana;
        peer.Attack(256);
        Assert.True(
            await play.Until(() => ActiveSkills().Any(s => s.GCharacter == avatar && s.SkillModel.Id == 256)),
            "the peer's cast was not drawn"
        );
        Assert.Equal(mana, SharedWorldPlay.Record.CurrentMana);

        // The peer changes its weapon; the game sees the new one.
        var staff = ItemUtils.CreateItem(ItemCategory.Staff, 8, 2);
        peer.ChangeClothes(2, staff);
        Assert.True(await play.Until(() => avatar.LeftWeapon == staff));
        Assert.Equal(2, avatar.Weapon!.GetFloat("_Level"));
        // And the game's own weapon change reaches the peer.
        var d = play.Play.Driver;
        var sword = SharedWorldPlay.Record.LeftHandItem;
        d.Click("InventoryButton");
        d.Drag("InventoryDialog/PrimaryWeapon/Item", "InventoryDialog/Cell20");
        Assert.Equal(0, SharedWorldPlay.Record.LeftHandItem);
        await peer.WaitFor(6, 20, m => m.Int() == play.Id && m.Short() == 2 && m.Long() == 0);
        d.Drag("InventoryDialog/Cell20/Item", "InventoryDialog/PrimaryWeapon");
        Assert.Equal(sword, SharedWorldPlay.Record.LeftHandItem);
        await peer.WaitFor(6, 20, m => m.Int() == play.Id && m.Short() == 2 && m.Long() == sword);
    }

    private static IEnumerable<BaseSkill> ActiveSkills() =>
        Vorlan
            .Engine.Scenes.Stage.RootObjects.SelectMany(o =>
            {
                var found = new List<BaseSkill>();
                o.GetComponentsInChildren(found);
                return found;
            })
            .Where(s => s.GameObject.ActiveInHierarchy);
}
