/*
 * Keeps one fixed table of the eight classes that drives the create panel, and finds a row again
 * from a class value. Two numbers are in play and must not be mixed: the position in the table,
 * which the panel uses for its buttons, cards and marker, and ClassType, which goes into the
 * created character. They don't run in step, since position 4 holds 80 and position 5 holds 64, so
 * the panel reads ClassType from the row and Of searches instead of dividing. Of matches the whole
 * value: 16 finds the Wizard, while 17 finds nothing and gives null.
 */
namespace Vorlan.Game.World.Selection;

/// <summary>How each class is shown on the selection screen: its card's backdrop colours, face and a short description.</summary>
public sealed record ClassLook(int ClassType, string Name, string Head, string Backdrop, string Description)
{
    /// <summary>In the create panel's order: index 4 is the Summoner and 5 the Warlord.</summary>
    public static readonly ClassLook[] PanelOrder =
    [
        new(
            0,
            "Knight",
            "heroes/knight-head-0",
            Sky("#3c6cc8", "#8cc0f0", "#2c58a8", "#1e4488", "#24406c"),
            "A sworn blade in heavy plate. Stands in the thick of the fight and cleaves through crowds with sweeping strikes."
        ),
        new(
            16,
            "Wizard",
            "heroes/wizard-head-0",
            Sky("#a83c4c", "#f0a070", "#8a2c44", "#6c1e3a", "#4a1a34"),
            "A scholar of fire, ice and storm. Frail up close, but his spells fall on whole packs at once."
        ),
        new(
            32,
            "Archer",
            "heroes/archer-head-0",
            Sky("#1e8a8a", "#8ce0c8", "#1a6c6c", "#0e5454", "#164444"),
            "A quick eye and a quicker bow. Strikes from afar and keeps her distance from anything with teeth."
        ),
        new(
            48,
            "MagicKnight",
            "heroes/magicknight-head-0",
            Sky("#5a3ca8", "#c090f0", "#48308c", "#36246c", "#2a1c54"),
            "Blade and spell in one hand. Trades blows and bolts alike, and never needs to choose between them."
        ),
        new(
            80,
            "Summoner",
            "heroes/summoner-head-0",
            Sky("#4c3ca8", "#a8a0f0", "#3c2c8c", "#2c206c", "#221a54"),
            "Binds spirits to her will. Curses, sleeps and sends her summons in while she keeps to the back."
        ),
        new(
            64,
            "Warlord",
            "heroes/warlord-head-0",
            Sky("#a8703c", "#f0d090", "#8a5a2c", "#6c4420", "#4a3018"),
            "A commander with a sceptre and a raven at his shoulder. Rides to war and leads his beasts into it."
        ),
        new(
            96,
            "Fighter",
            "heroes/fighter-head-0",
            Sky("#8a3c8c", "#f0a0c0", "#6c2c78", "#54206a", "#3e1a54"),
            "Fists, grit and a grin. Closes in fast and lands blow after blow before the foe can answer."
        ),
        new(
            112,
            "Lancer",
            "heroes/lancer-head-0",
            Sky("#3c8a4c", "#b0e090", "#2c6c3a", "#1e542c", "#183e24"),
            "A long reach and a longer memory. Whirls her lance through the ranks and pierces the strongest armour."
        ),
    ];

    /// <summary>The class's emblem for buttons.</summary>
    public string Emblem => "icons/class-" + Name.ToLowerInvariant();

    /// <summary>The look of an exact class value, or none.</summary>
    public static ClassLook? Of(int classType) => Array.Find(PanelOrder, c => c.ClassType == classType);

    /// <summary>
    /// Builds the style text that recolours the card backdrop, one variable for each colour, so the
    /// order of the arguments matters. Doubled braces come out as single ones: the Knight's row
    /// gives
    /// :root{--sky-top:#3c6cc8;--sky-low:#8cc0f0;--trees:#2c58a8;--trees-near:#1e4488;--floor:#24406c}.
    /// The colours are put in as given, without a check.
    /// </summary>
    private static string Sky(string top, string low, string trees, string near, string floor) =>
        $":root{{--sky-top:{top};--sky-low:{low};--trees:{trees};--trees-near:{near};--floor:{floor}}}";
}
