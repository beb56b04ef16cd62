/*
 * OnLaunch finds the targets, places the trap and adds one chain for each target. From then on
 * Tick runs StepChain on each, which takes it through three phases: flying out to where its target
 * stood, dragging to the common point, and fading. The lists for chains, targets, directions,
 * phases and fade share one index, with monsters first and players after them. Drag strikes at the
 * end of the pull, in a local cast. When the time is up or the caster is gone, the chains are
 * given back and the cast ends.
 */
using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills.Wizard;
using Vorlan.Game.World.Monsters;
using static Vorlan.Game.Skills.Warlord.WarlordRules;

namespace Vorlan.Game.Skills.Warlord;

/// <summary>
/// Chains fly out to every target of the area, then drag the targets to one point ahead of the caster and
/// strike each there. A target that went with its world, or a caster who left, ends its part of the cast.
/// </summary>
public class ChainTrap : BaseSkill
{
    /// <summary>World units a second the chains fly and drag.</summary>
    public const float Speed = 15;

    /// <summary>How high above a target's feet its chain catches it.</summary>
    public const float Catch = 1.5f;

    public const byte FlyingOut = 0;
    public const byte Dragging = 1;
    public const byte Fading = 2;

    /// <summary>
    /// A chain's index below this list's count means a monster; from there on it is a player in
    /// _chars, at the index less that count. Neither list may change in length during a cast.
    /// </summary>
    public List<BaseMonster> _monsters = new();
    public List<Transform> _chars = new();
    public List<ChainTrapStrike?> _chains = new();
    public List<Vector2> _targets = new();
    public List<Vector2> _directs = new();
    public List<byte> _phases = new();
    /// <summary>
    /// What is left of each chain's alpha while it fades, starting from 1.
    /// </summary>
    public List<float> _exitTime = new();
    public int _monsterHit;
    public Vector2 _oneTarget;

    protected override void OnLaunch(ISkillCaster caster)
    {
        var from = caster.Object.Transform;
        _monsters = AreaMonsters(caster);
        ClearChains();
        _monsterHit = 0;
        // Must come before AddChain, which measures each direction from the position set here.
        Start(from);
        foreach (var m in _monsters)
            AddChain(from, m.Transform.Position);
        _chars = AreaPlayers(caster);
        foreach (var c in _chars)
            AddChain(from, c.Position);
    }

    private void ClearChains()
    {
        _chains.Clear();
        _targets.Clear();
        _directs.Clear();
        _phases.Clear();
        _exitTime.Clear();
    }

    private void Start(Transform caster)
    {
        var d = SkillModel.DeltaPosition;
        Transform.Position = new Vector2(caster.Position.X, caster.Position.Y + d.Y);
        GameObject.SetActive(true);
        // One random point shared by all the chains, 3 to 4 units beyond the skill's own offset
        // and at the height of the caster's feet.
        _oneTarget = new Vector2(caster.Position.X + Sign(caster) * (d.X + Dice.Range(3f, 4f)), caster.Position.Y);
    }

    private void AddChain(Transform caster, Vector2 target)
    {
        var at = target + new Vector2(0, Catch);
        _targets.Add(at);
        _directs.Add(Unit(at - Transform.Position));
        // A null from an empty pool is added too, which keeps the indexes in step; StepChain
        // passes over it.
        _chains.Add(CreateSpike(caster));
        _phases.Add(FlyingOut);
        _exitTime.Add(1);
    }

    public ChainTrapStrike? CreateSpike(Transform skiller)
    {
        if (PoolManager.instance?.Spawn("ChainTrapStrike", false) is not { } o)
            return null;
        o.SetParent(GameObject.Parent);
        o.Transform.Position = new Vector2(skiller.Position.X, skiller.Position.Y + SkillModel.DeltaPosition.Y);
        o.SetActive(true);
        return o.GetComponent<ChainTrapStrike>();
    }

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        // With the caster gone no chain moves any more, and the cast ends in this same frame.
        var gone = CasterGone(out _);
        if (!gone)
            for (var k = 0; k < _chains.Count; k++)
                StepChain(k, dt);
        _timeExist += dt;
        if (!gone && _timeExist < SkillModel.ExistSecond)
            return;
        for (var k = 0; k < _chains.Count; k++)
        {
            GiveBack(_chains[k]);
            _chains[k] = null;
        }
        EndCast(_monsterHit);
    }

    private void StepChain(int k, float dt)
    {
        if (_chains[k] is not { IsAlive: true } chain)
            return;
        var t = chain.Transform;
        switch (_phases[k])
        {
            case FlyingOut:
                SpellMath.FlyTowards(t, _targets[k], Speed * dt);
                t.LocalRotation = Angle(_directs[k]);
                // Arrival only changes the phase; the pull begins in the next frame.
                if (Vector2.Distance(t.Position, _targets[k]) <= 0.001f)
                    _phases[k] = Dragging;
                break;
            case Dragging:
                Drag(k, chain, dt);
                break;
            default:
                // Fades from 1 to 0 in half a second.
                _exitTime[k] -= 2 * dt;
                if (chain.SpriteRenderer is not null)
                    chain.SpriteRenderer.Tint = chain.SpriteRenderer.Tint.WithAlpha(_exitTime[k]);
                break;
        }
    }

    private void Drag(int k, ChainTrapStrike chain, float dt)
    {
        var t = chain.Transform;
        t.LocalRotation = Angle(_oneTarget - t.Position);
        SpellMath.FlyTowards(t, _oneTarget, Speed * dt);
        // A cast that is not local moves just the picture: its chains stay in the dragging phase
        // until the cast ends, and pull or strike nobody.
        if (!IsLocal)
            return;
        var isMonster = k < _monsters.Count;
        var monster = isMonster ? _monsters[k] : null;
        var player = isMonster ? null : _chars[k - _monsters.Count];
        // The old world's monsters and players who left are gone: their chains only fade.
        if (isMonster ? monster is not { IsAlive: true } : player is not { GameObject.IsDestroyed: false })
        {
            _phases[k] = Fading;
            return;
        }
        // The target is pulled at the chain's own speed, but the strike below waits for the chain
        // to arrive, not the target.
        if (monster is not null)
            DragTowards(monster, _oneTarget, Speed * dt);
        else if (player is not null && AvatarOf(player) is { } avatar)
            DragTowards(avatar, _oneTarget, Speed * dt);
        if (Vector2.Distance(t.Position, _oneTarget) > 0.001f)
            return;
        if (monster is not null)
        {
            _monsterHit++;
            HandOver(monster);
        }
        else
            ReportHit(t.Position, 0, 0);
        // Leaving the dragging phase here is what limits each chain to one strike.
        _phases[k] = Fading;
    }
}
