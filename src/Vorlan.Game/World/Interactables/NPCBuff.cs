/*
 * Labels Tina and sets her spoken line on activation; a tap closes the trading panels before
 * showing her dialog, so that they do not stay open with it.
 */
using Vorlan.Game.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.World.Interactables;

/// <summary>Tina, who strengthens the hero: her tap opens her dialog.</summary>
public sealed class NPCBuff : Component
{
    public WorldText? NPCName { get; set; }

    public WorldText? MessageText { get; set; }

    protected override void OnActivated()
    {
        WorldTaps.SetOrder(NPCName);
        WorldTaps.SetOrder(MessageText);
        // SetOrder accepts a missing text, but this assignment needs the null check.
        if (MessageText is not null)
            MessageText.Text = L("I'll help you increase defense and damage!");
    }

    protected override void OnTapped()
    {
        if (WorldTaps.OverInterface)
            return;
        WorldTaps.CloseTradingPanels();
        WorldTaps.Play(AudioListing.Click);
        UIManager.instance?.TinaDialog?.Show();
    }
}
