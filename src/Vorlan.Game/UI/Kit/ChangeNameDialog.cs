/*
 * On OK, tests the field's text first for being empty and then against
 * GameConfig.CharacterNameList, reporting either through MsgBox; each opening clears the field, so
 * no earlier entry remains.
 */
using Vorlan.Engine.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Kit;

/// <summary>The name check: it tells an empty or taken name apart and renames nothing.</summary>
public sealed class ChangeNameDialog : GameDialog
{
    public ChangeNameDialog()
        : base("ChangeNameDialog", "Change name")
    {
        var column = Add(new Column("Lines") { Spacing = Theme.CardGap, Align = Align.Stretch });
        InputField = column.Add(new InputField("Name", L("Character name")) { MaxLength = 16 });
        var ok = column.Add(FixedText.Translate(new Button(L("OK"), ButtonKind.Go, "icons/check", "OK"), "OK"));
        ok.Clicked += OnOK;
    }

    public InputField InputField { get; }

    public void OnOK()
    {
        // Trimming comes before both tests, so a name of blanks counts as empty and one typed with
        // outer spaces still matches its listed form.
        var name = InputField.Text.Trim();
        if (name.Length == 0)
        {
            MsgBox.Show(L("Please enter your character name!"));
            return;
        }
        if (GameConfig.CharacterNameList.Contains(name))
            MsgBox.Show(L("{0} has been used, please choose other name!|" + name));
    }

    protected override void OnActivated() => InputField.Text = "";
}
