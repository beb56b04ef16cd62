namespace Vorlan.Game.UI;

public class ShopDialog
{
    /// <summary>Whether the dialog is shown.</summary>
    public bool IsActive { get; set; }

    /// <summary>Shows the coins and diamonds in the shop's header.</summary>
    public virtual void UpdateCoin() { }

    /// <summary>Opens the shop on a tab.</summary>
    public virtual void Show(int tab) => IsActive = true;
}
