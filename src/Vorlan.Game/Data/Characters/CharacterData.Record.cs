/*
 * Fills a blank record with the starting state of a class and answers lookups that depend on the
 * class or level. CreateCharacter sets the plain values, takes the attributes from GetStarterInfo,
 * makes the item buckets, lets SetStarterItem fill them and saves last. SetStarterSkill is a
 * separate step that CreateCharacter does not run; it spends the one skill point set there.
 * AllItems and CreatePresetSI stand apart: one gathers the item words of this record, the other
 * draws random presets from the item tables in GameData.
 */
using Vorlan.Game.Data.Save;
using ClassFamily = Vorlan.Game.Data.ClassType;

namespace Vorlan.Game.Data.Characters;

// Creation of a character, its starter values, items and skill, the experience bounds and the class names.
public partial class CharacterData
{
    public const float StartPosX = -40f;
    public const float StartPosY = -3f;
    public const int StartCoin = 1000;
    public const int WarlordStartCommand = 25;

    /// <summary>Turns this fresh record into a new character of the class and writes its file; false when the file could not be written.</summary>
    public bool CreateCharacter(string name, int classType, bool seasonHero)
    {
        // ClassType must be set before SetStarterItem runs, which picks the items by it.
        Name = name;
        ClassType = classType;
        Level = 1;
        Experience = 0;
        Point = 0;
        SkillPoint = 1;
        // The hand slots are cleared before the starter items go in, because SetStarterItem leaves
        // a hand without a starter weapon untouched.
        ArmorItem = LeftHandItem = RightHandItem = LeftRing = RightRing = 0;
        Pendant = Wing = Pet = LeftEarring = RightEarring = 0;

        // Indexes follow the fixed order of the starter arrays: four attributes, then health and
        // mana. A class value without a starter gets zeros in all six.
        var starter = GetStarterInfo(classType);
        Strength = starter[0];
        Agility = starter[1];
        Vitality = starter[2];
        Energy = starter[3];
        // Command has no place in the starter array, so only the Warlord gets it here; for other
        // classes the field is not written.
        if (classType == Warlord)
            Command = WarlordStartCommand;
        CurrentHealth = Health = starter[4];
        CurrentMana = Mana = starter[5];

        MainSkillSlot = SkillSlot1 = SkillSlot2 = SkillSlot3 = SkillSlot4 = 0;
        Coin = StartCoin;
        // The new buckets replace whatever the record held and must exist before the starter items
        // are placed.
        InventoryItems = NewBucket(InventoryCells);
        CraftItems = NewBucket(CraftCells);
        SkillLearned = new List<int>();
        QuestData = new List<int>();

        WorldId = 1;
        WorldPosX = StartPosX;
        WorldPosY = StartPosY;
        ExpMul = 1;
        HasSeenTutorial = false;
        UpgradeLuck = 0;
        UpgradeLuckLife = 0;
        UpgradeLuckTime = 0;
        ExpMulLife = 0;
        ExpMulTime = 0;
        MonsterKilled = 0;
        HasKillFinalBoss = 0;
        CharCreatedDate = Host.Now.Ticks;

        GameConfig.InitC = Coin;
        Sh = seasonHero;
        // Without a season hero both season buckets are null rather than empty, and readers have
        // to allow for that.
        SeasonItems = seasonHero ? NewBucket(SeasonCells) : null;
        SeasonCoin = seasonHero ? NewBucket(1) : null;
        FameData = null;
        ResurrectData = null;

        // Items go in before the save so that the first file already holds them. ResetCount and
        // RelifeCount are not set in this method, and they decide whether the two inventory items
        // are given.
        SetStarterItem();
        return Save(false);
    }

    /// <summary>{strength, agility, vitality, energy, health, mana} of a class; zeros for any other value.</summary>
    public static int[] GetStarterInfo(int classType) =>
        classType switch
        {
            Knight => GetKnightStarter(),
            Wizard => GetWizardStarter(),
            Archer => GetArcherStarter(),
            MagicKnight => GetMagicKnightStarter(),
            Warlord => GetWarlordStarter(),
            Summoner => GetSummonerStarter(),
            Fighter => GetFighterStarter(),
            Lancer => GetLancerStarter(),
            _ => new int[6],
        };

    /// <summary>
    /// Each call builds a new array, so a caller that changes the result does not affect later
    /// characters.
    /// </summary>
    public static int[] GetKnightStarter() => [30, 20, 25, 10, 110, 20];

    public static int[] GetWizardStarter() => [20, 20, 18, 30, 66, 60];

    public static int[] GetArcherStarter() => [15, 30, 20, 15, 80, 30];

    public static int[] GetMagicKnightStarter() => [28, 20, 20, 28, 98, 64];

    public static int[] GetWarlordStarter() => [26, 20, 20, 15, 103, 49];

    public static int[] GetSummonerStarter() => [21, 21, 18, 23, 70, 40];

    public static int[] GetFighterStarter() => [32, 27, 25, 20, 100, 40];

    public static int[] GetLancerStarter() => [30, 30, 25, 24, 110, 40];

    /// <summary>
    /// The class's weapons in hand and, for a character that never reset or re-lived, a level-9 armour and
    /// weapon in inventory cells 0 and 1.
    /// </summary>
    public void SetStarterItem()
    {
        // A class without starter items yields null, which fails the pattern and ends the method
        // with nothing changed.
        if (StarterItems(ClassType) is not var (left, right, cell0, cell1))
            return;
        // A missing hand entry means the slot keeps its item. The Fighter has neither, so both of
        // its hands stay as they are.
        if (left is { } l)
            LeftHandItem = ItemUtils.CreateItem(l.Category, l.Id);
        if (right is { } r)
            RightHandItem = ItemUtils.CreateItem(r.Category, r.Id);
        // After a reset or a new life only the hand weapons are given again; the inventory cells
        // stay untouched.
        if (ResetCount != 0 || RelifeCount != 0)
            return;
        InventoryItems ??= NewBucket(InventoryCells);
        // Cells 0 and 1 are overwritten without a check, so the inventory is expected to be free
        // there.
        InventoryItems[0] = ItemUtils.CreateItem(cell0.Category, cell0.Id, StarterItemLevel);
        InventoryItems[1] = ItemUtils.CreateItem(cell1.Category, cell1.Id, StarterItemLevel);
    }

    /// <summary>
    /// Applies to the two inventory items only; the hand weapons are created without a level
    /// argument.
    /// </summary>
    private const int StarterItemLevel = 9;

    private readonly record struct Kind(ItemCategory Category, int Id);

    // Left hand, right hand (none: left as it is), then inventory cells 0 and 1 at level 9.
    private static (Kind? Left, Kind? Right, Kind Cell0, Kind Cell1)? StarterItems(int classType) =>
        classType switch
        {
            Knight => (Sword(1), new Kind(ItemCategory.Shield, 1), Armor(1), Sword(2)),
            Wizard => (Staff(1), null, Armor(2), Staff(2)),
            Archer => (Bow(1), null, Armor(7), Bow(2)),
            MagicKnight => (Sword(1), null, Armor(1), Sword(2)),
            Warlord => (Sword(1), null, Armor(64), new Kind(ItemCategory.Scepter, 1)),
            Summoner => (Staff(1), null, Armor(80), Staff(50)),
            Fighter => (null, null, Armor(96), Sword(104)),
            Lancer => (Sword(1), null, Armor(112), Sword(112)),
            _ => null,
        };

    private static Kind Sword(int id) => new(ItemCategory.Sword, id);

    private static Kind Staff(int id) => new(ItemCategory.Staff, id);

    private static Kind Bow(int id) => new(ItemCategory.Bow, id);

    private static Kind Armor(int id) => new(ItemCategory.Armor, id);

    /// <summary>Learns the class's first skill and puts it on the main hot-bar slot.</summary>
    public void SetStarterSkill()
    {
        // With no point left nothing changes, so the point CreateCharacter gives pays for a single
        // call.
        if (SkillPoint <= 0)
            return;
        var id = FirstSkill(ClassType);
        MainSkillSlot = id;
        AddSkillPoint(id);
        SkillPoint--;
    }

    /// <summary>
    /// The ids cannot be computed from the order of the classes: Warlord starts at 1280 and
    /// Summoner at 1024, and Knight at 1.
    /// </summary>
    public static int FirstSkill(int classType) =>
        classType switch
        {
            Knight => 1,
            Wizard => 256,
            Archer => 512,
            MagicKnight => 768,
            Warlord => 1280,
            Summoner => 1024,
            Fighter => 1536,
            Lancer => 1792,
            _ => 0,
        };

    public int GetCurrentLevelExp()
    {
        var table = GameData.experienceTable;
        // The clamp keeps a level outside the table on its first or last entry instead of
        // throwing.
        return table[Math.Clamp(Level, 0, table.Length - 1)];
    }

    public int GetNextLevelExp()
    {
        var table = GameData.experienceTable;
        // At the last table index or above, the answer is the last entry, the same as
        // GetCurrentLevelExp gives. With 5 entries, level 3 reads entry 4 and so does level 4, so
        // the distance between both bounds is 0 there and must not be used as a divisor unchecked.
        return Level < table.Length - 1 ? table[Math.Max(Level + 1, 0)] : table[^1];
    }

    /// <summary>
    /// The enum name serves as the display text; only Magic Knight needs its own arm, for the
    /// space.
    /// </summary>
    public string GetClassTypeName() =>
        ClassType switch
        {
            MagicKnight => "Magic Knight",
            Knight or Wizard or Archer or Warlord or Summoner or Fighter or Lancer => (
                (ClassFamily)ClassType
            ).ToString(),
            _ => "Unknown",
        };

    /// <summary>Every non-zero item word the character holds: inventory, season warehouse, machine, worn.</summary>
    public IEnumerable<long> AllItems()
    {
        // Null buckets count as empty, and the season cells are left out unless Sh is set. The
        // list is filled at the call, so a later move of an item does not show in it.
        IEnumerable<long> cells =
        [
            .. InventoryItems?.GetItems() ?? [],
            .. (Sh ? SeasonItems?.GetItems() : null) ?? [],
            .. CraftItems?.GetItems() ?? [],
            ArmorItem,
            LeftRing,
            RightRing,
            Pendant,
            LeftHandItem,
            RightHandItem,
            Wing,
            Pet,
            LeftEarring,
            RightEarring,
        ];
        return cells.Where(item => item != 0);
    }

    /// <summary>
    /// A queue of 512 super-item presets (category in bits 0-7, id in bits 8-15) drawn from the ordinary
    /// kinds; armours weigh double. Empty when no kind qualifies.
    /// </summary>
    public static Queue<ushort> CreatePresetSI()
    {
        var candidates = new List<ItemModel>();
        // Unlike the lists, this is a query that runs anew each time it is added; adding it twice
        // is what doubles the weight of armours.
        var armors = GameData.Armors.Where(m => m.Id is not (0 or 1 or 2 or 7));
        candidates.AddRange(armors);
        candidates.AddRange(GameData.Shields);
        candidates.AddRange(GameData.Books);
        candidates.AddRange(GameData.Arrows);
        candidates.AddRange(armors);
        candidates.AddRange(GameData.Swords.Where(m => m.Id is not (1 or 2)));
        candidates.AddRange(GameData.Staves.Where(m => m.Id is not (1 or 2)));
        candidates.AddRange(GameData.Bows.Where(m => m.Id is not (1 or 2)));
        candidates.AddRange(GameData.Misc);
        candidates.AddRange(GameData.Scepters);
        // Filtering after all additions covers every kind, and both copies of an armour, in one
        // pass.
        candidates.RemoveAll(m => m.HeroLevelRequired > 1);

        var queue = new Queue<ushort>(PresetQueueLength);
        // Returning here avoids indexing an empty list in the draw below.
        if (candidates.Count == 0)
            return queue;
        for (var i = 0; i < PresetQueueLength; i++)
        {
            var model = candidates[Dice.Range(0, candidates.Count)];
            // Category 3 with id 5 gives 5 * 256 + 3 = 1283. Ids must stay below 256, or the cast
            // to ushort cuts off their high bits.
            queue.Enqueue((ushort)(model.Id * 256 + (int)model.Category));
        }
        return queue;
    }

    /// <summary>
    /// Eight bytes per cell, the size of one long item word.
    /// </summary>
    private static ItemBucket NewBucket(int cells) => new(new byte[cells * 8]);
}
