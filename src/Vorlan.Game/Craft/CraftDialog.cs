using Vorlan.Game.UI;

namespace Vorlan.Game.Craft;

/// <summary>The crafting machine's dialog: a machine type chooses its recipe tabs.</summary>
public class CraftDialog
{
    public static CraftDialog? instance { get; set; }

    public bool IsActive { get; set; }

    public int MachineType { get; private set; }

    public int Mode { get; private set; }

    public virtual void SetType(int machineType) => MachineType = machineType;

    public virtual void OnTabButton(int mode) => Mode = mode;

    /// <summary>Gives the machine's items back to the inventory and closes it.</summary>
    public virtual void Cancel() => IsActive = false;

    /// <summary>Redraws the machine's cells.</summary>
    public virtual void FillData() { }

    /// <summary>Whether a canvas point lies on the machine's panel.</summary>
    public virtual bool Contains(Vector2 point) => false;

    /// <summary>An inventory item dragged over the machine.</summary>
    public virtual void OnFromInventoryDrag(Vector2 pointer, DraggingItem view) { }

    /// <summary>An inventory item dropped on the machine.</summary>
    public virtual void OnFromInventoryEndDrag(Vector2 pointer, DraggingItem view) { }
}
