/*
 * Turns a tap on the keeper into a map and a journey. OnTapped counts the pieces in the hero's
 * bag, lets MakeMap trade them for a map when there are enough, then looks for a map and asks
 * whether to go. Answer handles the reply: it checks the hero level, uses up the map, changes the
 * world and saves. The bag is a row of cells with 0 for an empty one, which Count, Take and
 * FindFirst scan in order.
 */
using Vorlan.Game.Data.Save;
using Vorlan.Game.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.World.Interactables;

/// <summary>The keeper of the Cana map: joins five of each map piece into the map, and lets its holder into Cana.</summary>
public sealed class HeroNPC : Component
{
    /// <summary>The three map pieces (Event items) and the map they make (a Gem).</summary>
    public static readonly int[] MapPieces = [100, 101, 102];
    public const int CanaMap = 50;
    public const int PiecesEach = 5;
    public const int CanaHeroLevel = 2;

    public WorldText? NPCName { get; set; }

    protected override void OnActivated() => WorldTaps.SetOrder(NPCName);

    protected override void Tick() => WorldTaps.Face(GameObject, NPCName);

    protected override void OnTapped()
    {
        if (WorldTaps.OverInterface)
            return;
        WorldTaps.Play(AudioListing.Click);
        var player = Players.MainPlayer;
        if (player.InventoryItems is not { } bag)
            return;
        // Amounts are summed over all stacks, so 3 and 2 in two cells count as five. All three
        // kinds must pass before anything is taken.
        if (Array.TrueForAll(MapPieces, id => Count(bag, ItemCategory.Event, id) >= PiecesEach))
            MakeMap(player, bag);
        // Searched after the making, so a map made by this very tap is found at once.
        if (FindFirst(bag, ItemCategory.Gem, CanaMap) is null)
        {
            UIManager.instance?.MonaAskDialog?.Show();
            return;
        }
        MsgBox.Show(LB("You have Cana Map!\\nDo you want to enter Cana?"), yes => Answer(player, yes));
    }

    private static void MakeMap(CharacterData player, ItemBucket bag)
    {
        // The pieces go first: a stack of exactly five leaves an empty cell that the map can then
        // use.
        foreach (var id in MapPieces)
            Take(bag, ItemCategory.Event, id, PiecesEach);
        if (FindFirst(bag, 0, 0, empty: true) is { } cell)
            bag[cell] = ItemUtils.CreateItem(ItemCategory.Gem, CanaMap);
        player.Save(false);
        WorldTaps.Play(AudioListing.Lucky);
        if (UIManager.instance?.InventoryDialog is { IsActive: true } inventory)
            inventory.FillData();
    }

    private static void Answer(CharacterData player, bool yes)
    {
        if (!yes)
        {
            UIManager.instance?.MonaAskDialog?.Show();
            return;
        }
        // Checked before the map is removed, so a hero below the level keeps it.
        if (player.HeroStatus < CanaHeroLevel)
        {
            MsgBox.Show(L("Require Hero Level: {0}|" + CanaHeroLevel));
            return;
        }
        if (player.InventoryItems is { } bag && FindFirst(bag, ItemCategory.Gem, CanaMap) is { } map)
            bag[map] = 0;
        GameController.instance?.WrapZone(Worlds.Cana, 0, true, true);
        GameConfig.LastCanaWorld = Host.Now.Ticks;
        GameConfig.Save();
        player.UnlockEliteWorld = true;
        player.Save(true);
    }

    private static bool Is(long item, ItemCategory category, int id) =>
        item != 0 && ItemUtils.GetCategory(item) == (int)category && ItemUtils.GetId(item) == id;

    private static int Count(ItemBucket bag, ItemCategory category, int id)
    {
        var sum = 0;
        for (var i = 0; i < bag.Length; i++)
            if (Is(bag[i], category, id))
                sum += ItemUtils.GetAmount(bag[i]);
        return sum;
    }

    /// <summary>Takes from the stacks in cell order, one at a time; an emptied stack leaves its cell.</summary>
    private static void Take(ItemBucket bag, ItemCategory category, int id, int count)
    {
        // Taking 5 from stacks of 3 and 4 empties the first cell and leaves 2 in the second. A
        // cell set to 0 no longer matches, which ends the inner loop.
        for (var i = 0; i < bag.Length && count > 0; i++)
            while (count > 0 && Is(bag[i], category, id))
            {
                var left = ItemUtils.GetAmount(bag[i]) - 1;
                bag[i] = left > 0 ? ItemUtils.SetAmount(bag[i], (byte)left) : 0;
                count--;
            }
    }

    /// <summary>
    /// Gives the cell's index, or null when none fits, since 0 is a valid index. With empty set,
    /// category and id are ignored.
    /// </summary>
    private static int? FindFirst(ItemBucket bag, ItemCategory category, int id, bool empty = false)
    {
        for (var i = 0; i < bag.Length; i++)
            if (empty ? bag[i] == 0 : Is(bag[i], category, id))
                return i;
        return null;
    }
}
