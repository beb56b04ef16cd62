/*
 * OnActivated notes the starting point, turns the raven towards Target and resets the flight. Tick
 * carries it along a curve and, on arrival, shows the explosion, hides the raven, strikes the
 * monsters around and reports the hit. The object goes back to the pool a second later.
 */
using Vorlan.Engine.Particles;

namespace Vorlan.Game.Skills.Warlord;

/// <summary>A raven that drops from the sky, glides onto a point and bursts there with the casting skill's damage.</summary>
public class ChaosDance : BaseSkill
{
    /// <summary>The ground band a raven may land in.</summary>
    public const float Lowest = -4.5f;
    public const float Highest = 1;

    /// <summary>
    /// Set this before activation, since OnActivated reads it to choose which way the raven faces.
    /// </summary>
    public Vector2 Target;
    public ParticleSystem? _effect;
    public Transform? _raven;
    public bool _exploded;
    public Vector2 _o;

    protected override void OnCreated()
    {
        _raven ??= GameObject.Find("Raven")?.Transform;
        _effect ??= GameObject.GetComponent<ParticleSystem>();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        _exploded = false;
        if (_raven is not null)
        {
            _raven.Yaw = Target.X < Transform.Position.X ? 180 : 0;
            _raven.GameObject.SetActive(true);
        }
        _o = Transform.Position;
        _time = 0;
        _effect?.Play();
    }

    protected override void Tick()
    {
        // Used as an angle from 0 to a quarter turn; at 2.5 radians a second the flight takes
        // about 0.63 seconds.
        _time = MathF.Min(_time + 2.5f * Time.DeltaTime, MathF.PI / 2);
        var c1 = Math.Clamp(1 - MathF.Cos(_time), 0, 1);
        var c2 = Math.Clamp(MathF.Sin(_time), 0, 1);
        // Height changes fast at first and the sideways move late: halfway through the angle, 71%
        // of the drop is done but 29% of the way across.
        Transform.Position = new Vector2(_o.X + (Target.X - _o.X) * c1, _o.Y + (Target.Y - _o.Y) * c2);
        // The flag keeps the raven from bursting again while it waits for the pool.
        if (_exploded || Vector2.Distance(Transform.Position, Target) > 0.01f)
            return;
        if (PoolManager.instance?.Spawn("BlueExplode", false) is { } boom)
        {
            AudioManager.instance?.Play(AudioListing.Explode);
            boom.Transform.LocalScale = new Vector2(2.5f);
            boom.Transform.Position = Transform.Position;
            boom.SetActive(true);
            PoolManager.instance.Despawn(boom, 2);
        }
        _exploded = true;
        _raven?.GameObject.SetActive(false);
        _effect?.Stop();
        PoolManager.instance?.Despawn(GameObject, 1);
        if (GameController.instance is not { } game)
            return;
        foreach (var m in game.QuerySummonerHitMonsters(GameObject, 4, 2))
            HandOver(m);
        ReportHit(Transform.Position, 0, 0);
    }
}
