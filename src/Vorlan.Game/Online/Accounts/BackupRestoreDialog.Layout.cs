/*
 * Builds the dialog's controls once, from the constructor, and keeps those the other half of the
 * class works with in properties. The click handlers are wired here, while visibility, the code
 * text and whether Backup can be pressed are set later by FillData.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Accounts;

// Two halves under the title: the backup with the stored code, then the restore with its code field.
public sealed partial class BackupRestoreDialog
{
    /// <summary>
    /// These properties start as null and are filled by Build, so none may be read before it has
    /// run.
    /// </summary>
    public Button BackupButton { get; private set; } = null!;

    public Label SwitchCode { get; private set; } = null!;

    public Control SwitchCodeRow { get; private set; } = null!;

    public Label CanNotUseText { get; private set; } = null!;

    public InputField EnterSwitchCode { get; private set; } = null!;

    public Button CopyButton { get; private set; } = null!;

    public Button RestoreButton { get; private set; } = null!;

    private void Build()
    {
        var body = AccountUi.Body(this, 860);

        var backup = AccountUi.Section(body, "Backup");
        AccountUi.Line(
            backup,
            "BackupHint",
            "Back up everything on this device and move it to another with a switch code."
        );
        // Shown only while the player is not eligible and no code is stored; FillData decides.
        CanNotUseText = AccountUi.Line(backup, "CanNotUseText", "Reach level 50 or reset 1 to use the backup.");
        // "with" makes a changed copy of the style, so other labels using Theme.Body keep their
        // colour.
        CanNotUseText.Style = CanNotUseText.Style with { Colour = Theme.Badge };
        // Caption, code box and copy button share this row, so hiding it when no code is stored
        // removes them together.
        SwitchCodeRow = backup.Add(new Row("SwitchCodeRow") { Spacing = Theme.CardGap, Align = Align.Centre });
        SwitchCodeRow.Add(
            FixedText.Translate(new Label(L("Switch code:"), Theme.BodyMuted, "Caption"), "Switch code:")
        );
        var codeBox = SwitchCodeRow.Add(new Panel("CodeBox", Theme.InsetBox) { Grow = 1 });
        SwitchCode = codeBox.Add(
            new Label("", Theme.ValueText with { Align = TextAlignment.Centre }, "SwitchCode")
            {
                // Rich and Wrap are off so that the code appears as plain text on one line,
                // exactly as it must be typed on the other device.
                Rich = false,
                Wrap = false,
                Stretch = Stretch.Horizontal,
            }
        );
        CopyButton = AccountUi.Button(SwitchCodeRow, "CopyButton", "Copy", ButtonKind.Plain, OnCopyButton);
        // Replaces the 200 minimum width that AccountUi.Button sets, leaving more of the row to
        // the code box, which grows.
        CopyButton.MinSize = new Vector2(140, 0);
        var backupButtons = AccountUi.Buttons(backup, "BackupButtons");
        BackupButton = AccountUi.Button(backupButtons, "BackupButton", "Backup", ButtonKind.Go, OnBackupButton);

        var restore = AccountUi.Section(body, "Restore");
        AccountUi.Line(restore, "RestoreHint", "Enter the switch code of your old device to bring its data here.");
        // Takes up to 32 characters although a code has 16, so a code pasted with some spaces
        // around it still fits; OnRestoreButton trims them.
        EnterSwitchCode = restore.Add(
            new InputField("EnterSwitchCode", L("Switch code")) { MaxLength = 32, Stretch = Stretch.Horizontal }
        );
        var restoreButtons = AccountUi.Buttons(restore, "RestoreButtons");
        RestoreButton = AccountUi.Button(restoreButtons, "RestoreButton", "Restore", ButtonKind.Tab, OnRestoreButton);
    }
}
