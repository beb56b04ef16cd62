using Vorlan.Game.UI;

namespace Vorlan.Game.Quests;

/// <summary>
/// The quest table of the game scene: the records sorted by level on the first frame, the hunting and boss
/// quests picked out of them, the kill counting and the Mystery Leaf points per quest.
/// </summary>
public class QuestController : Component
{
    private const int ShadowOfNatas = 16001;
    private const int ShadowQuest = HeroSteps.Hero3P2Step4QuestId;

    /// <summary>Mystery Leaf points that completing a quest adds; quests not listed give none.</summary>
    private static readonly int[] MysteryPoints =
    [
        0,
        1,
        1,
        1,
        2,
        2,
        2,
        2,
        2,
        2,
        2,
        2,
        2,
        2,
        2,
        2,
        3,
        3,
        5,
        6,
        6,
        6,
        7,
        6,
        8,
        8,
        8,
        3,
        3,
        4,
        5,
        4,
        4,
        7,
    ];

    public static QuestController? instance { get; set; }

    public QuestInfo[] QuestInfo { get; set; } = [];

    public List<QuestInfo> FindingQuest { get; } = new();

    public List<QuestInfo> BossQuest { get; } = new();

    protected override void OnCreated() => instance = this;

    protected override void OnStarted() => Prepare();

    protected override void OnRemoved()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Sorts the table by level (equal levels keep their order) and picks out hunting and boss quests.</summary>
    public void Prepare()
    {
        var table = QuestInfo;
        for (var done = false; !done; )
        {
            done = true;
            for (var i = 0; i + 1 < table.Length; i++)
            {
                if (table[i + 1].MinLevel < table[i].MinLevel)
                {
                    (table[i], table[i + 1]) = (table[i + 1], table[i]);
                    done = false;
                }
            }
        }
        FindingQuest.Clear();
        BossQuest.Clear();
        foreach (var quest in table)
        {
            if (quest.QuestType == QuestType.Hunting)
                FindingQuest.Add(quest);
            else if (quest.QuestType == QuestType.KillBoss)
                BossQuest.Add(quest);
        }
    }

    /// <summary>The first quest of the sorted table that counts kills of the monster; 0 when none.</summary>
    public int GetQuestIdByMonsterId(int monsterId)
    {
        foreach (var quest in QuestInfo)
            if (quest.MonsterId == monsterId)
                return quest.Id;
        return 0;
    }

    /// <summary>Counts a kill for the quest that asks for it.</summary>
    public void OnMonsterKilled(int monsterId)
    {
        var record = Players.MainPlayer;
        var q = GetQuestIdByMonsterId(monsterId);
        if (q > 0)
        {
            record.IncreaseMonsterKilledAmountForQuest(q);
            UIManager.instance?.CheckQuestBadge();
            return;
        }
        switch (monsterId)
        {
            case 25:
                record.IncreaseMonsterKilledAmountForQuest(101);
                break;
            case 26:
                record.IncreaseMonsterKilledAmountForQuest(102);
                break;
            case 27:
                record.IncreaseMonsterKilledAmountForQuest(103);
                break;
            case ShadowOfNatas when IsShadowHunt(record):
                record.IncreaseMonsterKilledAmountForQuest(ShadowQuest);
                GameController.instance?.WorldManager?.EndShadowOfNatasBoss();
                break;
        }
    }

    private static bool IsShadowHunt(CharacterData record) =>
        record.QueryQuest(ShadowQuest) >= 0
        && record.ResurrectData is { Length: >= 6 } data
        && record.WorldId == (int)((data[4] >> 48) & 0xFFFF);

    /// <summary>A copy of the quest with that id; the all-zero record when there is none.</summary>
    public QuestInfo GetQuestBy(int questId)
    {
        foreach (var quest in QuestInfo)
            if (quest.Id == questId)
                return quest;
        return default;
    }

    /// <summary>The class index of the character in play: 0 Knight (and any unknown value) to 7 Lancer.</summary>
    public int GetFindingItemQuestIndex() =>
        Players.MainPlayer.ClassType switch
        {
            CharacterData.Wizard => 1,
            CharacterData.Archer => 2,
            CharacterData.MagicKnight => 3,
            CharacterData.Warlord => 4,
            CharacterData.Summoner => 5,
            CharacterData.Fighter => 6,
            CharacterData.Lancer => 7,
            _ => 0,
        };

    /// <summary>A new table of quest id to Mystery Leaf points.</summary>
    public Dictionary<int, int> GetMysteryData()
    {
        var table = new Dictionary<int, int>();
        for (var id = 1; id < MysteryPoints.Length; id++)
            table[id] = MysteryPoints[id];
        return table;
    }
}
