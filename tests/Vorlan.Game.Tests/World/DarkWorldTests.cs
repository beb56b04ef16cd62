/*
 * Drives the game through its controller and simulated taps and clicks to check what spawns in the
 * dark worlds, which gates show and how a hero gets in. Each test builds a hero, enters a world by
 * WrapZone or through the UI, and runs driver ticks before it looks at the result. The player, the
 * controller and the current world are shared static state that changes with each move, so the
 * tests read monsters and world data after the move they check.
 */
using Vorlan.Game.Tests.Quests;
using Vorlan.Game.World.Interactables;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Tests.World;

/// <summary>The arenas, the Lobby of Hades, the deep dungeons and Lost Aden, played through: each loads with its
/// monsters on their strips and a way home, and the hidden rifts lead one dungeon deeper.</summary>
public class DarkWorldTests
{
    /// <summary>A Knight strong enough to stand in the deep worlds for a few frames.</summary>
    private static WorldPlay Veteran(out CharacterData player)
    {
        var play = WorldPlay.NewHero(0);
        player = Players.MainPlayer;
        player.Level = 300;
        player.HeroStatus = 2;
        player.Coin = 10_000_000;
        player.Wing = ItemUtils.CreateItem(ItemCategory.Wing, 1);
        return play;
    }

    /// <summary>
    /// Evaluated on each use, so after a rift or gate has been taken it lists the monsters of the
    /// world now loaded.
    /// </summary>
    private static IReadOnlyList<BaseMonster> Spawned => WorldPlay.Controller.WorldManager!.Monsters;

    private static List<CrossZone> Gates() => WorldPlay.Gates();

    /// <summary>
    /// Each row's monster ids must be ascending and without repeats, since they are compared with
    /// the sorted distinct ids that spawned. World 32 must spawn nothing, so its per-monster checks
    /// run over an empty list and the gate checks carry the row.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 128, 129, 130 })]
    [InlineData(14, new[] { 17, 512 })]
    [InlineData(16, new[] { 131, 132, 133 })]
    [InlineData(18, new[] { 50, 51, 120 })]
    [InlineData(30, new[] { 30, 50, 51 })]
    [InlineData(31, new[] { 40, 41 })]
    [InlineData(32, new int[0])]
    public void AWorldLoadsWithItsMonstersOnTheirStripsAndAGateHome(int id, int[] monsters)
    {
        var play = Veteran(out var player);

        WorldPlay.Controller.WrapZone(id, 0, true, true);
        play.Driver.Ticks(5);

        Assert.Equal(id, player.WorldId);
        var world = GameController.CurrentWorld;
        Assert.Equal(monsters, Spawned.Select(m => m.MonsterId).Distinct().Order());
        // The distinct ids above hide how many monsters there are, so these two worlds get a
        // separate count.
        if (id is Worlds.HellForces or Worlds.TheJail)
            Assert.Equal(12, Spawned.Count);
        Assert.All(
            Spawned,
            m =>
            {
                var at = m.Transform.Position;
                var strip = SpawnStrips.Of(id, m.MonsterId, m.MonsterInfo.SpotId);
                // A monster without a strip may stand anywhere in the world's width. With a strip
                // from 10 to 14, X may lie between 9.8 and 14.2, while Y gets no such slack.
                var (left, right) = strip is { } s ? (s.Left, s.Right) : (world.MaxLeft, world.MaxRight);
                // A few frames of walking may carry a monster a hair past its strip.
                Assert.InRange(at.X, left - 0.2f, right + 0.2f);
                Assert.InRange(at.Y, world.MaxBottom, world.MaxTop);
            }
        );
        Assert.Contains(Gates(), g => g.WorldId == Worlds.Town && g.GameObject.ActiveSelf);
        Assert.All(
            Gates().Where(g => g.GameObject.ActiveSelf),
            g => Assert.True(g.Text is { Text.Length: > 0 }, $"{g.GameObject} does not say where it leads")
        );
    }

    [Theory]
    [InlineData(12, 31)]
    [InlineData(13, 17)]
    [InlineData(17, 18)]
    [InlineData(18, 30)]
    public void AWorldsRiftIsHiddenUntilItOpensAndSaysWhereItLeads(int id, int leadsTo)
    {
        var play = Veteran(out _);

        WorldPlay.Controller.WrapZone(id, 0, true, true);
        play.Driver.Ticks(3);

        var rift = WorldPlay.Controller.WorldManager!.Rift;
        Assert.NotNull(rift);
        Assert.False(rift!.ActiveSelf);
        var zone = rift.GetComponent<CrossZone>()!;
        Assert.Equal(leadsTo, zone.WorldId);
        // Switches the rift on directly instead of killing a monster, so only its destination and
        // label are tested. The tick gives the zone a frame while active before the label is read.
        rift.SetActive(true);
        play.Driver.Ticks();
        Assert.Equal(L(WorldPlay.Controller.GetWorldInfo(leadsTo).Name), zone.Text!.Text);
    }

    /// <summary>Kills the first hidden rift, walks the hero up to the rift it leaves and taps it.</summary>
    private static void StrikeTheHiddenRiftAndStepThrough(WorldPlay play)
    {
        // First throws when no living rift monster is present, so a world that has one must be
        // loaded and ticked beforehand.
        var target = Spawned.First(m => m.MonsterId == MonsterIds.RiftMonster && !m.IsDied);
        foreach (var m in Spawned)
            m.SleepTime = 1000;
        // The amount passed is the target's full health, so one blow kills it. No tick follows:
        // the rift must be active, at the dead monster's position, by the time Hit returns.
        target.Hit(null, target.Health, target.Health, true, false, false, false);
        Assert.True(target.IsDied);
        var rift = WorldPlay.Controller.WorldManager!.Rift!;
        Assert.True(rift.ActiveSelf);
        Assert.Equal(target.Transform.Position, rift.Transform.Position);

        var hero = MonsterPlay.Hero;
        // Hero and camera are moved to the rift and given two ticks before the tap, which lands
        // 1.8 above the rift's position.
        hero.SetPlayerPosition(rift.Transform.Position + new Vector2(1.5f, 0));
        ActionCamera.instance!.SetCamPosition(rift.Transform.Position.X, 0);
        play.Driver.Ticks(2);
        play.TapWorld(rift.Transform.Position + new Vector2(0, 1.8f));
        play.Driver.Ticks(3);
    }

    [Fact]
    public void TheHiddenRiftsLeadFromTheDrownedCryptDownToDeepDungeonTwoWhereNecroForgesSockets()
    {
        var play = Veteran(out var player);
        WorldPlay.Controller.WrapZone(17, 0, true, true);
        play.Driver.Ticks(3);
        Assert.Contains(Spawned, m => m.MonsterId == MonsterIds.RiftMonster);

        StrikeTheHiddenRiftAndStepThrough(play);
        Assert.Equal(18, player.WorldId);

        // There is no WrapZone here: the hero already stands in world 18, so this strikes a rift
        // monster of that world and must end in world 30.
        StrikeTheHiddenRiftAndStepThrough(play);
        Assert.Equal(30, player.WorldId);
        Assert.True(player.EnteredDD2);
        var world = WorldPlay.Controller.CurrentWorldObject!;
        Assert.NotNull(world.GetComponentInChildren<NPCNecro>());
        Assert.NotNull(world.GetComponentInChildren<Vorlan.Game.World.Events.MeteorMapElement>());
    }

    [Fact]
    public void TheHellGateOfTheObsidianRiftOpensOnTheLobbyOfHadesAtTheEndOfAnOddHour()
    {
        // The driver's clock reads 09:00; 57 minutes on, the ninth hour is in its last minutes.
        var play = WorldPlay.NewHero(
            0,
            first: p => Engine.Platform.Host.Clock = new ShiftedClock(p.Driver.Clock, TimeSpan.FromMinutes(57))
        );
        var player = Players.MainPlayer;
        player.Level = 300;
        WorldPlay.Controller.WrapZone(13, 0, true, true);
        play.Driver.Ticks(3);
        foreach (var m in Spawned)
            m.SleepTime = 1000;

        // Single fails the test unless exactly one gate leads to the lobby.
        var gate = Gates().Single(g => g.WorldId == Worlds.LobbyOfHades);
        Assert.Equal(L("Lobby of Hades"), gate.Text!.Text);
        var at = gate.Transform.Position;
        MonsterPlay.Hero.SetPlayerPosition(at + new Vector2(-2, -2));
        ActionCamera.instance!.SetCamPosition(at.X, 0);
        play.Driver.Ticks(2);
        play.TapWorld(at + new Vector2(0, 2));
        play.Driver.Ticks(3);

        Assert.Equal(Worlds.LobbyOfHades, player.WorldId);
        Assert.Equal(new Vector2(-81, 0), MonsterPlay.Hero.Position);
        Assert.Contains(Spawned, m => m.MonsterId == MonsterIds.SuperItemMonster);
    }

    [Fact]
    public void RescuedSelenaOpensLostAdenForTenAncientCoinsAndTheWingsOfTheSkyreachIsles()
    {
        var play = Veteran(out var player);
        // Set before the town is loaded, because Selena is expected to be active once that load
        // has settled.
        GameConfig.LastRescueSelena = Engine.Platform.Host.Now.Ticks;
        WorldPlay.Controller.WrapZone(Worlds.Town, 0, true, true);
        play.Driver.Ticks(3);
        var selena = WorldPlay.Controller.CurrentWorldObject!.Find("Selena")!;
        Assert.True(selena.ActiveSelf);
        var at = selena.Transform.Position;
        MonsterPlay.Hero.SetPlayerPosition(at + new Vector2(1.5f, -0.5f));
        ActionCamera.instance!.SetCamPosition(at.X, 0);
        play.Driver.Ticks(2);

        play.TapWorld(at + new Vector2(0, 1.3f));
        var dialog = QuestPlay.Ui.SelenaDialog!;
        Assert.True(dialog.Visible);
        play.Driver.Click(dialog.Path + "/Body/Buttons/LostAdenButton");
        Assert.Equal(Worlds.Town, player.WorldId);
        // The refusal must leave the hero in town. The expected text carries the fee after the
        // bar, and its double backslash yields a literal backslash and n, not a line break.
        Assert.Equal(
            LB(
                "You must have {0} Ancient Coins to enter Lost Aden!\\nCollect enough Ancient Coins to enter!|"
                    + GameController.AncientCoinFee
            ),
            WorldPlay.Message
        );

        play.Driver.Click("Hud/MsgBox/Lines/Buttons/OK");
        var bag = player.InventoryItems!;
        // Stacks of 6 and 5 make 11 coins against a fee of 10. Payment must span both: the first
        // slot is emptied to 0 and the second gives 4, leaving 1.
        bag[0] = ItemUtils.SetAmount(ItemUtils.CreateItem(ItemCategory.Event, EventItems.AncientCoin), 6);
        bag[1] = ItemUtils.SetAmount(ItemUtils.CreateItem(ItemCategory.Event, EventItems.AncientCoin), 5);
        var coins = player.Coin;
        play.TapWorld(at + new Vector2(0, 1.3f));
        play.Driver.Click(dialog.Path + "/Body/Buttons/LostAdenButton");
        play.Driver.Ticks(3);

        Assert.Equal(Worlds.LostAden, player.WorldId);
        Assert.Equal(0, bag[0]);
        Assert.Equal(1, ItemUtils.GetAmount(bag[1]));
        // CurrentWorld is Lost Aden by now, so its Cost in ordinary coins is charged on top of the
        // Ancient Coins.
        Assert.Equal(coins - GameController.CurrentWorld.Cost, player.Coin);
        Assert.Contains(Spawned, m => m.MonsterId == 40);
    }

    [Fact]
    public void AtMinute25TheJailOpensFreeOnTwelveOfItsInmatesScaledToTheHero()
    {
        var q = QuestPlay.InTown(25);
        // Read in town as the base for the scaling: a hero with 100 health must meet inmates with
        // 700 each.
        var health = QuestPlay.Player.Health;
        q.Click(QuestPlay.Ui.EventButton);
        q.Click(QuestPlay.Ui.EventDialog!, "Body/TheJail/Line/Enter");
        q.Ticks(30);

        Assert.Equal(Worlds.TheJail, QuestPlay.Player.WorldId);
        Assert.Equal(new Vector2(-12, -3), MonsterPlay.Hero.Position);
        Assert.Equal(12, Spawned.Count);
        Assert.All(
            Spawned,
            m =>
            {
                Assert.InRange(m.MonsterId, 131, 133);
                Assert.Equal(7 * health, m.CurrentHealth);
            }
        );
    }
}
