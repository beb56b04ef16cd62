/*
 * Turns the value of a colour or mark tag into a colour for RichText.Parse: a value that starts
 * with # goes to the hex parser, and anything else is looked up in a fixed table.
 */
namespace Vorlan.Engine.UI.Text;

/// <summary>The colour names a rich-text colour tag understands, in any case.</summary>
public static class NamedColours
{
    private static readonly Dictionary<string, Colour> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = Colour.Hex("#000000"),
        ["white"] = Colour.Hex("#ffffff"),
        ["red"] = Colour.Hex("#ff0000"),
        ["green"] = Colour.Hex("#00ff00"),
        ["blue"] = Colour.Hex("#0000ff"),
        ["yellow"] = Colour.Hex("#ffeb04"),
        ["orange"] = Colour.Hex("#ffa500"),
        ["purple"] = Colour.Hex("#a020f0"),
        ["cyan"] = Colour.Hex("#00ffff"),
        ["magenta"] = Colour.Hex("#ff00ff"),
        ["grey"] = Colour.Hex("#808080"),
        ["gray"] = Colour.Hex("#808080"),
        ["lightblue"] = Colour.Hex("#add8e6"),
        ["brown"] = Colour.Hex("#a52a2a"),
        ["lime"] = Colour.Hex("#00ff00"),
        ["silver"] = Colour.Hex("#c0c0c0"),
        ["gold"] = Colour.Hex("#ffd700"),
    };

    /// <summary>A name ("Yellow") or hex ("#ffd45c", "#fd4", "#ffd45c80").</summary>
    public static bool TryParse(string value, out Colour colour)
    {
        // Blanks go first and quotes second, so a quoted "Red" is looked up as Red; blanks inside
        // the quotes stay and make the lookup fail.
        var v = value.Trim().Trim('"', '\'');
        if (v.StartsWith('#'))
            return Colour.TryHex(v, out colour);
        return Names.TryGetValue(v, out colour);
    }
}
