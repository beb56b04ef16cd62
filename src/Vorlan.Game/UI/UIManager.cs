using Vorlan.Engine.Scenes;

namespace Vorlan.Game.UI;

/// <summary>The head-up display of the game scene and the holder of its dialogs.</summary>
public class UIManager
{
    public static UIManager? instance { get; set; }

    public InventoryDialog? InventoryDialog_ { get; set; }
    public WarehouseDialog? WarehouseDialog_ { get; set; }
    public ShopDialog? ShopDialog_ { get; set; }
    public OptionDialog? OptionDialog_ { get; set; }

    /// <summary>The reconnect indicator of the online session.</summary>
    public GameObject? SnsLoading { get; set; }

    public GameObject? ChatButton { get; set; }
    public GameObject? ChatBadge { get; set; }
    public GameObject? ChatDialog { get; set; }
    public GameObject? VizedevuLeaderboardDialog { get; set; }

    /// <summary>Redraws the buff icons and timers.</summary>
    public virtual void UpdateBuffInfo() { }

    /// <summary>Redraws the potion counts.</summary>
    public virtual void UpdatePotion() { }
}
