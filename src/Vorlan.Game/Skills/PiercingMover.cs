using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Skills;

/// <summary>
/// A mover that pierces: it flies its own way and strikes each monster it touches once a flight, and only
/// within reach of where it set out across when the skill limits that.
/// </summary>
public abstract class PiercingMover : BaseSkill
{
    /// <summary>The way it flies.</summary>
    protected Vector2 _direct;

    /// <summary>What it has struck this flight: monsters, and the players a skill reports.</summary>
    protected readonly List<GameObject> _hitList = new();

    protected int _monsterHit;

    /// <summary>Where it set out across.</summary>
    protected float _originX;

    /// <summary>Half-widths of its touch, in world units.</summary>
    protected abstract Vector2 Probe { get; }

    /// <summary>How far across from where it set out it strikes; anywhere unless a skill limits it.</summary>
    protected virtual float Reach => float.PositiveInfinity;

    /// <summary>A new flight from a point across, nothing struck yet.</summary>
    protected void SetOut(float originX)
    {
        _hitList.Clear();
        _monsterHit = 0;
        _originX = originX;
    }

    /// <summary>
    /// The touch this frame, for the hero's cast: the monster under it, not yet struck this flight and within
    /// reach, is handed the damage and counted. The monster struck, or none.
    /// </summary>
    protected BaseMonster? Pierce()
    {
        if (!IsLocal || GameController.instance is not { } game)
            return null;
        var m = game.QueryArcherHitMonster(GameObject, this, Probe.X, Probe.Y);
        if (m is null || MathF.Abs(m.Transform.Position.X - _originX) > Reach || _hitList.Contains(m.GameObject))
            return null;
        _monsterHit++;
        HandOver(m);
        _hitList.Add(m.GameObject);
        return m;
    }
}
