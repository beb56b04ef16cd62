using Vorlan.Game.Online.Net;
using Vorlan.Game.World.Monsters;
using static Vorlan.Game.Skills.Summoner.SummonerRules;

namespace Vorlan.Game.Skills.Summoner;

/// <summary>
/// A burning skull that circles its owner on a widening ellipse and bites what it touches, at most twice a
/// second; the summon passive may send a second skull one radian ahead.
/// </summary>
public class SkullPiece : BaseSkill
{
    /// <summary>Seconds between two bites.</summary>
    public const float BiteGap = 0.5f;

    /// <summary>The orbit's half-widths without growth, and the limits of its growth, in world units.</summary>
    public const float OrbitX = 2.5f;
    public const float MaxGrowthX = 4;
    public const float MaxGrowthY = 1.5f;

    /// <summary>
    /// Sorting orders: in front of the owner on the lower half of the orbit, behind on the upper half, whichever
    /// way the skull goes round.
    /// </summary>
    public const int Front = 10000;
    public const int Back = 10;

    public bool IsSubSkull;
    public int Direct = 1;

    /// <summary>Radians a second.</summary>
    public float Speed = 1;

    public float _t;

    /// <summary>The height the sorting compares with: the orbit's middle, set at every activation.</summary>
    public float _lastY;
    public float x;
    public float y;
    public float _hitTime;
    public List<BaseMonster> _monsters = new();
    public float _life;
    public float _startExpandedRange;
    public float _startExpandedRangeSin;
    public float _expandedRange;
    public float _expandedRangeY;
    public BaseMonster? _hitMonster;

    public static int PassiveSkillPointToDoubleSkullPercent(int point) => point == 0 ? 0 : (int)(point * 0.55f + 5);

    protected override void OnActivated()
    {
        base.OnActivated();
        var id = SkillModel.Id;
        _life = (IsLocal ? Players.MainPlayer.GetExistTime(id) : GCharacter?.GetExistTime(id) ?? 0) / 3;
        _hitTime = 0;
        _lastY = 0;
        _startExpandedRange = _startExpandedRangeSin = _expandedRange = _expandedRangeY = 0;
        _monsters = new List<BaseMonster>();
        // The skull burns with the glow of a fifteenth-level item.
        SpriteRenderer?.SetFloat("_Level", 15);
        if (!IsSubSkull)
            RollSecondSkull();
        Caster?.FollowingSkills()?.Add(this);
        var q = Points(this, OrbitPassive);
        if (q > 0 && GameData.GetSkillById(OrbitPassive) is { } model)
        {
            _expandedRange = model.MinDamage + model.DamageStepBase * q;
            _expandedRangeY = 1.5f;
        }
        _expandedRange = MathF.Min(_expandedRange, MaxGrowthX);
        _hitMonster = null;
    }

    protected override void OnDeactivated() => IsSubSkull = false;

    private void RollSecondSkull()
    {
        var chance = PassiveSkillPointToDoubleSkullPercent(Points(this, SummonPassive));
        if (Dice.Range(0, 100) >= chance)
            return;
        if (PoolManager.instance?.Spawn<SkullPiece>(GameObject.Name, false) is not { } second)
            return;
        second.WillConsumeMana = false;
        second.IsSubSkull = true;
        second._t = _t + 1;
        if (IsLocal && Character is not null)
            second.Launch(Character);
        else if (GCharacter is not null)
            second.LaunchByGCharacter(GCharacter);
    }

    protected override void Tick()
    {
        if (CasterGone(out var owner))
        {
            // An avatar that left takes its skulls with it.
            ReturnToPool();
            return;
        }
        var dt = Time.DeltaTime;
        _time += dt;
        _t += dt * Speed;
        x = MathF.Cos(_t) * (_startExpandedRange + OrbitX) * Direct;
        y = MathF.Sin(_t) / (2 - _startExpandedRangeSin);
        if (SpriteRenderer is not null)
            SpriteRenderer.SortingOrder = y - _lastY < 0 ? Front : Back;
        var o = owner.Object.Transform.Position;
        Transform.Position = new Vector2(o.X + x, o.Y + 1 + y);
        var d = _life > 0 ? Math.Clamp(_time / _life, 0, 1) : 1;
        _startExpandedRange = MathF.Min(_expandedRange * d, MaxGrowthX);
        _startExpandedRangeSin = MathF.Min(_expandedRangeY * d, MaxGrowthY);
        Bite(dt);
        if (_time < _life)
            return;
        if (IsLocal)
            Character?.OnMonsterHit(_monsters.Count);
        owner.FollowingSkills()?.Remove(this);
        ReturnToPool();
    }

    private void Bite(float dt)
    {
        if (_hitTime > 0)
        {
            _hitTime = MathF.Max(0, _hitTime - dt);
            return;
        }
        if (!IsLocal)
            return;
        if (GameController.instance?.QueryArcherHitMonster(GameObject, this, 1, 0.5f) is { } m)
        {
            _hitTime = BiteGap;
            _hitMonster = m;
            if (!_monsters.Contains(m))
                _monsters.Add(m);
            HandOver(m);
        }
        if (InOnlineWorld && GGame.QueryArcherHitMonster(GameObject, this) is not null)
        {
            _hitTime = BiteGap;
            ReportHit(Transform.Position, 0, 0);
        }
    }
}
