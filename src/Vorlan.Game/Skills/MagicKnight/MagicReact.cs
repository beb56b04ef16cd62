using Vorlan.Engine.Scenes;
using Vorlan.Game.Hero;
using Vorlan.Game.Online.Net;
using Vorlan.Game.World;
using Vorlan.Game.World.Pool;

namespace Vorlan.Game.Skills.MagicKnight;

/// <summary>The picture of the MagicKnight's reactive proc; while it lives the hero's values are raised.</summary>
public class MagicReact : Component
{
    /// <summary>A remote player's proc; it only draws.</summary>
    public bool LaunchByGChar;

    public BaseCharacter? Character;
    public GCharacter? GCh;

    /// <summary>Seconds the proc lasts; set by the starter.</summary>
    public float Life = 1;

    protected float _timeExist;

    protected override void OnActivated()
    {
        _timeExist = 0;
        if (!LaunchByGChar)
            Character?.CalculateAttributes();
    }

    protected override void Tick()
    {
        _timeExist += Time.DeltaTime;
        if (_timeExist < Life)
            return;
        if (!LaunchByGChar && Character is not null)
        {
            Character.IsUsingMagicReact = false;
            Character.CalculateAttributes();
        }
        if (PoolManager.instance is { } pool)
            pool.Despawn(GameObject);
        else
            GameObject.SetActive(false);
    }
}
