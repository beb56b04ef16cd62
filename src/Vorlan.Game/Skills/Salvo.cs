using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Skills;

/// <summary>
/// A salvo on the targets kept at launch: a number of units made one at a time on the skill's own clock, each
/// sent to the next kept target in turn. The hero is told what the salvo struck once its last unit is made.
/// </summary>
public abstract class Salvo : BaseSkill
{
    public int _monsterHit;
    public int _unitCount = 3;
    public int _unitCount_ = 3;

    /// <summary>The monsters of the area at launch; none for an avatar's cast.</summary>
    public List<BaseMonster> _monsters = new();

    /// <summary>A new salvo of so many units, nothing struck yet.</summary>
    protected void Begin(int units)
    {
        _monsterHit = 0;
        _unitCount = units;
        _unitCount_ = 0;
    }

    /// <summary>The kept target of the next unit, round robin; none when none was kept.</summary>
    protected T? Kept<T>(List<T> targets)
        where T : class => targets.Count == 0 ? null : targets[_unitCount_ % targets.Count];

    /// <summary>Counts a unit made; true once it was the last.</summary>
    protected bool Made() => ++_unitCount_ >= _unitCount;
}
