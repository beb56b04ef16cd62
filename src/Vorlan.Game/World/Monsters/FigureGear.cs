namespace Vorlan.Game.World.Monsters;

/// <summary>
/// Gear that kin wear on one part of a figure they share: drawn just over that part and tinted with it,
/// whatever order and tint the figure gives its parts each frame.
/// </summary>
public sealed class FigureGear : Component
{
    protected override void LateTick()
    {
        if (
            GameObject.Parent?.GetComponent<SpriteRenderer>() is { } part
            && GameObject.GetComponent<SpriteRenderer>() is { } gear
        )
        {
            gear.SortingOrder = part.SortingOrder;
            gear.Tint = part.Tint;
        }
    }
}
