/*
 * Loads the quest records from YAML and gives them as QuestInfo values to the QuestController
 * found beside this component. OnCreated calls FromContent, which passes the content reader and
 * file list to Load; Load binds each resolved node to a QuestRecord, checks it and converts it
 * with ToInfo. A record that breaks a rule throws, so the controller gets the whole table or none
 * of it. ToInfo also looks up templates, items and skills, so those must be available by then.
 */
using Vorlan.Engine.Content;
using Vorlan.Game.World.Spawning;

namespace Vorlan.Game.Quests;

/// <summary>
/// Reads the quests of content/quests into the scene's quest table as the scene is made, before the table
/// sorts itself on its first frame.
/// </summary>
public sealed class QuestTable : Component
{
    /// <summary>
    /// Highest Amount a quest may ask for, itself allowed: 255 passes and 256 is refused.
    /// </summary>
    public const int MaxAmount = 255;

    protected override void OnCreated()
    {
        if (GetComponent<QuestController>() is { } controller)
            controller.QuestInfo = FromContent().ToArray();
    }

    public static List<QuestInfo> FromContent() => Load(ContentFiles.ReadText, ContentFiles.List("quests", "*.yaml"));

    /// <summary>
    /// Takes the reader and the files as arguments, so quests can come from another source than the
    /// content folder. The result keeps the order of the records; nothing is sorted here.
    /// </summary>
    public static List<QuestInfo> Load(Func<string, string?> read, IReadOnlyList<string> files)
    {
        var quests = new List<QuestInfo>();
        var seen = new HashSet<int>();
        foreach (var (name, node) in RecordSet.Read(files, read).Resolved())
        {
            var q = PropertyBinder.Make<QuestRecord>(node);
            // Add returns false for an Id already met in any of the files. A record that leaves Id
            // out keeps 0 and is refused too, which keeps 0 free for the dialog's empty selection.
            if (q.Id <= 0 || !seen.Add(q.Id))
                throw node.Mistake($"quest {name} needs an Id of its own");
            // An omitted Amount is 0 and fails here; otherwise a quest would count as fulfilled
            // without any progress.
            if (q.Amount is < 1 or > MaxAmount)
                throw node.Mistake($"quest {q.Id} asks for {q.Amount}: 1 to {MaxAmount}");
            if (q.QuestType == QuestType.KillBoss && (q.Boss.Length == 0 || q.AppearMapId.Count == 0))
                throw node.Mistake($"boss quest {q.Id} needs a Boss template and the worlds it appears in");
            quests.Add(q.ToInfo());
        }
        return quests;
    }

    /// <summary>The keys of one quest as written; hunting lists run by class index, Knight first.</summary>
    private sealed class QuestRecord
    {
        public int Id { get; set; }
        public string QuestName { get; set; } = "";
        public string QuestDescription { get; set; } = "";
        public QuestType QuestType { get; set; }
        public int MinLevel { get; set; }
        public int MonsterId { get; set; }
        public string MonsterName { get; set; } = "";
        public string MonsterImg { get; set; } = "";
        /// <summary>
        /// Used when the key is left out; the dialog falls back to the same 300 for heights of 0 or
        /// less.
        /// </summary>
        public float ImgHeight { get; set; } = 300;
        public int Amount { get; set; }
        public int RewardedCoin { get; set; }
        public int RewardedExp { get; set; }
        public int RewardedSkillPoint { get; set; }
        public int RewardedAttributePoint { get; set; }
        public int RewardedItem { get; set; }
        public List<int> AppearMapId { get; set; } = new();
        public int FindingItemDropRate { get; set; }
        /// <summary>
        /// This list and the two below are matched by position, so a class without an item or skill
        /// needs a 0 to keep later classes in place.
        /// </summary>
        public List<int> FindingItems { get; set; } = new();
        public List<string> FindingDescriptions { get; set; } = new();
        public List<int> FindingRewardSkills { get; set; } = new();

        /// <summary>A boss quest's monster template, and the strip it walks.</summary>
        public string Boss { get; set; } = "";
        public float BossMinArea { get; set; }
        public float BossMaxArea { get; set; }

        /// <summary>
        /// Converts written keys to the form the game uses: an empty world list becomes null, a
        /// quest without a Boss gets a default MonsterInfo, and the three per-class arrays are
        /// filled for Hunting quests only, staying null for the others.
        /// </summary>
        public QuestInfo ToInfo() =>
            new()
            {
                Id = Id,
                QuestName = QuestName,
                QuestDescription = QuestDescription,
                QuestType = QuestType,
                MinLevel = MinLevel,
                MonsterId = MonsterId,
                MonsterName = MonsterName,
                MonsterImg = MonsterImg,
                ImgHeight = ImgHeight,
                Amount = Amount,
                RewardedCoin = RewardedCoin,
                RewardedExp = RewardedExp,
                RewardedSkillPoint = RewardedSkillPoint,
                RewardedAttributePoint = RewardedAttributePoint,
                RewardedItem = RewardedItem,
                AppearMapId = AppearMapId.Count > 0 ? AppearMapId.ToArray() : null,
                MonsterInfo =
                    Boss.Length > 0
                        ? new MonsterInfo
                        {
                            Monster = Templates.Exists(Boss) ? Templates.Get(Boss) : null,
                            Amount = 1,
                            MinArea = BossMinArea,
                            MaxArea = BossMaxArea,
                        }
                        : default,
                FindingItemDropRate = FindingItemDropRate,
                FindingItem =
                    QuestType == QuestType.Hunting
                        ? PerClass(FindingItems, id => id == 0 ? null : GameData.GetItem(ItemCategory.Quest, id))
                        : null,
                FindingDescription = QuestType == QuestType.Hunting ? PerClass(FindingDescriptions, s => s) : null,
                FindingRewardSkill =
                    QuestType == QuestType.Hunting
                        ? PerClass(FindingRewardSkills, id => id == 0 ? null : GameData.GetSkillById(id))
                        : null,
            };

        /// <summary>
        /// Returns 8 slots whatever the list's length. Items 5, 0, 7 fill slots 0 and 2 and leave
        /// slot 1 and slots 3 to 7 null; values past the eighth are ignored.
        /// </summary>
        private static T?[] PerClass<TIn, T>(List<TIn> values, Func<TIn, T?> map)
            where T : class
        {
            var result = new T?[8];
            for (var k = 0; k < 8 && k < values.Count; k++)
                result[k] = map(values[k]);
            return result;
        }
    }
}
