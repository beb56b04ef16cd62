/*
 * Walks the whole game from its first start, opening dialogs by the clicks a player would make and
 * closing them again. The tables SelectionDialogs and GameDialogs hold the walk as data;
 * PlayEveryDialog runs them in order on one character, and OpenAndClose plays a single entry and
 * checks that nothing stays open after it. The screen test passes a look callback that gathers
 * layout problems at each stop, while the cold-start test passes none and checks the opening and
 * closing alone. Since nothing is reset between entries, what one of them changes is still there
 * for those after it.
 */
using System.Globalization;
using Vorlan.Engine.Drawing;
using Vorlan.Engine.UI;
using Vorlan.Game.Quests;
using Vorlan.Game.UI.Kit;

namespace Vorlan.Game.Tests.UI;

public class DialogOpeningTests
{
    private const string Tutorial = "Hud/HelpDialog/Lines/Buttons/Finish";

    /// <summary>A dialog, what the player clicks to open it, and what closes it and the dialogs it came from.</summary>
    /// <param name="Clicks">Control paths; "@x,y" taps that point of the world.</param>
    /// <param name="Closes">The first closes the dialog; the rest close what is still open under it.</param>
    /// <param name="Prepare">What the character must hold or be for the opener to offer the dialog.</param>
    private sealed record Opening(
        string Dialog,
        string[] Clicks,
        string[] Closes,
        Action<CharacterData>? Prepare = null
    )
    {
        /// <summary>
        /// Used in failure messages and as the screen's name for the look callback. The text a
        /// record generates would print the arrays as type names instead of the click path.
        /// </summary>
        public override string ToString() => $"{Dialog} by {string.Join(", ", Clicks)}";
    }

    // The town's people, world units: where a tap on their figure lands.
    private static readonly Vector2 Tina = new(-41.8f, -1.2f);
    private static readonly Vector2 Selena = new(-35.6f, -0.9f);
    private static readonly Vector2 Lona = new(-47.2f, -1.2f);

    /// <summary>
    /// Invariant formatting keeps the comma free to separate x from y: Tina becomes "@-41.8,-1.2".
    /// A culture with decimal commas would give four parts, and OpenAndClose would read the wrong
    /// point.
    /// </summary>
    private static string At(Vector2 world) => FormattableString.Invariant($"@{world.X},{world.Y}");

    /// <summary>
    /// Played before the world is entered. The delete question is answered No, so the hero just
    /// created is still there to play.
    /// </summary>
    private static readonly Opening[] SelectionDialogs =
    [
        new("CreatePanel", ["Slot1/NewHero/NewHeroButton"], ["CreatePanel/Close"]),
        new("OptionDialog", ["SelectionScreen/Buttons/Options"], ["OptionDialog/Close"]),
        new("MsgBox", ["SelectionScreen/Buttons/Delete"], ["MsgBox/Buttons/No"]),
        new("AccountDialog", ["Cloud/Account"], ["AccountDialog/Close"]),
        new("BackupRestoreDialog", ["Cloud/Backup"], ["BackupRestoreDialog/Close"]),
    ];

    /// <summary>
    /// The order matters, because what a Prepare step sets on the character stays set. Closes names
    /// just the dialogs that still need a click: WorthyHeroQuestDialog is reached through
    /// HeroQuestDialog but does not list it, so that one must already be gone or the leftover check
    /// in OpenAndClose fails. MysteryDialog leaves out ItemDetailDialog, and GiftCodeDialog leaves
    /// out OptionDialog, on the same terms.
    /// </summary>
    private static readonly Opening[] GameDialogs =
    [
        new("CharacterAttributeDialog", ["CharAttrButton"], ["CharacterAttributeDialog/Close"]),
        new("CharacterAttributeDialog", ["PlusStat"], ["CharacterAttributeDialog/Close"]),
        new(
            "ResetCharacterDialog",
            ["CharAttrButton", "CharacterAttributeDialog/ResetButton"],
            ["ResetCharacterDialog/Close", "CharacterAttributeDialog/Close"]
        ),
        new(
            "RelifeCharacterDialog",
            ["CharAttrButton", "CharacterAttributeDialog/ResetButton", "ResetCharacterDialog/RelifeButton"],
            ["RelifeCharacterDialog/Close", "ResetCharacterDialog/Close", "CharacterAttributeDialog/Close"],
            p => p.ResetCount = ResetCharacterDialog.RelifeOfferedFrom
        ),
        new("SkillDialog", ["SkillButton"], ["SkillDialog/Close"]),
        new("SkillDetailDialog", ["SkillButton", "SkillDialog/Skill1"], ["SkillDialog/Close"]),
        new(
            "HeroQuestDialog",
            ["SkillButton", "SkillDialog/Tab2", "SkillDialog/ViewPassiveQuest"],
            ["HeroQuestDialog/Close", "SkillDialog/Close"]
        ),
        new(
            "WorthyHeroQuestDialog",
            [
                "SkillButton",
                "SkillDialog/Tab2",
                "SkillDialog/ViewPassiveQuest",
                "HeroQuestDialog/Tab1",
                "HeroQuestDialog/Content1/Buttons/Open",
            ],
            ["WorthyHeroQuestDialog/Close", "SkillDialog/Close"]
        ),
        new(
            "HeroChallengeQuestDialog",
            [
                "SkillButton",
                "SkillDialog/Tab2",
                "SkillDialog/ViewPassiveQuest",
                "HeroQuestDialog/Tab2",
                "HeroQuestDialog/Content2/Buttons/Open",
            ],
            ["HeroChallengeQuestDialog/Close", "SkillDialog/Close"]
        ),
        new("InventoryDialog", ["InventoryButton"], ["InventoryDialog/Close"]),
        new(
            "SellItemDialog",
            ["InventoryButton", "InventoryDialog/SellsButton"],
            ["SellItemDialog/Close", "InventoryDialog/Close"]
        ),
        new(
            "ItemDetailDialog",
            ["InventoryButton", "InventoryDialog/Cell0/Item"],
            ["ItemDetailDialog/Close", "InventoryDialog/Close"]
        ),
        new(
            "CraftDialog",
            ["InventoryButton", "InventoryDialog/CraftButton"],
            ["CraftDialog/Close", "InventoryDialog/Close"]
        ),
        new(
            "MysteryDialog",
            ["InventoryButton", "InventoryDialog/Cell1/Item", "ItemDetailDialog/SellButton"],
            ["MysteryDialog/Close", "InventoryDialog/Close"]
        ),
        new("QuestDialog", ["QuestButton"], ["QuestDialog/Close"]),
        new("MapDialog", ["MapButton"], ["MapDialog/Close"]),
        new("ShopDialog", ["ShopButton"], ["ShopDialog/Close"]),
        new("NumPad", ["ShopButton", "ShopDialog/Row0", "ShopDialog/Quantity"], ["NumPad/Close", "ShopDialog/Close"]),
        new("EventDialog", ["EventButton"], ["EventDialog/Close"]),
        new(
            "LineUpDialog",
            ["EventButton", "EventDialog/LineUp/Line/Enter", "MsgBox/Buttons/Yes"],
            ["LineUpDialog/Close", "EventDialog/Close"]
        ),
        new("OptionDialog", ["SettingButton"], ["OptionDialog/Close"]),
        new(
            "GiftCodeDialog",
            // Its keypad comes up over it at once; the player puts the pad away to read the dialog.
            ["SettingButton", "OptionDialog/GiftCodeButton", "NumPadExDialog/Close"],
            ["GiftCodeDialog/Close"]
        ),
        new("RankingDialog", ["RankingButton"], ["RankingDialog/Close"]),
        new("HelpDialog", ["SettingButton", "OptionDialog/HelpButton"], ["HelpDialog/Finish"]),
        new("WarehouseDialog", [At(HudPlay.WarehouseStall)], ["WarehouseDialog/Close", "InventoryDialog/Close"]),
        new(
            "NumPadExDialog",
            [At(HudPlay.WarehouseStall), "WarehouseDialog/DepositButton"],
            ["NumPadExDialog/Close", "WarehouseDialog/Close", "InventoryDialog/Close"]
        ),
        new("TinaDialog", [At(Tina)], ["TinaDialog/Close"]),
        new("SelenaDialog", [At(Selena)], ["SelenaDialog/Close"]),
        new("LonaDialog", [At(Lona)], ["LonaDialog/Close"]),
        // Late: the fame record stays for the rest of the walk.
        new(
            "FameDialog",
            ["CharAttrButton", "CharacterAttributeDialog/FameButton"],
            ["FameDialog/Close", "CharacterAttributeDialog/Close"],
            p => p.FameData = new ItemBucket(new byte[CharacterData.FameCells * 8])
        ),
        // Last: a season hero keeps a warehouse of its own.
        new(
            "SwitchCharacterSeasonDialog",
            ["CharAttrButton", "CharacterAttributeDialog/ResetButton", "ResetCharacterDialog/SeasonButton"],
            ["SwitchCharacterSeasonDialog/Close", "ResetCharacterDialog/Close", "CharacterAttributeDialog/Close"],
            p => p.Sh = true
        ),
    ];

    [Fact]
    public void Every_dialog_opens_by_clicking_from_a_cold_start_and_closes_again() => PlayEveryDialog(1920, 1080);

    // A window dragged smaller than the game is laid out for is set back to the nearest size that is (540x700 to
    // 1024x700), and every dialog must fit and close there.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(540, 700)]
    public void No_screen_has_cut_off_overlapping_tiny_or_off_screen_text(int width, int height)
    {
        // Problems are gathered over the whole walk and reported together, so one run shows the
        // faults of all screens it reached and not just the first.
        var problems = new List<string>();
        // The walk uses the size that Fit returns, not the one asked for, since that is the size
        // the game would really run at.
        var window = Screen.Fit(new Vector2(width, height));
        PlayEveryDialog(
            (int)window.X,
            (int)window.Y,
            (d, screen) => problems.AddRange(d.LayoutProblems().Select(p => $"{screen}: {p}"))
        );
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>From the first start, opens and closes each dialog in turn, looking at every screen on the way.</summary>
    private static void PlayEveryDialog(int width, int height, Action<GameDriver, string>? look = null)
    {
        var play = WorldPlay.Start();
        var d = play.Driver;
        // Set before the first look, so the start screen is already judged at the wanted size.
        Screen.PixelSize = new Vector2(width, height);
        look?.Invoke(d, "first start");
        play.Create(0, "Aldric");
        look?.Invoke(d, "selection");
        foreach (var opening in SelectionDialogs)
            OpenAndClose(play, opening, look);

        // Selena keeps her stall in the town for three hours after her rescue from the towers.
        Game.Data.Config.GameConfig.LastRescueSelena = Vorlan.Engine.Platform.Host.Now.Ticks;
        d.Click(WorldPlay.Play);
        // The click merely starts the loading; the tutorial and the display can be looked for once
        // World1 is up.
        play.WaitFor(Game.World.Boot.VorlanLoader.World1);
        // A first visit shows the tutorial, and finishing it opens the skill screen.
        Assert.True(d.IsVisible(Tutorial));
        look?.Invoke(d, "tutorial");
        d.Click(Tutorial);
        Assert.True(d.IsVisible("SkillDialog"));
        // Left open, it would still be showing when the first entry of GameDialogs ends and would
        // be reported there as a leftover.
        d.Click("SkillDialog/Close");

        var p = Players.MainPlayer;
        // These values and items serve the openers in GameDialogs: the sword in cell 0 is the item
        // whose description is opened, and the mystery item in cell 1 is the one whose SellButton
        // leads to MysteryDialog. Moving either one breaks the click paths that name its cell.
        p.Level = 300;
        p.Point = 5;
        p.InventoryItems![0] = ItemUtils.CreateItem(ItemCategory.Sword, 1);
        p.InventoryItems[1] = ItemUtils.CreateItem(ItemCategory.Mystery, MysteryDialog.LeafId);
        // The fields above were written directly, so the display is told to refresh before
        // anything on it is clicked.
        HudPlay.Ui.UpdatePlayerStat();
        look?.Invoke(d, "display");
        foreach (var opening in GameDialogs)
            OpenAndClose(play, opening, look);

        // Left alone, the game puts up its screen saver; a click takes it away.
        d.Advance(301);
        Assert.True(d.IsVisible("ProtectingScreenDialog"));
        look?.Invoke(d, "screen saver");
        d.Click("ProtectingScreenDialog/Close");
        Assert.False(d.IsVisible("ProtectingScreenDialog"));
    }

    /// <summary>
    /// Plays one entry: prepares the character, follows the clicks, checks the dialog, then closes
    /// it and whatever lies under it. The display must be free of other dialogs on entry, because
    /// the last check counts any that are open, not just those this entry opened.
    /// </summary>
    private static void OpenAndClose(WorldPlay play, Opening opening, Action<GameDriver, string>? look)
    {
        var d = play.Driver;
        var p = Players.MainPlayer;
        // Runs before the first click, so the dialogs on the way already see the changed character
        // when they open.
        opening.Prepare?.Invoke(p);
        foreach (var click in opening.Clicks)
            if (click.StartsWith('@'))
            {
                // "@-47,0.4" loses its first character and splits into -47 and 0.4. Parsing is
                // invariant to match At.
                var xy = click[1..].Split(',').Select(v => float.Parse(v, CultureInfo.InvariantCulture)).ToArray();
                play.TapWorld(new Vector2(xy[0], xy[1]));
            }
            else
                d.Click(click);
        // Gives the display a few ticks to settle before it is judged.
        d.Ticks(3);
        Assert.True(d.IsVisible(opening.Dialog), $"{opening} opens it");
        // A question box here means the game asked something instead of simply opening the dialog,
        // so its text goes into the failure message.
        Assert.False(d.IsVisible("Hud/MsgBox"), $"{opening} asks: {WorldPlay.Message}");
        look?.Invoke(d, opening.ToString());
        // The dialog's own close control is tried and checked by itself. The rest follow from the
        // top down, because each uncovers the dialog beneath it.
        d.Click(opening.Closes[0]);
        d.Ticks(3);
        Assert.False(d.IsVisible(opening.Dialog), $"{opening.Closes[0]} closes {opening.Dialog}");
        foreach (var close in opening.Closes.Skip(1))
            d.Click(close);
        d.Ticks(3);
        // && binds tighter than ||, so a panel counts when it is shown and modal, or when it is a
        // shown GameDialog, modal or not. The query is lazy: it walks the tree once for Any and
        // again for the names, with no tick between the two.
        var left = Stage
            .Layers.OfType<Canvas>()
            .SelectMany(c => c.Root.Children)
            .SelectMany(Panels)
            .Where(g => g.IsShown && g.Modal || g is GameDialog { IsShown: true })
            .Select(g => g.Name);
        Assert.True(!left.Any(), $"still open after {opening}: {string.Join(", ", left)}");
    }

    /// <summary>
    /// Lists the shown panels from the top down, a parent before its children. A hidden control
    /// ends the search of its branch, so a panel marked as shown inside a closed dialog is not
    /// taken for an open one.
    /// </summary>
    private static IEnumerable<Panel> Panels(Control c) =>
        c.IsShown ? (c is Panel panel ? [panel] : Enumerable.Empty<Panel>()).Concat(c.Children.SelectMany(Panels)) : [];
}
