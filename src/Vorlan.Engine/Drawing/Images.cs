namespace Vorlan.Engine.Drawing;

/// <summary>
/// Names of drawable images, interned to small numbers. A name is a path under content/art without ".svg",
/// optionally followed by "#group" for one group of the file; a recolour is CSS that overrides the file's
/// variables (":root{--hide:#9a4f73}"). The renderer turns each number into pixels.
/// </summary>
public static class Images
{
    private static readonly List<ImageKey> Keys = [new ImageKey("", "", "")];
    private static readonly Dictionary<ImageKey, int> Ids = new();

    public const int None = 0;

    public static int Count => Keys.Count;

    public static int Id(string name, string css = "")
    {
        if (name.Length == 0)
            return None;
        var hash = name.IndexOf('#');
        var key = hash < 0 ? new ImageKey(name, "", css) : new ImageKey(name[..hash], name[(hash + 1)..], css);
        lock (Keys)
        {
            if (Ids.TryGetValue(key, out var id))
                return id;
            id = Keys.Count;
            Keys.Add(key);
            Ids[key] = id;
            return id;
        }
    }

    public static ImageKey Key(int id)
    {
        lock (Keys)
            return id > 0 && id < Keys.Count ? Keys[id] : Keys[0];
    }
}

/// <summary>An image: the art file (relative to content/art, no extension), a group id or "", and recolour CSS.</summary>
public readonly record struct ImageKey(string File, string Group, string Css)
{
    public string Name => Group.Length == 0 ? File : $"{File}#{Group}";
}
