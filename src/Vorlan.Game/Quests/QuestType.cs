/*
 * Sorts quests by kind; only Hunting measures progress by held items.
 */
namespace Vorlan.Game.Quests;

public enum QuestType
{
    KillMonsters = 0,
    Hunting = 1,
    KillBoss = 2,
}
