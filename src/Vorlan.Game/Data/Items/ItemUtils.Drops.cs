/*
 * Builds random item words for kills, quest rewards, unidentified items and super items, with 0
 * meaning that nothing is given. A kill goes from CreateItemByMonsterLevel to jewels,
 * EquipmentDrop or RareDrop; the rare path runs through the world-specific methods, whose failed
 * draws can end in QuestDrop. CreateItem advances the account serial on each call, even if the
 * word is then discarded. The methods also change shared state: hunt times and counters in
 * GameConfig, extension words stored by serial, and the main player's preset queue.
 */
namespace Vorlan.Game.Data.Items;

// The random generators: monster drops, quest rewards, unidentified items and preset super items.
// "Roll" is a fresh percent roll 0-99 each time; ranges in the comments include both ends.
public static partial class ItemUtils
{
    /// <summary>The categories of the drop table's six slots, in slot order.</summary>
    private static readonly ItemCategory[] DropSlots =
    [
        ItemCategory.Armor,
        ItemCategory.Bow,
        ItemCategory.Shield,
        ItemCategory.Staff,
        ItemCategory.Sword,
        ItemCategory.Scepter,
    ];

    private static int Roll() => Dice.Roll();

    private static int Between(int min, int max) => Dice.Between(min, max);

    /// <summary>The drop of a killed monster of the given level in the given world, or 0.</summary>
    public static long CreateItemByMonsterLevel(int monsterLevel, int mapId)
    {
        // The draw has 101 values: 0-2 lead to jewels (3 in 101), 3-4 to RareDrop (2 in 101) and
        // 5-100 to EquipmentDrop (96 in 101).
        var r = Between(0, 100);
        if (r <= 2)
        {
            // 0-9 gives a topaz (10%), 10-29 a jewel (20%), and the remaining 70% nothing.
            var roll = Roll();
            return roll <= 9 ? Create(ItemCategory.Gem, Gems.GoldenTopaz)
                : roll <= 29 ? Create(ItemCategory.Gem, Gems.AncientJewel)
                : 0;
        }
        if (r >= 5)
            return EquipmentDrop(monsterLevel, mapId);
        return RareDrop(monsterLevel, mapId);
    }

    private static long EquipmentDrop(int monsterLevel, int mapId)
    {
        // Up to level 5 the drop is one consumable with id 1-6. The amount must be set, since a
        // fresh word has 0 in bits 24-31.
        if (monsterLevel <= 5)
            return SetAmount(Create(ItemCategory.Consumable, Between(1, 6)), 1);
        var slot = Between(0, 5);
        // Arms are tested from the top, so each starts just above the bound before it: level 35
        // fails 30, matches 40 and gets item level 3-5 from tier 4. Above 110, worlds 10 and 16
        // stay on tier 9 but allow five option draws; other worlds use tier 10 with four.
        var (level, tier, maxOptions) = monsterLevel switch
        {
            <= 10 => (Between(0, 1), 0, 0),
            <= 15 => (Between(0, 2), 1, 0),
            <= 20 => (Between(1, 3), 2, 0),
            <= 30 => (Between(2, 4), 3, 0),
            <= 40 => (Between(3, 5), 4, 0),
            <= 60 => (Between(4, 6), 5, 1),
            <= 75 => (Between(5, 7), 6, 1),
            <= 90 => (Between(6, 8), 7, 2),
            <= 100 => (Between(6, 9), 8, 2),
            <= 110 => (Between(6, 10), 9, 3),
            _ when mapId is 10 or 16 => (Between(6, 11), 9, 5),
            _ => (Between(7, 13), 10, 4),
        };
        int id = GameConfig.ItemDroppedModel[tier, slot, Between(0, 15)];
        // A 0 in the table counts as an empty cell, so the kill yields nothing and no serial is
        // used.
        if (id == 0)
            return 0;
        // Draws may hit the same option again, so maxOptions is only an upper bound: three draws
        // of 2, 2 and 6 set two options.
        var draws = Between(0, maxOptions);
        var options = new int[8];
        for (var i = 0; i < draws; i++)
            options[Between(0, 7)] = 1;
        var category = (int)DropSlots[slot];
        var item = CreateItem(
            category,
            id,
            level,
            options[0],
            options[1],
            options[2],
            options[3],
            options[4],
            options[5],
            options[6],
            options[7]
        );
        return GameData.GetItem(category, id) == null ? 0 : item;
    }

    private static long RareDrop(int monsterLevel, int mapId)
    {
        // Below level 95 the roll is skipped and the drop goes to QuestDrop; from 95 on, 15% go to
        // WorldDrop.
        if (monsterLevel >= 95 && Roll() <= 14)
            return WorldDrop(mapId);
        return QuestDrop(mapId);
    }

    private static long WorldDrop(int mapId)
    {
        var ch = Players.MainPlayer;
        // A guard rolls only when its world matches, and a failed guard falls to the default arm.
        // World 11 thus gives a coin in 15% of calls and goes to DefaultWorldDrop in the other
        // 85%.
        switch (mapId)
        {
            case 11 when Roll() <= 14:
                GameConfig.LastHuntFeatherOfIcarus = Later(GameConfig.LastHuntFeatherOfIcarus);
                return EventItem(EventItems.AncientCoin);
            case 12 when Roll() <= 19:
                GameConfig.LastHuntFeatherOfIcarus = Later(GameConfig.LastHuntFeatherOfIcarus);
                return Create(ItemCategory.Gem, Gems.FeatherOfIcarus);
            case 13 when Roll() <= 34:
                // With the 35% guard above, this splits world 13 into 14% horn and 21% raven.
                if (Roll() <= 39)
                {
                    GameConfig.LastHornOfDarkHorse = Later(GameConfig.LastHornOfDarkHorse);
                    return Create(ItemCategory.Gem, Gems.HornOfDarkHorse);
                }
                GameConfig.LastSoulOfDarkRaven = Later(GameConfig.LastSoulOfDarkRaven);
                return Create(ItemCategory.Gem, Gems.SoulOfDarkRaven);
            case 17 when Roll() <= 29:
            {
                var gem = Create(ItemCategory.Gem, Roll() <= 19 ? Gems.LesserAxeGem : Gems.EssenceOfTheGod);
                // This writes to the extension store under the gem's serial and leaves the word
                // itself unchanged, so the gem must already have its serial.
                SetGodType(gem, SpecialGodType);
                return gem;
            }
            case 18 when Roll() <= 69:
            {
                var gem = Create(ItemCategory.Gem, Between(Gems.FirstSocketGem, Gems.LastSocketGem));
                // Only super gems count in GetLastGemSocketItemWithColor, so this roll decides
                // whether the gem can colour an item.
                return Roll() <= 49 ? SetSuper(gem) : gem;
            }
            case 30 when Roll() <= 59:
                GameConfig.LastHuntDarkSphere = Later(GameConfig.LastHuntDarkSphere);
                return Create(ItemCategory.Gem, Roll() <= 39 ? Gems.DarkSphere : Gems.ExtractorStone);
            case 31 when Roll() <= 14:
                GameConfig.LastHuntFeatherOfIcarus = Later(GameConfig.LastHuntFeatherOfIcarus);
                return Create(ItemCategory.Gem, Gems.AncientFeather);
            // Without FameData the comparison is with null and fails, so the world takes the
            // default arm.
            case 50 when Roll() <= 69 && (ch.FameData?.Item[1] & 0xFFFF) is > 0:
                GameConfig.LastOrbOfUniversal = Later(GameConfig.LastOrbOfUniversal);
                return Create(ItemCategory.Gem, Gems.OrbOfUniversal);
            case 10 or 16:
                return ArenaDrop(mapId, ch);
            default:
                return DefaultWorldDrop(mapId, ch);
        }
    }

    private static long ArenaDrop(int mapId, CharacterData ch)
    {
        // Half of the calls end here. For level 250 and up, world 10 then gives 20% splinter and
        // 30% QuestDrop; world 16 gives 20% amulet, 12% scroll if none is held, and the rest
        // QuestDrop.
        if (Roll() <= 49)
            return Create(ItemCategory.Gem, Gems.SignOfDove);
        if (mapId == 10)
        {
            if (ch.Level < 250 || Roll() > 39)
                return QuestDrop(mapId);
            GameConfig.HuntSplinterOfArmorCount++;
            GameConfig.LastHuntSplinterOfArmor = Host.Now.Ticks;
            return EventItem(EventItems.SplinterOfArmor);
        }
        if (ch.Level >= 250 && Roll() <= 39)
        {
            GameConfig.HuntAmuletOfGuardianCount++;
            GameConfig.LastHuntAmuletOfGuardian = Host.Now.Ticks;
            return EventItem(EventItems.AmuletOfTheGuardian);
        }
        if (Roll() <= 39 && ch.GetItemCount(ItemCategory.Gem, Gems.ScrollOfMastery) == 0)
            return Create(ItemCategory.Gem, Gems.ScrollOfMastery);
        return QuestDrop(mapId);
    }

    private static long DefaultWorldDrop(int mapId, CharacterData ch)
    {
        if (Roll() <= 79)
            return Create(ItemCategory.Gem, Gems.SignOfDove);
        // Only the 20% left by the roll above get here, so the claw comes in 4% of calls.
        if (mapId == 14 && ch.Level >= 280 && Roll() <= 19)
        {
            GameConfig.HuntClawCount++;
            GameConfig.LastHuntClaw = Host.Now.Ticks;
            return EventItem(EventItems.ClawOfTheHellhound);
        }
        return QuestDrop(mapId);
    }

    private static long QuestDrop(int mapId)
    {
        var ch = Players.MainPlayer;
        // The first roll and the roll after the hunter check multiply: 2% in world 4, 4% in world
        // 5 and 6% in world 8. A failed guard gives 0 and leads to the rune draw below. The flag
        // in world 31 needs UnlockEliteWorld, which MapPieceHunter forbids, so one character
        // cannot qualify for both.
        var item = mapId switch
        {
            4 when Roll() <= 9 && MapPieceHunter(ch, 201, 280) && Roll() <= 19 => EventItem(
                EventItems.NorthernMapPiece
            ),
            5 when Roll() <= 19 && MapPieceHunter(ch, 151, 200) && Roll() <= 19 => EventItem(
                EventItems.WesternMapPiece
            ),
            8 when Roll() <= 29 && MapPieceHunter(ch, 281, 300) && Roll() <= 19 => EventItem(
                EventItems.EasternMapPiece
            ),
            31
                when Roll() <= 9
                    && ch.UnlockEliteWorld
                    && (ch.QueryQuest(301) != -2 || ch.QueryQuest(321) != -2 || ch.QueryQuest(322) != -2)
                    && ch.GetItemCount(ItemCategory.Gem, Gems.GreatGeneralFlag) == 0 => SetAmount(
                Create(ItemCategory.Gem, Gems.GreatGeneralFlag),
                (byte)Between(1, 30)
            ),
            _ => 0,
        };
        if (item != 0)
            return item;
        // 40% give a rune with id 2-9, otherwise the kill drops nothing.
        return Roll() <= 39 ? Create(ItemCategory.Gem, Between(Gems.FirstRune, Gems.LastRune)) : 0;
    }

    /// <summary>
    /// Both level bounds are inclusive.
    /// </summary>
    private static bool MapPieceHunter(CharacterData ch, int minLevel, int maxLevel) =>
        !ch.UnlockEliteWorld && ch.Level >= minLevel && ch.Level <= maxLevel && ch.HeroStatus >= 2;

    /// <summary>An item reward of a quest, by reward level 1-5; 0 for any other level or a missing kind.</summary>
    public static long CreateItemByQuestId(int rewardLevel)
    {
        switch (rewardLevel)
        {
            case 2:
                return Create(ItemCategory.Gem, Gems.GoldenTopaz);
            case 3:
                return Create(ItemCategory.Gem, Gems.SignOfDove);
            case 1:
            {
                var level = Between(7, 9);
                // Slots 0-4 leave out the sixth entry of DropSlots, so quests do not reward a
                // Scepter.
                var slot = Between(0, 4);
                int id = GameConfig.ItemDroppedModel[9, slot, Between(0, 15)];
                return Existing(CreateItem((int)DropSlots[slot], id, level));
            }
            case 4 or 5:
            {
                var slot = Between(0, 4);
                int id = GameConfig.ItemDroppedModel[9, slot, Between(0, 15)];
                // An empty cell is redrawn once, from the first eight columns only.
                if (id == 0)
                    id = GameConfig.ItemDroppedModel[9, slot, Between(0, 7)];
                var item = CreateItem((int)DropSlots[slot], id, 0, 1, 1, 1, 1, 1, 1, 1, 1);
                if (rewardLevel == 4)
                {
                    // Bits 24-31 are the option flags, all set above. The two draws may pick the
                    // same bit, so reward 4 keeps six or seven options, while reward 5 keeps
                    // eight.
                    item &= ~(1L << (24 + Between(0, 7)));
                    item &= ~(1L << (24 + Between(0, 7)));
                }
                return Existing(SetLevel(item, rewardLevel == 4 ? 15 : 20));
            }
            default:
                return 0;
        }
    }

    /// <summary>A new Unidentified item whose hidden item is already in its extension word; 0 without candidates.</summary>
    public static long CreateRandomUnidentifiedItem()
    {
        // The kind is both the id of the Unidentified item and the choice of pool.
        var kind = Between(1, 5);
        var candidates = UnidentifiedCandidates(kind);
        var unidentified = CreateItem((int)ItemCategory.Unidentified, kind);
        if (candidates.Count == 0)
        {
            Host.Log.Warn($"No item can hide in an unidentified item of kind {kind}");
            return 0;
        }
        // The upper bound of Range is exclusive, so the index stays within the list, which is not
        // empty here.
        var model = candidates[Dice.Range(0, candidates.Count)];
        // A missing model compares as false. The flag adds one possible socket in the second and
        // third bands.
        var richer = GameData.GetItem(ItemCategory.Unidentified, kind)?.HeroLevelRequired == 1;
        var band = Roll();
        int level,
            infinity,
            sockets;
        var super = false;
        long legend = 0;
        // 35% are plain, 35% super and 30% carry legend options.
        if (band <= 34)
        {
            level = Between(15, 20);
            // Only kind 2, the weapon pool, gets an infinity level.
            infinity = kind == 2 ? Between(0, 2) : 0;
            sockets = Between(0, 1);
        }
        else if (band <= 69)
        {
            level = Between(15, 19);
            super = true;
            infinity = kind == 2 ? Between(0, 5) : 0;
            sockets = Between(0, richer ? 2 : 1);
        }
        else
        {
            level = Between(15, 18);
            infinity = kind == 2 ? Between(0, 5) : 0;
            sockets = Between(0, richer ? 3 : 2);
            var g = Roll();
            // One draw in 60%, two in 20%, three in 15% and four in 5%. Repeats set the same bit,
            // so fewer distinct options may result.
            var draws =
                g < 60 ? 1
                : g < 80 ? 2
                : g < 95 ? 3
                : 4;
            for (var i = 0; i < draws; i++)
                legend |= 1L << (34 + Between(0, 4));
        }
        var hidden = CreateItem((int)model.Category, model.Id, level, 1, 1, 1, 1, 1, 1, 1, 1);
        hidden = SetInfinityLevel(hidden, infinity);
        if (super)
            hidden = SetSuper(hidden);
        // Layout differs from the equipment word: bits 0-31 hold the hidden item without its
        // serial, 32-33 the sockets and 34-38 the legend options. Sockets must not exceed 3, as 4
        // would set the first legend bit.
        var ext = (hidden & LowWordMask) | ((long)sockets << 32) | legend;
        // Stored under the visible item's serial, which is how the hidden item is found again.
        GameConfig.UpdateExtInfo(GetSerial(unidentified), ext);
        return unidentified;
    }

    private static List<ItemModel> UnidentifiedCandidates(int kind)
    {
        // The id filter in kind 2 comes before the scepters are added, so scepters 1 and 2 remain
        // candidates.
        IEnumerable<ItemModel> pool = kind switch
        {
            1 => GameData.Armors.Where(m => m.Id is not (0 or 1 or 2 or 7)),
            2 => GameData
                .Swords.Concat(GameData.Staves)
                .Concat(GameData.Bows)
                .Where(m => m.Id is not (1 or 2))
                .Concat(GameData.Scepters),
            3 => GameData.Misc.Where(m => m.Category == ItemCategory.Ring),
            4 => GameData.Misc.Where(m => m.Category == ItemCategory.Pendant),
            _ => GameData.Shields.Concat(GameData.Books).Concat(GameData.Arrows),
        };
        return pool.Where(m => m.HeroLevelRequired <= 1).ToList();
    }

    /// <summary>The next super item of the character's preset queue, refilled when empty.</summary>
    public static long CreateRandomSuperItem()
    {
        GameConfig.LastHuntSuperItem = Later(GameConfig.LastHuntSuperItem);
        var ch = Players.MainPlayer;
        // The refill must come before the dequeue, or an empty queue would lead to the fallback
        // armor.
        if (ch.SIData.Count == 0)
            ch.SIData = CharacterData.CreatePresetSI();
        // A preset packs the category in its low 8 bits and the id above them: 1283 is 5 * 256 +
        // 3, a Sword with id 5.
        var model = ch.SIData.TryDequeue(out var preset) ? GameData.GetItem(preset & 0xFF, preset >> 8) : null;
        // The fallback is a super Armor with id 0; it takes no chip roll and leaves SIH unchanged.
        if (model == null)
            return SetSuper(CreateItem((int)ItemCategory.Armor, 0));
        var item = CreateItem((int)model.Category, model.Id);
        if (CanCarryChip(model) && Roll() <= 24)
            item = SetChipAttribute(item);
        ch.SIH++;
        return SetSuper(item);
    }

    /// <summary>
    /// The count is tested first, so ForClass[0] exists when the category and class pair is
    /// compared.
    /// </summary>
    private static bool CanCarryChip(ItemModel model) =>
        model.ForClass.Count == 1
        && (model.Category, model.ForClass[0])
            is
                (ItemCategory.Pendant, ClassType.Fighter)
                or
                (ItemCategory.Bow, ClassType.Archer)
                or
                (ItemCategory.Sword, ClassType.MagicKnight)
                or
                (ItemCategory.Sword, ClassType.Fighter);

    private static long Create(ItemCategory category, int id) => CreateItem((int)category, id);

    private static long EventItem(int id) => SetAmount(Create(ItemCategory.Event, id), 1);

    /// <summary>
    /// Turns a word whose kind has no model into 0, so callers can build first and check
    /// afterwards.
    /// </summary>
    private static long Existing(long item) => GameData.GetItemModel(item) == null ? 0 : item;

    /// <summary>Now, unless the record already holds a later time.</summary>
    private static long Later(long recorded) => Math.Max(recorded, Host.Now.Ticks);
}
