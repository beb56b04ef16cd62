using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Skills.MagicKnight;

/// <summary>
/// The burn a fire slash leaves on a monster: for one second it rides 0.8 above it and lands <see cref="Hit"/>
/// hits with the slash's damage. It follows a monster that died to the end of its second without hitting.
/// </summary>
public class LastFireBurn : BaseSkill
{
    private const float Lift = 0.8f;
    private const float Life = 1;

    /// <summary>Hits of the burn, which are also its hits a second.</summary>
    public byte Hit;

    /// <summary>The burning monster.</summary>
    public BaseMonster? Follow;

    private float _hitTime;

    protected override void OnActivated()
    {
        base.OnActivated();
        _hitTime = 0;
    }

    protected override void Tick()
    {
        if (Follow is not { IsAlive: true } monster)
        {
            ReturnToPool();
            return;
        }
        Transform.Position = monster.Transform.Position + new Vector2(0, Lift);
        _timeExist += Time.DeltaTime;
        _hitTime += Time.DeltaTime;
        if (Hit > 0 && _hitTime >= 1f / Hit)
        {
            OnStartHit();
            _hitTime = 0;
        }
        if (_timeExist >= Life)
            ReturnToPool();
    }

    public override void OnStartHit()
    {
        if (IsLocal && Follow is { IsAlive: true, IsDied: false } monster)
            HandOver(monster);
    }
}
