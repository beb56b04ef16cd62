using Vorlan.Engine.UI;

namespace Vorlan.Game.UI.Kit;

/// <summary>The row that holds the options' language toggles behind their caption; the options answer them.</summary>
public sealed class LanguageDialog : Row
{
    public LanguageDialog()
        : base("Languages")
    {
        Spacing = 8;
        Justify = Align.Centre;
        Caption = Add(FixedText.Translate(new Label("", Theme.BodyMuted, "Caption") { Wrap = false }, "Language"));
    }

    public Label Caption { get; }
}
