using Vorlan.Game.Online.Net;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Skills.MagicKnight;

/// <summary>What the MagicKnight's slashes share: the burn passive and the burn it leaves.</summary>
public static class MagicKnightSkills
{
    /// <summary>The passive whose points give fire slashes a double hit, a wider frame and a burn.</summary>
    public const int BurnPassive = 805;

    public const string BurnTemplate = "LastFireBurn";

    /// <summary>Points of the burn passive: the hero's, or a remote player's as the server sent them.</summary>
    public static int BurnPoints(BaseSkill skill) =>
        skill.IsLocal
            ? Players.MainPlayer.GetSkillPoint(BurnPassive)
            : skill.GCharacter?.GetSkillPoint(BurnPassive) ?? 0;

    /// <summary>Hits of the burn: one more for every 40 points; none without points.</summary>
    public static byte BurnHits(int points) => points > 0 ? (byte)(points / 40 + 1) : (byte)0;

    /// <summary>Sets a burn on a struck monster that still lives, dealing the slash's damage.</summary>
    public static void Burn(BaseSkill slash, BaseMonster monster, byte hits)
    {
        if (hits == 0 || monster.IsDied || PoolManager.instance?.Spawn(BurnTemplate, false) is not { } o)
            return;
        if (o.GetComponent<LastFireBurn>() is not { } burn)
            return;
        burn.SkillModel = slash.SkillModel;
        burn.Follow = monster;
        burn.Hit = hits;
        burn.Character = slash.Character;
        burn.GCharacter = null;
        burn.WillConsumeMana = false;
        o.Transform.Position = monster.Transform.Position;
        o.SetActive(true);
    }

    /// <summary>A pooled picture over each remote player in the caster's ellipse.</summary>
    public static void ShowOnPlayers(BaseSkill skill, string template, float lift, float seconds, bool ignoreMainPlayer)
    {
        if (skill.Caster is not { } caster)
            return;
        foreach (var player in GGame.QueryHitCharacter(caster.Object, skill, ignoreMainPlayer))
            BaseSkill.ShowEffect(template, player.Position + new Vector2(0, lift), 0, seconds);
    }
}
