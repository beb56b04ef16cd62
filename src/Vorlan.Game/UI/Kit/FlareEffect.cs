namespace Vorlan.Game.UI.Kit;

/// <summary>Turns its object by one degree a tick, clockwise as seen.</summary>
public sealed class FlareEffect : Component
{
    protected override void Tick() => Transform.LocalRotation -= 1;
}
