namespace Vorlan.Engine.Content;

/// <summary>
/// The read-only content folder (definitions, text tables, art). Paths are relative to it and use '/'.
/// By default it is the first folder named "content" found from the program's base directory upward.
/// </summary>
public static class ContentFiles
{
    private static string? _root;

    /// <summary>The content folder; set it to point the game elsewhere.</summary>
    public static string Root
    {
        get =>
            _root ??=
                FindRoot(AppContext.BaseDirectory)
                ?? throw new DirectoryNotFoundException($"No content folder found above {AppContext.BaseDirectory}");
        set => _root = value;
    }

    /// <summary>The whole text file, or null when it does not exist.</summary>
    public static string? ReadText(string relativePath)
    {
        var path = FullPath(relativePath);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    public static bool Exists(string relativePath) => File.Exists(FullPath(relativePath));

    /// <summary>The files of a content folder that match a pattern, as sorted relative paths.</summary>
    public static IReadOnlyList<string> List(string relativeFolder, string pattern)
    {
        var folder = FullPath(relativeFolder);
        if (!Directory.Exists(folder))
            return [];
        return Directory
            .EnumerateFiles(folder, pattern)
            .Select(f => relativeFolder.TrimEnd('/') + "/" + Path.GetFileName(f))
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>Searches upward from a folder for a "content" folder.</summary>
    public static string? FindRoot(string start)
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(candidate))
                return candidate;
        }
        return null;
    }

    private static string FullPath(string relativePath)
    {
        if (Path.IsPathRooted(relativePath) || relativePath.Split('/', '\\').Contains(".."))
            throw new ArgumentException($"Not a content path: {relativePath}", nameof(relativePath));
        return Path.Combine(Root, relativePath.Replace('/', Path.DirectorySeparatorChar));
    }
}
