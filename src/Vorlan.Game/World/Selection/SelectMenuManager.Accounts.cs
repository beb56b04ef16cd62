using Vorlan.Engine.UI;
using Vorlan.Game.Online.Accounts;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.World.Selection;

// The account and the device switch: two buttons under the title, each opening its dialog.
public sealed partial class SelectMenuManager
{
    public AccountDialog AccountDialog { get; private set; } = null!;

    public BackupRestoreDialog BackupRestoreDialog { get; private set; } = null!;

    public Button AccountButton { get; private set; } = null!;

    public Button BackupButton { get; private set; } = null!;

    private void BuildAccounts(Control root)
    {
        var row = SelectionScreen.Add(
            new Row("Cloud")
            {
                Spacing = Theme.CellGap * 2,
                Anchor = Anchors.TopLeft,
                Pivot = Anchors.TopLeft,
                Position = new(60, -290),
            }
        );
        AccountButton = row.Add(
            FixedText.Translate(new Button(L("Account"), ButtonKind.Plain, "icons/menu-hero", "Account"), "Account")
        );
        BackupButton = row.Add(
            FixedText.Translate(new Button(L("Backup"), ButtonKind.Plain, "icons/reset", "Backup"), "Backup")
        );
        AccountDialog = root.Add(new AccountDialog());
        BackupRestoreDialog = root.Add(new BackupRestoreDialog { AccountDialog = AccountDialog });
        AccountButton.Clicked += () =>
        {
            AccountDialog.ProcessingDialog = ProcessingDialog;
            AccountDialog.Open();
        };
        BackupButton.Clicked += () =>
        {
            BackupRestoreDialog.ProcessingDialog = ProcessingDialog;
            AccountDialog.ProcessingDialog = ProcessingDialog;
            BackupRestoreDialog.Open();
        };
    }
}
