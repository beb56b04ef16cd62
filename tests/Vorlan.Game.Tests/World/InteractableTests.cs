/*
 * Exercises gates, people and prisoner cells in the world by feeding taps, clicks and clock steps
 * into a running play and reading back dialogs, messages and the player's record. InTownAt builds
 * the usual scene, and TapWorld or the driver's clicks then act on it. Placed adds a single
 * tappable component where a test needs a person of its own. Player, controller, camera, message
 * and clock are reached through static members, so the play or the fixture has to be started
 * before a test sets a level, a world or a time.
 */
using Vorlan.Engine.Drawing;
using Vorlan.Engine.UI;
using Vorlan.Game.UI;
using Vorlan.Game.World.Interactables;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Tests.World;

public class InteractableTests
{
    /// <summary>
    /// The gate tests measure from this point: the hero stands 4.1 or 3.8 units to its left, on
    /// either side of the four-unit reach, and taps land 2 units above it.
    /// </summary>
    private static readonly Vector2 Gate = new(31.4f, -0.9f);

    /// <summary>In town, with a stand-in hero at a point and the camera over it.</summary>
    private static WorldPlay InTownAt(Vector2 hero)
    {
        // NewHero comes first, because the lines below write to the controller and dereference the
        // camera instance. The bare character then replaces the controller's main player, so
        // position is the only thing the test has to arrange for it.
        var play = WorldPlay.NewHero(0);
        var stand = new GameObject("Hero").AddComponent<BaseCharacter>();
        stand.Transform.Position = hero;
        WorldPlay.Controller.MainPlayer = stand;
        ActionCamera.FollowPlayer = stand;
        // Only the horizontal position follows the hero. The tapped point must be in view, since
        // the click test turns world points into canvas points through the stage camera.
        ActionCamera.instance!.SetCamPosition(hero.X, 0);
        return play;
    }

    /// <summary>
    /// The three heights cover 2.1 units of the figure at one x, so a click low, in the middle or
    /// high on it has to give the same result.
    /// </summary>
    [Theory]
    [InlineData(-1.9f)]
    [InlineData(-1.2f)]
    [InlineData(0.2f)]
    public void AQuickClickOnLonasFigureAfterAControlOpensHerGate(float y)
    {
        var play = InTownAt(new Vector2(-44, -2.3f));
        Players.MainPlayer.Level = 50;
        // The last press was on the interface: the skill screen's button, then its close.
        play.Driver.Click("SkillButton");
        play.Driver.Click("SkillDialog/Close");

        // Press and release inside one tick, as a fast mouse click comes.
        var at = Stage.Camera.WorldToCanvas(new Vector2(-47.2f, y));
        Stage.PushInput(new Engine.Input.InputEvent(Engine.Input.InputKind.PointerMove, at));
        Stage.PushInput(new Engine.Input.InputEvent(Engine.Input.InputKind.PointerDown, at));
        Stage.PushInput(new Engine.Input.InputEvent(Engine.Input.InputKind.PointerUp, at));
        play.Driver.Ticks(2);

        Assert.True(play.Driver.IsVisible("LonaDialog"));
        // The warehouse dialog is checked as well, so a click that reaches a different dialog than
        // Lona's cannot pass.
        Assert.False(play.Driver.IsVisible("WarehouseDialog"));
    }

    [Fact]
    public void AGateFromMoreThanFourUnitsAwayDoesNothing()
    {
        var play = InTownAt(Gate - new Vector2(4.1f, 0));
        // Level 50 is far above the 5 this gate asks for, so distance is the only reason left for
        // nothing to happen. The null message shows that not even the level refusal was raised.
        Players.MainPlayer.Level = 50;

        play.TapWorld(Gate + new Vector2(0, 2));

        Assert.Equal(Worlds.Town, Players.MainPlayer.WorldId);
        Assert.Null(WorldPlay.Message);
    }

    [Fact]
    public void AGateAsksForItsLevelThenLeadsToItsWorldsGate()
    {
        var play = InTownAt(Gate - new Vector2(3.8f, 0));

        play.TapWorld(Gate + new Vector2(0, 2));
        // The key carries its argument after the bar: {0} is filled with 5.
        Assert.Equal(L("Require Level: {0}|5"), WorldPlay.Message);
        Assert.Equal(Worlds.Town, Players.MainPlayer.WorldId);

        play.Driver.Click("Hud/MsgBox/Lines/Buttons/OK");
        // Exactly the required level, which shows that the limit is inclusive: 5 passes.
        Players.MainPlayer.Level = 5;
        play.TapWorld(Gate + new Vector2(0, 2));
        Assert.Equal(2, Players.MainPlayer.WorldId);
        // Arrival is at a point of the new world, not at the coordinates the hero left in town.
        Assert.Equal(new Vector2(-27, -3), WorldPlay.Controller.MainPlayer!.Position);
    }

    [Fact]
    public void TheTownGateIsLabelledWithWhereItLeads()
    {
        // The returned play is not needed, since the call has already put the town into the
        // controller that is read next.
        InTownAt(Gate);
        var label = WorldPlay
            .Controller.CurrentWorldObject!.Find("GateToThornmeadow/Label")!
            .GetComponent<WorldText>()!;
        Assert.Equal(L("Thornmeadow"), label.Text);
    }

    /// <summary>
    /// The wait is counted to minute 59 of the odd hour. At 13:54 no full hour is left, so the text
    /// starts with 59 - 54 = 5 minutes; at 12:57 it starts with 1 for the hour and ends with 59 -
    /// 57 = 2 minutes. A null waitStart means the hero is let in.
    /// </summary>
    [Theory]
    [InlineData(13, 57, null)]
    [InlineData(13, 54, "5 ")]
    [InlineData(12, 57, "1 ")]
    public void TheLobbyOfHadesOpensAtTheEndOfOddHours(int hour, int minute, string? waitStart)
    {
        GameFixture.Start();
        GameFixture.Clock.SetUtcNow(new DateTimeOffset(2026, 3, 16, hour, minute, 0, TimeSpan.Zero));

        var refusal = CrossZone.HadesRefusal();

        if (waitStart is null)
            Assert.Null(refusal);
        else
        {
            var wait = LB("You can not enter the Lobby of Hades at this time.\\nPlease wait: ");
            Assert.StartsWith(wait + waitStart, refusal);
            Assert.EndsWith((59 - minute) + " " + L("minute(s)"), refusal);
        }
    }

    [Fact]
    public void TheLobbyOfHadesTurnsAwayAReturnWithinTenMinutes()
    {
        GameFixture.Start();
        GameFixture.Clock.SetUtcNow(new DateTimeOffset(2026, 3, 16, 13, 56, 0, TimeSpan.Zero));
        // Nine minutes is just inside the ten. The mark is stored as ticks and taken from
        // Host.Now, so the clock is set before it.
        GameConfig.LastHellGateBoss = Host.Now.AddMinutes(-9).Ticks;
        Assert.Equal(L("Please come back at next time!"), CrossZone.HadesRefusal());
    }

    /// <summary>
    /// The cases bracket both windows: the answer changes between 19 and 25, 25 and 35, 35 and 44,
    /// and again between 44 and 50.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(19, false)]
    [InlineData(25, true)]
    [InlineData(35, false)]
    [InlineData(44, true)]
    [InlineData(50, false)]
    public void ASecretGateFreesItsPrisonerOnlyInTheSecondsOfTwentyAndForty(int second, bool frees) =>
        Assert.Equal(frees, SecretGate.FreesPrisoner(second));

    [Fact]
    public void AFreedPrisonerJoinsAndThanksThreeSecondsLater()
    {
        var play = InTownAt(new Vector2(0, -3));
        var o = Stage.Add(new GameObject("SecretGate"));
        var prisoner = new GameObject("Prisoner", o);
        // Hidden beforehand, so that being active after the opening can only come from the gate.
        prisoner.SetActive(false);
        var gate = o.AddComponent<SecretGate>();
        var partner = new GameObject("Partner").AddComponent<SecretGate>();
        gate.Prisoner = prisoner;
        // The list holds the gate itself and its partner; opening the one must open the other too.
        gate.Gates = [gate, partner];
        // Brings the clock to second 25, inside the window in which a prisoner is freed.
        play.Driver.Advance(25 - Host.Now.Second);

        gate.OpenTheGate();

        Assert.True(prisoner.ActiveSelf);
        Assert.True(partner.IsOpen);
        Assert.Equal(1, Players.MainPlayer.AncientQuestCount);
        // 2.9 and then 0.2 seconds put the checks just before and just after the three-second
        // mark.
        play.Driver.Advance(2.9);
        Assert.Null(WorldPlay.Message);
        play.Driver.Advance(0.2);
        Assert.Equal(L("Thanks for rescuing me, now I can join the battle with you!"), WorldPlay.Message);
    }

    [Theory]
    [InlineData(25, true)]
    [InlineData(5, false)]
    public void AVaultCellAsksFirstThenOpensItsRowAndFreesItsPrisonerOrBursts(int second, bool frees)
    {
        var play = WorldPlay.NewHero(0);
        var game = WorldPlay.Controller;
        game.WrapZone(32, 0, true, true);
        var cells = new List<SecretGate>();
        game.CurrentWorldObject!.GetComponentsInChildren(cells);
        Assert.Equal(3, cells.Count);
        // The second of three cells is opened, so the later check on the whole list covers a
        // neighbour on either side of it in the list.
        var cell = cells[1];
        var at = cell.Transform.Position;
        game.MainPlayer!.SetPlayerPosition(new Vector2(at.X, -3));
        ActionCamera.instance!.SetCamPosition(at.X, 0);
        // C# keeps the sign of a remainder, so 60 is added and the remainder taken again to get a
        // wait of 0 to 59. From second 40 to 25: -15 % 60 = -15, then 45, then 45 % 60 = 45
        // seconds ahead.
        play.Driver.Advance(((second - Host.Now.Second) % 60 + 60) % 60);

        play.TapWorld(at + new Vector2(0, 1.5f));
        Assert.Equal(L("Do you want to open this gate?"), WorldPlay.Message);
        Assert.False(cell.IsOpen);
        play.Driver.Click("Hud/MsgBox/Lines/Buttons/Yes");

        Assert.All(cells, c => Assert.True(c.IsOpen));
        Assert.Equal("props/prison-cage-open", cell.SpriteRenderer!.Sprite);
        Assert.Equal(frees, cell.Prisoner!.ActiveSelf);
        Assert.Equal(frees ? 1 : 0, Players.MainPlayer.AncientQuestCount);
        // The two outcomes exclude each other: either the prisoner is freed and counted, or the
        // hero dies and is back in town by the time 5.5 seconds have passed.
        Assert.Equal(!frees, game.MainPlayer!.IsDied);
        play.Driver.Advance(5.5);
        Assert.Equal(frees ? 32 : Worlds.Town, Players.MainPlayer.WorldId);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void APersonTalksToAnyoneButOpensTheirDialogFromLevelTen(int level, bool opens)
    {
        var play = InTownAt(new Vector2(0, -3));
        var dialog = new Control("HeroQuest");
        dialog.Hide();
        // The interface manager is a static slot, filled here with just the dialog under test and
        // emptied again at the end so that it does not stay behind for other tests.
        UIManager.instance = new UIManager { HeroQuestDialog = dialog };
        Players.MainPlayer.Level = level;
        var o = new GameObject("Hero1");
        // The object stays inactive until its tap area, dialog kind, text and messages are set, so
        // activation finds them filled in.
        o.SetActive(false);
        Stage.Add(o);
        o.Transform.Position = new Vector2(2, -3);
        o.AddComponent<TapArea>().Size = new Vector2(2, 2);
        var bubble = new GameObject("Bubble", o);
        var text = new GameObject("Text", bubble).AddComponent<WorldText>();
        var npc = o.AddComponent<NPC>();
        npc.NpcDialog = NPCDialog.Hero1;
        npc.MessageText = text;
        npc.Messages = ["Hello there!"];
        o.SetActive(true);
        play.Driver.Ticks();
        Assert.False(bubble.ActiveSelf);

        play.TapWorld(new Vector2(2, -3));

        // The bubble is expected at both levels; only the dialog depends on level, with 10 as the
        // first that opens it.
        Assert.True(bubble.ActiveSelf);
        Assert.Equal(L("Hello there!"), text.Text);
        Assert.True(Players.MainPlayer.Level == level, $"level {Players.MainPlayer.Level}");
        Assert.Equal(opens, dialog.Visible);
        play.Driver.Advance(NPC.BubbleSeconds + 0.1);
        Assert.False(bubble.ActiveSelf);
        UIManager.instance = null;
    }

    /// <summary>
    /// An item is a single long with its amount packed inside, so SetAmount returns a new word
    /// instead of changing a stack. The amount is cast to a byte and has to fit in one.
    /// </summary>
    private static long Pieces(int id, int amount) =>
        Game.Data.Items.ItemUtils.SetAmount(
            Game.Data.Items.ItemUtils.CreateItem(Game.Data.Items.ItemCategory.Event, id),
            (byte)amount
        );

    /// <summary>
    /// The component is added while the object is inactive and already in place with its tap area,
    /// so its activation sees the final position and size.
    /// </summary>
    private static T Placed<T>(Vector2 at)
        where T : Component, new()
    {
        var o = new GameObject(typeof(T).Name);
        o.SetActive(false);
        Stage.Add(o);
        o.Transform.Position = at;
        o.AddComponent<TapArea>().Size = new Vector2(2, 3);
        var c = o.AddComponent<T>();
        o.SetActive(true);
        return c;
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void TheMapKeeperJoinsFiveOfEachPieceIntoTheCanaMapAndOffersTheWayIn(int third, bool joins)
    {
        var play = InTownAt(new Vector2(0, -3));
        var bag = Players.MainPlayer.InventoryItems!;
        // Stacks of 5, 7 and 5 lose five each and leave 0, 2 and 0. With 4 in the third stack
        // nothing is joined, however many the others hold.
        bag[2] = Pieces(100, 5);
        bag[5] = Pieces(101, 7);
        bag[6] = Pieces(102, third);
        Placed<HeroNPC>(new Vector2(2, -3));
        play.Driver.Ticks();

        play.TapWorld(new Vector2(2, -2));

        var maps = bag.GetItems()
            .Count(i =>
                i != 0
                && Game.Data.Items.ItemUtils.GetCategory(i) == 6
                && Game.Data.Items.ItemUtils.GetId(i) == HeroNPC.CanaMap
            );
        Assert.Equal(joins ? 1 : 0, maps);
        if (joins)
        {
            // The first stack emptied is the first free cell: the map lies there.
            Assert.Equal(HeroNPC.CanaMap, Game.Data.Items.ItemUtils.GetId(bag[2]));
            Assert.Equal(2, Game.Data.Items.ItemUtils.GetAmount(bag[5]));
            Assert.Equal(0, bag[6]);
            Assert.Equal(LB("You have Cana Map!\\nDo you want to enter Cana?"), WorldPlay.Message);
        }
        else
            Assert.Null(WorldPlay.Message);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(51, false)]
    public void CathyStandsEverywhereButTheSanctumUntilTheFameChallengeIsDone(int world, bool shown)
    {
        InTownAt(new Vector2(0, -3));
        // Only the record's world id is changed, no zone is loaded. It is set before Cathy is
        // placed, so it already holds when she is activated and when the tick runs.
        Players.MainPlayer.WorldId = world;
        var cathy = Placed<NPCCathy>(new Vector2(2, -3));
        Stage.RunTick();
        Assert.Equal(shown, cathy.GameObject.ActiveSelf);
    }
}
