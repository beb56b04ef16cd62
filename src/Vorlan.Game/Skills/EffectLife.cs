using Vorlan.Engine.Scenes;
using Vorlan.Game.World;
using Vorlan.Game.World.Pool;

namespace Vorlan.Game.Skills;

/// <summary>A plain picture that goes back to the pool after a fixed number of seconds.</summary>
public sealed class EffectLife : Component
{
    public float Seconds = 1;

    private float _age;

    protected override void OnActivated() => _age = 0;

    protected override void Tick()
    {
        _age += Time.DeltaTime;
        if (_age < Seconds)
            return;
        _age = float.MinValue;
        if (PoolManager.instance is { } pool)
            pool.Despawn(GameObject);
        else
            GameObject.SetActive(false);
    }
}
