/*
 * Wraps one record's YAML node with its file and line, so that YamlRecords and RecordBinder can
 * read it and report errors at the right place. Parent and IsAbstract are looked up in the node on
 * each call.
 */
using Vorlan.Engine.Content;
using YamlDotNet.RepresentationModel;

namespace Vorlan.Game.Data.Definitions;

/// <summary>One named record of a content file, its own keys only (before inheritance).</summary>
public sealed class YamlRecord(string file, string name, YamlMappingNode node, int line)
{
    public const string InheritsKey = "inherits";
    public const string AbstractKey = "abstract";

    public string File { get; } = file;
    public string Name { get; } = name;
    public YamlMappingNode Node { get; } = node;

    /// <summary>The line of the record's name.</summary>
    public int Line { get; } = line;

    /// <summary>
    /// Scalar nodes compare by content, so a newly built node finds the key.
    /// </summary>
    public string? Parent =>
        Node.Children.TryGetValue(new YamlScalarNode(InheritsKey), out var value) ? Scalar(value) : null;

    /// <summary>
    /// Only the exact text "true" counts, and a child does not inherit it.
    /// </summary>
    public bool IsAbstract =>
        Node.Children.TryGetValue(new YamlScalarNode(AbstractKey), out var value) && Scalar(value) == "true";

    public ContentException Error(YamlNode at, string problem) => new(File, (int)at.Start.Line, problem);

    public ContentException Error(string problem) => new(File, Line, problem);

    public string Scalar(YamlNode node) =>
        node is YamlScalarNode { Value: { } value } ? value : throw Error(node, "expected a single value");
}
