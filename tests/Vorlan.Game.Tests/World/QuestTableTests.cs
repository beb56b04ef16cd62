/*
 * Checks the quest table: its order, its lookups, the counting of kills and the points of the
 * mystery quests. Table builds a QuestController and calls Prepare after setting QuestInfo,
 * because the sorted order and the lists of hunts and bosses come from those quests. Progress is
 * read from the player record, not from the table.
 */
using Vorlan.Game.Quests;

namespace Vorlan.Game.Tests.World;

public class QuestTableTests : GameTest
{
    private static QuestController Table(params QuestInfo[] quests)
    {
        var o = new GameObject("Quests");
        var table = o.AddComponent<QuestController>();
        table.QuestInfo = quests;
        Stage.Add(o);
        table.Prepare();
        return table;
    }

    /// <summary>
    /// The amount is fixed at 10, so the one or two kills made here never reach it.
    /// </summary>
    private static QuestInfo Quest(int id, int level, int monster, QuestType type = QuestType.KillMonsters) =>
        new()
        {
            Id = id,
            MinLevel = level,
            MonsterId = monster,
            QuestType = type,
            Amount = 10,
        };

    [Fact]
    public void The_table_sorts_by_level_keeping_equal_levels_in_order_and_picks_out_hunts_and_bosses()
    {
        var table = Table(
            Quest(5, 30, 3),
            Quest(6, 10, 2, QuestType.Hunting),
            Quest(7, 10, 2, QuestType.KillBoss),
            Quest(8, 1, 1, QuestType.Hunting)
        );
        // Quests 6 and 7 share level 10 and must keep the order they were given in, so the sort
        // has to be stable.
        Assert.Equal([8, 6, 7, 5], table.QuestInfo.Select(q => q.Id));
        Assert.Equal([8, 6], table.FindingQuest.Select(q => q.Id));
        Assert.Equal([7], table.BossQuest.Select(q => q.Id));
        // Quests 6 and 7 both name monster 2, and the answer is 6. An unknown monster gives 0, and
        // an unknown quest id gives a quest with Id 0 instead of null.
        Assert.Equal(6, table.GetQuestIdByMonsterId(2));
        Assert.Equal(0, table.GetQuestIdByMonsterId(99));
        Assert.Equal(30, table.GetQuestBy(5).MinLevel);
        Assert.Equal(0, table.GetQuestBy(77).Id);
    }

    [Fact]
    public void A_kill_counts_for_its_quest_once_received_and_the_cursed_kinds_for_their_own()
    {
        var table = Table(Quest(5, 1, 1));
        var record = Players.MainPlayer;
        table.OnMonsterKilled(1);
        // The kill came before the quest was received, so it left no count and the record still
        // answers -2.
        Assert.Equal(-2, record.QueryQuest(5));
        record.SetQuestReceived(5);
        record.SetQuestReceived(101);
        table.OnMonsterKilled(1);
        table.OnMonsterKilled(1);
        // Quest 101 is not in this table, yet a kill of monster 25 counts for it once it is
        // received.
        table.OnMonsterKilled(25);
        Assert.Equal(2, record.QueryQuest(5));
        Assert.Equal(1, record.QueryQuest(101));
    }

    /// <summary>
    /// The index is the class type divided by 16, as in 48 giving 3, but only for an exact match:
    /// 17 falls back to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(16, 1)]
    [InlineData(48, 3)]
    [InlineData(112, 7)]
    [InlineData(17, 0)]
    public void The_class_index_follows_the_exact_class(int classType, int index)
    {
        Players.MainPlayer.ClassType = classType;
        Assert.Equal(index, Table().GetFindingItemQuestIndex());
    }

    [Fact]
    public void Mystery_points_cover_quests_1_to_33()
    {
        var points = Table().GetMysteryData();
        Assert.Equal(33, points.Count);
        Assert.Equal(8, points[24]);
        Assert.Equal(7, points[33]);
        Assert.Equal(1, points[3]);
        Assert.Equal(2, points[15]);
        Assert.Equal(3, points[16]);
        Assert.False(points.ContainsKey(34));
    }
}
