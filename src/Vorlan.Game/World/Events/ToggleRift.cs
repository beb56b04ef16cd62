namespace Vorlan.Game.World.Events;

/// <summary>Shuffles up to three rifts among the places -5, 0 and 5, so that a floor's way up is not always in one spot.</summary>
public sealed class ToggleRift : Component
{
    public List<GameObject> Rift { get; set; } = new();

    protected override void OnActivated()
    {
        var free = new List<float> { -5, 0, 5 };
        foreach (var rift in Rift)
        {
            if (free.Count == 0)
                return;
            var k = Dice.Range(0, free.Count);
            rift.Transform.LocalPosition = new Vector2(free[k], rift.Transform.LocalPosition.Y);
            free.RemoveAt(k);
        }
    }
}
