/*
 * A cast is settled in OnLaunch, so OnStartHit is left empty. The points first set how many
 * targets may be touched. With no Character behind the cast, it just shows the effect on the
 * characters it finds and returns. For the hero it works out one sleep time from points, book and
 * curse and writes it to the first monsters of the query. In the online world it then shows the
 * effect on players and sends that time out.
 */
using Vorlan.Game.Online.Net;
using static Vorlan.Game.Skills.Summoner.SummonerRules;

namespace Vorlan.Game.Skills.Summoner;

/// <summary>Puts the first few monsters of the area to sleep: they stand still, violet, until they wake.</summary>
public class SleepSkill : BaseSkill
{
    public const float EffectLife = 5;

    /// <summary>A monster kind that only dozes off for a moment.</summary>
    public const int LightSleeper = 28;

    public int _count = 1;

    /// <summary>
    /// Integer division makes steps of five: 4 points give 1 target, 5 give 2, 12 give 3.
    /// </summary>
    public static int SkillPointToNumOfTarget(int point) => point / 5 + 1;

    public static float SkillPointToSleepTime(int point) => point * 0.1f + 3;

    public static float PassivePointToSleepTime(int point) => point * 0.25f;

    public static int PassivePointToNumOfTarget(int point) => point / 3;

    protected override void OnLaunch(ISkillCaster caster)
    {
        _count = TargetsFor(this);
        if (Character is not { } skiller)
        {
            var seen = GGame.QueryHitCharacter(caster.Object, this, false);
            GameObject.SetActive(true);
            for (var i = 0; i < seen.Count && i < _count; i++)
                SummonerEffects.Show("SleepEffect", SummonerEffects.Chested(seen[i]), EffectLife);
            return;
        }
        var record = Players.MainPlayer;
        var t =
            SkillPointToSleepTime(record.GetSkillPoint(SkillModel.Id))
            + PassivePointToSleepTime(record.GetSkillPoint(SleepPassive))
            + BookBonus(record.RightHandItem);
        var curse = Curse(skiller);
        // The curse lengthens the sleep by its percent: 4 seconds with a curse of 50 become 6.
        if (curse > 0)
            t += t * curse / 100;
        var monsters = GameController.instance?.QueryHitMonsters(skiller.GameObject, this) ?? new();
        GameObject.SetActive(true);
        skiller.OnMonsterHit(monsters.Count);
        for (var i = 0; i < monsters.Count && i < _count; i++)
        {
            var m = monsters[i];
            SummonerEffects.Show("SleepEffect", SummonerEffects.Chested(m.Transform), EffectLife);
            // A light sleeper gets a fixed 0.1 seconds, whatever points, book and curse add up to.
            m.SleepTime = m.MonsterId == LightSleeper ? 0.1f : t;
        }
        if (!InOnlineWorld)
            return;
        var players = GGame.QueryHitCharacter(skiller.GameObject, this, true);
        for (var i = 0; i < players.Count && i < _count; i++)
            SummonerEffects.Show("SleepEffect", SummonerEffects.Chested(players[i]), EffectLife);
        GameSenders.SendMakeSleep(t);
    }

    public override void OnStartHit() { }

    private static int TargetsFor(BaseSkill skill) =>
        SkillPointToNumOfTarget(Points(skill, skill.SkillModel.Id))
        + PassivePointToNumOfTarget(Points(skill, SleepPassive));
}
