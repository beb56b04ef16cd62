using Vorlan.Game.Data;
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Hero;

// Auto-hunt: the target it picks, the point beside it that the skill reaches, and the walk there that ends in the
// attack.
public partial class BaseCharacter
{
    protected bool _needAutoFindMonster;
    protected Transform? _nearestMonster;
    protected BaseMonster? _baseMonterNearestHealper;
    protected GCharacter? _gCharNearestHealper;
    protected Vector2 _autoFindTarget;
    protected float _autoFindTargetDeltaX;
    protected float _findTargetStep;

    /// <summary>The walking target of auto-hunt.</summary>
    public Vector2 AutoFindTarget => _autoFindTarget;

    public Transform? NearestTarget => _nearestMonster;

    /// <summary>The auto-hunt switch: the display's toggle sets it, the target search reads it (it then looks both ways).</summary>
    public bool AutoHuntOn { get; set; }

    private void AutoHuntWalk()
    {
        if (_nearestMonster is null)
        {
            FindTarget(AutoHuntOn);
            return;
        }
        var angle = AngleBetween(_lastDirect, _direct);
        // A dash that lands exactly on the approach point leaves no turn to see: that is an arrival too, or the
        // hero would stand there dashing on the spot until its mana ran out.
        var landed = _dashLanded;
        _dashLanded = false;
        if ((int)angle != 0 || landed)
        {
            EndAutoHuntWalk();
            return;
        }
        // The target point is brought up to date before the step, so a walk that an empty hit has just asked for
        // does not set off toward the last target's point and end at once on the change of direction.
        UpdateAutoFindTargetPos(_latestSkillSlot);
        var toward = _autoFindTarget - _playerPos;
        // A hero that already stands on the approach point (at the distance its skill keeps) has no step to take
        // and so no turn to see: it has arrived, or it would stand there for ever with the hot-bar waiting on it.
        if (toward.LengthSquared() < ArrivedSquared)
        {
            EndAutoHuntWalk();
            return;
        }
        _lastDirect = _direct;
        var u = Vector2.Normalize(toward);
        Move(u * Dt * 60, false);
        // Still walking, also when this step broke off an attack: the display's presses keep waiting, or a press
        // made in the same frame would start the attack again where the hero stands and it would never arrive.
        IsAutoMoving = true;
        _findTargetStep += Dt;
        if (_findTargetStep >= 1)
        {
            _findTargetStep = 0;
            FindTarget(AutoHuntOn);
        }
    }

    /// <summary>Closer than this (squared) to the approach point, the hero stands on it.</summary>
    private const float ArrivedSquared = 1e-6f;

    /// <summary>The arrival: the hero faces the target, stops and strikes, or waits out the slot's cooldown.</summary>
    private void EndAutoHuntWalk()
    {
        Face(_nearestMonster!.Position.X < Transform.Position.X);
        _needAutoFindMonster = false;
        IsAutoMoving = false;
        Move(Vector2.Zero, false);
        _isLauchingSkill = false;
        _isLauchingSkillDual = false;
        CharacterState = CharacterState.Idle;
        if (UIManager.instance?.IsCoolingDown(_latestSkillSlot) == true)
            Idle();
        else
            Attack(_latestSkillSlot, false);
    }

    /// <summary>The nearest living target of the whole world: the range passed is not applied by the query.</summary>
    private void FindTarget(bool twoSide)
    {
        _nearestMonster = GameController.instance?.GetMonsterInRange(GameObject, 50, twoSide);
        _baseMonterNearestHealper = _nearestMonster?.GameObject.GetComponent<BaseMonster>();
        _gCharNearestHealper = _nearestMonster?.GameObject.GetComponent<GCharacter>();
    }

    private static float AngleBetween(Vector2 a, Vector2 b)
    {
        if (a.LengthSquared() < 1e-10f || b.LengthSquared() < 1e-10f)
            return 0;
        var cos = Math.Clamp(Vector2.Dot(Vector2.Normalize(a), Vector2.Normalize(b)), -1, 1);
        return MathF.Acos(cos) * 180 / MathF.PI;
    }

    /// <summary>Recomputes the point auto-hunt walks to: beside the target, at the distance the skill reaches.</summary>
    public void UpdateAutoFindTargetPos(int skillSlot)
    {
        if (_nearestMonster is null || TargetIsDead())
            return;
        var skillId = GetSkillIdBySkillSlot(skillSlot);
        if (skillId == 0 || Skill(skillId) is not { } skill || Record.GetSkillPoint(skillId) == 0)
            return;
        var target = _nearestMonster.Position;
        var dx = MathF.Abs(target.X - Transform.Position.X);
        var half = skill.Range / 2;
        var delta = 0.8f;
        if (Classes.IsFighter(ClassType))
            delta =
                skill.AllowAttackFromFar ? skill.Range - 0.05f
                : dx >= half ? half
                : 0.8f;
        else if (!Classes.IsKnight(ClassType))
            delta =
                dx >= half ? half
                : dx > 0.8f ? dx
                : skill.Range - 0.8f;
        _autoFindTargetDeltaX = delta;
        var left = target.X < Transform.Position.X;
        Face(left);
        _autoFindTarget = new Vector2(left ? target.X + delta : target.X - delta, target.Y);
        var world = GameController.CurrentWorld;
        if (_autoFindTarget.X < world.MaxLeft)
            _autoFindTarget.X = world.MaxLeft + delta;
        else if (_autoFindTarget.X > world.MaxRight)
            _autoFindTarget.X = world.MaxRight - delta;
    }

    /// <summary>Told by every skill hit how many monsters its area found; an empty hit looks for a new target.</summary>
    public void OnMonsterHit(int monsterCount)
    {
        if (monsterCount == 0 && Record.WorldId <= Worlds.Online)
            _needAutoFindMonster = true;
    }

    /// <summary>
    /// Forgets the target and the strikes of the attack (skills that carry the hero). A kick that lands after the
    /// next auto-hunt press has already set off toward a target ends that walk too: without its target it would
    /// go on blind to the world's edge, and the hot-bar's presses, which wait for the walk, would never come.
    /// </summary>
    public void ResetNearMonster()
    {
        if (CharacterState == CharacterState.Walk && IsAutoMoving)
        {
            Move(Vector2.Zero, false);
            Idle();
        }
        IsAutoMoving = false;
        _needAutoFindMonster = false;
        _nearestMonster = null;
        _isLauchingSkill = false;
        _isLauchingSkillDual = false;
    }
}
