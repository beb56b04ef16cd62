/*
 * Turns the resolved content records into worlds, in their order. It stops at the first record
 * that lacks an Id, repeats an earlier one or has reversed bounds, so a returned list has unique
 * ids.
 */
using Vorlan.Engine.Content;

namespace Vorlan.Game.World;

/// <summary>Reads the worlds of content/worlds: one record a world, keyed by its Id.</summary>
public static class WorldTable
{
    public static List<WorldInfo> Load(Func<string, string?> read, IReadOnlyList<string> files)
    {
        var worlds = new List<WorldInfo>();
        var seen = new Dictionary<int, (string Name, ContentNode Node)>();
        foreach (var (name, node) in RecordSet.Read(files, read).Resolved())
        {
            // Tested on the node because a bound world without an Id would simply read as 0.
            if (node.Get(nameof(WorldInfo.Id)) is null)
                throw node.Mistake($"world {name} needs an Id");
            var world = PropertyBinder.Make<WorldInfo>(node);
            if (seen.TryGetValue(world.Id, out var earlier))
                throw node.Mistake(
                    $"world {world.Id} is already defined by {earlier.Name} at {earlier.Node.File}:{earlier.Node.Line}"
                );
            // Equal bounds pass, so a record that gives no bounds, leaving all four at 0, is
            // accepted.
            if (world.MaxLeft > world.MaxRight || world.MaxBottom > world.MaxTop)
                throw node.Mistake($"world {world.Id} has its bounds the wrong way round");
            seen[world.Id] = (name, node);
            worlds.Add(world);
        }
        return worlds;
    }

    /// <summary>The worlds of the content folder.</summary>
    public static List<WorldInfo> FromContent() => Load(ContentFiles.ReadText, ContentFiles.List("worlds", "*.yaml"));
}
