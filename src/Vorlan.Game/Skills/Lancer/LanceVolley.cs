using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Skills.Lancer;

/// <summary>
/// A volley of flying objects made one by one: each crawls towards its target while the volley is made (its
/// step per frame is the time since the last one was made) and speeds up afterwards; each strikes what stands
/// round it once. The volley ends a second after its last object; the hero is told its hits when the last is made.
/// </summary>
public abstract class LanceVolley : Salvo
{
    /// <summary>Half-widths of an object's touch, in world units.</summary>
    private const float Probe = 2;

    private const float Linger = 1;

    protected bool hasRiding;
    protected bool _created;

    private readonly List<(GameObject Object, IVolleyStrike Strike)> _strike = new();

    /// <summary>Seconds between two objects.</summary>
    protected abstract float Interval { get; }

    /// <summary>Only objects within the skill's range of the hero strike.</summary>
    protected abstract bool NeedsRange { get; }

    /// <summary>Objects per cast: three, and one more for every ten points.</summary>
    public static int SkillPointToNumOfTarget(int points) => points / 10 + 3;

    protected override void OnLaunch(ISkillCaster caster)
    {
        Clear();
        _created = false;
        _monsters.Clear();
        if (Character is not { } skiller)
        {
            // An avatar's volley throws three and strikes nothing.
            Begin(3);
            base.OnLaunch(caster);
            return;
        }
        TakeWeapon(skiller);
        Begin(SkillPointToNumOfTarget(Players.MainPlayer.GetSkillPoint(SkillModel.Id)));
        hasRiding = skiller.DarkWolf is not null || skiller.DarkBear is not null;
        Place(SkillPlacement.Mirrored);
        if (GameController.instance is { } game)
            _monsters.AddRange(game.QueryHitMonsters(skiller.GameObject, this));
        GameObject.SetActive(true);
    }

    /// <summary>Copies what the objects draw from the hero at launch.</summary>
    protected virtual void TakeWeapon(BaseCharacter hero) { }

    /// <summary>Makes the next object from the caster's place; it joins the volley.</summary>
    protected abstract (GameObject, IVolleyStrike)? CreateStrike(Transform caster, BaseMonster? enemy);

    protected override void Tick()
    {
        // A caster gone (left the world or the game) ends the volley with its objects.
        if (CasterGone(out var caster))
        {
            End();
            return;
        }
        _time += Time.DeltaTime;
        var heroX = caster.Object.Transform.Position.X;
        foreach (var (o, strike) in _strike)
        {
            var p = o.Transform.Position;
            var to = strike.Target - p;
            var d = to.Length();
            o.Transform.Position = d <= _time || d <= 0 ? strike.Target : p + to / d * _time;
            if (
                strike.IsHit
                || !IsLocal
                || (NeedsRange && MathF.Abs(o.Transform.Position.X - heroX) > SkillModel.Range)
            )
                continue;
            if (GameController.instance is not { } game)
                continue;
            var monsters = game.QuerySummonerHitMonsters(o, Probe, Probe);
            if (monsters.Count == 0)
                continue;
            foreach (var monster in monsters)
            {
                HandOver(monster);
                _monsterHit++;
            }
            strike.IsHit = true;
        }
        if (_time >= Interval && !_created)
        {
            _time = 0;
            if (IsLocal && CreateStrike(caster.Object.Transform, NextEnemy()) is { } made)
                _strike.Add(made);
            if (Made())
            {
                if (IsLocal)
                    Character?.OnMonsterHit(_monsterHit);
                _created = true;
            }
        }
        if (_time >= Linger)
            End();
    }

    /// <summary>The monster the next object is sent to, round robin over those of launch still in the world.</summary>
    private BaseMonster? NextEnemy()
    {
        _monsters.RemoveAll(m => GameObject.IsGone(m.GameObject));
        return Kept(_monsters);
    }

    private void End()
    {
        Clear();
        ReturnToPool();
    }

    private void Clear()
    {
        foreach (var (o, _) in _strike)
        {
            if (GameObject.IsGone(o))
                continue;
            if (PoolManager.instance is { } pool)
                pool.Despawn(o);
            else
                o.SetActive(false);
        }
        _strike.Clear();
    }
}
