using Vorlan.Game.Online.Net;
using Vorlan.Game.World.Monsters;
using static Vorlan.Game.Skills.Summoner.SummonerRules;

namespace Vorlan.Game.Skills.Summoner;

/// <summary>
/// Three homing venom sparks at the first three monsters of the area; a lone monster takes all three. The
/// sparks call back for five seconds, longer than the raid object lives, so every cast keeps its own hit list
/// and damage: a quick recast starts afresh, and an old spark can neither strike again nor use up the new
/// cast's sparks.
/// </summary>
public class PoisonRaid : BaseSkill
{
    public const float EffectLife = 5;

    /// <summary>The indexes of the sparks that have struck in the current cast.</summary>
    public List<int> list = new();

    /// <summary>What one cast's sparks strike with and have struck.</summary>
    private sealed class Cast(bool local, int min, int max, List<int> hits)
    {
        public readonly bool Local = local;
        public readonly int Min = min;
        public readonly int Max = max;
        public readonly List<int> Hits = hits;
    }

    private Cast? _cast;

    protected override void OnLaunch(ISkillCaster caster)
    {
        var from = caster.Object.Transform;
        list = new List<int>();
        if (Character is not { } skiller)
        {
            _cast = new Cast(false, 0, 0, list);
            var seen = GGame.QueryHitCharacter(caster.Object, this, false);
            GameObject.SetActive(true);
            var slotsG = Slots(seen);
            Raid(from, true, false, e => e.TargetG = slotsG, null, null);
            return;
        }
        var (min, max) = SkillDamage(skiller, SkillModel.Id);
        _cast = new Cast(true, min, max, list);
        GameObject.SetActive(true);
        var cast = _cast;
        if (!InOnlineWorld)
        {
            var monsters = GameController.instance?.QueryHitMonsters(skiller.GameObject, this) ?? new();
            var slots = Slots(monsters);
            skiller.OnMonsterHit(monsters.Count);
            Raid(from, false, false, e => e.Target = slots, (i, m) => OnHit(cast, i, m), null);
            return;
        }
        list = new List<int>();
        _cast = cast = new Cast(true, cast.Min, cast.Max, list);
        var players = GGame.QueryHitCharacter(skiller.GameObject, this, true);
        var g = Slots(players);
        Raid(from, true, true, e => e.TargetG = g, null, (i, x, y) => OnHitG(cast, i, x, y));
    }

    public override void OnStartHit() { }

    /// <summary>A spark of the current cast touches a monster.</summary>
    public void OnHit(int index, BaseMonster monster)
    {
        if (_cast is not null)
            OnHit(_cast, index, monster);
    }

    /// <summary>A spark of the current cast touches a remote player, at a point.</summary>
    public void OnHitG(int index, float x, float y)
    {
        if (_cast is not null)
            OnHitG(_cast, index, x, y);
    }

    private void OnHit(Cast cast, int index, BaseMonster? monster)
    {
        if (!cast.Local || cast.Hits.Contains(index) || monster is not { IsAlive: true })
            return;
        cast.Hits.Add(index);
        monster.Hit(this, cast.Min, cast.Max, false, false, false, false);
    }

    private void OnHitG(Cast cast, int index, float x, float y)
    {
        if (!cast.Local || cast.Hits.Contains(index))
            return;
        cast.Hits.Add(index);
        if (InOnlineWorld)
            GameSenders.SendMakeHit(SkillModel.Id, x, y, 0, 0);
    }

    /// <summary>The first three targets; a lone target fills all three, two leave the third empty.</summary>
    private static T?[] Slots<T>(List<T> found)
        where T : class
    {
        var slots = new T?[3];
        for (var i = 0; i < 3 && i < found.Count; i++)
            slots[i] = found[i];
        if (found.Count == 1)
            slots[1] = slots[2] = found[0];
        return slots;
    }

    private static void Raid(
        Transform caster,
        bool fromGChar,
        bool fromMaster,
        Action<PoisonRaidEffect> targets,
        Action<int, BaseMonster?>? onContact,
        Action<int, float, float>? onContactG
    )
    {
        if (PoolManager.instance?.Spawn("PoisonRaidEffect", false) is not { } o)
            return;
        var e = o.GetComponent<PoisonRaidEffect>()!;
        e.LaunchFromGChar = fromGChar;
        e.LaunchFromMaster = fromMaster;
        e.Target = new BaseMonster?[3];
        e.TargetG = new Transform?[3];
        targets(e);
        o.Transform.Position = caster.Position + new Vector2(0, SummonerEffects.Chest);
        e._onContact = onContact;
        e._onContactG = onContactG;
        e.Direct = caster.Yaw > 0 ? -1 : 1;
        o.SetActive(true);
        PoolManager.instance.Despawn(o, EffectLife);
    }
}
