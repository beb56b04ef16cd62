namespace Vorlan.Game.UI.Kit;

/// <summary>A plain panel that only holds the language toggles of the options.</summary>
public sealed class LanguageDialog : GameDialog
{
    public LanguageDialog()
        : base("LanguageDialog", "Language") { }
}
