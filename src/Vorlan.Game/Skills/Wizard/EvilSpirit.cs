/*
 * Moves a spirit in a straight line and hands over each monster it meets once per cast. Release
 * clears the list of struck monsters and sets the heading from the caster's facing. Tick moves the
 * spirit, strikes while it is near enough to the caster, and ends the cast with the number struck
 * once ExistSecond is reached.
 */
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Skills.Wizard;

/// <summary>A spirit that flies ahead and strikes each monster it passes once, within twelve units of its caster.</summary>
public class EvilSpirit : BaseSkill
{
    public const float Reach = 12;

    protected Vector2 _direct;
    protected readonly List<BaseMonster> _hitList = new();
    protected int _monsterHit;
    /// <summary>
    /// Seconds left until the next online report; it runs down while the striking branch in Tick
    /// does.
    /// </summary>
    protected float _gsend = 0.5f;

    protected override void OnLaunch(ISkillCaster caster)
    {
        Release(caster);
    }

    private void Release(ISkillCaster caster)
    {
        _monsterHit = 0;
        _hitList.Clear();
        Transform.Position = SpellMath.OffsetPoint(caster, SkillModel.DeltaPosition, false);
        Transform.Yaw = caster.Object.Transform.Yaw;
        _direct = new Vector2(SpellMath.Sign(caster) / 7, 0);
        GameObject.SetActive(true);
    }

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        // One seventh of a unit times 90 a second makes about 12.9 units a second.
        Transform.Position += _direct * dt * 60 * 1.5f;
        // Reach is measured sideways from where the caster stands now, not from the launch point.
        // Beyond it the spirit flies on without striking.
        if (
            IsLocal
            && Caster is { } caster
            && SpellMath.Present(caster.Object)
            && MathF.Abs(Transform.Position.X - caster.Object.Transform.Position.X) < Reach
            && GameController.instance is { } game
        )
        {
            // The query runs every frame, so without _hitList a monster would be struck again for
            // as long as it overlaps the spirit.
            foreach (var m in game.QueryMagicHitMonsters(GameObject, this))
                if (!_hitList.Contains(m))
                {
                    HandOver(m);
                    _monsterHit++;
                    _hitList.Add(m);
                }
            if (SpellMath.InOnlineWorld)
            {
                _gsend -= dt;
                if (_gsend <= 0)
                {
                    ReportHit(Transform.Position, 0, 0);
                    _gsend = 0.5f;
                }
            }
        }
        _timeExist += dt;
        if (_timeExist >= SkillModel.ExistSecond)
        {
            EndCast(_monsterHit);
        }
    }

    /// <summary>
    /// Tick does the striking itself, so this hook adds no hit of its own.
    /// </summary>
    public override void OnStartHit() { }
}
