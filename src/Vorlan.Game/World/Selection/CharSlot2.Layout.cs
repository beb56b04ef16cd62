/*
 * Builds the selection card's controls once and ties them to the world object that previews its
 * hero. Create makes the preview first, because the constructor needs its CharSlotRender and hands
 * it the picture area and the selection marker. Later loads build nothing new: LoadSlot fills the
 * labels and switches between the new-hero face and the name plate. A card starts with the face
 * showing and the plate and marker hidden.
 */
using Vorlan.Engine.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.World.Selection;

// The card: a clear picture area (the preview stands in the world behind it), a name plate below, a frame
// round both. Canvas units; the card is the theme's card size.
public sealed partial class CharSlot2
{
    /// <summary>
    /// Sets the plate's height and is taken off the picture's, so the two areas share the card
    /// without gap or overlap. The preview's feet are measured from the picture's bottom, so a
    /// change here moves the hero too.
    /// </summary>
    private const float PlateHeight = 104;

    /// <summary>Class and level share the plate's lower line; "(Magic Knight)" and "Level 300" must both fit.</summary>
    private const float PlateTextSize = 20;

    // From the card's edge to the plate's texts: clear of the frame's inner edge.
    private const float PlateInset = 24;

    // The level's share of the plate's lower line; the class takes the rest, and either is set smaller to fit.
    private const float LevelWidth = 90;

    public CharSlot2(int slotIndex, CharSlotRender render)
        : base($"Slot{slotIndex}")
    {
        SlotIndex = slotIndex;
        CharSlotRender = render;
        Size = Theme.CardSize;

        // Holds no art of its own: CharSlotRender reads its bounds to place and size the preview
        // behind it, so resizing it resizes the backdrop as well.
        Picture = Add(
            new Control("Picture")
            {
                Anchor = Anchors.Top,
                Pivot = Anchors.Top,
                Size = new Vector2(Theme.CardSize.X, Theme.CardSize.Y - PlateHeight),
            }
        );
        NewHero = Add(new Control("NewHero") { FillParent = true });
        NewHero.Add(
            new Image("ui/solid", "Shade")
            {
                FillParent = true,
                Tint = Theme.SlotEmpty,
                BlocksPointer = false,
            }
        );
        NewHero.Add(
            new Image("ui/new-hero", "Face")
            {
                Anchor = Anchors.Top,
                Pivot = Anchors.Top,
                Position = new Vector2(0, -30),
                Size = new Vector2(250, 250),
                PreserveAspect = true,
                BlocksPointer = false,
            }
        );
        NewHeroButton = NewHero.Add(
            new Button(L("New Hero"), ButtonKind.Plain, "icons/plus", "NewHeroButton")
            {
                Anchor = Anchors.Bottom,
                Pivot = Anchors.Bottom,
                Position = new Vector2(0, 28),
                MinSize = new Vector2(220, 54),
            }
        );
        // The handler checks that the new-hero face is visible before it opens the create panel
        // for this slot.
        NewHeroButton.Clicked += OnCharSlotButton;

        Plate = Add(
            new Control("Plate")
            {
                Anchor = Anchors.Bottom,
                Pivot = Anchors.Bottom,
                Size = new Vector2(Theme.CardSize.X, PlateHeight),
            }
        );
        Plate.Add(
            new Image("ui/card-plate", "Background")
            {
                Mode = ImageMode.Sliced,
                FillParent = true,
                BlocksPointer = false,
            }
        );
        CharName = Plate.Add(
            new Label(
                "",
                Theme.Name with
                {
                    Align = Vorlan.Engine.Drawing.TextAlignment.Centre,
                    Colour = Theme.Gold,
                },
                "CharName"
            )
            {
                // The fit width leaves an inset at both ends, 48 units in all, so a long name
                // stays clear of the frame.
                Anchor = Anchors.Top,
                Pivot = Anchors.Top,
                Position = new Vector2(0, -12),
                Wrap = false,
                FitWidth = Theme.CardSize.X - 2 * PlateInset,
            }
        );
        // Shares the lower line with the level: two insets of 24, the level's 90 and a gap of 8
        // leave the card's width less 146, so the texts cannot meet.
        ClassName = Plate.Add(
            new Label("", Theme.BodyMuted with { Size = PlateTextSize }, "ClassName")
            {
                Anchor = Anchors.BottomLeft,
                Pivot = Anchors.BottomLeft,
                Position = new Vector2(PlateInset, 16),
                Wrap = false,
                FitWidth = Theme.CardSize.X - 2 * PlateInset - LevelWidth - 8,
            }
        );
        Level = Plate.Add(
            new Label("", Theme.ValueText with { Size = PlateTextSize }, "Level")
            {
                Anchor = Anchors.BottomRight,
                Pivot = Anchors.BottomRight,
                Position = new Vector2(-PlateInset, 16),
                Wrap = false,
                FitWidth = LevelWidth,
            }
        );

        Add(
            new Image(Theme.CardArt, "Frame")
            {
                Mode = ImageMode.Sliced,
                FillParent = true,
                BlocksPointer = false,
            }
        );
        // Groups the light, the recoloured frame and the marker, so that one Show or Hide switches
        // them together.
        SelectionMarker = Add(new Control("Selected") { FillParent = true });
        // The light is 48 units larger than the card and centred on it, so it reaches 24 units
        // past each edge.
        SelectionMarker.Add(
            new Image("ui/card-glow", "Light")
            {
                Mode = ImageMode.Sliced,
                Anchor = Anchors.Centre,
                Pivot = Anchors.Centre,
                Size = Theme.CardSize + new Vector2(48, 48),
                BlocksPointer = false,
            }
        );
        SelectionMarker.Add(
            new Image(Theme.CardArt, "Glow")
            {
                Mode = ImageMode.Sliced,
                FillParent = true,
                BlocksPointer = false,
                Recolour = ":root{--frame:#f6c445;--frame-light:#fff0b0}",
            }
        );
        // With its bottom pivot 28 units below the card's top edge, half of the 56-unit marker
        // overlaps the card and half stands above it.
        SelectionMarker.Add(
            new Image("ui/selection-marker", "Marker")
            {
                Anchor = Anchors.Top,
                Pivot = Anchors.Bottom,
                Position = new Vector2(0, -28),
                Size = new Vector2(64, 56),
                BlocksPointer = false,
            }
        );
        // As an empty slot until the first load: the scene's first frame is drawn before it starts.
        SelectionMarker.Hide();
        Plate.Hide();
        // OnSelect shows the marker through this reference, and the preview follows the picture
        // through the next; without them those steps are skipped.
        render.SelectionObject = SelectionMarker;
        render.Picture = Picture;
    }

    /// <summary>The clear area over the preview.</summary>
    public Control Picture { get; }

    /// <summary>
    /// Its visibility also tells whether the card offers a new hero, so hiding it disables the
    /// create action.
    /// </summary>
    public Control NewHero { get; }

    public Button NewHeroButton { get; }

    public Control Plate { get; }

    public Label CharName { get; }

    public Label ClassName { get; }

    public Label Level { get; }

    public Control SelectionMarker { get; }

    /// <summary>Makes the card and the world object of its preview.</summary>
    public static CharSlot2 Create(int slotIndex)
    {
        var preview = Stage.Add(new GameObject($"Preview{slotIndex}"));
        var backdrop = new GameObject("Backdrop", preview).AddComponent<SpriteRenderer>();
        backdrop.Sprite = "ui/card-backdrop";
        // Far below zero to keep the backdrop behind the hero's sprites.
        backdrop.SortingOrder = -500;
        var tap = preview.AddComponent<TapArea>();
        tap.Size = new Vector2(2.8f, 2.8f);
        // The preview's origin is at the hero's feet, so the tap area is raised to cover the body.
        tap.Offset = new Vector2(0, 1.3f);
        var render = preview.AddComponent<CharSlotRender>();
        render.Backdrop = backdrop;
        // Stays inactive until Render has a hero to show; Clear switches it off again for an empty
        // slot.
        preview.SetActive(false);
        return new CharSlot2(slotIndex, render);
    }
}
