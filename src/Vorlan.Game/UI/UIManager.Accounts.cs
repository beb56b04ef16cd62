using Vorlan.Engine.UI;
using Vorlan.Game.Online.Accounts;
using Vorlan.Game.Online.Rankings;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI;

// The web ranking with its showcase, and the gift codes, whose button sits in the options beside the help.
public sealed partial class UIManager
{
    public RankingDialog? RankingDialog { get; private set; }
    public ShowCaseDialog? ShowCaseDialog { get; private set; }
    public GiftCodeDialog? GiftCodeDialog { get; private set; }
    public Button? GiftCodeButton { get; private set; }

    /// <summary>The four portraits (hero status 0 to 3) of each class, as the ranking shows them.</summary>
    public static string[] KnightSprite => Portraits(0);
    public static string[] WizardSprite => Portraits(16);
    public static string[] ArcherSprite => Portraits(32);
    public static string[] MagicKnightSprite => Portraits(48);
    public static string[] WarlordSprite => Portraits(64);
    public static string[] SummonerSprite => Portraits(80);
    public static string[] FighterSprite => Portraits(96);
    public static string[] LancerSprite => Portraits(112);

    /// <summary>The portraits of a class value (its block of sixteen); null for no class.</summary>
    public static string[]? ClassSprites(int classValue) =>
        classValue switch
        {
            0 => KnightSprite,
            16 => WizardSprite,
            32 => ArcherSprite,
            48 => MagicKnightSprite,
            64 => WarlordSprite,
            80 => SummonerSprite,
            96 => FighterSprite,
            112 => LancerSprite,
            _ => null,
        };

    private static string[] Portraits(int classValue) =>
        Enumerable.Range(0, 4).Select(s => PortraitOf(classValue, s)).ToArray();

    private void BuildAccountDialogs()
    {
        RankingDialog = Dialogs.Add(new RankingDialog());
        ShowCaseDialog = Dialogs.Add(new ShowCaseDialog());
        GiftCodeDialog = Dialogs.Add(new GiftCodeDialog());
        RankingButton.Clicked += () => Toggle(RankingDialog);

        GiftCodeButton = OptionDialog.Foot.Add(
            FixedText.Translate(
                new Button(L("Gift code"), ButtonKind.Go, "icons/box-gift", "GiftCodeButton"),
                "Gift code"
            )
        );
        GiftCodeButton.Clicked += () =>
        {
            OptionDialog.Hide();
            GiftCodeDialog.NumPadExDialog = NumPadExDialog;
            GiftCodeDialog.Open();
        };
    }
}
