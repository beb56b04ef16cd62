/*
 * Builds on the impact shot's flight and first strike, then keeps the object alive to hand the
 * monsters in _hitMonster over again. OnStartHit starts the burn clock, and Tick counts the burns
 * and returns the object after the last.
 */
namespace Vorlan.Game.Skills.Archer;

/// <summary>An arrow that sets the ground alight: the impact's monsters burn twice more, a second apart.</summary>
public class Immolation : ImpactShot
{
    public const int Burns = 2;

    protected float _despawn;
    protected int _strikeCount;

    protected override string Effect => "Burn";

    protected override float EffectSeconds => 4;

    protected override int ImpactSound => (int)AudioListing.Immolation;

    protected override Vector2 EffectAt => Transform.Position - new Vector2(0, 0.5f * SkillModel.DeltaPosition.Y);

    protected override void OnActivated()
    {
        base.OnActivated();
        _strikeCount = 0;
        _despawn = 0;
    }

    protected override void Tick()
    {
        base.Tick();
        // The base step may just have returned the object to the pool, and an inactive one must
        // not burn.
        if (!_callOnHit || !GameObject.ActiveSelf)
            return;
        // Held at zero so the base lifetime cannot cut the burning short.
        _timeExist = 0;
        _despawn += Time.DeltaTime;
        if (_despawn < 1 || _strikeCount >= Burns)
            return;
        _despawn = 0;
        _strikeCount++;
        if (IsLocal)
        {
            Character?.OnMonsterHit(_hitMonster.Count);
            foreach (var m in _hitMonster)
                if (!m.IsDied && m.IsAlive)
                    HandOver(m);
        }
        if (_strikeCount >= Burns)
        {
            _hitMonster.Clear();
            ReturnToPool();
        }
    }

    public override void OnStartHit()
    {
        if (_callOnHit)
            return;
        base.OnStartHit();
        _despawn = 0;
        _strikeCount = 0;
        // Outlasts the two burns, which need about two seconds, so the base step does not end the
        // shot first.
        _despawnTime = 3;
        ArrowRules.Return(_arrow);
        _arrow = null;
    }
}
