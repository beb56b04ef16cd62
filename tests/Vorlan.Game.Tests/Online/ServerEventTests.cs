using Vorlan.Engine.Audio;
using Vorlan.Engine.UI.Text;
using Vorlan.Game.Online.Net;
using Vorlan.Game.Online.Net.Handlers;
using Vorlan.Game.UI;
using Vorlan.Game.World.Drops;

namespace Vorlan.Game.Tests.Online;

/// <summary>The server's events as a signed-in player meets them in town, sent by the stand-in world.</summary>
public class ServerEventTests
{
    private const string Blue = "#009CFF";

    /// <summary>
    /// A row holds the message key, its fields in the code that Message reads, the expected text,
    /// and the colour of that text in the log and then in the chat. The numbers shape the text: for
    /// 5/38, b2 gives "2nd prize" and b7, which has no prize of its own, "zero prize"; for 5/32, b4
    /// and b6 select different sentences.
    /// </summary>
    public static TheoryData<string, string[], string, string?, string> Notices() =>
        new()
        {
            { "5/33", [], "Goblin Legion will attack in 1 minute!", "yellow", "red" },
            { "5/34", ["s3", "b4"], "Goblin Legion is attacking your continent!!!", "red", "red" },
            {
                "5/37",
                ["tFinder", "s2", "s5", "b6"],
                "Goblin Legion has attacked in the other place!",
                "yellow",
                "red"
            },
            { "5/35", [], "Goblin Legion has retreated!", "yellow", "red" },
            { "5/38", ["tWinner", "b2"], "[Winner] wins the 2nd prize!", "yellow", Blue },
            { "5/38", ["tLoser", "b7"], "[Loser] wins the zero prize!", "yellow", Blue },
            { "5/40", [], "Event has ended because of not enough players", "yellow", Blue },
            { "5/41", ["tAnn", "tBo", "s3", "s1"], "[Ann (3)] killed [Bo (1)]!", "red", "red" },
            { "5/53", [], "Narkan Lord will attack in 1 minute!", "yellow", "purple" },
            { "5/54", ["s3", "f-10", "f10", "l5000"], "Warning! Narkan Lord is attacking!!!", "red", "red" },
            { "5/55", [], "Narkan Lord has retreated!", "yellow", "red" },
            { "5/58", [], "Narkan Lord has been defeated!", "yellow", "red" },
            { "5/32", ["tAnn", "b4", "l0"], "[Ann] wins the Seven Towers!", "yellow", Blue },
            { "5/32", ["tAnn", "b6", "l0"], "[Ann] enter Vizedevu!", "yellow", Blue },
        };

    /// <summary>
    /// Runs the rows in one session, one after another, so chat and log keep growing and a line is
    /// looked up by its full text and colour. A row that repeated the text and colours of an
    /// earlier one would pass on the earlier line.
    /// </summary>
    [Fact]
    public async Task Each_notice_reaches_the_log_and_the_chat_in_its_colour_and_lights_the_badge()
    {
        await using var online = await OnlinePlay.SignIn();
        foreach (var row in Notices())
        {
            var (key, fields, text, log, chat) = (
                (string)row[0],
                (string[])row[1],
                (string)row[2],
                (string?)row[3],
                (string)row[4]
            );
            // Hidden before each delivery, so that a lit badge can only come from the current row;
            // the kill notice 5/41 is let off that check.
            OnlinePlay.Ui.ChatBadge.Hide();
            await online.Deliver(Message(key, fields));
            Assert.Contains($"<color={chat}>{text}</color>", OnlinePlay.ChatLines);
            Assert.Contains($"<color={log}>{text}</color>\n", OnlinePlay.Ui.CoolMessage.Lines);
            Assert.True(OnlinePlay.Ui.ChatBadge.Visible || key == "5/41", $"{key} left the badge dark");
        }
        // The 5/37 row brings a second chat line, naming the finder and the place, which the loop
        // does not look for.
        Assert.Contains(
            $"<color={Blue}>Finder has found the Goblin Legion at Thornmeadow</color>",
            OnlinePlay.ChatLines
        );
        Assert.Contains("BattleStart", ((SilentAudio)Host.Audio).Played);
        Assert.Contains("MaleDie", ((SilentAudio)Host.Audio).Played);
    }

    [Fact]
    public async Task An_unknown_event_code_shows_nothing_and_the_event_state_follows_the_bosses()
    {
        await using var online = await OnlinePlay.SignIn();
        var before = OnlinePlay.ChatLines.Count;
        // Code 99 has no sentence, so the number of chat lines must stay as it was.
        await online.Deliver(Message("5/32", ["tAnn", "b99", "l0"]));
        Assert.Equal(before, OnlinePlay.ChatLines.Count);

        await online.Deliver(Message("5/34", ["s3", "b4"]));
        Assert.Equal((3, (byte)4), (GlobalBossStartHandler.GlobalBossWorldId, GlobalBossStartHandler.CreepCount));
        // Set by hand, so that the next two steps can tell keeping from clearing: 5/37 must leave
        // it true and 5/35 must reset it.
        GlobalBossStartHandler.GlobalBossCreated = true;
        // The second short is the world the Legion is in from now on, so the state goes from world
        // 3 with 4 creeps to world 5 with 6.
        await online.Deliver(Message("5/37", ["tFinder", "s3", "s5", "b6"]));
        Assert.Equal(
            (5, (byte)6, true),
            (
                GlobalBossStartHandler.GlobalBossWorldId,
                GlobalBossStartHandler.CreepCount,
                GlobalBossStartHandler.GlobalBossCreated
            )
        );
        await online.Deliver(Message("5/35", []));
        Assert.Equal((0, false), (GlobalBossStartHandler.GlobalBossWorldId, GlobalBossStartHandler.GlobalBossCreated));

        // The fields are world, x, y and health, in that order; 5/58 below must bring the world
        // and the health back to 0.
        await online.Deliver(Message("5/54", ["s7", "f-10", "f12", "l5000"]));
        Assert.Equal(
            (7, -10f, 12f, 5000L),
            (
                NarkanBossStartHandler.NarkanBossWorldId,
                NarkanBossStartHandler.NarkanBossPosX,
                NarkanBossStartHandler.NarkanBossPosY,
                NarkanBossStartHandler.NarkanHp
            )
        );
        await online.Deliver(Message("5/58", []));
        Assert.Equal((0, 0L), (NarkanBossStartHandler.NarkanBossWorldId, NarkanBossStartHandler.NarkanHp));
    }

    /// <summary>
    /// Puts messages straight into the hand-over queue while the selection screen is up, then runs
    /// frames so they are dispatched. Handlers that only store event state must still do so, and
    /// those that would touch the hero, the chat or the balance must neither act nor fail.
    /// </summary>
    [Fact]
    public async Task Outside_the_game_scene_only_the_event_state_changes()
    {
        await using var online = await OnlinePlay.SignIn();
        VorlanLoader.instance!.LoadScene(VorlanLoader.SelectCharacter);
        online.Play.WaitFor(VorlanLoader.SelectCharacter);
        var handover = Endpoint.instance!.Handover;
        foreach (
            var (key, fields) in new[]
            {
                ("5/34", new[] { "s4", "b3" }),
                ("5/54", ["s6", "f1", "f2", "l9"]),
                ("5/41", ["tA", "tB", "s1", "s1"]),
                ("5/39", ["s5", "s500", "b2"]),
                ("5/57", ["tTester"]),
                ("5/1", ["tA", "thi", "i3"]),
                ("5/16", ["b1", "b20", "b30"]),
            }
        )
            handover.QueueBinary(Message(key, fields).Payload);
        online.Play.Driver.Ticks(3);

        Assert.Equal((4, (byte)3), (GlobalBossStartHandler.GlobalBossWorldId, GlobalBossStartHandler.CreepCount));
        Assert.Equal(6, NarkanBossStartHandler.NarkanBossWorldId);
        // Hour and minute come from the last two bytes of 5/16 and are stored even here, yet the
        // same message does not count as a sign-in.
        Assert.Equal((20, 30), (JoinGameHandler.GoblinHour, JoinGameHandler.GoblinMinute));
        Assert.False(SNSManager.instance!.IsSignIn);
        // The 500 diamonds offered by 5/39 are not added.
        Assert.Equal(180, GameConfig.Diamond);
        Assert.DoesNotContain(OnlinePlay.Errors(), e => e.Contains("failed on", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_Legion_reward_keeps_to_the_diamond_cap_saves_what_it_grants_and_drops_the_prize()
    {
        await using var online = await OnlinePlay.SignIn();
        GameConfig.Diamond = 1000;
        // The fields are hits, diamonds and prize rank, so the balance goes from 1000 to 1500.
        await online.Deliver(Message("5/39", ["s12", "s500", "b2"]));
        Assert.Equal(1500, GameConfig.Diamond);
        Assert.Equal("Congratulation! you won the 2nd prize with 12 hits", MsgBox.instance!.Message);
        Assert.True(OnlinePlay.Logged("Received 500 diamonds"));
        // The prize lies at the hero's feet and shows its own picture.
        var prize = Assert.Single(Drops());
        Assert.Equal(
            ((int)ItemCategory.Gem, Gems.FeatherOfIcarus),
            (ItemUtils.GetCategory(prize.Item), ItemUtils.GetId(prize.Item))
        );
        var hero = Game.World.GameController.instance!.MainPlayer!.Transform.Position;
        Assert.Equal(hero, prize.GroundPoint);
        Assert.Equal(Game.Data.Definitions.GameData.GetItemModel(prize.Item)!.Image, prize.SpriteRenderer!.Sprite);
        // Zeroing the balance before loading shows that 1500 comes back from the saved file and
        // not from memory.
        GameConfig.Diamond = 0;
        GameConfig.LoadConfig();
        Assert.Equal(1500, GameConfig.Diamond);

        // The sum would be 90,300, over the cap. The reward is refused whole, not cut down to fit,
        // so the balance stays at 89,800.
        GameConfig.Diamond = 89_800;
        await online.Deliver(Message("5/39", ["s3", "s500", "b0"]));
        Assert.Equal(89_800, GameConfig.Diamond);
        Assert.True(OnlinePlay.Logged("Can't receive Diamond because you have reached maximum diamond!"));
        Assert.Equal("Congratulation! you won the zero prize with 3 hits", MsgBox.instance!.Message);
        // The zero prize drops nothing; the one item left is the prize of the first reward.
        Assert.Single(GroundItems());
    }

    [Fact]
    public async Task The_stand_ins_boss_scripts_pay_the_player_by_hits_and_end_both_events()
    {
        await using var online = await OnlinePlay.SignIn();
        var world = online.Server.World;
        GameConfig.Diamond = 100;
        world.StartGoblinLegion(1, 3);
        await online.Sync();
        Assert.Equal(1, GlobalBossStartHandler.GlobalBossWorldId);
        for (var i = 0; i < 4; i++)
            MsgSenders.SendGlobalBossHit(0.1f);
        // The pay is worked out from the hits the world has received, so all four must be in
        // before the event ends; otherwise the sum below would fall short.
        Assert.True(await StandInWorld.Eventually(() => world.ReceivedOf(5, 36).Count() == 4));
        world.EndGoblinLegion();
        await online.Sync();
        Assert.Equal(100 + 4 * world.DiamondsPerHit, GameConfig.Diamond);
        Assert.Equal("Congratulation! you won the 1st prize with 4 hits", MsgBox.instance!.Message);
        Assert.Contains($"<color={Blue}>[Tester] wins the 1st prize!</color>", OnlinePlay.ChatLines);
        Assert.Equal(0, GlobalBossStartHandler.GlobalBossWorldId);
        // The next Legion pays only for its own hits.
        world.StartGoblinLegion(1, 3);
        await online.Sync();
        world.EndGoblinLegion();
        await online.Sync();
        // No hit was sent during the second Legion, so the balance is the same as after the first.
        Assert.Equal(100 + 4 * world.DiamondsPerHit, GameConfig.Diamond);

        world.StartNarkan(1, -8, 8, 9000);
        MsgSenders.SendNarkanBossHit();
        Assert.True(await StandInWorld.Eventually(() => world.ReceivedOf(5, 56).Any()));
        world.NarkanAttack("Tester");
        world.DefeatNarkan();
        await online.Sync();
        Assert.True(OnlinePlay.Logged("Narkan Lord has been defeated!"));
        Assert.Equal(0, NarkanBossStartHandler.NarkanBossWorldId);
        // The strike shows only as health below the cap, since the boss is already gone from the
        // event state by now.
        Assert.True(Players.MainPlayer.CurrentHealth < Players.MainPlayer.CurrentCharacter!.HealthCap);
    }

    [Fact]
    public async Task The_Narkan_Lord_strikes_the_named_hero_once_and_never_a_dead_one()
    {
        // The results fit a tenth of the health cap, rounded down: 25 gives 2 and 95 gives 9. For
        // 5 that would be 0, and the strike is 10 instead.
        Assert.Equal([2, 9, 10], new[] { 25, 95, 5 }.Select(NarkanAttackHandler.Damage));
        await using var online = await OnlinePlay.SignIn();
        var hero = Players.MainPlayer.CurrentCharacter!;
        var record = Players.MainPlayer;
        var full = record.CurrentHealth;
        // The strike names its target, so one meant for somebody else leaves this hero's health
        // alone.
        await online.Deliver(Message("5/57", ["tSomebody"]));
        Assert.Equal(full, record.CurrentHealth);

        await online.Deliver(Message("5/57", ["tTester"]));
        Assert.Equal(full - NarkanAttackHandler.Damage(hero.HealthCap), record.CurrentHealth);

        // One point of health is less than any strike checked above, so the next one kills.
        record.CurrentHealth = 1;
        await online.Deliver(Message("5/57", ["tTester"]));
        Assert.True(hero.IsDied);
        Assert.True(OnlinePlay.Logged("Tester has been killed!"));
        var deaths = record.DiedCount;
        // Two more strikes on the dead hero must neither take the health below 0 nor count another
        // death.
        await online.Deliver(Message("5/57", ["tTester"]), Message("5/57", ["tTester"]));
        Assert.Equal((0, deaths), (record.CurrentHealth, record.DiedCount));
    }

    /// <summary>
    /// No 5/54 has come before, so there is no boss in this session for the reward to belong to,
    /// and nothing may drop.
    /// </summary>
    [Fact]
    public async Task A_reward_of_the_Narkan_Lord_without_the_boss_here_gives_nothing()
    {
        await using var online = await OnlinePlay.SignIn();
        await online.Deliver(Message("5/59", []));
        Assert.Empty(GroundItems());
    }

    [Fact]
    public async Task The_server_kick_wipes_every_save_and_shows_an_empty_selection()
    {
        await using var online = await OnlinePlay.SignIn();
        // Puts an item into the first warehouse slot and saves it, so that there is something on
        // disk for the wipe to remove. The same slot is read again at the end and must hold an
        // item of another category.
        GameConfig.SetWarehouseItem(0, 0, ItemUtils.CreateItem(6, 12));
        GameConfig.Save();
        online.Server.World.Send(online.ClientId, Message("5/21", []));
        Assert.True(await online.Until(() => Stage.SceneName == VorlanLoader.SelectCharacter));
        online.Play.WaitFor(VorlanLoader.SelectCharacter);
        Assert.Null(GameConfig.GetCharacterFileName(0));
        // Only the first run's gift is back in the warehouse.
        Assert.Equal((int)ItemCategory.Box, ItemUtils.GetCategory(GameConfig.GetWarehouseItem(0, 0)));
    }

    [Fact]
    public async Task An_update_notice_closes_the_connection_and_the_session_signs_in_again()
    {
        await using var online = await OnlinePlay.SignIn();
        online.Server.World.Send(online.ClientId, Message("5/4", []));
        Assert.True(await online.Until(() => !Endpoint.instance!.IsConnected));
        Assert.True(OnlinePlay.Logged("Please update game to latest version!"));
        // The connection is not taken up again at once: the game clock has to move on before the
        // session signs in by itself.
        online.Play.Driver.Advance(5.2);
        Assert.True(await online.Until(() => SNSManager.instance!.IsSignIn));
        // One 5/16 from the first sign-in and one from the second.
        Assert.Equal(2, online.Server.World.ReceivedOf(5, 16).Count());
    }

    [Fact]
    public async Task A_failing_handler_is_logged_and_the_messages_behind_it_are_still_handled()
    {
        await using var online = await OnlinePlay.SignIn();
        // Put into the live dictionary under 5 * 256 + 250 = 1530. The dictionary is static, so
        // the entry is removed in the finally block even if a check fails; otherwise later tests
        // would meet the throwing handler.
        Endpoint.handlerDictionary![5 * 256 + 250] = new Throwing();
        try
        {
            // Both go in one delivery, so the chat message is already queued behind the one that
            // throws.
            await online.Deliver(new WireWriter(5, 250), new WireWriter(5, 1).Text("Ann").Text("still here").Int(0));
        }
        finally
        {
            Endpoint.handlerDictionary.Remove(5 * 256 + 250);
        }
        Assert.Contains("<b>[Ann]</b>: still here", OnlinePlay.ChatLines);
        Assert.Contains(OnlinePlay.Errors(), e => e.Contains("Throwing failed on 5/250", StringComparison.Ordinal));
    }

    [Fact]
    public async Task Broken_markup_from_a_player_amid_random_frames_sent_byte_by_byte_styles_no_later_line()
    {
        await using var online = await OnlinePlay.SignIn();
        // A fixed seed gives the same frames on each run, so a failure can be repeated.
        var random = new Random(7);
        var world = online.Server.World;
        world.Send(
            online.ClientId,
            new WireWriter(5, 1).Text("<b>|x").Text("<color=red><i>broken <</x>b> <noparse>").Int(9)
        );
        world.Send(online.ClientId, Message("5/41", ["t<b>|x", "t</i><size=90>v", "s1", "s2"]));
        for (var i = 0; i < 40; i++)
        {
            var frame = FuzzMessages.Random(random).Frame();
            await world.Trickle(online.ClientId, frame);
            // Frames are played between the random messages, so handling is mixed with arrival
            // instead of coming in one batch at the end.
            online.Play.Driver.Ticks();
        }
        await online.Deliver(new WireWriter(5, 1).Text("Ann").Text("plain words").Int(0));

        Assert.Equal(VorlanLoader.World1, Stage.SceneName);
        // Tags left open are closed in reverse order at the end of the name or text they belong
        // to. The stray closing tag is taken out, which joins the characters around it into a new
        // bold tag, and that one must be closed as well.
        Assert.Contains(
            "<b>[<b>|x</b>]</b>: <color=red><i>broken <b> <noparse></noparse></b></i></color>",
            OnlinePlay.ChatLines
        );
        // The victim's name loses a closing tag that nothing opened and gains the missing one for
        // its size.
        Assert.Contains("<color=red>[<b>|x</b> (1)] killed [<size=90>v</size> (2)]!</color>", OnlinePlay.ChatLines);
        OnlinePlay.Chat.Open();
        // Parses the whole log as one text, as a tag left open by an earlier line would show up as
        // a style on the last one.
        var spans = RichText.Parse(OnlinePlay.Chat.Log.Text);
        var last = spans.Last(s => s.Text.Contains("plain words", StringComparison.Ordinal));
        Assert.False(last.Bold || last.Italic || last.Size is not null || last.Colour is not null);
        Assert.DoesNotContain(OnlinePlay.Errors(), e => e.Contains("failed on", StringComparison.Ordinal));
    }

    /// <summary>"5/41" and fields typed by their first letter: t text, b byte, s short, i int, l long, f float.</summary>
    internal static WireWriter Message(string key, string[] fields)
    {
        // An unknown type letter, or a number outside the range of its type, throws here, so a
        // mistyped row fails before anything is sent.
        var parts = key.Split('/');
        var message = new WireWriter(byte.Parse(parts[0]), byte.Parse(parts[1]));
        foreach (var field in fields)
        {
            // The rest after the letter is the value: "l5000" becomes the long 5000 and "tAnn" the
            // text "Ann". Numbers are parsed in the invariant culture, so rows read the same on
            // any machine.
            var v = field[1..];
            var invariant = System.Globalization.CultureInfo.InvariantCulture;
            _ = field[0] switch
            {
                't' => message.Text(v),
                'b' => message.Byte(byte.Parse(v, invariant)),
                's' => message.Short(short.Parse(v, invariant)),
                'i' => message.Int(int.Parse(v, invariant)),
                'l' => message.Long(long.Parse(v, invariant)),
                'f' => message.Float(float.Parse(v, invariant)),
                _ => throw new ArgumentException(field),
            };
        }
        return message;
    }

    private static List<long> GroundItems() => Drops().Select(d => d.Item).ToList();

    /// <summary>
    /// Gathers the drops under all root objects into one list, which needs the component search to
    /// add to the list and not to clear it. Drops that are no longer alive or are inactive are left
    /// out, so the counts cover only what lies in the scene.
    /// </summary>
    private static List<ItemDropped> Drops()
    {
        var drops = new List<ItemDropped>();
        foreach (var root in Stage.RootObjects)
            root.GetComponentsInChildren(drops);
        return drops.Where(d => d.IsAlive && d.GameObject.ActiveInHierarchy).ToList();
    }

    /// <summary>
    /// The test looks for this type's name in the logged error, so renaming the class means
    /// changing the expected text.
    /// </summary>
    private sealed class Throwing : BaseHandler
    {
        public override void OnMessage(RawBytes data) => throw new InvalidOperationException("broken handler");
    }
}
