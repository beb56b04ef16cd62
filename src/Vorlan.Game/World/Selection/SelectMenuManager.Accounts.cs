/*
 * Adds the account and backup buttons to the selection screen and their dialogs to the shared
 * dialog layer. BuildLayout calls it once, before it creates ProcessingDialog, so the click
 * handlers pass that dialog on just before they open anything.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.Online.Accounts;
using Vorlan.Game.UI.Hud;

namespace Vorlan.Game.World.Selection;

// The account and the device switch: two round buttons down the left edge under the title, clear of the
// cards on a 4:3 screen too.
public sealed partial class SelectMenuManager
{
    public AccountDialog AccountDialog { get; private set; } = null!;

    public BackupRestoreDialog BackupRestoreDialog { get; private set; } = null!;

    public Button AccountButton { get; private set; } = null!;

    public Button BackupButton { get; private set; } = null!;

    private void BuildAccounts(Control dialogs)
    {
        var column = SelectionScreen.Add(
            new Column("Cloud")
            {
                Spacing = Theme.CellGap * 2,
                Align = Align.Centre,
                Anchor = Anchors.TopLeft,
                Pivot = Anchors.TopLeft,
                Position = new(52, -300),
            }
        );
        AccountButton = HudParts.MenuButton(column, "Account", "icons/menu-hero", "Account");
        BackupButton = HudParts.MenuButton(column, "Backup", "icons/reset", "Backup");
        AccountDialog = dialogs.Add(new AccountDialog());
        // Takes the account dialog made on the line before, so the order of these two matters.
        BackupRestoreDialog = dialogs.Add(new BackupRestoreDialog { AccountDialog = AccountDialog });
        AccountButton.Clicked += () =>
        {
            // Read at the click: while the buttons are being built this property is still null.
            AccountDialog.ProcessingDialog = ProcessingDialog;
            AccountDialog.Open();
        };
        BackupButton.Clicked += () =>
        {
            // Both dialogs get it, because the backup dialog holds the account dialog as well.
            BackupRestoreDialog.ProcessingDialog = ProcessingDialog;
            AccountDialog.ProcessingDialog = ProcessingDialog;
            BackupRestoreDialog.Open();
        };
    }
}
