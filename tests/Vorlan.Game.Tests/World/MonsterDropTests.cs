/*
 * Follows loot from the kill to the purse or the inventory: coins, falling items, their name
 * plates, their lifetime and the rules for picking them up. KillUntil gets a random drop by
 * repeated kills, while Drop and the direct pool spawns place a chosen item without a fight. The
 * tests then let time pass or call Pickup and read the item's state, the log and the bag. The pool
 * and the player record are static and come from MonsterPlay.Knight, which therefore runs first.
 */
using Vorlan.Game.World.Drops;
using Vorlan.Game.World.Feedback;
using Vorlan.Game.World.Pool;

namespace Vorlan.Game.Tests.World;

public class MonsterDropTests
{
    /// <summary>Kills sporelings, bringing each straight back, until the condition holds.</summary>
    private static void KillUntil(MonsterPlay play, Func<bool> done)
    {
        var m = MonsterPlay.First(1);
        // Drops are a matter of chance, so the loop is capped at 200 kills and the assertion after
        // it reports a condition that was never met. The condition is read before each kill, so no
        // further monster dies once it holds.
        for (var i = 0; i < 200 && !done(); i++)
        {
            m.Hit(null, 50, 50, true, false, false, false);
            play.Ticks();
            // The body is switched off before Reborn, so that the same monster is brought back as
            // a fresh one for the next blow.
            m.GameObject.SetActive(false);
            MonsterPlay.World.Reborn(m, true);
        }
        Assert.True(done(), "never happened in 200 kills");
    }

    [Fact]
    public void A_kill_drops_coins_shown_over_the_body_and_added_to_the_purse()
    {
        var play = MonsterPlay.Knight();
        var coins = Players.MainPlayer.Coin;
        KillUntil(play, () => Players.MainPlayer.Coin > coins);
        var shown = new List<CoinText>();
        PoolManager.instance!.GameObject.GetComponentsInChildren(shown);
        // The pool also holds texts that are not in use, so only active ones count. One is
        // expected, because KillUntil stops at the first kill that pays.
        var coin = Assert.Single(shown, c => c.IsActive);
        Assert.Equal("+" + (Players.MainPlayer.Coin - coins), coin.Shown);
    }

    [Fact]
    public void A_dropped_item_bounces_shows_its_name_and_a_tap_puts_it_in_the_inventory()
    {
        var play = MonsterPlay.Knight();
        KillUntil(play, () => MonsterPlay.GroundItems.Any());
        var drop = MonsterPlay.GroundItems.First();
        var ground = drop.GroundPoint;
        // After 0.4 seconds the item is still in the air, more than 2 units up; after 1.2 in all
        // it lies exactly on its ground point.
        play.Seconds(0.4);
        Assert.True(drop.Transform.Position.Y > ground.Y + 2, "it did not rise");
        Assert.False(drop.IsLanded);
        play.Seconds(0.8);
        Assert.True(drop.IsLanded);
        Assert.Equal(ground, drop.Transform.Position);
        Assert.True(drop.Caption!.Visible);
        Assert.Contains(ItemUtils.GetItemFeature(drop.Item), drop.Caption.Text);

        var item = drop.Item;
        MonsterPlay.Hero.SetPlayerPosition(ground + new Vector2(-3, 0));
        play.Seconds(1.5);
        play.Play.TapWorld(ground);
        Assert.True(drop.IsPickedUp);
        Assert.Empty(MonsterPlay.GroundItems);
        Assert.Contains(item, Players.MainPlayer.InventoryItems!.GetItems());
    }

    [Fact]
    public void Names_of_items_dropped_together_each_float_over_their_item_and_none_covers_another()
    {
        var play = MonsterPlay.Knight();
        var ground = new Vector2(4, -3);
        // The first three items lie within 0.7 units of each other, where their plates would
        // collide if left alone; the fourth lies 2.5 units off.
        var drops = new[] { (0f, 0f), (0.3f, 0.05f), (-0.4f, -0.1f), (2.5f, 0f) }
            .Select(d =>
            {
                var drop = PoolManager.instance!.Spawn<ItemDropped>("ItemDropped", false)!;
                drop.SetPosition(ground.X + d.Item1, ground.Y + d.Item2);
                drop.SetItem(ItemUtils.CreateItem(ItemCategory.Sword, 3, 4));
                return drop;
            })
            .ToList();
        play.Seconds(1.5);

        var plates = drops.Select(d => d.LabelBounds).ToList();
        for (var i = 0; i < drops.Count; i++)
        {
            var plate = plates[i];
            Assert.False(plate.IsEmpty, "a label is not shown");
            // A plate may be moved up to make room, but it must still span its item's x, so that a
            // name can be matched to its item.
            Assert.InRange(drops[i].GroundPoint.X, plate.X, plate.Right);
            Assert.True(plate.Y > drops[i].GroundPoint.Y, "a label lies under its item");
            // Comparing only with earlier plates tests each pair once: four items give six pairs.
            for (var j = 0; j < i; j++)
                Assert.True(
                    plate.Intersect(plates[j]).IsEmpty,
                    $"label {i} at {plate} covers label {j} at {plates[j]}"
                );
        }
    }

    [Fact]
    public void An_item_left_on_the_ground_vanishes_after_sixty_seconds()
    {
        var play = MonsterPlay.Knight();
        var drop = PoolManager.instance!.Spawn<ItemDropped>("ItemDropped", false)!;
        drop.SetPosition(-35, -3);
        drop.SetItem(ItemUtils.CreateItem(ItemCategory.Sword, 1));
        Assert.Contains(drop, MonsterPlay.GroundItems);
        // 59.5 seconds and then 1 more bracket the sixty-second life.
        play.Seconds(59.5);
        Assert.True(drop.IsActive);
        play.Seconds(1);
        Assert.False(drop.IsActive);
        Assert.Empty(MonsterPlay.GroundItems);
    }

    [Fact]
    public void An_item_word_without_a_model_is_never_shown()
    {
        MonsterPlay.Knight();
        var drop = PoolManager.instance!.Spawn<ItemDropped>("ItemDropped", false)!;
        drop.SetPosition(-35, -3);
        // SetItem leaves the drop inactive for this id, so it never joins the items on the ground.
        drop.SetItem(ItemUtils.CreateItem(ItemCategory.Sword, 250));
        Assert.False(drop.IsActive);
        Assert.Empty(MonsterPlay.GroundItems);
    }

    [Fact]
    public void A_full_inventory_lets_the_item_fall_again_with_a_new_life()
    {
        var play = MonsterPlay.Knight();
        var bag = Players.MainPlayer.InventoryItems!;
        // Only empty cells are filled, so what the hero already carries stays and no cell is left
        // free.
        for (var i = 0; i < CharacterData.InventoryCells; i++)
            if (bag[i] == 0)
                bag[i] = ItemUtils.CreateItem(ItemCategory.Sword, 1);
        var drop = PoolManager.instance!.Spawn<ItemDropped>("ItemDropped", false)!;
        drop.SetPosition(-35, -3);
        drop.SetItem(ItemUtils.CreateItem(ItemCategory.Sword, 2));
        play.Seconds(50);
        drop.Pickup();
        Assert.False(drop.IsPickedUp);
        Assert.False(drop.IsLanded);
        Assert.True(WorldPlay.Logged("Full Inventory"));
        // 50 + 30 = 80 seconds is past the sixty of one life, so the item can only still be there
        // if the failed pickup restarted its time.
        play.Seconds(30);
        Assert.True(drop.IsActive);
    }

    /// <summary>
    /// Puts an item at a fixed spot through the pool. The position is set before the item, as
    /// SetItem is what brings the drop into play.
    /// </summary>
    private static ItemDropped Drop(long item)
    {
        var drop = PoolManager.instance!.Spawn<ItemDropped>("ItemDropped", false)!;
        drop.SetPosition(-35, -3);
        drop.SetItem(item);
        return drop;
    }

    /// <summary>
    /// With six held a seventh is still taken; with seven held the next is refused and logged.
    /// </summary>
    [Theory]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void A_shadow_shard_is_taken_while_at_most_six_are_held_and_its_quest_runs(int held, bool taken)
    {
        MonsterPlay.Knight();
        var record = Players.MainPlayer;
        // The quest is marked as received first, so that the number held is the only thing that
        // differs between the cases.
        record.SetQuestReceived(322);
        var bag = record.InventoryItems!;
        for (var i = 0; i < held; i++)
            bag[60 + i] = ItemUtils.CreateItem(ItemCategory.Quest, 33);
        var drop = Drop(ItemUtils.CreateItem(ItemCategory.Quest, 33));
        drop.Pickup();
        Assert.Equal(taken, drop.IsPickedUp);
        Assert.Equal(!taken, WorldPlay.Logged("Can not pick up more"));
    }

    [Fact]
    public void An_event_item_joins_a_stack_below_five_and_takes_a_cell_beside_a_full_one()
    {
        MonsterPlay.Knight();
        var bag = Players.MainPlayer.InventoryItems!;
        var one = ItemUtils.CreateItem(ItemCategory.Event, 100);
        // 4 + 1 fills the stack to five. The second piece finds it full and goes into a cell of
        // its own, which raises the count of used cells by one.
        bag[40] = ItemUtils.SetAmount(one, 4);
        Drop(one).Pickup();
        Assert.Equal(5, ItemUtils.GetAmount(bag[40]));
        var cells = bag.GetItems().Count(i => i != 0);
        Drop(one).Pickup();
        Assert.Equal(5, ItemUtils.GetAmount(bag[40]));
        Assert.Equal(cells + 1, bag.GetItems().Count(i => i != 0));
    }

    [Fact]
    public void A_jewel_landing_on_a_full_inventory_falls_again_and_is_not_tried_again_by_itself()
    {
        var play = MonsterPlay.Knight();
        Vorlan.Game.Data.Config.GameConfig.AutoPickupJewel = true;
        var bag = Players.MainPlayer.InventoryItems!;
        for (var i = 0; i < CharacterData.InventoryCells; i++)
            if (bag[i] == 0)
                bag[i] = ItemUtils.CreateItem(ItemCategory.Sword, 1);
        var drop = Drop(ItemUtils.CreateItem(ItemCategory.Gem, 1));
        // By now the item has landed, tried to enter the full bag and been thrown up again.
        play.Seconds(1.1);
        Assert.True(WorldPlay.Logged("Full Inventory"));
        Assert.False(drop.IsLanded);
        // A cell is freed before the second landing, so another automatic try would succeed; the
        // item staying on the ground shows that none is made.
        bag[3] = 0;
        play.Seconds(1.2);
        Assert.True(drop.IsLanded);
        Assert.False(drop.IsPickedUp);
    }

    [Fact]
    public void A_full_inventory_with_the_automatic_sale_on_sells_and_then_takes_the_item()
    {
        MonsterPlay.Knight();
        Vorlan.Game.Data.Config.GameConfig.AutoSellAll = true;
        var bag = Players.MainPlayer.InventoryItems!;
        for (var i = 0; i < CharacterData.InventoryCells; i++)
            if (bag[i] == 0)
                bag[i] = ItemUtils.CreateItem(ItemCategory.Sword, 1);
        var coins = Players.MainPlayer.Coin;
        var drop = Drop(ItemUtils.CreateItem(ItemCategory.Sword, 2));
        drop.Pickup();
        Assert.True(drop.IsPickedUp);
        // The higher purse proves the sale, and the item found in the bag proves that the pickup
        // went on after it.
        Assert.True(Players.MainPlayer.Coin > coins);
        Assert.Contains(drop.Item, bag.GetItems());
    }
}
