using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;

namespace Vorlan.Game.Tests.Online;

/// <summary>What the server may say that the game must not believe, and the god box's new home.</summary>
public class WorldMessageTests
{
    private static WireWriter Arrival(int id, short classValue, float x = 2, float y = -3) =>
        new WireWriter(6, 17)
            .Byte(1)
            .Int(id)
            .Float(x)
            .Float(y)
            .Byte(1)
            .Text("Odd")
            .Short(classValue)
            .Byte(0)
            .Bytes(new byte[16 * 8])
            .Short(0)
            .Byte(0)
            .Bytes(new byte[4 * 8]);

    [Fact]
    public async Task Values_no_player_could_have_are_dropped_and_the_leaderboard_waits_for_its_first_answer()
    {
        await using var play = await SharedWorldPlay.Enter();
        var world = play.Server.World;
        var hero = SharedWorldPlay.Hero;
        var at = hero.Transform.Position;

        // Classes past the eight, a position that is no number, a jump or revival to infinity.
        world.Send(play.Id, Arrival(50, 128));
        world.Send(play.Id, Arrival(51, -16));
        world.Send(play.Id, Arrival(52, 16, float.NaN));
        world.Send(play.Id, new WireWriter(6, 24).Byte(0).Int(0).Float(float.PositiveInfinity).Float(0));
        world.Send(play.Id, new WireWriter(6, 28).Int(0).Float(float.NaN).Float(0));
        // An item the game does not know: no god item, no drop.
        var bag = SharedWorldPlay.Record.InventoryItems!.GetItems().ToArray();
        world.Send(play.Id, new WireWriter(6, 1).Int(3).Byte(3).Byte(250).Byte(1));
        world.Send(play.Id, new WireWriter(6, 2).Byte(3).Byte(250));
        // A change of the leaderboard before its first answer, with a hero status past the portraits.
        world.Send(
            play.Id,
            new WireWriter(6, 33).Byte(0).Int(60).Text("Early").Short(16 + 9).Short(5).Short(1).Short(0)
        );
        await play.Seconds(0.5);

        Assert.Empty(GGame.Obj);
        Assert.Equal(at, hero.Transform.Position);
        Assert.Equal(bag, SharedWorldPlay.Record.InventoryItems.GetItems());
        Assert.Empty(GGame.PkLeaderboard);

        // Opening the dialog still asks, once; the answer's odd row keeps the portrait it had.
        var board = UIManager.instance!.VizedevuLeaderboardDialog!;
        play.Play.Driver.Click("PkRankingButton");
        play.Play.Driver.Click("VizedevuLeaderboardDialog/Close");
        play.Play.Driver.Click("PkRankingButton");
        Assert.True(await play.Until(() => GGame.PkLeaderboard.Count == 1));
        Assert.Single(world.ReceivedOf(6, 32));
        world.Send(
            play.Id,
            new WireWriter(6, 33).Byte(2).Int(play.Id).Text("Tester").Short(9).Short(5).Short(3).Short(0)
        );
        Assert.True(await play.Until(() => board.Rows[0].CharStat.Text.Contains("Kill: 3")));

        // A row that leaves is not drawn any more; the table emptied forgets the request too.
        world.Send(play.Id, new WireWriter(6, 19).Int(play.Id));
        Assert.True(await play.Until(() => GGame.PkLeaderboard.Count == 0));
        Assert.All(board.Rows, r => Assert.False(r.IsShown));
        board.Requested = true;
        GGame.CleanUp();
        Assert.False(board.Requested);
    }

    [Fact]
    public async Task The_god_item_goes_to_the_boxs_cell_else_the_first_free_one_else_the_ground_and_both_files_are_saved()
    {
        await using var play = await SharedWorldPlay.Enter();
        var world = play.Server.World;
        var record = SharedWorldPlay.Record;
        var bag = record.InventoryItems!;
        for (var i = 0; i < bag.Length; i++)
            bag[i] = 0;
        bag[3] = ItemUtils.CreateItem(ItemCategory.Gem, 1);

        world.Send(play.Id, new WireWriter(6, 1).Int(5).Byte(1).Byte(5).Byte(7));
        Assert.True(await play.Until(() => bag[5] != 0));
        Assert.Equal(15, ItemUtils.GetLevel(bag[5]));
        Assert.Equal(7, ItemUtils.GetGodType(bag[5]));
        var serial = GameConfig.Serial;
        GameConfig.LoadConfig();
        Assert.Equal(serial, GameConfig.Serial);
        Assert.Equal(7, ItemUtils.GetGodType(bag[5]));

        // The named cell is taken (something was picked up into it): the first free cell instead.
        world.Send(play.Id, new WireWriter(6, 1).Int(3).Byte(1).Byte(5).Byte(7));
        Assert.True(await play.Until(() => bag[0] != 0));
        Assert.Equal(ItemCategory.Gem, (ItemCategory)ItemUtils.GetCategory(bag[3]));

        // A full bag: it falls to the ground at the hero's feet.
        for (var i = 0; i < bag.Length; i++)
            if (bag[i] == 0)
                bag[i] = ItemUtils.CreateItem(ItemCategory.Gem, 1);
        var full = bag.GetItems().ToArray();
        world.Send(play.Id, new WireWriter(6, 1).Int(3).Byte(1).Byte(5).Byte(7));
        Assert.True(await play.Until(() => Vorlan.Game.Tests.World.WorldPlay.Ground().Count > 0));
        Assert.Equal(full, bag.GetItems());
    }

    [Fact]
    public async Task Hits_on_the_hero_reflect_rewards_land_and_stolen_mana_and_sleep_take_hold()
    {
        await using var play = await SharedWorldPlay.Enter();
        var world = play.Server.World;
        var record = SharedWorldPlay.Record;
        var hero = SharedWorldPlay.Hero;

        // A blow from a player comes back by the rune's share; one marked not to, or from nobody, does not.
        hero.ReflectRune = 15;
        world.Send(play.Id, new WireWriter(4, 25).Int(7).Int(0).Byte(0).Int(999).Int(90).Int(40).Byte(0).Byte(0));
        world.Send(play.Id, new WireWriter(4, 25).Int(7).Int(0).Byte(0).Int(999).Int(80).Int(0).Byte(1).Byte(1));
        world.Send(play.Id, new WireWriter(4, 25).Int(0).Int(0).Byte(0).Int(999).Int(70).Int(0).Byte(0).Byte(0));
        Assert.True(await play.Until(() => world.ReceivedOf(6, 36).Any()));
        await play.Seconds(0.5);
        Assert.InRange(record.CurrentHealth, 70, 79);
        var reflected = world.ReceivedOf(6, 36).Single();
        reflected.Take(2);
        Assert.Equal((7, (byte)0, 149), (reflected.Int(), reflected.Byte(), reflected.Int()));
        Assert.False(hero.IsDied);

        // A sleep, experience and an item for a reported kill.
        var exp = record.Experience;
        world.Send(play.Id, new WireWriter(6, 35).Float(2.5f));
        world.Send(play.Id, new WireWriter(6, 3).Int(120));
        world.Send(play.Id, new WireWriter(6, 2).Byte((byte)ItemCategory.Event).Byte(1));
        Assert.True(await play.Until(() => hero.SleepTime > 2));
        Assert.True(await play.Until(() => record.Experience != exp || record.Level > 1));
        Assert.True(Vorlan.Game.Tests.World.WorldPlay.Logged("120"));
        Assert.True(await play.Until(() => Vorlan.Game.Tests.World.WorldPlay.Ground().Count > 0));

        // At the level cap a kill's experience is not granted, nor told.
        record.Level = 300;
        exp = record.Experience;
        world.Send(play.Id, new WireWriter(6, 3).Int(777));
        await play.Seconds(0.5);
        Assert.Equal(exp, record.Experience);
        Assert.False(Vorlan.Game.Tests.World.WorldPlay.Logged("777"));
    }

    [Fact]
    public void A_hero_status_past_the_portrait_tables_keeps_the_portrait_shown()
    {
        var row = new Vorlan.Game.Online.Avatars.VizedevuLeaderboardRow("Row");
        row.Render(1, new VizEdevuLeaderboard { ClassType = 96 + 2, Name = "<b>Bo" });
        Assert.Equal(UIManager.PortraitOf(96, 2), row.ClassType.Sprite);
        row.Render(1, new VizEdevuLeaderboard { ClassType = 16 + 9 });
        Assert.Equal(UIManager.PortraitOf(96, 2), row.ClassType.Sprite);
    }

    [Fact]
    public void A_target_on_the_centre_is_inside_and_the_boundary_counts()
    {
        Assert.True(EllipsePoint.Inside(new Vector2(1, 1), new Vector2(1, 1), 3, 2));
        Assert.True(EllipsePoint.Inside(Vector2.Zero, new Vector2(3, 0), 3, 2));
        Assert.True(EllipsePoint.Inside(Vector2.Zero, new Vector2(0, -2), 3, 2));
        Assert.False(EllipsePoint.Inside(Vector2.Zero, new Vector2(2.5f, 1.5f), 3, 2));
    }
}
