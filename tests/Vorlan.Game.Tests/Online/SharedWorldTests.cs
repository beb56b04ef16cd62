using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills;
using Vorlan.Game.UI;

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

    [Fact]
    public async Task A_kill_shows_the_numbers_and_the_broken_shield_updates_the_leaderboard_and_the_victim_revives()
    {
        await using var play = await SharedWorldPlay.Enter(Armed);
        play.Server.World.HitDamage = 1_000_000;
        play.Server.World.RebornSeconds = 1;
        var (peer, avatar) = await play.Meet("Mira", Wizard());
        var d = play.Play.Driver;
        d.Click("PkRankingButton");
        var board = UIManager.instance!.VizedevuLeaderboardDialog!;
        Assert.True(await play.Until(() => board.Rows.Count(r => r.IsShown) == 2), "the leaderboard did not load");
        Assert.False(board.Loading.Visible);

        // The peer kills the game's hero in one blow through its shield.
        peer.Hit(play.Id);
        var hero = SharedWorldPlay.Hero;
        Assert.True(await play.Until(() => hero.IsDied), "the hero did not die");
        Assert.Equal(0, SharedWorldPlay.Record.CurrentHealth);
        Assert.True(Active("SDDamageText"), "no number over the hero");
        Assert.True(Active("ShieldDefenseBreak"), "no broken shield");
        Assert.Contains(
            ((Vorlan.Engine.Audio.SilentAudio)Vorlan.Engine.Platform.Host.Audio).Played,
            n => n.Contains("ShieldBroken")
        );
        Assert.True(
            await play.Until(() => board.Rows[0].CharStat.Text.Contains("Kill: 1")),
            "the killer does not lead"
        );
        Assert.Equal("Mira", board.Rows[0].CharName.Text);
        Assert.Contains("Death: 1", board.Rows[1].CharStat.Text);
        await peer.WaitFor(5, 41);

        // The server stands the hero up again in this world, at full health and shield.
        Assert.True(await play.Until(() => !hero.IsDied), "the hero was not revived");
        Assert.Equal(SharedWorldPlay.Record.Health, SharedWorldPlay.Record.CurrentHealth);
        Assert.Equal(SharedWorldPlay.Record.GetSDPoint(), SharedWorldPlay.Record.CurrentSD);
        Assert.True(UIManager.instance.InventoryButton.Interactable);
        Assert.True(SharedWorldPlay.Record.WorldId > Worlds.Online);

        // The other way round: the peer's avatar takes the blow, falls and stands up where the server says.
        var world = play.Server.World;
        world.Send(play.Id, new WireWriter(4, 25).Int(0).Int(peer.Id).Byte(0).Int(5000).Int(0).Int(0).Byte(1).Byte(1));
        Assert.True(await play.Until(() => avatar.CharacterState == CharacterState.Hurt));
        world.Send(play.Id, new WireWriter(4, 27).Int(peer.Id));
        Assert.True(await play.Until(() => avatar.IsDied));
        Assert.Equal("Die", avatar.Animator!.StateName);
        world.Send(play.Id, new WireWriter(6, 28).Int(peer.Id).Float(4).Float(-3));
        Assert.True(await play.Until(() => !avatar.IsDied));
        Assert.Equal(new Vector2(4, -3), avatar.Transform.Position);
    }

    [Fact]
    public async Task A_hero_dead_when_the_connection_goes_stands_alive_in_town_and_late_news_is_ignored()
    {
        await using var play = await SharedWorldPlay.Enter(Armed);
        play.Server.World.HitDamage = 1_000_000;
        play.Server.World.RebornSeconds = 60;
        var (peer, _) = await play.Meet("Mira", Wizard());
        peer.Hit(play.Id);
        var hero = SharedWorldPlay.Hero;
        Assert.True(await play.Until(() => hero.IsDied));

        play.Server.World.Close(play.Id);
        Assert.True(await play.Until(() => SharedWorldPlay.Record.WorldId == Worlds.Town), "the hero stayed online");
        Assert.False(hero.IsDied);
        Assert.Equal(SharedWorldPlay.Record.Health, SharedWorldPlay.Record.CurrentHealth);
        Assert.True(UIManager.instance!.CharAttrButton.Interactable);
        Assert.Empty(GGame.Obj);

        // The retry signs in again; news of the world left behind changes nothing in the town.
        await play.Seconds(5.2);
        Assert.True(await play.Until(() => play.Server.World.ClientIds.Count == 2), "no second connection");
        var again = play.Server.World.ClientIds.Max();
        Assert.True(await play.Until(() => Endpoint.instance!.IsConnected));
        play.Server.World.Send(again, new WireWriter(4, 27).Int(0));
        play.Server.World.Send(again, Arrival(77, "Ghost", []));
        await play.Seconds(0.5);
        Assert.False(hero.IsDied);
        Assert.Empty(GGame.Obj);
    }

    [Fact]
    public async Task Each_sees_the_others_casts_and_running_buffs_while_the_watchers_mana_and_monsters_stay()
    {
        await using var play = await SharedWorldPlay.Enter(Armed);
        var (peer, avatar) = await play.Meet("Mira", Wizard());
        var mana = SharedWorldPlay.Record.CurrentMana;
        var at = avatar.Transform.Position;
        var monster = Vorlan.Game.Tests.Hero.HeroPlay.Monster(at.X + 1.5f, at.Y);
        var health = monster.CurrentHealth;

        // The peer casts its shield and a fire ball at the monster: both are drawn, neither costs nor hurts.
        peer.Attack(259);
        Assert.True(await play.Until(() => ActiveSkills().Any(s => s.GCharacter == avatar && s.SkillModel.Id == 259)));
        await play.Seconds(0.7);
        peer.Attack(256);
        Assert.True(await play.Until(() => ActiveSkills().Any(s => s.GCharacter == avatar && s.SkillModel.Id == 256)));
        await play.Seconds(1.5);
        Assert.Equal(mana, SharedWorldPlay.Record.CurrentMana);
        Assert.Equal(health, monster.CurrentHealth);
        Assert.Empty(monster.SkillHits);

        // A player who arrives with buffs running shows them for the seconds they have left.
        play.Server.World.Send(play.Id, Arrival(42, "Rune", [(17, 2.0f), (33, 9.0f)]));
        GCharacter? late = null;
        Assert.True(await play.Until(() => (late = GGame.Find(42)) is not null));
        var shield = ActiveSkills().Single(s => s.GCharacter == late && s.SkillModel.Id == 259);
        Assert.Equal(0, late!.Body!.Tint.A);
        await play.Seconds(2.6);
        Assert.False(shield.GameObject.ActiveInHierarchy);

        // The game's own cast reaches the peer.
        play.Play.Driver.Click("SkillSlot0");
        await play.Seconds(0.5);
        await peer.WaitFor(4, 21, m => m.Int() == play.Id);
    }

    [Fact]
    public async Task The_heros_plain_slash_tells_the_server_where_it_fell_and_hits_the_player_beside_it()
    {
        await using var play = await SharedWorldPlay.Enter(Armed);
        var (peer, _) = await play.Meet("Mira", Wizard());
        var hero = SharedWorldPlay.Hero.Transform.Position;

        play.Play.Driver.Click("SkillSlot0");
        Assert.True(await play.Until(() => play.Server.World.ReceivedOf(4, 29).Any()), "the hit was not reported");

        var report = play.Server.World.ReceivedOf(4, 29).Single();
        report.Take(2);
        Assert.Equal(GameSenders.HitArea, report.Byte());
        Assert.Equal(SharedWorldPlay.Record.MainSkillSlot, report.Short());
        Assert.Equal(hero.X, report.Float(), 2);
        // The peer hears the blow it took, under its own id, 0.
        var blow = await peer.WaitFor(4, 25, m => m.Int() == play.Id);
        Assert.Equal((play.Id, 0), (blow.Int(), blow.Int()));
    }

    /// <summary>A 6/17 for a Wizard of that id in plain gear, with the buffs given running.</summary>
    private static WireWriter Arrival(int id, string name, (short Id, float Seconds)[] effects)
    {
        var w = new WireWriter(6, 17).Byte(1).Int(id).Float(2).Float(-3).Byte(1).Text(name).Short(17).Byte(0);
        w.Long(0).Long(0).Long(ItemUtils.CreateItem(ItemCategory.Staff, 1)).Long(0);
        for (var i = 0; i < 12; i++)
            w.Long(0);
        w.Short(0).Byte((byte)effects.Length);
        foreach (var (effect, seconds) in effects)
            w.Short(effect).Float(seconds);
        return w.Long(0).Long(0).Long(0).Long(0);
    }

    private static bool Active(string template) =>
        Vorlan.Engine.Scenes.Stage.RootObjects.Any(o =>
            Descendants(o).Any(c => c.Name == template && c.ActiveInHierarchy)
        );

    private static IEnumerable<Vorlan.Engine.Scenes.GameObject> Descendants(Vorlan.Engine.Scenes.GameObject o) =>
        o.Children.SelectMany(Descendants).Prepend(o);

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
