using Vorlan.Game.Online.Net;

namespace Vorlan.Game.Skills.Summoner;

/// <summary>The Summoner's shared numbers: point tiers, the book bonus to lives, the curse percent.</summary>
public static class SummonerRules
{
    public const int SummonPassive = 1100;
    public const int PoisonPassive = 1101;
    public const int SleepPassive = 1102;
    public const int DropsPassive = 1103;
    public const int OrbitPassive = 1104;
    public const int SpiritsPassive = 1105;

    /// <summary>The god attribute "Increase curse {0}".</summary>
    public const int CurseAttr = GodAttr.CursePercent;

    /// <summary>The number of thresholds the points have reached.</summary>
    public static int Tier(int point, params int[] thresholds)
    {
        var n = 0;
        foreach (var t in thresholds)
            if (point >= t)
                n++;
        return n;
    }

    /// <summary>Seconds a Book of id 18 or 21 in the right hand adds to a sleep or a buff; 0 for anything else.</summary>
    public static float BookBonus(long rightHand)
    {
        if (rightHand == 0 || ItemUtils.GetCategory(rightHand) != (int)ItemCategory.Book)
            return 0;
        var id = ItemUtils.GetId(rightHand);
        if (id is not (18 or 21))
            return 0;
        var f =
            ItemUtils.IsSuper(rightHand) ? 1.5f
            : ItemUtils.IsLegendItem(rightHand) ? 1.6f
            : 1f;
        return f * (ItemUtils.GetLevel(rightHand) * 0.3f + (id == 21 ? 6 : 1));
    }

    /// <summary>The caster's points in a skill: the record's for the hero, the last report for an avatar.</summary>
    public static int Points(BaseSkill skill, int skillId) =>
        skill.LaunchByGChar ? skill.GCharacter?.GetSkillPoint(skillId) ?? 0 : Players.MainPlayer.GetSkillPoint(skillId);

    /// <summary>The curse percent of the hero, 0 when it does not apply.</summary>
    public static int Curse(BaseCharacter? hero) => hero is null ? 0 : Math.Max(0, hero.GodAttrs[CurseAttr]);

    public static bool InOnlineWorld => Players.MainPlayer.WorldId > Worlds.Online;

    /// <summary>The remote avatar behind a transform of the player query, or none (the hero).</summary>
    public static GCharacter? AvatarOf(Vorlan.Engine.Scenes.Transform t) => t.GameObject.GetComponent<GCharacter>();
}
