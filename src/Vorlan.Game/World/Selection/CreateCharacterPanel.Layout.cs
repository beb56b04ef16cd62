/*
 * Builds the create panel's controls once, in the constructor, and wires their clicks to the
 * handlers in the class's other half. Buttons and description cards are made from
 * ClassLook.PanelOrder, so one index names the same class in ClassButtons, Classes and the table,
 * and MarkerY turns it into a height. The constructor leaves the panel and its cards hidden;
 * OnShown then sets the state before a choice, and Show(index) reveals one card with the name
 * field.
 */
using Vorlan.Engine.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.World.Selection;

// A modal panel over the cards: the eight classes in a column on the left, the chosen class's description and
// the name field on the right. Canvas units.
public sealed partial class CreateCharacterPanel
{
    /// <summary>
    /// Distance from one row's middle to the next; with rows 94 high it leaves a gap of 10. MarkerY
    /// uses it too, so buttons and marker move together.
    /// </summary>
    private const float RowStep = 104;
    private const float RowHeight = 94;
    /// <summary>
    /// With the details' 760 this takes 1180 of the panel's 1280, leaving 100 between the two
    /// sides.
    /// </summary>
    private const float ListWidth = 420;

    public CreateCharacterPanel()
        : base("CreatePanel")
    {
        Modal = true;
        Size = new Vector2(1280, 960);
        BlocksPointer = true;
        Add(
            new Label(L("Create a new hero"), Theme.Title, "Title")
            {
                Anchor = Anchors.Top,
                Pivot = Anchors.Top,
                Position = new(0, 4),
            }
        );
        var close = Add(
            new Button("", ButtonKind.Plain, "icons/close", "Close")
            {
                Anchor = Anchors.TopRight,
                Pivot = Anchors.TopRight,
                Position = new(6, 6),
            }
        );
        // Closing only hides the panel: OnShown clears the choice at the next opening.
        close.Clicked += Hide;

        // The height, 8 * 104 = 832, is written for eight rows, as is the 3.5 in MarkerY; a ninth
        // class in PanelOrder would need both changed.
        var list = Add(
            new Control("ClassList")
            {
                Anchor = Anchors.Left,
                Pivot = Anchors.Left,
                Position = new(0, -20),
                Size = new(ListWidth, RowStep * 8),
            }
        );
        ClassButtons = new Button[ClassLook.PanelOrder.Length];
        for (var i = 0; i < ClassButtons.Length; i++)
        {
            var look = ClassLook.PanelOrder[i];
            // A for loop has one variable for all its rounds, so the click handler needs its own
            // copy. With i itself, each button would call Show(8), which clamps to 7 and picks the
            // Lancer.
            var index = i;
            // Positions count from the list's middle with y upward: row 0 lies at 364 and row 7 at
            // -364. At 360 wide and 30 left of the middle, the button is flush with the list's
            // left edge.
            var button = list.Add(
                new Button(
                    L(look.Name == "MagicKnight" ? "Magic Knight" : look.Name),
                    ButtonKind.Plain,
                    look.Emblem,
                    $"Class{i}"
                )
                {
                    Size = new(ListWidth - 60, RowHeight),
                    Anchor = Anchors.Centre,
                    Pivot = Anchors.Centre,
                    Position = new(-30, MarkerY(i)),
                }
            );
            button.Icon.Size = new(64, 64);
            button.Content.Anchor = Anchors.Left;
            button.Content.Pivot = Anchors.Left;
            button.Label.Style = Theme.Name;
            button.Clicked += () => Show(index);
            ClassButtons[i] = button;
        }
        // Under the buttons: a frame round the chosen one.
        Select = list.Insert(
            0,
            new Image(Theme.SlotSelectedArt, "Select")
            {
                Mode = ImageMode.Sliced,
                Anchor = Anchors.Centre,
                Pivot = Anchors.Centre,
                Position = new(-30, 0),
                Size = new(ListWidth - 40, RowHeight + 18),
                BlocksPointer = false,
            }
        );

        // The details are 812 high and a card takes the top 470, which leaves 342 below it for the
        // name and the buttons.
        var right = Add(
            new Control("Details")
            {
                Anchor = Anchors.Right,
                Pivot = Anchors.Right,
                Position = new(0, -40),
                Size = new(760, RowStep * 8 - 20),
            }
        );
        PleaseSelectTextObject = right.Add(new Label(L("Please choose a class"), Theme.Title, "PleaseSelect"));
        // Made in the same order as ClassButtons, because Show and OnShown use one index for both.
        Classes = new Control[ClassLook.PanelOrder.Length];
        for (var i = 0; i < Classes.Length; i++)
            Classes[i] = right.Add(ClassCard(ClassLook.PanelOrder[i], i));

        MainField = right.Add(
            new Column("MainField")
            {
                Anchor = Anchors.Bottom,
                Pivot = Anchors.Bottom,
                Spacing = 18,
            }
        );
        var nameRow = MainField.Add(new Row("NameRow") { Spacing = 12 });
        CharName = nameRow.Add(new InputField("CharName", L("Your hero's name")) { Size = new(520, 0) });
        RandomButton = nameRow.Add(new Button("", ButtonKind.Plain, "icons/reset", "Random"));
        RandomButton.Clicked += OnRandomNameButton;
        var actionRow = MainField.Add(new Row("ActionRow") { Spacing = 24 });
        SeasonHero = actionRow.Add(new Toggle(L("Season hero"), ToggleLook.Switch, "SeasonHero"));
        CreateButton = actionRow.Add(
            new Button(L("Create"), ButtonKind.Go, "icons/check", "Create") { MinSize = new(260, 72) }
        );
        CreateButton.Clicked += OnCreateCharacter;
        // The constructor ends hidden, so the selection screen can build the panel early and open
        // it when needed.
        Hide();
    }

    /// <summary>
    /// Indexed like PanelOrder, by position and not by ClassType.
    /// </summary>
    public Button[] ClassButtons { get; }

    /// <summary>The class marker beside the chosen class.</summary>
    public Image Select { get; }

    public Label PleaseSelectTextObject { get; }

    /// <summary>The class descriptions, in panel order.</summary>
    public Control[] Classes { get; }

    /// <summary>
    /// Holds the name row and the create row; hidden until a class is chosen, so no hero can be
    /// named before that.
    /// </summary>
    public Column MainField { get; }

    public InputField CharName { get; }

    public Button RandomButton { get; }

    public Button CreateButton { get; }

    /// <summary>
    /// Read when the hero is created. OnShown does not reset it, so the switch stays as the player
    /// left it.
    /// </summary>
    public Toggle SeasonHero { get; }

    /// <summary>Height of the marker for class row i, from the middle of the list.</summary>
    public static float MarkerY(int i) => RowStep * 3.5f - RowStep * i;

    /// <summary>
    /// Makes the hidden description card for row i. Its portrait holds an empty control that must
    /// keep the name "Figure", since the panel finds it by that name to draw the class in it.
    /// </summary>
    private static Control ClassCard(ClassLook look, int i)
    {
        var card = new Panel($"About{i}", Theme.InsetBox)
        {
            Anchor = Anchors.Top,
            Pivot = Anchors.Top,
            Size = new(760, 470),
        };
        card.Background.Recolour = "";
        var row = card.Add(
            new Row("Row")
            {
                Spacing = 28,
                Anchor = Anchors.TopLeft,
                Pivot = Anchors.TopLeft,
                Position = new(8, -8),
            }
        );
        // The figure's control is 290 square against a backdrop of 260 by 268, so it reaches 15
        // past each side and 16 above the top. Its width also sets the scale of the raised arm's
        // shifts in ClassFigure: 290 / 300, about 0.97.
        var portrait = row.Add(
            new Image("ui/card-backdrop", "Portrait") { Size = new(260, 268), Recolour = look.Backdrop }
        );
        // Filled with the class's figure when first shown: the rigs are loaded by then.
        portrait.Add(
            new Control("Figure")
            {
                Anchor = Anchors.Bottom,
                Pivot = Anchors.Bottom,
                Size = new(290, 290),
                Position = new(0, -6),
            }
        );
        var text = row.Add(new Column("Text") { Align = Align.Start, Spacing = 14 });
        text.Add(
            new Label(
                L(look.Name == "MagicKnight" ? "Magic Knight" : look.Name),
                Theme.Title with
                {
                    Align = TextAlignment.Left,
                    Colour = Theme.Gold,
                },
                "Name"
            )
        );
        text.Add(new Label(L(look.Description), Theme.Body, "Description") { MaxWidth = 420 });
        card.Hide();
        return card;
    }
}
