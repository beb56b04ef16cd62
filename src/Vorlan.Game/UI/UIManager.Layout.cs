/*
 * Creates the display's controls and publishes them as properties that the rest of the class works
 * through. Build adds them to Hud from back to front: status, menu, hot-bar, messages, the dialog
 * layer, then the covers and boxes that must lie over the dialogs. The properties hold null until
 * Build has run, despite their non-null types, so nothing may use them earlier. Presses are wired
 * while the controls are made, partly to handlers here and partly in the methods BuildDialogs
 * calls for accounts, chat and avatars. After that, RaiseHotBar changes the stacking and LateTick
 * the menu's columns.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI.Character;
using Vorlan.Game.UI.Hud;
using Vorlan.Game.UI.Inventory;
using Vorlan.Game.UI.Kit;
using Vorlan.Game.UI.Options;
using Vorlan.Game.UI.Skills;
using Vorlan.Game.UI.Warehouse;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI;

// The display's layout: portrait and bars top left, buffs under them, the menu top right, the event
// countdown top centre, the message log bottom left, the hot-bar bottom centre over the experience bar.
public sealed partial class UIManager
{
    // Hot-bar sizes, canvas units.
    public const float MainSlotSize = 100;
    /// <summary>
    /// Also the height the bar is laid out for: the main slot's extra 30 units are given back
    /// through a negative margin in BuildHotBar.
    /// </summary>
    public const float SlotSize = 70;
    public const float PotionSize = 62;

    public Control Hud { get; private set; } = null!;

    /// <summary>The layer the dialogs open on, over the display.</summary>
    public DialogLayer Dialogs { get; private set; } = null!;

    // Portrait and bars.
    public Control PortraitFrame { get; private set; } = null!;
    public Image CharacterClass { get; private set; } = null!;
    public Label PlayerName { get; private set; } = null!;
    public Label Level { get; private set; } = null!;
    public Bar HealthRect { get; private set; } = null!;
    public Bar ManaRect { get; private set; } = null!;

    /// <summary>Blinks the mana bar when a cast finds too little mana.</summary>
    public BarBlink ManaBlink { get; private set; } = null!;
    public Bar SDRect { get; private set; } = null!;
    public Bar ExpProcess { get; private set; } = null!;
    public Button PlusStat { get; private set; } = null!;

    /// <summary>
    /// These labels belong to the bars, so they follow a bar when it is hidden and cannot be read
    /// before BuildStatus has made it.
    /// </summary>
    public Label Health => HealthRect.Caption;
    public Label Mana => ManaRect.Caption;
    public Label SD => SDRect.Caption;

    // Buffs.
    public BuffIcon BuffSkill { get; private set; } = null!;
    public BuffIcon BuffSkill2 { get; private set; } = null!;
    public BuffIcon ExpCardImage { get; private set; } = null!;
    public BuffIcon LuckCardImage { get; private set; } = null!;
    /// <summary>
    /// The timers likewise belong to their icons and have no place of their own in the layout.
    /// </summary>
    public Label BuffSkillTimer => BuffSkill.Timer;
    public Label BuffSkillTimer2 => BuffSkill2.Timer;
    public Label ExpCardTimer => ExpCardImage.Timer;
    public Label LuckCardTimer => LuckCardImage.Timer;

    // Menu.
    public Grid Menu { get; private set; } = null!;
    public Button CharAttrButton { get; private set; } = null!;
    public Button SkillButton { get; private set; } = null!;
    public Button InventoryButton { get; private set; } = null!;
    public Button QuestButton { get; private set; } = null!;
    public Button MapButton { get; private set; } = null!;
    public Button ShopButton { get; private set; } = null!;
    public Button EventButton { get; private set; } = null!;
    public Button RankingButton { get; private set; } = null!;
    public Button PkRankingButton { get; private set; } = null!;
    public Button SettingButton { get; private set; } = null!;
    public Image SkillBadge { get; private set; } = null!;
    public Image QuestBadge { get; private set; } = null!;
    public Button NewbieButton { get; private set; } = null!;
    public Button NewbieGiftButton { get; private set; } = null!;

    // Hot-bar.
    public Panel HotBar { get; private set; } = null!;
    /// <summary>
    /// Runs in step with Cooldowns: the overlay at an index lies on the slot at that index. The
    /// elements are null until BuildHotBar fills them.
    /// </summary>
    public Button[] SkillSlot { get; } = new Button[5];
    public Cooldown[] Cooldowns { get; } = new Cooldown[5];
    public string EmptySkillSlot { get; set; } = "";
    public Button HealingButton { get; private set; } = null!;
    public Button ManaButton { get; private set; } = null!;
    public Button SDButton { get; private set; } = null!;
    public Cooldown HealingCooldown { get; private set; } = null!;
    public Cooldown ManaCooldown { get; private set; } = null!;
    public Cooldown SDCooldown { get; private set; } = null!;
    public Label HealingText { get; private set; } = null!;
    public Label ManaText { get; private set; } = null!;
    public Label SDText { get; private set; } = null!;
    public Toggle AutoHuntButton { get; private set; } = null!;
    public Button SideSkillButton { get; private set; } = null!;
    /// <summary>
    /// Kept apart from the Cooldowns array, so IsCoolingDown and ShowCooldown do not reach it.
    /// </summary>
    public Cooldown SideCooldown { get; private set; } = null!;
    public Toggle ArcherDoubleSkillButton { get; private set; } = null!;

    // Other pieces.
    public Label TimeRemainEvent { get; private set; } = null!;
    public Label DarkMonaAlert { get; private set; } = null!;
    public Panel BlackPanel { get; private set; } = null!;
    public MsgBox MsgBox { get; private set; } = null!;
    public CoolMessage CoolMessage { get; private set; } = null!;
    public ProcessingDialog ProcessingDialog { get; private set; } = null!;
    public ProtectingScreenDialog ProtectingScreenDialog { get; private set; } = null!;
    public NewSkillUnlockedEffect NewSkillUnlocked { get; private set; } = null!;
    public NumPadExDialog NumPadExDialog { get; private set; } = null!;

    /// <summary>The rows of the skill page on show whose skill is learned (Part of the skill screen).</summary>
    public List<SkillRow> MySkills { get; } = new();

    // Dialogs.
    public InventoryDialog InventoryDialog { get; private set; } = null!;
    public Craft.CraftDialog CraftDialog { get; private set; } = null!;
    public SellItemDialog SellItemDialog { get; private set; } = null!;
    public WarehouseDialog WarehouseDialog { get; private set; } = null!;
    public DepositWithdrawDialog DepositWithdrawDialog { get; private set; } = null!;
    public ItemDetailDialog ItemDetailDialog { get; private set; } = null!;
    public SkillDialog SkillDialog { get; private set; } = null!;
    public CharacterAttributeDialog CharacterAttributeDialog { get; private set; } = null!;
    public OptionDialog OptionDialog { get; set; } = null!;
    public MapDialog MapDialog { get; private set; } = null!;
    public Quests.MonaAskDialog MonaAskDialog { get; private set; } = null!;
    public FameDialog FameDialog { get; private set; } = null!;
    public ChangeNameDialog ChangeNameDialog { get; private set; } = null!;
    public Quests.Shop.ShopDialog? ShopDialog { get; set; }

    // Panels of the quests, people and online session; their owners put them here, showing one opens it.
    public Control? HeroQuestDialog { get; set; }
    public Control? WorthyHeroQuestDialog { get; set; }
    public Control? LonaDialog { get; set; }
    public Control? MeetNecroDialog { get; set; }
    public Control? CathyDialog { get; set; }
    public Control? ResurrectHeroDialog { get; set; }
    public Control? ResurrectHeroP2Dialog { get; set; }
    public Control? TinaDialog { get; set; }
    public Control? SelenaDialog { get; set; }
    public IItemDialog? MysteryDialog { get; set; }
    public Control? ResetCharacterDialog { get; set; }
    public EventResultDialog? EventResultDialog { get; set; }

    // Online pieces (the online session shows and hides them).
    public GameObject? SnsLoading { get; set; }
    public Online.Avatars.VizedevuLeaderboardDialog? VizedevuLeaderboardDialog { get; set; }

    /// <summary>The portrait art of a class value at a hero status.</summary>
    public static string PortraitOf(int classType, int heroStatus) =>
        $"heroes/{BaseCharacter.ClassArtName(classType)}-head-{Math.Clamp(heroStatus, 0, 3)}";

    /// <summary>
    /// Later additions lie over earlier ones, so the order here is the stacking order and MsgBox
    /// comes last to cover the rest. BuildMenu must run before BuildDialogs, which wires the
    /// ranking buttons the menu creates.
    /// </summary>
    private void Build()
    {
        Hud = Layer.Add(new Control("Hud") { Stretch = Stretch.Both });
        BuildStatus();
        BuildMenu();
        BuildHotBar();
        // Positions count upwards from the anchor, so -150 is 150 units below the top edge.
        // StartCountdownEventTime shows the label and OnWarp hides it.
        TimeRemainEvent = Hud.Add(
            new Label("00 : 00", Theme.Title, "TimeRemainEvent")
            {
                Anchor = Anchors.Top,
                Pivot = Anchors.Top,
                Position = new Vector2(0, -150),
                Visible = false,
                Wrap = false,
            }
        );
        DarkMonaAlert = Hud.Add(
            new Label(L("Dark Mona has appeared!"), Theme.Name, "DarkMonaAlert")
            {
                Anchor = Anchors.Top,
                Pivot = Anchors.Top,
                Position = new Vector2(0, -200),
                Visible = false,
            }
        );
        // Under the portrait and the buffs' times, over the scenery.
        CoolMessage = Hud.Add(
            new CoolMessage { Position = new Vector2(Theme.ScreenMargin, -Theme.ScreenMargin - 248) }
        );
        CoolMessage.Visible = false;
        NewSkillUnlocked = Hud.Add(new NewSkillUnlockedEffect());
        // Placed between the display and the covers: dialogs lie over the hot-bar and messages,
        // while the black panel and the boxes added after it lie over the dialogs.
        BuildDialogs();
        BlackPanel = Hud.Add(new Panel("BlackPanel", Theme.InsetBox) { Stretch = Stretch.Both, Visible = false });
        // Swaps the inset box's art for a solid sprite in the dimming colour, so the stretched
        // panel darkens the whole display when shown.
        BlackPanel.Background.Sprite = "ui/solid";
        BlackPanel.Background.Tint = Theme.Dim;
        ProtectingScreenDialog = Hud.Add(new ProtectingScreenDialog());
        NumPadExDialog = Hud.Add(new NumPadExDialog());
        ProcessingDialog = Hud.Add(new ProcessingDialog());
        MsgBox = Hud.Add(new MsgBox());
    }

    /// <summary>
    /// Builds the top left corner as two separate rows: the portrait beside the card of bars, and
    /// the buffs, which are placed by fixed offsets and do not move when the card changes size.
    /// </summary>
    private void BuildStatus()
    {
        var status = Hud.Add(
            new Row("Status")
            {
                Anchor = Anchors.TopLeft,
                Pivot = Anchors.TopLeft,
                Position = new Vector2(Theme.ScreenMargin, -Theme.ScreenMargin),
                Spacing = 8,
                Align = Align.Start,
            }
        );
        PortraitFrame = status.Add(new Image("ui/medallion", "Portrait") { Size = new Vector2(150, 150) });
        // Starts without art. It covers the whole medallion, so it lets the pointer through to the
        // frame beneath.
        CharacterClass = PortraitFrame.Add(
            new Image("", "CharacterClass")
            {
                Size = new Vector2(150, 150),
                PreserveAspect = true,
                BlocksPointer = false,
            }
        );
        // Centred on a point 14 units in from the portrait's top right corner, so that it overlaps
        // the rim. It stays hidden until shown from elsewhere, and a press toggles the attribute
        // dialog.
        PlusStat = PortraitFrame.Add(
            new Button("", ButtonKind.Go, "icons/plus", "PlusStat")
            {
                Size = new Vector2(48, 48),
                MinSize = new Vector2(48, 48),
                Padding = new Thickness(6),
                Anchor = Anchors.TopRight,
                Pivot = Anchors.Centre,
                Position = new Vector2(-14, -14),
                Visible = false,
            }
        );
        PlusStat.Icon.Size = new Vector2(30, 30);
        PlusStat.Clicked += () => Toggle(CharacterAttributeDialog);

        var card = status.Add(
            new Panel("Bars", Theme.InsetBox) { Size = new Vector2(420, 0), Padding = new Thickness(34, 12, 16, 12) }
        );
        var lines = card.Add(
            new Column("Lines")
            {
                Stretch = Stretch.Horizontal,
                Align = Align.Stretch,
                Spacing = 6,
            }
        );
        var header = lines.Add(new Row("Header") { Spacing = 10 });
        // Growing to fill the header pushes the level to the right edge. Rich text is off so that
        // markup typed into a name shows as plain characters.
        PlayerName = header.Add(
            new Label("", Theme.Name, "PlayerName")
            {
                Wrap = false,
                Grow = 1,
                Rich = false,
            }
        );
        Level = header.Add(
            new Label("", Theme.ValueText with { Align = TextAlignment.Right }, "Level") { Wrap = false }
        );
        HealthRect = lines.Add(new Bar("health", "HealthRect"));
        ManaRect = lines.Add(new Bar("mana", "ManaRect"));
        // A child of the mana bar, so the blink belongs to that bar alone.
        ManaBlink = ManaRect.Add(new BarBlink());
        // Hidden at first; OnWarp shows it in the online world.
        SDRect = lines.Add(new Bar("sd", "SDRect") { Visible = false });

        // The offset of 168 clears the 150-unit portrait and the 8-unit gap and leaves 10 more, so
        // the icons start a little inside the card's left edge. The 146 down puts them below the
        // bars, beside the foot of the portrait.
        var buffs = Hud.Add(
            new Row("Buffs")
            {
                Anchor = Anchors.TopLeft,
                Pivot = Anchors.TopLeft,
                Position = new Vector2(Theme.ScreenMargin + 168, -Theme.ScreenMargin - 146),
                Spacing = 14,
            }
        );
        BuffSkill = buffs.Add(new BuffIcon("BuffSkill", "icons/buff-defense"));
        BuffSkill2 = buffs.Add(new BuffIcon("BuffSkill2", "icons/buff-speed"));
        ExpCardImage = buffs.Add(new BuffIcon("ExpCardImage", "icons/buff-exp"));
        LuckCardImage = buffs.Add(new BuffIcon("LuckCardImage", "icons/buff-luck"));
    }

    /// <summary>
    /// The order of these calls is the order of the cells. Ten columns hold the ten buttons in one
    /// row, and LateTick drops to five columns, hence two rows, on a narrower screen.
    /// </summary>
    private void BuildMenu()
    {
        Menu = Hud.Add(
            new Grid("Menu")
            {
                Anchor = Anchors.TopRight,
                Pivot = Anchors.TopRight,
                Position = new Vector2(-Theme.ScreenMargin, -Theme.ScreenMargin),
                Columns = 10,
                Spacing = new Vector2(6, 6),
                CellSize = new Vector2(HudParts.MenuCellWidth, 0),
            }
        );
        CharAttrButton = HudParts.MenuButton(Menu, "CharAttrButton", "icons/menu-hero", "Hero");
        SkillButton = HudParts.MenuButton(Menu, "SkillButton", "icons/menu-skills", "Skills");
        InventoryButton = HudParts.MenuButton(Menu, "InventoryButton", "icons/menu-inventory", "Inventory");
        QuestButton = HudParts.MenuButton(Menu, "QuestButton", "icons/menu-quests", "Quests");
        MapButton = HudParts.MenuButton(Menu, "MapButton", "icons/menu-map", "Map");
        ShopButton = HudParts.MenuButton(Menu, "ShopButton", "icons/menu-shop", "Shop");
        EventButton = HudParts.MenuButton(Menu, "EventButton", "icons/menu-events", "Events");
        RankingButton = HudParts.MenuButton(Menu, "RankingButton", "icons/menu-ranking", "Ranking");
        PkRankingButton = HudParts.MenuButton(Menu, "PkRankingButton", "icons/menu-pk", "PK Rank");
        SettingButton = HudParts.MenuButton(Menu, "SettingButton", "icons/menu-options", "Options");
        // The badges are children of their buttons, so they move with them when the grid changes
        // its columns.
        SkillBadge = HudParts.Badge(SkillButton, "SkillBadge");
        QuestBadge = HudParts.Badge(QuestButton, "QuestBadge");
        // The badges pulse while they show, so that a new point or quest is noticed.
        foreach (var badge in new[] { SkillBadge, QuestBadge })
            badge.Add(new FlashEffect(badge, Colour.White.WithAlpha(0.35f), Colour.White));
        // The whole cell starts hidden and OnWarp shows it in the online world. Hiding just the
        // button would leave its parent in the grid.
        PkRankingButton.Parent!.Visible = false;

        // The dialogs do not exist yet at this point. Each lambda reads its property when the
        // button is pressed, by which time BuildDialogs has filled it; passing the dialog's value
        // here would capture null. The two ranking buttons are wired later, beside the dialogs
        // they open.
        CharAttrButton.Clicked += () => Toggle(CharacterAttributeDialog);
        SkillButton.Clicked += () => Toggle(SkillDialog);
        InventoryButton.Clicked += () => Toggle(InventoryDialog);
        MapButton.Clicked += () => Toggle(MapDialog);
        ShopButton.Clicked += OnShopButton;
        SettingButton.Clicked += () => Toggle(OptionDialog);

        // Sits 250 units below the top edge, under the menu at the same right margin, and starts
        // hidden.
        NewbieButton = Hud.Add(
            FixedText.Translate(
                new Button(L("Guide"), ButtonKind.Go, "icons/help", "NewbieButton")
                {
                    Anchor = Anchors.TopRight,
                    Pivot = Anchors.TopRight,
                    Position = new Vector2(-Theme.ScreenMargin, -250),
                    Visible = false,
                },
                "Guide"
            )
        );
        NewbieButton.Clicked += OnHelpButton;
        NewbieGiftButton = Hud.Add(
            FixedText.Translate(
                new Button(L("Gift"), ButtonKind.Go, "icons/box-gift", "NewbieGiftButton") { Visible = false },
                "Gift"
            )
        );
    }

    /// <summary>
    /// Builds the experience bar along the bottom edge, then the hot-bar above it. The row runs
    /// from the three potions through the five skills and the side skill to the two toggles, and
    /// that order of calls is what the player sees from left to right.
    /// </summary>
    private void BuildHotBar()
    {
        ExpProcess = Hud.Add(
            new Bar("exp", "ExpProcess")
            {
                Anchor = Anchors.Bottom,
                Pivot = Anchors.Bottom,
                Stretch = Stretch.Horizontal,
                Size = new Vector2(0, 16),
                MinSize = new Vector2(96, 16),
                Margin = new Thickness(4, 2),
            }
        );
        // The bar is 16 units high, so its caption is kept hidden.
        ExpProcess.Caption.Visible = false;
        HotBar = Hud.Add(
            new Panel("HotBar", Theme.InsetBox)
            {
                Anchor = Anchors.Bottom,
                Pivot = Anchors.Bottom,
                // Low and slim: a figure standing at the front of the ground (y = -4.5) shows above it.
                Position = new Vector2(0, 18),
                Padding = new Thickness(12, 4),
            }
        );
        var row = HotBar.Add(new Row("Slots") { Spacing = Theme.CellGap });
        // C# does not allow a property as an out argument, so the labels and overlays come back in
        // locals and are copied to the properties below.
        HealingButton = Potion(
            row,
            "HealingButton",
            "icons/potion-health-large",
            out var healingText,
            out var healingCooldown
        );
        ManaButton = Potion(row, "ManaButton", "icons/potion-mana-large", out var manaText, out var manaCooldown);
        SDButton = Potion(row, "SDButton", "icons/potion-sd-large", out var sdText, out var sdCooldown);
        (HealingText, ManaText, SDText) = (healingText, manaText, sdText);
        (HealingCooldown, ManaCooldown, SDCooldown) = (healingCooldown, manaCooldown, sdCooldown);
        // Seconds during which each potion stays blocked, because the press handlers refuse while
        // the overlay is visible. The SD potion waits twice as long as the other two.
        HealingCooldown.CooldownTime = 1.5f;
        ManaCooldown.CooldownTime = 1.5f;
        SDCooldown.CooldownTime = 3f;
        HealingButton.Clicked += OnHealingButton;
        ManaButton.Clicked += OnManaButton;
        SDButton.Clicked += OnSDButton;

        for (var i = 0; i < 5; i++)
        {
            var size = i == 0 ? MainSlotSize : SlotSize;
            var slot = HudParts.Slot(row, $"SkillSlot{i}", size);
            // The main skill stands out of the slim bar upwards, so the bar keeps its height.
            if (i == 0)
            {
                // The top margin is 70 - 100 = -30, so the 100-unit slot takes up 70 in the row
                // like its neighbours. Changing either size constant keeps this balance.
                slot.Margin = new Thickness(6, SlotSize - MainSlotSize, 6, 0);
            }
            // The lambda needs its own copy. A for loop has one variable for all its rounds, so
            // without the copy each slot would call OnSkillButton with 5, the value after the
            // loop, and act as the side skill.
            var index = i;
            slot.Clicked += () => OnSkillButton(index);
            SkillSlot[i] = slot;
            // Added to the slot itself, so it covers that slot and shares its place in the row.
            Cooldowns[i] = slot.Add(new Cooldown(slot, isPotion: false));
        }
        SideSkillButton = HudParts.Slot(row, "SideSkillButton", SlotSize, "icons/pet-spirit");
        // Visibility is also the permission to cast: OnSkillButton refuses the side skill while
        // this button is hidden, and auto-hunt skips it.
        SideSkillButton.Visible = false;
        SideCooldown = SideSkillButton.Add(new Cooldown(SideSkillButton, isPotion: false, "SideCooldown"));
        SideSkillButton.Clicked += () => OnSkillButton(5);

        AutoHuntButton = row.Add(new Toggle(L("Auto"), ToggleLook.Tab, "AutoHuntButton"));
        AutoHuntButton.IconSprite = "icons/menu-auto-hunt";
        // Index 0 puts the icon ahead of the toggle's other content.
        AutoHuntButton.Content.Insert(0, AutoHuntButton.Icon);
        AutoHuntButton.Size = new Vector2(116, SlotSize);
        AutoHuntButton.Padding = new Thickness(8, 4);
        // The hero is told the new state first, then OnAutoHuntingButton may switch the toggle off
        // again if the hero is dead or the inventory is open. Without a hero the toggle alone
        // changes.
        AutoHuntButton.Changed += on =>
        {
            if (MainCharacter is { } hero)
                hero.AutoHuntOn = on;
            OnAutoHuntingButton();
        };
        // Passes its state straight to the hero, with no further check, and starts hidden.
        ArcherDoubleSkillButton = row.Add(new Toggle(L("Double"), ToggleLook.Tab, "ArcherDoubleSkillButton"));
        ArcherDoubleSkillButton.Visible = false;
        ArcherDoubleSkillButton.Changed += on =>
        {
            if (MainCharacter is { } hero)
                hero.DoubleSkillOn = on;
        };
    }

    /// <summary>
    /// Makes one potion slot with its count and its overlay. The children's names come from the
    /// button's: "HealingButton" gives "HealingText" and "HealingCooldown". A name without "Button"
    /// in it would give all three the same name.
    /// </summary>
    private static Button Potion(Control row, string name, string icon, out Label count, out Cooldown cooldown)
    {
        var button = HudParts.Slot(row, name, PotionSize, icon);
        count = HudParts.CountText(button, name.Replace("Button", "Text"));
        cooldown = button.Add(new Cooldown(button, isPotion: true, name.Replace("Button", "Cooldown")));
        return button;
    }

    /// <summary>
    /// Fills the dialog layer. The layer has to exist first, since each dialog is added to it, and
    /// the helper methods at the end rely on controls made before them.
    /// </summary>
    private void BuildDialogs()
    {
        Dialogs = Hud.Add(new DialogLayer());
        InventoryDialog = Dialogs.Add(new InventoryDialog());
        CraftDialog = Dialogs.Add(new Craft.CraftDialog());
        WarehouseDialog = Dialogs.Add(new WarehouseDialog());
        SellItemDialog = Dialogs.Add(new SellItemDialog());
        DepositWithdrawDialog = Dialogs.Add(new DepositWithdrawDialog());
        ItemDetailDialog = Dialogs.Add(new ItemDetailDialog());
        // Inventory and warehouse share one detail dialog, so both show their items in the same
        // window. It must be created before these two assignments, or they would store null.
        InventoryDialog.DetailDialog = ItemDetailDialog;
        WarehouseDialog.DetailDialog = ItemDetailDialog;
        SkillDialog = Dialogs.Add(new SkillDialog());
        CharacterAttributeDialog = Dialogs.Add(new CharacterAttributeDialog());
        OptionDialog = Dialogs.Add(new OptionDialog());
        MapDialog = Dialogs.Add(new MapDialog());
        MonaAskDialog = Dialogs.Add(new Quests.MonaAskDialog());
        FameDialog = Dialogs.Add(new FameDialog());
        ChangeNameDialog = Dialogs.Add(new ChangeNameDialog());
        BuildQuestDialogs();
        ShopDialog = Dialogs.Add(new Quests.Shop.ShopDialog());
        LonaDialog = Dialogs.Add(new Online.AzonaVizedevu());
        // Needs OptionDialog and RankingButton in place: it adds the gift code button to the foot
        // of the options and wires the ranking button.
        BuildAccountDialogs();
        // Inserts its button just before the dialog layer in Hud, so the layer must already be a
        // child there for the dialogs to cover the button.
        BuildChat();
        BuildAvatarDialogs();
    }

    /// <summary>Puts the hot-bar over the open dialogs (while skills are dragged onto it) or back under them.</summary>
    public void RaiseHotBar(bool over)
    {
        // The end of the child list puts the bar over everything in Hud, message box included. The
        // dialog layer's own index puts it just beneath that layer, so open dialogs cover it
        // again.
        var at = over ? Hud.Children.Count : Hud.Children.ToList().IndexOf(Dialogs);
        Hud.Insert(at, HotBar);
    }

    /// <summary>Lays the menu out in one row where the screen is wide enough, else in two.</summary>
    protected override void LateTick()
    {
        // Read again on each late tick, so a change of window size takes effect without an event.
        // A canvas 1700 units wide gets ten columns, 1699 gets five.
        var width = Screen.CanvasSize.X;
        Menu.Columns = width >= 1700 ? 10 : 5;
    }
}
