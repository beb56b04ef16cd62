/*
 * Stages the town scene with a prepared hero and opens the dialog that a shot name asks for. Build
 * writes level, coins, bag and warehouse into the hero's record and GameConfig, saves, loads the
 * scene, and leaves the opening to a callback given to OpenSoon, since Open needs the UIManager
 * instance. Shot names are the Screens entries with a game- prefix, and Open switches on the
 * prefixed form. The bag slots that Fill uses and the cell numbers that Open picks must agree.
 */
using Vorlan.Game.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Dev.Gallery;

/// <summary>The game scene's display and each of its dialogs, over the town with a Knight of level 87.</summary>
public sealed class HudPage : GalleryPage
{
    /// <summary>
    /// An entry needs a case in Open only if it shows a dialog. hud and tutorial have none, so they
    /// show the scene with the two messages, and tutorial differs through HasSeenTutorial.
    /// </summary>
    private static readonly string[] Screens =
    [
        "hud",
        "inventory",
        "warehouse",
        "item",
        "item-super",
        "skills",
        "skill-detail",
        "hero",
        "fame",
        "reset",
        "options",
        "map",
        "sell",
        "numpad",
        "message",
        "tutorial",
    ];

    public override string Folder => "screens";

    public override IEnumerable<string> Shots(GalleryContext context) => Screens.Select(s => "game-" + s);

    public override double Seconds => 1.5;

    public override void Build(string shot, GalleryContext context)
    {
        var p = SavedHero(CharacterData.Knight);
        p.Level = 87;
        p.Point = 12;
        p.Coin = 1_284_650;
        GameConfig.Diamond = 2340;
        p.HasSeenTutorial = shot != "game-tutorial";
        Fill(p);
        // Saving comes after the record is filled and before the scene loads, so the saved record
        // already holds the level, coins and items.
        p.Save(false);
        Stage.LoadSceneNow(VorlanLoader.World1);
        OpenSoon(() => Open(shot));
    }

    private static void Fill(CharacterData p)
    {
        if (p.InventoryItems is not { } bag)
            return;
        long[] items =
        [
            ItemUtils.SetAmount(ItemUtils.CreateItem(8, 1), 48),
            ItemUtils.SetAmount(ItemUtils.CreateItem(8, 2), 35),
            ItemUtils.CreateItem(6, 1),
            ItemUtils.CreateItem(6, 2),
            ItemUtils.CreateItem(6, 10),
            ItemUtils.CreateItem(3, 2, 9),
            ItemUtils.CreateItem(1, 3, 4),
            ItemUtils.CreateItem(2, 2),
            ItemUtils.CreateItem(11, 1, 3),
            ItemUtils.CreateItem(10, 1),
            ItemUtils.CreateItem(14, 1),
            ItemUtils.SetSuper(ItemUtils.CreateItem(ItemCategory.Staff, 1, 7)),
        ];
        // Slots 4 to 15 receive the twelve items, so the bag must have at least 16. Open relies on
        // this offset: an item inserted earlier in the list would shift which ones the detail
        // shots show.
        for (var i = 0; i < items.Length; i++)
            bag[4 + i] = items[i];
        GameConfig.SetWarehouseItem(0, 0, ItemUtils.CreateItem(6, 12));
        GameConfig.SetWarehouseItem(1, 0, ItemUtils.CreateItem(12, 1, 2));
        GameConfig.WarehouseCoin = 18_000_000;
    }

    private static void Open(string shot)
    {
        if (UIManager.instance is not { } ui)
            return;
        // The lines a pick-up writes, in the shown language.
        ui.CoolMessage.AddMessage(L("{0} Obtained|" + ItemUtils.GetItemFeature(ItemUtils.CreateItem(8, 1))));
        ui.CoolMessage.AddWarning(L("{0} Obtained|" + ItemUtils.GetItemFeature(ItemUtils.CreateItem(11, 1, 3))));
        switch (shot)
        {
            case "game-inventory":
                ui.InventoryDialog.Open();
                break;
            case "game-warehouse":
                ui.WarehouseDialog.Open();
                ui.InventoryDialog.Open();
                break;
            case "game-item" or "game-item-super":
                ui.InventoryDialog.Open();
                ui.Layer.Layout();
                // Slot 9 holds items[5], from CreateItem(3, 2, 9), as 4 + 5 = 9; slot 15 holds
                // items[11], the super staff, as 4 + 11 = 15.
                var cell = ui.InventoryDialog.Cell[shot == "game-item" ? 9 : 15];
                ui.ItemDetailDialog.Show(cell.View, cell.View.ItemValue, true, false, true);
                break;
            case "game-skills":
                ui.SkillDialog.Open();
                break;
            case "game-skill-detail":
                ui.SkillDialog.Open();
                ui.SkillDialog.DetailDialog.SetSkill(1);
                break;
            case "game-hero":
                ui.CharacterAttributeDialog.Open();
                break;
            case "game-fame":
                // The bucket is built over eight bytes per cell, and index 1 is left unset. It
                // goes to the player before the two dialogs open, so the figures are there when
                // they do.
                var fame = new Game.Data.Save.ItemBucket(new byte[CharacterData.FameCells * 8]);
                (fame[0], fame[2], fame[3], fame[4]) = (48_200, 2_000_000, 9_750_300, 21_004_900);
                Players.MainPlayer.FameData = fame;
                ui.CharacterAttributeDialog.Open();
                ui.FameDialog.Open();
                break;
            case "game-reset":
                ui.CharacterAttributeDialog.Open();
                ui.ResetCharacterDialog!.Show();
                break;
            case "game-options":
                ui.OptionDialog.Open();
                break;
            case "game-map":
                ui.MapDialog.Open();
                break;
            case "game-sell":
                ui.SellItemDialog.Open();
                break;
            case "game-numpad":
                ui.WarehouseDialog.Open();
                ui.InventoryDialog.Open();
                ui.DepositWithdrawDialog.Show(1);
                break;
            case "game-message":
                ui.SellItemDialog.OnSellAll();
                break;
        }
    }
}
