using Vorlan.Engine;
using Vorlan.Game.Data.Characters;
using Vorlan.Game.World;
using Vorlan.Game.World.Pool;

namespace Vorlan.Game.Skills.Fighter;

/// <summary>The Fighter's fist strike; it also holds the Fighter's procs that other skills set off.</summary>
public class Fist : BaseSkill
{
    /// <summary>The Fighter procs of a Knight slash that a Fighter casts: a frenzy, and an axe raid for the axe's id.</summary>
    public static void StartFighterProcs(BaseSkill skill, int axeSkillId)
    {
        if (!skill.IsLocal || skill.Character is not { ClassType: CharacterData.Fighter })
            return;
        CreateFrenzy(skill);
        if (skill.SkillModel.Id == axeSkillId)
            CreateAxRaid(skill);
    }

    /// <summary>A frenzy round the launching skill, by chance, hitting what stands there with the skill's hit.</summary>
    public static void CreateFrenzy(BaseSkill launching)
    {
        if (launching.Character is not { } hero || !launching.IsLocal)
            return;
        if (Dice.Range(0, 100) >= hero.FrenzyRate || GameController.instance is not { } game)
            return;
        var monsters = game.QuerySummonerHitMonsters(launching.GameObject, hero.FrenzyRange, hero.FrenzyRange * 0.5f);
        if (monsters.Count == 0)
            return;
        if (PoolManager.instance?.Spawn("Frenzy", false) is { } o && o.GetComponent<BaseSkill>() is { } frenzy)
        {
            o.Transform.Position = launching.Transform.Position;
            frenzy.SkillModel = launching.SkillModel;
            frenzy.Character = hero;
            o.SetActive(true);
        }
        foreach (var monster in monsters)
            launching.HandOver(monster);
    }

    /// <summary>An axe raid launched at the launching skill, by the chance of the hero's axe chips.</summary>
    public static void CreateAxRaid(BaseSkill launching)
    {
        if (launching.Character is not { } hero || hero.ChipAxAttr >= 100)
            return;
        if (Dice.Range(0, 100) >= hero.ChipAxAttr)
            return;
        if (PoolManager.instance?.Spawn("AxRaid", false) is not { } o || o.GetComponent<BaseSkill>() is not { } raid)
            return;
        o.Transform.Position = launching.Transform.Position;
        raid.SkillModel = launching.SkillModel;
        raid.Character = hero;
        raid.Launch(hero);
    }
}
