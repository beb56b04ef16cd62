/*
 * Shows one quest, event or helper dialog over the town for each shot. Build prepares a saved
 * Knight with the quest state and items, loads the town scene and leaves an Opener object behind.
 * The Opener then works from its own ticks: it waits for the scene's UIManager, hides the visible
 * dialogs, finds the wanted one by name and opens it with the arguments its type needs.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.Quests;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Dev.Gallery;

/// <summary>The quest, event and helper dialogs, each open over the town.</summary>
public sealed class QuestsPage : GalleryPage
{
    /// <summary>
    /// Each entry is the name of a child of the UI's dialog layer; a number after a hyphen is a
    /// quest id, not part of that name.
    /// </summary>
    private static readonly string[] Dialogs =
    [
        "QuestDialog",
        "ResetCharacterDialog",
        "RelifeCharacterDialog",
        "SwitchCharacterSeasonDialog",
        "EventDialog",
        "EventResultDialog",
        "DarkMonaDialog",
        "MonaAskDialog",
        "SevenTowersEntryDialog",
        "SevenTowersFloorResultDialog",
        "SevenTowersFinalSymbolDialog",
        "TinaDialog",
        "MysteryDialog",
        "MeetNecroDialog",
        "SelenaDialog",
        "CathyDialog",
        "MapDialog",
        "LineUpDialog",
        "HeroQuestDialog",
        "WorthyHeroQuestDialog",
        "HeroChallengeQuestDialog",
        "ResurrectHeroDialog",
        "ResurrectHeroP2Dialog",
        "MiniGameGiftDialog",
        "TinaAncientQuestDialog",
        "QuestDialog-40",
        "QuestDialog-50",
    ];

    public override string Folder => "screens";

    public override IEnumerable<string> Shots(GalleryContext context) => Dialogs.Select(d => "quests-" + d);

    public override double Seconds => 1.5;

    public override void Build(string shot, GalleryContext context)
    {
        SavedHero(CharacterData.Knight).HasSeenTutorial = true;
        // The match is case-sensitive and covers the five entries with "Hero" in their names, such
        // as ResurrectHeroP2Dialog.
        var chain = shot.Contains("Hero");
        Players.MainPlayer.Level =
            chain ? 300
            : shot.Contains("Ancient") || shot.Contains('-') ? 160
            : 12;
        if (chain)
        {
            Players.MainPlayer.HeroStatus = 2;
            // The fresh bucket of 40 zero bytes must be in place before index 1 is written, and it
            // drops any fame data the saved hero had.
            Players.MainPlayer.FameData = new Vorlan.Game.Data.Save.ItemBucket(new byte[40]);
            Players.MainPlayer.FameData[1] = 1;
        }
        Players.MainPlayer.SetQuestReceived(1);
        Players.MainPlayer.InventoryItems![0] = ItemUtils.CreateItem(ItemCategory.Mystery, MysteryDialog.LeafId);
        Stage.LoadSceneNow(VorlanLoader.World1);
        // The opener must outlive a scene change, or it would be lost before its 20 ticks have
        // passed.
        var opener = Stage.Add(new GameObject("Opener") { KeepAcrossScenes = true });
        // Cuts the prefix that Shots added, so "quests-MapDialog" becomes "MapDialog".
        opener.AddComponent<Opener>().Dialog = shot["quests-".Length..];
    }

    /// <summary>Opens the dialog once the game scene has settled, closing what opened by itself.</summary>
    private sealed class Opener : Component
    {
        private int _frames;
        /// <summary>
        /// The UIManager already served. If a scene change brings a new one, the dialog is opened
        /// again on that one.
        /// </summary>
        private UIManager? _openedOn;

        public string Dialog { get; set; } = "";

        protected override void Tick()
        {
            // The count goes up on every tick, so the 20th is the first that can pass, and then
            // only with a UIManager not yet served.
            if (++_frames < 20 || UIManager.instance is not { } ui || ui == _openedOn)
                return;
            // Noted before the lookup, so a name that is not found is tried once per UIManager and
            // not on every tick.
            _openedOn = ui;
            // The list is copied first, so hiding a dialog cannot disturb the enumeration.
            foreach (var open in ui.Dialogs.Children.OfType<GameDialog>().Where(d => d.Visible).ToList())
                open.Hide();
            // "QuestDialog-40" is the board showing quest 40.
            var parts = Dialog.Split('-');
            if (ui.Dialogs.Children.FirstOrDefault(c => c.Name == parts[0]) is not GameDialog dialog)
                return;
            // Dialogs that need arguments or a further click have their own case; the others need
            // only Open.
            switch (dialog)
            {
                case EventResultDialog result:
                    result.Show(128, 2_450_000);
                    break;
                case MiniGameGiftDialog gift:
                    gift.Show(LineUpDialog.Pic[1], L("Lucky Box +2"));
                    break;
                case LineUpDialog game:
                    game.Show(true);
                    break;
                case QuestDialog board:
                    board.Open();
                    // The board is opened before its rows are read. With a suffix, First throws if
                    // no row has that quest id; without one, the board must have at least one row.
                    var row =
                        parts.Length > 1 ? board.Rows.First(r => r.QuestInfo.Id == int.Parse(parts[1])) : board.Rows[0];
                    row.OnRowClick();
                    break;
                default:
                    dialog.Open();
                    break;
            }
        }
    }
}
