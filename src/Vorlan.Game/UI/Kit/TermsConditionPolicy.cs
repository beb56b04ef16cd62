using Vorlan.Engine.UI;

namespace Vorlan.Game.UI.Kit;

/// <summary>The terms line at the foot of the options; the desktop shows the one text it has.</summary>
public sealed class TermsConditionPolicy : Control
{
    public TermsConditionPolicy(float width)
        : base("TermsConditionPolicy")
    {
        var style = Theme.CaptionMuted with { Align = TextAlignment.Centre };
        AndroidText = Add(new Label("", style, "AndroidText") { MaxWidth = width });
        iOSText = Add(new Label("", style, "iOSText") { MaxWidth = width });
        FixedText.Translate(AndroidText, "TERMS_TEXT");
        FixedText.Translate(iOSText, "TERMS_TEXT");
        AndroidText.Visible = iOSText.Visible = false;
        AndroidText.Visible = true;
    }

    public Label AndroidText { get; }

    public Label iOSText { get; }
}
