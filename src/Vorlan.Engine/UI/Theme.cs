/*
 * Holds the shared constants, colours and ready-made styles that give screens one look. Plain
 * colours and sizes come first, text styles combine them, and box styles combine art, padding and
 * a text style. Static members are initialised from top to bottom, so a colour must stay above the
 * styles that use it and a text style above its boxes; moved below, it would be read before it is
 * set. Constants are free of that rule.
 */
using Vorlan.Engine.UI.Text;

namespace Vorlan.Engine.UI;

/// <summary>
/// The one look of every screen: palette, type, spacing and the art behind panels, buttons, slots, bars and
/// cards. Sizes are canvas units (1080 high).
/// </summary>
public static class Theme
{
    // Palette.
    public static readonly Colour Outline = Colour.Hex("#24162e");
    public static readonly Colour Frame = Colour.Hex("#8a5a36");
    public static readonly Colour Edge = Colour.Hex("#c99356");
    public static readonly Colour Gold = Colour.Hex("#f6c445");
    public static readonly Colour SlotEmpty = Colour.Hex("#1c1830");
    public static readonly Colour SlotRim = Colour.Hex("#7468a8");
    public static readonly Colour Silhouette = Colour.Hex("#4c4474");
    public static readonly Colour Health = Colour.Hex("#e8404c");
    public static readonly Colour Mana = Colour.Hex("#3488f0");
    public static readonly Colour Shield = Colour.Hex("#e8b030");
    public static readonly Colour Experience = Colour.Hex("#a868f8");
    public static readonly Colour Track = Colour.Hex("#1a1428");
    /// <summary>
    /// Inside this class the name Text means this colour, not the namespace imported above.
    /// </summary>
    public static readonly Colour Text = Colour.Hex("#fff6dc");
    public static readonly Colour Muted = Colour.Hex("#a8a0cc");
    public static readonly Colour Value = Colour.Hex("#ffd45c");
    public static readonly Colour Badge = Colour.Hex("#f0384c");
    public static readonly Colour Parchment = Colour.Hex("#f8ecd0");
    public static readonly Colour ParchmentText = Colour.Hex("#181818");
    /// <summary>
    /// Used for parchment titles, where ParchmentText serves the body.
    /// </summary>
    public static readonly Colour ParchmentSuper = Colour.Hex("#1c7a34");

    /// <summary>Laid over everything beneath an open modal panel.</summary>
    public static readonly Colour Dim = Colour.Hex("#100a22").WithAlpha(0.7f);

    // Type sizes.
    public const float CaptionSize = 18;
    public const float BarTextSize = 21;
    public const float BodySize = 24;
    public const float ButtonTextSize = 28;
    public const float TitleSize = 34;
    public const float PlaySize = 46;
    public const float DamageSize = 42;
    /// <summary>
    /// The outline grows with the type, at a quarter of the size: 18 units here against 10.5 for
    /// DamageSize.
    /// </summary>
    public const float CriticalSize = 72;

    // Inter weights.
    public const int BodyWeight = 600;
    /// <summary>
    /// Bold tags add 200 up to 900, so label text goes from 700 to 900 and body text from 600 to
    /// 800.
    /// </summary>
    public const int LabelWeight = 700;
    public const int TitleWeight = 800;
    /// <summary>
    /// Already at the ceiling for bold, so a bold tag leaves damage text unchanged.
    /// </summary>
    public const int DamageWeight = 900;

    // Spacing.
    public const float ScreenMargin = 22;
    public const float PanelPadding = 40;
    public const float CellGap = 8;
    public const float CardGap = 22;
    /// <summary>
    /// With IconFill, an icon in a slot of this size is 76.8 units across; with CellGap,
    /// neighbouring cells start 104 units apart.
    /// </summary>
    public const float CellSize = 96;
    public const float MenuButtonSize = 80;
    public const float BuffSize = 56;
    public const float BarHeight = 32;
    public const float ButtonHeight = 64;
    public const float ButtonPadding = 24;
    public static readonly Vector2 CardSize = new(292, 404);

    /// <summary>Icons fill this share of a slot.</summary>
    public const float IconFill = 0.8f;

    // Art; the nine-slice margins are in the files.
    public const string PanelArt = "ui/panel";
    public const string ParchmentArt = "ui/panel-parchment";
    public const string InsetArt = "ui/panel-dark";
    public const string SlotArt = "ui/slot-empty";
    public const string SlotFilledArt = "ui/slot-filled";
    public const string SlotSelectedArt = "ui/slot-selected";
    public const string BarTrackArt = "ui/bar-track";
    public const string CardArt = "ui/card-frame";
    public const string ToggleOnArt = "ui/toggle-on";
    public const string ToggleOffArt = "ui/toggle-off";
    public const string ToggleKnobArt = "ui/toggle-knob";

    /// <summary>
    /// A kind without a case of its own gets the plain button, so a new kind works before it has
    /// art.
    /// </summary>
    public static string ButtonArt(ButtonKind kind) =>
        kind switch
        {
            ButtonKind.Go => "ui/button-go",
            ButtonKind.Danger => "ui/button-danger",
            ButtonKind.Tab => "ui/button-tab",
            ButtonKind.TabIdle => "ui/button-tab-idle",
            _ => "ui/button-plain",
        };

    /// <summary>
    /// Being disabled is not something ButtonArt looks at, so the caller has to choose this art
    /// instead.
    /// </summary>
    public const string DisabledButtonArt = "ui/button-disabled";

    /// <summary>Art of a bar's fill: "health", "mana", "sd" or "exp".</summary>
    public static string BarFillArt(string kind) => $"ui/bar-fill-{kind}";

    // Text styles. Text over art has the outline; text on parchment has none.
    public static TextStyle Caption { get; } = new(CaptionSize, LabelWeight, Text);
    public static TextStyle CaptionMuted { get; } = new(CaptionSize, LabelWeight, Muted);
    public static TextStyle BarText { get; } = new(BarTextSize, LabelWeight, Text);
    public static TextStyle Body { get; } = new(BodySize, BodyWeight, Text);
    public static TextStyle BodyMuted { get; } = new(BodySize, BodyWeight, Muted);
    /// <summary>
    /// Align is passed by name because Outline comes before it in the constructor and keeps its
    /// default of true.
    /// </summary>
    public static TextStyle Count { get; } = new(BodySize, LabelWeight, Text, Align: TextAlignment.Right);
    public static TextStyle ValueText { get; } = new(BodySize, LabelWeight, Value);
    public static TextStyle ButtonLabel { get; } = new(ButtonTextSize, LabelWeight, Text, Align: TextAlignment.Centre);
    public static TextStyle Name { get; } = new(ButtonTextSize, LabelWeight, Text);
    public static TextStyle Title { get; } = new(TitleSize, TitleWeight, Text, Align: TextAlignment.Centre);
    public static TextStyle Play { get; } = new(PlaySize, TitleWeight, Text, Align: TextAlignment.Centre);
    public static TextStyle Damage { get; } = new(DamageSize, DamageWeight, Value, Align: TextAlignment.Centre);
    public static TextStyle Critical { get; } = new(CriticalSize, DamageWeight, Value, Align: TextAlignment.Centre);
    /// <summary>
    /// Setting PaleGround lets TextStyle.Legible darken tag colours. Against this parchment the
    /// limit is a luminance of about 0.15, so yellow is darkened while black passes unchanged.
    /// </summary>
    public static TextStyle ParchmentBody { get; } =
        new(BodySize, BodyWeight, ParchmentText, Outline: false) { PaleGround = Parchment };
    public static TextStyle ParchmentTitle { get; } =
        new(TitleSize, TitleWeight, ParchmentSuper, Outline: false, Align: TextAlignment.Centre)
        {
            PaleGround = Parchment,
        };

    // Boxes.
    public static BoxStyle PanelBox { get; } = new(PanelArt, PanelPadding, Body);
    /// <summary>
    /// Pairs the pale art with the text style that knows its ground; Body here would bring pale,
    /// outlined text onto parchment.
    /// </summary>
    public static BoxStyle ParchmentBox { get; } = new(ParchmentArt, PanelPadding, ParchmentBody);
    /// <summary>
    /// Takes its own, tighter padding in place of PanelPadding.
    /// </summary>
    public static BoxStyle InsetBox { get; } = new(InsetArt, new Thickness(16, 10), Body);
}
