namespace Vorlan.Game.World.Events;

/// <summary>Smoke that rises 0.3 units a second and starts again from below at 10.</summary>
public sealed class HighAzonaSmoke : Component
{
    protected override void Tick()
    {
        var p = Transform.LocalPosition;
        var y = p.Y + 0.3f * Time.DeltaTime;
        Transform.LocalPosition = new Vector2(p.X, y >= 10 ? -10 : y);
    }
}
