using Vorlan.Game.Data.Save;

namespace Vorlan.Game.Data.Characters;

/// <summary>
/// The record of one character: class, name, level, attributes, the worn items and the coin, the inventory and
/// the crafting machine, skills, quests, buffs and counters. It owns the character's save file.
/// </summary>
public partial class CharacterData
{
    public const int Knight = 0;
    public const int Wizard = 16;
    public const int Archer = 32;
    public const int MagicKnight = 48;
    public const int Warlord = 64;
    public const int Summoner = 80;
    public const int Fighter = 96;
    public const int Lancer = 112;

    public const int InventoryCells = 90;
    public const int InventoryPageCells = 30;
    public const int CraftCells = 12;
    public const int SeasonCells = 54;
    public const int FameCells = 5;
    public const int ResurrectCells = 6;
    public const short PresetQueueLength = 512;

    // Byte offsets of the worn items and the coin in the data bucket.
    private const int OffsetArmor = 0;
    private const int OffsetLeftHand = 8;
    private const int OffsetRightHand = 16;
    private const int OffsetLeftRing = 24;
    private const int OffsetRightRing = 32;
    private const int OffsetPendant = 40;
    private const int OffsetWing = 48;
    private const int OffsetPet = 56;
    private const int OffsetLeftEarring = 64;
    private const int OffsetRightEarring = 72;
    private const int OffsetCoin = 80;

    private readonly DataBucket _dataBucket = new();

    public int ClassType { get; set; }
    public string Name { get; set; } = "";
    public int Level { get; set; } = 1;
    public int Experience { get; set; }
    public int Point { get; set; }
    public int SkillPoint { get; set; } = 1;
    public int Command { get; set; }
    public int Strength { get; set; }
    public int Agility { get; set; }
    public int Vitality { get; set; }
    public int Energy { get; set; }

    // Bonus points from god-set percent bonuses, written while the hero's attributes are computed.
    public int CommandGod { get; set; }
    public int StrengthGod { get; set; }
    public int AgilityGod { get; set; }
    public int VitalityGod { get; set; }
    public int EnergyGod { get; set; }

    public int Health { get; set; }
    public int Mana { get; set; }
    public int CurrentHealth { get; set; }
    public int CurrentMana { get; set; }
    public int CurrentSD { get; set; }

    public long ArmorItem
    {
        get => _dataBucket.GetLong(OffsetArmor);
        set => _dataBucket.PutLong(OffsetArmor, value);
    }

    public long LeftHandItem
    {
        get => _dataBucket.GetLong(OffsetLeftHand);
        set => _dataBucket.PutLong(OffsetLeftHand, value);
    }

    public long RightHandItem
    {
        get => _dataBucket.GetLong(OffsetRightHand);
        set => _dataBucket.PutLong(OffsetRightHand, value);
    }

    public long LeftRing
    {
        get => _dataBucket.GetLong(OffsetLeftRing);
        set => _dataBucket.PutLong(OffsetLeftRing, value);
    }

    public long RightRing
    {
        get => _dataBucket.GetLong(OffsetRightRing);
        set => _dataBucket.PutLong(OffsetRightRing, value);
    }

    public long Pendant
    {
        get => _dataBucket.GetLong(OffsetPendant);
        set => _dataBucket.PutLong(OffsetPendant, value);
    }

    public long Wing
    {
        get => _dataBucket.GetLong(OffsetWing);
        set => _dataBucket.PutLong(OffsetWing, value);
    }

    public long Pet
    {
        get => _dataBucket.GetLong(OffsetPet);
        set => _dataBucket.PutLong(OffsetPet, value);
    }

    public long LeftEarring
    {
        get => _dataBucket.GetLong(OffsetLeftEarring);
        set => _dataBucket.PutLong(OffsetLeftEarring, value);
    }

    public long RightEarring
    {
        get => _dataBucket.GetLong(OffsetRightEarring);
        set => _dataBucket.PutLong(OffsetRightEarring, value);
    }

    /// <summary>Coins carried; stays below <see cref="Players.MaxCoins"/>.</summary>
    public int Coin
    {
        get => _dataBucket.GetValue(OffsetCoin);
        set => _dataBucket.PutValue(OffsetCoin, value);
    }

    public int MainSkillSlot { get; set; }
    public int SkillSlot1 { get; set; }
    public int SkillSlot2 { get; set; }
    public int SkillSlot3 { get; set; }
    public int SkillSlot4 { get; set; }

    public int WorldId { get; set; } = 1;
    public float WorldPosX { get; set; }
    public float WorldPosY { get; set; }

    /// <summary>Three pages of 30 cells.</summary>
    public ItemBucket? InventoryItems { get; set; }

    public ItemBucket? CraftItems { get; set; }

    /// <summary>Season hero: keeps its own warehouse instead of the account's.</summary>
    public bool Sh { get; set; }

    public ItemBucket? SeasonItems { get; set; }

    /// <summary>Cell 0 holds the season hero's warehouse coins.</summary>
    public ItemBucket? SeasonCoin { get; set; }

    /// <summary>Learned skills: id in bits 0-15, learned level in bits 16-31, in the order learned.</summary>
    public List<int> SkillLearned { get; set; } = new();

    /// <summary>Received quests: id in bits 0-15, kills in bits 16-23, completed when a bit of 24-31 is set.</summary>
    public List<int> QuestData { get; set; } = new();

    // The counts are derived from the lists, so that emptying a list can never misalign the file.
    public int SkillLearnedCount => SkillLearned.Count;
    public int QuestCount => QuestData.Count;

    public bool HasSeenTutorial { get; set; }
    public byte UpgradeLuck { get; set; }
    public int UpgradeLuckLife { get; set; }

    /// <summary>Whole seconds since the start of year 1, local time.</summary>
    public long UpgradeLuckTime { get; set; }

    public byte ExpMul { get; set; } = 1;
    public int ExpMulLife { get; set; }
    public long ExpMulTime { get; set; }
    public int MonsterKilled { get; set; }
    public int DiedCount { get; set; }
    public int PkCount { get; set; }
    public byte HeroStatus { get; set; }
    public byte HasKillFinalBoss { get; set; }
    public int ResetCount { get; set; }
    public int RelifeCount { get; set; }

    /// <summary>Creation time in ticks, local time.</summary>
    public long CharCreatedDate { get; set; } = Host.Now.Ticks;

    public bool EnteredDD2 { get; set; }
    public short AncientQuestCount { get; set; }
    public bool UnlockEliteWorld { get; set; }
    public short SICount { get; set; } = PresetQueueLength;

    /// <summary>Super-item presets still to hand out: category in bits 0-7, id in bits 8-15.</summary>
    public Queue<ushort> SIData { get; set; } = new();

    public int SIH { get; set; }

    /// <summary>Cell 0 fame points, cell 1 non-zero once the hero challenge is passed, cells 2-4 fame per boss.</summary>
    public ItemBucket? FameData { get; set; }

    public short GreatGeneralFlagTime { get; set; }
    public ItemBucket? ResurrectData { get; set; }

    public BaseCharacter? CurrentCharacter { get; set; }
    public byte Role { get; set; }
    public bool IsModified { get; set; }

    // Kept in memory for the fights and the online world; the file has no place for them.
    public long LMAD { get; set; }
    public long LMIDA { get; set; }
    public long LastMonsterDamage { get; set; }
    public long LastMonsterHitTime { get; set; }
    public int MonsterHitCount { get; set; }
    public int SessionMonsterHitCount { get; set; }
    public int DieCount { get; set; }
}
