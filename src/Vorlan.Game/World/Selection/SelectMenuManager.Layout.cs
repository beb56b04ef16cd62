/*
 * Builds the whole selection screen in one pass, called from OnCreated; until then the properties
 * marked null! are null. The title and version sit on the root, while cards, buttons and hint sit
 * in SelectionScreen and are hidden or shown with it. The create panel and then the dialog layer
 * are added after them. Play and the hint start hidden, and Refresh later shows one or the other,
 * depending on whether a slot holds a character.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.World.Selection;

// The screen over the moonlit castle: the title top left, two rows of four cards on the right, the buttons
// beneath them. Canvas units at 1080 high.
public sealed partial class SelectMenuManager
{
    /// <summary>
    /// Shared by the cards, the button bar and the hint, which keeps their right edges in one line.
    /// </summary>
    private const float RightMargin = 44;

    /// <summary>
    /// OnRemoved takes this layer off the stage again, and with it all that is built here.
    /// </summary>
    public Canvas Layer { get; private set; } = null!;

    public Control SelectionScreen { get; private set; } = null!;

    public CreateCharacterPanel CreateCharacterPanel { get; private set; } = null!;

    public Button OptionButton { get; private set; } = null!;

    /// <summary>Sound, play and language options, open before a character is chosen.</summary>
    public Game.UI.Options.OptionDialog OptionDialog { get; private set; } = null!;

    public Button PlayButton { get; private set; } = null!;

    public Button DeleteButton { get; private set; } = null!;

    public Control PleaseCreateCharacterObj { get; private set; } = null!;

    /// <summary>
    /// Starts empty, not null, so a loop over the cards before the layout is built does nothing.
    /// </summary>
    public CharSlot2[] CharSlots { get; private set; } = [];

    /// <summary>
    /// OnStarted switches it on, and EnterGame copies its state to SNSManager just before the world
    /// loads.
    /// </summary>
    public Toggle UseSNSButton { get; private set; } = null!;

    /// <summary>The grid of the cards.</summary>
    public Grid LayoutGroup { get; private set; } = null!;

    public Label VersionText { get; private set; } = null!;

    /// <summary>The game's title over the castle.</summary>
    public Image Logo { get; private set; } = null!;

    private void BuildLayout()
    {
        Layer = new Canvas();
        Stage.AddLayer(Layer);
        var root = Layer.Root;
        Logo = root.Add(
            new Image("logo/logo", "Logo")
            {
                Anchor = Anchors.TopLeft,
                Pivot = Anchors.TopLeft,
                Position = new(40, -70),
                Size = new(560, 200),
                PreserveAspect = true,
                BlocksPointer = false,
            }
        );
        VersionText = root.Add(
            new Label("", Theme.Caption, "Version")
            {
                Anchor = Anchors.BottomLeft,
                Pivot = Anchors.BottomLeft,
                Position = new(Theme.ScreenMargin + 10, Theme.ScreenMargin + 10),
                Wrap = false,
            }
        );

        SelectionScreen = root.Add(new Control("SelectionScreen") { Stretch = Stretch.Both });
        // CharacterPanelSizer may later narrow the cells on a squarer screen. The grid hangs from
        // the top right, so its right edge stays put.
        LayoutGroup = SelectionScreen.Add(
            new Grid("Cards")
            {
                Columns = 4,
                CellSize = Theme.CardSize,
                Spacing = new(Theme.CardGap + 6, Theme.CardGap + 22),
                Anchor = Anchors.TopRight,
                Pivot = Anchors.TopRight,
                Position = new(-RightMargin, -64),
            }
        );
        // MaxCharacterSlot is the highest slot index, not a count, hence the one more. Each card
        // is created with its own index as slot.
        CharSlots = new CharSlot2[GameConfig.MaxCharacterSlot + 1];
        for (var i = 0; i < CharSlots.Length; i++)
            CharSlots[i] = LayoutGroup.Add(CharSlot2.Create(i));

        var bar = SelectionScreen.Add(
            new Row("Buttons")
            {
                Spacing = Theme.CardGap + 6,
                Anchor = Anchors.BottomRight,
                Pivot = Anchors.BottomRight,
                Position = new(-RightMargin, 40),
                Align = Align.Centre,
            }
        );
        OptionButton = bar.Add(
            new Button(L("Options"), ButtonKind.Plain, "icons/menu-options", "Options") { Size = new(292, 72) }
        );
        var online = bar.Add(new Panel("Online", Theme.InsetBox) { Size = new(292, 72), BlocksPointer = false });
        UseSNSButton = online.Add(new Toggle(L("Play online"), ToggleLook.Switch, "UseSNS"));
        DeleteButton = bar.Add(
            new Button(L("Delete"), ButtonKind.Danger, "icons/delete", "Delete") { Size = new(292, 72) }
        );
        DeleteButton.Clicked += OnDeleteButton;
        PlayButton = bar.Add(new Button(L("Play"), ButtonKind.Go, "icons/play", "Play") { Size = new(292, 96) });
        PlayButton.Icon.Size = new Vector2(56, 56);
        PlayButton.Label.Style = Theme.Play;
        PlayButton.Clicked += OnPlayButton;
        // Stays hidden until Refresh finds a character. Being visible is not enough to play:
        // SetSelected must also make it usable.
        PlayButton.Visible = false;

        PleaseCreateCharacterObj = SelectionScreen.Add(
            new Label(
                L("Create your first hero to begin your journey!"),
                Theme.Title with
                {
                    Colour = Theme.Gold,
                },
                "Hint"
            )
            {
                // Over the buttons, flush with the cards' right edge, so that a narrow screen keeps it whole.
                Anchor = Anchors.BottomRight,
                Pivot = Anchors.BottomRight,
                Position = new(-RightMargin, 114),
                Wrap = false,
            }
        );

        PleaseCreateCharacterObj.Hide();
        // Added to the root and not to SelectionScreen, so hiding the cards does not hide the
        // panel.
        CreateCharacterPanel = root.Add(new CreateCharacterPanel());
        // As in the game, an open dialog takes the clicks that miss it, so none reaches the cards behind.
        var dialogs = root.Add(new DialogLayer());
        OptionDialog = dialogs.Add(new Game.UI.Options.OptionDialog());
        OptionButton.Clicked += OptionDialog.Open;
        RateDialog = dialogs.Add(new RateDialog());
        // Must follow the dialog layer, into which it puts its own dialogs. ProcessingDialog is
        // made only afterwards, which is why the account buttons look it up when clicked.
        BuildAccounts(dialogs);
        ProcessingDialog = dialogs.Add(new Game.UI.ProcessingDialog());
        // The play and sync code reaches the dialog through this static instance, so it has to
        // point at this screen's own one. The same goes for MsgBox below.
        Game.UI.ProcessingDialog.instance = ProcessingDialog;
        MsgBox = dialogs.Add(new Game.UI.MsgBox());
        Game.UI.MsgBox.instance = MsgBox;
        var version = GameObject.AddComponent<Boot.VersionGame>();
        version.VersionText = VersionText;
        VersionText.Text = L("Version:", true) + Host.Version;
    }
}
