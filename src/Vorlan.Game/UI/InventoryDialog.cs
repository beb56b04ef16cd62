namespace Vorlan.Game.UI;

public class InventoryDialog
{
    /// <summary>Whether the dialog is shown.</summary>
    public bool IsActive { get; set; }

    /// <summary>Redraws the dialog from the character in play.</summary>
    public virtual void FillData() { }
}
