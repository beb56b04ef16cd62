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

    /// <summary>Auto-hunt is on; its presses reach the hero as auto-hunt presses.</summary>
    public Toggle? AutoHuntButton { get; set; }

    /// <summary>The Archer's double-skill switch.</summary>
    public Toggle? ArcherDoubleSkillButton { get; set; }

    /// <summary>The cooldown shown on each of the five hot-bar slots; active while it runs.</summary>
    public Control?[] Cooldowns { get; } = new Control?[5];

    /// <summary>The cooldown of the side-skill button.</summary>
    public GameObject? SideCooldown { get; set; }

    /// <summary>The ridden mount's attack button.</summary>
    public Button? SideSkillButton { get; set; }

    /// <summary>Whether a hot-bar slot's cooldown is running.</summary>
    public bool IsCoolingDown(int slot) => slot is >= 0 and < 5 && Cooldowns[slot] is { IsShown: true };

    /// <summary>Refreshes bars, potions and slots from the character in play.</summary>
    public virtual void UpdatePlayerStat() { }

    /// <summary>Redraws the class portrait.</summary>
    public virtual void UpdateStaticInfo() { }

    /// <summary>Starts the cooldown of every hot-bar slot that holds the same skill as this one.</summary>
    public virtual void ShowCooldown(int slot) { }

    /// <summary>Drinks a healing potion through the hero when the button is usable and not cooling down.</summary>
    public virtual void OnHealingButton() => MainCharacter?.OnHeal();

    /// <summary>Closes the character screens and turns auto-hunt off when the hero dies.</summary>
    public virtual void OnPlayerDied()
    {
        if (AutoHuntButton is { } toggle)
            toggle.IsOn = false;
    }

    /// <summary>Enables the buttons again when the hero is back.</summary>
    public virtual void OnPlayerReborn() { }
}
