/*
 * Writes the translated caption and the host's version into a label when the component starts, so
 * VersionText must be assigned before then.
 */
using Vorlan.Engine.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.World.Boot;

/// <summary>Writes the application's version into its label.</summary>
public sealed class VersionGame : Component
{
    /// <summary>
    /// BootSplash fills this in as it is created; if left null, nothing is written.
    /// </summary>
    public Label? VersionText { get; set; }

    protected override void OnStarted()
    {
        if (VersionText is not null)
            VersionText.Text = L("Version:", true) + Host.Version;
    }
}
