/*
 * Parse lets YamlDotNet load the whole text, then Convert turns the first document's tree into
 * content nodes recursively, each taking the line where its YAML node starts. Syntax errors come
 * out as ContentException, so callers handle one exception type for malformed content.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Vorlan.Engine.Content;

/// <summary>Reads one YAML file into <see cref="ContentNode"/>s that remember their file and line.</summary>
public static class ContentReader
{
    /// <summary>The file's root node; null for an empty file. A syntax error throws with its place.</summary>
    public static ContentNode? Parse(string file, string text)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(text));
        }
        catch (YamlException e)
        {
            throw new ContentException(file, (int)e.Start.Line, e.InnerException?.Message ?? e.Message);
        }
        // Text without a document, such as an empty string, ends here; a document holding only ~
        // is caught by the IsNull test below.
        if (stream.Documents.Count == 0)
            return null;
        var root = Convert(file, stream.Documents[0].RootNode);
        return root.IsNull ? null : root;
    }

    private static ContentNode Convert(string file, YamlNode node)
    {
        var line = (int)node.Start.Line;
        switch (node)
        {
            case YamlMappingNode map:
                var pairs = new List<KeyValuePair<ContentNode, ContentNode>>(map.Children.Count);
                // Keys become nodes too, so a mistake can be placed at the key itself.
                foreach (var (k, v) in map.Children)
                    pairs.Add(new(Convert(file, k), Convert(file, v)));
                return ContentNode.OfMap(file, line, pairs);
            case YamlSequenceNode seq:
                return ContentNode.OfSequence(file, line, seq.Children.Select(c => Convert(file, c)).ToList());
            case YamlScalarNode scalar:
                // Only unquoted text can mean empty: a plain null gives a null scalar, while
                // "null" in quotes stays a four-letter string.
                var empty = scalar.Style == ScalarStyle.Plain && scalar.Value is "" or "~" or "null" or null;
                return ContentNode.Of(file, line, empty ? null : scalar.Value);
            default:
                throw new ContentException(file, line, "aliases are not used in content files");
        }
    }
}
