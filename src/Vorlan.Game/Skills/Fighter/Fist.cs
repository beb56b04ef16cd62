namespace Vorlan.Game.Skills.Fighter;

/// <summary>The Fighter's fist strike; it also holds the Fighter's procs that other skills set off.</summary>
public class Fist : BaseSkill
{
    /// <summary>The passive whose points widen the reach of the Fighter's phantoms and raids.</summary>
    public const int SpiritPassive = 1571;

    /// <summary>The area hit, then the phantom proc of a local cast, then the frenzy.</summary>
    public override void OnStartHit()
    {
        base.OnStartHit();
        StrikeProcs(this);
    }

    /// <summary>The procs of a fist strike: a phantom fighter for a local cast, then a frenzy.</summary>
    public static void StrikeProcs(BaseSkill skill)
    {
        if (skill.IsLocal)
            CreateIllusionFighter(skill);
        CreateFrenzy(skill);
    }

    /// <summary>Reach of phantoms and raids: four units and one more per 45 points of the spirit passive, at most eight.</summary>
    public static float SpiritReach() => MathF.Min(Players.MainPlayer.GetSkillPoint(SpiritPassive) / 45f + 4, 8);

    /// <summary>A phantom fighter from the launching skill, by the chance of the hero's claw chips.</summary>
    public static void CreateIllusionFighter(BaseSkill launching)
    {
        if (launching.Character is not { } hero || !launching.IsLocal || hero.ChipCrawAttr >= 100)
            return;
        if (Dice.Range(0, 100) < hero.ChipCrawAttr)
            LaunchProc(launching, hero, "IllusionFighter");
    }

    /// <summary>The Fighter procs of a Knight slash that a Fighter casts: a frenzy, and an axe raid for the axe's id.</summary>
    public static void StartFighterProcs(BaseSkill skill, int axeSkillId)
    {
        if (!skill.IsLocal)
            return;
        if (skill.Character is { ClassType: CharacterData.Fighter })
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
            frenzy.WillConsumeMana = false;
            if (frenzy is Frenzy f)
                f.Range = hero.FrenzyRange;
            o.SetActive(true);
        }
        foreach (var monster in monsters)
            launching.HandOver(monster);
    }

    /// <summary>An axe raid launched at the launching skill, by the chance of the hero's axe chips.</summary>
    public static void CreateAxRaid(BaseSkill launching)
    {
        if (launching.Character is not { } hero || !launching.IsLocal || hero.ChipAxAttr >= 100)
            return;
        if (Dice.Range(0, 100) < hero.ChipAxAttr)
            LaunchProc(launching, hero, "AxRaid");
    }

    /// <summary>A free cast of the hero's proc skill where the launching skill stands, with its definition.</summary>
    private static void LaunchProc(BaseSkill launching, BaseCharacter hero, string template)
    {
        if (FromPool<BaseSkill>(template) is not { } proc)
            return;
        proc.Transform.Position = launching.Transform.Position;
        proc.SkillModel = launching.SkillModel;
        proc.Character = hero;
        proc.WillConsumeMana = false;
        proc.Launch(hero);
    }
}
