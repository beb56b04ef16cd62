/*
 * Moves the hero to another world in one pass through WrapZone: the tests, the payment, leaving
 * the online world, swapping the world object, placing the hero and saving. Refusal comes before
 * anything is changed, so the later steps need no undoing. The steps share the player's WorldId,
 * CurrentWorld, WorldManager and the monster registry, and each relies on which world these
 * describe at that moment, so their order matters.
 */
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.World;

// Travel between worlds: the only way the hero changes world during play.
public sealed partial class GameController
{
    /// <summary>Ancient Coins: Event item 99; Lost Aden and its like take ten of them.</summary>
    public const int AncientCoinId = 99;
    public const int AncientCoinFee = 10;

    /// <summary>
    /// Travels to a world and puts the hero at a gate or at the world's start, or says why not; a refusal
    /// changes nothing. A walk through a gate skips the Ancient Coin, level and coin tests (its gate made its own).
    /// </summary>
    public void WrapZone(int worldId, int gateId, bool walk, bool consumeCoin)
    {
        // An id the table lacks ends the call silently, with no message and no change.
        if (!_worldInfo.TryGetValue(worldId, out var table))
            return;
        // CurrentWorld will hold this copy, so changes to it do not replace the table's entry.
        var destination = table.Copy();
        var player = Players.MainPlayer;
        if (Refusal(player, destination, walk, consumeCoin))
            return;
        if (!walk)
            PayEntry(player, destination, consumeCoin);
        // Must run before WorldId is overwritten, because it looks there to see whether the hero
        // is leaving the online world.
        LeaveOnlineWorld(player);

        player.WorldId = worldId;
        MainPlayer?.CheckAndShowCharacterTitle();
        CurrentWorld = destination;
        ReplaceWorld(destination);
        CoolMessage.instance?.AddMessage(L("Welcome to {0}|" + L(destination.Name)));
        // Comes after ReplaceWorld because the start position is read from the new WorldManager.
        PlaceHero(destination, gateId, walk);
        UIManager.instance?.OnWarp(worldId);
        SleepRavenInSafeStreet(player);
        if (MainPlayer is { } hero)
            MainCamera?.SetCamPosition(hero.Transform.Position.X, hero.Transform.Position.Y);
        if (worldId == Worlds.Town)
            AudioManager.instance?.PlayMusic();
        player.Save(true);
        GameConfig.Save();
    }

    /// <summary>True when the travel is refused; the reason has been told.</summary>
    private bool Refusal(CharacterData player, WorldInfo destination, bool walk, bool consumeCoin)
    {
        // Stands above the walk shortcut, so gates enforce it too; a Dark Horse or Dark Wolf
        // serves in place of a wing.
        if (
            Worlds.NeedsWing(destination.Id)
            && player.Wing == 0
            && MainPlayer is not { DarkHorse: not null }
            && MainPlayer is not { DarkWolf: not null }
        )
        {
            CoolMessage.instance?.AddError(L("You must wear the wing to enter this land!"));
            return true;
        }
        if (walk)
            return false;
        if (destination.AncientCoin > 0 && CountAncientCoins(player) < AncientCoinFee)
        {
            MsgBox.Show(
                LB(
                    "You must have {0} Ancient Coins to enter Lost Aden!\\nCollect enough Ancient Coins to enter!|"
                        + AncientCoinFee
                )
            );
            return true;
        }
        if (player.Level < destination.MinLevel)
        {
            CoolMessage.instance?.AddError(
                L("You must reach at least level {0} to enter this land!|" + destination.MinLevel)
            );
            return true;
        }
        // Without consumeCoin the cost is neither tested nor taken, but the Ancient Coin fee still
        // applies.
        if (consumeCoin && player.Coin < destination.Cost)
        {
            CoolMessage.instance?.AddError(L("You don't have enough coin to enter this land!"));
            return true;
        }
        return false;
    }

    private void PayEntry(CharacterData player, WorldInfo destination, bool consumeCoin)
    {
        if (consumeCoin)
            player.Coin -= destination.Cost;
        if (destination.AncientCoin > 0)
        {
            // Refusal has already counted at least this many coins. The save records them as spent
            // before the world is swapped; WrapZone saves again once the hero has arrived.
            TakeAncientCoins(player, AncientCoinFee);
            player.Save(true);
        }
    }

    private static bool IsAncientCoin(long item) =>
        item != 0 && ItemUtils.GetCategory(item) == (int)ItemCategory.Event && ItemUtils.GetId(item) == AncientCoinId;

    internal static int CountAncientCoins(CharacterData player)
    {
        if (player.InventoryItems is not { } bag)
            return 0;
        var sum = 0;
        // Adds up stack amounts rather than cells, so stacks of 4 and 9 give 13 and meet a fee of
        // 10.
        for (var i = 0; i < bag.Length; i++)
            if (IsAncientCoin(bag[i]))
                sum += ItemUtils.GetAmount(bag[i]);
        return sum;
    }

    /// <summary>Takes coins from the first cells on, one at a time; a stack that runs out leaves its cell empty.</summary>
    private static void TakeAncientCoins(CharacterData player, int count)
    {
        if (player.InventoryItems is not { } bag)
            return;
        // With stacks of 4 and 9 and a fee of 10, the first cell is emptied and the second keeps
        // 3.
        for (var i = 0; i < bag.Length && count > 0; i++)
        {
            while (count > 0 && IsAncientCoin(bag[i]))
            {
                var left = ItemUtils.GetAmount(bag[i]) - 1;
                bag[i] = left > 0 ? ItemUtils.SetAmount(bag[i], (byte)left) : 0;
                count--;
            }
        }
    }

    private static void LeaveOnlineWorld(CharacterData player)
    {
        if (player.WorldId <= Worlds.Online)
            return;
        GameSenders.SendLeaveVizedevu();
        GGame.CleanUp();
        UIManager.instance?.VizedevuLeaderboardDialog?.SetActive(false);
    }

    private void ReplaceWorld(WorldInfo destination)
    {
        // The boss health and the dropped items belong to the old WorldManager, so both are dealt
        // with before PlaceWorld replaces that reference.
        WorldManager?.SaveBossHealth();
        PoolManager.instance?.CleanUp();
        if (WorldManager is { } old)
        {
            foreach (var item in old.ItemDroppedList)
                if (item.IsAlive)
                    PoolManager.instance?.Despawn(item.GameObject);
            old.ItemDroppedList.Clear();
        }
        GameObject.Destroy(CurrentWorldObject);
        // Emptied before the new world is placed, so that hit queries drop the old monsters while
        // any the new world adds are kept.
        CleanMonster();
        PlaceWorld(destination);
        if (WorldManager is not null)
            WorldManager.IsPause = false;
    }

    private void PlaceHero(WorldInfo destination, int gateId, bool walk)
    {
        if (MainPlayer is not { } hero)
            return;
        // Gate -1 on a walk means the world's start, as does any travel that is not a walk.
        // Another index outside the gate list leaves the hero's position as it was.
        if (walk && gateId != -1)
        {
            if (gateId >= 0 && gateId < destination.Gates.Count)
                hero.SetPlayerPosition(destination.Gates[gateId]);
        }
        else if (WorldManager is { } manager)
            hero.SetPlayerPosition(manager.PlayerStartPos);
    }

    private void SleepRavenInSafeStreet(CharacterData player)
    {
        // Needs the new CurrentWorld and the hero's final position, hence its place after
        // PlaceHero; only a hero left of MaxLeft in the town has the raven put to sleep.
        if (
            player.WorldId == Worlds.Town
            && MainPlayer is { ClassType: 64, DarkRaven: { } raven } hero
            && hero.Transform.Position.X < CurrentWorld.MaxLeft
        )
            raven.Sleep();
    }
}
