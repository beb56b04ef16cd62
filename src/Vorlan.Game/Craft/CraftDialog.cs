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
}
