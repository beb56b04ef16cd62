/*
 * Sets up a game state for each named shot and opens the dialog that belongs to it. Build saves
 * two heroes, then BuildSelection or BuildField prepares settings or cached answers, loads the
 * scene and adds an opener object that is kept across scenes. The opener's component counts ticks
 * and opens the dialog on the twentieth, once the scene's menu or UI exists. The shot's name is
 * the only thing passed along, and it is compared as text at each stage, so a new name has to be
 * handled in the builder and the opener as well as listed.
 */
using System.Text.Json;
using Vorlan.Engine.Platform;
using Vorlan.Game.Online;
using Vorlan.Game.Online.Accounts;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Kit;
using Vorlan.Game.World.Selection;

namespace Vorlan.Dev.Gallery;

/// <summary>
/// The account and device-switch dialogs over the selection screen, and the gift code, the ranking and the
/// showcase over the town. The ranking reads its answer from the web cache, so no server is needed.
/// </summary>
public sealed class AccountsPage : GalleryPage
{
    /// <summary>
    /// Being in this list is what sends a shot to the selection screen; Build takes any other name
    /// to the field.
    /// </summary>
    private static readonly string[] SelectionShots =
    [
        "account-login",
        "account-create",
        "account-mine",
        "backup",
        "backup-ineligible",
    ];

    private static readonly string[] FieldShots =
    [
        "gift-code",
        "ranking",
        "ranking-coins",
        "ranking-maintenance",
        "showcase",
    ];

    public override string Folder => "screens";

    public override IEnumerable<string> Shots(GalleryContext context) => SelectionShots.Concat(FieldShots);

    public override double Seconds => 1.5;

    public override void Build(string shot, GalleryContext context)
    {
        var p = SavedHero(CharacterData.Knight);
        // A second hero beside the first, which stays the one chosen.
        GameConfig.CreateCharacter("Orrin", CharacterData.Wizard, 1, false);
        GameConfig.CurrentCharacterIndex = 0;
        p.HasSeenTutorial = true;
        // Both backup shots open the same dialog, so the hero's level and the stored code set in
        // BuildSelection are what make them differ. The raised level is saved before the scene
        // loads.
        if (shot != "backup-ineligible")
        {
            p.Level = 62;
            p.Save(false);
        }
        if (SelectionShots.Contains(shot))
            BuildSelection(shot);
        else
            BuildField(shot);
    }

    private static void BuildSelection(string shot)
    {
        if (shot == "backup")
            Host.Settings.SetString(LoginSettings.DeviceSwitchCode, "K7QM2XH9RTWB4NPE");
        // Only this shot has an account stored before the dialog opens; the login and create shots
        // go without one.
        if (shot == "account-mine")
        {
            GameConfig.Account = "aldric.01";
            GameConfig.AccountToken = "token";
        }
        Stage.LoadSceneNow(VorlanLoader.SelectCharacter);
        // Shot is filled in straight after the component is added, well before the twentieth tick
        // reads it.
        var opener = Stage.Add(new GameObject("Opener") { KeepAcrossScenes = true });
        opener.AddComponent<SelectionOpener>().Shot = shot;
    }

    private static void BuildField(string shot)
    {
        Stage.Add(OnlineServices.Create());
        // Stores one answer for type 0 with the current month and one for type 1 with month 0,
        // both holding the same heroes. The key must match the ranking's own query text exactly,
        // version and month included, or the cached answer is not found. The maintenance shot
        // skips this and leaves the ranking without an answer.
        if (shot != "ranking-maintenance")
            foreach (var (type, month) in new[] { (0, Host.Now.Month), (1, 0) })
                CacheUtils.PutText(
                    $"?uniVersion={APIManager.UniVersion}&type={type}&month={month}",
                    JsonSerializer.Serialize(Entries()),
                    APIManager.LeaderBoardMinutes
                );
        Stage.LoadSceneNow(VorlanLoader.World1);
        var opener = Stage.Add(new GameObject("Opener") { KeepAcrossScenes = true });
        opener.AddComponent<FieldOpener>().Shot = shot;
    }

    /// <summary>Eight ranked heroes, one of each class, the first in full gear.</summary>
    private static List<Dictionary<string, string>> Entries()
    {
        (string Name, int Class)[] heroes =
        [
            ("Isaveth", 82),
            ("Aldric", 3),
            ("Wrenna", 33),
            ("Tobrek", 97),
            ("Orrin", 16),
            ("Kestra", 114),
            ("Morvane", 49),
            ("Brannoc", 64),
        ];
        // The position in the array is the rank, as the numbers fall with i: level goes from 400
        // to 239, resets from 24 to 10 and coins from 1,980,000,000 to 485,802,477. Relifes are 3,
        // 2 and 1, then 0. Only Aldric carries this device's id.
        var entries = new List<Dictionary<string, string>>();
        for (var i = 0; i < heroes.Length; i++)
        {
            var entry = new Dictionary<string, string>
            {
                ["charName"] = heroes[i].Name,
                ["deviceId"] = heroes[i].Name == "Aldric" ? Host.Device.Id : "other",
                ["classType"] = heroes[i].Class.ToString(),
                ["level"] = (400 - i * 23).ToString(),
                ["resetCount"] = (24 - i * 2).ToString(),
                ["relifeCount"] = i < 3 ? (3 - i).ToString() : "0",
                ["coin"] = (1_980_000_000 - i * 213_456_789L).ToString(),
            };
            // The showcase shot clicks the first row, so this is the entry that needs gear to
            // show.
            if (i == 0)
            {
                entry["Armor"] = ItemUtils.CreateItem(ItemCategory.Armor, 12, 13).ToString();
                entry["Pendant"] = ItemUtils.CreateItem(ItemCategory.Pendant, 2, 9).ToString();
                entry["Ring1"] = ItemUtils.CreateItem(ItemCategory.Ring, 3, 11).ToString();
                entry["Ring2"] = ItemUtils.CreateItem(ItemCategory.Ring, 1, 7).ToString();
                entry["LeftHandWeapon"] = ItemUtils.CreateItem(ItemCategory.Book, 1, 15).ToString();
                entry["RightHandWeapon"] = ItemUtils
                    .SetSuper(ItemUtils.CreateItem(ItemCategory.Scepter, 2, 15))
                    .ToString();
                entry["Wing"] = ItemUtils.CreateItem(ItemCategory.Wing, 2, 11).ToString();
                entry["Pet"] = ItemUtils.CreateItem(ItemCategory.Pet, 1).ToString();
                entry["GodItems"] = "0_0_0_0_0_0";
                entry["ExtInfo"] = "0_0_0_0_0_0_0_0";
                entry["SocketItem"] = "_____";
            }
            entries.Add(entry);
        }
        return entries;
    }

    private sealed class SelectionOpener : Component
    {
        private int _frames;

        public string Shot { get; set; } = "";

        protected override void Tick()
        {
            // The count goes up before the comparison, so the body runs on one tick only. If the
            // menu does not exist on that tick, nothing is opened later.
            if (++_frames != 20 || SelectMenuManager.instance is not { } menu)
                return;
            // Clears away what may be open over the selection screen, so that it does not cover
            // the dialog being shown.
            menu.CreateCharacterPanel.Hide();
            menu.RateDialog?.Hide();
            // Both dialogs are given the menu's processing dialog before either is opened.
            menu.AccountDialog.ProcessingDialog = menu.ProcessingDialog;
            menu.BackupRestoreDialog.ProcessingDialog = menu.ProcessingDialog;
            if (Shot.StartsWith("backup", StringComparison.Ordinal))
            {
                menu.BackupRestoreDialog.Open();
                return;
            }
            // The three account shots share this call; account-mine needs nothing further, because
            // its stored account already sets it apart.
            menu.AccountDialog.Open();
            if (Shot == "account-create")
                menu.AccountDialog.ShowCreateForm(true);
            if (Shot == "account-login")
                menu.AccountDialog.loginAcc.Text = "aldric.01";
        }
    }

    private sealed class FieldOpener : Component
    {
        private int _frames;

        public string Shot { get; set; } = "";

        protected override void Tick()
        {
            // The increment must stay the first operand, since the tests after it are skipped when
            // they cannot matter and the count has to rise on every tick. The showcase opens the
            // ranking on tick 20 like the others, and this clicks its first row 20 ticks later,
            // when the rows have had time to fill.
            if (++_frames == 40 && Shot == "showcase" && UIManager.instance is { } shown)
                shown.RankingDialog!.OnRowClick(shown.RankingDialog.Rows[0]);
            if (_frames != 20 || UIManager.instance is not { } ui)
                return;
            // Copied to a list first, so that hiding a dialog cannot disturb the collection while
            // it is being walked.
            foreach (var open in ui.Dialogs.Children.OfType<GameDialog>().Where(d => d.Visible).ToList())
                open.Hide();
            switch (Shot)
            {
                case "gift-code":
                    // The number pad is handed over before Open, and its text is set after Open so
                    // that opening cannot overwrite it.
                    ui.GiftCodeDialog!.NumPadExDialog = ui.NumPadExDialog;
                    ui.GiftCodeDialog.Open();
                    ui.NumPadExDialog.InputNumber.Text = "1001";
                    break;
                case "ranking-coins":
                    ui.RankingDialog!.Show(1);
                    break;
                // Serves ranking, ranking-maintenance and showcase alike; what they show differs
                // through the cached answer and the later row click.
                default:
                    ui.RankingDialog!.Show(2);
                    break;
            }
        }
    }
}
