/*
 * Builds the controls of the options dialog and wires them to the handlers in the rest of the
 * class. Build runs from the constructor and fills the properties below; OnActivated later loads
 * the stored values into the switches. A switch reports a change to its own handler, while the
 * language toggles share OnLanguage and are told apart by their control names.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Options;

// Two columns of switches in a scrolling list, the five languages, help, switch-character and the follow-us
// link at the foot, and the terms line under them.
public partial class OptionDialog
{
    /// <summary>
    /// The terms line is sized from this too, so changing it changes where that text wraps.
    /// </summary>
    public const float Width = 1040;

    /// <summary>
    /// The null! initialisers hold only until Build has run; as the constructor calls it, the
    /// properties are set before a caller can see the dialog.
    /// </summary>
    public Toggle Music { get; private set; } = null!;
    public Toggle Sound { get; private set; } = null!;
    public Toggle Vibrate { get; private set; } = null!;
    public Toggle ShowMonsterHealth { get; private set; } = null!;
    public Toggle ShowDamage { get; private set; } = null!;
    public Toggle AutoHealing { get; private set; } = null!;
    public Toggle AutoMana { get; private set; } = null!;
    public Toggle AutoPickUpJewel { get; private set; } = null!;
    public Toggle ShowItemLabel { get; private set; } = null!;
    public Toggle AutoPickUpValueItem { get; private set; } = null!;
    public Toggle BuffInfo { get; private set; } = null!;
    public Toggle AutoSellAll { get; private set; } = null!;
    public Toggle AutoSellJewel { get; private set; } = null!;
    public Toggle AutoSellItem { get; private set; } = null!;
    public Toggle AutoSellDove { get; private set; } = null!;
    public Toggle AutoFindTarget { get; private set; } = null!;
    public Toggle AutoRenewExpCard { get; private set; } = null!;
    public Toggle ShowCoinDropEffect { get; private set; } = null!;
    public Toggle ShowScreenSaver { get; private set; } = null!;
    /// <summary>
    /// Filled by Build in the order of Languages; ShowStoredLanguage searches it by toggle name,
    /// not by position.
    /// </summary>
    public List<Toggle> LangToggle { get; } = new();
    public Button SwicthButton { get; private set; } = null!;
    public Button HelpButton { get; private set; } = null!;
    public Row Foot { get; private set; } = null!;
    public LanguageDialog LanguageDialog { get; private set; } = null!;
    public FollowUsButton FollowUsButton { get; private set; } = null!;
    public TermsConditionPolicy Terms { get; private set; } = null!;

    /// <summary>The language codes of the text tables, with the name each shows in its own tongue.</summary>
    public static readonly (string Code, string Name)[] Languages =
    [
        ("en", "English"),
        ("vi", "Tiếng Việt"),
        ("cn", "简体中文"),
        ("tw", "繁體中文"),
        ("jp", "日本語"),
    ];

    /// <summary>
    /// Meant to run once per dialog: a second call would add another full set of controls and
    /// append the language toggles to LangToggle again.
    /// </summary>
    private void Build()
    {
        Size = new Vector2(Width, 0);
        var column = Add(
            new Column("Lines")
            {
                Spacing = 14,
                Align = Align.Stretch,
                Stretch = Stretch.Horizontal,
            }
        );
        // The height is fixed because the switches do not fit: 19 of them in two columns make 10
        // rows, and 10 * 52 plus 9 gaps of 4 is 556, more than the 430 shown.
        var scroll = column.Add(new ScrollView("List") { Size = new Vector2(0, 430) });
        // Two cells of 470 and the gap of 20 take 960, which leaves 80 of the dialog's width free.
        var grid = scroll.Content.Add(
            new Grid("Switches")
            {
                Columns = 2,
                CellSize = new Vector2(470, 52),
                Spacing = new Vector2(20, 4),
            }
        );
        // The grid fills in the order of these calls, so moving a line moves its switch on screen.
        // A new switch also needs a handler that writes its GameConfig value and a line in
        // OnActivated that reads it back; without the latter it would not show the stored setting.
        Music = Switch(grid, "Music", "Music", v => OnMusicChanged(v));
        Sound = Switch(grid, "Sound", "Sound effects", v => OnSoundChanged(v));
        Vibrate = Switch(grid, "Vibrate", "Vibrate", v => OnVibrateChanged(v));
        ShowMonsterHealth = Switch(
            grid,
            "ShowMonsterHealth",
            "Show monster health",
            v => OnShowMonsterHealthChanged(v)
        );
        ShowDamage = Switch(grid, "ShowDamage", "Show damage", v => OnShowDamageChanged(v));
        AutoHealing = Switch(grid, "AutoHealing", "Auto healing potion", v => OnAutoHealingChanged(v));
        AutoMana = Switch(grid, "AutoMana", "Auto mana potion", v => OnAutoManaChanged(v));
        AutoPickUpJewel = Switch(grid, "AutoPickUpJewel", "Auto pick up jewels", v => OnAutoPickupJewel(v));
        ShowItemLabel = Switch(grid, "ShowItemLabel", "Show item names", v => OnShowItemLabel(v));
        AutoPickUpValueItem = Switch(
            grid,
            "AutoPickUpValueItem",
            "Auto pick up valuable items",
            v => OnAutoValueItem(v)
        );
        BuffInfo = Switch(grid, "BuffInfo", "Show buff timers", v => OnBuffInfoValueItem(v));
        AutoSellAll = Switch(grid, "AutoSellAll", "Auto sell all when full", v => OnAutoSellAll(v));
        AutoSellJewel = Switch(grid, "AutoSellJewel", "Auto sell jewels when full", v => OnAutoSellJewel(v));
        AutoSellItem = Switch(grid, "AutoSellItem", "Auto sell items when full", v => OnAutoSellItem(v));
        AutoSellDove = Switch(grid, "AutoSellDove", "Auto sell Sign of Dove", v => OnAutoSellDove(v));
        AutoFindTarget = Switch(grid, "AutoFindTarget", "Auto find target", v => OnAutoFindTarget(v));
        AutoRenewExpCard = Switch(grid, "AutoRenewExpCard", "Auto renew experience card", v => OnAutoReNewExpCard(v));
        ShowCoinDropEffect = Switch(grid, "ShowCoinDropEffect", "Coin drop effect", v => OnCoinDropEffect(v));
        ShowScreenSaver = Switch(grid, "ShowScreenSaver", "Screen saver", v => OnScreenSaver(v));

        // The LanguageDialog is the container of the language toggles, placed between the switch
        // list and the foot row.
        var languages = LanguageDialog = column.Add(new LanguageDialog());
        // One group is shared by all the language toggles. ShowStoredLanguage relies on it, since
        // it switches the matching toggle on and does not switch the others off itself.
        var group = new ToggleGroup();
        foreach (var (code, name) in Languages)
        {
            // The code becomes the control's name and the native name its caption. OnLanguage and
            // ShowStoredLanguage read the code back from the name, so renaming a toggle would
            // break both.
            var toggle = languages.Add(new Toggle(name, ToggleLook.Tab, code) { Group = group });
            // The handler is told of switching off as well as on, and ignores the former.
            toggle.Changed += on => OnLanguage(toggle, on);
            LangToggle.Add(toggle);
        }
        Foot = column.Add(new Row("Foot") { Spacing = 20, Justify = Align.Centre });
        HelpButton = Foot.Add(
            FixedText.Translate(
                new Button(L("How to play"), ButtonKind.Plain, "icons/help", "HelpButton"),
                "How to play"
            )
        );
        SwicthButton = Foot.Add(
            FixedText.Translate(
                new Button(L("Switch character"), ButtonKind.Danger, "icons/class-knight", "SwicthButton"),
                "Switch character"
            )
        );
        // Shown only when the settings name a page to follow.
        FollowUsButton = Foot.Add(FollowUsButton.FromSettings());
        FixedText.Translate(FollowUsButton.Label, "Follow us");
        HelpButton.Clicked += OnHelp;
        SwicthButton.Clicked += OnSwitchCharacter;
        // The margin leaves the terms text 1040 - 120 = 920 to wrap in.
        Terms = column.Add(new TermsConditionPolicy(Width - 120));
    }

    /// <summary>
    /// Adds one captioned switch to the grid and returns it for Build to keep. The toggle starts
    /// with an empty text; FixedText then gives its label the caption, using the English text as
    /// the key, and the label is made visible explicitly. The handler is attached last, so nothing
    /// done during the setup can reach it.
    /// </summary>
    private static Toggle Switch(Control grid, string name, string text, Action<bool> changed)
    {
        var toggle = grid.Add(new Toggle("", ToggleLook.Switch, name));
        FixedText.Translate(toggle.Label, text);
        toggle.Label.Visible = true;
        toggle.Changed += changed;
        return toggle;
    }
}
