using Vorlan.Game.Data;
using Vorlan.Game.Data.Definitions;
using Vorlan.Game.Data.Resets;
using Vorlan.Game.Hero;
using Vorlan.Game.Quests;
using Vorlan.Game.Quests.Shop;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Character;
using Vorlan.Game.UI.Inventory;
using Vorlan.Testing.Driver;

namespace Vorlan.Dev.Play;

/// <summary>
/// What the bot's player does with the display's own handlers: the attribute and skill buttons, the hot-bar,
/// the inventory's moves, the potion buttons, the shop, the warp list and the reset.
/// </summary>
internal sealed class Hands
{
    private static readonly DraggingItemType[] WornKinds = PreparedStage.Slots;

    private static CharacterData Player => Players.MainPlayer;

    /// <summary>Spends the free attribute points by the class's shares, behind the sheet's plus buttons.</summary>
    public void SpendPoints(UIManager ui)
    {
        var p = Player;
        if (p.Point <= 0)
            return;
        var shares = PreparedStage.Shares(p.ClassType);
        var total = shares.Sum();
        var free = p.Point;
        for (var i = 0; i < shares.Length; i++)
            if (free * shares[i] / total is var n and > 0)
                ui.CharacterAttributeDialog.AddPoints(i + 1, n);
        // The remainder goes to the class's first stat.
        if (p.Point > 0)
            ui.CharacterAttributeDialog.AddPoints(Array.IndexOf(shares, shares.Max()) + 1, p.Point);
    }

    private static IEnumerable<SkillModel> ClassSkills(CharacterData p) =>
        GameData.SkillModels.Where(s => !s.IsPassive && s.ForClass.Any(c => (int)c == p.ClassType));

    // The Fighter fights with fists and the Lancer with a lance: the bot keeps to those skills and weapons, so
    // that the hand never refuses the hot-bar ("You must equip the lance!").
    private static readonly int[] AxeSkills = [1540, 1541, 1542];
    private static readonly int[] SpearSkills = [1794, 1797, 1799, 1805];

    private static bool SuitsHand(CharacterData p, int skillId) =>
        p.ClassType switch
        {
            CharacterData.Fighter => !AxeSkills.Contains(skillId),
            CharacterData.Lancer => !SpearSkills.Contains(skillId),
            // The horse's own blows are refused without the Dark Horse under the Warlord.
            CharacterData.Warlord when skillId is HeroIds.EarthShake or HeroIds.Furious => Session
                .Controller
                .MainPlayer
                ?.DarkHorse
                is not null,
            _ => true,
        };

    private static bool SuitsHand(CharacterData p, long weapon) => PreparedStage.SuitsHand(p.ClassType, weapon);

    /// <summary>Raises skills through the skill screen's plus button, the newest skill first.</summary>
    public void LearnSkills(UIManager ui)
    {
        var p = Player;
        if (p.SkillPoint <= 0)
            return;
        var detail = ui.SkillDialog.DetailDialog;
        var skills = ClassSkills(p).Where(s => SuitsHand(p, s.Id)).OrderByDescending(s => s.MinLevel).ToList();
        var raised = true;
        while (p.SkillPoint > 0 && raised)
        {
            raised = false;
            foreach (var skill in skills)
            {
                detail.SetSkill(skill.Id);
                if (!detail.PlusButton.Interactable)
                    continue;
                detail.AddSkillPointButton();
                raised = true;
                break;
            }
        }
        detail.Visible = false;
    }

    /// <summary>
    /// Puts the five newest learned active skills on the hot-bar, the main slot taking the newest that strikes: a
    /// buff there (a Summoner's Haste, a Wizard's shield) would be all that auto-hunt casts, and nothing would die.
    /// </summary>
    public void FillHotBar(UIManager ui)
    {
        var p = Player;
        var learned = ClassSkills(p)
            .Where(s => p.GetSkillPoint(s.Id) > 0 && s.MinLevel <= p.Level && SuitsHand(p, s.Id))
            .OrderByDescending(s => s.Id == UIManager.SkillIdTeleport ? -1 : s.MinLevel)
            .ThenByDescending(s => s.Id)
            .Take(5)
            .ToList();
        if (learned.FindIndex(s => s.Range > 0) is var striker and > 0)
        {
            learned.Insert(0, learned[striker]);
            learned.RemoveAt(striker + 1);
        }
        var ids = learned.Select(s => (int)s.Id).ToList();
        var slots = p.GetSkillSlotList();
        var changed = false;
        for (var k = 0; k < ids.Count; k++)
        {
            if (slots[k] == ids[k] || ui.Cooldowns[k].Visible)
                continue;
            p.PutOnSlot(k, ids[k]);
            changed = true;
        }
        if (!changed)
            return;
        p.Save(false);
        ui.UpdatePlayerStat();
    }

    /// <summary>Drinks from the hot-bar's potions when health or mana runs low.</summary>
    public void DrinkWhenLow(UIManager ui, BaseCharacter hero)
    {
        var p = Player;
        if (p.CurrentHealth < hero.HealthCap * 0.45f)
            ui.OnHealingButton();
        if (p.CurrentMana < p.Mana * 0.25f)
            ui.OnManaButton();
    }

    /// <summary>Taps the drops lying near the hero that are worth a cell: potions, jewels and better gear.</summary>
    public void PickUp(BaseCharacter hero)
    {
        if (Session.Controller.WorldManager is not { } world || !HasFreeCell(Player))
            return;
        foreach (var drop in world.ItemDroppedList.ToList())
        {
            if (!drop.IsAlive || !drop.IsLanded || drop.IsPickedUp)
                continue;
            if (Vector2.Distance(drop.GroundPoint, hero.Transform.Position) > 4 || !Wanted(drop.Item))
                continue;
            drop.Pickup();
        }
    }

    private static bool Wanted(long item)
    {
        var p = Player;
        var category = (ItemCategory)ItemUtils.GetCategory(item);
        if (category is ItemCategory.Consumable or ItemCategory.Gem or ItemCategory.Quest)
            return true;
        return WornKinds.Any(kind =>
            p.CheckItemSetLogic(item, kind)
            && Score(item) > Score(p.GetSlot(kind))
            && (kind != DraggingItemType.LeftHandWeapon || SuitsHand(p, item))
        );
    }

    /// <summary>Message boxes and the screen saver stand between a player and the field; close them.</summary>
    public void CloseStrayDialogs(UIManager ui)
    {
        if (MsgBox.instance is { Visible: true } box)
            box.Hide();
        if (ui.ProtectingScreenDialog.IsShown)
            ui.ProtectingScreenDialog.Hide();
    }

    /// <summary>A score to compare two items of one slot: damage or defense, raised by the item's level.</summary>
    private static float Score(long item)
    {
        if (item == 0 || GameData.GetItemModel(item) is not { } m)
            return 0;
        var body = m.Category switch
        {
            ItemCategory.Armor or ItemCategory.Shield => m.Defense * 3f,
            ItemCategory.Sword or ItemCategory.Staff or ItemCategory.Bow or ItemCategory.Scepter => m.MinDamage
                + m.MaxDamage,
            _ => m.LevelRequired + 1f,
        };
        return body * (1 + 0.15f * ItemUtils.GetLevel(item)) + ItemUtils.GetOptionCount(item);
    }

    /// <summary>Wears the best fitting item of the inventory in each slot, taking the old one off first.</summary>
    public void WearBetter(UIManager ui)
    {
        var p = Player;
        if (p.InventoryItems is not { } bag || ui.Dialogs is null)
            return;
        var moved = false;
        foreach (var kind in WornKinds)
        {
            var worn = p.GetSlot(kind);
            var bestCell = -1;
            var best = kind == DraggingItemType.LeftHandWeapon && worn != 0 && !SuitsHand(p, worn) ? 0 : Score(worn);
            for (var i = 0; i < CharacterData.InventoryCells; i++)
            {
                var item = bag[i];
                if (item == 0 || !p.CheckItemSetLogic(item, kind) || Score(item) <= best)
                    continue;
                if (kind == DraggingItemType.LeftHandWeapon && !SuitsHand(p, item))
                    continue;
                best = Score(item);
                bestCell = i;
            }
            if (bestCell < 0)
                continue;
            if (worn != 0 && !TakeOff(p, kind))
                continue;
            var from = new DraggingItem
            {
                ItemType = DraggingItemType.Inventory,
                ItemValue = bag[bestCell],
                Cell = bestCell % CharacterData.InventoryPageCells,
            };
            moved |= p.MoveItem(from, kind, 0, bestCell / CharacterData.InventoryPageCells + 1);
        }
        if (moved)
            AfterMove(ui);
    }

    private static bool TakeOff(CharacterData p, DraggingItemType kind)
    {
        var bag = p.InventoryItems!;
        for (var i = 0; i < CharacterData.InventoryCells; i++)
        {
            if (bag[i] != 0)
                continue;
            var from = new DraggingItem { ItemType = kind, ItemValue = p.GetSlot(kind) };
            return p.MoveItem(
                from,
                DraggingItemType.Inventory,
                i % CharacterData.InventoryPageCells,
                i / CharacterData.InventoryPageCells + 1
            );
        }
        return false;
    }

    private static void AfterMove(UIManager ui)
    {
        ui.MainCharacter?.FillData();
        Player.Save(true);
        Game.Data.Config.GameConfig.Save();
    }

    /// <summary>Takes everything off into the bag, as the reset asks.</summary>
    private static bool Undress(UIManager ui)
    {
        var p = Player;
        foreach (var kind in WornKinds.Append(DraggingItemType.Pet))
            if (p.GetSlot(kind) != 0 && !TakeOff(p, kind))
                return false;
        AfterMove(ui);
        return WornKinds.Append(DraggingItemType.Pet).All(k => p.GetSlot(k) == 0);
    }

    /// <summary>Keeps fifty mana and twenty healing potions, of the kind that gives the most for a coin.</summary>
    public void KeepPotions(UIManager ui)
    {
        var p = Player;
        Buy(ui, ItemUtils.IsManaPotion, p.GetManaPotionAmount(), 50, p.Mana);
        Buy(ui, ItemUtils.IsHealingPotion, p.GetHealingPotionAmount(), 20, p.Health);
    }

    /// <summary>What a potion gives, as far as the pool can take it: the shop's sizes and about half a point a level.</summary>
    private static float Worth(ItemModel m, int pool)
    {
        var points = m.Id switch
        {
            1 or 2 => 70,
            3 or 4 => 200,
            5 or 6 => 300,
            8 or 9 => 800,
            10 or 11 => pool * 0.7f,
            _ => 0,
        };
        return Math.Min(points + Player.Level / 2f, pool);
    }

    private static void Buy(UIManager ui, Func<long, bool> kind, int held, int wanted, int pool)
    {
        if (held >= wanted / 2 || ui.ShopButton is { Interactable: false })
            return;
        var p = Player;
        var entry = GameData
            .ShopTab(DefinitionLoader.ShopTabs[0])
            .Where(e => e.ItemModel is { } m && e.PurchaseMethod == PurchaseMethod.Coin && kind(Word(m)) && e.Price > 0)
            .MaxBy(e => Worth(e.ItemModel!, pool) / e.Price);
        if (entry is null)
            return;
        // Half the purse at most goes on potions.
        var quantity = (int)Math.Min(wanted - held, p.Coin / 2 / entry.Price);
        if (quantity > 0)
            BuyInShop(ui, 0, entry, quantity);
    }

    private static void BuyInShop(UIManager ui, int tab, ShopModel entry, int quantity)
    {
        ui.OnShopButton();
        if (ShopDialog.instance is not { } shop)
            return;
        shop.Show(tab);
        if (shop.Rows.FirstOrDefault(r => r.ShopModel == entry) is { } row)
        {
            shop.OnItemClick(row);
            shop.OnNewQuantity(quantity);
            shop.OnBuyButton();
        }
        shop.OnClose();
    }

    /// <summary>Buys the best weapon or armour of the shop that fits, betters what is worn and leaves half the purse.</summary>
    public void BuyGear(UIManager ui)
    {
        var p = Player;
        if (ui.ShopButton is { Interactable: false } || !HasFreeCell(p))
            return;
        for (var tab = 1; tab <= 4; tab++)
        {
            foreach (
                var kind in new[]
                {
                    DraggingItemType.LeftHandWeapon,
                    DraggingItemType.RightHandWeapon,
                    DraggingItemType.Armor,
                }
            )
            {
                var worn = Score(p.GetSlot(kind));
                var pick = GameData
                    .ShopTab(DefinitionLoader.ShopTabs[tab])
                    .Where(e =>
                        e.ItemModel is { } m && e.PurchaseMethod == PurchaseMethod.Coin && e.Price * 2 <= p.Coin
                    )
                    .Where(e =>
                        p.CheckItemSetLogic(Word(e.ItemModel!), kind) && Score(Word(e.ItemModel!)) > worn * 1.1f
                    )
                    .Where(e => kind != DraggingItemType.LeftHandWeapon || SuitsHand(p, Word(e.ItemModel!)))
                    .MaxBy(e => Score(Word(e.ItemModel!)));
                if (pick is not null)
                    BuyInShop(ui, tab, pick, 1);
            }
        }
    }

    /// <summary>An item's word without a serial, to weigh an item before it exists.</summary>
    public static long Word(ItemModel m) => (long)m.Category | ((long)m.Id << 8);

    /// <summary>
    /// A bag near full is emptied of the gear not worn: the inventory's sale of items under +12, then one by one
    /// the higher pieces this character cannot wear in any slot, which the game picks up by itself as valuable.
    /// </summary>
    public void SellSurplus()
    {
        var p = Player;
        if (FreeCells(p) >= 15 || p.InventoryItems is not { } bag)
            return;
        SellItemDialog.SellType(SellItemDialog.ItemsUnder12);
        var sold = false;
        for (var i = 0; i < CharacterData.InventoryCells; i++)
        {
            var item = bag[i];
            if (item == 0 || GameData.GetItemModel(item) is not { } m || !Gear.Contains(m.Category))
                continue;
            if (!WornKinds.Any(kind => p.CheckItemSetLogic(item, kind)))
                sold |= p.SellItem(item);
        }
        if (sold)
            SellItemDialog.ReArrangeInventory();
    }

    private static readonly ItemCategory[] Gear = PreparedStage.HandsAndBody;

    private static int FreeCells(CharacterData p)
    {
        var free = 0;
        for (var i = 0; i < CharacterData.InventoryCells; i++)
            if (p.InventoryItems is { } bag && bag[i] == 0)
                free++;
        return free;
    }

    private static bool HasFreeCell(CharacterData p) => FreeCells(p) > 0;

    /// <summary>Resets through the reset screen once level, coins and gems allow; true when it did.</summary>
    public bool TryReset(UIManager ui)
    {
        var p = Player;
        if (p.Level < ResetBoard.GetMinLevel(p) || p.Coin < ResetBoard.GetGold(p))
            return false;
        if (
            p.GetItemCount(ItemCategory.Gem, Gems.GoldenTopaz) < ResetBoard.GetGoldenTopaz(p)
            || p.GetItemCount(ItemCategory.Gem, Gems.SignOfDove) < ResetBoard.GetSignOfDove(p)
            || p.GetItemCount(ItemCategory.Gem, Gems.FeatherOfIcarus) < ResetBoard.GetFeaterOfIcarus(p)
        )
            return false;
        var worn = WornKinds.Append(DraggingItemType.Pet).Count(k => p.GetSlot(k) != 0);
        if (ui.ResetCharacterDialog is not ResetCharacterDialog dialog || FreeCells(p) < worn)
            return false;
        var before = p.ResetCount;
        if (Undress(ui))
        {
            dialog.Show();
            dialog.ResetCharacter();
            dialog.Hide();
        }
        if (p.ResetCount > before)
            return true;
        WearBetter(ui);
        return false;
    }

    /// <summary>
    /// Takes every hunting quest that the level allows and hands in those done, through the quest board's
    /// proceed button.
    /// </summary>
    public void TakeQuests(UIManager ui)
    {
        if (ui.QuestDialog is not { } board || QuestController.instance is not { } quests)
            return;
        var p = Player;
        foreach (var info in quests.QuestInfo)
        {
            if (info.QuestType != QuestType.KillMonsters || info.MinLevel > p.Level)
                continue;
            var state = p.QueryQuest(info.Id);
            if (state == -2 || state >= info.Amount)
            {
                board.OnSelectQuest(info);
                board.OnProceedQuest();
            }
        }
    }

    /// <summary>Travels by the map's warp list: opens it and presses the world's row, which asks its own rules.</summary>
    public void Travel(UIManager ui, int worldId)
    {
        var map = ui.MapDialog;
        map.Show();
        if (map.Row.FirstOrDefault(r => r.Visible && r.Data?.WarpId == worldId) is { } row)
            row.Button.Click();
        if (map.IsShown)
            map.Hide();
    }
}
