/*
 * Launching strikes monsters found in the caster's area, up to `_count`, and streams particles
 * from each back to the caster. OnLaunch recomputes `_count` from skill points, drains monsters
 * when a Character casts, then gives players the effect alone. Leak sets the caster as the
 * effect's Target, and LifeLeakEffect steers the particles there.
 */
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;
using Vorlan.Game.World.Monsters;
using static Vorlan.Game.Skills.Summoner.SummonerRules;

namespace Vorlan.Game.Skills.Summoner;

/// <summary>Drains the first few monsters of the area: each is struck, and its life streams back, one point a hit.</summary>
public class LifeLeak : BaseSkill
{
    public const float EffectLife = 5;

    /// <summary>A number of the sound listing, played when anything was drained.</summary>
    public int SkillAudio = -1;

    public int _count = 1;

    public static int SkillPointToNumOfTarget(int point) => 1 + Tier(point, 5, 20, 40, 50);

    public static int PassiveSkillPointToLifeLeakTarget(int point) => Tier(point, 1, 10, 25, 40, 55, 70, 85, 100, 150);

    protected override void OnLaunch(ISkillCaster caster)
    {
        _count = TargetsFor(this);
        var monsters = AreaMonsters(caster);
        GameObject.SetActive(true);
        if (Character is { } hero)
        {
            // The hero is told the whole number found, not the capped one: with 5 monsters and a
            // `_count` of 3, it gets 5 while 3 are struck.
            hero.OnMonsterHit(monsters.Count);
            var record = Players.MainPlayer;
            for (var i = 0; i < monsters.Count && i < _count; i++)
            {
                Leak(monsters[i].Transform, caster.Object);
                HandOver(monsters[i]);
                // Health stops at its maximum: a hero one point short who strikes three monsters
                // gains 1, not 3.
                if (record.CurrentHealth < record.Health)
                {
                    record.CurrentHealth += 1;
                    UIManager.instance?.UpdatePlayerStat();
                }
            }
        }
        if (monsters.Count > 0)
            SummonerEffects.Play(SkillAudio);
        // Players have their own run up to `_count`, apart from the monsters'.
        var players = AreaPlayers(caster);
        for (var i = 0; i < players.Count && i < _count; i++)
            Leak(players[i], caster.Object);
        // Monsters have already sounded the clip above, so it plays at most once a launch.
        if (monsters.Count == 0 && players.Count > 0)
            SummonerEffects.Play(SkillAudio);
    }

    /// <summary>No area strike on the first frame: the launch has struck already.</summary>
    public override void OnStartHit() { }

    private static int TargetsFor(BaseSkill skill) =>
        SkillPointToNumOfTarget(Points(skill, skill.SkillModel.Id))
        + PassiveSkillPointToLifeLeakTarget(Points(skill, SummonPassive));

    private static void Leak(Transform victim, GameObject drinker) =>
        SummonerEffects.Show<LifeLeakEffect>(
            "LifeLeakEffect",
            SummonerEffects.Chested(victim),
            EffectLife,
            e => e.Target = drinker
        );
}
