using Vorlan.Game.Craft;
using Vorlan.Game.UI;

namespace Vorlan.Game.World.Interactables;

/// <summary>Necro, who makes socket slots: his tap opens the machine on its socket recipes.</summary>
public sealed class NPCNecro : Component
{
    /// <summary>The machine type of the socket recipes, and the recipe that makes a slot.</summary>
    public const int SocketMachine = 3;
    public const int MakeSocketMode = 13;

    public WorldText? NPCName { get; set; }

    protected override void Tick() => WorldTaps.Face(GameObject, NPCName);

    protected override void OnTapped()
    {
        if (WorldTaps.OverInterface)
            return;
        WorldTaps.CloseTradingPanels();
        UIManager.instance?.HeroQuestDialog?.Hide();
        if (CraftDialog.instance is { } craft)
        {
            craft.SetType(SocketMachine);
            craft.IsActive = true;
        }
        if (UIManager.instance?.InventoryDialog is { } inventory)
            inventory.IsActive = true;
        CraftDialog.instance?.OnTabButton(MakeSocketMode);
        WorldTaps.Play(AudioListing.Click);
    }
}
