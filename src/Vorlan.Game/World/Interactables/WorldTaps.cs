using Vorlan.Engine.Input;
using Vorlan.Game.Craft;
using Vorlan.Game.UI;

namespace Vorlan.Game.World.Interactables;

/// <summary>What the tappable objects of a world share: facing the hero, the December hat, closing the trading panels.</summary>
public static class WorldTaps
{
    /// <summary>Drawing order of names and speech bubbles over the world.</summary>
    public const int LabelOrder = 7;

    public static bool OverInterface => Pointer.IsOverInterface;

    /// <summary>The hero's world position, or none outside the game scene.</summary>
    public static Vector2? HeroPosition =>
        GameController.instance?.MainPlayer is { IsAlive: true } hero ? hero.Transform.Position : null;

    /// <summary>Turns the object towards the hero and its texts with it, so that they still read the right way round.</summary>
    public static void Face(GameObject o, params Component?[] texts)
    {
        if (HeroPosition is not { } hero)
            return;
        var yaw = hero.X < o.Transform.Position.X ? 180f : 0f;
        o.Transform.LocalYaw = yaw;
        foreach (var t in texts)
            if (t is not null)
                t.Transform.LocalYaw = yaw;
    }

    /// <summary>The hat shows from the 14th to the 31st of December, local date.</summary>
    public static bool IsHatSeason()
    {
        var now = Host.Now;
        return now.Month == 12 && now.Day >= 14;
    }

    /// <summary>Closes the shop, the item details, the inventory, the bulk sale and the warehouse, in this order.</summary>
    public static void CloseTradingPanels()
    {
        if (UIManager.instance is not { } ui)
            return;
        if (ui.ShopDialog is { } shop)
            shop.IsActive = false;
        ui.ItemDetailDialog?.Hide();
        if (ui.InventoryDialog is { } inventory)
            inventory.IsActive = false;
        ui.SellItemDialog?.Hide();
        if (ui.WarehouseDialog is { } warehouse)
            warehouse.IsActive = false;
    }

    public static void CloseCraft()
    {
        if (CraftDialog.instance is { } craft)
            craft.IsActive = false;
    }

    public static void Play(AudioListing sound) => AudioManager.instance?.Play(sound);

    public static void SetOrder(WorldText? text)
    {
        if (text is not null)
            text.SortingOrder = LabelOrder;
    }
}
