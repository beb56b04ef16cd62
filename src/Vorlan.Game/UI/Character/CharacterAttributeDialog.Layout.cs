/*
 * Builds the control tree of the character sheet and keeps the controls that change later in
 * properties. Build makes a left column with the portrait, level lines and scrolling attributes,
 * then a right column with the combat lines and two buttons, and connects the clicks. Most value
 * labels start empty or at 0 and stay so until FillData writes the character's numbers. Attribute
 * makes one attribute row and hands back the two controls that must stay reachable.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Character;

// The portrait and name on top, the level lines, then the five attributes with plus buttons and the combat lines.
public sealed partial class CharacterAttributeDialog
{
    /// <summary>
    /// The null! initialisers hold only until Build, called by the constructor, assigns these
    /// properties. A control added here needs its assignment there, or FillData meets a null.
    /// </summary>
    public Image Portrait { get; private set; } = null!;
    public Label CharName { get; private set; } = null!;
    public Label ClassType { get; private set; } = null!;
    public Label ExpValue { get; private set; } = null!;
    public Label LevelValue { get; private set; } = null!;
    public Label PointValue { get; private set; } = null!;
    public Label ResetValue { get; private set; } = null!;
    public Label StrengthValue { get; private set; } = null!;
    public Label AgilityValue { get; private set; } = null!;
    public Label VitalityValue { get; private set; } = null!;
    public Label EnergyValue { get; private set; } = null!;
    public Label CommandValue { get; private set; } = null!;
    public Label StrengthDamageText { get; private set; } = null!;
    public Label MagicDamageText { get; private set; } = null!;
    public Label SpeedText { get; private set; } = null!;
    public Label DefenseText { get; private set; } = null!;
    public Label HpText { get; private set; } = null!;
    public Label MpText { get; private set; } = null!;
    public Label ExpStatus { get; private set; } = null!;
    public Label LuckStatus { get; private set; } = null!;
    public Button StrengthPlusButton { get; private set; } = null!;
    public Button AgilePlusButton { get; private set; } = null!;
    public Button VitalityPlusButton { get; private set; } = null!;
    public Button EnergyPlusButton { get; private set; } = null!;
    public Button CommandPlusButton { get; private set; } = null!;
    public Button ResetButton { get; private set; } = null!;
    public Button FameButton { get; private set; } = null!;
    public Row CommandObject { get; private set; } = null!;
    public ScrollView ScrollRect { get; private set; } = null!;

    public static readonly Colour AttrTextColorNormal = Theme.Text;
    /// <summary>
    /// Marks an attribute whose slot in the hero's GodAttrs is above zero; FillData chooses between
    /// it and Theme.Value at each refresh.
    /// </summary>
    public static readonly Colour AttrTextColorGod = Colour.Hex("#5ce0ff");
    /// <summary>
    /// Sub writes this colour back when a bonus is absent, so a combat line loses its highlight at
    /// the next refresh after the bonus goes.
    /// </summary>
    public static readonly Colour SubAttrTextColorNormal = Theme.Text;
    public static readonly Colour SubAttrTextColorGod = Colour.Hex("#5ce0ff");

    /// <summary>
    /// Meant to run once per dialog: a second call would add a second tree beside the first and
    /// leave the properties pointing at the newer one.
    /// </summary>
    private void Build()
    {
        Anchor = Anchors.Left;
        Pivot = Anchors.Left;
        Position = new Vector2(Theme.ScreenMargin, -40);
        var body = Add(new Row("Body") { Spacing = 28, Align = Align.Start });
        var column = body.Add(
            new Column("Lines")
            {
                Spacing = 8,
                Align = Align.Stretch,
                MinSize = new Vector2(560, 0),
            }
        );
        var head = column.Add(new Row("Head") { Spacing = 16 });
        Portrait = head.Add(
            new Image("", "Portrait")
            {
                Size = new Vector2(110, 110),
                PreserveAspect = true,
                BlocksPointer = false,
            }
        );
        var names = head.Add(new Column("Names") { Spacing = 4 });
        // The cap keeps a long name inside the column: portrait 110, spacing 16 and text 400 make
        // 526 of the column's minimum 560.
        CharName = names.Add(new Label("", Theme.Name, "CharName") { MaxWidth = 400 });
        ClassType = names.Add(new Label("", Theme.Body, "ClassType") { MaxWidth = 400 });
        var levels = names.Add(new Row("Levels") { Spacing = 24 });
        LevelValue = levels.Add(new Label("", Theme.ValueText, "LevelValue") { Wrap = false });
        ResetValue = levels.Add(new Label("", Theme.Body, "ResetValue") { Wrap = false });
        ExpValue = column.Add(new Label("", Theme.BodyMuted, "ExpValue"));
        var status = column.Add(new Row("Cards") { Spacing = 16 });
        // Both card labels start hidden. FillData shows this one while ExpMul is above 1 and the
        // luck one while UpgradeLuck is not 0, and it never touches their text, which is set here.
        ExpStatus = status.Add(
            new Label(L("Experience card is running"), Theme.Caption, "ExpStatus") { Visible = false }
        );
        LuckStatus = status.Add(new Label(L("Luck card is running"), Theme.Caption, "LuckStatus") { Visible = false });

        // The height is fixed, so showing the command row does not push the rest of the sheet
        // down. FillData turns vertical scrolling off and DamageLines turns it on again for a
        // Warlord.
        ScrollRect = column.Add(new ScrollView("Scroll") { Size = new Vector2(0, 330) });
        var attrs = ScrollRect.Content;
        var points = attrs.Add(new Row("Points") { Spacing = 12 });
        points.Add(new Label(L("Points:"), Theme.Name, "PointLabel") { Wrap = false });
        PointValue = points.Add(new Label("0", Theme.ValueText, "PointValue") { Wrap = false });
        (StrengthValue, StrengthPlusButton) = Attribute(attrs, "Strength");
        (AgilityValue, AgilePlusButton) = Attribute(attrs, "Agility");
        (VitalityValue, VitalityPlusButton) = Attribute(attrs, "Vitality");
        (EnergyValue, EnergyPlusButton) = Attribute(attrs, "Energy");
        (CommandValue, CommandPlusButton) = Attribute(attrs, "Command");
        // Hiding the value alone would leave its caption and plus button behind, so the whole row
        // is kept. The cast relies on Attribute adding the value label directly to its Row; a
        // wrapper between them would make it throw.
        CommandObject = (Row)CommandValue.Parent!;
        // Each handler passes its own attribute code to Spend, so these pairs must stay matched: a
        // swapped line would raise the wrong attribute without any error.
        StrengthPlusButton.Clicked += OnAddStrengthButton;
        AgilePlusButton.Clicked += OnAddAgilityButton;
        VitalityPlusButton.Clicked += OnAddVitalityButton;
        EnergyPlusButton.Clicked += OnAddEnergyButton;
        CommandPlusButton.Clicked += OnAddCommandButton;

        var side = body.Add(
            new Column("Side")
            {
                Spacing = 14,
                Align = Align.Stretch,
                MinSize = new Vector2(400, 0),
            }
        );
        var combat = side.Add(new Panel("Combat", Theme.InsetBox) { Stretch = Stretch.Horizontal });
        var lines = combat.Add(
            new Column("Lines")
            {
                Spacing = 2,
                Align = Align.Stretch,
                Stretch = Stretch.Horizontal,
            }
        );
        // These six lines start empty because FillData and DamageLines write caption and value
        // together as one string.
        StrengthDamageText = lines.Add(new Label("", Theme.Body, "StrengthDamageText"));
        MagicDamageText = lines.Add(new Label("", Theme.Body, "MagicDamageText"));
        SpeedText = lines.Add(new Label("", Theme.Body, "SpeedText"));
        DefenseText = lines.Add(new Label("", Theme.Body, "DefenseText"));
        HpText = lines.Add(new Label("", Theme.Body, "HpText"));
        MpText = lines.Add(new Label("", Theme.Body, "MpText"));
        var buttons = side.Add(new Row("Buttons") { Spacing = 12, Justify = Align.End });
        // Hidden until FillData finds that FameDialog.HasFame holds, so a character without fame
        // does not see the button.
        FameButton = buttons.Add(
            FixedText.Translate(
                new Button(L("Fame Points"), ButtonKind.Plain, "icons/fame", "FameButton") { Visible = false },
                "Fame Points"
            )
        );
        // The manager is looked up at the click, not while building, so the dialog can be built
        // before a UIManager instance exists; a click without one does nothing.
        FameButton.Clicked += () => UIManager.instance?.FameDialog.Open();
        ResetButton = buttons.Add(
            FixedText.Translate(new Button(L("Reset"), ButtonKind.Plain, "icons/reset", "ResetButton"), "Reset")
        );
        // Unlike the fame dialog, the reset dialog may itself be null, hence the second null
        // check. FillData disables this button in the online world.
        ResetButton.Clicked += () => UIManager.instance?.ResetCharacterDialog?.Show();
    }

    /// <summary>
    /// Adds a row of caption, value and plus button. The name serves both as the text key and as
    /// the stem of the control names: "Energy" gives EnergyLabel, EnergyValue and EnergyPlus. The
    /// click is left to the caller, which knows the handler.
    /// </summary>
    private static (Label, Button) Attribute(Control into, string name)
    {
        var row = into.Add(new Row(name) { Spacing = 12 });
        row.Add(new Label(L(name), Theme.Name, name + "Label") { MinSize = new Vector2(220, 0), Wrap = false });
        // Fixed minimum widths line the rows up as columns: 220, 160 and 56 with two gaps of 12
        // make 460, within the 560 of the left column. Right alignment keeps the digits of
        // different values under each other.
        var value = row.Add(
            new Label("0", Theme.ValueText with { Align = TextAlignment.Right }, name + "Value")
            {
                MinSize = new Vector2(160, 0),
                Wrap = false,
            }
        );
        var plus = row.Add(
            new Button("", ButtonKind.Go, "icons/plus", name + "Plus")
            {
                MinSize = new Vector2(56, 56),
                Padding = new Thickness(8),
            }
        );
        return (value, plus);
    }
}
