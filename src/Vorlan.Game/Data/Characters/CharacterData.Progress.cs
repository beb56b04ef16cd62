/*
 * Packs an id into the low 16 bits of each SkillLearned and QuestData entry, with its state above.
 * A skill's level fills the upper 16 bits; a quest keeps its kills in bits 16 to 23 and its
 * completion in the top byte. Methods scan the list for the id, and changes to a received quest go
 * through OpenQuestIndex, so a completed one stays as it is.
 */
namespace Vorlan.Game.Data.Characters;

// Learned skills and received quests, each a list of 32-bit entries.
public partial class CharacterData
{
    private const int QuestCompletedBit = 1 << 24;
    private const int QuestDoneMask = unchecked((int)0xFF000000);
    private const int MaxQuestKills = 255;

    public int GetSkillPoint(int skillId)
    {
        foreach (var entry in SkillLearned)
        {
            // The unsigned cast keeps a level of 0x8000 or more from turning negative in the
            // shift.
            if ((entry & 0xFFFF) == skillId)
                return (int)((uint)entry >> 16);
        }
        return 0;
    }

    /// <summary>One more level of a learned skill, or learns it at level 1.</summary>
    public void AddSkillPoint(int skillId)
    {
        for (var i = 0; i < SkillLearned.Count; i++)
        {
            if ((SkillLearned[i] & 0xFFFF) == skillId)
            {
                // Adding 1 << 16 raises the level and leaves the id: 0x00020100 (skill 256, level
                // 2) becomes 0x00030100.
                SkillLearned[i] += 1 << 16;
                return;
            }
        }
        SkillLearned.Add((skillId & 0xFFFF) | 1 << 16);
    }

    public int[] GetSkillSlotList() => [MainSkillSlot, SkillSlot1, SkillSlot2, SkillSlot3, SkillSlot4];

    public List<int> GetLearnedSkillList() => SkillLearned.Select(entry => entry & 0xFFFF).ToList();

    public int GetTotalPassivePointUsed()
    {
        var total = 0;
        foreach (var entry in SkillLearned)
        {
            var id = entry & 0xFFFF;
            if (id != 0 && GameData.GetSkillById(id) is { IsPassive: true })
                total += (int)((uint)entry >> 16);
        }
        return total;
    }

    /// <summary>The budget for passive skills.</summary>
    public int GetSoulPoint() => ResetCount + 100 * RelifeCount - GetTotalPassivePointUsed();

    /// <summary>−2 when not received, −1 when completed, else the kills counted.</summary>
    public int QueryQuest(int id)
    {
        foreach (var entry in QuestData)
        {
            if ((entry & 0xFFFF) == id)
                return (entry & QuestDoneMask) != 0 ? -1 : (entry >> 16) & 0xFF;
        }
        return -2;
    }

    public void SetQuestReceived(int id)
    {
        // A quest already listed, open or completed, keeps its entry, so its kills are not reset.
        if (QuestData.Any(entry => (entry & 0xFFFF) == id))
            return;
        QuestData.Add(id & 0xFFFF);
    }

    public void SetQuestCompleted(int id)
    {
        // Kills survive completion: quest 5 with 12 kills goes from 0x000C0005 to 0x010C0005.
        var i = OpenQuestIndex(id);
        if (i >= 0)
            QuestData[i] = (id & 0xFFFF) | (QuestData[i] & 0xFF0000) | QuestCompletedBit;
    }

    public void IncreaseMonsterKilledAmountForQuest(int id)
    {
        var i = OpenQuestIndex(id);
        if (i < 0)
            return;
        var kills = (QuestData[i] >> 16) & 0xFF;
        // One more than 255 would carry into bit 24 and mark the quest completed.
        if (kills < MaxQuestKills)
            QuestData[i] = (QuestData[i] & ~0xFF0000) | (kills + 1) << 16;
    }

    /// <summary>
    /// Answers −1 both for a quest not received and for a completed one; callers then change
    /// nothing.
    /// </summary>
    private int OpenQuestIndex(int id)
    {
        for (var i = 0; i < QuestData.Count; i++)
        {
            if ((QuestData[i] & 0xFFFF) == id && (QuestData[i] & QuestDoneMask) == 0)
                return i;
        }
        return -1;
    }
}
