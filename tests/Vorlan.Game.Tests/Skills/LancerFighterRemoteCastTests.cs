/*
 * Drives skills through a remote avatar instead of the local hero and checks that they leave no
 * trace in the game state. The effect is spawned from the pool by the name in the skill's
 * definition, told not to consume mana, and launched by the avatar. After its life has passed, the
 * monster must be unhurt, no effect may be showing and nothing may still follow the avatar.
 */
using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills;
using Vorlan.Game.World.Pool;

namespace Vorlan.Game.Tests.Skills;

/// <summary>A remote player's casts of the Lancer, Fighter and MagicKnight spike skills only draw.</summary>
public class LancerFighterRemoteCastTests
{
    /// <summary>
    /// Seven, thirteen and four skills with two facings each give 48 rows.
    /// </summary>
    public static TheoryData<int, int, bool> Casts()
    {
        var data = new TheoryData<int, int, bool>();
        foreach (
            var (panel, ids) in new[]
            {
                (7, new[] { 1792, 1793, 1794, 1795, 1796, 1799, 1804 }),
                (6, new[] { 1536, 1537, 1538, 1539, 1540, 1541, 1542, 1543, 1544, 1545, 1546, 1547, 1548 }),
                (3, new[] { 770, 774, 775, 779 }),
            }
        )
        foreach (var id in ids)
        {
            data.Add(panel, id, false);
            data.Add(panel, id, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Casts))]
    public void A_remote_cast_draws_and_ends_without_mana_or_damage(int panel, int skillId, bool facingLeft)
    {
        var play = HeroPlay.OfClass(panel);
        HeroPlay.Stand(-10);
        var hero = HeroPlay.Hero;
        var o = new GameObject("Avatar");
        var avatar = o.AddComponent<GCharacter>();
        avatar.ClassType = (short)HeroPlay.Record.ClassType;
        // The avatar shares the hero's spot, so a monster measured from the hero also stands in
        // front of the avatar.
        o.Transform.Position = hero.Transform.Position + new Vector2(0, 0);
        o.Transform.Yaw = facingLeft ? 180 : 0;
        Stage.Add(o);
        var sign = facingLeft ? -1 : 1;
        var ahead = HeroPlay.Monster(hero.Transform.Position.X + sign * 1.5f, hero.Transform.Position.Y);
        var mana = HeroPlay.Record.CurrentMana;

        // Repeated casts can take a returned object from the pool again, which would expose state
        // left by the cast before. The wait is at least 8 seconds, or 480 ticks; a life of 10.5
        // seconds gives 12.5, cut to 12, or 720 ticks.
        for (var cast = 0; cast < 3; cast++)
        {
            var name = GameData.GetSkillById(skillId)!.SkillEffectName!;
            var skill = PoolManager.instance!.Spawn(name, false)!.GetComponent<BaseSkill>()!;
            skill.WillConsumeMana = false;
            skill.LaunchByGCharacter(avatar);
            // A buff follows the avatar for its whole life; the others end within seconds.
            play.Ticks(60 * (int)MathF.Max(8, avatar.GetExistTime(skillId) + 2));
            Assert.Empty(ahead.SkillHits);
            Assert.Empty(HeroPlay.ShownSkills());
            Assert.Empty(avatar.FollowingSkill);
        }
        // Mana may grow during the long waits, so only a loss fails.
        Assert.True(HeroPlay.Record.CurrentMana >= mana);
    }
}
