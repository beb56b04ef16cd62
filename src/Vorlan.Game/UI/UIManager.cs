using Vorlan.Engine.Scenes;
using Vorlan.Engine.UI;
using Vorlan.Game.Hero;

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

    /// <summary>The hero shown by the display.</summary>
    public BaseCharacter? MainCharacter { get; set; }

    /// <summary>The screen-saver dialog; closing it restarts the game controller's count.</summary>
    public Control? ProtectingScreenDialog { get; set; }

    public EventResultDialog? EventResultDialog { get; set; }

    // Panels opened by the people and objects of the worlds; showing a panel opens it.
    public Control? HeroQuestDialog { get; set; }
    public Control? LonaDialog { get; set; }
    public Control? MeetNecroDialog { get; set; }
    public Control? CathyDialog { get; set; }
    public Control? ResurrectHeroDialog { get; set; }
    public Control? ResurrectHeroP2Dialog { get; set; }
    public Control? TinaDialog { get; set; }
    public Control? SelenaDialog { get; set; }
    public Control? MonaAskDialog { get; set; }
    public Control? SellItemDialog_ { get; set; }
    public Control? ItemDetailDialog { get; set; }

    /// <summary>Adapts the display to a new world.</summary>
    public virtual void OnWarp(int worldId) { }

    /// <summary>Redraws the buff icons and timers.</summary>
    public virtual void UpdateBuffInfo() { }

    /// <summary>Redraws the potion counts.</summary>
    public virtual void UpdatePotion() { }
}
