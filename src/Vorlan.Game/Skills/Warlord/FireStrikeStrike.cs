using Vorlan.Engine.Particles;

namespace Vorlan.Game.Skills.Warlord;

/// <summary>A fire spike that bursts from the ground and rises as it burns out, two seconds.</summary>
public class FireStrikeStrike : Component
{
    public const float Life = 2;

    /// <summary>World units the spike rises a frame.</summary>
    public const float Rise = 0.5f;

    public ParticleSystem? Fire;
    public float _time;

    protected override void OnActivated()
    {
        _time = 0;
        Fire?.Play();
    }

    protected override void Tick()
    {
        _time += Time.DeltaTime;
        if (_time >= Life)
        {
            Fire?.Stop();
            _time = float.MinValue;
            if (PoolManager.instance is { } pool)
                pool.Despawn(GameObject);
            else
                GameObject.SetActive(false);
            return;
        }
        Transform.Position += new Vector2(0, Rise);
    }
}
