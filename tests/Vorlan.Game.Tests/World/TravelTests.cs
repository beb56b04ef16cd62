/*
 * Exercises WrapZone, the controller call that moves the hero between worlds, and what happens to
 * the saved world when a character enters the game. The travel tests enter the town with a new
 * hero, set level, coins, wing or bag directly on Players.MainPlayer, call WrapZone and then read
 * the player and the message log. The restart tests instead stop at the selection screen, change
 * and save the record, and enter afterwards. Refusals are judged by comparing the state before and
 * after the call.
 */
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Tests.World;

public class TravelTests
{
    private static WorldPlay InTown()
    {
        var play = WorldPlay.NewHero(0);
        return play;
    }

    /// <summary>
    /// Items are plain long values, so the stack with its amount is the value returned here and
    /// must be stored in a bag slot to count.
    /// </summary>
    private static long AncientCoins(int amount) =>
        ItemUtils.SetAmount(ItemUtils.CreateItem(ItemCategory.Event, GameController.AncientCoinId), (byte)amount);

    /// <summary>What a refused travel must leave untouched.</summary>
    private static string Snapshot() =>
        $"world {Players.MainPlayer.WorldId}, coins {Players.MainPlayer.Coin}, "
        + $"scene {WorldPlay.Controller.CurrentWorldObject?.GetHashCode()}, "
        + $"bag {string.Join(",", Players.MainPlayer.InventoryItems!.GetItems())}";

    /// <summary>
    /// Zero marks an empty slot and counts as no coins, without being read as an item.
    /// </summary>
    private static int Amount(long item) => item == 0 ? 0 : ItemUtils.GetAmount(item);

    /// <summary>
    /// The second row has wing and coins but level 1 against the 170 required; the third has wing
    /// and level but too few coins. This ties each message to its own condition.
    /// </summary>
    [Theory]
    [InlineData(12, false, 300, 1000, "You must wear the wing to enter this land!")]
    [InlineData(12, true, 1, 1_000_000, "You must reach at least level {0} to enter this land!|170")]
    [InlineData(12, true, 300, 10, "You don't have enough coin to enter this land!")]
    public void ARefusedTravelSaysWhyAndTakesNothing(int world, bool wing, int level, int coins, string error)
    {
        InTown();
        var player = Players.MainPlayer;
        player.Level = level;
        player.Coin = coins;
        if (wing)
            player.Wing = ItemUtils.CreateItem(ItemCategory.Wing, 1);
        // Taken after the level, coins and wing are set, so a difference can come only from the
        // travel.
        var before = Snapshot();

        WorldPlay.Controller.WrapZone(world, 0, false, true);

        Assert.Equal(before, Snapshot());
        Assert.True(WorldPlay.Logged(L(error)));
    }

    [Fact]
    public void AWalkThroughAGateStillNeedsAWingForTheSkyIsles()
    {
        InTown();
        // The third argument is true for a walk through a gate and false for a warp; the new hero
        // is given no wing here, so he must stay in town.
        WorldPlay.Controller.WrapZone(12, 0, true, true);
        Assert.Equal(Worlds.Town, Players.MainPlayer.WorldId);
    }

    [Fact]
    public void AWarpPaysItsCostAndArrivesAtTheWorldsStart()
    {
        InTown();
        var player = Players.MainPlayer;
        player.Level = 20;
        player.Coin = 1000;

        WorldPlay.Controller.WrapZone(3, 0, false, true);

        Assert.Equal(3, player.WorldId);
        // The warp costs 800 of the 1000 coins.
        Assert.Equal(200, player.Coin);
        Assert.Equal(3, GameController.CurrentWorld.Id);
        Assert.True(WorldPlay.Logged(L("Welcome to {0}|Ashen Hollow")));
    }

    [Fact]
    public void TenAncientCoinsAreTakenFromTheFirstStacksOnAndNineAreNotEnough()
    {
        InTown();
        var player = Players.MainPlayer;
        player.Level = 300;
        player.Coin = 1_000_000;
        player.Wing = ItemUtils.CreateItem(ItemCategory.Wing, 1);
        var bag = player.InventoryItems!;
        // Two stacks in separate slots hold 4 + 5 = 9, one short of the ten needed, so the first
        // attempt must leave both stacks and the coins as they were.
        bag[3] = AncientCoins(4);
        bag[9] = AncientCoins(5);

        WorldPlay.Controller.WrapZone(Worlds.LostAden, 0, false, true);
        Assert.Equal(Worlds.Town, player.WorldId);
        Assert.Equal(1_000_000, player.Coin);
        Assert.Equal(5, Amount(bag[9]));
        Assert.Equal(4, Amount(bag[3]));

        // Now 4 + 7 = 11: slot 3 gives its 4, slot 9 gives the other 6 and keeps 1.
        bag[9] = AncientCoins(7);
        WorldPlay.Controller.WrapZone(Worlds.LostAden, 0, false, true);
        Assert.Equal(Worlds.LostAden, player.WorldId);
        // A used-up stack must leave the slot at zero, not an item with an amount of zero.
        Assert.Equal(0, bag[3]);
        Assert.Equal(1, Amount(bag[9]));
    }

    [Fact]
    public void AnUnknownWorldIsNoJourney()
    {
        InTown();
        var before = Snapshot();
        // No world in the content table has the id 77.
        WorldPlay.Controller.WrapZone(77, 0, false, false);
        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// The first five rows fall back to world 1 at (-40, -3), among them 77, which the table does
    /// not hold; world 13 is kept along with the saved position (5, -2).
    /// </summary>
    [Theory]
    [InlineData(16, 1, -40, -3)]
    [InlineData(25, 1, -40, -3)]
    [InlineData(31, 1, -40, -3)]
    [InlineData(101, 1, -40, -3)]
    [InlineData(77, 1, -40, -3)]
    [InlineData(13, 13, 5, -2)]
    public void ARestartReturnsToTheTownFromWorldsThatDoNotLast(int saved, int world, float x, float y)
    {
        var play = WorldPlay.Start();
        play.Create(0, "Aldric");
        var player = Players.MainPlayer;
        player.WorldId = saved;
        player.WorldPosX = 5;
        player.WorldPosY = -2;
        // The changes must be saved before EnterGame, because the test is about entering from a
        // saved record.
        player.Save(false);

        play.EnterGame();

        Assert.Equal(world, Players.MainPlayer.WorldId);
        Assert.Equal(new Vector2(x, y), new Vector2(Players.MainPlayer.WorldPosX, Players.MainPlayer.WorldPosY));
    }

    [Fact]
    public void ACharacterSavedWithoutHealthStartsRevivedInTown()
    {
        var play = WorldPlay.Start();
        play.Create(0, "Aldric");
        // World 3 is one a hero can warp to, so the return to town is put down to the zero health.
        Players.MainPlayer.WorldId = 3;
        Players.MainPlayer.CurrentHealth = 0;
        Players.MainPlayer.Save(false);

        play.EnterGame();

        Assert.Equal(Worlds.Town, Players.MainPlayer.WorldId);
        Assert.True(Players.MainPlayer.CurrentHealth > 0);
    }

    [Fact]
    public void LeavingForTheSelectionScreenEmptiesTheRegistry()
    {
        var play = InTown();
        // Puts a monster in the registry first, so that finding it empty later proves it was
        // cleared.
        WorldPlay.Controller.AddMonster(new GameObject("Monster").AddComponent<Game.World.Monsters.BaseMonster>());
        VorlanLoader.instance!.LoadScene(VorlanLoader.SelectCharacter);
        // Ticks until the scene is open and three ticks more; it throws if the scene has not
        // opened after 600.
        play.WaitFor(VorlanLoader.SelectCharacter);
        Assert.Empty(WorldPlay.Controller.Monsters);
    }
}
