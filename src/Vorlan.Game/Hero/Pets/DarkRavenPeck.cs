namespace Vorlan.Game.Hero.Pets;

/// <summary>The flash of a raven's peck, shown where it lands for two seconds.</summary>
public class DarkRavenPeck : Component
{
    private const float Shown = 2;

    private float _time;

    protected override void OnActivated() => _time = 0;

    protected override void Tick()
    {
        _time += Time.DeltaTime;
        if (_time >= Shown)
            GameObject.SetActive(false);
    }
}
