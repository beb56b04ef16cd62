/*
 * Prepares Selena's name and seasonal hat on activation. A tap first closes the trading panels,
 * the hero quest dialog and the crafting machine, and only then shows her dialog, so that none of
 * them stays open with it.
 */
using Vorlan.Game.UI;

namespace Vorlan.Game.World.Interactables;

/// <summary>Selena, the town's jeweller: her tap opens her dialog.</summary>
public sealed class NPCSelena : Component
{
    public WorldText? NPCName { get; set; }

    public GameObject? NoelHat { get; set; }

    protected override void OnActivated()
    {
        WorldTaps.SetOrder(NPCName);
        NoelHat?.SetActive(WorldTaps.IsHatSeason());
    }

    protected override void OnTapped()
    {
        if (WorldTaps.OverInterface)
            return;
        WorldTaps.CloseTradingPanels();
        UIManager.instance?.HeroQuestDialog?.Hide();
        WorldTaps.CloseCraft();
        UIManager.instance?.SelenaDialog?.Show();
        WorldTaps.Play(AudioListing.Click);
    }
}
