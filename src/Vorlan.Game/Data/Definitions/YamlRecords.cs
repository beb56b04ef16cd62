/*
 * Turns YAML text into records, then into complete key lists for RecordBinder. Parse runs once per
 * file; Resolve then needs the records of all files together, because a parent may sit in another
 * file or further down. ResolveOne climbs the parent chain and lays each record's own keys over
 * the inherited ones. Abstract records stay in the result, so callers must check IsAbstract
 * themselves.
 */
using Vorlan.Engine.Content;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Vorlan.Game.Data.Definitions;

/// <summary>
/// Reads content files of named records and resolves inheritance: a record states only what differs
/// from its parent (<c>inherits: Name</c>); an abstract record is a parent only.
/// </summary>
public static class YamlRecords
{
    /// <summary>The top-level records of one file, in file order.</summary>
    public static List<YamlRecord> Parse(string file, string text)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(text));
        }
        catch (YamlException e)
        {
            throw new ContentException(file, (int)e.Start.Line, e.Message);
        }
        var records = new List<YamlRecord>();
        if (stream.Documents.Count == 0)
            return records;
        var root = stream.Documents[0].RootNode;
        // A document with no content is a null or empty scalar, not a mapping; it counts as having
        // no records.
        if (root is YamlScalarNode { Value: null or "" })
            return records;
        if (root is not YamlMappingNode top)
            throw new ContentException(file, (int)root.Start.Line, "expected records of the form Name: { ... }");
        foreach (var (key, value) in top.Children)
        {
            var name = key is YamlScalarNode { Value: { Length: > 0 } n } ? n : null;
            if (name == null)
                throw new ContentException(file, (int)key.Start.Line, "a record needs a plain name");
            if (value is not YamlMappingNode body)
                throw new ContentException(file, (int)value.Start.Line, $"record {name} must be a mapping of keys");
            records.Add(new YamlRecord(file, name, body, (int)key.Start.Line));
        }
        return records;
    }

    /// <summary>
    /// Resolves every record's keys, parents first, into the list of (key, value, the record that stated it).
    /// Names are unique across all the given records.
    /// </summary>
    public static Dictionary<YamlRecord, List<ResolvedKey>> Resolve(IReadOnlyList<YamlRecord> records)
    {
        // All names are indexed before any record is resolved, so a record can come before its
        // parent.
        var byName = new Dictionary<string, YamlRecord>(StringComparer.Ordinal);
        foreach (var record in records)
        {
            if (byName.TryGetValue(record.Name, out var earlier))
                throw record.Error($"record {record.Name} is already defined at {earlier.File}:{earlier.Line}");
            byName[record.Name] = record;
        }
        var resolved = new Dictionary<YamlRecord, List<ResolvedKey>>();
        // Each record starts with a fresh visiting set, while the resolved lists are shared, so a
        // common parent is worked out once.
        foreach (var record in records)
            ResolveOne(record, byName, resolved, new HashSet<string>(StringComparer.Ordinal));
        return resolved;
    }

    private static List<ResolvedKey> ResolveOne(
        YamlRecord record,
        Dictionary<string, YamlRecord> byName,
        Dictionary<YamlRecord, List<ResolvedKey>> done,
        HashSet<string> visiting
    )
    {
        if (done.TryGetValue(record, out var ready))
            return ready;
        // Names stay in the set because a record has one parent and the climb never branches. With
        // A inheriting B and B inheriting A, the second visit to A fails here instead of recursing
        // forever.
        if (!visiting.Add(record.Name))
            throw record.Error($"record {record.Name} inherits from itself");
        var keys = new List<ResolvedKey>();
        if (record.Parent is { } parentName)
        {
            if (!byName.TryGetValue(parentName, out var parent))
                throw record.Error($"record {record.Name} inherits from {parentName}, which is not defined");
            // Copies the parent's entries into a new list, so the removals below leave the
            // parent's finished list intact.
            keys.AddRange(ResolveOne(parent, byName, done, visiting));
        }
        foreach (var (keyNode, value) in record.Node.Children)
        {
            var key = record.Scalar(keyNode);
            if (key is YamlRecord.InheritsKey or YamlRecord.AbstractKey)
                continue;
            // An override replaces the whole value, lists included, and moves to the end: parent
            // keys Range, Icon with a child's Range give Icon, Range.
            keys.RemoveAll(k => k.Key == key);
            keys.Add(new ResolvedKey(key, keyNode, value, record));
        }
        done[record] = keys;
        return keys;
    }
}
