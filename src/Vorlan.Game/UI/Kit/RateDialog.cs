/*
 * Builds a modal prompt with three buttons and records the player's answer in the host settings.
 * Yes opens the link and then follows the same path as Never, so both store the flag, save and
 * hide. Later only hides and leaves the flag as it was.
 */
using Vorlan.Engine.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Kit;

/// <summary>The rate prompt of the selection screen: Yes opens the rating page, Never stops asking.</summary>
public sealed class RateDialog : GameDialog
{
    public const string NeverRateSetting = "never_rate";

    /// <summary>Application setting naming the rating page; empty as shipped, and then nothing opens.</summary>
    public const string RateUrlSetting = "Links.Rate";

    public RateDialog()
        : base("RateDialog", "Rate Vorlan")
    {
        Modal = true;
        var column = DialogFrame.Body(this, 720, "Lines", belowRibbon: false);
        column.Add(
            new Label(
                L("Do you enjoy the game? Please rate it!"),
                Theme.Body with
                {
                    Align = TextAlignment.Centre,
                },
                "Text"
            )
        );
        var buttons = column.Add(new Row("Buttons") { Spacing = Theme.CellGap, Justify = Align.Centre });
        var yes = buttons.Add(FixedText.Translate(new Button(L("Yes"), ButtonKind.Go, "icons/rate", "Yes"), "Yes"));
        var never = buttons.Add(FixedText.Translate(new Button(L("Never"), ButtonKind.Danger, "", "Never"), "Never"));
        var no = buttons.Add(FixedText.Translate(new Button(L("Later"), ButtonKind.Plain, "", "No"), "Later"));
        yes.Clicked += OnYes;
        never.Clicked += OnNever;
        no.Clicked += Hide;
    }

    /// <summary>
    /// Read from the application settings once, when the dialog is constructed; a later assignment
    /// changes what Yes opens.
    /// </summary>
    public string AndroidUrl { get; set; } = Host.AppSetting(RateUrlSetting);

    public void OnYes()
    {
        Links.Open(AndroidUrl);
        // Whoever says yes is not to be asked again either, so the flag is stored here too,
        // whether or not a page opened.
        OnNever();
    }

    public void OnNever()
    {
        Host.Settings.SetInt(NeverRateSetting, 1);
        Host.Settings.Save();
        Hide();
    }
}
