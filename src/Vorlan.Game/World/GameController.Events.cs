using Vorlan.Game.UI;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.World;

// Kill counts, the end of an event-arena run and the skills a level unlocks.
public sealed partial class GameController
{
    public void OnMonsterKilled(BaseMonster monster, int exp)
    {
        if (WorldManager is { } world)
        {
            world.MonsterKilled++;
            world.ExpGained += exp;
        }
        Players.MainPlayer.MonsterKilled++;
        // One line a run, so that the log shows that play reached a kill without filling up.
        if (!_firstKillLogged)
        {
            _firstKillLogged = true;
            Host.Log.Info($"First kill: monster {monster.MonsterId}");
        }
    }

    private bool _firstKillLogged;

    /// <summary>Ends an arena run: the monsters go and the result is shown.</summary>
    public void FinishEvent()
    {
        CleanMonster();
        WorldManager?.RemoveAllMonsters();
        UIManager.instance?.EventResultDialog?.Show(WorldManager?.MonsterKilled ?? 0, WorldManager?.ExpGained ?? 0);
    }

    /// <summary>A new list of the skills that the character's current level unlocks, once per matching class entry.</summary>
    public List<SkillModel> GetUnlockedSkillList()
    {
        var player = Players.MainPlayer;
        var unlocked = new List<SkillModel>();
        foreach (var skill in GameData.SkillModels)
        {
            if (skill.PrerequisiteQuestId != 0 || (skill.IsPassive && player.HeroStatus < 2))
                continue;
            foreach (var forClass in skill.ForClass)
                if ((int)forClass == player.ClassType && skill.MinLevel == player.Level)
                    unlocked.Add(skill);
        }
        return unlocked;
    }
}
