namespace Vorlan.Game.World.Drops;

/// <summary>The name label of a ground item; a tap on it picks the item up.</summary>
public class ItemDropedCaption : Component
{
    public ItemDropped? ItemDropped;

    protected override void OnTapped() => ItemDropped?.Pickup();
}
