/*
 * Checks that saved items survive a file failure at each point of a play session. The test first
 * runs Play with nothing failing to count the file operations, then runs it again once per
 * operation with that one failing. After each run it restarts the game on the inner store, which
 * no longer fails, reloads the character and looks for the serials Play noted before the failures
 * began. Host.Files is shared global state, so Play installs the failing store and the test swaps
 * it out before reading.
 */
using Vorlan.Game.UI;
using static Vorlan.Game.Tests.Data.CharacterFileTests;

namespace Vorlan.Game.Tests.Data;

/// <summary>
/// Plays a session of item moves with the Nth file operation failing, for every N, then restarts from the
/// files. Either only that operation fails and play goes on, or the process dies there.
/// </summary>
public class FailEveryWriteTests : GameTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoFailingFileOperationLosesAnItemOrRepeatsASerial(bool dies)
    {
        var operations = Play(failAt: 0, dies).Operations;
        // Guards against an empty pass: with zero counted operations the loop below would check
        // nothing.
        Assert.True(operations > 15);
        for (var n = 1; n <= operations; n++)
        {
            var (files, kept, _) = Play(n, dies);

            GameFixture.Start();
            Host.Files = files.Inner;
            TestKinds.Install();
            GameConfig.Init();
            Assert.Null(GameConfig.LoadProblem);
            var ann = new CharacterData();
            Assert.True(ann.LoadCharacter(0), $"failing operation {n} lost the character");

            var held = ann.AllItems()
                .Concat(GameConfig.Warehouse.GetItems())
                .Concat(GameConfig.ExtWarehouse.GetItems())
                .Where(i => i != 0)
                .ToList();
            foreach (var serial in kept)
                Assert.True(
                    held.Any(i => ItemUtils.GetSerial(i) == serial),
                    $"failing operation {n} lost item {serial}"
                );
            // A new item takes the counter plus one, so a reloaded counter lower than a held
            // serial would hand that serial out again.
            Assert.All(held, i => Assert.True(ItemUtils.GetSerial(i) <= GameConfig.Serial, $"serial reused after {n}"));
        }
    }

    // A saved character with a few items, then a session of the moves the screens make, saving as they do.
    private static (FailingFileStore Files, int[] Kept, int Operations) Play(int failAt, bool dies)
    {
        GameFixture.Start(3);
        TestKinds.Install();
        GameConfig.Init();
        var ann = SavedKnight.InPlay();
        var inv = ann.InventoryItems!;
        var unidentified = ItemUtils.CreateItem((int)ItemCategory.Unidentified, 1);
        GameConfig.UpdateExtInfo(
            ItemUtils.GetSerial(unidentified),
            ItemUtils.CreateItem((int)ItemCategory.Sword, 3) & 0xFFFFFFFF
        );
        inv[2] = unidentified;
        inv[3] = ItemUtils.CreateItem((int)ItemCategory.Gem, Gems.ScrollOfIdentify);
        inv[4] = ItemUtils.CreateItem((int)ItemCategory.Box, 2);
        ann.SaveBoth();
        // The unidentified item, the scroll and the box are left out, because the session uses
        // them up.
        int[] kept =
        [
            .. new[] { inv[0], inv[1], ann.LeftHandItem, ann.RightHandItem, GameConfig.Warehouse[0] }.Select(
                ItemUtils.GetSerial
            ),
        ];

        // Wrapped only after SaveBoth, so the starting state is stored whole and setup is not
        // counted among the operations.
        var files = new FailingFileStore(GameFixture.Files) { FailAt = failAt, Dies = dies };
        Host.Files = files;
        var armor = inv[0];
        ann.MoveItemFromInventoryToWareHouse(Drag(DraggingItemType.Inventory, armor, 0), 3, 1);
        ann.MoveItemFromWarehouseToInventory(
            Drag(DraggingItemType.Warehouse, GameConfig.Warehouse[0], 0),
            DraggingItemType.Inventory,
            20,
            1,
            0
        );
        if (ann.MoveItem(Drag(DraggingItemType.LeftHandWeapon, ann.LeftHandItem, -1), DraggingItemType.Inventory, 5, 1))
            ann.SaveBoth();
        ann.MoveItemFromInventoryToCraftMachine(Drag(DraggingItemType.Inventory, inv[1], 1), 0);
        ann.CleanCraftMachine();
        ann.MoveItemInWarehouse(3, 4, 1);
        // The first argument is the inventory cell plus 10, so 12 is cell 2 with the unidentified
        // item; 3 is the cell of the scroll.
        if (ann.IdentifyItem(12, 3, 1) == JewelResult.Done)
            ann.SaveBoth();
        ann.ExchangeItem(inv[4]);
        ann.MoveItemFromInventoryToWareHouse(Drag(DraggingItemType.RightHandWeapon, ann.RightHandItem, -1), 7, 0);
        ann.MoveItemFromWarehouseToInventory(
            Drag(DraggingItemType.Warehouse, GameConfig.GetWarehouseItem(4, 1), 4),
            DraggingItemType.Armor,
            -1,
            1,
            1
        );
        return (files, kept, files.Operations);
    }
}
