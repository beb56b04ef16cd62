using Vorlan.Engine.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Kit;

/// <summary>The terms text of the selection screen; the desktop shows the one text it has.</summary>
public sealed class TermsConditionPolicy : ScrollView
{
    public TermsConditionPolicy()
        : base("TermsConditionPolicy")
    {
        Size = new Vector2(900, 500);
        AndroidText = Content.Add(new Label(LB("TERMS_TEXT"), Theme.Body, "AndroidText") { Visible = false });
        iOSText = Content.Add(new Label(LB("TERMS_TEXT"), Theme.Body, "iOSText") { Visible = false });
        AndroidText.Visible = true;
    }

    public Label AndroidText { get; }

    public Label iOSText { get; }
}
