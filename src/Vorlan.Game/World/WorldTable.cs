using Vorlan.Engine.Content;
using Vorlan.Game.Data.Definitions;

namespace Vorlan.Game.World;

/// <summary>Reads the worlds of content/worlds: one record a world, keyed by its Id.</summary>
public static class WorldTable
{
    public static List<WorldInfo> Load(Func<string, string?> read, IReadOnlyList<string> files)
    {
        var records = files
            .SelectMany(file =>
                YamlRecords.Parse(file, read(file) ?? throw new ContentException(file, 0, "cannot be read"))
            )
            .ToList();
        var worlds = new List<WorldInfo>();
        var seen = new Dictionary<int, YamlRecord>();
        foreach (var (record, keys) in YamlRecords.Resolve(records))
        {
            if (record.IsAbstract)
                continue;
            if (keys.All(k => k.Key != nameof(WorldInfo.Id)))
                throw record.Error($"world {record.Name} needs an Id");
            var world = RecordBinder.Bind<WorldInfo>(keys);
            if (seen.TryGetValue(world.Id, out var earlier))
                throw record.Error(
                    $"world {world.Id} is already defined by {earlier.Name} at {earlier.File}:{earlier.Line}"
                );
            if (world.MaxLeft > world.MaxRight || world.MaxBottom > world.MaxTop)
                throw record.Error($"world {world.Id} has its bounds the wrong way round");
            seen[world.Id] = record;
            worlds.Add(world);
        }
        return worlds;
    }

    /// <summary>The worlds of the content folder.</summary>
    public static List<WorldInfo> FromContent() => Load(ContentFiles.ReadText, ContentFiles.List("worlds", "*.yaml"));
}
