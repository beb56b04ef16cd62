/*
 * Launching bursts a toxic blast on targets in the area, up to `_count`, and may rain PoisonDrops
 * on them. OnLaunch places the object, then splits: without a Character it draws blasts and stops,
 * otherwise it hands monsters to HandOver and, in the online world, goes on to players. Drops need
 * points in DropsPassive and a won RollDrops; Drop then takes them from the pool and launches
 * them. Tick fades the picture and returns the object to the pool.
 */
using Vorlan.Game.Online.Net;
using Vorlan.Game.World.Monsters;
using static Vorlan.Game.Skills.Summoner.SummonerRules;

namespace Vorlan.Game.Skills.Summoner;

/// <summary>Toxic blasts on the first few monsters of the area; with the drops passive, poison may rain on them.</summary>
public class PoisonExplosion : BaseSkill
{
    public const float BlastLife = 1;

    public int SkillAudio = -1;

    /// <summary>
    /// Recomputed at each launch; it caps monsters and players separately.
    /// </summary>
    public int _count = 1;

    /// <summary>The drop total of the last local cast, 0 when it made none.</summary>
    public int _amountOfDrops;

    public static int SkillPointToNumOfTarget(int point) => 1 + Tier(point, 10, 25, 50);

    public static int PassiveSkillPointToTarget(int point) => Tier(point, 3, 12, 27, 49, 63, 81, 100, 135, 150);

    protected override void OnLaunch(ISkillCaster caster)
    {
        _count = TargetsFor(this);
        PlaceTurned(caster);
        if (Character is not { } skiller)
        {
            // A remote cast draws its blasts on the players it covers, nothing more.
            var seen = GGame.QueryHitCharacter(caster.Object, this, false);
            GameObject.SetActive(true);
            for (var i = 0; i < seen.Count && i < _count; i++)
                SummonerEffects.Show("ToxicExplosion", SummonerEffects.Chested(seen[i]), BlastLife);
            if (seen.Count > 0)
                SummonerEffects.Play(SkillAudio);
            return;
        }
        var monsters = GameController.instance?.QueryHitMonsters(skiller.GameObject, this) ?? new();
        GameObject.SetActive(true);
        var record = Players.MainPlayer;
        var d = record.GetSkillPoint(DropsPassive);
        // Whole-number division: 45 points give 45 / 20 + 1 = 3 drops, shared among all monsters
        // found, not just those within `_count`. Two monsters get 1 each and the remainder is not
        // made; four get 0. The count check also keeps the division from a zero divisor.
        var total = d / 20 + 1;
        var perTarget = d > 0 && monsters.Count > 0 ? total / monsters.Count : 0;
        _amountOfDrops = d > 0 && monsters.Count > 0 ? total : 0;
        skiller.OnMonsterHit(monsters.Count);
        for (var i = 0; i < monsters.Count && i < _count; i++)
        {
            var m = monsters[i];
            SummonerEffects.Show("ToxicExplosion", SummonerEffects.Chested(m.Transform), BlastLife);
            HandOver(m);
            // One roll decides for all of a target's drops, so a monster gets its full share or
            // none.
            if (d > 0 && RollDrops(d))
                for (var j = 0; j < perTarget; j++)
                    CreateDrops(m, j);
        }
        if (monsters.Count > 0)
            SummonerEffects.Play(SkillAudio);
        if (!InOnlineWorld)
            return;
        var players = GGame.QueryHitCharacter(skiller.GameObject, this, true);
        if (d > 0 && players.Count > 0)
        {
            // The same total is shared afresh among the players, replacing the monsters' share.
            perTarget = total / players.Count;
            _amountOfDrops = total;
        }
        // Counts blasts rather than loop turns, so a transform without an avatar does not use up a
        // place.
        var shown = 0;
        foreach (var t in players)
        {
            if (shown >= _count)
                break;
            if (AvatarOf(t) is not { } avatar)
                continue;
            shown++;
            SummonerEffects.Show("ToxicExplosion", SummonerEffects.Chested(t), BlastLife);
            if (d <= 0 || !RollDrops(d))
                continue;
            for (var j = 0; j < perTarget; j++)
                CreateDropsG(t, j);
            // The share travels as a byte, so it must stay within 255.
            GameSenders.SendNotifyDecay(avatar.GlobalId, (byte)perTarget);
        }
        if (monsters.Count == 0 && players.Count > 0)
            SummonerEffects.Play(SkillAudio);
    }

    /// <summary>A short fade of the blast's own picture, then back to the pool.</summary>
    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        _time += dt;
        // Below 1 the clock runs five times as fast, so the fade takes about 0.2 seconds; from 1
        // to 2 it runs normally, keeping the object about a second longer. The extra step can pass
        // 1, hence the clamp on the alpha.
        if (_time < 1)
        {
            _time += 4 * dt;
            if (SpriteRenderer is not null)
                SpriteRenderer.Tint = _color.WithAlpha(Math.Clamp(1 - _time, 0, 1));
        }
        if (_time >= 2)
            ReturnToPool();
    }

    public void CreateDrops(BaseMonster monster, int index) => Drop(index, d => d.TartgetMonster = monster);

    public void CreateDropsG(Transform target, int index) => Drop(index, d => d.TartgetMonsterG = target);

    /// <summary>
    /// The order matters: a pooled drop may still hold its last targets, so both are cleared before
    /// `aim` sets one, and Launch comes last because the drop reads its target and Index there.
    /// Index 0 starts 10 above the caster and index 1 starts 12 above, so they land in turn.
    /// </summary>
    private void Drop(int index, Action<PoisonDrops> aim)
    {
        if (Character is null || PoolManager.instance?.Spawn<PoisonDrops>("PoisonDrops", false) is not { } drop)
            return;
        drop.WillConsumeMana = false;
        drop.TartgetMonster = null;
        drop.TartgetMonsterG = null;
        drop.Index = index;
        aim(drop);
        drop.Launch(Character);
    }

    private static bool RollDrops(int d)
    {
        var model = GameData.GetSkillById(DropsPassive);
        // The passive's damage fields serve as a percentage here: a MinDamage of 10 and a step of
        // 1 at 20 points give 30. A missing model gives 0.
        var chance = model is null ? 0 : model.MinDamage + model.DamageStepBase * d;
        return chance > Dice.Range(0, 100);
    }

    /// <summary>At the caster plus the mirrored offset, turned to 180 − its yaw, the Summoner included.</summary>
    private void PlaceTurned(ISkillCaster caster)
    {
        // Only X is mirrored: an offset of (3, 1) from a caster at (10, 0) with yaw 180 gives (7,
        // 1) and a yaw of 0.
        var c = caster.Object.Transform;
        var sign = c.Yaw > 0 ? -1 : 1;
        var d = SkillModel.DeltaPosition;
        Transform.Position = c.Position + new Vector2(sign * d.X, d.Y);
        Transform.Yaw = 180 - c.Yaw;
    }

    private static int TargetsFor(BaseSkill skill) =>
        SkillPointToNumOfTarget(Points(skill, skill.SkillModel.Id))
        + PassiveSkillPointToTarget(Points(skill, PoisonPassive));
}
