using Vorlan.Engine.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Kit;

/// <summary>The loading panel's line: one slogan drawn at random each time it shows.</summary>
public sealed class LoadingPanel : Control
{
    public static readonly string[] DefaultSlogans =
    [
        "Drop a jewel on an item in your inventory to upgrade it.",
        "Store rare items in the warehouse; every character of this device can take them out.",
        "Switch on Auto and your hero hunts by itself.",
        "Spend your points on the character sheet after each level.",
        "Each new level can unlock a skill: open the skill screen to learn it.",
    ];

    public LoadingPanel()
        : base("LoadingPanel")
    {
        SloganText = Add(
            new Label("", Theme.Body with { Align = TextAlignment.Centre }, "SloganText") { MaxWidth = 1200 }
        );
    }

    public string[] Slogan { get; set; } = DefaultSlogans;

    public Label SloganText { get; }

    protected override void OnShown()
    {
        // Drawn from the clock, not the game's dice: a tip on the curtain must not change what the fights roll.
        if (Slogan.Length > 0)
            SloganText.Text = L(Slogan[(int)((ulong)Host.Now.Ticks % (ulong)Slogan.Length)]);
    }
}
