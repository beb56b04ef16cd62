using Vorlan.Game.World.Spawning;

namespace Vorlan.Game.Quests;

/// <summary>One quest of the quest board; a value record, copied whenever it is handed out.</summary>
public record struct QuestInfo
{
    public int Id { get; set; }
    public string? QuestName { get; set; }
    public string? QuestDescription { get; set; }
    public QuestType QuestType { get; set; }

    /// <summary>Level from which the quest is offered; the table is sorted by it.</summary>
    public int MinLevel { get; set; }

    public int MonsterId { get; set; }
    public string? MonsterName { get; set; }

    /// <summary>The monster's picture ("file#Group") and its height in the board's units.</summary>
    public string? MonsterImg { get; set; }
    public float ImgHeight { get; set; }

    public int Amount { get; set; }
    public int RewardedCoin { get; set; }
    public int RewardedExp { get; set; }
    public int RewardedSkillPoint { get; set; }
    public int RewardedAttributePoint { get; set; }
    public int RewardedItem { get; set; }

    /// <summary>Worlds where the hunted item drops, or where the boss appears.</summary>
    public int[]? AppearMapId { get; set; }

    /// <summary>The spawn record of the quest's boss.</summary>
    public MonsterInfo MonsterInfo { get; set; }

    /// <summary>Per class index (0 Knight .. 7 Lancer) the item to find, or none.</summary>
    public ItemModel?[]? FindingItem { get; set; }
    public string?[]? FindingDescription { get; set; }
    public SkillModel?[]? FindingRewardSkill { get; set; }

    /// <summary>Percent chance per kill that the hunted item drops.</summary>
    public int FindingItemDropRate { get; set; }
}
