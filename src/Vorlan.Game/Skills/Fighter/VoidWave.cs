namespace Vorlan.Game.Skills.Fighter;

/// <summary>A wave of the void that shakes the ground and strikes the area four times, 0.2 s apart.</summary>
public class VoidWave : BaseSkill
{
    private const float HitEvery = 0.2f;
    private const int Hits = 4;

    private float _hitTime;
    private int _hitCount;

    protected override void OnActivated()
    {
        base.OnActivated();
        _hitTime = 0;
        _hitCount = 1;
        ActionCamera.instance?.PlayShakeAnim();
    }

    protected override void Tick()
    {
        HitOnce();
        _timeExist += Time.DeltaTime;
        _hitTime += Time.DeltaTime;
        if (_hitTime >= HitEvery && _hitCount < Hits)
        {
            _hitTime = 0;
            _hitCount++;
            OnStartHit();
        }
        if (_timeExist >= SkillModel.ExistSecond)
            ReturnToPool();
    }
}
