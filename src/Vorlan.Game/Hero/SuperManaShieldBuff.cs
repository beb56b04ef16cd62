using Vorlan.Engine.Scenes;
using Vorlan.Game.World.Pool;

namespace Vorlan.Game.Hero;

/// <summary>Tina's protection around the hero: follows it, lasts half an hour and ends with the hero's death.</summary>
public sealed class SuperManaShieldBuff : Component
{
    /// <summary>Seconds the protection lasts.</summary>
    public const float LifeSeconds = 1799.92f;

    public BaseCharacter? Character { get; set; }

    private float _life;

    protected override void OnActivated() => _life = LifeSeconds;

    protected override void Tick()
    {
        _life -= Time.DeltaTime;
        if (Character is null || Character.IsDied || _life <= 0)
        {
            Return();
            return;
        }
        Transform.Position = Character.Transform.Position;
    }

    protected override void OnDeactivated()
    {
        if (Character is not null)
            Character.IsUsingNPCBuff = false;
    }

    private void Return()
    {
        if (PoolManager.instance is { } pool)
            pool.Despawn(GameObject);
        else
            GameObject.SetActive(false);
    }
}
